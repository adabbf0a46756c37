namespace Lumora.Hud;

/// <summary>The one reaction to a price that cannot be paid: the store, a hint, or a short message.</summary>
internal static class NotEnough
{
    private const string Source = "not_enough";
    private const string LighthouseId = "SettlementLighthouse";
    private const string LighthouseUnbuiltKey = "hint_lighthouse_unbuilt_key";
    private const string LighthouseAtHomeKey = "hint_lighthouse_at_home_key";
    // A sentence to read, longer than a brief alert.
    private const float LighthouseLineSeconds = 3f;

    public static bool CanShowStore =>
        GameSaveData.Instance.IsStoreAvailable && GameSettings.Instance.IapStoreAvailable
            && Catalogue.Contains(nameof(StoreScreen));

    /// <summary>The callback hears whether a hint has led the player elsewhere; without a hint it is never called.</summary>
    public static void Something(ResourceType type, int count = 0, Action<bool>? hintCallback = null)
    {
        if (type is ResourceType.Gold or ResourceType.Scroll)
            ShowAdvancedHint(type, hintCallback, showStore: true);
        else if (type is ResourceType.Map or ResourceType.Energy)
            ShowAdvancedHint(type, hintCallback, showStore: false);
        else if (type == ResourceType.Money)
            Money();
        else
            Resources();
    }

    public static void Money()
    {
        if (GameSession.NullableInstance is { } session && CanShowStore)
            session.ShowStore(Source, StoreScreen.SnappingResource.Coins, forceHide: false);
        else
            AlertsService.ShowBriefly("not_enough_money_key");
    }

    public static void Resources() => AlertsService.ShowBriefly("not_enough_resources_key");

    public static void ShowAdvancedHint(ResourceType resource, Action<bool>? callback, bool showStore)
    {
        showStore = showStore && CanShowStore && GameSaveData.Instance.IsDungeonStoreResourceAvailable;
        ResourcesHintScreen.Show(new ResourcesHintScreen.Input(resource, showStore), result =>
        {
            if (result?.HintResult == ResourcesHintScreen.HintResult.ShowStore)
            {
                callback?.Invoke(true);
                GameSession.Instance.ShowStore(Source, SectionOf(resource), forceHide: false);
                return;
            }

            var target = FindTarget(result?.HintResult);
            callback?.Invoke(target is not null);
            if (target is not null)
                GameplayCamera.Instance.FocusTarget(target, 0f, GameSettings.Instance.TutorialCameraFocusTime);
            else if (result?.HintResult == ResourcesHintScreen.HintResult.ShowLighthouse)
                TellWhereTheLighthouseIs();
        });
    }

    /// <summary>
    /// The lighthouse stands on the home island. Elsewhere, or before it is built, no "Go" can lead to it, and a line says why
    /// rather than close the hint on nothing.
    /// </summary>
    private static void TellWhereTheLighthouseIs()
    {
        var away = Location.NullableInstance?.LevelName != GameSaveData.LevelName
            && GameSaveData.Instance.IsProductPurchased(LighthouseId);
        ServiceNullableSingleton<IAlertsService>.Instance?.ShowMessage(
            "", away ? LighthouseAtHomeKey : LighthouseUnbuiltKey, LighthouseLineSeconds);
    }

    private static StoreScreen.SnappingResource SectionOf(ResourceType resource) => resource switch
    {
        ResourceType.Gold => StoreScreen.SnappingResource.Gems,
        ResourceType.Scroll => StoreScreen.SnappingResource.Scrolls,
        _ => StoreScreen.SnappingResource.None,
    };

    /// <summary>
    /// Before the lighthouse stands, a chart is to be had where one lies, as on the home shore before the first voyage; the
    /// hint leads there rather than to a lighthouse that is not yet built.
    /// </summary>
    public static bool ChartLiesHere => Nearest.Lighthouse() is null && Nearest.Find(ResourceType.Map) is not null;

    private static Transform? FindTarget(ResourcesHintScreen.HintResult? choice) => choice switch
    {
        ResourcesHintScreen.HintResult.ShowPortal => Nearest.Cave(),
        ResourcesHintScreen.HintResult.ShowLighthouse => Nearest.Lighthouse() ?? Nearest.Find(ResourceType.Map)?.Transform,
        ResourcesHintScreen.HintResult.ShowEnergyFactory => Nearest.ResourceFactoryFocusPoint(ResourceType.Energy),
        _ => null,
    };
}
