namespace Lumora.Hud;

/// <summary>
/// The healing-potion shop of the raid hub. It opens only over no other screen, and with a keeper to talk to first it
/// stands only once that talk is done.
/// </summary>
internal sealed class RaidHealShopScreenTrigger : ScreenOpeningTriggerWithButton<RaidHealShopScreen>
{
    [Serialized] internal NPCTalkTrigger? _talkTrigger;

    protected override void OnStart()
    {
        if (_talkTrigger.Exists())
            SceneObject.SetActive(_talkTrigger.IsTalked);
    }

    protected override void OpenScreen()
    {
        if (UIScreenLayout.Screens.Count == 0)
            RaidHealShopScreen.Show();
    }

    protected override void HideScreen() => RaidHealShopScreen.Current?.Close();
}
