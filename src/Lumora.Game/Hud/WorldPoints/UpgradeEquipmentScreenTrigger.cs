namespace Lumora.Hud;

/// <summary>The merge station: its screen stands open while the hero stands at it.</summary>
internal sealed class UpgradeEquipmentScreenTrigger : ResourceCollectorTrigger
{
    protected override void OnBeginInteraction(ResourceCollector collector) => ItemsUpgradeScreen.ShowUnlessOpen();

    protected override void OnEndInteraction(ResourceCollector collector) => ItemsUpgradeScreen.Current?.Close();
}
