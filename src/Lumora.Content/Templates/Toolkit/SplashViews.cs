namespace Lumora.Content;

/// <summary>The views that cover the screen during start-up.</summary>
internal static class SplashViews
{
    private const int AboveEveryScreen = 30000;

    private static readonly Color Sky = Color.Hex(0x8FE3F5);
    private static readonly Color Sea = Color.Hex(0x1F9CC4);

    public static DefaultAppSplash Picture()
    {
        var root = Cover("DefaultDadidAppSplash", out var group);
        var picture = UiRect.Create("Picture", root).Stretch();
        return root.Add(new DefaultAppSplash
        {
            _canvasGroup = group,
            _image = picture.Add(new Image()),
            _fitter = picture.Add(new AspectFitter { Mode = AspectMode.CoverParent }),
            _sprite = Backdrop(),
        });
    }

    public static TemporaryAppSplash Title()
    {
        var root = Cover("TemporaryDadidAppSplash", out var group);
        UiRect.Create("Backdrop", root).Stretch().Add(new Image { Sprite = Backdrop() });
        var title = UiRect.Create("Title", root, new Vector2(960f, 300f));
        var name =
            title.Add(new TextLabel { FontSize = 210f, Alignment = Alignment.MiddleCenter, Color = Color.White });
        title.Add(new UiOutline { Color = Paint.Ink });
        return root.Add(new TemporaryAppSplash { _canvasGroup = group, _projectName = name });
    }

    private static UiRect Cover(string name, out CanvasGroup group)
    {
        var root = UiRect.Create(name);
        root.SceneObject.Layer = ObjectLayer.UI;
        root.Add(new Canvas { SortingOrder = AboveEveryScreen });
        root.Add(new CanvasScaler());
        group = root.Add(new CanvasGroup());
        return root;
    }

    private static Sprite Backdrop() => new(Texture.Generate(36, 64, uv => Color.Lerp(Sea, Sky, uv.Y)));
}
