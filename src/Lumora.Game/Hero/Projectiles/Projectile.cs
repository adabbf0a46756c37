namespace Lumora.Hero;

/// <summary>Flies straight and hits what it touches.</summary>
internal class Projectile : BaseProjectile
{
    [Serialized] internal Transform? _meshToRotate;
    [Serialized] internal Vector3 _localAxis = Vector3.Up;

    /// <summary>Degrees a second.</summary>
    [Serialized] internal float _rotationSpeed = 1f;

    [Serialized] internal CustomVfxType _vfx = CustomVfxType.None;

    /// <summary>Passes through whatever it touches, and so can hit several.</summary>
    [Serialized] internal bool _multyDamage;

    [Serialized] internal bool _autodestroy = true;

    private Routine? _expiry;

    public override float LifeTime
    {
        set
        {
            base.LifeTime = value;
            ScheduleReturn();
        }
    }

    protected virtual bool Expires => _autodestroy;

    private bool Thuds => Type is BulletType.Default or BulletType.Arrow or BulletType.Bolt or BulletType.Bone
        or BulletType.Shuriken or BulletType.Arrow_OrcsTower or BulletType.Disk01 or BulletType.Disk02
        or BulletType.Shuriken01 or BulletType.Shuriken02 or BulletType.Shuriken03
        or BulletType.LightArrow or BulletType.JungleArrow or BulletType.BloodArrow;

    protected override void Initialize(Shot shot)
    {
        base.Initialize(shot);
        ScheduleReturn();
    }

    /// <param name="force">Ends the flight even of one that passes through.</param>
    protected virtual void HitAndDestroy(CharacterHealth? target, bool force)
    {
        if (target.Exists())
            Hurt(target);
        if (Thuds)
            FeedbacksLibrary.Instance.ArrowHit?.Play(AudioPoint.Create(Transform.Position).AudioSource);
        CustomVfx.TryCreate(_vfx, Transform.Position);
        if (force || !_multyDamage)
            Destroy();
    }

    protected override void OnFrame() =>
        _meshToRotate?.LocalRotation *= Quaternion.AngleAxis(Time.Delta * _rotationSpeed, _localAxis);

    protected override void OnTriggerEntered(Collider other)
    {
        // Other triggers are thin air.
        if (other.IsTrigger)
            return;

        if (IsStoppedBy(other))
            StopAt(other);
        else if (VictimOf(other) is { } victim)
            HitAndDestroy(victim, force: false);
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (!other.IsTrigger && IsStoppedBy(other))
            StopAt(other);
    }

    private bool IsStoppedBy(Collider other) => !_multyDamage && other.SceneObject.Layer != ObjectLayer.Player;

    /// <summary>
    /// The volume is wide to catch somebody, but a wall stops the shot only once its middle meets it. Shooters aim along
    /// a line, and a shot that grazed a corner beside that line would never land, however often it was fired.
    /// </summary>
    private void StopAt(Collider obstacle)
    {
        var middle = Transform.Position;
        var step = (_rigidbody?.Velocity ?? Vector3.Zero) * Time.Step;
        var crossed = obstacle.ClosestPoint(middle) == middle || (step != Vector3.Zero
            && Physics.Raycast(new Ray(middle - step, step), out var hit, step.Length(), 1 << obstacle.SceneObject.Layer)
            && hit.Collider == obstacle);
        if (crossed)
            HitAndDestroy(null, force: false);
    }

    private void ScheduleReturn()
    {
        this.TryKillRoutine(ref _expiry);
        if (Expires && SceneObject.IsActive)
            _expiry = StartRoutine(ExpiryRoutine());
    }

    private IEnumerable<Wait> ExpiryRoutine()
    {
        yield return Wait.Seconds(LifeTime);
        Destroy();
    }
}
