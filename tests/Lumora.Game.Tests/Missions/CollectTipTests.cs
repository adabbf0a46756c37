/*
 * Checks which tip bubble the hero gets at resource spots, plots and door pads, and when it goes
 * away. Tests that need prices or blueprint rules write them with Tune before EnterYard builds the
 * yard, then let time pass and compare the text of the active message. EnterWithHut bundles these
 * steps for a single plot. Tip reads the shared MessageInfoFactory, so it reflects whatever bubble
 * is up at that moment, whoever raised it.
 */
namespace Lumora.Game.Tests;

public sealed class CollectTipTests : HeroTest
{
    /// <summary>
    /// The house stands at [0, 4] but is paid for at [0, 0], within reach of where the hero starts,
    /// so tests on this plot need not move him.
    /// </summary>
    private const string Hut = """{ "kind": "building", "id": "Hut", "model": "House", "at": [0, 4], "pay": [0, 0] }""";

    /// <summary>
    /// Null when no bubble is up. SingleOrDefault throws on two, so reading this also checks that
    /// tips do not pile up.
    /// </summary>
    private static string? Tip => MessageInfoFactory.Instance.ActiveProducts.SingleOrDefault()?._text.Text;

    [Theory]
    [InlineData("Fish", "fish_collect_tip_key")]
    [InlineData("Crab", "special_fish_collect_tip_key")]
    [InlineData("Wood", "island_collect_tip_key")]
    [InlineData("Diamond", "underground_collect_tip_key")]
    public void TipSaysWhereAResourceComesFromUntilTheHeroLeaves(string resource, string key)
    {
        EnterYard(things: $$"""{ "kind": "resource-tip", "resource": "{{resource}}", "at": [0, 0] }""");
        TickSeconds(0.5f);
        Assert.Equal($"<b>{key.Localized()}</b>", Tip);
        // Two seconds of walking along X take him out of the spot's reach, and the bubble must
        // then go.
        Lean(Vector2.UnitX);
        TickSeconds(2f);
        Assert.Null(Tip);
    }

    /// <summary>Also where a building still to come gives the tool: the bubble shows its icon alone.</summary>
    [Theory]
    [InlineData("")]
    [InlineData(""", { "kind": "building", "id": "Quarry", "at": [6, 6], "unlocks": ["Pickaxe"] }""")]
    public void AMissingToolShowsItsIconAlone(string building)
    {
        // The extra building brings its own leading comma, so an empty string leaves a valid list
        // with the rock alone.
        EnterYard(things: """{ "kind": "rock", "at": [1.2, 0] }""" + building);
        TickSeconds(0.5f);
        // Empty bold tags mean that a bubble is up without words, whereas null would mean no
        // bubble at all.
        Assert.Equal("<b></b>", Tip);
    }

    [Fact]
    public void PointExplainsOnlyWhatItNeedsAndTheHeroLacks()
    {
        EnterWithHut(""" "_price": [{ "_type": "Fish", "_count": 5 }, { "_type": "Wood", "_count": 5 }] """);
        var tip = Scenes.Find<MessageInfoHandlerResources>()!;
        Assert.Equal((ResourceType.Fish, true), (tip._resourceType, Tip is not null));
        // One Fish of the five in the price is enough to turn the answer to None, so lacking means
        // having none, not having too few.
        Save.AddResource(Bag, ResourceType.Fish, 1, null);
        Assert.Equal(ResourceType.None, tip.GetResourceTypeForTip());
    }

    [Fact]
    public void BlueprintTipWithoutASourceHasNoTarget() =>
        Assert.Null(new MessageInfoHandlerBlueprints().GetBlueprintSourceTransform());

