namespace Lumora.AI;

/// <summary>Behind the castle: the camera finds the octopus and the princess just as they leave.</summary>
internal sealed class Intro4ExitScript : BaseIntroScript
{
    [Serialized] internal required Transform _target;
    [Serialized] internal required IntroNPCOctopulusWithPrincess _octopulusWithPrincess;

    protected override IEnumerable<Wait> ScriptRoutine() => OpeningLookRoutine(_target, 2f, _octopulusWithPrincess.Go);
}
