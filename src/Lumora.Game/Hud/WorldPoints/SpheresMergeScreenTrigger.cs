namespace Lumora.Hud;

/// <summary>The sphere merge station: it opens its screen over the whole view, and shows the station that a hint there chose.</summary>
internal sealed class SpheresMergeScreenTrigger : ScreenOpeningTriggerWithButton<AscensionSpheresMergeScreen>
{
    protected override void OpenScreen() => AscensionSpheresMergeScreen.Show(
        HubResourceHintScreen.PostProcessResult, showTransitShadow: true, shownCallback: CoverWorld);

    protected override void HideScreen()
    {
    }
}
