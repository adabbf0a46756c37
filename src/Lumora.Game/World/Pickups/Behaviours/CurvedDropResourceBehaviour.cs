/*
 * Throws the pickup along an arc to a random point FallDistance away, then calls readyToCollect
 * after _collectDelay. ArcRoutine moves the pickup's own transform while TumbleRoutine turns only
 * the mesh, so the two do not disturb each other; the tumble is stopped at landing. Without
 * settings the routine ends at once and reports nothing.
 */
namespace Lumora.World;

/// <summary>Is thrown in a random direction, tumbles through the air and lands on the ground.</summary>
internal sealed class CurvedDropResourceBehaviour : ResourceBehaviour
{
    private const float GroundSearchDistance = 5f;
    private const float TumbleDegreesPerFrame = 3f;
    private const float TumbleDecay = 0.15f;

    [Serialized] internal CurvedDropSettings? _settings;
    [Serialized] internal Vfx? _vfx;
    [Serialized] internal float _collectDelay;
    [Serialized] internal bool _fallOneZDirection;
    [Serialized] internal bool _randomizeRotation = true;

    protected override IEnumerable<Wait> InitializeRoutine(Vector3 position, Action<bool>? readyToCollect)
    {
        if (_settings is not { } settings)
            yield break;

        var direction = Rng.OnUnitSphere().Flat.Normalized;
        if (_fallOneZDirection)
            direction.Z = -MathF.Abs(direction.Z);
        var target = position + direction * settings.FallDistance;
        // The landing height comes from the nearest walkable point within 5 units of the target,
        // or is 0 when there is none.
        var ground =
            Navigation.FindNearest(target, out var nearest, GroundSearchDistance, NavMeshLayerMask.Walkable) ? nearest.Y : 0f;

        _mesh.LocalRotation = _randomizeRotation ? RandomRotation() : RestRotation;
        var tumble = _randomizeRotation ? StartRoutine(TumbleRoutine()) : null;
        StartRoutine(RotateAroundRoutine());

        yield return Wait.For(ArcRoutine(settings, target, ground));
        _vfx?.Play();
        tumble?.Stop();

        yield return Wait.Seconds(_collectDelay);
        readyToCollect?.Invoke(true);
    }

    private static Quaternion RandomRotation() => Quaternion.AngleAxis(Rng.Range(0f, 360f), Rng.OnUnitSphere());

    private IEnumerable<Wait> ArcRoutine(CurvedDropSettings settings, Vector3 target, float ground)
    {
        var start = Transform.Position;
        return Gradually.Over(settings.Time, t =>
        {
            // The lower end changes halfway, so the rise begins at the start height and the fall
            // ends near the ground. With start 1, ground 0, TopHeight 3 and TargetHeight 0.2, a
            // curve going 0, 1, 0 gives heights 1, 3 and 0.2.
            var bottom = t <= 0.5f ? start.Y : ground + settings.TargetHeight;
            var height = MathX.Lerp(bottom, ground + settings.TopHeight, settings.HeightCurve.Evaluate(t));
            Transform.Position =
                Vector3.Lerp(start, target, MathX.Clamp01(settings.DistanceCurve.Evaluate(t))) with { Y = height };
        });
    }

    private IEnumerable<Wait> TumbleRoutine()
    {
        var axis = RandomRotation().EulerAngles.Normalized;
        for (var weight = 1f; weight >= 0f; weight -= TumbleDecay * Time.Delta)
        {
            var turned = _mesh.LocalRotation * Quaternion.AngleAxis(weight * TumbleDegreesPerFrame, axis);
            // The pull to rest grows as the turning fades: after two seconds weight is about 0.7,
            // so a frame turns the mesh 2.1 degrees and then takes it 0.3 of the way to
            // RestRotation.
            _mesh.LocalRotation = turned.SlerpTo(RestRotation, 1f - weight);
            yield return Wait.Frame;
        }
    }
}
