/*
 * Tests the stored form of a saved game: the keys and defaults it writes, and what older, damaged,
 * out-of-range or newer documents become when loaded. Most tests pass JSON to StartWith, which
 * stores it as the BSON save file and reloads the game, and then read the result through Save and
 * the logged warnings. The round-trip, damage and user cache tests drive the serializers and data
 * providers directly. AssertSameDocument compares two documents leaf by leaf, and Warnings counts
 * the log lines that mention a given text.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumora.Game.Tests;

public sealed class SaveDocumentTests : SavedGameTest
{
    /// <summary>
    /// The comparison works in both directions, so a member added to GameSaveData, dropped from it
    /// or given another default fails here until the new-game fixture agrees.
    /// </summary>
    [Fact]
    public void ANewGameHasExactlyTheKnownKeysAndDefaults() => AssertSameDocument(Fixture("new-game"), new GameSaveData());

    [Theory]
    [InlineData("Asia/Tokyo", "de-DE")]
    [InlineData("America/Los_Angeles", "en-US")]
    public void EveryMemberSurvivesBothFormsAnywhere(string zone, string culture)
    {
        // Number and time formatting may depend on the machine: de-DE, for instance, writes 2.5 as
        // "2,5". The using restores the previous zone and culture even when an assertion throws.
        using var abroad = new Locale(zone, culture);
        foreach (var json in new[] { Fixture("filled"), Fixture("new-game") })
        {
            foreach (var serializer in new IDataSerializer[] { new BsonDataSerializer(), new JsonDataSerializer() })
            {
                var written = Write(serializer, DocumentJson.Deserialize<GameSaveData>(json)!);
                var loaded = serializer.Deserialize<GameSaveData>(new MemoryStream(written))!;
                // Equal bytes show only that a second pass changes nothing. A member lost on the
                // very first read would pass this check, so the next one compares with the fixture
                // itself.
                Assert.Equal(written, Write(serializer, loaded));
                AssertSameDocument(json, loaded);
            }
        }
    }

    [Fact]
    public void OlderKeysAndSpellingsAreReadAndWrittenInTheirNewForm()
    {
        // The interpolated character is the Cyrillic letter that looks like a Latin C, so these
        // two names differ from ShellConch and ShellCoral although they read the same.
        StartWith($$"""
            {
              "_resourceStorages": { "Barn": {
                "_resources": { "Shell{{'\u0421'}}onch": 2, "FossilEnd": 1 },
                "_uniqueCollectedResources": ["Shell{{'\u0421'}}oral", 1],
                "_resourcesTotal": 3, "_resourcesLimit": 50 } },
              "_islandCaveUpdateContainers": { "A": { "_enemyHealthConditions": { "bat": 2.5 },
                "_collecctedResourceCounter": 7 } },
              "_homeRooms": { "LeftRoom": { "_interiorObjects": { "bed": { "_position": { "x": 1, "y": 2, "z": 3 } } } } },
              "_successfulIAPs": { "offer_1": 4 }, "CompletedMissionsCount": 9, "_fromAnotherVersion": [1],
              "HomeLevel": 3, "HasQuestReward": true
            }
            """);

        var written = JObject.Parse(DocumentJson.Serialize(Save));
        // Long keys come back as short ones, FossilEnd becomes FossilColumn4, the number 1 in the
        // collected list becomes Wood, and the absent "ps" is written as false.
        Assert.Equal(
            """{"r":{"ShellConch":2,"FossilColumn4":1},"ur":["ShellCoral","Wood"],"rt":3,"rl":50,"ps":false}""",
            written["_resourceStorages"]!["Barn"]!.ToString(Formatting.None));
        Assert.Equal(2.5f, (float)written.SelectToken("_islandCaveUpdateContainers.A.hc.bat")!);
        Assert.Equal(7, Save.GetIslandCaveStateContainer("A").CollectedResourceCounter);
        Assert.Equal(new Vector3(1, 2, 3), Save.GetRoom(HomeRoomType.LeftRoom).InteriorObjects["bed"].Position);
        // A bare count, here 4, is read as a whole purchase record with no date.
        Assert.True(Save.PurchasesJournal.GetProductData("offer_1") is { Count: 4, IsRemoteOffer: true, LastDate: 0 });
        // The 9 in the document is ignored; it lists no missions, so the count is 0.
        Assert.Equal(0, Save.CompletedMissionsCount);
        Assert.Equal((3, true), (Save.HomeLevel, Save.HasQuestReward));
        // The value read from HomeLevel is written only under _homeLevel, so the old key must not
        // reappear beside it.
        Assert.Equal((3, null), ((int)written["_homeLevel"]!, written["HomeLevel"]));
    }

    [Fact]
    public void NullsWhereNoneBelongLeaveAPlayableGame()
    {
        // Each object or array at the top level becomes null first. The lines after the loop then
        // put nulls inside collections, where an entry rather than the whole member has to be
        // dropped.
        var nulls = JObject.Parse(Fixture("filled"));
        foreach (var member in nulls.Properties().Where(member => member.Value is JContainer))
            member.Value = JValue.CreateNull();

        nulls["_currentTutorial"] = null;
        nulls["_missions"] = JObject.Parse("""{ "lost": null, "kept": { "c": true } }""");
        nulls["_inventory"] = JArray.Parse("[null]");
        nulls["_completedTutorials"] = JArray.Parse("[null]");
        // The fixture carries version 11, so lowering it takes the nulls through the load of an
        // older document.
        nulls["DataVersion"] = 0;
        StartWith(nulls.ToString());

        Assert.False(Save.IsFirstLaunch);
        // Finding "kept" also proves that the document itself was loaded and not replaced by a new
        // game.
        Assert.Equal(["kept"], Save.GetCompletedMissions());
        Assert.Empty(Save.GetInventory());
        Assert.Equal("", Save.CurrentTutorial);
        // AddResource returns the amount added, so 1 shows that the nulled storages and balances
        // can be used again.
        Assert.Equal(1, Save.AddResource(Bag, ResourceType.Money, 1, null));
        Assert.True(GameSaveData.SaveSafely());
    }

    /// <summary>
    /// Each case is valid JSON whose value has the wrong type for its member. Unlike an unknown
    /// name, this rejects the document as a whole.
    /// </summary>
    [Theory]
    [InlineData("""{ "_resourceStorages": { "Barn": { "r": [1] } } }""")]
    [InlineData("""{ "_resourceStorages": 5 }""")]
    [InlineData("""{ "_missions": [] }""")]
    [InlineData("""{ "_xp": "lots" }""")]
    [InlineData("""{ "CloudSaveTime": true }""")]
    public void AWronglyTypedFileGivesWayToTheBackup(string json)
    {
        Save.PlayerName = "Backup";
        // After two saves the name is in the backup as well as in the main file. StartWith then
        // overwrites only the main file, so "Backup" can come from nowhere else.
        GameSaveData.SaveSafely();
        GameSaveData.SaveSafely();

        StartWith(json);

        Assert.Equal("Backup", Save.PlayerName);
    }

    [Fact]
    public void ANameOrIdThatThisVersionLacksCostsOnlyItsOwnEntry()
    {
        StartWith("""
            {
              "PlayerName": "Keeps the rest",
              "_usedFossils": ["Kryptonite", "FossilStart", 9999],
              "_resourceStorages": { "Barn": { "r": { "Kryptonite": 1, "Wood": 2 }, "ur": ["Kryptonite", "Wood"], "rt": 3 } },
              "_homeRooms": { "NoSuchRoom": { "_floor": "a" }, "LeftRoom": { "_floor": "b" } },
              "_homeRoomCleaningState": { "7777": [1], "FarRoom": [2] },
              "_upgradeLevels": { "NoSuchUpgrade": 4, "PlayerPower": 3 },
              "_iapResourceOfferShown": [2, 888],
              "_lastOfferedShopItems": { "Weapon": "a", "Hat": "b" },
              "_playerCharacterPet": 999,
              "_tutorialUpgradeType": "Unheard",
              "_inventory": [{ "_id": "NoSuchItem", "_rarity": 0 }, { "_id": "cap", "_rarity": 2 }]
            }
            """);

        Assert.Equal("Keeps the rest", Save.PlayerName);
        Assert.Equal([ResourceType.FossilStart], Save.UsedFossils);
        // The stored total of 3 still included the dropped Kryptonite; the total reported is 2,
        // which is the remaining Wood.
        Assert.Equal((2, 2), (Save.GetResource("Barn", ResourceType.Wood), Save.GetResourcesTotal("Barn")));
        Assert.Equal([ResourceType.Wood], Save.GetStorage("Barn").UniqueCollectedResources);
        Assert.Equal([HomeRoomType.LeftRoom], Save.HomeRooms.Keys);
        Assert.Equal("b", Save.GetRoom(HomeRoomType.LeftRoom).Floor);
        Assert.True(Save.IsTrashCleaned(HomeRoomType.FarRoom, 2));
        Assert.Equal(3, Save.GetLevel(UpgradeType.PlayerPower));
        Assert.False(Save.CanShowOnEnable(IAPStoreBundleType.WinterPack));
        // A single value has no entry to drop, so an unknown pet or upgrade falls back to None.
        Assert.Equal((CharacterPetType.None, UpgradeType.None), (Save.PlayerCharacterPet, Save.TutorialUpgradeType));
        Assert.Equal(["cap"], Save.GetInventory().Select(item => item.ID));
        // Warnings looks for a substring, so the pet 999 is searched for with its quotes; without
        // them it would also match the line about 9999. Kryptonite stands in three places, hence
        // three lines, and the other names in one.
        string[] dropped = ["Kryptonite", "9999", "NoSuchRoom", "7777", "NoSuchUpgrade", "888", "Hat", "'999'", "Unheard", "NoSuchItem"];
        Assert.Equal(
            dropped.Select(name => (name, name == "Kryptonite" ? 3 : 1)),
            dropped.Select(name => (name, Warnings(name))));
    }

    [Fact]
    public void AnIndexCountOrTimeOutOfItsRangeIsBroughtIntoItWithOneLineEach()
    {
        StartWith("""
            {
              "PlayerName": "Keeps the rest",
              "_arenaLevelIndex": -5, "_specialArenaLevelIndex": 99999999999, "_fisherLevel": 0, "_abilityCharge": -1.5,
              "_upgradeLevels": { "PlayerPower": -3, "HuntTool": 2 },
              "_resourceStorages": { "Barn": { "r": { "Wood": -4, "Stone": 3 }, "rt": -1 } },
              "LastDailyTicketsGiftTime": 9223372036854775807,
              "_arenaHubStoreActiveProductsIdx": [-1, 1],
              "_animalCounts": { "Sheep": 2147483647, "Chicken": -2 }
            }
            """);

        Assert.Equal("Keeps the rest", Save.PlayerName);
        // The bounds differ by member: FisherLevel starts at 1 and the others here at 0, while an
        // index too large for an int stops at int.MaxValue.
        Assert.Equal(
            (0, int.MaxValue, 1, 0f), (Save.ArenaLevelIndex, Save.SpecialArenaLevelIndex, Save.FisherLevel, Save.AbilityCharge));
        Assert.Equal((0, 2), (Save.GetLevel(UpgradeType.PlayerPower), Save.GetLevel(UpgradeType.HuntTool)));
        Assert.Equal((0, 3), (Save.GetResource("Barn", ResourceType.Wood), Save.GetResource("Barn", ResourceType.Stone)));
        Assert.Equal(3.15e18, Save.LastDailyTicketsGiftTime);
        Assert.Equal((6, 0), (Save.GetAnimalCount(AIAnimalType.Sheep), Save.GetAnimalCount(AIAnimalType.Chicken)));
        // The ten are the four plain members, PlayerPower, Wood, the storage total, the gift time,
        // the store index -1 and the chickens. The sheep exceed only what their farm holds, are
        // cut to 6 and get the other message.
        Assert.Equal((10, 1), (Warnings("out of its range"), Warnings("more than its farm holds")));
    }

    [Fact]
    public void ANewerVersionsFileIsKeptAsideAndWhatIsWrittenBackIsThisVersions()
    {
        StartWith("""{ "DataVersion": 99, "PlayerName": "Future", "_fromTheFuture": [1, 2] }""");
        Assert.Equal("Future", Save.PlayerName);

        // Repeated saves, with a restart between them, replace both the main file and the backup.
        // The version 99 document must survive that in its own file, and no second copy may
        // appear.
        GameSaveData.SaveSafely();
        GameSaveData.SaveSafely();
        Restart();
        Load();
        GameSaveData.SaveSafely();

        var keptAside = Read(Path.Combine(DataFolder.Path, "gamesave.newer-1.json"));
        Assert.Equal(
            (99, "Future", true),
            ((int)keptAside["DataVersion"]!, (string?)keptAside["PlayerName"], keptAside.ContainsKey("_fromTheFuture")));
        Assert.Equal(GameSaveData.StructureVersion, (int)Read(SavePath)["DataVersion"]!);
        // Directory order is not guaranteed, so the names are sorted ordinally before they are
        // compared.
        Assert.Equal(["gamesave.bak.json", "gamesave.json", "gamesave.newer-1.json"],
            Directory.GetFiles(DataFolder.Path, "gamesave*").Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Negative money turns into int.MaxValue when the document is older than version 11, and into
    /// 0 at version 11. The other balances and the experience become 0 in both cases.
    /// </summary>
    [Theory]
    [InlineData(11, 0)]
    [InlineData(10, int.MaxValue)]
    public void NoBalanceIsNegativeAfterALoad(int version, int money)
    {
        StartWith($$"""
            { "DataVersion": {{version}}, "_currencies": [-1000, -5, 3], "_xp": -7, "_playerXp": -3, "_tutorialXp": -2 }
            """);

        Assert.Equal([money, 0, 3], Enumerable.Range(0, 3).Select(Save.GetCurrency));
        Assert.Equal((0, 0, 0), (Save.XP, Save.PlayerXP, Save.TutorialXP));
    }

    [Fact]
    public void ExperienceSaturatesAtTheTopAndStopsAtZero()
    {
        // Five below the top, adding 100 would wrap to a negative number in plain int arithmetic.
        Save.XP = int.MaxValue - 5;
        Save.AddXP(100);
        Save.AddPlayerXP(int.MaxValue);
        Save.AddPlayerXP(10);
        Save.AddTutorialXP(int.MaxValue);
        Save.AddTutorialXP(1);
        Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue), (Save.XP, Save.PlayerXP, Save.TutorialXP));

        // int.MaxValue plus int.MinValue is -1, which is raised to 0; the next call starts at 0
        // and must stay there.
        Save.AddXP(int.MinValue);
        Save.AddXP(-1);
        Save.SetPlayerXP(-50);
        Assert.Equal((0, 0), (Save.XP, Save.PlayerXP));
    }

    [Fact]
    public void ATruncatedOrFlippedFileLoadsOrGivesWayToTheBackup()
    {
        // Replace changes nothing if the text is not found, so the fixture has to keep exactly
        // this spelling and spacing.
        var oldest = Fixture("filled").Replace("\"DataVersion\": 11", "\"DataVersion\": 1");
        var document = DocumentJson.Deserialize<GameSaveData>(oldest)!;
        var sound = Write(new BsonDataSerializer(), document);
        var backup = Write(new BsonDataSerializer(), new GameSaveData { PlayerName = "Backup" });
        File.WriteAllBytes(Path.Combine(DataFolder.Path, "gamesave.bak.json"), backup);
        // The fixed seed makes a failing round fail again on the next run.
        var random = new SeededRandom(7);

        // Damaged item ids are reported, which is as it should be.
        Log.Sink = _ => { };
        for (var round = 0; round < 400; round++)
        {
            // Every eighth round, 50 of the 400, cuts the file short; the other 350 flip one bit.
            var isCut = round % 8 == 0;
            // Slicing an array copies it, so the sound bytes stay intact for the next round. The
            // upper bound of Range is exclusive, so a cut always loses at least one byte and may
            // leave an empty file.
            var damaged = sound[..(isCut ? random.Range(0, sound.Length) : sound.Length)];
            if (!isCut)
                damaged[random.Range(0, damaged.Length)] ^= (byte)(1 << random.Range(0, 8));

            File.WriteAllBytes(SavePath, damaged);
            var provider = GameSaveData.CreateDataProvider();
            provider.Load();

            // A cut file can never be whole, so the backup must take over. A flipped bit may still
            // give a readable document, so there it is enough that something loads and can be
            // written again on the next line.
            Assert.True(!isCut || provider.Data!.PlayerName == "Backup");
            Write(new BsonDataSerializer(), provider.Data!);
            foreach (var keptAside in Directory.GetFiles(DataFolder.Path, "*unreadable*"))
                File.Delete(keptAside);
        }
    }

    [Fact]
    public void TheUserCacheKeepsItsIdAndMails()
    {
        var provider = LocalUserCache.CreateDataProvider();
        provider.LoadOrCreate();
        var id = provider.Data!.Id;
        // "news" is added twice and removed once, and no copy of it may remain.
        foreach (var mail in new[] { "gift", "news", "news" })
            provider.Data.AddMail(new() { Id = mail, Gifts = [new ResourceIntPair { Type = ResourceType.Gold, Value = 5 }] });

        provider.Data.RemoveMail("news");
        provider.Save();
        provider.Load();

        Assert.Equal(id, provider.Data.Id);
        Assert.Equal((true, false), (provider.Data.ContainsMail("gift"), provider.Data.ContainsMail("news")));
        // This cache is readable JSON text, unlike the BSON of the saved game, and names the
        // resource type instead of numbering it.
        Assert.Contains("""[{"Type":"Gold","Value":5}]""", File.ReadAllText(provider.GetAbsolutePath(), Encoding.UTF8));
    }

    /// <summary>
    /// Counts log lines, not occurrences: a line that mentions the text twice counts once. The
    /// match is case-sensitive.
    /// </summary>
    private int Warnings(string about) =>
        Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains(about, StringComparison.Ordinal));

    private static JObject Read(string bsonPath)
    {
        // Disposing the reader also closes the file stream, which a later save needs to replace
        // the file.
        using var reader = new Newtonsoft.Json.Bson.BsonDataReader(File.OpenRead(bsonPath));
        return JObject.Load(reader);
    }

    private static byte[] Write(IDataSerializer serializer, GameSaveData save)
    {
        var stream = new MemoryStream();
        serializer.Serialize(stream, save);
        // ToArray works even after a serializer has closed the stream.
        return stream.ToArray();
    }

    private static void AssertSameDocument(string expectedJson, GameSaveData save)
    {
        // Turns a document into sorted "path = value" lines. Key order therefore does not matter,
        // while array positions do, because they are part of the path. Empty objects and arrays
        // count as leaves, so they are compared too, and dates stay text so that a change in their
        // spelling shows.
        static IEnumerable<string> Leaves(string json) =>
            JObject.Load(new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None })
                .Descendants()
                .Where(token => !token.HasValues)
                .Select(leaf => $"{leaf.Path} = {leaf.ToString(Formatting.None)}")
                .Order(StringComparer.Ordinal);

        Assert.Equal(Leaves(expectedJson), Leaves(DocumentJson.Serialize(save)));
    }

    /// <summary>
    /// Field initialisers run before the constructor body, so the previous zone and culture are
    /// remembered before Enter changes them.
    /// </summary>
    private sealed class Locale : IDisposable
    {
        private readonly string? _zone = Environment.GetEnvironmentVariable("TZ");
        private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

        public Locale(string zone, string culture) => Enter(zone, new CultureInfo(culture));

        public void Dispose() => Enter(_zone, _culture);

        /// <summary>
        /// A null zone removes the TZ variable, which restores a machine that had none.
        /// TimeZoneInfo caches the local zone, so without clearing it the new variable would go
        /// unnoticed.
        /// </summary>
        private static void Enter(string? zone, CultureInfo culture)
        {
            Environment.SetEnvironmentVariable("TZ", zone);
            TimeZoneInfo.ClearCachedData();
            CultureInfo.CurrentCulture = culture;
        }
    }
}
