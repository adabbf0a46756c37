/*
 * Follows farm animals from growing in the pen through the hero's sack to the barn, then covers
 * the purchase station's button and popup and a fluffy's processing. Tests set animal counts in
 * the save, enter a yard built from JSON pieces, and move the hero with StepOn and Catch. Animals
 * lists the factory's active products, so an animal in the sack or in the barn is missing from it.
 * Many checks depend on that: the pen, the sack and the barn together account for the saved count.
 */
using static Lumora.AI.AIAnimalType;

namespace Lumora.Game.Tests;

public sealed class FarmTests : HeroTest
{
    /// <summary>
    /// Pen and Barn each end in a comma so that they can be joined into one list, as in Pen + Barn.
    /// </summary>
    private const string Pen = """{ "kind": "farm", "animal": "Sheep", "at": [4.5, 5] },""";
    private const string Barn = """{ "kind": "farm-works", "animal": "Sheep", "at": [-5, 5] },""";

    private static PlayerAnimalCatcher Catcher => Hero.GetInChildren<PlayerAnimalCatcher>()!;

    private static IReadOnlyList<AIBaseAnimal> Animals => AIAnimalFactory.Instance.ActiveProducts;

    [Fact]
    public void FirstAnimalsGrowTheirWoolAndNeedABarnToBeCaught()
    {
        Save.SetAnimalCount(Sheep, 1);
        EnterYard(things: Pen);
        var target = Assert.Single(Animals).SceneObject.Require<AnimalCatchTarget>();
        Assert.False(target.IsReadyToCollect);
        // Sixty ticks for each unit of growing time and one unit to spare: a growing time of 10
        // would give 660 ticks.
        Tick(60 * (Settings.SheepGrowingTime + 1));
        Assert.True(target.IsReadyToCollect);

        // The hero turns up 1.8 from the sheep thirty times over, and however it moves it has to
        // stay within the farm's bounds, give or take 0.05.
        for (var i = 0; i < 30; i++)
        {
            Hero._agent.Warp(target.Transform.Position + Vector3.Forward * 1.8f);
            Tick(5);
            Assert.True(BaseFarm.GetInstance(Sheep)!.Bounds.Grow(0.05f).Contains(target.Transform.Position));
        }

        // The wool is ready by now, so the missing barn is what keeps the sheep out of the sack.
        StepOn(target);
        Assert.Empty(Catcher.CoughtAnimals);
    }

    [Fact]
    public void APenIsEmptyUntilWhatItNeedsIsBuilt()
    {
        Save.SetAnimalCount(Sheep, 3);
        EnterYard(things: """
            { "kind": "farm", "animal": "Sheep", "at": [4.5, 5], "needs": ["Barn"] },
            { "kind": "building", "id": "Barn", "model": "Barn", "at": [-5, 5] }
            """);
        // The save already holds three sheep, yet none appears before the building the pen depends
        // on is bought.
        Assert.Empty(Animals);

        Scenes.Find<Farm>()!._dependantRecievers[0].ForcePurchase();
        Tick(120);

        Assert.Equal(3, Animals.Count);
    }

    [Fact]
    public void AnAnimalInTheBarnIsCountedOnceAndComesOutShorn()
    {
        EnterYard(things: Pen + Barn);
        Save.SetAnimalCount(Sheep, 1);
        Catch(1);
        StepOn(Scenes.Find<AnimalReceiver>()!);
        Assert.Empty(Catcher.CoughtAnimals);

        var farm = BaseFarm.GetInstance(Sheep)!;
        // Switching the farm off and on makes it take stock again while one sheep is in the barn.
        // With a saved count of 2 it may add just one to the pen, 2 - 1 = 1; forgetting the barn
        // would give two.
        farm.Enabled = false;
        farm.Enabled = true;
        Save.SetAnimalCount(Sheep, 2);
        Assert.Single(Animals);

        // Entering the yard again does not bring the barn's sheep out early: one animal is active
        // until the second joins it, at index 1 and without wool.
        EnterYard();
        Assert.Single(Animals);
        TickUntil(() => Animals.Count == 2);
        Assert.False(Animals[1].SceneObject.Require<AnimalCatchTarget>().IsReadyToCollect);
    }

    [Fact]
    public void TheSackKeepsWhatTheCoopHasNoRoomForAndADroppedHenCanBeCaughtAgain()
    {
        EnterYard(things: """
            { "kind": "farm", "animal": "Chicken", "wild": 5, "at": [4.5, 5] },
            { "kind": "farm-works", "animal": "Chicken", "at": [-5, 5] }
            """);
        Catch(4);
        // Four of the five hens fill the sack, so stepping on the last one adds nothing.
        StepOn(Assert.Single(Animals));
        Assert.Equal(4, Catcher.CoughtAnimals.Count);

        StepOn(Scenes.Find<AnimalSackReciever>()!);
        Tick(20);
        // The coop takes three of the four hens. One stays in the sack, which shows as 1 / 4 =
        // 0.25 on its view.
        Assert.Single(Catcher.CoughtAnimals);
        Assert.Equal(0.25f, Catcher._sackViewHandler.Value, 0.001f);

        Catcher.HandleDrop();
        // The dropped hen joins the one never caught, making two. The catcher is blocked for a
        // while after a drop, so the test waits before catching both.
        Assert.Equal((2, false, false), (Animals.Count, Catcher.CatcherCanCollect, Save.IsHoldingAnimal));
        TickUntil(() => Catcher.CatcherCanCollect);
        Catch(2);
    }

