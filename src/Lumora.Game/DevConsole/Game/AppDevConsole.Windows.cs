namespace Lumora.Cheats;

// The small windows of the console's pages, each built once.
internal sealed partial class AppDevConsole
{
    private const int StartingMoney = 100000;
    private const int StartingQuantity = 10;

    private static readonly ResourceType[] Unlisted = [ResourceType.None, ResourceType.Count, ResourceType.Money];

    private CustomConsoleWindow CreateGeneralWindow()
    {
        var window = new CustomConsoleWindow("General");
        var columns = window.AddColumnsLayout().SetColumnsCount(2).SetFillMode(ColumnsLayoutFillMode.ByRows);
        columns.AddToggleProperty("UI").SetValue(true).AddValueChangedHandler(toggle =>
        {
            GameManager.NullableInstance?.HideUI = !toggle.Value;
            IsOverlayVisible = toggle.Value;
        });
        _enableVibro = columns.AddToggleProperty("Vibro").AddValueChangedHandler(toggle =>
        {
            HapticService.Instance.IsEnabled = toggle.Value;
            GameSaveData.Instance.IsHapticEnabled = toggle.Value;
        });
        _enableMusic = columns.AddToggleProperty("Music").AddValueChangedHandler(toggle =>
        {
            AudioService.Instance.MuteMusic = !toggle.Value;
            GameSaveData.Instance.MuteMusic = !toggle.Value;
        });
        _enableSfx = columns.AddToggleProperty("SFX").AddValueChangedHandler(toggle =>
        {
            AudioService.Instance.MuteSfx = !toggle.Value;
            GameSaveData.Instance.MuteSfx = !toggle.Value;
        });
        if (AppHost.ServiceContainer.GetService<IAdsService>() is IAdsServiceDevTools ads)
        {
            columns.AddToggleProperty("Ads simulation")
                .SetValue(ads.SimulateInterstitialImpressions || ads.SimulateRewardedVideoImpressions || ads.SimulateBannerImpressions)
                .AddValueChangedHandler(toggle => ads.SimulateInterstitialImpressions = ads.SimulateRewardedVideoImpressions =
                    ads.SimulateBannerImpressions = toggle.Value);
        }

        var localization = LocalizationService.Instance;
        if (localization.IsEnabled)
        {
            _localization = window.AddStringDropdownProperty("Localization")
                .AddItems(localization.GetSupportedCultures().Select(culture => ((string?)culture.Name, culture.DisplayName)))
                .AddValueChangedHandler(dropdown => localization.SetCurrentCulture(dropdown.Value ?? ""));
        }

        window.AddToggleProperty("Use Local Time").SetValue(GameSettings.Instance.UseLocalTime)
            .AddValueChangedHandler(toggle => GameSettings.Instance.UseLocalTime = toggle.Value);
        return window;
    }

    private static CustomConsoleWindow CreateSpiWindow()
    {
        var window = new CustomConsoleWindow("SPI");
        window.AddToggleProperty("Remove Object Strokes").SetValue(Location.RemoveObjectStrokes)
            .AddValueChangedHandler(toggle => Location.RemoveObjectStrokes = toggle.Value);
        return window;
    }

    private static CustomConsoleWindow CreateResourcesWindow()
    {
        var window = new CustomConsoleWindow("Resources");
        var money = window.AddPropertyLayout("Money");
        var amount = money.AddIntInputField().SetValue(StartingMoney).SetFixedWidth(180f);
        money.AddButton("Remove").SetFixedWidth(160f).AddClickHandler(_ => ChangeCurrency(Currency.Money, -amount.Value));
        money.AddButton("Add").SetFixedWidth(160f).AddClickHandler(_ => ChangeCurrency(Currency.Money, amount.Value));

        var row = window.AddHorizontalLayout();
        var refresh = row.AddButton("↻").SetFixedWidth(60f);
        var types = row.AddEnumDropdown<ResourceType>();
        var quantity = row.AddIntInputField().SetValue(StartingQuantity).SetFixedWidth(180f);
        row.AddButton("Remove").SetFixedWidth(160f).AddClickHandler(_ => GameSaveData.Instance.RemoveResource(
            GameSaveData.PlayerStorage, types.Value, quantity.Value, AnalyticsPlacement));
        row.AddButton("Add").SetFixedWidth(160f).AddClickHandler(_ => GameSaveData.Instance.AddResource(
            GameSaveData.PlayerStorage, types.Value, quantity.Value, AnalyticsPlacement, force: false));

        var listed = Enum.GetValues<ResourceType>().Except(Unlisted).ToList();
        FillResources();
        refresh.AddClickHandler(_ => FillResources());

        window.AddButton("Get All Monument Fossils").AddClickHandler(_ =>
        {
            for (var type = ResourceType.FossilStart; type <= ResourceType.FossilEnd; type++)
                GameSaveData.Instance.AddResource(GameSaveData.PlayerStorage, type, 1, AnalyticsPlacement, force: false);
        });

        var devMode = window.AddHorizontalLayout();
        devMode.AddText("Resource Receivers DEV MODE");
        devMode.AddToggle().AddValueChangedHandler(toggle => GameSaveData.Instance.IsResourceReceiversDevMode = toggle.Value);
        return window;

        // The island's own resources come first, the rest keep their order.
        void FillResources()
        {
            types.RemoveAllItems();
            if (Scenes.Find<LevelResourceCountersHandler>() is { } counters)
            {
                var island = counters.CurrentIslandResources.ToList();
                listed = [.. island, .. listed.Except(island)];
            }

            types.AddItems(listed).SetSelectedItemIndex(0);
        }
    }

