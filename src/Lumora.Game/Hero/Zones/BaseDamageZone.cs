namespace Lumora.Hero;

/// <summary>An area that hurts every side but its attacker's while it is active. Without an attacker it hurts everyone.</summary>
internal abstract class BaseDamageZone : BehaviourTrigger<CharacterHealth>
{
    /// <summary>How long a pooled owner waits for the visual to die away.</summary>
    public const float FadeTime = 0.5f;

    [Serialized] internal DamageSource? _attacker;
    [Serialized] internal bool _activateOnEnble;
    [Serialized] internal SphereCollider? _sphereCollider;
    [Serialized] internal Vfx? _vfx;

    /// <summary>The radius that the visual shows at scale 1.</summary>
    [Serialized] internal float _vfxDefaultRadius = 1f;

    [Serialized] internal bool _downscaleOnDeactivate;

    private Routine? _downscaleRoutine;

    public DamageSource? Attacker { get => _attacker; set => _attacker = value; }

    [Serialized] public DebufDescriptor? Debuf { get; set; }

    public abstract float Damage { get; set; }

    public virtual void Activate(bool active)
    {
        if (_vfx is null)
            return;

        this.TryKillRoutine(ref _downscaleRoutine);
        if (active)
        {
            _vfx.Play();
            return;
        }

        _vfx.Stop();
        if (_downscaleOnDeactivate && SceneObject.IsActive)
            _downscaleRoutine = StartRoutine(_vfx.DownscaleRoutine());
    }

    public virtual void SetRadius(float radius)
    {
        _sphereCollider?.Radius = radius;
        _vfx?.FitRadius(radius, _vfxDefaultRadius);
    }

    protected override bool IsValid(CharacterHealth target) => _attacker is null || target.Id != _attacker.Id;

    protected override void OnEnable()
    {
        if (_activateOnEnble)
            Activate(true);
        this.TryKillRoutine(ref _downscaleRoutine);
    }
}
