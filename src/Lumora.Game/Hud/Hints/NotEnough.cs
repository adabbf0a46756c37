namespace Lumora.Hud;

/// <summary>The one reaction to a price that cannot be paid: the store, a hint, or a short message.</summary>
internal static class NotEnough
{
    private const string Source = "not_enough";
    private const string LighthouseId = "SettlementLighthouse";
    private const string LighthouseUnbuiltKey = "hint_lighthouse_unbuilt_key";
    // A sentence to read, longer than a brief alert.
    private const float UnbuiltAlertSeconds = 3f;

    // The lighthouse that a hint sailed home for, to be shown once the ship has landed there.
    private static bool _lighthouseOnLanding;

    static NotEnough() => Statics.OnReset(() => _lighthouseOnLanding = false);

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

            if (result?.HintResult == ResourcesHintScreen.HintResult.ShowLighthouse)
            {
                callback?.Invoke(LeadToLighthouse());
                return;
            }

            var target = FindTarget(result?.HintResult);
            callback?.Invoke(target is not null);
            if (target is not null)
                GameplayCamera.Instance.FocusTarget(target, 0f, GameSettings.Instance.TutorialCameraFocusTime);
        });
    }

    /// <summary>Whether a lighthouse's look was asked for on the way home; asking takes it.</summary>
    public static bool TakeLighthouseOnLanding()
    {
        var asked = _lighthouseOnLanding;
        _lighthouseOnLanding = false;
        return asked;
    }

    /// <summary>
    /// The lighthouse stands on the home island. There the view goes to it; from another island, whose chart is open under
    /// the hint, the ship sails home and the view goes to it on landing. Until it is built no "Go" can lead to it, and a line
    /// says so rather than close the hint on nothing.
    /// </summary>
    private static bool LeadToLighthouse()
    {
        if (Nearest.Lighthouse() is { } here)
        {
            GameplayCamera.Instance.FocusTarget(here, 0f, GameSettings.Instance.TutorialCameraFocusTime);
            return true;
        }

        var home = GameSaveData.LevelName;
        if (Location.NullableInstance?.LevelName != home && GameSaveData.Instance.IsProductPurchased(LighthouseId)
            && UIScreenLayout.FindScreen<IslandsMapScreen>() is { IsClosing: false } chart)
        {
            _lighthouseOnLanding = true;
            chart.GoToIsland(home);
            return true;
        }

        ServiceNullableSingleton<IAlertsService>.Instance?.ShowMessage("", LighthouseUnbuiltKey, UnbuiltAlertSeconds);
        return false;
    }

    private static StoreScreen.SnappingResource SectionOf(ResourceType resource) => resource switch
    {
        ResourceType.Gold => StoreScreen.SnappingResource.Gems,
        ResourceType.Scroll => StoreScreen.SnappingResource.Scrolls,
        _ => StoreScreen.SnappingResource.None,
    };

    private static Transform? FindTarget(ResourcesHintScreen.HintResult? choice) => choice switch
    {
        ResourcesHintScreen.HintResult.ShowPortal => Nearest.Cave(),
        ResourcesHintScreen.HintResult.ShowEnergyFactory => Nearest.ResourceFactoryFocusPoint(ResourceType.Energy),
        _ => null,
    };
}
