/*
 * Opens the library screen in a running yard level and checks which mine grades it offers and what
 * paying for one does. The tutorial is marked as read before the yard is entered, because its
 * popup would otherwise cover the screen. Each test opens the screen through Open, which ticks
 * until input is taken, and feeds hand-built grades to CreateItem, since the screen itself starts
 * with no items.
 */
namespace Lumora.Game.Tests;

public sealed class LibraryScreenTests : HeroTest
{
    public LibraryScreenTests()
    {
        // Its first word, which lies over the screen until it is read, has been read.
        Save.LibraryTutorialWasShown = true;
        EnterYard();
    }

    private static LibraryScreen Open()
    {
        LibraryScreen.Show();
        TickUntil(() => LibraryScreen.Current is { TakesInput: true });
        return LibraryScreen.Current!;
    }

    private static ResourceMineGradeSettings Grade(ResourceType mine) => new()
    {
        _resourceType = mine,
        _price = ResourceSet.Create(ResourceType.Money, 30),
        _gradeType = GradeType.IncreaseSpeed,
        _gradeLevel = 2,
        _gradeDescriptionKey = "library_text_key",
    };

    [Fact]
    public void ItOpensOnAnEmptyTowerAndBackClosesIt()
    {
        var screen = Open();
        Assert.Empty(screen.Items);
        Assert.Equal(-1, LibraryScreen.GetActiveGradeLevel());
        Input.SendKey(Key.Escape, true);
        Tick();
        Input.SendKey(Key.Escape, false);
        TickUntil(() => LibraryScreen.Current is null);
    }

    [Fact]
    public void AGradeIsOnOfferOnlyAtTheFootOfAnUnlockedMineAndPayingForItGrantsNothing()
    {
        var screen = Open();
        Save.UnlockUpgrade(UpgradeType.SapphireMines);
        var (unlocked, locked) = (ResourceType.Sapphire, ResourceType.Ruby);
        // Only sapphire is unlocked, so of the three cards just the sapphire one at index 0 is on
        // offer. Index 1 fails by its place and ruby by its mine.
        Assert.Equal((true, false), (Settings.IsResourceMineUnlocked(unlocked), Settings.IsResourceMineUnlocked(locked)));
        Assert.Equal(ResourceMineGradeItemView.State.Unlocked, screen.CreateItem(Grade(unlocked), 0).ActiveState);
        Assert.Equal(ResourceMineGradeItemView.State.Locked, screen.CreateItem(Grade(unlocked), 1).ActiveState);
        Assert.Equal(ResourceMineGradeItemView.State.Locked, screen.CreateItem(Grade(locked), 0).ActiveState);

        Save.SetMoney(100, "test");
        var offer = screen.CreateItem(Grade(unlocked), 0);
        // The card is new, so it is laid out before the click needs its button's place.
        UiLayout.Rebuild(screen._gradeItemsViewport);
        Click(offer._priceButtonModule.Button);
        // 100 less the grade's price of 30.
        Assert.Equal(70, Save.GetMoney());
        Assert.Equal(ResourceMineGradeItemView.State.Unlocked, offer.ActiveState);
    }
}
