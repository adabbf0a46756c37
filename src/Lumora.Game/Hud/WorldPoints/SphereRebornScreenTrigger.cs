namespace Lumora.Hud;

/// <summary>The orb plate of the raid hub. A hint chosen on its screen flies the camera to that station.</summary>
internal sealed class SphereRebornScreenTrigger : ScreenOpeningTriggerWithButton<SphereRebornScreen>
{
    protected override void OpenScreen() => SphereRebornScreen.Show(
        HubResourceHintScreen.PostProcessResult, showTransitShadow: true, shownCallback: screen => CoverWorld(screen));

    protected override void HideScreen()
    {
    }
}
