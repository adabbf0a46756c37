/*
 * Builds three full-screen covers for start-up: the game's own with logo, island and support
 * button, a plain picture, and a title. All three start from Cover, which makes the splash canvas
 * with its group and a backdrop that fills it. ToolkitContent registers Picture and Title as
 * assets. The island is drawn from the game's own models, and only once Game first asks for it.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The views that cover the screen during start-up.</summary>
internal static class SplashViews
{
    private const int IslandPixels = 512;

    private static readonly Color Sky = Color.Hex(0x8FE3F5);
    /// <summary>
    /// Inside this class the name means this colour and hides the type whose Level is the water's
    /// height.
    /// </summary>
    private static readonly Color Sea = Color.Hex(0x1F9CC4);
    /// <summary>
    /// Must stay below the two colours: static fields are set in the order they are written, and
    /// the gradient would otherwise risk reading them unset. It runs from Sea at uv.Y 0 to Sky at
    /// 1.
    /// </summary>
    public static readonly Sprite Backdrop = new(Texture.Generate(36, 64, uv => Color.Lerp(Sea, Sky, uv.Y)));
    public static readonly TextStyle Logo = TextStyle.Huge with { Size = 230f, Color = Theme.Yellow };
    public static readonly Lazy<Sprite> Island = new(CreateIsland);

    /// <summary>The game's own: its name over a little island.</summary>
    public static AppSplash Game()
    {
        var root = Cover(nameof(AppSplash), out var group, out var image, out var fitter).Holding(
            Showcase(Icon(Island.Value, 860f), 1300f, Color.White with { A = 0.5f }).At(Alignment.MiddleCenter, y: -120f),
            Text(out _, App.ProductName, Logo).Sized(960f, 300f).At(Alignment.MiddleCenter, y: 480f),
            Spinner(110f).At(Alignment.LowerCenter, y: 180f),
            Node("Support",
                IconButton(out var support, Glyphs.Question, size: 108f).With(new SupportButtonModule())
                    .At(Alignment.UpperRight, -24f, -24f)).Fill().Out(out SceneObject corner));
        // Hides the whole corner where there is no support page; the button still exists, so
        // _supportButton is set either way.
        corner.SetActive(Zavido.HasSupportPage);
        return root.Add(new AppSplash
        {
            _canvasGroup = group,
            _image = image,
            _fitter = fitter,
            _sprite = Backdrop,
            _supportButton = support,
        });
    }

    public static DefaultAppSplash Picture() => Cover("DefaultDadidAppSplash", out var group, out var image, out var fitter)
        .Add(new DefaultAppSplash { _canvasGroup = group, _image = image, _fitter = fitter, _sprite = Backdrop });

    /// <summary>
    /// The label starts empty and goes to the component as _projectName. The picture is still
    /// there, but nothing here needs its image or fitter.
    /// </summary>
    public static TemporaryAppSplash Title() => Cover("TemporaryDadidAppSplash", out var group, out _, out _)
        .Holding(Text(out var name, "", Logo).Sized(960f, 300f).At(Alignment.MiddleCenter))
        .Add(new TemporaryAppSplash { _canvasGroup = group, _projectName = name });

    private static UiRect Cover(string name, out CanvasGroup group, out Image image, out AspectFitter fitter)
    {
        (image, fitter) = (new Image { Sprite = Backdrop }, new AspectFitter { Mode = AspectMode.CoverParent });
        return ScreenRoot(name, CanvasOrder.Splash).Grouped(out group).Holding(Node("Picture").Fill().With(image).With(fitter));
    }

    private static Sprite CreateIsland()
    {
        var texture = new Texture(IslandPixels, IslandPixels);
        // Takes the function rather than the pixels, so the sprite can be handed out before the
        // island is painted. DrawIsland must paint at IslandPixels too, to match the area given
        // here.
        texture.SetPixelsLater(0, 0, IslandPixels, IslandPixels, DrawIsland);
        return new Sprite(texture);
    }

    private static uint[] DrawIsland()
    {
        Shape island =
        [
            Land.Cell(new Rect(-4f, -3.5f, 8f, 7f), Biome.Meadow, Land.Path(new(0.8f, 0f, 0f), new(0f, 0f, 3f))),
            BuildingModels.House.Shape.At(1f, 0f, -1.2f),
            SourceModels.OakTree.Shape.At(-2.6f, 0f, -2f),
            SourceModels.PalmTree.Shape.Scale(0.8f).At(3.6f, 0f, 2.6f),
            PropModels.Chest.Shape.At(-2.4f, 0f, 2.2f),
        ];
        return IconPainter.Draw(island.Turn(IconPose.ThreeQuarter), IslandPixels);
    }
}
