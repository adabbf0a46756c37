/*
 * Runs the monument screen from a yard level whose bag starts with 50 gold, and checks which card
 * it opens on, what crafting spends and when the screen closes. Give adds the parts that make a
 * monument craftable, and Link builds the scene side that a card needs. Open turns the given types
 * into links, shows the screen and waits until it takes input. The last test goes through a museum
 * in a level instead, where a purchase or the hero's position opens the screen.
 */
using static Lumora.Home.MonumentType;
using static Lumora.World.ResourceType;

namespace Lumora.Game.Tests;

public sealed class MuseumScreenTests : HeroTest
{
    public MuseumScreenTests()
    {
        // Its first word, which lies over the screen until it is read, has been read.
        Save.MuseumTutorialWasShown = true;
        EnterYard();
        Save.AddResource(Bag, Gold, 50, "test", force: true);
    }

    /// <summary>
    /// Adds one of each part, so a monument needing four different parts becomes craftable only
    /// when all four are passed.
    /// </summary>
    private static void Give(params ResourceType[] parts)
    {
        foreach (var part in parts)
            Save.AddResource(Bag, part, 1, "test", force: true);
    }

    /// <summary>
    /// Every link gets a focus action of its own, so a test can tell after a craft whether the
    /// camera was sent to that very monument.
    /// </summary>
    private static MonumentLink Link(MonumentType type)
    {
        var place = new SceneObject($"Monument {type}");
        return place.Add(new MonumentLink
        {
            _monumentType = type,
            _linkedTransform = place.Transform,
            _focusCameraInfoAction = place.Add(new FocusCameraInfoAction()),
        });
    }

    /// <summary>
    /// The order of the types here is the order of the links only; the cards come in the order of
    /// the settings.
    /// </summary>
    private static MonumentBlueprintScreen Open(params MonumentType[] linked)
    {
        MonumentBlueprintScreen.Show(new MonumentBlueprintScreen.Parameters([.. linked.Select(Link)]));
        TickUntil(() => MonumentBlueprintScreen.Current is { TakesInput: true });
        return MonumentBlueprintScreen.Current!;
    }

    private static MonumentType Selected(MonumentBlueprintScreen screen) => screen.ActiveItem!.Description!.MonumentType;

    /// <summary>
    /// With no parts nothing is craftable, so the first uncrafted one, the dinosaur, is chosen.
    /// Four dagger parts make the sword craftable, and it wins although the dinosaur comes earlier.
    /// With both linked monuments crafted neither rule finds a card, and index 0 is left.
    /// </summary>
    [Fact]
    public void ItOpensOnTheFirstCraftableElseTheFirstNotCraftedElseTheFirst()
    {
        // The settings list the dinosaur first, the sword second and the armour third.
        Assert.Equal(DinosaurSkeleton_Monument, Selected(Open(DinosaurSkeleton_Monument, SwordInStone, StatueOfWar)));
        // The old screen has to be gone before the next Open, whose wait could otherwise be met by
        // the screen that is still closing.
        MonumentBlueprintScreen.Current!.Close();
        TickUntil(() => MonumentBlueprintScreen.Current is null);

        Give(FossilDagger1, FossilDagger2, FossilDagger3, FossilDagger4);
        Assert.Equal(SwordInStone, Selected(Open(DinosaurSkeleton_Monument, SwordInStone, StatueOfWar)));
        MonumentBlueprintScreen.Current!.Close();
        TickUntil(() => MonumentBlueprintScreen.Current is null);

        // The blueprint ids equal the names of the enum values, so ToString gives the id to buy.
        foreach (var type in new[] { DinosaurSkeleton_Monument, SwordInStone })
            Save.PurchaseBlueprintProduct(type.ToString());
        var screen = Open(DinosaurSkeleton_Monument, SwordInStone);
        Assert.Equal((0, DinosaurSkeleton_Monument), (screen.ActiveItemIdx, Selected(screen)));
        // A crafted monument swaps the craft button for the crafted one.
        Assert.Equal((false, true), (screen._craftButton.SceneObject.IsActiveSelf, screen._craftedButton.SceneObject.IsActiveSelf));
    }

    [Fact]
    public void WhetherAMonumentCanBeCraftedIsReadFromTheFirstOfItsType()
    {
        // The second needs no parts at all, but the first of its type lacks them, so the screen stays on the first.
        Tune("""
            { "_settlementSettings": { "_monumentBlueprintDescriptions": [
              { "_blueprintId": "DinosaurSkeleton_Monument", "_monumentType": "DinosaurSkeleton_Monument" },
              { "_blueprintId": "SecondSkeleton", "_monumentType": "DinosaurSkeleton_Monument" }
            ] } }
            """);
        var screen = Open(DinosaurSkeleton_Monument);
        // Both blueprints carry the linked type, so a single link yields two cards.
        Assert.Equal(2, screen.Items.Count);
        Assert.Equal(0, screen.ActiveItemIdx);
    }

