namespace Lumora.Hud;

/// <summary>The descension station: it opens its screen over the whole view.</summary>
internal sealed class ItemDescensionScreenTrigger : ScreenOpeningTriggerWithButton<ItemsDescensionScreen>
{
    protected override void OpenScreen() => ItemsDescensionScreen.Show(showTransitShadow: true, shownCallback: CoverWorld);

    protected override void HideScreen()
    {
    }
}
