namespace Lumora.AI;

/// <summary>Before the castle: a look at its gates.</summary>
internal sealed class Intro4EnteringScript : BaseIntroScript
{
    [Serialized] internal required Transform _target;

    protected override IEnumerable<Wait> ScriptRoutine() => FocusTargetRoutine(_target, 1f);
}
