namespace Lumora.Game.Tests;

public sealed class TradeScreenTests : PurchaseTest
{
    [Theory]
    [InlineData(25, 5, 1f, 25, 5)]
    [InlineData(10, 3, 1.5f, 50, 10)]
    [InlineData(10, 3, 1f, 25, 7)]
    [InlineData(1, 150, 1f, int.MaxValue, int.MaxValue)]
    public void TheShopPaysExactly(int batch, int price, float divisor, int units, int coins) =>
        Assert.Equal(coins, ShopRate.Of(ResourceExchangeRate.Create(ResourceType.Wood, batch, price), divisor).PayFor(units));

    [Fact]
    public void TheShopBuysWholeBatchesAndPaysOnlyForWhatItGets()
    {
        Tune("""{ "_shopSettings": { "_resourceExchanges": [{ "_type": "Wood", "_count": 10, "_price": 3 }] } }""");
        Give(Wood(57));
        EnterYard(things: """{ "kind": "shop", "at": [5, 5] }""");
        StandIn(Scenes.Find<ShopScreenTrigger>()!);
        Pass(0.5f);
        Assert.Null(ShopScreen.Current);

        Give(Stone(1));
        StandAt(Vector3.Zero);
        StandIn(Scenes.Find<ShopScreenTrigger>()!);
        Pass(0.5f);

        // The hero came onto the stall's ground and its ring in one step, and two walk-ins make one screen.
        Assert.Single(UIScreenLayout.Screens, screen => screen is ShopScreen);
        var (row, money) = (Assert.Single(ShopScreen.Current!.Rows), Save.GetMoney());
        row._slider.NormalizedValue = 0.5f;
        Click(row._button);

        // The slider slides back to the rest, and a tap on the way sells nothing.
        Click(row._button);
        Assert.Equal((32, money + 7), (Held(ResourceType.Wood), Save.GetMoney()));
        Pass(0.5f);
        Assert.Equal((25, 1f), (row.ValueToSell, row._slider.NormalizedValue));

        Save.RemoveResource(Bag, ResourceType.Wood, 22, null);
        Assert.Equal("Sell", row._caption!.Text);
        Click(row._button);
        Assert.Equal((0, money + 10), (Held(ResourceType.Wood), Save.GetMoney()));
        // A row sold out says so, not "0 -> 0" over a grey "Sell".
        Assert.Equal("Sold", row._caption.Text);
        TickUntil(() => ShopScreen.Current is null);
    }

    /// <summary>
    /// The knob stops on whole units, so that what a drag or a tap on the track shows under it is what the row sells, in a row
    /// of a few planks as in one of a thousand logs, and after a sale it counts what is left.
    /// </summary>
    [Theory]
    [InlineData(45, 8)]
    [InlineData(45, 44)]
    [InlineData(997, 1)]
    [InlineData(997, 500)]
    public void TheSliderLandsOnTheWholeAmountNearestTheFinger(int held, int aimed)
    {
        Give(Wood(held), Stone(1));
        EnterYard(things: """{ "kind": "shop", "at": [5, 5], "open": true }""");
        StandIn(StallGround<ShopScreenTrigger>());
        TickUntil(() => ShopScreen.Current is { TakesInput: true });
        var row = ShopScreen.Current!.Rows.Single(row => row.ResourceType == ResourceType.Wood);
        foreach (var off in (float[])[-0.45f, 0f, 0.45f])
        {
            row._slider.NormalizedValue = (aimed + off) / held;
            Assert.Equal((aimed, (float)aimed / held), (row.ValueToSell, row._slider.NormalizedValue));
        }

        Click(row._button);
        Pass(0.5f);
        Assert.Equal((held - aimed, held - aimed, 1f), (Held(ResourceType.Wood), row.ValueToSell, row._slider.NormalizedValue));
        StandAt(Vector3.Zero);
        TickUntil(() => ShopScreen.Current is null);
    }

