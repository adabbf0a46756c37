/*
 * Exercises the HUD widgets of a running game: currency counters, floating changes, hint arrows,
 * the island level bar, the lock's price and the backpack button. Most tests change Save, let
 * ticks pass and read the text, state or screen rectangle a widget ends up with. The size tests
 * instead set Backend.ScreenSize and compare measured heights with those of a 540×960 window.
 * Waits are chosen to land during or after an animation, so changing a widget's timing can break a
 * test whose end result is still right.
 */
namespace Lumora.Game.Tests;

public sealed class HudWidgetTests : RunningGameTest
{
    private static GameHudManager Hud => Manager.HudManager;

    [Fact]
    public void A_gain_reaches_the_counter_with_the_first_coin_even_while_the_game_stands()
    {
        // The number of flying coins grows far more slowly than the gain: 14 coins send 14, yet
        // 10000 send 30, and a gain of nothing sends none.
        Assert.Equal([0, 14, 15, 30],
            new[] { 0, 14, 1499, 10000 }.Select(amount => FlyingCurrencyFx.GetParticlesCountFor(amount, Currency.Money)));
        Assert.Equal(25, FlyingCurrencyFx.GetParticlesCountFor(250, Currency.Gold));

        var (counter, before) = (Hud.GetCurrencyControl((int)Currency.Money)!, Save.GetMoney());
        var children = counter.Transform.Children.Count;
        // With the scale at zero, scaled time stands still, so the effect can finish only if it
        // runs on unscaled time.
        Time.Scale = 0f;
        // The save already holds the new total here, but 0.8 seconds on the counter must still
        // show the old one, raised to its top sorting order while the coins fly.
        Save.ChangeMoney(40, "test");
        Hud.SetCurrencyWithFx(Currency.Money, 40, Save.GetMoney, Vector3.Zero, 0f);
        TickSeconds(0.8f);
        Assert.Equal((before, counter._onTopSorting), (counter._value.Value, counter._childCanvas.SortingOrder));

        // By 1.8 seconds the gain has landed and the sorting order is back. The child count then
        // shows that no flying coin was left under the counter.
        TickSeconds(1f);
        Assert.Equal((before + 40, counter._defaultSorting), (counter._value.Value, counter._childCanvas.SortingOrder));
        Assert.Equal(children, counter.Transform.Children.Count);
    }

    [Fact]
    public void A_currency_counter_shows_a_small_sale_and_shortens_only_what_would_not_fit()
    {
        var counter = Hud.GetCurrencyControl((int)Currency.Money)!;
        // 99,999 is the largest of these shown in full and 100,000 the first shortened. 1,550,000
        // reads 1.5M rather than 1.6M, so a player is not shown more than he has.
        foreach (var (value, text) in new[] { (1654, "1654"), (1708, "1708"), (99_999, "99999"), (100_000, "100K"), (1_550_000, "1.5M") })
        {
            counter.SetValueTo(value);
            Tick();
            Assert.Equal(text, counter._value.Text.Text);
        }
    }

    [Theory]
    [InlineData(2.5f, null, "+2.5")]
    [InlineData(-1.25f, null, "-1.25")]
    [InlineData(3f, "LV {0}", "LV 3")]
    public void A_change_floats_up_and_returns_to_its_pool(float value, string? format, string text)
    {
        // Without a format the text carries the sign, plus included; with one, the bare number
        // goes into the placeholder. After 1.1 seconds the counter must be inactive again, ready
        // for reuse.
        var counter = ChangeFlyingCounter.Create(value, Vector3.Zero, Hud.RootTransform, format);
        Assert.Equal(text, counter._text.Text);
        TickSeconds(1.1f);
        Assert.False(counter.SceneObject.IsActive);
    }

    /// <summary>A wide window draws the HUD as large as an upright one of its height's width, not a third smaller.</summary>
    [Fact]
    public void The_hud_of_a_wide_window_is_as_readable_as_an_upright_one()
    {
        var (money, bag) = (Hud.GetCurrencyControl((int)Currency.Money)!.UiRect, Session.InventoryButtonCanvas.UiRect);
        bag.SceneObject.SetActive(true);
        // Packs two heights into one vector, the money counter's in X and the bag's in Y, so that
        // a single distance compares both. The ticks let the layout follow the new screen size.
        Vector2 Heights(Vector2 screen)
        {
            Backend.ScreenSize = screen;
            Tick(2);
            return new Vector2(money.ScreenRect.Height, bag.ScreenRect.Height);
        }

        var upright = Heights(new Vector2(540f, 960f));
        // The whole layout's width still fits an upright window narrower than the usual.
        (Vector2 Screen, float Scale)[] windows = [(new(1280f, 720f), 1f), (new(1920f, 1080f), 1.5f), (new(432f, 960f), 0.8f)];
        // The wide windows scale by height over 720, so 1080 / 720 = 1.5; the narrow one scales by
        // width over 540, so 432 / 540 = 0.8.
        foreach (var (screen, scale) in windows)
        {
            var seen = Heights(screen);
            Assert.True(Vector2.Distance(upright * scale, seen) < 0.5f, $"At {screen} the widgets are {seen} high, not {upright * scale}.");
        }
    }

