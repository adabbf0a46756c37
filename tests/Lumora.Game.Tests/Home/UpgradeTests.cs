/*
 * Tests the upgrade screen at its pad, the button and popup at a works' station, and the way
 * buttons, signs and arrows keep clear of each other on the screen. Each test starts in a yard
 * with a sawmill, an upgrade pad and a market, and moves the hero on and off pads to bring the
 * interface up or send it away. OpenScreen and OpenPopup return only when their screen takes
 * input, so a click can follow at once. The layout tests turn world boxes and interface parts into
 * screen rectangles and compare those, after a wait that lets things settle.
 */
using System.Globalization;

namespace Lumora.Game.Tests;

public sealed class UpgradeTests : WorksTest
{
    public UpgradeTests() => EnterYard(things: """
        { "kind": "sawmill", "at": [-5, 5] }, { "kind": "upgrades", "at": [5, 5] }, { "kind": "market", "at": [-5, 12.5] }
        """);

    [Fact]
    public void The_screen_lists_locked_upgrades_last_and_closes_when_the_hero_leaves()
    {
        var screen = OpenScreen();

        // False sorts before true, so the list equals its sorted self only when no open row
        // follows a shaded one: open, open, shut passes, and open, shut, open fails.
        Assert.Equal(screen.Elements.Select(row => row.IsShadeEnable).Order(), screen.Elements.Select(row => row.IsShadeEnable));
        var axe = screen.Elements.First(row => row.Type == UpgradeType.Axe);
        Assert.True(axe.IsShadeEnable);
        // Unlocked while the screen is open: the row already on show has to drop its shade, with
        // no tick in between.
        Save.UnlockUpgrade(UpgradeType.Axe);
        Assert.False(axe.IsShadeEnable);

        StepOff();
        TickUntil(() => !screen.Exists());
    }

