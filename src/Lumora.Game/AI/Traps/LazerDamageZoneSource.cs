/*
 * Ties the beam's mesh to its damage, and blinks the mesh as a warning until Activate settles it
 * either way.
 */
namespace Lumora.AI;

/// <summary>A beam that shows while it hurts, and flickers just before.</summary>
internal sealed class LazerDamageZoneSource : HitDamageZoneSource
{
    private const float FlickerTime = 0.08f;

    [Serialized] internal required SceneObject _mesh;

    private Routine? _flicker;

    public override void Activate(bool value)
    {
        // Stopped first, or the blinking would go on overwriting the state set below.
        _flicker?.Stop();
        base.Activate(value);
        _mesh.SetActive(value);
    }

    public override void Warn()
    {
        _flicker?.Stop();
        _flicker = StartRoutine(Flicker());
    }

    private IEnumerable<Wait> Flicker()
    {
        // Has no end of its own; Activate or a new warning stops it.
        for (var shown = true; ; shown = !shown)
        {
            _mesh.SetActive(shown);
            yield return Wait.Seconds(FlickerTime);
        }
    }
}