    /// <summary>
    /// A button over the world stands as large beside the hero in every window: the world keeps an upright view's width on a
    /// narrower window and its height on a wider one, where the HUD itself is drawn larger.
    /// </summary>
    [Fact]
    public void A_button_over_the_world_keeps_to_the_worlds_size_in_a_wide_window()
    {
        var hero = Location.Instance.PlayerCharacter!.Transform;
        var face = HealingFountainButton.Create(hero, () => { })._canvasGroup.UiRect;
        float Height(Vector2 screen)
        {
            Backend.ScreenSize = screen;
            TickSeconds(0.5f);
            return face.ScreenRect.Height;
        }

        var upright = Height(new Vector2(540f, 960f));
        (Vector2 Screen, float Scale)[] windows = [(new(1280f, 720f), 0.75f), (new(1920f, 1080f), 1.125f), (new(432f, 960f), 0.8f)];
        // Here the wide windows scale by height over 960, as the world does: 720 / 960 = 0.75 and
        // 1080 / 960 = 1.125. The narrow one goes by width again, 432 / 540 = 0.8.
        foreach (var (screen, scale) in windows)
        {
            var seen = Height(screen);
            Assert.True(MathF.Abs(upright * scale - seen) < 0.5f, $"At {screen} the button is {seen} high, not {upright * scale}.");
        }
    }

    [Fact]
    public void An_arrow_to_a_button_keeps_on_the_screen_and_off_the_button_beside_it()
    {
        var (hero, bag) = (Session.HeroButtonCanvas, Session.InventoryButtonCanvas);
        hero.SceneObject.SetActive(true);
        bag.SceneObject.SetActive(true);
        Tick(2);
        var screen = new Rect(Vector2.Zero, Screen.Size);

        // The bag stands under the hero button, and the money counter at the top edge.
        foreach (var (target, other) in new[] { (hero.UiRect, bag.UiRect), (Hud.GetCurrencyControl(0)!.UiRect, null) })
        {
            var arrow = HintArrowUI.Create(target.Transform.Position);
            Tick(2);
            var icon = arrow.GetInChildren<Graphic>()!.UiRect.ScreenRect;
            // A rectangle equals its intersection with the screen just when it lies wholly inside
            // it.
            Assert.Equal(icon, icon.Intersect(screen));
            Assert.False(other is not null && icon.Overlaps(other.ScreenRect));
            arrow.Destroy();
        }
    }

