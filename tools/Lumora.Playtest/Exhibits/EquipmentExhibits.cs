/*
 * Opens the equipment screens over a running game whose save has been stocked with sample items.
 * Play prepares the save and starts the game; OpenHero and OpenLoot build on it and return their
 * screen so that an exhibit can click further, and OpenItem goes through OpenHero. The waits give
 * each screen time to open or animate before the picture.
 */
namespace Lumora.Playtest;

/// <summary>The hero, item information, level-up and loot screens.</summary>
internal sealed class EquipmentExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        new(nameof(HeroScreen), stage => OpenHero(stage, "sun_sword", "iron_helmet_new", "iron_armor_new", "steel_shield_new",
            "royal_mantle", "ember_amulet")),
        new($"{nameof(HeroScreen)}-materials", stage =>
        {
            stage.Click(OpenHero(stage)._inventory._pagesButton);
            stage.Wait(0.5f);
        }),
        new(nameof(ItemInfoScreen), stage => OpenItem(stage, new EquipmentItem("frost_hammer", ItemRarity.Epic, 12))),
        new($"{nameof(ItemInfoScreen)}-legacy", stage => OpenItem(stage, new EquipmentItem("golden_helmet"))),
        new(nameof(LevelUpScreen), stage =>
        {
            Play(stage);
            // Celebrating is turned on before the XP is raised, so that the level gained is
            // celebrated. It is turned off afterwards because Exhibit.ShowOn does not reset it,
            // and it would carry over to later exhibits on the same stage.
            stage.CelebratesLevels = true;
            GameSaveData.Instance.SetPlayerXP(GameSettings.Instance.GetXPForPlayerLevel(7));
            stage.Wait(2.8f);
            stage.CelebratesLevels = false;
        }),
        new(nameof(LootScreen), stage => OpenLoot(stage)),
        new($"{nameof(LootScreen)}-chest", stage =>
        {
            stage.Click(OpenLoot(stage)._bonusLootButtonModule.TicketButton);
            stage.Wait(1.12f);
        }),
    ];

    private static void Play(Stage stage, params string[] worn)
    {
        stage.Play(prepare: save =>
        {
            save.IntroWasPassed = true;
            save.SetMoney(1250, null);
            save.ChangeTickets(1, null);
            save.AddResource(GameSaveData.PlayerStorage, ResourceType.RuneArmor, 14, null, force: true);
            // Weapons are left out here, so the only ones collected are those named in worn.
            var shown = GameSettings.Instance.EquipmentDescriptors.Where(item => item.Type != EquipmentItemType.Weapon);
            // Union puts the worn items first and drops repeats, so an item that is both worn and
            // listed is collected once.
            foreach (var (i, id) in worn.Union(shown.Select(item => item.Id)).Index())
            {
                // The index spreads the variety: item 0 has rarity 0 and level 1, while item 6 has
                // rarity 6, level 2 and the new mark. Rarities repeat after 8 items and levels
                // after 5.
                var item = new EquipmentItem(id, (ItemRarity)(i % 8), 1 + i % 5) { IsNew = i % 7 == 6 };
                save.CollectItem(item, null, ignoreTutorial: true);
                if (worn.Contains(id))
                    save.EquipItem(item);
            }
        });
        stage.BeginPlay();
    }

    private static HeroScreen OpenHero(Stage stage, params string[] worn)
    {
        Play(stage, worn);
        return stage.OpenHeroScreen();
    }

    private static void OpenItem(Stage stage, EquipmentItem item)
    {
        OpenHero(stage);
        // The item joins the save only after the hero screen is open, since Play has to start the
        // game first.
        GameSaveData.Instance.CollectItem(item, null, ignoreTutorial: true);
        ItemInfoScreen.Show(new ItemInfoScreen.Parameters(item, "equip_key"));
        stage.Wait(1f);
    }

    private static LootScreen OpenLoot(Stage stage)
    {
        Play(stage);
        LootScreen.Show(new LootScreen.Parameters
        {
            Title = "loot_key".Localized(),
            EquipmentItems = [new("ember_sword", ItemRarity.Legendary, 1), new("turtle_shield", ItemRarity.Rare, 1)],
            Resources = new Dictionary<ResourceType, int>
            {
                [ResourceType.Money] = 1250,
                [ResourceType.RuneCape] = 3,
                [ResourceType.IronOre] = 14,
                [ResourceType.OrbRare] = 1,
            },
            LuckyResources = [ResourceType.OrbRare],
            ShowBonusLootButton = true,
        });
        stage.Wait(2f);
        // The screen is looked up after the wait, and the result is taken to exist: the chest
        // exhibit clicks a button on it straight away.
        return UIScreenLayout.FindScreen<LootScreen>()!;
    }
}
