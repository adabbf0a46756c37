namespace Lumora.Home;

/// <summary>Drops a blueprint at the hero's feet when he buys one that a purchase point in the research lab needs.</summary>
internal sealed class SettlementResearchLabHandler : Component
{
    private readonly HashSet<string> _researchableBlueprints = [];
    private GameSaveData? _save;

    public IReadOnlySet<string> ResearchableBlueprints => _researchableBlueprints;

    protected override void OnCreate()
    {
        foreach (var sale in SceneObject.GetAllInChildren<UnlockableByResource>(includeInactive: true))
        {
            if (!string.IsNullOrEmpty(sale._blueprintToUnlock))
                _researchableBlueprints.Add(sale._blueprintToUnlock);
        }
    }

    protected override void OnEnable()
    {
        _save = GameSaveData.Instance;
        _save.BlueprintPurchased += OnBlueprintPurchased;
    }

    protected override void OnDisable()
    {
        _save?.BlueprintPurchased -= OnBlueprintPurchased;
        _save = null;
    }

    private void OnBlueprintPurchased(string id)
    {
        if (_researchableBlueprints.Contains(id) && Location.NullableInstance?.PlayerCharacter.OrNull() is { } hero)
            BlueprintResource.Create(id, hero.Transform.Position, isQuest: false);
    }
}