    /// <summary>
    /// The screen's rows wait on a shelf while it is closed: opened again, it takes them up and fills them in, and shows
    /// just what a new one would, after the order, the locks and the tutorial's row have changed.
    /// </summary>
    [Fact]
    public void The_screen_opened_again_takes_its_rows_up_and_shows_what_a_new_one_would()
    {
        Save.TutorialUpgradeType = UpgradeType.Axe;
        var first = OpenScreen();
        // A set, because the rows' order may change between openings while the row objects must
        // stay the same.
        var rows = first.Elements.ToHashSet();
        Close(first);

        (Save.TutorialUpgradeType, Save.IsUpgradeTipTutorialWasShown) = (UpgradeType.PlayerBagCapacity, false);
        Save.UnlockUpgrade(UpgradeType.Axe);
        var again = OpenScreen();
        Assert.Equal(rows, again.Elements.ToHashSet());
        var seen = Picture(again);
        Close(again);

        // With the shelf gone the next opening has to build new rows, which gives the picture to
        // compare with. The tutorial's values are set again because the opening before may have
        // changed them, and both pictures must start from the same save.
        FactoryShelf.Holder.SceneObject.Destroy();
        (Save.TutorialUpgradeType, Save.IsUpgradeTipTutorialWasShown) = (UpgradeType.PlayerBagCapacity, false);
        var fresh = OpenScreen();
        Assert.DoesNotContain(fresh.Elements, rows.Contains);
        Assert.Equal(seen, Picture(fresh));

        // A row taken up again charges once for the level it gives.
        Close(fresh);
        const UpgradeType bag = UpgradeType.PlayerBagCapacity;
        // Exactly one level's price, so a single charge leaves 0. The extra second after the level
        // is reached gives a repeated charge or level time to show.
        Save.SetMoney(Settings.GetUpgradeDescriptor(bag).GetNextLevelPrice().Count, null);
        var row = OpenScreen().Elements.First(element => element.Type == bag);
        Click(row._currencyButtonModule2);
        TickUntil(() => Save.GetLevel(bag) == 2);
        TickSeconds(1f);
        Assert.Equal((0, 2), (Save.GetMoney(), Save.GetLevel(bag)));

        // Waits until the screen is really gone; otherwise the next OpenScreen could return the
        // one that is still closing.
        static void Close(UpgradeScreen screen)
        {
            StepOff();
            TickUntil(() => !screen.Exists());
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_is_charged_once_and_its_xp_waits_for_the_mission_that_asked_for_it(bool isTutorial)
    {
        const UpgradeType bag = UpgradeType.PlayerBagCapacity;
        Save.TutorialUpgradeType = isTutorial ? bag : UpgradeType.None;
        Save.SetMoney(Settings.GetUpgradeDescriptor(bag).GetNextLevelPrice().Count, null);
        // Both are read before the purchase. The gain is that of level 2, which the tap below
        // reaches from level 1.
        var (xp, gain) = (Save.XP, Settings.GetXPForToolLevel(2));
        var row = OpenScreen().Elements.First(element => element.Type == bag);

        Click(row._currencyButtonModule2);
        TickUntil(() => Save.GetLevel(bag) == 2);

        // The tip counts as shown only when the level bought is the one the tutorial asked for.
        Assert.Equal((0, isTutorial), (Save.GetMoney(), Save.IsUpgradeTipTutorialWasShown));
        // The same gain is given either way: held in TutorialXP for the tutorial's upgrade, added
        // to XP at once for any other.
        Assert.Equal(isTutorial ? (xp, gain) : (xp + gain, 0), (Save.XP, Save.TutorialXP));
    }

    /// <summary>
    /// Every fifth level of the bag is paid in planks: a quick second tap, meant for the coins' price, waits until the planks'
    /// price has shown, and a tap after that pays it.
    /// </summary>
    [Fact]
    public void A_price_that_turns_from_coins_to_planks_shows_before_a_tap_pays_it()
    {
        const UpgradeType bag = UpgradeType.PlayerBagCapacity;
        // Level 3 is the last start from which the next price, for level 4, is in coins and the
        // one after it, for level 5, in planks.
        while (Save.GetLevel(bag) < 3)
            Save.AddLevel(bag);
        var descriptor = Settings.GetUpgradeDescriptor(bag);
        Assert.Equal(ResourceType.Money, descriptor.GetNextLevelPrice().Type);
        Save.SetMoney(descriptor.GetNextLevelPrice().Count, null);
        var planks = descriptor.GetPrice(5);
        Assert.Equal(ResourceType.WoodenPlank, planks.Type);
        // The exact price in planks, so the amount left tells whether it was paid: all of it after
        // the early tap, none after the later one.
        Save.AddResource(GameSaveData.PlayerStorage, planks.Type, planks.Count, null);
        var row = OpenScreen().Elements.First(element => element.Type == bag);

        // A row shows either its pair of buttons or the single one, so the tap goes to the layout
        // in use.
        Click(row._twoButtonsBase.IsActive ? row._currencyButtonModule2 : row._resourceSetButtonModule);
        TickUntil(() => Save.GetLevel(bag) == 4);
        Assert.False(row._twoButtonsBase.IsActive);
        // This tap comes as soon as level 4 is reached, before the new price has had time to show,
        // and must change neither the level nor the planks.
        Click(row._resourceSetButtonModule);
        TickSeconds(0.1f);
        Assert.Equal((4, planks.Count), (Save.GetLevel(bag), Save.GetResource(GameSaveData.PlayerStorage, planks.Type)));

        // A second is long enough for the price in planks to show, after which the same tap
        // counts.
        TickSeconds(1f);
        Click(row._resourceSetButtonModule);
        TickUntil(() => Save.GetLevel(bag) == 5);
        Assert.Equal(0, Save.GetResource(GameSaveData.PlayerStorage, planks.Type));
    }

    [Fact]
    public void A_station_swaps_its_button_for_the_popup_and_hides_both_when_left()
    {
        StepOn(The<ResourceSender>());
        var popup = OpenPopup();
        Assert.Null(Scenes.Find<UpgradeControlButton>());

        // A tap on the popup's own content must not close it.
        Click(popup._element._icon);
        TickSeconds(0.5f);
        Assert.True(popup.TakesInput);

        Click(popup._closeButton);
        TickSeconds(0.5f);
        // Opening again needs the station's button, so this also proves that closing the popup
        // brought the button back. The hero then leaves with the popup open, and neither may
        // remain.
        OpenPopup();
        StepOff();
        TickSeconds(0.5f);
        Assert.Equal((null, null), (Scenes.Find<UpgradePopup>(), Scenes.Find<UpgradeControlButton>()));
    }

    /// <summary>
    /// A mission that wants the works' product points there, at the height of an arrow over a tree or over a pad.
    /// </summary>
    [Theory]
    [InlineData(2f)]
    [InlineData(2.6f)]
    public void The_station_button_leaves_the_arrow_over_its_works_in_sight(float height)
    {
        StepOn(The<ResourceReceiver>());
        TickSeconds(1f);
        // Read once, after the button has settled; only the arrow moves during the loop, so its
        // bounds are read anew at each step.
        var button = The<UpgradeControlButton>()._canvasGroup.UiRect.ScreenRect;
        var arrow = HintArrow.Create(The<BaseProcessingFactory>().CameraTarget.Position + Vector3.Up * height);

        // Through one hop of the arrow.
        for (var time = 0f; time < 1f; time += 0.1f)
        {
            var seen = OnScreen([arrow.GetInChildren<MeshRenderer>()!.Bounds]);
            Assert.False(seen.Overlaps(button), $"The arrow at {seen} is under the button at {button}.");
            TickSeconds(0.1f);
        }
    }

    /// <summary>
    /// The station's button over the roof steps off the pad of a stall that stands behind the works, and stays off its price:
    /// the player has to see where to step to sell.
    /// </summary>
    [Theory]
    [InlineData(6f)]
    [InlineData(7f)]
    [InlineData(8f)]
    [InlineData(9f)]
    public void The_station_button_leaves_the_pad_of_a_stall_behind_its_works_in_sight(float behind)
    {
        var pad = The<ResourceConverter>().SceneObject;
        var works = The<BaseProcessingFactory>().Transform.Position;
        // Moves the pad's parent, so the stall's parts and its price go along, and does so before
        // the button comes up, which has to find its place with the stall already there.
        pad.Transform.Parent!.Position = works + Vector3.Forward * behind;
        StepOn(The<ResourceReceiver>());
        TickSeconds(1f);
        var button = HudArea.Reach(The<UpgradeControlButton>()._canvasGroup.UiRect);
        var seen = OnScreen(pad.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Bounds));
        Assert.False(seen.Overlaps(button), $"The button at {button} hides the stall's pad at {seen}.");
        // The price is an interface element with a reach of its own, which the box around the
        // pad's meshes does not cover, so it is checked apart.
        var price = HudArea.Reach((UiRect)pad.GetInChildren<HudClearance>()!.Transform);
        Assert.False(price.Overlaps(button), $"The button at {button} hides the stall's price at {price}.");
    }

    /// <summary>A button whose place lies on the hero, at his feet, his middle or over his head, stands beside him.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1.1f)]
    [InlineData(2.4f)]
    public void A_button_over_the_hero_leaves_him_in_sight(float height)
    {
        // A bare object is enough for a station, as the button needs only a transform to stand
        // over. The hero's own place is used, so the button cannot stay where it would naturally
        // go.
        var station = new SceneObject("Station");
        station.Transform.Position = Hero.Transform.Position + Vector3.Up * height;
        var button = UpgradeControlButton.Create(station.Transform);
        TickSeconds(0.5f);

        var (face, hero) = (HudArea.Reach(button._canvasGroup.UiRect), HudClearance.HeroOnScreen()!.Value);
        Assert.False(face.Overlaps(hero), $"The button at {face} hides the hero at {hero}.");
        // Cutting a rectangle to the screen leaves it unchanged only if it lies wholly inside: one
        // from -10 to 50 would come back as 0 to 50.
        Assert.Equal(face, face.Intersect(new Rect(Vector2.Zero, Screen.Size)));
    }

    [Fact]
    public void A_button_leaves_the_glimpse_of_what_a_task_builds_in_sight()
    {
        var works = The<BaseProcessingFactory>().SceneObject;
        var station = new SceneObject("Station");
        station.Transform.Position = works.Transform.Position + Vector3.Up;
        var button = UpgradeControlButton.Create(station.Transform);
        var glimpse = ObjectSilhouette.Create(new SceneObject("Plot").Transform, works);
        TickSeconds(0.5f);

        // Flat parts may be covered, so only those at least 0.4 times as high as their longer side
        // are kept: a part 2 by 1 stays at a height of 0.8 and drops out at 0.5.
        var seen = OnScreen(glimpse.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Bounds)
            .Where(bounds => bounds.Size.Y >= 0.4f * MathF.Max(bounds.Size.X, bounds.Size.Z)));
        var face = HudArea.Reach(button._canvasGroup.UiRect);
        Assert.False(face.Overlaps(seen), $"The button at {face} hides what will be built at {seen}.");
    }

