/*
 * Checks the research lab's screen, the button that opens it and the blueprints that drop once
 * bought. The constructor enters the yard, makes one mission the running one and sets a short
 * price list; Open then turns a string of kinds into blueprints and shows the screen with them.
 * Purchases made before the screen opens decide the states of its items, while those made on it
 * play a reveal and close it. The last two tests use no such string but build a lab in a level or
 * by hand.
 */
namespace Lumora.Game.Tests;

public sealed class ResearchLabScreenTests : HeroTest
{
    private const string Running = "ResearchRunningBlueprint";

    public ResearchLabScreenTests()
    {
        EnterYard();
        Save.CurrentTutorial = Running;
        // The price goes by place in the list: 2 scrolls for the first, 3 for the second and, as
        // the list ends there, 3 for each later one.
        Tune("""{ "_productsSettings": { "_blueprintPrices": [{ "_type": "Scroll", "_count": 2 }, { "_type": "Scroll", "_count": 3 }] } }""");
    }

    /// <summary>
    /// The same id serves as product and as blueprint, so buying it in the save makes the item a
    /// researched one.
    /// </summary>
    private static SettlementResearchLabBlueprint Blueprint(string id, string mission) =>
        new SceneObject($"Blueprint {id}").Add(new SettlementResearchLabBlueprint
        {
            _productId = id,
            _blueprintToUnlock = id,
            _lockMissionId = mission,
        });

    /// <summary>A blueprint of each kind: "+" is researched, "*" waits for the running mission, "-" for another.</summary>
    private static ResearchLabScreen Open(string kinds)
    {
        List<SettlementResearchLabBlueprint> blueprints = [];
        foreach (var (index, kind) in kinds.Index())
        {
            var id = $"Lab{index}";
            // Bought before the screen is shown, so the item starts as Purchased instead of going
            // through a reveal.
            if (kind == '+')
                Save.PurchaseBlueprintProduct(id);
            // A researched blueprint gets the running mission too, which shows that a purchase
            // outweighs the mission when the offer is chosen.
            blueprints.Add(Blueprint(id, kind == '-' ? "ResearchOtherBlueprint" : Running));
        }

        ResearchLabScreen.Show(new ResearchLabScreen.Parameters(blueprints));
        TickUntil(() => ResearchLabScreen.Current is { TakesInput: true });
        return ResearchLabScreen.Current!;
    }

    private static ResearchLabBlueprintItemView.State[] States(ResearchLabScreen screen) =>
        [.. screen.Items.Select(item => item.ActiveState)];

    /// <summary>
    /// Only one blueprint is on offer at a time: in "*-*" the third waits for the running mission
    /// too, yet is Locked. One of another mission that lies before the offer, as in "+-*", is None
    /// and not Locked. Without an offer the index is that of the last researched one, 1 for "++",
    /// or -1 if there is none.
    /// </summary>
    [Theory]
    [InlineData("++*", 2, "Purchased Purchased Unlocked")]
    [InlineData("+-*", 2, "Purchased None Unlocked")]
    [InlineData("*-*", 0, "Unlocked Locked Locked")]
    [InlineData("--", -1, "Locked Locked")]
    [InlineData("++", 1, "Purchased Purchased")]
    public void TheOfferIsTheFirstUnresearchedOfTheRunningMissionAndTheFillReachesIt(string kinds, int active, string states)
    {
        var screen = Open(kinds);
        Assert.Equal(active, screen.ActiveBlueprintIndex);
        Assert.Equal(states, string.Join(' ', States(screen)));
        // The fill ends at the active item: for "++*" that is index 2, so it is two items high.
        Assert.Equal(screen.ItemHeight * active, screen._progressBarFillRect.SizeDelta.Y);
        Assert.Equal([.. screen.Items.Select(item => item.ActiveState == ResearchLabBlueprintItemView.State.Unlocked)],
            screen.Items.Select(item => item.IsOnSale));
    }

    [Fact]
    public void ThePriceIsTakenOnceForTheOfferAndNeverForALockedOrResearchedOne()
    {
        Save.AddResource(Bag, ResourceType.Scroll, 20, "test", force: true);
        var screen = Open("+*-");
        var (done, offer, later) = (screen.Items[0], screen.Items[1], screen.Items[2]);
        Assert.Equal((false, true, false), (done.PriceButton.Enabled, offer.PriceButton.Enabled, later.PriceButton.Enabled));

        // The price of the second place in the list.
        Click(offer.PriceButton.Button);
        Assert.True(Save.IsProductBlueprintPurchased("Lab1"));
        // 20 scrolls less 3. The first place would have cost 2 and left 18.
        Assert.Equal(17, Save.GetResource(Bag, ResourceType.Scroll));

        // A second press during the reveal finds the button shut.
        Click(offer.PriceButton.Button);
        Assert.Equal(17, Save.GetResource(Bag, ResourceType.Scroll));
        Assert.Equal(ResearchLabBlueprintItemView.State.Purchased, offer.ActiveState);
        Assert.True(screen._purchasingPreview.SceneObject.IsActiveSelf);
        TickUntil(() => ResearchLabScreen.Current is null);
        // The third item stays unbought although its predecessor is now researched.
        Assert.False(Save.IsProductBlueprintPurchased("Lab2"));
    }

