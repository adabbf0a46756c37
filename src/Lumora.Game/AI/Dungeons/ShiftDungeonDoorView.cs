/*
 * Slides the leaf in local space from wherever it is now towards the chosen mark. The slide under
 * way is stopped first, so a reversal halfway starts without a jump and no two routines pull at
 * the mesh.
 */
namespace Lumora.AI;

/// <summary>A leaf that slides between two marks.</summary>
internal sealed class ShiftDungeonDoorView : DungeonDoorView
{
    [Serialized] internal required Transform _mesh;
    [Serialized] internal required Transform _closed;
    [Serialized] internal required Transform _opened;
    [Serialized] internal float _time = 1f;

    private Routine? _moveRoutine;

    public override void Open(bool opened)
    {
        var target = (opened ? _opened : _closed).LocalPosition;
        FeedbacksLibrary.Instance.DoorOpen?.Play();
        _moveRoutine?.Stop();
        _moveRoutine = StartRoutine(Gradually.Over(_time, t => _mesh.LocalPosition = _mesh.LocalPosition.LerpTo(target, t)));
    }
}
