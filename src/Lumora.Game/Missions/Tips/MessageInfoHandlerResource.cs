namespace Lumora.Missions;

/// <summary>Tells which tool, upgrade level or farm the hero lacks, when whoever carries it asks.</summary>
internal sealed class MessageInfoHandlerResource : MessageInfoHandler
{
    internal const string ComesWithBuildingKey = "tool_from_building_tip_key";

    public void ShowMessage(UpgradeType upgradeType, int level)
    {
        var icons = MessageInfoFactory.Instance;
        if (IsMessageShown || !icons.IsMessageInfoResourceTypeAvailable(upgradeType))
            return;

        var data = new MessageInfoData { Icon = icons.GetIcon(upgradeType) };
        if (level > 1)
            data = data with { DescriptionKey = "lv_short_key", Formatter = Missions.MessageInfoData.Inserting(level) };
        else if (GameSaveData.Instance.GetLevel(upgradeType) < 1)
        {
            // A tool's icon alone reads as "a better one" to whoever carries a tool of that look already, or as a riddle to
            // one who carries none: a missing tool is named, and where the level hands it out on a purchase still ahead, so
            // is that.
            data = data with
            {
                NameKey = GameSettings.Instance.GetUpgradeDescriptor(upgradeType).NameKey,
                DescriptionKey = ComesWithPurchaseAhead(upgradeType) ? ComesWithBuildingKey : null,
            };
        }
        ShowMessage(MessageInfoType.Icon, data);
    }

    private static bool ComesWithPurchaseAhead(UpgradeType upgradeType) =>
        Scenes.FindAll<UnlockableByResource>(includeInactive: true).Exists(unlock =>
            unlock._upgradesToUnlock.Contains(upgradeType) && unlock.Receiver is { } point && !point.IsFull());

    public void ShowMessage(AIAnimalType animalType)
    {
        var icons = MessageInfoFactory.Instance;
        if (icons.IsMessageInfoResourceTypeAvailable(animalType))
            ShowMessage(MessageInfoType.Icon, new MessageInfoData { Icon = icons.GetIcon(animalType) });
    }

    protected override void OnBeginInteraction(ResourceCollector collector) { }
}