    /// <summary>
    /// While the reveal dims everything before the lab closes by itself, a tap beside the panel reaches what shows there, as
    /// the task card that has just turned to its reward; a tap on the X closes the lab and goes no further.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATapDuringTheRevealEndsItAndOneBesideThePanelReachesWhatLiesThere(bool beside)
    {
        // Gathered before the lab opens, while the buttons of the level beneath can still be
        // reached, each with a point where a tap hits it.
        var hud = Scenes.FindAll<DadidButton>()
            .Select(button => (Button: button, At: UiPointer.FindReachablePoint(button.UiRect)))
            .Where(found => found.At is not null).ToList();
        Save.AddResource(Bag, ResourceType.Scroll, 20, "test", force: true);
        var screen = Open("*-");
        var panel = screen._popup._panel.UiRect.ScreenRect;
        var close = screen._popup.CloseButton!.UiRect.ScreenRect;
        // The point must lie outside both the panel and the X, so that the two cases of the theory
        // test different things.
        var (under, point) = hud.First(found => !panel.Contains(found.At!.Value) && !close.Contains(found.At!.Value));
        var clicks = 0;
        under.OnClick += () => clicks++;

        Click(screen.Items[0].PriceButton.Button);
        TickSeconds(0.5f);
        // Makes sure that the tap falls within the reveal. A lab already closing by itself would
        // let the test pass without proving anything.
        Assert.True(screen._purchasingPreview.SceneObject.IsActive && !screen.IsClosing);
        var at = beside ? point!.Value : close.Center;
        Input.SendPointerMove(at);
        Input.SendPointerButton(true);
        Tick();
        // Press and release go out in separate ticks, so that the game sees both.
        Input.SendPointerButton(false);
        Tick();

        Assert.True(screen.IsClosing, "the lab to close at the tap");
        // The tap beside the panel does two things, closing the lab and clicking the button below;
        // the tap on the X does just the first.
        Assert.Equal(beside ? 1 : 0, clicks);
        TickUntil(() => ResearchLabScreen.Current is null);
    }

    /// <summary>
    /// Both blueprints wait for another mission, so the active index is -1. The purchase of the
    /// first then matches no offer: no reveal runs, the screen stays open and the item keeps the
    /// state it was given at opening.
    /// </summary>
    [Fact]
    public void WithNothingOnOfferABlueprintBoughtElsewhereLeavesTheScreenAsItIs()
    {
        var screen = Open("--");
        Save.PurchaseBlueprintProduct("Lab0");
        TickSeconds(1f);
        Assert.Same(screen, ResearchLabScreen.Current);
        Assert.Equal(ResearchLabBlueprintItemView.State.Locked, screen.Items[0].ActiveState);
    }

    /// <summary>
    /// The list set in the constructor has two prices, so index 7 falls back to the second.
    /// </summary>
    [Fact]
    public void APlaceBeyondThePriceListPaysItsLastPrice() =>
        Assert.Equal(3, Settings.ProductsSettings.GetBlueprintPrice(7).Count);

    [Fact]
    public void TheLabsButtonOpensOnlyTheLabsScreenWhileABlueprintIsLeft()
    {
        Enter("LabYard", things: """
            { "kind": "research-lab", "id": "Lab", "at": [0, 8], "blueprints": [
              { "product": "SettlementMuseum", "mission": "ResearchMuseumBlueprint" }
            ] }
            """);
        var door = Scenes.Find<SettlementResearchLabTrigger>()!;
        Assert.True(door.IsButtonAvailable);

        // This level's chain has no such mission, so its blueprint is left out.
        Assert.Empty(door.OrderedBlueprints);
        // A request for another kind of screen is ignored by this door.
        door.ShowScreen(SettlementControlButton.ControlType.Museum);
        TickSeconds(0.5f);
        Assert.Null(ResearchLabScreen.Current);
        door.ShowScreen(SettlementControlButton.ControlType.ResearchLab);
        TickUntil(() => ResearchLabScreen.Current is not null);
        Save.PurchaseBlueprintProduct("SettlementMuseum");
        // The button depends on whether any of the lab's blueprints is unbought, not on the
        // ordered list, which was empty even while the button was available.
        Assert.False(door.IsButtonAvailable);
    }

    [Fact]
    public void ABlueprintThatOneOfTheLabsPointsGrantsDropsAtTheHeroAndNoOtherDoes()
    {
        var lab = new SceneObject("Lab");
        var sale = lab.AddChild("Sale");
        // The sale point stays inactive throughout, so the handler has to find it among inactive
        // children as well.
        sale.SetActive(false);
        sale.Add(new UnlockableByResource { _object = sale.AddChild("Inside"), _blueprintToUnlock = "Dome" });
        var handler = lab.Add(new SettlementResearchLabHandler());
        Tick();
        Assert.Equal(["Dome"], handler.ResearchableBlueprints);

        Save.PurchaseBlueprintProduct("Other");
        Tick();
        // Nothing in the lab needs "Other", so buying it drops nothing. This also shows that the
        // drop found below comes from "Dome".
        Assert.Empty(Scenes.FindAll<BlueprintResource>());
        Save.PurchaseBlueprintProduct("Dome");
        Tick();
        Assert.True(Vector3.Distance(Place, Assert.Single(Scenes.FindAll<BlueprintResource>()).Transform.Position) < 2f);
    }
}
