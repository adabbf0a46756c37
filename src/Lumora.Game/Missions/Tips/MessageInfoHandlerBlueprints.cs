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

    protected override void OnBeginInteraction(ResourceCollector collector)
    {
        if (GameSettings.Instance.ShowResourceCollectTip
            && _limitedResourceReceiver is { IsLockedByParent: false, IsLockedByBlueprint: true, SceneObject.IsActive: true })
            ShowMessage(MessageInfoType.BaseButton);
    }

    private static Sprite? IconOf(IconType type) => GameSettings.Instance.GetBlueprintIcon(type)?.Sprite;
}
