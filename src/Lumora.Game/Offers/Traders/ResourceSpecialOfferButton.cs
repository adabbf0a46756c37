/*
 * Puts a floating button above a trader's anchor and passes its press on to the handler given to
 * Create. Create takes a button from the factory, tints it, sets the handler and the icon, and
 * only then calls Initialize; the icon is destroyed when the button is disabled.
 */
namespace Lumora.Offers;

/// <summary>The floating button of a resource offer trader, with the offer's picture.</summary>
internal sealed class ResourceSpecialOfferButton : FloatingButton
{
    [Serialized] internal required DadidButton _button;
    [Serialized] internal required UI3DScene _ui3DScene;
    [Serialized] internal Image? _face;
    [Serialized] internal Color[] _colors = [];

    private SpecialOfferTraderCallbackHandler? _handler;
    private ResourceSpecialOfferIcon? _icon;

    protected override Vector3 Offset => Vector3.Up * 2.6f;

    public static ResourceSpecialOfferButton Create(
        ResourceSpecialOfferColor type, SpecialOfferTraderCallbackHandler handler, string iapProductId, Transform anchor)
    {
        var button = ResourceSpecialOfferButtonFactory.Instance.Create();
        // Without a face or colours no tint is set. The clamp lets a short palette serve: with
        // three colours, a type of value 5 takes index 2.
        if (button._face is not null && button._colors.Length > 0)
            button._face.Color = button._colors[Math.Clamp((int)type, 0, button._colors.Length - 1)];
        button._handler = handler;
        button._icon = ResourceSpecialOfferIcon.Create(iapProductId, small: true, ObjectLayer.Render3Dto2DSecond, button._ui3DScene.Holder, 0);
        button.Initialize(anchor);
        return button;
    }

    /// <summary>
    /// The lambda reads _handler at the press, so Create may set it after this subscription.
    /// </summary>
    protected override void OnCreate() => _button.OnClick += () => _handler?.ShowSpecialOffer();

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_icon.Exists())
            _icon.Destroy();
        _icon = null;
    }
}
