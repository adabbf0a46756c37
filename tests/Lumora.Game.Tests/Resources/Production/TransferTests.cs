using static Lumora.World.ResourceType;

namespace Lumora.Game.Tests;

public sealed class TransferTests : WorksTest
{
    private const string Works = """
        { "kind": "sawmill", "at": [-5, 5] }, { "kind": "market", "at": [5, 5] },
        { "kind": "building", "id": "SettlerHouse", "model": "House", "at": [5, -3] },
        { "kind": "sender", "at": [-5, -3], "resource": "Wood", "storage": "Heap" }
        """;

    public enum Interruption { WalkingAway, Quitting, ChangingLevel, SwitchingOff }

    public static MatrixTheoryData<string, Interruption> Cases =>
        new(["input", "output", "market", "purchase"], Enum.GetValues<Interruption>());

    private static ResourceProcessingFactory Mill => The<ResourceProcessingFactory>();

    /// <summary>Everything that there is, at the rates at which it is turned into each other.</summary>
    private static int WorthInCoins =>
        Save.GetMoney() + Save.GetResource("SettlerHouse", Money)
        + 2 * (Carried(Wood) + Mill.GetResourceCount() + Save.GetResource("SettlerHouse", Wood))
        + 4 * (Carried(WoodenPlank) + Mill._toStorage.GetResource(WoodenPlank));

    [Theory]
    [MemberData(nameof(Cases))]
    public void Nothing_is_made_or_lost_in_the_middle_of_a_transfer(string pad, Interruption interruption)
    {
        EnterYard(things: Works);
        Give(Wood, 18);
        Mill._fromStorage.AddResource(Wood, 4);
        Mill._toStorage.AddResource(WoodenPlank, 12);
        var worth = WorthInCoins;
        int Progress() => pad == "output" ? Carried(WoodenPlank) : 18 - Carried(Wood);
        Component Pad() => pad switch
        {
            "input" => Mill.GetInChildren<ResourceReceiver>()!,
            "output" => Mill.GetInChildren<ResourceSender>()!,
            "market" => The<ResourceConverter>(),
            _ => The<LimitedResourceReceiver>(),
        };

        StepOn(Pad());
        TickUntil(() => Progress() >= 3);
        Interrupt(interruption, Pad());
        StepOff();
        var reached = Progress();
        TickSeconds(2f);
        Assert.Equal((worth, reached), (WorthInCoins, Progress()));

        StepOn(Pad());
        TickUntil(() => Progress() > reached);
        Assert.Equal(worth, WorthInCoins);
    }

    [Fact]
    public void A_transfer_speeds_up_tenfold_every_ten_ticks_and_stops_at_a_full_bag()
    {
        EnterYard(things: Works);
        var heap = Scenes.FindAll<ResourceSender>().First(sender => sender.Storage.Id == "Heap");
        heap.Storage.AddResource(Wood, 300);
        Save.SetResourcesLimit(Bag, 250);
        List<int> moves = [];
        heap.Storage.OnResourcesRemoved += (_, count) => moves.Add(count);

        StepOn(heap);
        TickSeconds(4f);

        Assert.Equal([.. Enumerable.Repeat(1, 10), .. Enumerable.Repeat(10, 10), 100, 40], moves);
    }

    [Fact]
    public void A_lone_receiver_takes_its_own_resource_as_far_as_it_has_room()
    {
        EnterYard(things: """
            { "kind": "receiver", "at": [5, 5], "resource": "Wood", "storage": "Heap" },
            { "kind": "upgrade-station", "at": [5, 6.5], "upgrade": "PlayerBagCapacity" }
            """);
        Save.SetResourcesLimit("Heap", 4);
        Give(Wood, 6);
        Give(Stone, 2);

        StepOn(The<ResourceReceiver>());
        TickSeconds(1f);

        Assert.Equal((4, 2, 2), (Save.GetResource("Heap", Wood), Carried(Wood), Carried(Stone)));
        Assert.NotNull(The<UpgradeControlHandler>().Button);
    }

    [Theory]
    [InlineData("Money", 30, 5, 15)]
    [InlineData("Shell", 33, 35, 0)]
    public void The_market_sells_whole_lots_whose_proceeds_fit(string pay, int limit, int woodLeft, int paid)
    {
        Tune("""{ "_shopSettings": { "_resourceExchanges": [{ "_type": "Wood", "_count": 10, "_price": 5 }] } }""");
        EnterYard(things: Works);
        var (market, type) = (The<ResourceConverter>(), Enum.Parse<ResourceType>(pay));
        (market._to, market._toCount) = (type, type == Money ? 5 : 9);
        Give(Wood, 35);
        Save.SetResourcesLimit(Bag, limit);
        var before = Carried(type);

        StepOn(market);
        TickSeconds(1f);

        Assert.Equal((woodLeft, paid), (Carried(Wood), Carried(type) - before));
    }

    /// <summary>
    /// The market serves a hero who comes at its stall from behind where he stops, under its roof: its rate fades where it lies
    /// over him there, so that his silhouette shows through it, and stays whole over him on the pad in front.
    /// </summary>
    [Fact]
    public void The_markets_rate_fades_over_the_hero_behind_its_stall()
    {
        EnterYard(things: Works);
        var market = The<ResourceConverter>();
        var rate = (UiRect)market.SceneObject.GetAllInChildren<HudClearance>().Single().Transform;

        StepOn(market);
        TickSeconds(0.5f);
        Assert.Equal(1f, HudArea.Visibility(rate));
        AssertFadesOverTheHeroBehind(rate, farthest: 5f, "the market's rate");
    }

    private void Interrupt(Interruption interruption, Component pad)
    {
        switch (interruption)
        {
            case Interruption.Quitting:
                Manager.CurrentLevelName = "Level";
                Restart();
                WaitForLevel();
                EnterYard(things: Works);
                break;
            case Interruption.ChangingLevel:
                Enter("Elsewhere");
                EnterYard(things: Works);
                break;
            case Interruption.SwitchingOff:
                pad.SceneObject.SetActive(false);
                StepOff();
                pad.SceneObject.SetActive(true);
                break;
        }
    }
}