    [Fact]
    public void Buttons_over_places_close_together_stand_apart_and_hold_still()
    {
        // The places lie a fraction of a metre apart, so the buttons would cover each other if
        // each stood over its own. ToList matters: without it, each pass over the sequence would
        // create new buttons.
        var buttons = new[] { Vector3.Zero, new(0.3f, 0f, 0.2f), new(-0.2f, 0f, -0.1f) }.Select(offset =>
        {
            var station = new SceneObject("Station");
            station.Transform.Position = Hero.Transform.Position + Vector3.Right * 3f + offset;
            return UpgradeControlButton.Create(station.Transform);
        }).ToList();
        TickSeconds(0.5f);

        var faces = Faces();
        for (var i = 0; i < faces.Count; i++)
        {
            Assert.Equal(faces[i], faces[i].Intersect(new Rect(Vector2.Zero, Screen.Size)));
            // Compares each button with those before it, so each pair is checked once: the third
            // against the first two, the first against none.
            Assert.All(faces[..i], other => Assert.False(other.Overlaps(faces[i]), $"{other} covers {faces[i]}"));
        }

        // Where they stand depends on where their places are, not on where they stood in the frame before.
        Tick(3);
        Assert.Equal(faces, Faces());

        // The one shown first keeps its place; without it, a later one goes back over its own.
        buttons[0].HideAndDestroy();
        TickSeconds(0.5f);
        // Compared with the place the first button held before it went, which the second had been
        // kept off until then.
        Assert.True(faces[0].Overlaps(HudArea.Reach(buttons[1]._canvasGroup.UiRect)));

        // Skips destroyed buttons and measures the rest anew at each call, in the order they were
        // created.
        List<Rect> Faces() => buttons.Where(button => button.Exists()).Select(button => HudArea.Reach(button._canvasGroup.UiRect)).ToList();
    }

