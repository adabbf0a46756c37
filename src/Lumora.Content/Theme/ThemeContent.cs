/*
 * Registers what the UI toolkit looks up by resource path, and builds the camera for the UI layer.
 * The alerts are handed over as a factory, which builds a hidden alert under its own screen root
 * and wires the parts into the controller.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>What the UI toolkit loads by name.</summary>
internal static class ThemeContent
{
    public static void Register()
    {
        Glyphs.Register();
        UiShaders.Register();
        Assets.Register(CommonAlertsService.DefaultResourcePath, CreateAlerts);
        Assets.Register(AudioLibrary.ResourcePath, () => new AudioLibrary
        {
            _defaultButtonClick = Sfx.Click,
            _defaultToggleClick = Sfx.Click,
            _defaultScreenOpening = Sfx.Whoosh,
        });
    }

    /// <summary>Draws the UI layer over whatever the world's camera drew.</summary>
    public static UICamera CreateCamera()
    {
        var owner = new SceneObject("UICamera");
        // Clearing depth alone keeps the colours already drawn, and the mask limits this camera to
        // the UI layer.
        var camera = owner.Add(new Camera
        {
            IsOrthographic = true,
            Clear = ClearMode.Depth,
            CullingMask = 1 << ObjectLayer.UI,
            Order = 10f,
        });
        return owner.Add(new UICamera { _camera = camera });
    }

    private static AlertsController CreateAlerts()
    {
        // Wraps, so a long message takes more lines instead of shrinking. No key is given here;
        // the alert gets the localized module and the text itself.
        var message = Label(out var localized, style: TextStyle.Heading with { Wraps = true }).Out(out TextLabel text);
        var content = Panel(Spinner().Out(out SceneObject spinner), message).Wide(860f).On(Alignment.MiddleCenter, y: 120f);
        // Hidden from the start, as it serves the controller as a template.
        var alert = Node("Alert", Shade(out var shade), content.Grouped(out var group)).Fill().Hidden();
        shade.Alpha = 0.4f;

        var root = ScreenRoot("Alerts", CanvasOrder.Alerts).Holding(alert);
        return root.Add(new AlertsController
        {
            _canvas = root.Require<Canvas>(),
            _alertTemplate = alert.Add(new CommonAlert
            {
                _content = content,
                _contentCanvasGroup = group,
                _shade = shade,
                _textView = text,
                _localizedText = localized,
                _loadingIndicator = spinner,
            }),
        });
    }
}
