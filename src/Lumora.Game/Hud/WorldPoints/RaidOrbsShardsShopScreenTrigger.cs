namespace Lumora.Hud;

/// <summary>The orb-shard shop of the raid hub.</summary>
internal sealed class RaidOrbsShardsShopScreenTrigger : ScreenOpeningTriggerWithButton<RaidOrbsShardsShopScreen>
{
    protected override void OpenScreen() => RaidOrbsShardsShopScreen.Show();

    protected override void HideScreen() => RaidOrbsShardsShopScreen.Current?.Close();
}