    [Fact]
    public void AMonumentWithoutALinkHasNoCardAndTheSelectionFollowsTheCards()
    {
        // No link for the sword, which the settings list between the two.
        Give(FossilArmor1, FossilArmor2, FossilArmor3, FossilArmor4);
        // The links are passed in the reverse of the settings' order, to show that the cards do
        // not follow them.
        var screen = Open(StatueOfWar, DinosaurSkeleton_Monument);
        Assert.Equal([DinosaurSkeleton_Monument, StatueOfWar], screen.Items.Select(item => item.Description!.MonumentType));
        // The armour parts make the statue craftable. It is third in the settings but second among
        // the cards, so the index must be 1 and not 2.
        Assert.Equal((1, StatueOfWar), (screen.ActiveItemIdx, Selected(screen)));
        Assert.All(screen.Items, item => Assert.Equal(item.Description!.MonumentType, item.Link!.MonumentType));

        Click(screen._craftButton);
        // The sword holds index 1 in the settings, the index the statue has among the cards.
        // Mixing up the two lists would craft the sword here.
        Assert.True(Save.IsProductBlueprintPurchased(nameof(StatueOfWar)));
        Assert.False(Save.IsProductBlueprintPurchased(nameof(SwordInStone)));
    }

    [Fact]
    public void CraftingSpendsThePartsAndThePriceOnceShowsTheMonumentAndCloses()
    {
        Give(FossilDinosaur1, FossilDinosaur2, FossilDinosaur3, FossilDinosaur4);
        var screen = Open(DinosaurSkeleton_Monument);
        // A single card leaves nowhere to move, so both arrows are hidden.
        Assert.False(screen._itemsLeftButton.SceneObject.IsActiveSelf || screen._itemsRightButton.SceneObject.IsActiveSelf);
        Assert.All(screen.ActiveItem!.Resources, part => Assert.False(part.IsDimmed));
        // The price is read from the settings, so the test follows a changed count. The gold check
        // below needs the price to be in gold.
        var price = Settings.ProductsSettings.GetBlueprintCraftPrice(nameof(DinosaurSkeleton_Monument));
        Assert.Same(Settings.GetResourceIcon(price.Type), screen._craftPriceIcon.Sprite);
        // Taken now, because the link is checked after the screen has closed.
        var link = screen.ActiveItem!.Link!;

        Click(screen._craftButton);
        // The second click comes while the first craft is being shown. If it paid again, the gold
        // would be short by twice the price.
        Click(screen._craftButton);
        Assert.Equal(50 - price.Count, Save.GetResource(Bag, Gold));
        Assert.Equal(0, Save.GetResource(Bag, FossilDinosaur1));
        Assert.True(Save.IsProductBlueprintPurchased(nameof(DinosaurSkeleton_Monument)));
        TickUntil(() => MonumentBlueprintScreen.Current is null);
        // The camera's focus on the monument is still active once the screen has gone.
        Assert.True(link._focusCameraInfoAction.IsActive);
    }

    [Fact]
    public void ClosingDuringTheRevealStopsItAndTheCameraStaysButTheBlueprintIsCrafted()
    {
        Give(FossilDinosaur1, FossilDinosaur2, FossilDinosaur3, FossilDinosaur4);
        var screen = Open(DinosaurSkeleton_Monument);
        var link = screen.ActiveItem!.Link!;
        Click(screen._craftButton);
        // Half a second in, the craft is made but the screen has not yet closed by itself.
        TickSeconds(0.5f);
        screen.Close();
        TickUntil(() => MonumentBlueprintScreen.Current is null);
        // Ticks on after the close, so that a camera move left over from the reveal would have
        // time to begin and be caught.
        TickSeconds(2.5f);
        Assert.False(GameplayCamera.Instance.IsTouring || link._focusCameraInfoAction.IsActive);
        // The purchase is saved at the click and not at the end of the reveal, so closing early
        // does not undo it.
        Assert.True(Save.IsProductBlueprintPurchased(nameof(DinosaurSkeleton_Monument)));
    }

