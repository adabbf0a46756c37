namespace Lumora.Missions;

/// <summary>Beside a purchase point that waits for its blueprint: says which building sells that.</summary>
internal sealed class MessageInfoHandlerBlueprints : MessageInfoHandler
{
    private static readonly Dictionary<BlueprintSourceType, string> BlueprintSourceMasksByType = new()
    {
        [BlueprintSourceType.ResearchLab] = "SettlementResearchLab",
        [BlueprintSourceType.Museum] = "SettlementMuseum",
        [BlueprintSourceType.FarmerHouse] = "SettlementFarmerHouseNew",
    };

    /// <summary>
    /// The point whose tip is up. Between two plots that both wait for a blueprint the hero stands in the reach of each, and
    /// two tips over him, one over his head and one under his feet, said the same thing twice: the second waits for the first.
    /// </summary>
    private static MessageInfoHandlerBlueprints? _telling;

    static MessageInfoHandlerBlueprints() => Statics.OnReset(() => _telling = null);

    [Serialized] internal BlueprintSourceType _blueprintSourceType;
    [Serialized] internal LimitedResourceReceiver? _limitedResourceReceiver;
    [Serialized] internal FocusCameraInfoAction? _focusCameraInfoAction;

    public Transform? GetBlueprintSourceTransform() => BlueprintSourceMasksByType.TryGetValue(_blueprintSourceType, out var mask)
        ? IslandMissionsSet.NullableInstance?.GetResourceReceiverByMask(mask)?.CameraTarget
        : null;

    public override MessageInfoData? MessageInfoData()
    {
        if (_blueprintSourceType == BlueprintSourceType.Quest)
            return null;

        var (icon, key) = _blueprintSourceType switch
        {
            BlueprintSourceType.ResearchLab => (IconOf(IconType.Blueprint), "research_lab_tip_key"),
            BlueprintSourceType.Museum => (IconOf(IconType.ArtifactBlueprint), "museum_tip_key"),
            BlueprintSourceType.FarmerHouse => (IconOf(IconType.FarmerHouseBlueprint), "farmer_house_tip_key"),
            _ => default((Sprite?, string?)),
        };
        _focusCameraInfoAction?.SetTarget(GetBlueprintSourceTransform);
        return new MessageInfoData
        {
            Icon = icon,
            IconScale = 0.7f,
            DescriptionKey = key,
            FocusCameraInfoAction = _focusCameraInfoAction,
        };
    }

    protected override void OnBeginInteraction(ResourceCollector collector) => TellOrGiveWay();

    /// <summary>
    /// A plot's reach runs a little past its fence, over the door pad of a building beside it: there the building's button is
    /// what the hero came for, and the plot's tip gives way to it until he steps off. At the museum's door the tip of the plot
    /// next to it hung under him, over the way to the other plots.
    /// It speaks only to one who stops there: the museum's exhibits line the walk to its door, their pads reach over it, and
    /// a player who walked to the door met the same big tip at every one he passed.
    /// </summary>
    protected override void OnFrame()
    {
        if (IsOccupied)
            TellOrGiveWay();
    }

    private void TellOrGiveWay()
    {
        if (SettlementBuildingTrigger.IsButtonUp)
        {
            HideMessage();
            return;
        }

        if (IsMessageShown || !Targets.Exists(collector => collector.StandingOnPlace)
            || (_telling != this && _telling.Exists() && _telling.IsMessageShown)
            || !GameSettings.Instance.ShowResourceCollectTip
            || _limitedResourceReceiver is not { IsLockedByParent: false, IsLockedByBlueprint: true, SceneObject.IsActive: true })
            return;

        ShowMessage(MessageInfoType.BaseButton);
        if (IsMessageShown)
            _telling = this;
    }

    private static Sprite? IconOf(IconType type) => GameSettings.Instance.GetBlueprintIcon(type)?.Sprite;
}