    [Fact]
    public void A_sign_in_the_yard_gives_way_to_a_button_that_pops_up_over_it_and_comes_back_when_it_goes()
    {
        TickSeconds(0.5f);
        // Only signs that show at the start are taken, so one that is hidden later has given way
        // to the button.
        var signs = Location.Instance.GetAllInChildren<HudClearance>().Where(sign => sign.IsClear).ToList();
        var (covered, others) = (signs[0], signs.Skip(1).ToList());
        var station = new SceneObject("Station");
        station.Transform.Position = covered.Transform.Position;
        var button = UpgradeControlButton.Create(station.Transform);
        TickSeconds(0.5f);

        var face = HudArea.Reach(button._canvasGroup.UiRect);
        Assert.False(covered.IsClear, $"The sign at {HudArea.Reach((UiRect)covered.Transform)} shows under the button at {face}.");
        // Signs that the button also reaches may hide with the covered one, so they are left out;
        // the rest must still show.
        Assert.All(others.Where(sign => !HudArea.Reach((UiRect)sign.Transform).Overlaps(face)), sign => Assert.True(sign.IsClear));

        button.HideAndDestroy();
        TickSeconds(0.5f);
        Assert.True(covered.IsClear);
    }

    // Half of "3/20" reads "3/2".
    [Fact]
    public void A_count_in_the_yard_that_the_screen_s_edge_cuts_hides_until_it_shows_whole()
    {
        TickSeconds(0.5f);
        var sign = Location.Instance.GetAllInChildren<HudClearance>().First(sign => sign.IsClear && sign.SceneObject.Name == "Sign");
        var (camera, home) = (GameplayCamera.Instance.Camera, sign.Transform.Position);
        var reach = HudArea.Reach((UiRect)sign.Transform);
        // How many pixels the sign shifts on the screen when it moves one metre to the right,
        // measured at its own place because the scale depends on the distance to the camera.
        var perMetre = camera.WorldToScreenPoint(home + Vector3.Right).X - camera.WorldToScreenPoint(home).X;

        // Brings the sign's centre to about the right edge, so that half of it is cut: with a
        // screen 1000 pixels wide, the centre at 400 and 60 pixels to the metre, it moves 10
        // metres.
        sign.Transform.Position = home + Vector3.Right * ((Screen.Size.X - reach.Center.X) / perMetre);
        TickSeconds(0.1f);
        Assert.False(sign.IsClear, $"The sign at {HudArea.Reach((UiRect)sign.Transform)} shows cut on a screen {Screen.Size} wide.");

        sign.Transform.Position = home;
        TickSeconds(0.5f);
        Assert.True(sign.IsClear);
    }