    /// <summary>
    /// A window draws a picture only every few ticks, and a hero who walks onto a stall's ground by keys and lets go there is
    /// served where his walk took him: the keys rest under the screen, which stays open for him.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "shop", "at": [5, 5], "open": true }""")]
    [InlineData("""{ "kind": "shop", "at": [5, 5], "black": true }""")]
    [InlineData("""{ "kind": "gem-exchange", "at": [5, 5] }""")]
    [InlineData("""{ "kind": "shell-changer", "at": [5, 5] }""")]
    public void AStallWalkedUpToFromTheSideByKeysOpensAndStaysOpen(string stall)
    {
        Give(Wood(20), Stone(20));
        EnterYard(things: stall);
        var trigger = StallGround<ResourceCollectorTrigger>();
        StandAt(new Vector3(1f, 0f, trigger.Transform.Position.Z + 0.5f));
        Input.SendKey(Key.RightArrow, true);
        // He lets go once two pictures have shown him on the stall's ground: a let-go takes him back to where the last showed him.
        var (tick, inside) = (0, 0);
        for (; !(inside > 5 && tick % 5 == 1) && tick < 3 * Time.TicksPerSecond; tick++)
        {
            Frame(tick);
            inside = trigger.Targets.Count > 0 ? inside + 1 : 0;
        }

        Input.SendKey(Key.RightArrow, false);
        for (var end = tick + Time.TicksPerSecond; !IsScreenOpen() && tick < end; tick++)
            Frame(tick);

        Assert.True(IsScreenOpen(), $"the stall to serve the hero who stopped at {Place}");
        Pass(1f);
        Assert.True(IsScreenOpen(), $"its screen to stay open for the hero at {Place}");
        Assert.NotEmpty(trigger.Targets);
        StandAt(Vector3.Zero);
        TickUntil(() => !IsScreenOpen());

        static bool IsScreenOpen() => UIScreenLayout.Screens.Any(screen => !screen.IsClosing);

        static void Frame(int tick)
        {
            Tick();
            if (tick % 5 == 0)
                Graphics.DrawFrame();
        }
    }

    /// <summary>
    /// A hero who steps off the stall and straight back on finds it open again once the closing one has gone; one who steps off
    /// a second time before then is not served.
    /// </summary>
    [Fact]
    public void AStallSteppedBackOntoWhileItsScreenClosesOpensAgainUnlessTheHeroLeavesOnceMore()
    {
        Give(Wood(20), Stone(20));
        EnterYard(things: """{ "kind": "shop", "at": [5, 5], "black": true }""");
        var stall = Scenes.Find<BlackMarketScreenTrigger>()!;
        foreach (var leavesAgain in (bool[])[false, true])
        {
            StandIn(stall);
            var first = Passed(() => ShopScreen.Current is { IsClosing: false });
            StandAt(Vector3.Zero);
            Assert.True(first.IsClosing, "the screen to be on its way out");
            StandIn(stall);
            if (leavesAgain)
                StandAt(Vector3.Zero);
            TickUntil(() => !first.Exists());
            Pass(0.5f);
            Assert.Equal(!leavesAgain, ShopScreen.Current is { IsClosing: false } again && again != first);
            StandAt(Vector3.Zero);
            TickUntil(() => ShopScreen.Current is null);
        }

        static ShopScreen Passed(Func<bool> open)
        {
            TickUntil(open);
            return ShopScreen.Current!;
        }
    }

    /// <summary>
    /// A shop that bought everything closes itself. A hero who then walks about on the stall, off its ring and back on, is not
    /// served an empty window that would stand in his way; with something new to sell the ring serves him again.
    /// </summary>
    [Fact]
    public void AShopThatBoughtEverythingIsNotOpenedAgainByItsRing()
    {
        Give(Wood(20), Stone(20));
        EnterYard(things: """{ "kind": "shop", "at": [5, 5], "open": true }""");
        var pad = StallGround<ShopScreenTrigger>();
        var beside = pad.Transform.Position + pad.Transform.Right * 1.4f;
        StandIn(pad);
        TickUntil(() => ShopScreen.Current is { TakesInput: true });
        var first = ShopScreen.Current!;
        Click(first._sellAll);
        Assert.Equal((0, 0), (Held(ResourceType.Wood), Held(ResourceType.Stone)));
        foreach (var step in (Vector3[])[beside, pad.Transform.Position, beside, pad.Transform.Position])
        {
            StandAt(step);
            Pass(0.3f);
        }

        TickUntil(() => !first.Exists());
        Pass(1f);
        Assert.Null(ShopScreen.Current);

        Give(Wood(20));
        StandAt(beside);
        Pass(0.3f);
        StandAt(pad.Transform.Position);
        TickUntil(() => ShopScreen.Current is { IsClosing: false });
        StandAt(Vector3.Zero);
        TickUntil(() => ShopScreen.Current is null);
    }

    /// <summary>What to sell is the player's to choose: a task that asks for fewer logs than he carries takes none fewer.</summary>
    [Fact]
    public void TheStallBuysEveryLogWhileTheHeroStandsOnItThoughTheSellingTaskAsksForFewer()
    {
        var (stall, task) = HeroOnStallWithSellingTask(carried: 20, asked: 8);
        Pass(3f);
        Assert.Equal((0, 20, true), (Held(ResourceType.Wood), task.CurrentValue, task.WasPerformed));
        task.DeInitialize();
    }

