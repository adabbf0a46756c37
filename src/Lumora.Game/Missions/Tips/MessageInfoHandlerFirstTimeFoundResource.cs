namespace Lumora.Missions;

/// <summary>Introduces each new kind of resource, and the first blueprints. Its bubble goes by the timer alone.</summary>
internal sealed class MessageInfoHandlerFirstTimeFoundResource : MessageInfoHandler
{
    private const int BlueprintsExplained = 2;

    /// <summary>Of each of these only the first member is news.</summary>
    private static readonly Func<ResourceType, bool>[] Families =
        [ResourceExtensions.IsFossil, ResourceExtensions.IsShell, ResourceExtensions.IsGlyph];

    /// <summary>
    /// Kinds that the story handed him where no counter shows them: each is told at his first gain of it after the story,
    /// where it explains what he has just done.
    /// </summary>
    private static readonly HashSet<ResourceType> FoundInStory = [];

    private GameSaveData _save = null!;
    private StorageWatch? _gains;

    static MessageInfoHandlerFirstTimeFoundResource() => Statics.OnReset(FoundInStory.Clear);

    protected override void OnEnable()
    {
        base.OnEnable();
        _save = GameSaveData.Instance;
        _save.SubscribeUniqueResourceCollectedEvent(GameSaveData.PlayerStorage, OnFound);
        _save.BlueprintPurchased += OnBlueprintPurchased;
        _gains = new StorageWatch(GameSaveData.PlayerStorage, OnGained);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _save.UnsubscribeUniqueResourceCollectedEvent(GameSaveData.PlayerStorage, OnFound);
        _save.BlueprintPurchased -= OnBlueprintPurchased;
        _gains?.Dispose();
        _gains = null;
    }

    protected override void OnBeginInteraction(ResourceCollector collector) { }

    protected override void OnEndInteraction(ResourceCollector collector) { }

    private void OnFound(ResourceType type)
    {
        // The story hands him wood as it begins, where no counter shows it and the storm takes it again: its news there
        // came for no reason that he could see, so it waits for his first gain of it on the island.
        if (IsInStory)
        {
            FoundInStory.Add(type);
            return;
        }

        var found = _save.GetUniqueResourceTypes(GameSaveData.PlayerStorage);
        if (Families.Any(isMember => isMember(type) && found.Count(isMember) > 1))
            return;

        if (type.IsGlyph())
        {
            AutomaticScreens.EnqueueAnswer(nameof(GlyphScreen), ShowGlyphs);
            return;
        }

        var pictured = type.IsFossil() ? ResourceType.FossilCommon : type;
        var description = GameSettings.Instance.GetResourceDescription(type.IsShell() ? ResourceType.Shell : pictured);
        if (string.IsNullOrEmpty(description?.FirstTimeFoundInfoKey))
            return;

        ShowMessage(MessageInfoType.Base, new MessageInfoData
        {
            Icon = GameSettings.Instance.GetResourceIcon(pictured),
            NameKey = description.NameKey,
            DescriptionKey = description.FirstTimeFoundInfoKey,
        });
    }

    private static bool IsInStory => Location.NullableInstance is { IsIntroScene: true };

    private void OnGained(ResourceType type, int count, int previous, string? placement)
    {
        if (count > previous && !IsInStory && FoundInStory.Remove(type))
            OnFound(type);
    }

    private void OnBlueprintPurchased(string id)
    {
        if (_save.GetPurchasedBlueprintsCount() > BlueprintsExplained)
            return;

        ShowMessage(MessageInfoType.Base, new MessageInfoData
        {
            Icon = GameSettings.Instance.GetBlueprintIcon(IconType.Blueprint)?.Sprite,
            NameKey = "blueprint_resource_name_key",
            DescriptionKey = "blueprint_resource_first_time_found_key",
        });
    }

    /// <summary>The backpack opens at the glyphs, and what glyphs are for is told over it.</summary>
    private bool ShowGlyphs()
    {
        if (!this.Exists() || !SceneObject.IsActive)
            return false;

        BackpackResourcesScreen.Show(new BackpackResourcesScreen.Parameters(BackpackFilter.Type.Special));
        this.Delayed(() => GlyphScreen.Show(new GlyphScreen.Parameters(IsHintsAvailable: false)), 1f);
        return true;
    }
}
