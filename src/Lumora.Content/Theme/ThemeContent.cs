namespace Lumora.Content;

/// <summary>What the UI toolkit loads by name.</summary>
internal static class ThemeContent
{
    /// <summary>A template for the first scene to clone: screens need one such camera.</summary>
    public const string CameraPath = "UICamera";

    public static void Register()
    {
        Glyphs.Register();
        Resources.Register(CameraPath, CreateCamera);
        Resources.Register(AudioLibrary.ResourcePath, () => new AudioLibrary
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
        var camera = owner.Add(new Camera { IsOrthographic = true, Clear = ClearMode.Depth, CullingMask = 1 << ObjectLayer.UI, Order = 10f });
        return owner.Add(new UICamera { _camera = camera });
    }
}
