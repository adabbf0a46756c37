namespace Lumora.Missions;

/// <summary>
/// Beside a purchase point, or on a factory's intake: names a resource that the hero has come without, and where to get it.
/// </summary>
internal sealed class MessageInfoHandlerResources : MessageInfoHandler
{
    private const string MainIsland = GameSaveData.LevelName;
    private const string Underground = "UndergroundLevel";

    [Serialized] internal LimitedResourceReceiver? _limitedResourceReceiver;
    [Serialized] internal EndlessResourceReceiver? _endlessResourceReceiver;
    [Serialized] internal MultipurposeResourceReceiver? _multipurposeResourceReceiver;
    [Serialized] internal FocusCameraInfoAction? _focusCameraInfoAction;

    /// <summary>
    /// A factory's intake, which names what it waits for and the hero carries none of. A new sawmill whose pad the
    /// hero stood on with no wood said nothing of where wood comes from, and "Make 5 planks" stayed at 0.
    /// </summary>
    [Serialized] internal List<ResourceReceiver> _intake = [];

    /// <summary>The factory of the intake: fewer goods than its batch leave it as idle as none do.</summary>
    [Serialized] internal BaseResourceProcessingFactory? _factory;

    /// <summary>Chosen anew at each entry while there is an active purchase point.</summary>
    [Serialized] internal ResourceType _resourceType = ResourceType.None;

    [Serialized] internal List<ResourceType> _fishResources = [ResourceType.Fish, ResourceType.Fish2, ResourceType.Fish3];

    private static GameSettings Settings => GameSettings.Instance;
    private static string LevelName => Location.Instance.LevelName;

    private IEnumerable<LimitedResourceReceiverBase> Receivers =>
        new LimitedResourceReceiverBase?[] { _limitedResourceReceiver, _endlessResourceReceiver, _multipurposeResourceReceiver }
            .OfType<LimitedResourceReceiverBase>();

    public bool TipShouldBeShown(ResourceType type) =>
        Receivers.FirstOrDefault()?.GetLeftAmount(type) > 0
            && GameSaveData.Instance.GetResource(GameSaveData.PlayerStorage, type) <= 0;

    public ResourceType GetResourceTypeForTip()
    {
        ResourceType[] fromElsewhere = LevelName switch
        {
            MainIsland =>
                [.. Settings.DistantResources, .. Settings.UndergroundLevelResources, .. Settings.SpecialLevelResources],
            Underground => [.. Settings.LevelResources, .. Settings.DistantResources],
            _ => [],
        };
        ResourceType[] candidates = [ResourceType.Gold, ResourceType.Scroll, .. _fishResources, .. fromElsewhere];
        return candidates.FirstOrDefault(TipShouldBeShown, ResourceType.None);
    }

    /// <summary>
    /// Only on the home island: elsewhere its words and its button would send him away from the island that grows them, as to
    /// the ship or "your home island".
    /// </summary>
    public ResourceType GetIntakeTypeForTip()
    {
        if (LevelName != MainIsland)
            return ResourceType.None;

        var (save, batch) = (GameSaveData.Instance, _factory?.FromCount ?? 1);
        foreach (var intake in _intake)
        {
            foreach (var type in intake._resourceTypes)
            {
                if (intake.Storage.GetResource(type) < batch && save.GetResource(GameSaveData.PlayerStorage, type) <= 0)
                    return type;
            }
        }

        return ResourceType.None;
    }

    public void ShowTip(ResourceType type)
    {
        if (type is ResourceType.Gold or ResourceType.Scroll or ResourceType.Map or ResourceType.Energy)
        {
            NotEnough.Something(type);
            return;
        }

        ShowMessage(MessageInfoType.BaseButton);
    }

    public override MessageInfoData? MessageInfoData()
    {
        if (_limitedResourceReceiver is { IsLocked: true })
            return null;

        if (ChooseFinder(_resourceType) is { } finder)
            _focusCameraInfoAction?.SetTarget(finder);

        return new MessageInfoData
        {
            DescriptionKey = GetDescriptionKey(_resourceType),
            Icon = Settings.GetResourceIcon(_resourceType),
            IconScale = 0.7f,
            FocusCameraInfoAction = _focusCameraInfoAction,
        };
    }

    protected override void OnBeginInteraction(ResourceCollector collector)
    {
        if (!Settings.ShowResourceCollectTip)
            return;

        // An intake speaks only to one who stops on it: one who crossed it on his way elsewhere was sent off for wood he had
        // not come to bring.
        if (Serves(collector) && _intake is [])
            Tell();
        else
            ServeOnceStanding(collector, Tell);
    }

    private void Tell()
    {
        if (Receivers.Any(receiver => receiver.SceneObject.IsActive))
            _resourceType = GetResourceTypeForTip();
        else if (_intake is not [])
            _resourceType = GetIntakeTypeForTip();
        if (_resourceType != ResourceType.None)
            ShowTip(_resourceType);
    }

    private static bool IsCommonFish(ResourceType type) => type is ResourceType.Fish or ResourceType.Fish2 or ResourceType.Fish3;

    private static bool IsSpecialFish(ResourceType type) =>
        type is (>= ResourceType.Crab and <= ResourceType.Tuna) or ResourceType.FireFish or ResourceType.Herring;

    /// <summary>Null leaves the focus action with the target that it has.</summary>
    private Func<Transform?>? ChooseFinder(ResourceType type)
    {
        if (type is ResourceType.Gold or ResourceType.Scroll)
            return () => MissionTarget.GetNearestCave(Transform);

        var isFromBelow = Settings.UndergroundLevelResources.Contains(type);
        return LevelName switch
        {
            MainIsland when IsCommonFish(type) => MissionTarget.GetFishPlace,
            MainIsland when Settings.DistantResources.Contains(type) => MissionTarget.GetShip,
            MainIsland when isFromBelow => MissionTarget.GetLevelPortal,
            MainIsland when !IsSpecialFish(type) && Settings.LevelResources.Contains(type) =>
                () => MissionTarget.GetResourceSource(type),
            MainIsland => null,
            Underground when IsSpecialFish(type) && isFromBelow => () => MissionTarget.GetSpecialFishPlace(Transform),
            Underground => MissionTarget.GetLevelPortal,
            _ => IsCommonFish(type) || IsSpecialFish(type) ? null : MissionTarget.GetShip,
        };
    }

    private static string? GetDescriptionKey(ResourceType type)
    {
        if (IsCommonFish(type))
            return "fish_collect_tip_key";
        if (IsSpecialFish(type))
            return LevelName == MainIsland ? "distant_island_collect_tip_key" : "special_fish_collect_tip_key";
        if (Settings.UndergroundLevelResources.Contains(type))
            return "underground_collect_tip_key";
        if (Settings.LevelResources.Contains(type))
            return LevelName == MainIsland ? "local_island_collect_tip_key" : "island_collect_tip_key";
        return Settings.DistantResources.Contains(type) ? "distant_island_collect_tip_key" : null;
    }
}
