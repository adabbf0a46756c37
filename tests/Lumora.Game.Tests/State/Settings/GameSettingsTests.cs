/*
 * Checks the central settings object group by group: how it is created, merged from two kinds of
 * JSON and written back, and what its lookups answer for caves, islands, quests, rooms, arenas and
 * seasons. Content goes in through Set, with enum names, while remote configuration goes through
 * DocumentJson, with numbers. Several lookups also read the saved game, so a test may change the
 * save between two identical queries. Many cases ask for something past the end of a list or
 * absent from it, because the fallback is part of the contract.
 */
using Newtonsoft.Json.Linq;

namespace Lumora.Game.Tests;

public sealed class GameSettingsTests : SettingsTest
{
    [Fact]
    public void A_missing_asset_gives_the_defaults_even_when_the_toolkit_asks_first()
    {
        Restart();
        // This must come before any use of Settings, whose getter asks for the instance and would
        // end the state being checked. The toolkit's accessor then makes the first request, and
        // both accessors have to lead to one object.
        Assert.Null(GameSettings.NullableInstance);
        Assert.False(DadidGameSettings.Instance.IsDevelopmentBuild);

        Assert.Equal(100, Settings.StartingMoney);
        Assert.Same(Settings, DadidGameSettings.Instance);
    }

    [Fact]
    public void Remote_configuration_merges_groups_and_cannot_reach_what_only_content_sets()
    {
        Set("_tradePortSettings", "_rewardAmounts: [{_type: 'Wood', _count: 4}]");

        // Members left out keep their values, so IslandLevelStep stays 3 beside the new timer. The
        // trade port rewards are named but remain Wood 4, and the room height stays 3 even though
        // x and z are taken over.
        DocumentJson.Populate("""
            {_cloudSaveSettings: {_timer: 5, _triggers: 20}, _tradePortSettings: {_rewardAmounts: [{_type: 2, _count: 9}]},
             _farmSettings: {_farmDescriptors: [{_type: 1, _pricesNew: [{_type: 0, _amount: 10}, {_type: 7, _amount: 20}]}]},
             _homeSettings: {_defaultRoomSize: {x: 7, y: 3, z: 5}}}
            """, Settings);

        var cloud = Settings.CloudSaveSettings;
        Assert.Equal((5, 3), (cloud.Timer, cloud.IslandLevelStep));
        // The triggers form a bit mask: 20 is 16 + 4, which includes Timer and leaves out
        // PurchaseIap.
        Assert.True(cloud.IsTriggerEnabled(CloudSaveTriggers.Timer));
        Assert.False(cloud.IsTriggerEnabled(CloudSaveTriggers.PurchaseIap));
        Assert.Equal("Wood 4", Text(Settings.PortRewardAmounts));
        // A count of 5 is past the two listed prices, so the last one applies.
        Assert.Equal("Gold 20", Text([Settings.GetAnimalPrice(AIAnimalType.Sheep, 5)]));
        Assert.Equal(new Vector3Int(7, 3, 5), Settings.GetRoomSize(HomeRoomType.FarRoom, 9));
    }

