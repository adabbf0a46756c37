/*
 * Keeps a timed window for each offer type, from CreateOffer until it runs out or ApplyOfferBonus
 * takes it. The timing is left to an OfferTimeController, which OnFrame ticks; taking an offer
 * starts its bonus in the paired TController.
 */
namespace Lumora.Offers;

/// <summary>Runs the windows in which the offers of one kind can still be taken.</summary>
internal abstract class BaseActiveOfferController<TActiveController, TController, TType> : Singleton<TActiveController>
    where TActiveController : BaseActiveOfferController<TActiveController, TController, TType>
    where TController : BaseOfferController<TController, TType>
    where TType : notnull
{
    private readonly OfferTimeController<TType> _controller = new();

    public event Action<TType, float>? OfferCreated
    {
        add => _controller.Created += value;
        remove => _controller.Created -= value;
    }

    /// <summary>Not for an offer that was taken.</summary>
    public event Action<TType>? OfferExpired { add => _controller.Expired += value; remove => _controller.Expired -= value; }

    /// <summary>A window's length in seconds.</summary>
    public abstract float OfferTime { get; }

    public IReadOnlyDictionary<TType, float> Active => _controller.Active;

    /// <summary>
    /// Does not check for a running bonus or cooldown; the TController's CanCreate answers that.
    /// </summary>
    public void CreateOffer(TType type) => _controller.Create(type, OfferTime);

    /// <summary>
    /// Needs a TController instance, which runs the bonus. Removing the window then keeps the taken
    /// offer from staying in Active.
    /// </summary>
    public virtual void ApplyOfferBonus(TType type, bool createIcon)
    {
        Singleton<TController>.Instance.Create(type, createIcon);
        _controller.Remove(type);
    }

    public bool HasActive() => Active.Count > 0;

    public bool HasActive(TType type) => Active.ContainsKey(type);

    public float GetOfferTime(TType type) => _controller.GetTime(type);

    protected override void OnFrame() => _controller.Tick();
}
