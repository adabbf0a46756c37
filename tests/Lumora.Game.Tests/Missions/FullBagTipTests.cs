namespace Lumora.Game.Tests;

/// <summary>The tip that the backpack is full, which tells of the bag and so stands over its button, clear of the hero.</summary>
public sealed class FullBagTipTests : RunningGameTest
{
    /// <summary>
    /// Said over the hero, in the middle of the screen, it hid him and what he was doing: it stands over the backpack's button,
    /// its tail on the button, whole on the screen and clear of the rest of the HUD and of him.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheFullBagTipStandsOverTheBackpacksButtonClearOfTheHero(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        TickSeconds(1f);
        TickUntil(() => !GameplayCamera.Instance.IsTouring);
        Session.IsRunning = true;
        var tip = Scenes.Find<MessageInfoHandlerFullBag>()!;
        Save.SetResourcesLimit(Bag, Save.GetResourcesTotal(Bag));
        FullBag.Refused();
        TickUntil(() => tip.IsMessageShown);
        TickSeconds(0.5f);

        var bubble = MessageInfoFactory.Instance.ActiveProducts.Single();
        var body = HudArea.Reach((UiRect)bubble.Transform.Children[0]);
        var bag = ((UiRect)UIInventoryButton.Instance.Transform).ScreenRect;
        var point = UiSpace.WorldToScreen(UICamera.Instance.Camera, bubble.Transform.Position);
        Assert.True(point.X > bag.X && point.X < bag.Max.X && point.Y >= bag.Max.Y && point.Y < bag.Max.Y + 40f,
            $"The tail's tip at {point} points down at the backpack's button at {bag}.");
        Assert.True(body.Y >= bag.Max.Y, $"The tip at {body} stands over the backpack's button at {bag}.");
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(body.Min) && new Rect(Vector2.Zero, Screen.Size).Contains(body.Max),
            $"The tip at {body} shows whole on a {width}x{height} screen.");
        Assert.False(HudArea.Covers(body), $"The tip at {body} keeps clear of the HUD.");
        Assert.False(HudClearance.HeroOnScreen() is { } hero && hero.Overlaps(body), $"The tip at {body} keeps clear of the hero.");
    }
}
