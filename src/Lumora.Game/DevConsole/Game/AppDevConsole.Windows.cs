/*
 * Builds windows out of rows of controls whose handlers write straight to the game's services,
 * settings and saved game. OnInitialize calls the Create methods and places the results on the
 * "General" and "Saves" pages. Most controls get their first value while being built, but the
 * music, sound, vibration, language and cheat panel controls are kept in fields, because
 * OnConsoleOpening brings them up to date at each opening. The resources window also reports back:
 * its buttons measure what really changed and have OutcomeText put it into words.
 */
namespace Lumora.Cheats;

// The small windows of the console's pages, each built once.
internal sealed partial class AppDevConsole
{
    private const int StartingMoney = 100000;
    private const int StartingQuantity = 10;

    private const string ResourcesHint = "Into the hero's backpack; ↻ puts this island's own first";

    /// <summary>
    /// Money has its own row with its own buttons, so the dropdown leaves it out, along with None
    /// and Count.
    /// </summary>
    private static readonly ResourceType[] Unlisted = [ResourceType.None, ResourceType.Count, ResourceType.Money];

    private CustomConsoleWindow CreateGeneralWindow()
    {
        var window = new CustomConsoleWindow("General");
        var columns = window.AddColumnsLayout().SetColumnsCount(2).SetFillMode(ColumnsLayoutFillMode.ByRows);
        // The first value is set before the handler is added, so setting it cannot hide or show
        // anything.
        columns.AddToggleProperty("UI").SetValue(true).AddValueChangedHandler(toggle =>
        {
            // The property hides while the toggle shows, hence the negation. Without a game
            // manager this line does nothing, and only the console's overlay follows the toggle.
            GameManager.NullableInstance?.HideUI = !toggle.Value;
            IsOverlayVisible = toggle.Value;
        });
        // The handler writes twice: the service changes what is felt now, the save keeps the
        // choice. No value is set here, since OnConsoleOpening reads it from the service; the same
        // goes for the two toggles below.
        _enableVibro = columns.AddToggleProperty("Vibro").AddValueChangedHandler(toggle =>
        {
            HapticService.Instance.IsEnabled = toggle.Value;
            GameSaveData.Instance.IsHapticEnabled = toggle.Value;
        });
        // The toggle says "on" where the service and the save say "mute", so the value is negated
        // here and again in OnConsoleOpening. Change one side only and the toggle would show the
        // opposite of what is heard.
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
        // The row exists only if the registered ads service also offers the developer tools
        // interface.
        if (AppHost.ServiceContainer.GetService<IAdsService>() is IAdsServiceDevTools ads)
        {
            // One toggle stands for three flags. It starts on if at least one is set, and a change
            // gives the three the same value: with only banners simulated it shows on, and
            // switching it off clears the lot.
            columns.AddToggleProperty("Ads simulation")
                .SetValue(ads.SimulateInterstitialImpressions || ads.SimulateRewardedVideoImpressions || ads.SimulateBannerImpressions)
                .AddValueChangedHandler(toggle => ads.SimulateInterstitialImpressions = ads.SimulateRewardedVideoImpressions =
                    ads.SimulateBannerImpressions = toggle.Value);
        }

        var localization = LocalizationService.Instance;
        // With localization off, the field stays null and OnConsoleOpening has no dropdown to
        // update.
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

    /// <summary>
    /// The local functions at the end share the controls and the resource list with the handlers,
    /// which is why those are declared before the first call to FillResources.
    /// </summary>
    private static CustomConsoleWindow CreateResourcesWindow()
    {
        var window = new CustomConsoleWindow("Resources");
        // Created early because the handlers write to it, but added to the window only after the
        // two rows, so that it stands below them. The hint stays until the first outcome replaces
        // it.
        var outcome = ConsoleText.Create();
        outcome.Text = ResourcesHint;
        var money = window.AddPropertyLayout("Money");
        var amount = money.AddIntInputField().SetValue(StartingMoney).SetFixedWidth(180f);
        // Both buttons go through ReportCurrency and differ only in the sign: with 100000 in the
        // field, this one passes -100000.
        money.AddButton("Remove").SetFixedWidth(160f).AddClickHandler(_ => ReportCurrency(-amount.Value));
        money.AddButton("Add").SetFixedWidth(160f).AddClickHandler(_ => ReportCurrency(amount.Value));

        var row = window.AddHorizontalLayout();
        var refresh = row.AddButton("↻").SetFixedWidth(60f);
        var types = row.AddEnumDropdown<ResourceType>();
        var quantity = row.AddIntInputField().SetValue(StartingQuantity).SetFixedWidth(180f);
        row.AddButton("Remove").SetFixedWidth(160f).AddClickHandler(_ =>
        {
            // The amount is read before and after, and the difference is what gets reported. If 10
            // are asked for and the storage falls from 4 to 0, the change is -4.
            var before = Storage(types.Value);
            GameSaveData.Instance.RemoveResource(GameSaveData.PlayerStorage, types.Value, quantity.Value, AnalyticsPlacement);
            Report(types.Value, removing: true, quantity.Value, Storage(types.Value) - before);
        });
        // Here the result of AddResource serves as the change, so no reading beforehand is needed.
        // The arguments are evaluated in order, so the total that Report reads afterwards already
        // includes the addition.
        row.AddButton("Add").SetFixedWidth(160f).AddClickHandler(_ => Report(types.Value, removing: false, quantity.Value,
            GameSaveData.Instance.AddResource(GameSaveData.PlayerStorage, types.Value, quantity.Value, AnalyticsPlacement,
                force: false)));
        window.AddWidget(outcome);

        // This list outlives a single filling: FillResources replaces it with a reordered one, and
        // the next press of the refresh button starts from that order.
        var listed = Enum.GetValues<ResourceType>().Except(Unlisted).ToList();
        FillResources();
        refresh.AddClickHandler(_ => FillResources());

        window.AddButton("Get All Monument Fossils").AddClickHandler(_ =>
        {
            var added = 0;
            // Walks the enum by its numbers, both ends included, so the fossils must stay in one
            // unbroken run from FossilStart to FossilEnd. The message counts what AddResource
            // reports as added, not the number of steps.
            for (var type = ResourceType.FossilStart; type <= ResourceType.FossilEnd; type++)
                added += GameSaveData.Instance.AddResource(GameSaveData.PlayerStorage, type, 1, AnalyticsPlacement, force: false);
            Show($"+1 of each of the {added} monument fossils into the backpack");
        });

        var devMode = window.AddHorizontalLayout();
        devMode.AddText("Resource Receivers DEV MODE");
        devMode.AddToggle().AddValueChangedHandler(toggle => GameSaveData.Instance.IsResourceReceiversDevMode = toggle.Value);
        return window;

        // The island's own resources come first, the rest keep their order.
        void FillResources()
        {
            // Emptied first, or a second filling would list the resources twice.
            types.RemoveAllItems();
            if (Scenes.Find<LevelResourceCountersHandler>() is { } counters)
            {
                // With A, B, C, D listed and C on the island, the order becomes C, A, B, D. If a
                // later press finds D to be the island's own, it becomes D, C, A, B. Without a
                // counters handler in the scene the order stays as it was.
                var island = counters.CurrentIslandResources.ToList();
                listed = [.. island, .. listed.Except(island)];
            }

            // Selecting the first item leaves the buttons with a resource to work on after each
            // filling, and on an island that is one of its own.
            types.AddItems(listed.Select(type => (type, ResourceLabel(type)))).SetSelectedItemIndex(0);
        }

        // ChangeCurrency returns nothing, so the change is measured from the stored money before
        // and after. The button is told from the sign, and the amount asked for is passed on
        // without it.
        void ReportCurrency(int change)
        {
            var before = Storage(ResourceType.Money);
            ChangeCurrency(Currency.Money, change);
            Report(ResourceType.Money, change < 0, Math.Abs(change), Storage(ResourceType.Money) - before);
        }

        // A type that maps to a currency does not lie in the backpack, so its line names no place.
        void Report(ResourceType type, bool removing, int asked, int changed) =>
            Show(OutcomeText(ResourceLabel(type), type.ToCurrency() is null, removing, asked, changed, Storage(type)));

        // The line also goes to the log, where earlier outcomes can still be read after the next
        // press has replaced the text.
        void Show(string line)
        {
            outcome.Text = line;
            Log.Info(line);
        }
    }

    /// <summary>
    /// What one press of "Add" or "Remove" did, and where it went: the console keeps the game stopped, so nothing else in
    /// sight shows it yet.
    /// </summary>
    internal static string OutcomeText(string name, bool inBackpack, bool removing, int asked, int changed, int total)
    {
        // Only a press that had no effect ends here. A negative amount that did change something
        // goes on, to be reported by its effect.
        if (asked <= 0 && changed == 0)
            return $"Type an amount above 0: {asked} changes nothing";

        // The sign of the change outranks the button: removing -5 money adds 5 and is reported as
        // an addition. Only when nothing changed does the button decide the wording.
        removing = changed == 0 ? removing : changed < 0;
        // A shortfall shows both numbers and a reason. Removing 10 Wood with 4 in the backpack
        // gives "-4 of 10 Wood from the backpack, all there was: 0 left"; adding 10 with room for
        // 3 and 50 in the end gives "+3 of 10 Wood into the backpack, as it is full: now 50".
        var count = Math.Abs(changed) >= asked ? $"{Math.Abs(changed)}" : $"{Math.Abs(changed)} of {asked}";
        var place = inBackpack ? removing ? " from the backpack" : " into the backpack" : "";
        var why = Math.Abs(changed) >= asked ? "" : removing ? ", all there was" : ", as it is full";
        return removing ? $"-{count} {name}{place}{why}: {total} left" : $"+{count} {name}{place}{why}: now {total}";
    }

    /// <summary>The name the game's own screens give a resource, then, where it differs, the name the code knows it by.</summary>
    internal static string ResourceLabel(ResourceType type) =>
        Label(GameSettings.Instance.GetResourceNameKey(type) ?? type.ToLocalizationKey(), type.ToString());

    /// <summary>
    /// The name that the text of the key gives a thing, then, where it differs, its code: a newcomer knows the one, and the
    /// saves and logs use the other.
    /// </summary>
    internal static string Label(string key, string code)
    {
        // Without loaded texts, or without a text for this key, the code alone is the label, so a
        // dropdown row is not left blank.
        var localization = LocalizationService.Instance;
        if (!localization.IsReady || !localization.HasLocalizedString(key))
            return code;

        var name = localization.GetLocalizedString(key);
        // Spaces and case are ignored, and a longer name passes too: "Iron Ore" and "Iron Ores"
        // with the code IronOre stay as they are, while "Gold Bar" with the code Ingot becomes
        // "Gold Bar (Ingot)".
        return name.Replace(" ", "", StringComparison.Ordinal).StartsWith(code, StringComparison.OrdinalIgnoreCase)
            ? name
            : $"{name} ({code})";
    }

    private static int Storage(ResourceType type) => GameSaveData.Instance.GetResource(GameSaveData.PlayerStorage, type);

    private static CustomConsoleWindow CreateHomeDesignWindow()
    {
        var window = new CustomConsoleWindow("HomeDesign");
        // Taken once when the window is built, and used by both the "Unlock All" button and the
        // dropdown, so the two offer the same products.
        var ids = GameSettings.Instance.HomePartContentDescriptors.Select(descriptor => descriptor.Id).ToList();
        window.AddPropertyLayout("Interior objects").AddButton("Unlock All").SetFixedWidth(200f).AddClickHandler(_ =>
        {
            foreach (var id in ids)
                GameSaveData.Instance.PurchaseHomeProduct(id);
        });

        var row = window.AddHorizontalLayout();
        var products = row.AddStringDropdown().AddItems(ids).SetFixedWidth(420f);
        // An empty list has no index 0, so -1 leaves nothing selected.
        products.SetSelectedItemIndex(ids.Count > 0 ? 0 : -1);
        row.AddButton("Unlock").SetFixedWidth(200f).AddClickHandler(_ =>
        {
            // With nothing selected the press does nothing.
            if (products is { HasValue: true, Value: { } id })
                GameSaveData.Instance.PurchaseHomeProduct(id);
        });

        var house = window.AddHorizontalLayout();
        house.AddPropertyLayout("House");
        house.AddButton("Upgrade House").SetFixedWidth(200f).AddClickHandler(_ =>
        {
            // If the home level is in the scene, its controller makes the upgrade. Elsewhere there
            // is no house to change, and only the saved level goes up by one.
            if (Scenes.Find<HomeLevelController>() is { } home)
                home.Upgrade();
            else
                GameSaveData.Instance.HomeLevel++;
        });
        house.AddButton("Reset House Upgrade").SetFixedWidth(200f).AddClickHandler(_ =>
        {
            // The same split as for the upgrade: the controller if it is there, otherwise the
            // saved level alone goes back to 0.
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
        // The three handlers below hold on to this one instance, so their changes land in the same
        // library.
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
        // In this window the items come first, then the current value, then the handler: the value
        // needs its item to be there, and setting it must not write the setting back.
        window.AddIntDropdownProperty("Anti Aliasing")
            .AddItems([(0, "Disabled"), (2, "SMAA 2x"), (4, "SMAA 4x"), (8, "SMAA 8x")]).SetValue(Graphics.AntiAliasing)
            .AddValueChangedHandler(dropdown => Graphics.AntiAliasing = dropdown.Value);
        window.AddEnumDropdownProperty<ShadowQuality>("Shadows")
            .AddItems([(ShadowQuality.Disabled, "Disabled"), (ShadowQuality.Hard, "Hard Shadows Only"),
                (ShadowQuality.Soft, "Hard and Soft Shadows")])
            .SetValue(Lighting.Shadows).AddValueChangedHandler(dropdown => Lighting.Shadows = dropdown.Value);
        window.AddEnumDropdownProperty<ShadowResolution>("Shadows Resolution").AddAllEnumItems()
            .SetValue(Lighting.ShadowResolution).AddValueChangedHandler(dropdown => Lighting.ShadowResolution = dropdown.Value);
        // This drives the frame-rate target through VerticalBlanks; the numbers are blanks per
        // drawn frame, with 0 for no waiting.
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
            // Logged first, because FailFast ends the process on the spot, without running finally
            // blocks or finalizers.
            Log.Error("Manual-caused crash");
            Environment.FailFast("Manual-caused crash");
        });
        return window;
    }

    /// <summary>
    /// Lays the development scene of cheat controls over the level, or takes it away. The button says which it will do, so
    /// that it shows whether the panel lies there while the console hides the level.
    /// </summary>
    private CustomConsoleWindow CreateCheatPanelWindow()
    {
        // Made without a text, which ShowCheatPanelState fills in. The field has to be assigned
        // before that call, as the method does nothing while it is null.
        var window = new CustomConsoleWindow("Cheat panel");
        _cheatPanelButton = window.AddButton("").AddClickHandler(_ =>
        {
            CheatPanel.Toggle();
            // The state is read again after the toggle, so the button goes by whether the panel is
            // really open and not by the press.
            ShowCheatPanelState();
        });
        ShowCheatPanelState();
        return window;
    }

    private void ShowCheatPanelState() =>
        _cheatPanelButton?.Text = CheatPanel.IsOpen ? HideCheatPanel : ShowCheatPanel;

    /// <summary>Vertical blanks a drawn frame waits for: 60 frames a second at one, 30 at two, as fast as it can at none.</summary>
    private static int VerticalBlanks
    {
        // The getter must undo the setter. At 60 ticks a second, 0 sets 240, which is at least 120
        // and reads as 0; 1 sets 60 and reads as 1; 2 sets 30 and reads as 2. A target of 90, set
        // elsewhere, would divide to 0, and Max lifts it to 1, since it is still below the limit
        // for no waiting.
        get => App.TargetFrameRate >= Time.TicksPerSecond * 2 ? 0 : Math.Max(1, Time.TicksPerSecond / App.TargetFrameRate);
        set => App.TargetFrameRate = value <= 0 ? Time.TicksPerSecond * 4 : Time.TicksPerSecond / value;
    }
}
