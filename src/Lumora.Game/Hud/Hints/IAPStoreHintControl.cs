/*
 * Opens the store at no particular section when its button is clicked, and listens to the button
 * only while the row is enabled.
 */
namespace Lumora.Hud;

/// <summary>A hint's row that opens the store.</summary>
internal sealed class IAPStoreHintControl : Component
{
    [Serialized] internal required DadidButton _button;

    protected override void OnEnable() => _button.OnClick += OpenStore;

    protected override void OnDisable() => _button.OnClick -= OpenStore;

    private static void OpenStore() =>
        GameSession.Instance.ShowStore("not_specified", StoreScreen.SnappingResource.None, forceHide: false);
}
