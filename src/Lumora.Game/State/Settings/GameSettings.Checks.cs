/*
 * Builds text reports about quests and resources and writes each as a single log entry. The three
 * methods are independent, only read the settings and can be called in any order once these are
 * loaded.
 */
using System.Text;

namespace Lumora.State;

// Reports for designers. The game itself never asks for them.
internal sealed partial class GameSettings
{
    /// <summary>Logs every text key that the quest sequences need, in the order a player meets them.</summary>
    internal void CreateQuestLocalizationList()
    {
        var text = new StringBuilder();
        foreach (var sequence in QuestSequences)
        {
            text.AppendLine(sequence.SequenceNameKey).AppendLine(sequence.SequenceDescriptionKey);
            foreach (var id in sequence.QuestsIds)
            {
                // An unknown id is logged on its own and skipped, so one bad sequence does not
                // cost the rest of the report.
                if (!TryGetQuest(id, out var quest))
                {
                    Log.Error($"Quest {id} was not found.");
                    continue;
                }

                text.AppendLine(quest.QuestTaskKey);
                foreach (var message in quest.GetStartMessages(null).Concat(quest.GetCompleteMessages(null)))
                    text.AppendLine(message.TextKey);
            }
        }

        Log.Info(text.ToString());
    }

    internal void CheckPurchaseQuests()
    {
        var text = new StringBuilder();
        foreach (var quest in Quests.Where(quest => quest.Type == QuestMissionType.Purchase))
        {
            // The icon is looked up by blueprint, so the blueprint is checked first and a quest is
            // reported for one problem at most.
            if (string.IsNullOrEmpty(quest.Blueprint))
                text.AppendLine($"{quest.Id} has no blueprint");
            else if (ProductsSettings.GetProductIcon(quest.Blueprint) == null)
                text.AppendLine($"{quest.Id} has no icon");
        }

        Log.Info(text.Length > 0 ? text.ToString() : "All purchase quests have blueprints and icons.");
    }

    internal void LogResourcesWithoutPrice()
    {
        var priced = GetStoreResourceExchangeRateTypes();
        var text = new StringBuilder();
        // Walks the enum by number from Money up to, but not including, Count. A resource declared
        // outside that range is not checked.
        for (var type = ResourceType.Money; type < ResourceType.Count; type++)
        {
            if (!priced.Contains(type))
                text.AppendLine(type.ToString());
        }

        Log.Info(text.ToString());
    }
}
