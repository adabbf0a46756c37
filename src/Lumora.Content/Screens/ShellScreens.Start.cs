/*
 * Builds three full screens that stand on a ScreenRoot of their own instead of a popup: the logo
 * over the first load, a level's start and the sign-in before play. They place their parts by
 * anchor and offset, then add the component with the references it needs. The logo and sign-in
 * screens share the backdrop, the island picture and the product name.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

// The screens of the start: the logo over the first load, a level's start, and the sign-in before play.
internal static partial class ShellScreens
{
    private static void StartLogo()
    {
        // Out of the screens' stack, so that what opens over the level it covers is not pushed behind it.
        var root = ScreenRoot(nameof(StartLogoScreen), CanvasOrder.StartLogo).Holding(
            Node("Backdrop").Fill().With(new Image { Sprite = SplashViews.Backdrop }).With(new AspectFitter
            {
                Mode = AspectMode.CoverParent,
            }).Out(out Image background),
            Node("Art",
                Showcase(Icon(SplashViews.Island.Value, 860f), 1300f, Color.White with { A = 0.5f })
                    .At(Alignment.MiddleCenter, y: -120f),
                Text(out _, App.ProductName, SplashViews.Logo).Sized(960f, 300f).At(Alignment.MiddleCenter, y: 480f))
                .Fill().Grouped(out var art),
            Icon(out var logo, SplashViews.Island.Value, 420f).At(Alignment.MiddleCenter));
        // The smaller logo lies outside the art's canvas group, so fading the art leaves it
        // untouched.
        root.Add(new StartLogoScreen
        {
            _background = background,
            _logo = logo,
            _art = art,
            _excludeFromLayout = true,
            _muteOpenSfx = true,
        });
    }

    private static void LevelStart()
    {
        // The root's group fades the whole screen, while the caption has a group of its own inside
        // it and can be faded separately.
        var root = ScreenRoot(nameof(StartScreen)).Grouped(out var group).Holding(
            Shade(out _).Fill(),
            Ribbon(Label(out var level, "start_level_key", TextStyle.Title), color: Theme.Blue).Grouped(out var caption)
                .At(Alignment.MiddleCenter, y: 260f),
            FatButton(out var start, Theme.Green, Label("start_key", TextStyle.Huge).Out(out UiRect text))
                .Sized(620f, 220f).At(Alignment.MiddleCenter, y: -120f));
        root.Add(new StartScreen
        {
            _rootGroup = group,
            _caption = caption,
            _level = level,
            _startButton = start,
            _startButtonText = text,
        });
    }

    private static void LoadingLogin()
    {
        // The root is made before its contents, in a statement of its own, because CloudButton
        // below needs it as an argument to put the loading overlay on.
        var root = ScreenRoot(nameof(LoadingLoginScreen)).Grouped(out var group);
        root.Holding(
            Node("Backdrop").Fill().With(new Image { Sprite = SplashViews.Backdrop }).With(new AspectFitter
            {
                Mode = AspectMode.CoverParent,
            }),
            Showcase(Icon(SplashViews.Island.Value, 760f), 1100f, Color.White with { A = 0.5f }).At(Alignment.MiddleCenter, y: 60f),
            Text(out _, App.ProductName, SplashViews.Logo).Sized(960f, 300f).At(Alignment.UpperCenter, y: -220f),
            Column(
                FatButton(out var play, Theme.Green, Label("play_key", TextStyle.Huge)).Sized(620f, 200f),
                CloudButton(out var login, root))
                .At(Alignment.LowerCenter, y: 160f));
        root.Add(new LoadingLoginScreen { _rootGroup = group, _playButton = play, _loginButton = login });
    }
}