    [Fact]
    public void BlueprintTipNamesTheLabAndItsButtonLeadsThere()
    {
        Tune("""
            { "_productsSettings": { "_priceDescriptorsOverrides": [
                { "_id": "Hut", "_price": [{ "_type": "Wood", "_count": 1 }], "_blueprintRequired": true },
                { "_id": "SettlementResearchLab", "_price": [{ "_type": "Wood", "_count": 1 }] }] } }
            """);
        EnterYard(things: $$"""{{Hut}}, { "kind": "building", "id": "SettlementResearchLab", "at": [6, 4] }""");
        Manager.RunLevel();
        TickSeconds(0.5f);
        Assert.Equal($"<b>{"research_lab_tip_key".Localized()}</b>", Tip);
        var view = GameplayCamera.Instance.Camera.Transform;
        // Read before the click, as view is the live camera transform and moves afterwards.
        var before = view.Position.X;

        Click(MessageInfoFactory.Instance.ActiveProducts[0]._button!);

        // The lab is at X 6 and the hero's pad at X 0, so a shift of more than 4 shows the view
        // heading for the lab.
        TickUntil(() => view.Position.X > before + 4f);
    }

    /// <summary>
    /// Standing where the reaches of two plots and a building's door pad overlap, he meets one tip, and the building's button
    /// alone while it is up.
    /// </summary>
    [Fact]
    public void BlueprintTipIsToldOnceAndGivesWayToABuildingsButton()
    {
        Tune("""
            { "_productsSettings": { "_priceDescriptorsOverrides": [
                { "_id": "Hut", "_price": [{ "_type": "Wood", "_count": 1 }], "_blueprintRequired": true },
                { "_id": "Shed", "_price": [{ "_type": "Wood", "_count": 1 }], "_blueprintRequired": true }] } }
            """);
        // The pay pads lie at X 0 and X 0.5, so he stands within reach of both plots at once
        // without moving.
        EnterYard(things: $$"""{{Hut}}, { "kind": "building", "id": "Shed", "model": "House", "at": [5, 4], "pay": [0.5, 0] }""");
        TickSeconds(0.5f);
        Assert.Single(MessageInfoFactory.Instance.ActiveProducts);
        var door = new SceneObject("Door").Add(new SettlementBuildingTrigger { _type = SettlementControlButton.ControlType.Library });

        // Calling the trigger directly stands for a step onto the door pad, while the hero stays
        // within reach of both plots.
        door.ShowButton();
        TickSeconds(0.5f);
        Assert.Null(Tip);

        door.HideButton();
        TickSeconds(0.5f);
        // The tip comes back by itself once the button is hidden, though he has not moved.
        Assert.Equal($"<b>{"research_lab_tip_key".Localized()}</b>", Tip);
    }

    /// <summary>
    /// The museum's exhibits stand in rows along the walk to its door, each waiting for its blueprint: one who walks past their
    /// pads is not stopped by the same tip at every one, and one who stops on a pad is told.
    /// </summary>
    [Fact]
    public void BlueprintTipWaitsForAHeroWhoStops()
    {
        Tune("""
            { "_productsSettings": { "_priceDescriptorsOverrides": [
                { "_id": "Hut", "_price": [{ "_type": "Wood", "_count": 1 }], "_blueprintRequired": true }] } }
            """);
        EnterYard(things: """{ "kind": "building", "id": "Hut", "model": "House", "at": [4, 4], "pay": [4, 0] }""");
        var point = Scenes.Find<MessageInfoHandlerBlueprints>()!;
        // Both flags are gathered on each tick, since a pad or a tip met briefly on the way would
        // be missed by a check after the walk.
        var (crossed, told) = (false, false);
        Lean(Vector2.UnitX);
        // The walk ends at X 8, well past the pad at X 4, or after three seconds, so a hero who
        // gets stuck fails the test instead of hanging it.
        for (var tick = 0; tick < 3 * Time.TicksPerSecond && Place.X < 8f; tick++)
        {
            Tick();
            crossed |= point.IsOccupied;
            told |= Tip is not null;
        }

        LetGo();
        // Without this check the next one would also pass for a hero who never came near the pad.
        Assert.True(crossed, $"The hero, now at {Place}, never crossed the pad.");
        Assert.False(told, "The tip stopped a hero who walked past.");

        // He has let go by now, so he stays on the pad and the tip has time to appear.
        Hero._agent.Warp(new Vector3(4f, 0f, 0f));
        TickSeconds(0.5f);
        Assert.Equal($"<b>{"research_lab_tip_key".Localized()}</b>", Tip);
    }

