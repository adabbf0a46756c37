/*
 * Plays through the main island's optional purchases from a save prepared to match the end of the
 * mission chain, with no money, so that what it buys is paid for from what is gathered on the way.
 * Run creates the Player helper first, and its steps then go on in one continuous game: each area
 * is bought, used and checked by the change in what is carried, stored or owned. Buy and Timed
 * wrap the longer actions, print the game time they took and take a picture. Later steps keep the
 * bag and money that earlier ones left.
 */
namespace Lumora.Playtest;

/// <summary>
/// What the main island offers beside its missions, bought after the chain with what he gathers then, and used, by input alone.
/// Each purchase prints the game time that it took.
/// </summary>
internal sealed class IslandExtrasScenario : Scenario
{
    /// <summary>
    /// Serves as the place to walk back to from the islet, and as the mark from which the islet's
    /// chest is told apart by its X.
    /// </summary>
    private readonly Vector3 _ironRocks = new(29f, 0f, 0.8f);

    public override string Name => "island-extras";

    private static GameSaveData Save => GameSaveData.Instance;

    /// <summary>
    /// Counted from simulated ticks, not the wall clock, so the printed times do not depend on how
    /// fast the machine runs. The cast keeps fractions of a second.
    /// </summary>
    private TimeSpan GameTime => TimeSpan.FromSeconds((double)Stage.Ticks / Time.TicksPerSecond);

    /// <summary>
    /// Set at the start of Run, before the first step, because it needs the Stage.
    /// </summary>
    private Player Player { get; set; } = null!;

    protected override void Run()
    {
        Player = new Player(Stage);
        Step("start where the chain ends, with an empty bag", () =>
        {
            Stage.PlayFrom("BuildWharf", prepare: AsTheChainLeftIt);
            Stage.BeginPlay();
            Player.Settle();
        });
        Step("cross to the islet, sell at its market, open its chest and come back", VisitIslet);
        Step("cook fish soup", () => Timed("two fish soups", () => Player.Fetch(ResourceType.FishSoup, 2)));
        Step("open the wharf, and store wood there", OpenWharf);
        Step("open the pasture, grow its crops, shear its beast and meet its child", OpenPasture);
        Step("build the second cottage, and put its settler to mining emeralds", OpenGemPit);
        Step("open the wolves' hill, mine its sapphire and beat its wolves", OpenWolvesHill);
    }

    /// <summary>With the upgrades and the animals that the missions asked for, and nothing left over.</summary>
    private static void AsTheChainLeftIt(GameSaveData save)
    {
        save.SetMoney(0, null);
        foreach (var plan in Stage.Chain)
        {
            // Adds only the levels that are missing: with a count of 3 and a level of 1 it adds
            // two, and with a level of 3 or more none.
            if (plan is UpgradeMission { Upgrade: var upgrade })
                while (save.GetLevel(upgrade) < plan.Count)
                    save.AddLevel(upgrade);
            else if (plan is AnimalsMission { Animal: var animal })
                save.SetAnimalCount(animal, Math.Max(plan.Count, save.GetAnimalCount(animal)));
        }
    }

    private void VisitIslet()
    {
        var market = Scenes.Find<BlackMarketScreenTrigger>()!;
        // Checked before the purchase, so that reaching the market afterwards shows that the
        // bridge opened the way.
        Expect(!Stage.CanWalkTo(market.Transform.Position, within: 1f), "the islet to be out of reach before the bridge");
        Buy("IsletBridge");

        Player.Fetch(ResourceType.Wood, 5);
        // Read after the bridge is paid for and the wood is gathered, so the rise checked below
        // comes from the sale.
        var money = Save.GetMoney();
        Stage.WalkTo(market, until: () => ShopScreen.Current is not null);
        var shop = Stage.WaitFor(() => ShopScreen.Current, "the black market to open");
        // The screen can exist before it accepts input, and a click made then could be lost.
        WaitUntil(() => shop.TakesInput);
        Shot("black-market");
        Stage.Click(shop._sellAll);
        WaitUntil(() => !shop.Exists());
        Expect(Save.GetMoney() > money, "the black market to pay");

        // Takes the first chest with an X above 38, which is 29 + 9, and so passes over those
        // nearer the rocks.
        var chest = Scenes.FindAll<ResourceChestResourceAction>().Select(action => action.Require<OfferResource>())
            .First(chest => chest.Transform.Position.X > _ironRocks.X + 9f);
        Stage.WalkTo(chest, until: () => chest.WasCollected);
        WaitUntil(() => chest.WasCollected);
        Shot("lighthouse");

        Stage.WalkTo(_ironRocks);
    }