    [Fact]
    public void A_collection_reports_once_every_watched_upgrade_is_unlocked()
    {
        var (watched, reports) = (new UpgradeDescriptorCollection(), 0);
        // The collection is given its upgrades before it subscribes, and Subscribe comes before
        // the first unlock so that no change is missed.
        watched.Initialize([UpgradeType.Shovel, UpgradeType.Sickle]);
        watched.UpgradesUnlocked += () => reports++;
        watched.Subscribe();

        Save.UnlockUpgrade(UpgradeType.Shovel);
        Assert.Equal(0, reports);
        Save.UnlockUpgrade(UpgradeType.Sickle);
        // With all of them unlocked, a further level reports too. The two reports are thus the
        // last unlock and this level; the level added after Unsubscribe reports nothing, though
        // GetLevel still counts it.
        Save.AddLevel(UpgradeType.Sickle);
        watched.Unsubscribe();
        Save.AddLevel(UpgradeType.Sickle);

        Assert.Equal((2, 2), (reports, watched.GetLevel(UpgradeType.Sickle)));
    }

    /// <summary>
    /// The screen comes up under a hand that is on its way: held on the world as the hero steps on the pad, or come down on the
    /// screen and gone off as far as a walk, it lets go over the free coins and spends no ticket; a tap on them does.
    /// </summary>
    [Fact]
    public void A_hand_on_its_way_spends_no_ticket_on_the_screen_that_came_up_under_it()
    {
        Save.ChangeTickets(2, null);
        // Opened a first time only to learn where the free coins' button lies, then left, so that
        // the screen can come up again under a finger already down.
        var coins = OpenScreen()._timerRewardedButton._ticketRewardedVideoButtonModule.TicketButton.UiRect.ScreenRect.Center;
        StepOff();
        TickUntil(() => UpgradeScreen.Current is null);

        // The first hand: pressed in the yard, 60 pixels off the button, and moved onto it before
        // the screen opens, so the press did not begin on the screen.
        Input.SendPointerMove(coins + new Vector2(0f, 60f));
        Input.SendPointerButton(true);
        Tick();
        Input.SendPointerMove(coins);
        OpenScreen();
        LetGo();
        // The second hand: pressed with the screen open, but moved 40 pixels across the button's
        // centre before letting go, which makes it a drag and not a tap.
        Input.SendPointerMove(coins + new Vector2(0f, 20f));
        Input.SendPointerButton(true);
        Tick();
        Input.SendPointerMove(coins - new Vector2(0f, 20f));
        Tick();
        LetGo();
        TickSeconds(0.5f);
        Assert.Equal(2, Save.GetTickets());

        // The same spot, pressed and released without moving, spends one ticket. This shows that
        // the button worked all along and that the hand's movement made the difference.
        Input.SendClick(coins);
        TickSeconds(0.5f);
        Assert.Equal(1, Save.GetTickets());
    }

