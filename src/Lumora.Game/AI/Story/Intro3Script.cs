namespace Lumora.AI;

/// <summary>A way on, to the castle or down the pier: a look ahead at where it leads.</summary>
internal sealed class Intro3Script : BaseIntroScript
{
    [Serialized] internal required Transform _target;

    protected override IEnumerable<Wait> ScriptRoutine() => OpeningLookRoutine(_target, 1f);
}
