/*
 * Opens the store with no result callback and covers the world once it is shown; HideScreen
 * deliberately does nothing.
 */
namespace Lumora.Hud;

/// <summary>The hub trader's stall.</summary>
internal sealed class SpheresStoreScreenTrigger : ScreenOpeningTriggerWithButton<SpheresStoreScreen>
{
    protected override void OpenScreen() =>
        SpheresStoreScreen.Show(callback: null, showTransitShadow: true, shownCallback: screen => CoverWorld(screen));

    protected override void HideScreen()
    {
    }
}
