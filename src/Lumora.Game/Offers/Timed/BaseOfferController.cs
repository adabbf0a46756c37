/*
 * Times bonuses with one OfferTimeController and their cooldowns with another. Create starts a
 * bonus, and its expiry starts the cooldown through the handler added in OnCreate. OnFrame ticks
 * both, and subclasses supply the lengths and the icon.
 */
namespace Lumora.Offers;

/// <summary>Runs the bonuses of one kind, each followed by a cooldown. While any of either runs, no new one is offered.</summary>
internal abstract class BaseOfferController<TController, TType> : Singleton<TController>
    where TController : BaseOfferController<TController, TType>
    where TType : notnull
{
    [Serialized] internal bool _useIcon = true;

    private readonly OfferTimeController<TType> _controller = new();
    private readonly OfferTimeController<TType> _cooldownController = new();
    private TimerIcon? _timerIcon;

    public event Action<TType, float>? OfferCreated
    {
        add => _controller.Created += value;
        remove => _controller.Created -= value;
    }

    public event Action<TType>? OfferExpired { add => _controller.Expired += value; remove => _controller.Expired -= value; }

    /// <summary>Another name of <see cref="OfferCreated"/>.</summary>
    public event Action<TType, float>? Created { add => OfferCreated += value; remove => OfferCreated -= value; }

    /// <summary>Another name of <see cref="OfferExpired"/>.</summary>
    public event Action<TType>? Expired { add => OfferExpired += value; remove => OfferExpired -= value; }

    /// <summary>A bonus's length in seconds.</summary>
    public abstract float Time { get; }

    public abstract float CooldownTime { get; }

    public virtual TimerIconType TimerIconType => TimerIconType.None;

    public IReadOnlyDictionary<TType, float> Active => _controller.Active;

    public IReadOnlyDictionary<TType, float> ActiveCooldown => _cooldownController.Active;

    public abstract Sprite? GetIcon(TType type);

    /// <summary>
    /// Does not test CanCreate, so that is left to the caller. An icon is made only when both
    /// _useIcon and createIcon are set.
    /// </summary>
    public virtual void Create(TType type, bool createIcon)
    {
        _controller.Create(type, Time);
        if (_useIcon && createIcon)
            CreateTimerIcon(type);
    }

    /// <summary>
    /// Passes both the full length and the time left, so an icon can also be made midway, say with
    /// 20 of 60 seconds left. Only the newest icon is remembered.
    /// </summary>
    public void CreateTimerIcon(TType type) =>
        _timerIcon = TimerIcon.Create(TimerIconType, GetIcon(type), Time, GetOfferTime(type));

    /// <summary>Ends a bonus without a cooldown.</summary>
    public void Remove(TType type) => _controller.Remove(type);

    /// <summary>
    /// Empties both sets directly instead of letting the bonuses run out, so no cooldown follows.
    /// </summary>
    public void RemoveAllOffers()
    {
        _controller.Active.Clear();
        _cooldownController.Active.Clear();
        // An icon that is not active and enabled is only forgotten, not destroyed.
        if (_timerIcon is { IsActiveAndEnabled: true })
            _timerIcon.Destroy();
        _timerIcon = null;
    }

    /// <summary>
    /// Looks at all types together: a cooldown of one type also blocks the others.
    /// </summary>
    public bool CanCreate() => Active.Count == 0 && ActiveCooldown.Count == 0;

    public bool HasActive() => Active.Count > 0;

    public bool HasActive(TType type) => Active.ContainsKey(type);

    public bool HasActiveCooldown(TType type) => ActiveCooldown.ContainsKey(type);

    public float GetActiveCooldown(TType type) => _cooldownController.GetTime(type);

    public float GetOfferTime(TType type) => _controller.GetTime(type);

    protected override void OnCreate() => _controller.Expired += type => _cooldownController.Create(type, CooldownTime);

    protected override void OnFrame()
    {
        // Bonuses go first, so a cooldown begun by an expiry in this tick is already there when
        // the cooldowns are ticked.
        _controller.Tick();
        _cooldownController.Tick();
    }
}
