/*
 * Holds a health value and its maximum, and keeps an optional bar in step with them. Initialize
 * comes first: until then the maximum is 0, so a set value clamps to 0 and IsDead is true. Later
 * changes go through the Health setter, which tells the listeners and then the bar. ShowHealthBar
 * makes the bar on demand, and Deinitialize destroys it but leaves the health as it is.
 */
namespace Lumora.Hero;

/// <summary>A health value, kept between 0 and its maximum, and the bar that shows it.</summary>
internal class HealthController
{
    /// <summary>Without it there is no bar.</summary>
    [Serialized] internal Transform? _healthBarRoot;

    [Serialized] internal HealthBarType _healthBarType;

    /// <summary>The text key of the name on the bar.</summary>
    [Serialized] internal string _ownerName = "";

    private BaseHealthBar? _healthBar;
    private float _health;
    private float _initialHealth;

    /// <summary>With whether the change is damage.</summary>
    public event Action<bool>? HealthChanged;

    public float Health
    {
        get => _health;
        set
        {
            // Compared with the old value before the clamp: with a maximum of 100, going from 30
            // to -20 stores 0 and reports damage, while setting 130 at full stores 100 and reports
            // none.
            var isDamage = value < _health;
            _health = MathX.Clamp(value, 0f, _initialHealth);
            HealthChanged?.Invoke(isDamage);
            HealthBar?.UpdateHealthValue(_health, _initialHealth);
        }
    }

    public float InitialHealth => _initialHealth;

    public bool IsDead => _health <= 0f;

    public float NormalizedHealth => MathX.DivideOrZero(_health, _initialHealth);

    public BaseHealthBar? HealthBar => _healthBar.OrNull();

    public virtual void Initialize(float initialHealth, bool showHealthBar)
    {
        // Written to the fields, since the setter would clamp to the old maximum.
        _health = _initialHealth = initialHealth;
        if (showHealthBar)
            ShowHealthBar();
        HealthChanged?.Invoke(false);
    }

    public virtual void ShowHealthBar()
    {
        if (_healthBarRoot.Exists() && HealthBar is null)
        {
            _healthBar = BaseHealthBar.Create(_healthBarType, _healthBarRoot, _ownerName);
            if (_healthBarType == HealthBarType.Boss)
                TaskCardsHandler.NullableInstance?.SetCardsVisible(false);
        }

        // Setting the value to itself pushes the current numbers to the bar, new or old; listeners
        // hear a change that is not damage.
        Health = _health;
    }

    public virtual void GrowHealthBar() => HealthBar?.GrowHealth();

    public void ShowHealthGrow() => HealthBar?.ShowHealthGrow();

    /// <summary>Takes the bar away.</summary>
    public virtual void Deinitialize()
    {
        if (HealthBar is not { } bar)
            return;

        bar.Destroy();
        TaskCardsHandler.NullableInstance?.SetCardsVisible(true);
        _healthBar = null;
    }
}