    /// <summary>The pad's ring lies within the stall's ground: stepping off the ring onto the ground beside it is no leaving.</summary>
    [Fact]
    public void TheStallSellsOnWhenTheHeroStepsOffItsRingOntoItsGround()
    {
        var (stall, task) = HeroOnStallWithSellingTask(carried: 20, asked: 20);
        Pass(0.3f);
        StandAt(stall.Transform.Position + stall.Transform.Right * 1.4f);
        Pass(3f);
        Assert.Equal((0, true), (Held(ResourceType.Wood), task.WasPerformed));
        task.DeInitialize();
    }

    [Fact]
    public void ASellingTaskCountsItsResourceSoldAtTheStallAndInTheWindowThatTakesItsPlace()
    {
        var (stall, task) = HeroOnStallWithSellingTask(carried: 3, asked: 10);
        Pass(1f);
        Assert.Equal(3, task.CurrentValue);

        // The first stone closes the stall for good, and its window buys from then on.
        Give(Stone(4), Wood(20));
        StandAt(Vector3.Zero);
        StandIn(stall);
        Pass(0.5f);
        var rows = ShopScreen.Current!.Rows;
        var wood = rows.Single(row => row.ResourceType == ResourceType.Wood);
        wood._slider.NormalizedValue = 0.25f;
        Click(wood._button);
        Click(rows.Single(row => row.ResourceType == ResourceType.Stone)._button);
        Assert.Equal((8, false), (task.CurrentValue, task.WasPerformed));

        Pass(0.5f);
        Click(wood._button);
        Assert.True(task.WasPerformed);
        task.DeInitialize();
        StandAt(Vector3.Zero);
        TickUntil(() => ShopScreen.Current is null);
    }

    [Fact]
    public void TheChestTakesOnlyTheStacksThatFitAndShutsBehindTheHero()
    {
        Give(Wood(20), Stone(15));
        EnterYard(things: """{ "kind": "container", "at": [5, 5] }""");
        Save.SetResourcesLimit(ResourceStorage.ContainerStorageName, 30);
        var chest = Scenes.Find<PlayerContainer>()!;
        var lid = chest._animator!.SceneObject.Part("Lid");
        for (var visit = 0; visit < 2; visit++)
        {
            StandAt(Vector3.Zero);
            Pass(1f);
            Assert.Null(ContainerScreen.Current);
            Assert.Equal(1f, lid.LocalRotation.W, 0.01f);
            StandIn(chest);
            Pass(1f);
            Assert.NotEqual(1f, lid.LocalRotation.W, 0.01f);
        }

        var screen = ContainerScreen.Current!;
        var page = screen._pages[0];
        Click(page.Elements[0]._button);
        Click(page.Elements[1]._button);
        Assert.Equal([true, false], page.Elements.Take(2).Select(cell => cell.IsChosen));
        Pass(2f);
        Click(page._button);
        Assert.Equal((0, 15), (Held(ResourceType.Wood), Held(ResourceType.Stone)));
        Assert.Equal("20 / 30", screen._tabButtons[1]._counter.Text);
    }

    [Fact]
    public void TheChestClosesOnTheBackKeyAndItsStoreLooksOffUntilAStackIsChosen()
    {
        Give(Wood(20), Stone(15));
        EnterYard(things: """{ "kind": "container", "at": [5, 5] }""");
        Save.SetResourcesLimit(ResourceStorage.ContainerStorageName, 30);
        var chest = Scenes.Find<PlayerContainer>()!;
        StandIn(chest);
        Pass(1f);
        var page = ContainerScreen.Current!._pages[0];
        var store = page._button.Get<ButtonStateModule>()!;
        Assert.Equal((false, 1f), (store.IsButtonActive, page._hint!.Alpha));
        Click(page.Elements[0]._button);
        Assert.Equal((true, 0f), (store.IsButtonActive, page._hint.Alpha));
        Click(page.Elements[0]._button);
        Assert.Equal((false, 1f), (store.IsButtonActive, page._hint.Alpha));

        // A press with nothing chosen moves nothing and says so in a brief alert as well as the line. He still stands in the
        // chest: it stays shut until he walks off and comes back.
        Click(page._button);
        Assert.Equal(20, Held(ResourceType.Wood));
        var alert = Scenes.FindAll<CommonAlert>().Single(alert => alert.SceneObject.IsActive);
        Assert.Equal("Choose what to move", alert._textView.Text);
        Pass(1.5f);
        Input.SendKey(Key.Escape, true);
        Tick();
        Input.SendKey(Key.Escape, false);
        Pass(2f);
        Assert.Null(ContainerScreen.Current);
        StandAt(Vector3.Zero);
        Pass(1f);
        StandIn(chest);
        Pass(1f);
        Assert.NotNull(ContainerScreen.Current);
    }

