/*
 * Puts a floating button above a bundle trader's anchor, tinted by the bundle's colour type, and
 * passes its press on to the handler given to Create.
 */
namespace Lumora.Offers;

/// <summary>The floating button of a bundle trader, in the bundle's colour.</summary>
internal sealed class SpecialOfferButton : FloatingButton
{
    [Serialized] internal required DadidButton _button;
    [Serialized] internal Image? _face;
    [Serialized] internal Color[] _colors = [];

    private SpecialOfferTraderCallbackHandler? _handler;

    protected override Vector3 Offset => Vector3.Up * 2.6f;

    public static SpecialOfferButton Create(IAPStoreColorType type, SpecialOfferTraderCallbackHandler handler, Transform anchor)
    {
        var button = SpecialOfferButtonFactory.Instance.Create();
        // A type beyond the palette takes the last colour: with two entries, a value of 3 gives
        // index 1. With none, the face is left as it is.
        if (button._face is not null && button._colors.Length > 0)
            button._face.Color = button._colors[Math.Clamp((int)type, 0, button._colors.Length - 1)];
        button._handler = handler;
        button.Initialize(anchor);
        return button;
    }

    /// <summary>
    /// A press while no handler is set does nothing.
    /// </summary>
    protected override void OnCreate() => _button.OnClick += () => _handler?.ShowSpecialOffer();
}
