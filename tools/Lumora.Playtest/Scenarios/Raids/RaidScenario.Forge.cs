namespace Lumora.Playtest;

internal sealed partial class RaidScenario
{
    private const string MergedHelmet = "iron_helmet_new";

    /// <summary>
    /// The forge wing's steps: merging three items, ascending one with spheres, descending one, and merging spheres. Each is
    /// a named step that starts and ends in the hub.
    /// </summary>
    private IEnumerable<(string Name, Action Play)> ForgeSteps() =>
    [
        ("walk over to the forge", WalkToForge),
        ("merge three items at the anvil", MergeItems),
        ("ascend a weapon with an orb at the altar", AscendItem),
        ("descend the merged helmet at the cauldron", DescendItem),
        ("merge orbs at the font", MergeSpheres),
    ];

    /// <summary>Three helmets alike to merge, coins for it, and orbs enough for a merge of them.</summary>
    private static void PrepareForge(GameSaveData save)
    {
        save.SetMoney(save.GetResource(GameSaveData.PlayerStorage, ResourceType.Money) + 5000, null);
        foreach (var level in (int[])[2, 3, 5])
            save.CollectItem(new EquipmentItem(MergedHelmet, ItemRarity.Common, level) { IsNew = false }, null, ignoreTutorial: true);
        save.AddResource(GameSaveData.PlayerStorage, ResourceType.OrbUncommon, 12, null, force: true);
    }

    private static int Helmets(ItemRarity rarity) =>
        Save.GetInventory().Count(item => item.ID == MergedHelmet && item.Rarity == rarity);

    /// <summary>
    /// Closes what the last station left open, as a player would, and keeps to the plaza's paths, off which the pads lie.
    /// </summary>
    private void WalkToForge()
    {
        foreach (var screen in UIScreenLayout.Screens.OfType<Component>().Reverse().ToList())
        {
            if (screen.Get<PopupView>()?.CloseButton is { } close && screen.Exists())
                Stage.Click(close);
        }

        WaitUntil(() => UIScreenLayout.Screens.Count == 0);
        var cross = Scenes.Find<UpgradeEquipmentScreenTrigger>()!.Transform.Position with { Z = -2f };
        Stage.WalkTo(Stage.Hero.Transform.Position with { Z = -2f });
        Stage.WalkTo(cross);
    }

    private void MergeItems()
    {
        var (common, uncommon) = (Helmets(ItemRarity.Common), Helmets(ItemRarity.Uncommon));
        var screen = Stage.EnterPortal<ItemsUpgradeScreen>(Scenes.Find<UpgradeEquipmentScreenTrigger>()!);
        for (var page = 0; page < screen.Upgrades.Count && !ShowsHelmets(screen); page++)
            Stage.Click(screen._nextItemButton);
        ExpectEqual((MergedHelmet, true), (screen.Shown?.TargetItem?.ID, screen.Shown?.HasEnoughItems));
        Shot("merge");
        Stage.Click(screen._upgradeItemButton);
        ExpectEqual((common - 3, uncommon + 1), (Helmets(ItemRarity.Common), Helmets(ItemRarity.Uncommon)));
        LeaveStation(screen._popup);
    }

    private static bool ShowsHelmets(ItemsUpgradeScreen screen) =>
        screen.Shown?.SourceItems[0] is { ID: MergedHelmet, Rarity: ItemRarity.Common };

    private void AscendItem()
    {
        var screen = Stage.EnterPortal<ItemsAscensionScreen>(Scenes.Find<ItemAscensionScreenTrigger>()!);

        // The first visit's guide puts a plain weapon first, and pays for its step.
        var card = screen._inventorySelector._inventory.GetAllInChildren<EquipmentItemCard>().First();
        var weapon = card.Item!;
        Expect(GameSettings.Instance.GetEquipmentType(weapon.ID) == EquipmentItemType.Weapon, "the guide's weapon first");
        Shot("ascension-guide");
        Stage.Click(card);
        WaitUntil(() => screen.TakesInput && screen.SelectedItem == weapon);
        Stage.Click(screen._ascensionButton);
        ExpectEqual(ItemRarity.Uncommon, weapon.Rarity);
        Stage.Wait(0.6f);
        Shot("ascension");
        LeaveStation(screen._popup);
    }

    private void DescendItem()
    {
        var helmet = Save.GetInventory().First(item => item.ID == MergedHelmet && item.Rarity == ItemRarity.Uncommon);
        var orbs = Bag(ResourceType.OrbUncommon);
        var screen = Stage.EnterPortal<ItemsDescensionScreen>(Scenes.Find<ItemDescensionScreenTrigger>()!);
        Stage.Click(screen._inventorySelector.EquipmentCards.First(card => card.Item == helmet));
        WaitUntil(() => screen.TakesInput && screen.SelectedItem == helmet);
        Shot("descension");
        Stage.Click(screen._descensionButton);
        WaitUntil(() => screen.TakesInput && screen.SelectedItem is null);
        ExpectEqual((ItemRarity.Common, 1, orbs + 1), (helmet.Rarity, helmet.Level, Bag(ResourceType.OrbUncommon)));
        LeaveStation(screen._popup);
    }

    private void MergeSpheres()
    {
        var (uncommon, rare) = (Bag(ResourceType.OrbUncommon), Bag(ResourceType.OrbRare));
        var screen = Stage.EnterPortal<AscensionSpheresMergeScreen>(Scenes.Find<SpheresMergeScreenTrigger>()!);
        Stage.Click(screen._materialCardList[0]);
        var cost = screen.CurrentCost;
        Stage.Click(screen._mergeButton);
        ExpectEqual((uncommon - cost, rare + 1), (Bag(ResourceType.OrbUncommon), Bag(ResourceType.OrbRare)));
        Stage.Wait(0.5f);
        Shot("spheres-merge");
        LeaveStation(screen._popup);
    }

    /// <summary>
    /// Closes a station's screen with its close button, and steps off its pad towards the middle of the plaza, where the
    /// ways to the other stations start, as a player does who goes on to the next.
    /// </summary>
    private void LeaveStation(PopupView popup)
    {
        Stage.Click(popup.CloseButton!);
        WaitUntil(() => !popup.Exists());
        var from = Stage.Hero.Transform.Position with { Y = 0f };
        Stage.WalkTo(from - Vector3.Normalize(from) * 4f, within: 0.6f);
    }
}
