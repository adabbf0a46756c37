namespace Lumora.AI;

/// <summary>The castle's room: a look round it.</summary>
internal sealed class Intro4RoomScript : BaseIntroScript
{
    [Serialized] internal required Transform _target;

    protected override IEnumerable<Wait> ScriptRoutine() => OpeningLookRoutine(_target, 1f);
}
