/*
 * Puts a plain floating button above a trader's anchor and passes its press on to the handler
 * given to Create, which sets the type and the handler before it calls Initialize.
 */
namespace Lumora.Offers;

/// <summary>A plain floating button that opens a trader's offer, such as the gems offer.</summary>
internal sealed class ShopOfferButton : FloatingButton
{
    [Serialized] internal required DadidButton _button;
    [Serialized] internal ShopOfferButtonType _type;

    private SpecialOfferTraderCallbackHandler? _handler;

    protected override Vector3 Offset => Vector3.Up * 2.6f;

    public static ShopOfferButton Create(ShopOfferButtonType type, SpecialOfferTraderCallbackHandler handler, Transform anchor)
    {
        var button = ShopOfferButtonFactory.Instance.Create();
        (button._type, button._handler) = (type, handler);
        button.Initialize(anchor);
        return button;
    }

    /// <summary>
    /// The handler is looked up at each press, so one subscription serves whatever Create sets
    /// later.
    /// </summary>
    protected override void OnCreate() => _button.OnClick += () => _handler?.ShowSpecialOffer();
}