    /// <summary>
    /// The amount is 100 plus 50 for each full period taken: with a period of 3, 2 uses give no
    /// step and 6 give two, so 200. A period of 0 means no growth, and the amount stays at 100.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 100)]
    [InlineData(3, 6, 200)]
    [InlineData(0, 6, 100)]
    public void The_free_money_grows_by_a_step_in_each_period(int period, int taken, int amount)
    {
        Tune($$"""
            { "_upgradeSettings": { "_upgradeScreenMoneyAmount": 100, "_upgradeScreenMoneyProgressionStep": 50,
                "_upgradeScreenMoneyProgressionPeriod": {{period}} } }
            """);
        Save.UpgradeScreenMoneyRewardUseCount = taken;

        Assert.Equal(amount, UpgradeReward.Amount);
    }

    private static UpgradeScreen OpenScreen()
    {
        StepOn(The<UpgradeScreenTrigger>());
        TickUntil(() => UpgradeScreen.Current is { TakesInput: true });
        return UpgradeScreen.Current!;
    }

    /// <summary>What each of the screen's drawn parts shows, and where, once the tutorial has scrolled to its row.</summary>
    private static List<string> Picture(UpgradeScreen screen)
    {
        TickSeconds(0.5f);
        return
        [
            .. screen.GetAllInChildren<Graphic>().Select(graphic =>
            {
                var vertices = graphic.GetMesh().Vertices;
                var (sum, colours) = (Vector2.Zero, Vector4.Zero);
                // The sums stand in for the whole mesh: a shifted or recoloured vertex changes
                // them, and the text stays short enough to compare.
                foreach (var vertex in vertices)
                    (sum, colours) = (sum + vertex.Position, colours + vertex.Color.ToVector());
                var what = graphic switch { TextLabel label => label.Text, Image image => image.Sprite?.ToString(), _ => "" };
                // The invariant culture writes numbers the same way on any machine. The object's
                // path comes first, so a mismatch names the part that differs.
                return string.Create(CultureInfo.InvariantCulture,
                    $"{graphic.SceneObject.Path} '{what}' {graphic.Color} {graphic.UiRect.ScreenRect} {vertices.Length} {sum} {colours}");
            }),
        ];
    }

    /// <summary>
    /// Needs the hero on a station's pad, since the button that opens the popup shows only there.
    /// The first second lets it appear and settle before the click.
    /// </summary>
    private static UpgradePopup OpenPopup()
    {
        TickSeconds(1f);
        Click(The<UpgradeControlButton>()._button);
        TickUntil(() => Scenes.Find<UpgradePopup>() is { TakesInput: true });
        return The<UpgradePopup>();
    }

    /// <summary>Where the boxes show on the screen together, in pixels.</summary>
    private static Rect OnScreen(IEnumerable<Bounds> boxes)
    {
        var camera = GameplayCamera.Instance.Camera;
        // The bits of i choose the low or high side on each axis: 0 is Min, 7 is Max, and 5,
        // binary 101, is high in X and Z but low in Y. All eight corners are needed, because seen
        // at an angle any of them may be the outermost on the screen.
        var corners = boxes
            .SelectMany(bounds => Enumerable.Range(0, 8).Select(i => bounds.Min + bounds.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2 & 1)))
            .Select(corner => camera.WorldToScreenPoint(corner).XY).ToList();
        // Aggregate without a seed throws on an empty list, so a test whose boxes are missing
        // fails here and does not pass against an empty rectangle.
        return Rect.FromMinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
