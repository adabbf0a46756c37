namespace Lumora.AI;

/// <summary>
/// Behind the castle: the camera finds the octopus and the princess just as they leave, at the first tap in the scene that
/// opens on them, for a look that waited for the player's first stop would have found them gone.
/// </summary>
internal sealed class Intro4ExitScript : BaseIntroScript
{
    [Serialized] internal required Transform _target;
    [Serialized] internal required IntroNPCOctopulusWithPrincess _octopulusWithPrincess;

    protected override bool OpensOnAMoment => true;

    protected override IEnumerable<Wait> ScriptRoutine() => FocusTargetRoutine(_target, 2f, _octopulusWithPrincess.Go);
}
