namespace Lumora.Hud;

/// <summary>The ascension station: it opens its screen over the whole view, and shows the station that a hint there chose.</summary>
internal sealed class ItemAscensionScreenTrigger : ScreenOpeningTriggerWithButton<ItemsAscensionScreen>
{
    protected override void OpenScreen() => ItemsAscensionScreen.Show(
        HubResourceHintScreen.PostProcessResult, showTransitShadow: true, shownCallback: CoverWorld);

    protected override void HideScreen()
    {
    }
}
