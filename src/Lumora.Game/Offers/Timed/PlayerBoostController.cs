namespace Lumora.Offers;

/// <summary>The golden tools, which break anything at one blow. They outlast a change of level.</summary>
internal sealed class PlayerBoostController : BaseOfferController<PlayerBoostController, UpgradeType>
{
    public override float Time => GameSettings.Instance.BoostTime;
    public override float CooldownTime => GameSettings.Instance.BoostCooldownTime;
    public override TimerIconType TimerIconType => TimerIconType.PlayerBoost;

    public override Sprite? GetIcon(UpgradeType type) => GameSettings.Instance.GetUpgradeDescriptor(type).BoostIcon;

    public void OnLevelLoaded()
    {
        if (HasActive())
            CreateTimerIcon(Active.Keys.First());
    }
}
