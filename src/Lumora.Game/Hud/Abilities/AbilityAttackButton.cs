/*
 * Ties the equipped weapon's ability to a button: ApplyType chooses what the button shows and how
 * fast it charges, OnFrame adds to the charge kept in the save, ShowCharge uncovers the icon, and
 * UseAbilityAttack launches the ability. The save's events drive the first and third, so other
 * code may change the weapon or the charge too. A development type, held in a static field, takes
 * the place of the weapon's ability throughout.
 */
namespace Lumora.Hud;

/// <summary>Charges the equipped weapon's ability and launches it. Without one it is hidden.</summary>
internal sealed class AbilityAttackButton : Component
{
    private static AbilityAttackButton? _developmentInstance;
    private static AbilityAttackType _developmentAbilityAttackType = AbilityAttackType.None;

    [Serialized] internal required Image _icon;

    /// <summary>Covers the part that is not charged yet.</summary>
    [Serialized] internal required Image _chargeScale;

    [Serialized] internal required DadidButton _button;

    private GameSaveData _save = null!;
    private float _abilityChargeSpeed;

    static AbilityAttackButton() =>
        Statics.OnReset(() => (_developmentInstance, _developmentAbilityAttackType) = (null, AbilityAttackType.None));

    /// <summary>For developers: an ability that replaces the weapon's and needs no charge.</summary>
    public static AbilityAttackType DevelopmentAbilityAttackType
    {
        get => _developmentAbilityAttackType;
        set
        {
            if (value == _developmentAbilityAttackType)
                return;

            _developmentAbilityAttackType = value;
            // Passes the weapon's type even when a development type was just set, because
            // ApplyType puts the development type in its place. Setting None therefore brings the
            // weapon's own ability back. The field must be assigned first, as ApplyType reads it.
            _developmentInstance.OrNull()?.ApplyType(GameSaveData.Instance.CurrentAbilityAttackType);
        }
    }

    private static GameSettings Settings => GameSettings.Instance;

    public void UseAbilityAttack()
    {
        if (Location.NullableInstance?.PlayerCharacter.OrNull() is not { } hero)
            return;

        if (DevelopmentAbilityAttackType != AbilityAttackType.None)
        {
            // Leaves the charge as it is, while the weapon's ability below needs a full charge and
            // spends all of it.
            AbilityAttack.Create(DevelopmentAbilityAttackType, hero._characterHealth);
        }
        else if (_save.CurrentAbilityAttackType != AbilityAttackType.None && _save.AbilityCharge >= Settings.AbilityChargeValue)
        {
            AbilityAttack.Create(_save.CurrentAbilityAttackType, hero._characterHealth);
            _save.AbilityCharge = 0f;
        }
    }

    protected override void OnCreate()
    {
        (_save, _developmentInstance) = (GameSaveData.Instance, this);
        _button.OnClick += UseAbilityAttack;
        _save.CurrentAbilityAttackTypeChanged += ApplyType;
        _save.AbilityChargeChanged += ShowCharge;
        ApplyType(_save.CurrentAbilityAttackType);
        ShowCharge(_save.AbilityCharge);
    }

    protected override void OnFrame()
    {
        if (_abilityChargeSpeed > 0f)
            _save.AbilityCharge += _abilityChargeSpeed * Time.Delta;
    }

    protected override void OnDestroy()
    {
        _save.CurrentAbilityAttackTypeChanged -= ApplyType;
        _save.AbilityChargeChanged -= ShowCharge;
    }

    /// <summary>
    /// Runs on creation, on a change of weapon and on a change of the development type.
    /// </summary>
    private void ApplyType(AbilityAttackType type)
    {
        if (DevelopmentAbilityAttackType != AbilityAttackType.None)
            type = DevelopmentAbilityAttackType;

        SceneObject.SetActive(type != AbilityAttackType.None);
        // Zero when automatic charging is off or the type has no descriptor, and OnFrame then adds
        // nothing.
        _abilityChargeSpeed = Settings.AutoChargeAbility ? Settings.GetAbilityDescriptor(type)?.ChargeSpeed ?? 0f : 0f;
        if (type != AbilityAttackType.None)
            _icon.Sprite = Settings.GetAbilityIcon(type);
        // Charge gathered for one ability must not launch another, so each change starts from
        // empty.
        _save.AbilityCharge = 0f;
    }

    /// <summary>
    /// The cover shrinks as the charge grows: with a full charge of 100, a charge of 25 leaves 0.75
    /// covered, and 100 or more leaves nothing.
    /// </summary>
    private void ShowCharge(float charge) => _chargeScale.FillAmount = 1f - MathX.Clamp01(charge / Settings.AbilityChargeValue);
}