    /// <summary>With the lab's pad in sight just beyond him, over his head the tip would hide the place that its button shows.</summary>
    [Fact]
    public void BlueprintTipKeepsOffThePlaceItNames()
    {
        Tune("""
            { "_productsSettings": { "_priceDescriptorsOverrides": [
                { "_id": "Hut", "_price": [{ "_type": "Wood", "_count": 1 }], "_blueprintRequired": true },
                { "_id": "SettlementResearchLab", "_price": [{ "_type": "Wood", "_count": 1 }] }] } }
            """);
        // The lab's pay pad lies only 2.5 units beyond the Hut's pad where he stands, close enough
        // for a bubble over his head to cover it.
        EnterYard(things: $$"""{{Hut}}, { "kind": "building", "id": "SettlementResearchLab", "at": [3, 6], "pay": [0, 2.5] }""");
        Manager.RunLevel();
        TickSeconds(0.5f);

        var lab = Scenes.Find<MessageInfoHandlerBlueprints>()!.GetBlueprintSourceTransform()!;
        // Projects a point just above the lab's pad to the screen and drops the depth, so that it
        // can be compared with the bubble's rectangle.
        var pad = GameplayCamera.Instance.Camera.WorldToScreenPoint(lab.Position + Vector3.Up).XY;
        var body = (UiRect)MessageInfoFactory.Instance.ActiveProducts.Single().Transform.Children[0];
        Assert.False(HudArea.Reach(body).Contains(pad), $"the tip at {HudArea.Reach(body)} hides the lab's pad at {pad}");
    }

    [Fact]
    public void MonumentTipWaitsUntilItIsBuilt()
    {
        // Takes the first real monument type, so the test does not depend on a particular one.
        var monument = Enum.GetValues<MonumentType>().First(type => type != MonumentType.None);
        var things = $$"""{{Hut}}, { "kind": "monument-tip", "for": "Hut", "monument": "{{monument}}", "at": [0, 0] }""";
        EnterWithHut(""" "_price": [{ "_type": "Wood", "_count": 1 }] """, things);
        Assert.Null(Tip);

        // The purchase is kept in the save, and the second EnterYard builds the same yard with the
        // Hut already bought.
        Save.PurchaseProduct("Hut");
        EnterYard(things: things);
        TickSeconds(0.5f);
        Assert.NotNull(Tip);
    }

    [Fact]
    public void SilhouetteGoesWhenItsPointIsPaid()
    {
        EnterWithHut(""" "_price": [{ "_type": "Wood", "_count": 1 }] """);
        var silhouette = ObjectSilhouette.Create(Scenes.Find<UnlockableByResource>()!);
        // Makes sure that there was something to see, or its disappearance below would prove
        // nothing.
        Assert.NotEmpty(silhouette.GetAllInChildren<MeshRenderer>());
        Scenes.Find<LimitedResourceReceiver>()!.ForcePurchase();
        TickSeconds(3f);
        Assert.False(silhouette.Exists());
    }

    /// <summary>
    /// The price is a JSON fragment without braces, a name with its value, because it is placed
    /// beside the id inside the override. A test that passes its own things must include the Hut
    /// itself.
    /// </summary>
    private static void EnterWithHut(string price, string things = Hut)
    {
        Tune($$"""{ "_productsSettings": { "_priceDescriptorsOverrides": [{ "_id": "Hut", {{price}} }] } }""");
        EnterYard(things: things);
        TickSeconds(0.5f);
    }
}
