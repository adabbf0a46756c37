namespace Lumora.Content.Tests;

public sealed class SettingsContentTests() : EngineTest(GameContent.Register)
{
    [Fact]
    public void A_new_hero_is_alive_has_room_to_gather_and_still_has_to_find_the_axe()
    {
        GameSaveData.SetDataProvider(GameSaveData.CreateDataProvider());
        var stats = Spawn(new GameplayData());

        stats.Initialize();

        Assert.True(stats.Health.Value > 0f && stats.GetCapacityValue(ResourceType.WoodenPlank)!.Value > 0f);
        Assert.Equal(0f, stats.Axe.Value);
        var firstLand = GameSettings.Instance.ProductsSettings.GetProductPrice("Cell_01")!;
        Assert.InRange(firstLand.Sum(entry => entry.Count), 1, stats.PlayerBag.Value);
    }

    [Fact]
    public void Every_monument_built_leaves_the_heros_chances_well_short_of_certain()
    {
        // A chance of 1 or more makes every blow a critical and every hit a dodge: the hero stops taking damage at all.
        GameSaveData.SetDataProvider(GameSaveData.CreateDataProvider());
        var stats = Spawn(new GameplayData());
        stats.Initialize();

        foreach (var monument in GameSettings.Instance.ProductBoosts)
            GameSaveData.Instance.AddProductBoost(monument._id);

        GameplayData.BaseValueContainer[] chances = [stats.AttackCriticalChance, stats.DodgeChance, stats.VampirismChance];
        Assert.All(chances, chance => Assert.InRange(chance.Value, 0f, 0.25f));
        Assert.Equal("+5%", GameSettings.Instance.GetProductBoost(MonumentType.Totem_Monument)!.Boost.ToString());
    }

    [Fact]
    public void The_store_opens_with_the_workbench_however_many_tasks_come_before_it()
    {
        // The store counts the tasks done, so a task put in ahead of the workbench would open it a task early.
        var chain = MissionsContent.Files.Single(file => file.Name == "Level").Missions;
        var workbench = Array.FindIndex(chain, plan => plan.Id == "BuildWorkbench");

        Assert.Equal(workbench, GameSettings.Instance.ShowStoreAfterLevel);
    }

    [Fact]
    public void The_consoles_level_list_reaches_every_island_cave_and_arena_and_only_levels_there_are()
    {
        // A tester jumps to a cave or an arena from the console, since the way there lies behind long chains of tasks.
        var settings = GameSettings.Instance;
        string[] reached = [GameSaveData.LevelName, GameSaveData.HomeName, GameSaveData.HubName, settings.PrincessIsland,
            .. settings.IslandMapContainers.Select(island => island._levelName), .. settings.AllCaves, .. settings.ArenaLevelList];

        Assert.Empty(reached.Where(level => level.Length > 0).Except(settings.DebugLevels));
        Assert.All(settings.DebugLevels, level => Assert.True(Catalogue.Contains(level), $"there is no level \"{level}\""));
    }

    [Fact]
    public void Resources_are_shown_without_rows_of_their_own()
    {
        Assert.Same(ResourceModels.Wood.Icon, GameSettings.Instance.GetResourceIcon(ResourceType.Wood));
        Assert.Equal("pizza_name_key", GameSettings.Instance.GetResourceNameKey(ResourceType.Pizza));
    }

    [Fact]
    public void In_an_arena_the_fog_clears_farther_than_any_foe_notices_the_hero_or_shoots_at_him()
    {
        // A boss fights with the fog gone, and a building stands where the room put it.
        var settings = GameSettings.Instance;
        var fighters = settings.Enemies.Where(enemy => enemy.Class is not (AIEnemyClass.Boss or AIEnemyClass.Building));
        var farthest = fighters.MaxBy(enemy => enemy.Attacks.Select(attack => attack.Radius).Append(enemy.TriggerRadius).Max())!;
        Assert.True(farthest.Attacks.Select(attack => attack.Radius).Append(farthest.TriggerRadius).Max()
            < settings.GetFogOfWarPlayerRadius(isArena: true), $"{farthest.Type} fights from the fog");
    }

    [Fact]
    public void Opening_a_day_of_the_pass_early_never_pays_back_what_it_costs_nor_overfills_a_new_bag()
    {
        // A day bought for 150 coins that held 800 made the pass a mint beside the island's work; and a claim is given whole,
        // past the bag's room, so 60 logs left a hero of a bag of 60 unable to pick up the next one.
        GameSaveData.SetDataProvider(GameSaveData.CreateDataProvider());
        var stats = Spawn(new GameplayData());
        stats.Initialize();
        var settings = GameSettings.Instance;

        foreach (var pass in settings.BattlePasses)
        {
            for (var day = 0; day < pass.Entries.Count; day++)
            {
                var cells = pass.Entries[day].Cells.Select(cell => cell.Resource).Where(resource => resource.IsValid).ToList();
                if (day > 0 && settings.GetDayUnlockPrice(day - 1) is { } price)
                {
                    var back = cells.Where(resource => resource.Type == price.Type).Sum(resource => resource.Count);
                    Assert.True(back < price.Count, $"{pass.PassID}'s day {day + 1} costs {price.Count} {price.Type} and gives {back}");
                }

                Assert.All(cells.Where(resource => !ResourceStorageContainer.IsCurrency(resource.Type)
                    && !ResourceStorageContainer.IsZeroPlaceResource(resource.Type)), resource =>
                    Assert.True(resource.Count <= stats.PlayerBag.Value / 3f,
                        $"{pass.PassID}'s day {day + 1} gives {resource.Count} {resource.Type} to a bag of {stats.PlayerBag.Value}"));
            }
        }
    }

    [Fact]
    public void A_knocked_out_hero_is_offered_his_revive_long_enough_to_read_it_and_choose()
    {
        Assert.All(Enum.GetValues<BattleAreaType>(), area => Assert.InRange(GameSettings.Instance.GetReviveTimer(area), 8f, 15f));
    }
    /// <summary>
    /// An item's bonuses each read as their own line on its card: two that raise one stat the same way read as one line twice,
    /// as a copy slip, as the wooden shield's two "Dodge chance +5%" did.
    /// </summary>
    [Fact]
    public void No_item_has_two_bonuses_that_raise_one_stat_the_same_way()
    {
        var twice = GameSettings.Instance.EquipmentDescriptors
            .SelectMany(item => item.RarityBoosts.GroupBy(entry => (entry.Boost.Stat, entry.Boost.IsMultiplier))
                .Where(same => same.Count() > 1).Select(same => $"{item._id}: {same.Key.Stat}"));

        Assert.Empty(twice);
    }
}
