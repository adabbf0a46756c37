namespace Lumora.Hero;

/// <summary>
/// Explodes in an area once its ring has filled. With a body it flies there first; without one it is there at once, and a view
/// shows it on its way.
/// </summary>
internal class Grenade : BaseProjectile
{
    [Serialized] internal CustomVfxType _explosionVfx = CustomVfxType.FxGreandeExplosion;
    [Serialized] internal float _radius = 1f;
    [Serialized] internal float _explosionTime = 1f;
    [Serialized] internal float _angle = 60f;
    [Serialized] internal required Transform _explosionIndicator;
    [Serialized] internal required Transform _explosionIndicatorDot;
    [Serialized] internal required SimpleCharacterHealthTrigger _trigger;
    [Serialized] internal ShakeType _shake = ShakeType.None;
    [Serialized] internal StaticGrenadeView? _view;

    /// <summary>
    /// Marks where a grenade in flight comes down, until its ring takes over there: a ring that only came up on landing left
    /// a hero who stood where a bomb was thrown less time to step away than it takes to see it.
    /// </summary>
    [Serialized] internal Transform? _landingMark;

    private Routine? _explosionRoutine;
    private Vector3? _landingPoint;

    /// <summary>The velocity at this elevation that lands on the target under gravity.</summary>
    public static Vector3 CalculateDirection(Vector3 origin, Vector3 target, float angle)
    {
        var offset = target - origin;
        var distance = offset.Flat.Length();
        var (sin, cos) = MathF.SinCos(angle * MathX.DegToRad);
        var rise = distance * sin / cos;
        var squaredSpeed = MathX.DivideOrZero(distance * distance * Physics.Gravity.Y, (offset.Y - rise) * 2f * cos * cos);
        return (offset with { Y = rise }).Normalized * MathF.Sqrt(MathF.Abs(squaredSpeed));
    }

    protected override void Initialize(Shot shot)
    {
        _trigger.TargetMask = shot.Mask;
        if (GameSettings.Instance.FindGrenadeDescriptor(Type) is { } descriptor)
            (_radius, _explosionTime, _angle) = (descriptor.Radius, descriptor.ExplosionTime, descriptor.AttackAngle);

        this.TryKillRoutine(ref _explosionRoutine);
        ShowProgress(0f);
        _explosionIndicator.LocalScale = Vector3.Zero;
        base.Initialize(shot with { Direction = CalculateDirection(shot.Origin, shot.TargetPoint, _angle) });
        if (_rigidbody is not null)
        {
            MarkLanding(shot.TargetPoint);
            return;
        }

        Transform.SetPositionAndRotation(shot.TargetPoint, Quaternion.Identity);
        _view?.Initialize(_angle, shot.Origin, shot.TargetPoint);
        _explosionRoutine = StartRoutine(ExplosionRoutine());
    }

    protected override void OnFrame()
    {
        _explosionIndicator.Rotation = Quaternion.Identity;
        // It stays where the grenade will land while the grenade flies on.
        if (_landingPoint is { } point)
            _landingMark!.SetPositionAndRotation(point, Quaternion.Identity);
    }

    protected override void OnCollided(Collision collision) => _explosionRoutine ??= StartRoutine(ExplosionRoutine());

    private void MarkLanding(Vector3? point)
    {
        if (_landingMark is null)
            return;

        _landingPoint = point;
        _landingMark.SceneObject.SetActive(point is not null);
        if (point is not null)
        {
            _landingMark.LocalScale = new Vector3(_radius);
            _landingMark.SetPositionAndRotation(point.Value, Quaternion.Identity);
        }
    }

    private void ShowProgress(float t)
    {
        _explosionIndicatorDot.LocalScale = new Vector3(t);
        _view?.Lerp(t);
    }

    private IEnumerable<Wait> ExplosionRoutine()
    {
        StopBody();
        MarkLanding(null);
        _explosionIndicator.LocalScale = new Vector3(_radius);
        for (var t = 0f; t < 1f;)
        {
            t += Time.Delta / _explosionTime;
            ShowProgress(MathF.Min(t, 1f));
            yield return Wait.Frame;
        }

        CustomVfx.TryCreate(_explosionVfx, Transform.Position);
        foreach (var victim in Enumerable.Reverse(_trigger.Targets))
            Hurt(victim);
        if (_shake != ShakeType.None)
            GameplayCamera.NullableInstance?.DoShake(_shake);
        Destroy();
    }
}