    [Fact]
    public void The_document_holds_fields_only()
    {
        var keys = JObject.Parse(DocumentJson.Serialize(Settings)).Descendants()
            .OfType<JProperty>().Select(property => property.Name);

        // Stored fields start with an underscore, apart from the members of ranges and vectors. A
        // computed property that slipped into the document would add its own name here. Ordinal
        // order puts capitals before small letters, which fixes the order of the list.
        Assert.Equal(["Max", "Min", "x", "y", "z"], keys.Where(key => key[0] != '_').Distinct().Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Pictures_are_made_only_when_asked_for_and_a_missing_resource_icon_is_reported()
    {
        var made = 0;
        // The factory counts its runs, which shows when the picture is really built: not while the
        // icon's row and background are read, but once its Sprite is used.
        Assets.Register("Icons/hat", () =>
        {
            made++;
            return new Sprite(new Texture(1, 1, "hat"), new Rect(0f, 0f, 1f, 1f), "hat");
        });
        Set("_inventorySettings", "_inventoryItemSpriteAtlas: 'Icons'");
        Set("_resourceViewSettings", "_blueprintIcons: [{_type: 'Blueprint', _sprite: 'Icons/hat', _background: '#102030'}]");
        var blueprint = Settings.GetBlueprintIcon(IconType.QuestBlueprint)!;
        Assert.Equal((0, new Color32(16, 32, 48)), (made, blueprint.Background));

        // The equipment icon's path is the atlas name joined with the item id, Icons/hat, so both
        // routes reach the same picture and the counter stays at 1.
        Assert.Same(blueprint.Sprite, Settings.GetEquipmentIcon("hat"));
        Assert.Equal(1, made);
        Assert.Null(Settings.GetEquipmentIcon("boot"));
        Assert.Null(Settings.GetResourceIcon(ResourceType.Wood));
        ExpectError("Missing ResourceIcon for resource 'Wood'.");
    }

    [Fact]
    public void Caves_gain_the_hard_ones_with_the_red_stone_unless_distant_ones_take_their_place()
    {
        Set("_levelSettings", """
            _caves: ['a'], _hardCaves: ['hard'],
            _distantIslandCaves: [{_type: 'Wood', _caves: ['wood']}, {_type: 'Dead', _caves: ['dead']}]
            """);
        Assert.Equal(["a"], Settings.Caves);
        Assert.Equal(["a", "wood", "dead"], Settings.AllCaves);

        // The flag is written straight into the save. Caves is worked out on each read, so the
        // hard cave appears without touching the settings.
        DocumentJson.Populate("{_redPortalStoneWasFound: true}", Save);
        Assert.Equal(["a", "hard"], Settings.Caves);

        // The red stone is still found at this point, yet the gate's distant caves replace the
        // hard one instead of joining it.
        Set("_levelSettings", "_distantIslandCavesForPortalGate: ['Dead']");
        Assert.Equal(["a", "dead"], Settings.Caves);
    }

    [Fact]
    public void Islands_are_found_by_level_name()
    {
        Assert.Null(Settings.GetLastUnlockedIsland());
        Set("_wildIslandSettings", """
            _islandMapContainers: [{_levelName: 'Level', _type: 'Wood'}, {_levelName: 'B', _type: 'Dead'}],
            _defaultIslandTripPrice: {_count: 50},
            _islandTripPriceOverrides: [{_levelName: 'A', _tripPrice: {_count: 0}}, {_levelName: 'B', _tripPrice: {_count: 9}}]
            """);

        // Level answers None although its row says Wood, so the starting name is handled apart
        // from the table.
        Assert.Equal(
            [IslandMapType.None, IslandMapType.Dead],
            new[] { "Level", "B" }.Select(Settings.GetIslandMapTypeByLevelName));
        // An override with a count of 0 does not make the trip free; it counts as unset and the
        // default of 50 applies. A blank name gets the default too.
        Assert.Equal([50, 9, 50], new[] { "A", "B", " " }.Select(name => Settings.IslandTripPrice(name).Count));
        // The previous island is the preceding row, so the first row and an unknown name both give
        // null.
        Assert.Equal([null, "Level", null], new[] { "Level", "B", "C" }.Select(Settings.GetPreviousIsland));
        Assert.Equal(
            [true, true, false],
            new[] { "B", "Hub", "UndergroundLevel" }.Select(n => Settings.IsLocationIsland(n, false)));
        Assert.True(Settings.IsLocationIsland("UndergroundLevel", orUnderground: true));
    }

    [Fact]
    public void Quests_make_their_chat_lines_and_the_designers_reports()
    {
        Set("_questSettings", """
            _quests: [{_id: 'q', _type: 'Purchase', _questTask: 'q7', _startMessageCount: 2, _blueprint: 'Mill'}],
            _questSequences: [{_id: 'g_x', _quests: ['q', 'gone']}, {_id: 'h_x'}], _gQuestsStartAfterSequence: 'first',
            _npcs: [{_id: 'UL_Bee', _npcType: 'Bee'}]
            """);

        Assert.True(Settings.TryGetQuest("q", out var quest));
        // Text keys are built from the quest task, not the quest id, and numbered from 0 up to the
        // message count. The speaker's type comes from the character's descriptor.
        Assert.Equal(
            [("q7_start_message_0_key", AINPCType.Bee), ("q7_start_message_1_key", AINPCType.Bee)],
            quest.GetStartMessages("UL_Bee").Select(line => (line.TextKey, line.NPCType)));
        // The location is derived from the UL_ prefix of the id.
        Assert.Equal("UndergroundLevel", Settings.GetQuestQuestNPCDescriptor("UL_Bee")!.Location);
        // The shared start condition reaches g_x but not h_x, so the beginning of a sequence's id
        // matters.
        Assert.Equal(["first", null], Settings.QuestSequences.Select(sequence => sequence.StartAfterSequence));

        Settings.CheckPurchaseQuests();
        Assert.Equal("q has no icon", Logged[^1].Message.Trim());
        Settings.CreateQuestLocalizationList();
        ExpectError("Quest gone was not found.");
        Assert.Contains("q7_task_key", Logged[^1].Message);

        // Switching quests off hides them from lookup by id, while lookup by blueprint still finds
        // them.
        Set("_questSettings", "_questsEnabled: false");
        Assert.False(Settings.TryGetQuest("q", out _));
        Assert.True(Settings.TryGetQuestWithBlueprint("Mill", out _));
    }

    [Fact]
    public void Carrying_an_animal_slows_the_hero_only_when_allowed()
    {
        Save.IsHoldingAnimal = true;
        // Holding an animal is not enough by itself; the switch below is needed as well before 5
        // drops to 0.5.
        Assert.Equal(5f, Settings.GetPetSpeed(CharacterPetType.None));

        Set("_farmSettings", "_allowHoldingAnimalsModifySpeed: true");
        Assert.Equal(0.5f, Settings.GetPetSpeed(CharacterPetType.None), 3);
    }

    [Fact]
    public void Revive_rules_past_the_end_of_their_lists_are_fixed()
    {
        Set("_playerCharacterSettings", "_allowRevive: [true, false], _reviveTimer: [9]");

        // Areas are taken in enum order. Past the list a revive is allowed and the timer is 5,
        // which differs from the entries given here.
        Assert.Equal([true, false, true], Enum.GetValues<BattleAreaType>().Select(Settings.IsReviveAllowed));
        Assert.Equal([9f, 5f, 5f], Enum.GetValues<BattleAreaType>().Select(Settings.GetReviveTimer));
        Assert.Equal("Money 2500", Text([Settings.GetReviveResourceButtonPrice(BattleAreaType.Raid)]));
    }

    [Fact]
    public void Rooms_open_and_grow_with_the_home_level()
    {
        Set("_homeSettings", "_roomDescriptors: [{_type: 'LeftRoom', _requiredLevel: 3}]");
        int[] levels = [2, 3, 4];

        // Purchase and availability swap exactly at the required level. Size has a threshold of
        // its own, at 4, and is answered even for a room that is still closed.
        Assert.Equal([true, false, false], levels.Select(level => Settings.IsRoomForPurchase(HomeRoomType.LeftRoom, level)));
        Assert.Equal([false, true, true], levels.Select(level => Settings.IsRoomAwailable(HomeRoomType.LeftRoom, level)));
        Assert.Equal([6, 6, 10], levels.Select(level => Settings.GetRoomSize(HomeRoomType.LeftRoom, level).X));
        // Without a descriptor a room stays closed at any level, here 99.
        Assert.False(Settings.IsRoomAwailable(HomeRoomType.FarRoom, 99));
    }

    [Fact]
    public void An_arena_pays_a_roll_for_the_run_and_one_for_each_glyph()
    {
        // Equal Min and Max and a single sphere candidate take the chance out of the rolls. Dust
        // is rolled once for the run, runes twice for two common glyphs (2 × 3 = 6), and spheres
        // once for the special glyph.
        Set("_arenaSettings", """
            _defaultArenaReward: {_dustCount: {Min: 1, Max: 1}}, _baseGlyphArenaReward: {_runeCount: {Min: 3, Max: 3}},
            _specialGlyphArenaReward: {_sphereCount: {Min: 2, Max: 2}}, _sphereDropData: [{weight: 1, resourceType: 'OrbRare'}],
            _chunkDifficulties: [{_type: 'Room4x4', _difficulties: [5, 8, 12]}]
            """);

        var reward = Settings.GetArenaReward(commonGlyphs: 2, specialGlyphs: 1);
        Assert.Equal((1, 6), (reward.DustCount, reward.RuneCount));
        Assert.Equal([ResourceType.OrbRare, ResourceType.OrbRare], reward.Spheres);
        // Tier 2 reads the second difficulty, tier 0 the first and tier 7 the last. A chunk type
        // without a row gives 5.
        Assert.Equal([5, 8, 12], new[] { 0, 2, 7 }.Select(tier => Settings.GetChunkDifficulty(CaveChunkType.Room4x4, tier)));
        Assert.Equal(5, Settings.GetChunkDifficulty(CaveChunkType.Room6x6, 3));
    }

    [Fact]
    public void A_season_counts_its_days_and_only_the_tracks_that_are_owned()
    {
        var season = new BattlePassSeason();
        Assert.False(season.IsActive(30) || season.HasUntakenRewards);

        season.Start(StartTime);
        // A second start must not move the beginning. If it did, the update would see half a day
        // and unlock one day, not two.
        season.Start(StartTime.AddDays(1));
        season.Update(StartTime.AddDays(1.5));
        season.AdditionalDaysUnlocked = 1;
        // A day that has begun counts, so 1.5 days unlock 2, and the additional day makes 3.
        // Whether the season is still running ignores that extra day.
        Assert.Equal((2, 3, true, false), (season.RealDaysUnlocked, season.DaysUnlocked, season.IsActive(2), season.IsActive(1)));

        for (var day = 0; day < 3; day++)
        {
            Assert.True(season.HasUntakenRewards);
            season.TakeReward(day, 0);
        }

        // The three unlocked days are used up on the free track. The premium track starts to count
        // once it is bought.
        Assert.False(season.HasUntakenRewards);
        season.PremiumPurchased("one", "premium");
        Assert.True(season.HasUntakenRewards);
    }
}