    private void OpenWharf()
    {
        Buy("Cell_Wharf");
        Player.Fetch(ResourceType.Wood, 6);
        // Counted rather than taken as 6, since he may carry more than was asked for.
        var wood = Stage.Carried(ResourceType.Wood);
        var woodpile = Scenes.FindAll<ResourceReceiver>().Find(IsOnWharf)!;
        var pad = Scenes.FindAll<ResourceSender>().Find(IsOnWharf)!;
        Stage.WalkTo(woodpile);
        // The store is read only once the bag holds no wood, so that logs still being handed over
        // are not missed.
        WaitUntil(() => Stage.Carried(ResourceType.Wood) == 0);
        // The trees beside the woodpile may add a few logs on the way.
        var stored = pad.Storage.GetResource(ResourceType.Wood);
        Expect(stored >= wood, $"the {wood} logs carried to be stored, not {stored}");
        Shot("woodpile");
        Stage.WalkTo(pad);
        WaitUntil(() => Stage.Carried(ResourceType.Wood) >= wood);

        static bool IsOnWharf(Component pad) => pad.Transform.Position.Z < -19f && pad.Transform.Position.X > 20f;
    }

    private void OpenPasture()
    {
        Buy("Cell_Pasture");
        Buy("GrowEmitter_01");

        // Its beds grow once for each purchase, and it is for sale again when they are bare.
        var (patch, picked) = (Stage.PurchasePoint("GrowEmitter_01"), Stage.Carried(ResourceType.Vegetable));
        Player.Gather(ResourceType.Vegetable, until: () => !patch.IsFull());
        Console.WriteLine($"      the patch gave {Stage.Carried(ResourceType.Vegetable) - picked} vegetables");
        Shot("crops");

        var pen = Scenes.FindAll<BaseResourceProcessingFactory>().Find(works => works._actor is AIFluffyFactoryActor)!;
        // Aims for at least one full load for the pen: with 3 carried and a load of 5 the goal is
        // 5, and with 8 carried it stays 8. The same number is the mark below which the bag must
        // fall to show that the pen took some.
        var vegetables = Math.Max(Stage.Carried(ResourceType.Vegetable), pen.FromCount);
        Player.Gather(ResourceType.Vegetable, until: () => Stage.Carried(ResourceType.Vegetable) >= vegetables);
        var wool = Stage.Carried(ResourceType.Wool);
        Stage.WalkTo(pen.GetInChildren<ResourceReceiver>()!);
        WaitUntil(() => Stage.Carried(ResourceType.Vegetable) < vegetables);
        var shed = pen.GetInChildren<ResourceSender>()!;
        // Waits for the wool to lie in the shed before walking there, as the pen needs time to
        // turn vegetables into wool.
        WaitUntil(() => shed.Storage.GetResource(ResourceType.Wool) > 0, seconds: 60f);
        Shot("fluffy");
        Stage.WalkTo(shed);
        WaitUntil(() => Stage.Carried(ResourceType.Wool) > wool);

        var poppy = Scenes.FindAll<NPCTalkTrigger>().Find(talk => talk._talkId == "MeetPoppy")!;
        // The walk ends when the talk interrupts play. Settle then has to see it through before
        // IsTalked is checked.
        Stage.WalkTo(poppy, until: () => Stage.IsInterrupted);
        Shot("poppy");
        Player.Settle();
        Expect(poppy.IsTalked, "Poppy to have had her say");
    }

    private void OpenGemPit()
    {
        // The house comes before the hire because it brings the settler, and the mine before it
        // because that is where he works.
        Buy("SettlerHouse");
        Buy("Cell_Gems");
        Buy("EmeraldMine");
        Player.Hire(AIResourceCollectorType.EmeraldCollector);

        // A gem takes minutes: he goes away meanwhile.
        Stage.Restart(TimeSpan.FromMinutes(7));
        Stage.WaitForLevel();
        Stage.BeginPlay();
        Player.Settle();
        // Only the fetch is timed, after the level has loaded again and play has settled.
        Timed("an emerald", () => Player.Fetch(ResourceType.Emerald, 1));
    }

    private void OpenWolvesHill()
    {
        Buy("Cell_Wolves");
        Timed("a sapphire", () => Player.Fetch(ResourceType.Sapphire, 1));

        // The pack of two comes out at the zone's rounds, which he spends mining. The orc camp, west of the hill, keeps a
        // wolf of its own.
        static List<AIEnemy> Wolves() => [.. Scenes.FindAll<AIEnemy>().Where(enemy =>
            enemy.Type == AIEnemyType.Wolf && enemy.IsAlive && enemy.Transform.Position.X > 22f)];
        // The list is built anew at each call and leaves out the dead, so the second round waits
        // for another living wolf. Taking the first entry relies on the gathering having ended
        // with one in the list.
        for (var beaten = 0; beaten < 2; beaten++)
        {
            Timed("a wolf", () => Player.Gather(ResourceType.IronOre, until: () => Wolves() is not []));
            Stage.Fight(Wolves()[0]);
        }
    }

    /// <summary>
    /// The purchase id doubles as the label, so the printed line and the picture carry it too.
    /// </summary>
    private void Buy(string id) => Timed(id, () => Player.Buy(id));

    /// <summary>
    /// Runs the action to its end before printing, so an action that throws leaves neither a line
    /// nor a picture. An action of 75 game seconds prints as 1:15, and "two fish soups" names its
    /// picture two-fish-soups.
    /// </summary>
    private void Timed(string what, Action play)
    {
        var start = GameTime;
        play();
        Console.WriteLine($"      {what} in {GameTime - start:m\\:ss}, at {GameTime:h\\:mm\\:ss}");
        Shot(what.Replace(' ', '-'));
    }
}