    [Fact]
    public void MissingPartsCraftNothingAndDimTheirIcons()
    {
        Give(FossilDinosaur1, FossilDinosaur3);
        var screen = Open(DinosaurSkeleton_Monument, SwordInStone);
        // Parts 1 and 3 are owned, so the icons of 2 and 4 are dimmed.
        Assert.Equal([false, true, false, true], screen.ActiveItem!.Resources.Select(part => part.IsDimmed));
        // The button that cannot craft looks it, and a tap on it says what is missing and where it is found.
        Assert.False(screen._craftButton.Require<ButtonStateModule>().IsButtonActive);
        Click(screen._craftButton);
        // Single also fails if the tap brings up more than one active alert.
        var alert = Scenes.FindAll<CommonAlert>().Single(alert => alert.SceneObject.IsActive);
        Assert.Equal("Some fossils are still missing. Dig holes on the islands to find them.", alert._textView.Text);
        Assert.False(Save.IsProductBlueprintPurchased(nameof(DinosaurSkeleton_Monument)));
        // A refused craft spends nothing: all 50 gold and the one owned bone remain.
        Assert.Equal((50, 1), (Save.GetResource(Bag, Gold), Save.GetResource(Bag, FossilDinosaur1)));
        Assert.Same(screen, MonumentBlueprintScreen.Current);

        // With every bone it brightens, as soon as the card is in the middle.
        Give(FossilDinosaur2, FossilDinosaur4);
        // The parts arrive while the screen is open. Going one card right and back left ends on
        // the dinosaur again, and the button is read anew once the scroll stops.
        screen.MoveItemsToRight();
        screen.MoveItemsToLeft();
        TickUntil(() => !screen.IsScrolling);
        Assert.True(screen._craftButton.Require<ButtonStateModule>().IsButtonActive);
    }

    [Fact]
    public void TheArrowsMoveTheSelectionAndStandAsideAtTheEnds()
    {
        var screen = Open(DinosaurSkeleton_Monument, SwordInStone);
        Assert.Equal((false, true), (screen._itemsLeftButton.SceneObject.IsActiveSelf, screen._itemsRightButton.SceneObject.IsActiveSelf));
        Click(screen._itemsRightButton);
        // While the cards move, the craft button is shut, so a click cannot craft a card that is
        // on its way out.
        Assert.True(screen.IsScrolling);
        Assert.False(screen._craftButton.Interactable);
        TickUntil(() => !screen.IsScrolling);
        // Index 1 is the last of two cards, so the arrows have changed places: left is shown and
        // right is hidden.
        Assert.Equal((1, SwordInStone, true, false), (screen.ActiveItemIdx, Selected(screen),
            screen._itemsLeftButton.SceneObject.IsActiveSelf, screen._itemsRightButton.SceneObject.IsActiveSelf));
        Assert.True(screen._craftButton.Interactable);
    }

    [Fact]
    public void BuyingTheMuseumOpensItsCarouselOnceAndTheExhibitsPadOpensItWhileTheHeroStandsThere()
    {
        Enter("MuseumYard", "\"is\": \"Plain\", \"fixedSpawn\": true", """
            { "kind": "building", "id": "SettlementMuseum", "at": [0, 8], "things": [
              { "kind": "museum", "id": "Museum", "at": [0, 8], "exhibits": [-6, 0] }
            ] },
            { "kind": "building", "id": "DinosaurSkeleton_Monument", "at": [6, 0], "plot": false, "things": [
              { "kind": "monument", "type": "DinosaurSkeleton_Monument", "at": [6, 0] }
            ] }
            """);
        // The museum is not bought yet, so its trigger is looked up among inactive objects too. It
        // already holds the link of the monument that stands in the level.
        Assert.Equal(DinosaurSkeleton_Monument, Assert.Single(Scenes.Find<SettlementMuseumTrigger>(includeInactive: true)!.MonumentLinks)
            .MonumentType);
        // Nothing but this purchase opens the screen here: the hero has not been moved to the pad.
        IslandMissionsSet.Instance.GetResourceReceiverById("SettlementMuseum")!.ForcePurchase();
        TickUntil(() => MonumentBlueprintScreen.Current is { TakesInput: true });
        Assert.Equal(DinosaurSkeleton_Monument, Selected(MonumentBlueprintScreen.Current!));
        MonumentBlueprintScreen.Current!.Close();
        TickUntil(() => MonumentBlueprintScreen.Current is null);

        // Bought before the level loads, it opens nothing.
        Enter("MuseumYard");
        // Gives a wrongly opened screen a second to appear before its absence is checked.
        TickSeconds(1f);
        Assert.Null(MonumentBlueprintScreen.Current);

        // The exhibits pad lies at [-6, 0] in the level, which is x and z here. Moving off it must
        // close the screen without a call to Close.
        Hero.Transform.Position = new Vector3(-6f, 0f, 0f);
        TickUntil(() => MonumentBlueprintScreen.Current is { TakesInput: true });
        Hero.Transform.Position = new Vector3(0f, 0f, -6f);
        TickUntil(() => MonumentBlueprintScreen.Current is null);
    }
}