    [Fact]
    public void APopupOpenedAtTheMaximumClosesAndSellsNothing()
    {
        EnterYard(things: Pen);
        Save.SetMoney(1000, null);
        StepOn(Scenes.Find<AnimalControlHandler>()!);
        Tick(30);
        // The maximum is reached only after the station's button is up, so the click opens a popup
        // that has nothing left to sell.
        Save.SetAnimalCount(Sheep, Settings.GetMaxAnimalCount(Sheep));

        Click(Scenes.Find<AnimalControlButton>()!._button);
        var popup = Assert.Single(AnimalPurchasePopupFactory.Instance.ActiveProducts);
        Tick(40);

        Assert.False(popup.TakesInput || popup.SceneObject.IsActive);
        Assert.Empty(AnimalControlButtonFactory.Instance.ActiveProducts);
    }

    [Fact]
    public void APopupOverAStationBeyondTheTopStaysOnTheScreenWhereItCanBeClosed()
    {
        EnterYard(things: Pen);
        var station = Scenes.Find<AnimalControlHandler>()!;
        StepOn(station);
        Tick(30);
        Click(Scenes.Find<AnimalControlButton>()!._button);
        var popup = Assert.Single(AnimalPurchasePopupFactory.Instance.ActiveProducts);

        // The anchor moves far off once the popup exists, so the popup has to be kept on the
        // screen while its station is not. Clicking the close button then shows that it can be
        // reached as well as seen.
        station._anchor!.Position += Vector3.Forward * 30f;
        TickUntil(() => popup.TakesInput);
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(popup._closeButton.UiRect.ScreenRect.Center));
        Click(popup._closeButton);
        Tick(30);

        Assert.False(popup.SceneObject.IsActive);
    }

    [Fact]
    public void AStationsButtonStaysUnderThePointerWhileItRestsOnItAndUntilAPressOnItIsLetGo()
    {
        EnterYard(things: Pen);
        var station = Scenes.Find<AnimalControlHandler>()!;
        StepOn(station);
        Tick(30);
        var button = Scenes.Find<AnimalControlButton>()!._button.UiRect;
        var aimed = button.ScreenRect.Center;

        // The world moves under a resting pointer, as when the camera catches up with the hero: the button waits a while.
        Input.SendPointerMove(aimed);
        Tick(2);
        station._anchor!.Position += Vector3.Right * 2f;
        TickSeconds(1f);
        Assert.Equal(aimed, button.ScreenRect.Center);
        // The button holds still through the first second and has moved by 2.5 seconds, so its
        // wait ends somewhere between.
        TickSeconds(1.5f);
        Assert.NotEqual(aimed, button.ScreenRect.Center);

        // Pressed, it stays however long it is held, and letting go where it stood acts.
        aimed = button.ScreenRect.Center;
        Input.SendPointerMove(aimed);
        Tick(2);
        Input.SendPointerButton(true);
        Tick(2);
        station._anchor.Position += Vector3.Left * 2f;
        // Three seconds is longer than a resting pointer held the button, so it is the press that
        // keeps it in place now.
        TickSeconds(3f);
        Assert.Equal(aimed, button.ScreenRect.Center);
        Input.SendPointerButton(false);
        Tick(2);
        // The release counts as a click because the button is still under the pointer, and the
        // popup opens.
        Assert.Single(AnimalPurchasePopupFactory.Instance.ActiveProducts);
    }

    [Fact]
    public void ADeliveryDoesNotCutOffTheFluffysMeal()
    {
        EnterYard(things: """{ "kind": "fluffy-pen", "at": [0, 5] }""");
        var factory = Scenes.Find<ResourceProcessingFactory>()!;
        // One unit is put in and given twenty ticks to start being processed, so that the delivery
        // trigger below arrives in the middle of the meal. The single unit in the output storage
        // shows that it was finished.
        factory._fromStorage.AddResource(factory._from, 1);
        Tick(20);

        factory.SetTrigger(ResourceProcessingFactoryAction.InputResource);
        Tick(60 * 15);

        Assert.Equal(1, factory._toStorage.GetResource(factory._to));
    }

    private static void StepOn(Component thing)
    {
        Hero._agent.Warp(thing.Transform.Position);
        Tick(5);
    }

    /// <summary>
    /// Each round backs the hero away and then steps on the first active animal. A caught animal
    /// leaves the list, so index 0 is the next one to catch; the list must not run empty before the
    /// count is reached. After 20 rounds the loop gives up and the assertion reports the shortfall.
    /// </summary>
    private static void Catch(int count)
    {
        for (var i = 0; i < 20 && Catcher.CoughtAnimals.Count < count; i++)
        {
            Hero._agent.Warp(Vector3.Back * 6f);
            Tick(5);
            StepOn(Animals[0]);
        }

        Assert.Equal(count, Catcher.CoughtAnimals.Count);
    }
}
