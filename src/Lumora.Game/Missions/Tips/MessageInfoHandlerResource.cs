/*
 * Raises an icon bubble for a missing tool, upgrade or animal only when a caller asks through one
 * of the two overloads; a hero who merely steps up gets nothing. Each overload asks
 * MessageInfoFactory first and stays silent where no icon is available.
 */
namespace Lumora.Missions;

/// <summary>Tells which tool, upgrade level or farm the hero lacks, when whoever carries it asks.</summary>
internal sealed class MessageInfoHandlerResource : MessageInfoHandler
{
    public void ShowMessage(UpgradeType upgradeType, int level)
    {
        var icons = MessageInfoFactory.Instance;
        if (IsMessageShown || !icons.IsMessageInfoResourceTypeAvailable(upgradeType))
            return;

        var data = new MessageInfoData { Icon = icons.GetIcon(upgradeType) };
        // Level 1 or lower shows the bare icon; level 3 adds the text of "lv_short_key" with 3
        // inserted.
        if (level > 1)
            data = data with { DescriptionKey = "lv_short_key", Formatter = Missions.MessageInfoData.Inserting(level) };
        ShowMessage(MessageInfoType.Icon, data);
    }

    public void ShowMessage(AIAnimalType animalType)
    {
        var icons = MessageInfoFactory.Instance;
        if (icons.IsMessageInfoResourceTypeAvailable(animalType))
            ShowMessage(MessageInfoType.Icon, new MessageInfoData { Icon = icons.GetIcon(animalType) });
    }

    protected override void OnBeginInteraction(ResourceCollector collector) { }
}
