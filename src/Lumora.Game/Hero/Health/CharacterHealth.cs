namespace Lumora.Hero;

/// <summary>The health of a fighter. Every hit in the game goes through <see cref="TakeDamage"/>.</summary>
internal sealed partial class CharacterHealth : DamageSource, IAITarget, ITriggerTarget
{
    /// <summary>Kills outright, shows no number and cannot be dodged.</summary>
    public const float KillValue = 1_000_000f;

    /// <summary>As long as a floating number stands.</summary>
    private const float DodgeLabelTime = 1.2f;

    /// <summary>The blue of the hero's silhouette, so that his own dodge reads as his.</summary>
    private static readonly Color HeroDodgeColor = Color.Hex(0x5AA9F0);

    private float _dodgeShownUntil;

    [Serialized] internal HealthController _healthController = new();
    [Serialized] internal bool _activeInDeath;
    [Serialized] internal CustomVfxType _hitVfx = CustomVfxType.FxHit;
    [Serialized] internal CustomVfxType _healVfx = CustomVfxType.FxHeal;

    /// <summary>The ids of the hero's weapons that can hit it; any, when empty.</summary>
    [Serialized] internal string _weaponMask = "";

    /// <summary>Attackers prefer the lower number.</summary>
    [Serialized] internal int _priority = 50;

    [Serialized] internal bool _showDamageCounter = true;

    static CharacterHealth() => Statics.OnReset(() => PlayerGodMode = EnemyGodMode = false);

    public delegate void KilledHandler(DamageSource? attacker, bool respawnAtNearestPoint);

    public event KilledHandler? Killed;

    public event Action<DamageSource?>? Attacked;

    public TriggerWatchers Disabled { get; } = new();

    public static bool PlayerGodMode { get; set; }

    public static bool EnemyGodMode { get; set; }

    /// <summary>Out of reach for now: hits only flash, whoever deals them.</summary>
    public bool Shielded { get; set; }

    public float DodgeChance { get; set; }

    /// <summary>The chance that its own hits drain health.</summary>
    public float VampirismChance { get; set; }

    public float Value { get => _healthController.Health; set => _healthController.Health = value; }

    public float NormalizedValue => _healthController.NormalizedHealth;

    public float InitialValue => _healthController.InitialHealth;

    public bool IsHealthFull => Value >= InitialValue;

    public override bool Alive => SceneObject.IsActiveSelf && Value > 0f;

    public string WeaponMask => _weaponMask;

    public bool ActiveInDeath => _activeInDeath;

    public int Priority => _priority;

    /// <summary>Where shots are aimed: over its feet, at the height of its collider's middle.</summary>
    public Vector3 AimPoint => Get<Collider>() is { } body ? Transform.Position with { Y = body.Bounds.Center.Y } : Chest;

    private Vector3 Chest => Transform.Position + Vector3.Up;

    private bool IsInGodMode => Shielded || (Id == Player ? PlayerGodMode : Id == Enemy && EnemyGodMode);

    /// <summary>Sets the maximum and fills it. A pooled character needs this on every use.</summary>
    public void SetParameters(float health)
    {
        Flash(0f, _hitColor);
        _healthController.Initialize(health, showHealthBar: false);
    }

    public void TakeDamage(
        DamageSource? attacker, float damage, bool critical = false, DebufDescriptor? debuf = null,
        bool respawnAtNearestPoint = false)
    {
        if (_healthController.IsDead)
            return;

        var color = debuf is null ? _hitColor : GetHitColor(debuf.DamageType);
        if (IsInGodMode)
        {
            Flash(color);
            return;
        }

        var isShielded = Id == Player && Location.NullableInstance is { IsIntroScene: true };
        if (isShielded || (attacker.Exists() && !attacker.Alive))
            return;

        var counterColor = critical ? Color.Red : color;
        if (damage < KillValue && DodgeChance >= Rng.Value())
        {
            ShowDodge();
            return;
        }

        ShowHealthBar();
        if (attacker.OrNull() is CharacterHealth vampire && vampire.VampirismChance >= Rng.Value())
            vampire.Value += MathF.Max(0f, Value * GameSettings.Instance.VampirismValue);

        Value -= damage;
        AddDebuf(attacker, debuf);
        if (damage is > 1f and < KillValue)
            TryShowDamageCounter(-damage, counterColor);
        Flash(color);
        SpawnEffect(_hitVfx, Chest);
        Attacked?.Invoke(attacker);
        if (_healthController.IsDead)
            Die(attacker, respawnAtNearestPoint);
        if (critical)
            GameplayCamera.NullableInstance?.DoShake();
    }

    /// <summary>Adds a share of the maximum.</summary>
    public void Heal(float fraction)
    {
        Value += InitialValue * fraction;
        SpawnEffect(_healVfx, Transform.Position);
        FeedbacksLibrary.Instance.HealPlayerCharacter?.Play();
        Flash(0f, _hitColor);
    }

    public void FullHeal()
    {
        Value = InitialValue;
        ShowHealthBar();
    }

    public void FakeKill() => TakeDamage(this, KillValue);

    public void ShowHealthBar() => _healthController.ShowHealthBar();

    public void HideHealthBar() => _healthController.Deinitialize();

    public void GrowHealthBar() => _healthController.GrowHealthBar();

    public Vector3 GetTargetPoint(Transform source) => Transform.Position + (source.Position - Transform.Position).Normalized;

    protected override void OnCreate() => LoadHitColors();

    protected override void OnEnable()
    {
        _flashRoutine?.Stop();
        Flash(0f, _hitColor);
        _debufs.Clear();
        _debufRoutine?.Stop();
    }

    protected override void OnDisable()
    {
        HideHealthBar();
        Flash(0f, _hitColor);
        Disabled.Tell(this);
    }

    private static void SpawnEffect(CustomVfxType type, Vector3 position)
    {
        if (type != CustomVfxType.None)
            CustomVfx.Create(type, position);
    }

    /// <summary>
    /// In the colour of whoever dodged, never the red of a wound, and one at a time: a run of dodges against an unseen
    /// attacker would otherwise keep a label standing over him.
    /// </summary>
    private void ShowDodge()
    {
        if (Time.Now < _dodgeShownUntil)
            return;

        _dodgeShownUntil = Time.Now + DodgeLabelTime;
        TryShowDamageCounter(0f, Id == Player ? HeroDodgeColor : Color.White);
    }

    private void TryShowDamageCounter(float value, Color color)
    {
        if (_showDamageCounter && SimpleCounterFactory.NullableInstance is not null)
            SimpleCounter.Create((int)value, Chest, color, overHero: Id == Player);
    }

    private void Die(DamageSource? attacker, bool respawnAtNearestPoint)
    {
        SceneObject.SetActive(_activeInDeath);
        Killed?.Invoke(attacker, respawnAtNearestPoint);
    }
}
