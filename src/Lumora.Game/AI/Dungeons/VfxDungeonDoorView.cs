/*
 * Shows and plays the effect when the door shuts; on opening, stops it and hides its object 0.1
 * seconds later.
 */
namespace Lumora.AI;

/// <summary>A magic barrier, which goes out.</summary>
internal sealed class VfxDungeonDoorView : DungeonDoorView
{
    [Serialized] internal required Vfx _vfx;

    private Routine? _stopRoutine;

    public override void Open(bool opened)
    {
        // Cancels a pending hiding, which would otherwise switch off a barrier shut again within
        // that time.
        this.TryKillRoutine(ref _stopRoutine);
        if (opened)
        {
            _stopRoutine = StartRoutine(StopRoutine());
            return;
        }

        _vfx.SceneObject.SetActive(true);
        _vfx.Play();
    }

    private IEnumerable<Wait> StopRoutine()
    {
        _vfx.Stop();
        yield return Wait.Seconds(0.1f);
        _vfx.SceneObject.SetActive(false);
    }
}
