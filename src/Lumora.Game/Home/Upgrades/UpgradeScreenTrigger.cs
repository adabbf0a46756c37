/*
 * Opens the upgrade screen with the upgrades of the last island location once the hero stands in
 * the trigger, unless it is open already, and closes the current one, if any, when he leaves.
 */
namespace Lumora.Home;

/// <summary>Keeps the upgrade screen open while the hero stands in it.</summary>
internal sealed class UpgradeScreenTrigger : ResourceCollectorTrigger
{
    public static UpgradeScreen? GetCurrentScreen() => UpgradeScreen.Current;

    protected override bool IsStop => true;

    protected override void OnBeginInteraction(ResourceCollector collector) => ServeOnceStanding(collector, () =>
        UpgradeScreen.ShowUnlessOpen(new(GameSettings.Instance.GetUpgradeTypes(GameSaveData.Instance.LastIslandLocation))));

    protected override void OnEndInteraction(ResourceCollector collector) => GetCurrentScreen()?.Close();
}