    /// <summary>
    /// Up on his mount the hero's figure is seen further off than he stands: a rider who lets go with it over the chest's ring
    /// or a stall's, his mount's feet short of it, rides on onto it and has its screen, as one who walks up has; on foot from
    /// the same spot, or riding from further off, nothing opens.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "container", "at": [5, 5] }""")]
    [InlineData("""{ "kind": "shop", "at": [5, 5], "open": true }""")]
    public void ARiderWhoLetsGoWithHisFigureOverAScreensRingHasItsScreen(string thing)
    {
        Give(Wood(20), Stone(5));
        EnterYard(things: thing);
        var ring = Scenes.Find<PlayerContainer>() is { } chest
            ? chest.Require<SphereCollider>().Bounds
            : Scenes.FindAll<ShopScreenTrigger>().Single(ring => ring._servesAgain).Require<BoxCollider>().Bounds;
        foreach (var (riding, shortBy, opens) in new[] { (true, 0.5f, true), (false, 0.5f, false), (true, 1.4f, false) })
        {
            Hero.SelectPet(riding ? new(CharacterPetType.Pig, 1) : CharacterPetSpawnPointId.None);
            StandAt(new Vector3(ring.Center.X, 0f, ring.Min.Z - Hero._agent.Radius - shortBy));
            Lean(Vector2.UnitY);
            LetGo();
            Pass(1.5f);
            Assert.True(opens == UIScreenLayout.Screens.Any(), $"riding {riding}, {shortBy} m short, stopped at {Place}");
            StandAt(Vector3.Zero);
            Pass(1f);
        }
    }

    /// <summary>Its ring opens it at the first touch of its edge, where one who closed it then steps onto the arrow to have it back.</summary>
    [Fact]
    public void TheChestClosedAtTheEdgeOfItsRingOpensAgainForAStepOntoTheArrow()
    {
        EnterYard(things: """{ "kind": "container", "at": [5, 5] }""");
        var pad = Scenes.Find<PlayerContainer>()!.Transform.Position;
        StandAt(pad + Vector3.Back * 1.3f);
        Pass(1f);
        Assert.NotNull(ContainerScreen.Current);

        Input.SendKey(Key.Escape, true);
        Tick();
        Input.SendKey(Key.Escape, false);
        Pass(1f);
        Assert.Null(ContainerScreen.Current);
        StandAt(pad);
        Pass(1f);
        Assert.NotNull(ContainerScreen.Current);
        Assert.Single(UIScreenLayout.Screens);
    }

    /// <summary>
    /// A walk that a screen comes over stops where it opened, by hand as by keys: let go within a moment, the hero stays and is
    /// served; held on, he walks on past it, as far the one way as the other, and the screen closes behind him. The merge
    /// station's screen still opens as he steps onto its pad.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void AWalkThatAScreenComesOverStopsThereForAMomentByHandAsByKeys(bool byKey, bool holdsOn)
    {
        EnterYard(things: """{ "kind": "item-station", "station": "Merge", "at": [5, 5] }""");
        var pad = Scenes.Find<UpgradeEquipmentScreenTrigger>()!.Transform.Position;
        StandAt(pad + Vector3.Left * 3f);
        if (byKey)
            Input.SendKey(Key.RightArrow, true);
        else
            Lean(Vector2.UnitX);
        TickUntil(() => ItemsUpgradeScreen.Current is not null);
        var opened = Place;
        Pass(holdsOn ? 1.5f : 0.3f);
        var went = Vector3.Distance(Place, opened);
        if (byKey)
            Input.SendKey(Key.RightArrow, false);
        else
            LetGo();
        Pass(1f);

        if (holdsOn)
            Assert.Equal((5f, true), (MathF.Round(went), ItemsUpgradeScreen.Current is null));
        else
            Assert.Equal((0f, false), (went, ItemsUpgradeScreen.Current is null));
    }

