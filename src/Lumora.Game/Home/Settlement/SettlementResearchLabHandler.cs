/*
 * Gathers the blueprint ids of the unlockables beneath it once at creation, then compares each
 * blueprint bought while it is enabled with that set and drops the matching ones.
 */
namespace Lumora.Home;

/// <summary>Drops a blueprint at the hero's feet when one that the lab's buildings need is researched.</summary>
internal sealed class SettlementResearchLabHandler : Component
{
    private readonly HashSet<string> _researchableBlueprints = [];

    public IReadOnlySet<string> ResearchableBlueprints => _researchableBlueprints;

    protected override void OnCreate()
    {
        // Inactive children are searched too, so a building that is switched off at creation still
        // adds its id.
        foreach (var unlockable in SceneObject.GetAllInChildren<UnlockableByResource>(includeInactive: true))
        {
            if (!string.IsNullOrEmpty(unlockable._blueprintToUnlock))
                _researchableBlueprints.Add(unlockable._blueprintToUnlock);
        }
    }

    protected override void OnEnable() => GameSaveData.Instance.BlueprintPurchased += OnBlueprintPurchased;

    /// <summary>
    /// The save may already be gone at shutdown, and then there is nothing to unsubscribe from.
    /// </summary>
    protected override void OnDisable() => GameSaveData.NullableInstance?.BlueprintPurchased -= OnBlueprintPurchased;

    private void OnBlueprintPurchased(string id)
    {
        // Without a location or a hero there is no position to drop at, so nothing is created.
        if (_researchableBlueprints.Contains(id) && Location.NullableInstance?.PlayerCharacter.OrNull() is { } hero)
            BlueprintResource.Create(id, hero.Transform.Position, isQuest: false);
    }
}
