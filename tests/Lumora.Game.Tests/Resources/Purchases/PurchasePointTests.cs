namespace Lumora.Game.Tests;

public sealed class PurchasePointTests : PurchaseTest
{
    private const string Hut = """{ "kind": "building", "id": "Hut", "model": "House", "at": [5, 5], "unlocks": ["Sickle"] }""";
    private const string Barn = """{ "kind": "building", "id": "Barn", "model": "House", "at": [-5, 5] }""";

    [Fact]
    public void PaysAllLinesSideBySideAndSpeedsUp()
    {
        Price("Hut", Wood(15), Stone(3))._xp = 7;
        Give(Wood(40), Stone(5));
        EnterYard(things: Hut);
        var (point, xp, paid) = (Point("Hut"), Save.XP, new List<int>());
        point.ResourceReceived += () => paid.Add(point.GetResourcesTotal());
        StandIn(point);
        TickUntil(() => Save.IsProductPurchased("Hut"));

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 18], paid);
        Assert.Equal((25, 2, xp + 7), (Held(ResourceType.Wood), Held(ResourceType.Stone), Save.XP));
        Assert.Equal(1, Save.GetLevel(UpgradeType.Sickle));
        Assert.False(point.SceneObject.IsActive);

        EnterYard(things: Hut);
        Assert.True(Scenes.Find<UnlockableByResource>()!.Object.IsActive);
        Assert.Equal(xp + 7, Save.XP);
    }

    [Fact]
    public void APaymentThatBreaksOffLosesNothingAndGoesOn()
    {
        Price("Hut", Wood(9));
        Give(Wood(9));
        EnterYard(things: Hut);
        Action[] interruptions =
        [
            () => StandAt(Vector3.Zero),
            () => Array.ForEach([false, true], Point("Hut").SceneObject.SetActive),
            () => EnterYard(things: Hut),
        ];
        foreach (var interrupt in interruptions)
        {
            var before = Point("Hut").GetResourcesTotal();
            StandIn(Point("Hut"));
            TickUntil(() => Point("Hut").GetResourcesTotal() > before);
            interrupt();
            Assert.Equal(9, Held(ResourceType.Wood) + Point("Hut").GetResourcesTotal());
            Assert.Equal(Held(ResourceType.Wood), Point("Hut").Canvas.GetInChildren<ResourceReceiverCounter>()!.Count);
        }

        StandIn(Point("Hut"));
        TickUntil(() => Save.IsProductPurchased("Hut"));
        Assert.Equal(0, Held(ResourceType.Wood));
    }

    /// <summary>
    /// Standing is not moving: a hero who walks up against what closes a pad, as against the Fatman who eats from his,
    /// pays while the stick is still held.
    /// </summary>
    [Fact]
    public void AHeroHeldAgainstAFenceOnAPadStandsThereAndPays()
    {
        Price("Hut", Wood(9));
        Give(Wood(9));
        EnterYard(things: $$"""{{Hut}}, { "kind": "prop", "model": "Fence", "at": [6.1, 2.3], "blocks": [0.2, 6] }""");
        var point = Point("Hut");
        StandAt(point.Transform.Position + Vector3.Left * 2.5f);
        Lean(Vector2.UnitX);
        TickUntil(() => Save.IsProductPurchased("Hut"));
        Assert.InRange(Place.X - point.Transform.Position.X, 0.3f, 0.8f);
        LetGo();
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 20)]
    public void LandAndItsTerraceOpenOnlyWhenBought(int width, int xp)
    {
        Price("Cell_A", Wood(2));
        Give(Wood(2));
        EnterYard(things: $$"""
            { "kind": "cell", "id": "Cell_A", "cell": [2, 0], "size": [{{width}}, 1],
              "things": [{ "kind": "terrace", "area": [12, -3, 3, 3] }] }
            """);
        Vector3[] places = [new(11f, 0f, 1.5f), new(13.5f, Land.TerraceHeight, -1.5f)];
        var before = Save.XP;
        Assert.DoesNotContain(places, IsWalkable);

        StandIn(Point("Cell_A"));
        Pass(1.5f);
        Assert.All(places, place => Assert.True(IsWalkable(place)));
        Assert.Equal(before + xp, Save.XP);

        static bool IsWalkable(Vector3 place) => Navigation.FindNearest(place, out _, 0.3f, NavMeshLayerMask.Walkable);
    }

    /// <summary>
    /// The trees of land just bought grow up with it as it rises: left as stumps under dials once it stood, they read as land
    /// that had come already cut.
    /// </summary>
    [Fact]
    public void TheTreesOfLandJustBoughtGrowUpAsItRises()
    {
        Price("Cell_A", Wood(2));
        Give(Wood(2));
        EnterYard(things: """
            { "kind": "cell", "id": "Cell_A", "cell": [2, 0], "things": [{ "kind": "tree", "each": [[13, 2], [16, 2]] }] }
            """);

        StandIn(Point("Cell_A"));
        TickUntil(() => Save.IsProductPurchased("Cell_A"));
        Pass(0.5f);
        var trees = Scenes.FindAll<ResourceEmitter>();
        Assert.Equal(2, trees.Count);
        Assert.All(trees, tree => Assert.True(tree.Health >= BaseResourceEmitter.PartHealth,
            $"The tree at {tree.Transform.Position} still a stump half a second after its land was bought."));
    }

    /// <summary>
    /// Land for sale that may be walked up to lets the hero out to the lip of the turf of the land beside it, where he had
    /// stopped a stride short over grass that went on; other land for sale holds him a stride short of its edge, and neither
    /// lets him in.
    /// </summary>
    [Fact]
    public void TheHeroWalksUpToTheEdgeOfLandForSaleOnlyWhereItMayBeWalkedUpTo()
    {
        Price("Cell_A", Wood(2));
        Price("Cell_B", Wood(2));
        EnterYard(things: """
            { "kind": "land", "id": "Isle", "cell": [10, 0] },
            { "kind": "cell", "id": "Cell_A", "cell": [11, 0], "from": "Isle", "pay": [62.5, -2], "walkToItsEdge": true },
            { "kind": "cell", "id": "Cell_B", "cell": [10, 1], "from": "Isle", "pay": [58, 2.5] }
            """);
        foreach (var (from, lean, stops) in new[]
        {
            (new Vector3(60f, 0f, 0f), Vector2.UnitX, 63.1f),
            (new Vector3(61f, 0f, 0f), Vector2.UnitY, 2.6f),
        })
        {
            StandAt(from);
            Lean(lean);
            Pass(1.5f);
            LetGo();
            Assert.Equal(stops, lean.X > 0f ? Place.X : Place.Z, 0.15f);
        }
    }

    /// <summary>
    /// Before land that lies beyond its pad, as seen from the camera, the hero under the point of the arrow over the pad stands
    /// a stride short of it, and covers it with his body: he is served there too, as at any other pad.
    /// </summary>
    [Theory]
    [InlineData(2, 0, -1.3f, 0f)]
    [InlineData(0, 2, 0f, -1.9f)]
    public void AHeroAStepShortOfThePadOfLandPays(int x, int z, float right, float ahead)
    {
        Price("Cell_A", Wood(2));
        Give(Wood(2));
        EnterYard(things: $$"""{ "kind": "cell", "id": "Cell_A", "cell": [{{x}}, {{z}}] }""");
        StandAt(Point("Cell_A").Transform.Position + new Vector3(right, 0f, ahead));
        Pass(1.5f);
        Assert.True(Save.IsProductPurchased("Cell_A"));
    }

    /// <summary>
    /// A land's price stands by its pad on whichever side the land lies, clear of the task's arrow that hangs over the pad: seen
    /// from the camera a price's column rises from its foot, so in front of the pad or just behind it, it would cover the
    /// pad or the arrow.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(-2, 0)]
    [InlineData(0, 2)]
    [InlineData(0, -2)]
    public void ALandsPriceStandsByItsPadClearOfTheArrowOverIt(int x, int z)
    {
        EnterYard(things: $$"""{ "kind": "cell", "id": "Cell_A", "cell": [{{x}}, {{z}}] }""");
        var point = Point("Cell_A");
        var price = point.Canvas.Transform.Position - point.Transform.Position;
        Assert.InRange(price.Flat.Length(), 1.5f, 3.3f);
        Assert.True(MathF.Abs(price.X) >= 1.5f || price.Z >= 3f, $"the price at {price} from the pad to leave it and its arrow clear");
    }

    [Fact]
    public void ParentsAndBlueprintsHoldAPointBack()
    {
        Price("Hut", Wood(1));
        var barn = Price("Barn", Wood(2));
        (barn._parentProducts, barn._blueprintRequired) = (["Hut"], true);
        Give(Wood(2));
        EnterYard(things: $"{Hut}, {Barn}");
        var (point, heard) = (Point("Barn"), new List<string>());
        point.AllParentsFull += () => heard.Add("parents");
        point.BlueprintUsed += () => heard.Add("blueprint");
        Action[] unlocks = [() => Save.ForcePurchaseProduct("Hut", "Hut", false), () => Save.PurchaseBlueprintProduct("Barn")];
        foreach (var unlock in unlocks)
        {
            StandAt(Vector3.Zero);
            StandIn(point);
            Pass(1.5f);
            Assert.True(point.IsLocked);
            Assert.Equal(2, Held(ResourceType.Wood));
            // Its pad looks like no place to pay, while that of the point that it waits on, which nothing holds back, is bright.
            Assert.True(point.Require<PurchasePadLook>().LooksClosed);
            Assert.False(Point("Hut").Require<PurchasePadLook>().LooksClosed);
            unlock();
        }

        Tick();
        Assert.False(point.Require<PurchasePadLook>().LooksClosed);
        TickUntil(() => Save.IsProductPurchased("Barn"));
        Assert.Equal(["parents", "blueprint"], heard);
    }

    /// <summary>
    /// A hero who stands on a point is paid as soon as nothing holds it back, with no step off and on again: when the point it
    /// waits on is bought, when the point is shown under him, and when his collecting comes back on.
    /// </summary>
    [Theory]
    [InlineData("parent bought")]
    [InlineData("point shown")]
    [InlineData("collector back")]
    public void AHeroStandingOnAPointIsPaidOnceNothingHoldsItBack(string release)
    {
        Price("Hut", Wood(1));
        var barn = Price("Barn", Wood(2));
        if (release == "parent bought")
            barn._parentProducts = ["Hut"];
        Give(Wood(2));
        EnterYard(things: $"{Hut}, {Barn}");
        var (point, collector) = (Point("Barn"), Hero.Require<ResourceCollector>());
        if (release == "point shown")
            point.SceneObject.SetActive(false);
        if (release == "collector back")
            collector.Enabled = false;
        StandIn(point);
        Pass(1f);
        Assert.Equal(2, Held(ResourceType.Wood));

        Action unlock = release switch
        {
            "parent bought" => () => Save.ForcePurchaseProduct("Hut", "Hut", false),
            "point shown" => () => point.SceneObject.SetActive(true),
            _ => () => collector.Enabled = true,
        };
        unlock();
        Pass(4f);
        Assert.True(Save.IsProductPurchased("Barn"), $"the hero to pay once {release}");
    }

    /// <summary>
    /// A point that comes up under a hero who already stands there, as the next plot does where the last was paid, shows its
    /// price before it takes: he may walk off with all he holds, or stay, or take a step on the spot, and then he pays.
    /// </summary>
    [Theory]
    [InlineData("walks off", false)]
    [InlineData("stays", true)]
    [InlineData("steps on the spot", true)]
    public void APointThatComesUpUnderAStandingHeroShowsItsPriceFirst(string then, bool pays)
    {
        Price("Barn", Wood(2));
        Give(Wood(2));
        EnterYard(things: Barn);
        var point = Point("Barn");
        point.SceneObject.SetActive(false);
        StandIn(point);
        Pass(1f);
        point.SceneObject.SetActive(true);
        Pass(0.8f);
        Assert.Equal(2, Held(ResourceType.Wood));

        if (then == "walks off")
            StandAt(Vector3.Zero);
        if (then == "steps on the spot")
            StandAt(point.Transform.Position + Vector3.Left * 0.3f);
        Pass(then == "stays" ? 2.5f : 1f);
        Assert.Equal(pays, Save.IsProductPurchased("Barn"));
    }

    [Fact]
    public void APriceThatPopsUpStandsOnTheHerosSideAndGoesWithHim()
    {
        Price("Hut", Wood(1));
        EnterYard(things: Hut);
        var point = Point("Hut");
        point.SceneObject.Add(new CanvasViewTrigger { _reciever = point, _canvas = point.Canvas, _offset = 2f });
        Pass(0.1f);
        Assert.False(point.Canvas.Enabled);

        StandAt(point.Transform.Position + Vector3.Left * 0.7f);
        Assert.Equal((true, new Vector3(-1.5f, 0f, 0f)), (point.Canvas.Enabled, point.Canvas.Transform.LocalPosition));

        StandAt(Vector3.Zero);
        Pass(0.5f);
        Assert.False(point.Canvas.Enabled);
    }

    /// <summary>
    /// A plot's price hangs over the ground before the hero who walks behind it: wherever it lies over him there, it fades so
    /// that he shows through, yet can still be read, and only a little while its pad still serves him behind the site; on its
    /// pad, in front of it, it stays whole.
    /// </summary>
    [Fact]
    public void APriceFadesOverTheHeroWhoWalksBehindItAndStaysWholeOverHisPad()
    {
        Price("Hut", Wood(50));
        EnterYard(things: Hut);
        var point = Point("Hut");
        var sign = (UiRect)point.Canvas.Transform;

        StandIn(point);
        Pass(0.5f);
        Assert.Equal(1f, HudArea.Visibility(sign));
        AssertFadesOverTheHeroBehind(sign, farthest: 6f, "the price");
        StandAt(Vector3.Zero);
        Pass(0.5f);
        Assert.Equal(1f, HudArea.Visibility(sign));
    }

    /// <summary>
    /// A price just past the end of the column of counters at the screen's side, in line with it, reads as more of the counters:
    /// it gives way there as it does under the column, and shows where it stands as low, but aside from it.
    /// </summary>
    [Fact]
    public void APriceInLineWithTheColumnOfCountersGivesWayAsUnderIt()
    {
        Price("Hut", Wood(50));
        Give(Wood(5), Stone(5), ResourceSet.Create(ResourceType.WoodenPlank, 5), ResourceSet.Create(ResourceType.StoneBrick, 5));
        EnterYard(things: Hut);
        var point = Point("Hut");
        var sign = (UiRect)point.Canvas.Transform;
        StandIn(point);
        Pass(0.5f);
        StandAt(Vector3.Zero);
        Pass(0.5f);
        var camera = GameplayCamera.Instance.Camera;
        // Of the columns at the right side, the counters stand nearest the screen's middle, between the bag and the settings.
        var column = HudArea.Parts.Select(part => part.Screen)
            .Where(part => HudArea.InLineWithColumn(part) is not null && part.Center.X > Screen.Size.X / 2f)
            .MinBy(part => MathF.Abs(part.Center.Y - Screen.Size.Y / 2f));
        var inLine = column.Y - HudArea.InLineWithColumn(column)!.Value.Y;
        foreach (var shows in new[] { false, true })
        {
            // Its top half the room in line below the column's foot, its middle under the column's or just clear of it aside.
            var aside = shows ? (column.Width + HudArea.Reach(sign).Width) / 2f + 4f : 0f;
            for (var aim = 0; aim < 3; aim++)
            {
                var reach = HudArea.Reach(sign);
                var at = new Vector2(column.Center.X - aside, column.Y - inLine / 2f - reach.Height / 2f)
                    + (camera.WorldToScreenPoint(sign.Position).XY - reach.Center);
                var ray = camera.ScreenPointToRay(at);
                Assert.True(ray.HitsPlane(sign.Position, Vector3.Up, out var along));
                point.Transform.Position += ray.GetPoint(along) - sign.Position;
                Pass(0.2f);
            }

            Pass(0.5f);
            Assert.False(HudArea.Covers(HudArea.Reach(sign)));
            Assert.Equal(shows ? 1f : 0f, HudArea.Visibility(sign));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void UndoingAPurchaseTakesBackItsOffersUnlessItIsPermanent(bool permanently)
    {
        Price("Hut", Wood(5))._lockedProducts = ["Barn"];
        Price("Barn", Wood(8));
        EnterYard(things: $"{Hut}, {Barn}");
        Assert.False(Point("Barn").SceneObject.IsActive);
        Assert.Equal(5, IslandMissionsSet.Instance.CalculateProductResourceRequirements(_ => true)[ResourceType.Wood]);

        Save.ForcePurchaseProduct("Hut", "Hut", permanently);
        Assert.True(Point("Barn").SceneObject.IsActive);
        IslandMissionsSet.CalculatePurchaseBasedLevelProgress();
        Assert.Equal(50, Save.GetIslandData("Yard").Progress);

        Save.ForceUnpurchaseProduct("Hut", "Hut", withBlueprint: false);
        Assert.Equal(permanently, Point("Barn").SceneObject.IsActive);
        Assert.Equal(permanently ? 1f : 0f, Point("Hut").GetFillAmount());
    }

    [Fact]
    public void AConstructionAsksForEachStageInTurnAndRewardsIt()
    {
        Settings.ProductsSettings._multyStagePriceDescriptors.Add(
            new() { _id = "Tower", _prices = [new() { _price = [Wood(2)] }, new() { _price = [Stone(3)] }] });
        Give(Wood(5), Stone(5));
        EnterYard(things: """{ "kind": "construction", "id": "Tower", "at": [5, 5], "rewards": [{}, { "Gold": 4 }] }""");
        var (tower, gold) = (Scenes.Find<MultyStageUnlockableByResource>()!, Held(ResourceType.Gold));
        StandIn(tower._resourceReceiver);
        Pass(8f);

        Assert.Equal((3, 2, gold + 4), (Held(ResourceType.Wood), Held(ResourceType.Stone), Held(ResourceType.Gold)));
        Assert.Equal(
            [true, true, false, false], tower._parts.OfType<MultyStageProductPart>().Select(part => part.SceneObject.IsActive));
        Assert.False(tower._resourceReceiver.SceneObject.IsActive);
    }

    /// <summary>
    /// A construction takes its stage from a hero who stops a step short of its pad on the camera's side, where his body
    /// covers the pad, and not from one who stops further off.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 0)]
    [InlineData(2.6f, 2)]
    public void AConstructionTakesItsStageFromAHeroWhoseBodyCoversItsPad(float stepShort, int kept)
    {
        Settings.ProductsSettings._multyStagePriceDescriptors.Add(
            new() { _id = "Tower", _prices = [new() { _price = [Wood(2)] }] });
        Give(Wood(2));
        EnterYard(things: """{ "kind": "construction", "id": "Tower", "at": [5, 5], "rewards": [{}] }""");
        Pass(1f);
        StandAt(Scenes.Find<MultyStageUnlockableByResource>()!._resourceReceiver.Transform.Position + Vector3.Back * stepShort);
        Pass(2f);
        Assert.Equal(kept, Held(ResourceType.Wood));
    }

    /// <summary>
    /// The Fatman, a teleport's pad and a stand with neither plot nor a pad placed by hand take their price from a hero who
    /// stops a step short of the pad on the camera's side, where his body covers it, and not from one who stops further off.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "fatman", "id": "Thing", "at": [5, 6] }""")]
    [InlineData("""{ "kind": "teleport", "id": "Thing", "at": [5, 6], "pay": [5, 3.5] }""")]
    [InlineData("""{ "kind": "building", "id": "Thing", "at": [5, 6], "plot": false }""")]
    public void APadTakesItsPriceFromAHeroWhoseBodyCoversIt(string thing)
    {
        Price("Thing", Wood(2));
        Give(Wood(2));
        EnterYard(things: thing);
        foreach (var (stepShort, kept) in new[] { (2.6f, 2), (1.9f, 0) })
        {
            StandAt(Point("Thing").Transform.Position + Vector3.Back * stepShort);
            Pass(2f);
            Assert.Equal(kept, Held(ResourceType.Wood));
        }
    }

    /// <summary>
    /// Up on his mount the hero's figure is seen further off than he stands: a rider who lets go with it over a ring, his
    /// mount's feet short of it, rides on onto it and pays; on foot from the same spot, or riding from further off, he stays.
    /// </summary>
    [Fact]
    public void ARiderWhoLetsGoWithHisFigureOverARingRidesOnOntoIt()
    {
        Price("Stand", Wood(100));
        Give(Wood(100));
        EnterYard(things: """{ "kind": "building", "id": "Stand", "at": [5, 6], "plot": false }""");
        var ring = Point("Stand").Require<BoxCollider>().Bounds;
        foreach (var (riding, shortBy, pays) in new[] { (true, 0.5f, true), (false, 0.5f, false), (true, 1.4f, false) })
        {
            Hero.SelectPet(riding ? new(CharacterPetType.Pig, 1) : CharacterPetSpawnPointId.None);
            var held = Held(ResourceType.Wood);
            StandAt(new Vector3(ring.Center.X, 0f, ring.Min.Z - Hero._agent.Radius - shortBy));
            Lean(Vector2.UnitY);
            LetGo();
            Pass(1.5f);
            Assert.True(pays == Held(ResourceType.Wood) < held, $"riding {riding}, {shortBy} m short, stopped at {Place}");
            StandAt(Vector3.Zero);
        }
    }

    /// <summary>
    /// A mount that runs twice his pace slows to it over a ring that it rides onto, so a player who lets go a moment after
    /// seeing him arrive still stops him on it, which it asks at every step with no garbage; elsewhere, and riding off the ring
    /// again, the mount runs at its own speed.
    /// </summary>
    [Fact]
    public void AMountSlowsToAWalkOverARingSoThatALateLetGoStillStopsOnIt()
    {
        Price("Stand", Wood(1000));
        Give(Wood(100));
        EnterYard(things: """{ "kind": "building", "id": "Stand", "at": [5, 6], "plot": false }""");
        Hero.SelectPet(new(CharacterPetType.Pig, 1));
        var ring = Point("Stand").Require<BoxCollider>().Bounds;
        StandAt(new Vector3(ring.Center.X, 0f, ring.Min.Z - 4f));
        Lean(Vector2.UnitY);
        var before = Place;
        Tick();
        Assert.Equal(10f * Time.Step, Vector3.Distance(before, Place), 3);
        TickUntil(() => ResourceCollectorTrigger.IsOnAnyStop(Hero.ResourceCollector));
        var made = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal((5f, 0L), (Hero.Speed, GC.GetAllocatedBytesForCurrentThread() - made));
        Pass(0.25f);
        LetGo();
        var held = Held(ResourceType.Wood);
        Pass(1.5f);
        Assert.True(Held(ResourceType.Wood) < held, $"stopped at {Place}, the ring reaching {ring.Min.Z}..{ring.Max.Z}");

        // Off the ring he stood on, at the mount's own speed from the first step; and across it, with nothing for it in his
        // bag, as across open ground.
        Lean(-Vector2.UnitY);
        before = Place;
        Tick();
        Assert.Equal(10f * Time.Step, Vector3.Distance(before, Place), 3);
        LetGo();
        Hero.ResourceCollector.ResourceStorage.ClearStorage();
        StandAt(new Vector3(ring.Center.X, 0f, ring.Min.Z - 4f));
        Lean(Vector2.UnitY);
        Pass(0.55f);
        before = Place;
        Tick();
        Assert.True(ring.Min.Z < Place.Z && Place.Z < ring.Max.Z, $"{Place} in the ring {ring.Min.Z}..{ring.Max.Z}");
        Assert.Equal(10f * Time.Step, Vector3.Distance(before, Place), 3);
        LetGo();
    }

    [Fact]
    public void AnEndlessPointReadsItsNextPriceAfterAReset()
    {
        Settings.ProductsSettings._endlessPriceDescriptors.Add(
            new() { _id = "Well", _price = [Wood(2)], _priceProgress = [new() { _progress = [Wood(3)] }] });
        Give(Wood(9));
        EnterYard();
        var owner = new SceneObject("Well");
        owner.SetActive(false);
        var place = PurchasePoint.Create(owner, "Well", Place, Place + Vector3.Forward);
        var point = place.Sell(
            new EndlessResourceReceiver { _resourceStorage = place.Storage, _canvas = place.Price },
            "Well", ResourceIndicatorType.Comparable);
        point.Full += () =>
        {
            point.MarkPurchased();
            point.ResetState();
            Array.ForEach([false, true], point.SceneObject.SetActive);
        };
        owner.SetActive(true);
        Pass(3f);

        Assert.Equal(1, Save.GetEndlessProductPurchasesCount("Well"));
        Assert.Equal("2/5", Assert.Single(point.Canvas.GetAllInChildren<ResourceReceiverCounter>()).GetCounterText());
    }

    [Fact]
    public void AHarvestedBedIsForSaleAgain()
    {
        Price("Bed", Wood(1));
        Give(Wood(2));
        EnterYard(things: """
            { "kind": "building", "id": "Bed", "at": [5, 5], "plot": false, "replant": true,
              "things": [{ "kind": "crop", "at": [5, 5], "tool": "None" }] }
            """);
        for (var harvest = 0; harvest < 2; harvest++)
        {
            StandIn(Point("Bed"));
            TickUntil(() => Save.IsProductPurchased("Bed"));
            Clock.UtcNow += TimeSpan.FromHours(1);
            Pass(3f);
            var before = Save.GetResourcesTotal(Bag);
            StandAt(new Vector3(5f, 0f, 4.6f));
            Pass(8f);
            Assert.False(Save.IsProductPurchased("Bed"));
            Assert.True(Save.GetResourcesTotal(Bag) > before);
        }
    }
}
