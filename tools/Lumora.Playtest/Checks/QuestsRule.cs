/*
 * Checks that quest givers are placed in the content, then takes each quest id named by a sequence
 * and looks for a reason it could not be taken, finished or paid. Links are gathered from all
 * levels first, so a quest may point into any of them.
 */
namespace Lumora.Playtest;

/// <summary>Every quest can be taken and finished. One that cannot be finished blocks all others for good.</summary>
internal sealed class QuestsRule : IContentRule
{
    public IEnumerable<string> FindProblems(ContentIndex content)
    {
        var settings = GameSettings.Instance;
        var components = content.Components.Select(placed => placed.Component).ToList();
        var links = components.OfType<IslandMissionLink>().ToLookup(link => link.Id);
        // The princess counts as present even when no trigger in the content names her.
        var givers = components.OfType<QuestMissionTrigger>().Select(giver => giver.Owner).Append(QuestMissionTrigger.Princess);
        foreach (var owner in settings.QuestNpcs.Except(givers))
            yield return $"quests: no level has the giver \"{owner}\"";

        foreach (var id in settings.QuestSequences.SelectMany(sequence => sequence.QuestsIds))
        {
            if (!settings.TryGetQuest(id, out var quest))
            {
                yield return $"quests: a sequence names the unknown quest \"{id}\"";
                continue;
            }

            // The quest's own link comes before its fallback. Only the first is examined, so an
            // own link without a purchase point is reported even if the fallback has one.
            var link = links[id].Concat(links[quest.FallbackLink ?? ""]).FirstOrDefault();
            // The first matching arm wins, so a quest yields one problem at most.
            var problem = quest switch
            {
                { Autocomplete: true } when quest.Reward.IsValid() => "completes itself, so its reward is never paid",
                { Type: QuestMissionType.Purchase } when link?.GetPurchasePoint() is null => "has no link to something for sale",
                { Type: QuestMissionType.RescueNPC } when link is null => "has no \"rescue\" in any level",
                { Type: QuestMissionType.CollectResources or QuestMissionType.BringResources }
                    when settings.GetResourceMissionTaskKey(quest.ResourceType) is "" =>
                        "asks for a resource without a task text",
                _ => null,
            };
            if (problem is not null)
                yield return $"quests: \"{id}\" {problem}";
        }
    }
}