    [Fact]
    public void The_island_bar_ends_on_the_latest_total_when_a_gain_overtakes_a_level_up()
    {
        var bar = Hud.LevelProgressBar;
        // The threshold of level 3 is where the counter turns to 4, so start and end bound the
        // stretch on which the bar should finish.
        var (start, end) = (Settings.GetXPForIslandLevel(3), Settings.GetXPForIslandLevel(4));
        Save.XP = start;
        TickSeconds(0.2f);
        // Comes 0.2 seconds after the level-up, while its animation is still running; the later
        // total must win over the one that animation set out with.
        Save.XP = start + 2;
        TickSeconds(4f);

        Assert.Equal(($"{start + 2} / {end}", "4"), (bar._xpCounter.Text, bar._levelCounter.Text));
        Assert.Equal(2f / (end - start), bar.Progress, 3);
        Assert.False(bar._overlay.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void The_island_bars_caption_ends_clear_of_four_figure_numbers()
    {
        var bar = Hud.LevelProgressBar;
        Save.XP = Settings.GetXPForIslandLevel(10) - 1;
        TickSeconds(2f);
        // Guards the setup: should the level settings change so that the total no longer has four
        // figures, the check below would prove little.
        Assert.Equal(4, bar._xpCounter.Text.Split(" / ")[0].Length);

        var caption = bar.GetAllInChildren<LocalizedTextModule>().Single(text => text.Key == "island_level_caption_key").MainComponent;
        var counter = bar._xpCounter;
        // Screen pixels per layout unit, needed because PreferredWidth is in layout units and the
        // edges compared are in pixels.
        var scale = caption.UiRect.ScreenRect.Width / caption.UiRect.Width;
        var captionEnd = caption.UiRect.ScreenRect.Min.X + caption.PreferredWidth * scale;
        // The numbers are set against the right edge, so they begin at that edge less their width.
        // PreferredWidth is for the full font size, hence the factor for the size the text was
        // shrunk to: fitted to 15 from 20, 100 units take 75.
        var numbersStart = counter.UiRect.ScreenRect.Max.X - counter.PreferredWidth * counter.FittedFontSize / counter.FontSize * scale;
        Assert.True(captionEnd + 4f * scale < numbersStart, $"the caption ends at {captionEnd}, the numbers begin at {numbersStart}");
    }

    /// <summary>The track swells as a level comes; swollen about its middle, it took "Islands" under the medal, which read "lands".</summary>
    [Fact]
    public void The_island_bars_caption_stays_clear_of_the_medal_while_a_new_level_swells_the_track()
    {
        var bar = Hud.LevelProgressBar;
        var caption = bar.GetAllInChildren<LocalizedTextModule>().Single(text => text.Key == "island_level_caption_key").MainComponent;
        var medal = (UiRect)bar._levelCounter.Transform.Parent!;
        // One point short of the threshold, and left to settle, so that the next change is a
        // level-up and nothing else is moving.
        Save.XP = Settings.GetXPForIslandLevel(2) - 1;
        TickSeconds(3f);

        Save.XP = Settings.GetXPForIslandLevel(2) + 1;
        var (closest, swelled) = (float.MaxValue, false);
        // The swell is brief, so the gap is measured on every tick for four seconds and its
        // smallest value kept.
        for (var tick = 0; tick < 4 * Time.TicksPerSecond; tick++)
        {
            Tick();
            swelled |= bar._overlay.SceneObject.IsActive;
            closest = MathF.Min(closest, caption.UiRect.ScreenRect.Min.X - medal.ScreenRect.Max.X);
        }

        // Without this the gap could hold simply because no level-up was ever shown.
        Assert.True(swelled, "the new level to flash the track");
        Assert.True(closest > 0f, $"the caption to begin right of the medal, not {-closest:0.#} px under it");
    }

    [Fact]
    public void The_lock_counts_down_what_is_still_to_pay()
    {
        // The lock starts out hidden, so the search has to include inactive objects.
        var view = Hud.GetInChildren<LevelProgressLock>(includeInactive: true)!;
        var price = Settings.ProductsSettings.GetProductPriceDescriptor("Cell_02")!.Price[0];
        Assert.False(view.SceneObject.IsActive);

        Save.LockXPProduct = "Cell_02";
        // Pays one unit toward the product, so the lock should show the price less one.
        Save.AddResource("Cell_02Purchase", price.Type, 1, "test", force: true);
        Assert.Equal((true, $"{price.Count - 1}"), (view.SceneObject.IsActive, view._priceText.Text));

        Save.LockXPProduct = null;
        Assert.False(view.SceneObject.IsActive);
    }

    [Fact]
    public void The_backpack_button_highlights_a_full_load_and_says_what_it_holds()
    {
        var (button, limit) = (UIInventoryButton.Instance, Save.GetResourcesLimit(Bag));
        var (counter, over) = (button._counter, button._overLimit!);
        Save.AddResource(Bag, ResourceType.Wood, limit - 1, "test");
        Assert.Equal($"{limit - 1} / {limit}", counter.Text);
        // Exactly at the limit the bag is full and highlighted, but not yet over.
        Save.AddResource(Bag, ResourceType.Wood, 1, "test");
        Assert.Equal(($"<color=#ffff3d>{limit}</color> / {limit}", false), (counter.Text, over.IsActive));

        // A reward lands whole in a full bag, and the button says what it holds, and that it is over its limit: selling
        // some may leave it still full.
        Save.AddResource(Bag, ResourceType.Wood, 3, "test", force: true);
        Assert.Equal(($"<color=#ffff3d>{limit + 3}</color> / {limit}", true), (counter.Text, over.IsActive));
        // From limit + 3, taking 2 leaves limit + 1, still over; taking 1 more leaves the limit
        // itself, and the mark goes.
        Save.RemoveResource(Bag, ResourceType.Wood, 2, "test");
        Assert.Equal(($"<color=#ffff3d>{limit + 1}</color> / {limit}", true), (counter.Text, over.IsActive));
        Save.RemoveResource(Bag, ResourceType.Wood, 1, "test");
        Assert.False(over.IsActive);
    }
}