    private static CustomConsoleWindow CreateHomeDesignWindow()
    {
        var window = new CustomConsoleWindow("HomeDesign");
        var ids = GameSettings.Instance.HomePartContentDescriptors.Select(descriptor => descriptor.Id).ToList();
        window.AddPropertyLayout("Interior objects").AddButton("Unlock All").SetFixedWidth(200f).AddClickHandler(_ =>
        {
            foreach (var id in ids)
                GameSaveData.Instance.PurchaseHomeProduct(id);
        });

        var row = window.AddHorizontalLayout();
        var products = row.AddStringDropdown().AddItems(ids).SetFixedWidth(420f);
        products.SetSelectedItemIndex(ids.Count > 0 ? 0 : -1);
        row.AddButton("Unlock").SetFixedWidth(200f).AddClickHandler(_ =>
        {
            if (products is { HasValue: true, Value: { } id })
                GameSaveData.Instance.PurchaseHomeProduct(id);
        });

        var house = window.AddHorizontalLayout();
        house.AddPropertyLayout("House");
        house.AddButton("Upgrade House").SetFixedWidth(200f).AddClickHandler(_ =>
        {
            if (Scenes.Find<HomeLevelController>() is { } home)
                home.Upgrade();
            else
                GameSaveData.Instance.HomeLevel++;
        });
        house.AddButton("Reset House Upgrade").SetFixedWidth(200f).AddClickHandler(_ =>
        {
            if (Scenes.Find<HomeLevelController>() is { } home)
                home.ResetUpgrage();
            else
                GameSaveData.Instance.HomeLevel = 0;
        });
        return window;
    }

    private static CustomConsoleWindow CreateHapticWindow()
    {
        var window = new CustomConsoleWindow("Haptic");
        var library = FeedbacksLibrary.Instance;
        window.AddFloatSliderProperty("Delay").AddValueChangedHandler(slider => library.GlobalDelay = slider.Value.Cut(3));
        var row = window.AddHorizontalLayout();
        row.AddText("Force Global Delay");
        row.AddToggle().AddValueChangedHandler(toggle => library.ForceGlobalDelay = toggle.Value);
        row.AddFlexibleSpace();
        row.AddText("Use LQ Haptic (vibro)");
        row.AddToggle().AddValueChangedHandler(toggle => library.ForceLowQuality = toggle.Value);
        return window;
    }

    private static CustomConsoleWindow CreateGraphicsWindow()
    {
        var window = new CustomConsoleWindow("Graphics");
        window.AddIntDropdownProperty("Anti Aliasing")
            .AddItems([(0, "Disabled"), (2, "SMAA 2x"), (4, "SMAA 4x"), (8, "SMAA 8x")]).SetValue(Graphics.AntiAliasing)
            .AddValueChangedHandler(dropdown => Graphics.AntiAliasing = dropdown.Value);
        window.AddEnumDropdownProperty<ShadowQuality>("Shadows")
            .AddItems([(ShadowQuality.Disabled, "Disabled"), (ShadowQuality.Hard, "Hard Shadows Only"),
                (ShadowQuality.Soft, "Hard and Soft Shadows")])
            .SetValue(Lighting.Shadows).AddValueChangedHandler(dropdown => Lighting.Shadows = dropdown.Value);
        window.AddEnumDropdownProperty<ShadowResolution>("Shadows Resolution").AddAllEnumItems()
            .SetValue(Lighting.ShadowResolution).AddValueChangedHandler(dropdown => Lighting.ShadowResolution = dropdown.Value);
        window.AddIntDropdownProperty("V Sync")
            .AddItems([(0, "Disabled"), (1, "Every VBlank"), (2, "Every 2nd VBlank")]).SetValue(VerticalBlanks)
            .AddValueChangedHandler(dropdown => VerticalBlanks = dropdown.Value);
        return window;
    }

    private static CustomConsoleWindow CreateCrashWindow()
    {
        var window = new CustomConsoleWindow("Crash");
        window.AddButton("Crash now").AddClickHandler(_ =>
        {
            Log.Error("Manual-caused crash");
            Environment.FailFast("Manual-caused crash");
        });
        return window;
    }

    /// <summary>Lays the development scene of cheat controls over the level, or takes it away.</summary>
    private static CustomConsoleWindow CreateCheatPanelWindow()
    {
        var window = new CustomConsoleWindow("Cheat panel");
        window.AddButton("Show or hide the cheat panel").AddClickHandler(_ => CheatPanel.Toggle());
        return window;
    }

    /// <summary>Vertical blanks a drawn frame waits for: 60 frames a second at one, 30 at two, as fast as it can at none.</summary>
    private static int VerticalBlanks
    {
        get => App.TargetFrameRate >= Time.TicksPerSecond * 2 ? 0 : Math.Max(1, Time.TicksPerSecond / App.TargetFrameRate);
        set => App.TargetFrameRate = value <= 0 ? Time.TicksPerSecond * 4 : Time.TicksPerSecond / value;
    }
}
