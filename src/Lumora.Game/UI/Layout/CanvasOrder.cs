namespace Lumora.UI;

/// <summary>
/// The one order of the layers that fill the window, from the back: a layer with a higher order is drawn later and takes the
/// pointer first. Every canvas of the game that sorts on its own takes its order from here, so that nothing of the HUD, of
/// the world's labels or of the hints can come up over a screen by accident.
/// </summary>
internal static class CanvasOrder
{
    /// <summary>The picture of a paused game, behind the level's HUD.</summary>
    public const int Paused = Session - 1;

    /// <summary>
    /// The level's HUD: under its buttons the stick, its hint and the labels that float over the world, which never stand
    /// over the HUD that outlives the level.
    /// </summary>
    public const int Session = -20;

    /// <summary>The HUD that outlives the levels: the currencies, the bars of experience and the corner's buttons.</summary>
    public const int Hud = -10;

    /// <summary>Below the first screen. Each screen that opens is drawn one above the newest before it.</summary>
    public const int Screens = 0;

    /// <summary>The developer's panel of cheats, over the screens that it changes.</summary>
    public const int CheatPanel = Screens + 5;

    /// <summary>The currency counters, which stay in sight over the screens that spend them.</summary>
    public const int Currencies = 50;

    /// <summary>A counter that is being paid into or out of, over the screen that flies the money to it.</summary>
    public const int CurrencyOnTop = 100;

    /// <summary>The HUD's own popups, such as its menu, over the screens.</summary>
    public const int HudOverlay = 200;

    /// <summary>The hand, the shade and the arrows of a lesson, which point at the buttons of screens too.</summary>
    public const int Tutorial = 300;

    /// <summary>The shade of a transition, over every screen, and just under it the effects that fly over screens.</summary>
    public const int Effects = 1000;

    /// <summary>Ads and their placards.</summary>
    public const int Placards = 2000;

    /// <summary>The cover between levels.</summary>
    public const int Transition = 20000;

    /// <summary>The logo over the first load, above the transition that it outlasts.</summary>
    public const int StartLogo = Transition + 1;

    public const int Splash = 30000;

    /// <summary>Above the splash too, which may have to say that there is no connection.</summary>
    public const int Alerts = 31000;

    /// <summary>The developer console, above everything else, so that nothing covers it.</summary>
    public const int Console = 32000;
}