    /// <summary>
    /// The workbench, the chest and the shop stand by the island's paths: each opens for one who stops on its pad, by hand as
    /// by keys, and not for one who walks across it on his way elsewhere, over its middle or the edge of its ring.
    /// </summary>
    [Theory]
    [InlineData("upgrades", true, 0f)]
    [InlineData("upgrades", false, -0.6f)]
    [InlineData("container", true, -0.6f)]
    [InlineData("container", false, 0f)]
    [InlineData("shop", true, 0f)]
    [InlineData("shop", false, -0.6f)]
    public void APadOpensItsScreenForAHeroWhoStopsOnItAndNotForOneWhoWalksAcross(string kind, bool byKey, float side)
    {
        Give(Wood(20), Stone(20));
        EnterYard(things: $$"""{ "kind": "{{kind}}", "at": [5, 5]{{(kind == "shop" ? """, "open": true""" : "")}} }""");
        var pad = Scenes.FindAll<ResourceCollectorTrigger>().First(point => point.SceneObject.Name != "Ring").Transform.Position;
        StandAt(pad + new Vector3(-3f, 0f, side));
        Walk(true);
        var opened = false;
        for (var tick = 0; tick < 1.6f * Time.TicksPerSecond; tick++)
        {
            Tick();
            opened |= UIScreenLayout.Screens.Count > 0;
        }

        Assert.True(Place.X > pad.X + 2f, $"the hero to walk on across the pad, at {Place - pad} from it");
        Assert.False(opened, $"the {kind}'s screen to stay shut under a walk across its pad");

        Walk(false);
        StandAt(pad + new Vector3(-3f, 0f, side));
        Walk(true);
        TickUntil(() => Place.X > pad.X - 0.2f);
        Walk(false);
        Pass(1f);
        Assert.Single(UIScreenLayout.Screens, screen => !screen.IsClosing);

        void Walk(bool on)
        {
            if (byKey)
                Input.SendKey(Key.RightArrow, on);
            else if (on)
                Lean(Vector2.UnitX);
            else
                LetGo();
        }
    }

    /// <summary>One who walks up against the workbench and holds on there is served without letting go.</summary>
    [Fact]
    public void TheWorkbenchOpensForAHeroWhoWalksUpAgainstIt()
    {
        EnterYard(things: """{ "kind": "upgrades", "at": [5, 5] }""");
        var ring = Scenes.FindAll<UpgradeScreenTrigger>().First(point => point.SceneObject.Name == "Ring").Transform.Position;
        StandAt(ring + Vector3.Back * 1.5f);
        Input.SendKey(Key.UpArrow, true);
        TickUntil(() => UpgradeScreen.Current is not null);
        Pass(1f);
        Assert.True(Place.Z > ring.Z, $"the hero to stand at the bench, at {Place - ring} from its ring");
        Assert.NotNull(UpgradeScreen.Current);
        Input.SendKey(Key.UpArrow, false);
    }

    [Theory]
    [InlineData("gem-exchange", ResourceType.Sapphire, 7, ResourceType.Emerald)]
    [InlineData("shell-changer", ResourceType.Shell, 21, ResourceType.Gold)]
    internal void AnExchangeGivesOneUnitForEachPricePaid(string kind, ResourceType from, int count, ResourceType to)
    {
        Give(ResourceSet.Create(from, count));
        EnterYard(things: $$"""{ "kind": "{{kind}}", "at": [5, 5] }""");
        var before = Held(to);
        StandAt(new Vector3(5f, 0f, 2.8f));
        Pass(0.6f);
        for (var tap = 0; tap < 3; tap++)
            Click(Scenes.Find<BaseExchangeElement>()!._resourceButton);

        Assert.Equal((1, before + 2), (Held(from), Held(to)));
        StandAt(Vector3.Zero);
        TickUntil(() => UIScreenLayout.Screens.Count == 0);
    }

    /// <summary>The stall's own trigger, which covers its ground, not the one of the ring in front of it.</summary>
    private static T StallGround<T>() where T : Component =>
        Scenes.FindAll<T>().Single(found => found.Get<BoxCollider>() is not null && found.SceneObject.Name != "Ring");

    /// <summary>A hero with logs on the yard's wood stall, and a task that asks for logs sold there.</summary>
    private (ResourceConverter Stall, SellResourceMissionCondition Task) HeroOnStallWithSellingTask(int carried, int asked)
    {
        Give(Wood(carried));
        EnterYard(things: """{ "kind": "market", "at": [5, 5] }""");
        var stall = Scenes.Find<ResourceConverter>()!;
        var task = new SceneObject("Sell").Add(new SellResourceMissionCondition { _resourceType = ResourceType.Wood });
        task.TargetValue = asked;
        task.Initialize("Sell", new SceneObject("Link").Add(new IslandMissionLink { _interactableObjects = [stall.SceneObject] }),
            false, false);
        StandIn(stall);
        return (stall, task);
    }
}
