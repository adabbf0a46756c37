/*
 * Checks the simulated players who stroll about a level: their routes, their clothes, the
 * demonstrator at his dummy, and the names and greeting faces over their heads. The route tests
 * load the yard in Round and listen to the manager's Spawned event before they tick, so that they
 * catch the first stroller. The name and face tests put bare scene objects into a yard, tick so
 * that the labels are laid out, and then compare rectangles on the canvas, where Y grows upwards:
 * who shows, who is lifted and who gives way.
 */
using System.Globalization;

namespace Lumora.Game.Tests;

public sealed class SimulatedPlayerTests : HeroTest
{
    /// <summary>
    /// The ways in and out face each other with the centre between them, and three ordinary points
    /// stand on either side. The dummy and its demonstrator complete the yard, so the tests of
    /// strollers share it with the test of the demonstrator.
    /// </summary>
    private const string Round = """
        { "kind": "waypoint", "type": "Entering", "at": [0, -10] },
        { "kind": "waypoint", "type": "Exit", "at": [0, 10] },
        { "kind": "waypoint", "type": "Center", "at": [0, 0] },
        { "kind": "waypoint", "each": [[-8, -6], [-8, 0], [-8, 6], [8, -6], [8, 0], [8, 6]] },
        { "kind": "target-dummy", "id": "Dummy", "at": [4, -4] },
        { "kind": "demonstrator", "dummy": "Dummy", "at": [6, -4] }
        """;

    private static AIPlayerManager Strollers => AIPlayerManager.Instance;

    [Fact]
    public void Routes_alternate_their_direction_keep_their_points_in_order_and_share_the_centre_with_no_one()
    {
        EnterYard(things: Round);
        var routes = new List<(List<AIWaypoint> Way, AIPlayerCharacter Player)>();
        // The way is copied as the player spawns, because characters go back to a pool and may
        // have been given another way by the time the checks run.
        Strollers.Spawned += player => routes.Add(([.. player.Way], player));
        TickUntil(() => routes.Count >= 10);

        var (entering, exit) = (Strollers.FindWaypoint(AIWaypointType.Entering), Strollers.FindWaypoint(AIWaypointType.Exit));
        // Kept in the manager's own order, which is the order that each route is measured against
        // below.
        var ordinary = Strollers._waypoints.FindAll(point => point.Type == AIWaypointType.Default);
        for (var i = 0; i < routes.Count; i++)
        {
            var way = routes[i].Way;
            var forth = routes[0].Way[0] == entering;
            // Reads as (i is even) == forth, so it holds whichever end the first route started
            // from. If route 0 began at the exit, forth is false, and for route 1 both sides are
            // false: the comparison is true and the route must run from the entering point to the
            // exit.
            Assert.Equal(i % 2 == 0 == forth ? (entering, exit) : (exit, entering), (way[0], way[^1]));
            // The two ends are cut off and the centre is filtered out, which leaves the 2 to 4
            // ordinary points of the way.
            var middle = way[1..^1].FindAll(point => point.Type == AIWaypointType.Default);
            Assert.InRange(middle.Count, 2, 4);
            // Sorting by the manager's order must change nothing, and this holds for routes in
            // both directions: only the ends are swapped, not the points between.
            Assert.Equal(middle.OrderBy(ordinary.IndexOf), middle);
        }

        var holders = routes.Where(route => route.Way.Any(point => point.Type == AIWaypointType.Center)).ToList();
        Assert.True(Strollers.CharacterCount <= Strollers._characters);
        // Several routes may have led through the centre one after another, so only the holders
        // who are still active count, and there may be one at most.
        Assert.True(holders.Count(holder => holder.Player.SceneObject.IsActive) <= 1);
    }

    [Fact]
    public void A_stroller_wears_an_item_in_every_slot_and_goes_back_to_the_pool_at_the_end_of_his_way()
    {
        EnterYard(things: Round);
        AIPlayerCharacter? first = null;
        Strollers.Spawned += player => first ??= player;
        TickUntil(() => first is not null);

        var inventory = first!._inventory;
        // Exactly one model is active in each set: none would leave a slot bare, and two would
        // show one item through the other.
        Assert.All(inventory._inventoryItemSets, set =>
            Assert.Single(set._inventoryItems, item => item.SceneObject.IsActiveSelf));
        Assert.NotEmpty(first.Nickname!.Text);

        var returned = false;
        // The handler is added while the stroller is still on his way, and the test then waits for
        // the event itself, so it does not depend on how long his route is.
        first.ReturnedToFactory += _ => returned = true;
        TickUntil(() => returned);
        Assert.False(first.SceneObject.IsActive);
    }

    [Fact]
    public void Strollers_dress_at_random_from_every_look_the_heros_own_included()
    {
        var helmets = GameSettings.Instance.GetInventoryItemsOfType(EquipmentItemType.Helmet);
        Assert.True(helmets.Count > 1);
        // The hero gets the second helmet and a backpack other than the default, so that finding
        // his look on a stroller means more than finding the first one in the list.
        Save.EnsureItemEquipped(helmets[1], ItemRarity.Common);
        Save.PlayerCharacterBackpack = BackpackType.Default + 1;
        EnterYard(things: Round);
        AIPlayerCharacter? stroller = null;
        Strollers.Spawned += player => stroller ??= player;
        TickUntil(() => stroller is not null);

        // Each time he comes out of the pool he dresses anew: over many comings every look turns up, the hero's too, for
        // his gold name, not his clothes, tells the hero apart.
        var (backpacks, worn) = (new HashSet<BackpackType>(), new HashSet<string>());
        for (var i = 0; i < 200; i++)
        {
            stroller!.SceneObject.SetActive(false);
            stroller.SceneObject.SetActive(true);
            // A stroller may come without a backpack, so none is accepted and simply not counted,
            // while two at once would throw. A helmet is required: Single throws if none or
            // several are shown.
            if (stroller._backpack._backpacks.SingleOrDefault(look => look._object.IsActiveSelf) is { } shown)
                backpacks.Add(shown._type);
            worn.Add(stroller._inventory._inventoryItemSets.Single(set => set.ItemType == EquipmentItemType.Helmet)
                ._inventoryItems.Single(model => model.SceneObject.IsActiveSelf).Id);
        }

        // For backpacks the whole set must have turned up in the 200 rounds. For helmets only the
        // hero's own is asked for.
        Assert.Equal(stroller!._backpack._backpacks.Select(look => look._type).ToHashSet(), backpacks);
        Assert.Contains(Save.PlayerCharacterBackpack, backpacks);
        Assert.Contains(Save.GetEquippedItem(EquipmentItemType.Helmet)!.ID, worn);
    }

    [Fact]
    public void The_demonstrator_ignores_other_blows_on_the_dummy_and_leaves_for_the_exit_when_the_hero_strikes()
    {
        EnterYard(things: Round);
        var demonstrator = Location.Instance.GetAllInChildren<AIPlayerCharacter>().Single(player => player.IsDemonstrating);
        var dummy = demonstrator._dummyHealth!;
        Tick(60);

        // This blow comes from the demonstrator's own damage source, so the dummy being hit is not
        // enough to send him away: it matters who strikes.
        dummy.TakeDamage(demonstrator._damageSource, 1f);
        Assert.True(demonstrator.IsDemonstrating);

        // The source is the hero's health, by which the demonstrator knows him. His state and his
        // way are checked without a tick, so both must change inside this call.
        dummy.TakeDamage(Hero.Health, 1f);
        Assert.False(demonstrator.IsDemonstrating);
        Assert.All(demonstrator.Way, point => Assert.Equal(AIWaypointType.Exit, point.Type));
        TickUntil(() => !demonstrator.SceneObject.IsActive);
    }

    [Fact]
    public void The_hero_goes_under_his_own_name_in_its_own_colour_over_his_head_whoever_stands_before_him()
    {
        EnterYard(things: Round);
        // The name is not there as soon as the yard is entered, so the test ticks until it
        // appears.
        TickUntil(() => OwnName() is not null);
        var own = OwnName()!;
        Assert.Equal(("You", own._ownColor, Hero.Transform), (own.Text, own._text.Color, own.Target));

        // A stroller just before him, lower on the screen, whose name would otherwise come first.
        var ahead = GameplayCamera.Instance.Camera.Transform.Forward with { Y = 0f };
        // The camera's forward direction is laid flat and subtracted, which puts the stroller 0.4
        // units nearer to the camera than the hero.
        var before = NameOver(Hero.Transform.Position - Vector3.Normalize(ahead) * 0.4f);
        TickSeconds(0.5f);
        Assert.True(own.IsShown && HudArea.Visibility((UiRect)own.Transform) > 0f, "the hero's own name to show");
        Assert.InRange(own.OwnerPoint.X, own.Area.X, own.Area.Max.X);
        // The stroller's name may give way in either of two ways: it is hidden, or it is lifted
        // above the hero's.
        Assert.True(!before.IsShown || before.Area.Y > own.Area.Y, "the stroller's name to give way to the hero's");
        Assert.NotEqual(own._ownColor, before._text.Color);

        // A name that he gives himself is the one he goes under, on his next visit.
        Save.PlayerName = "Brambleton";
        EnterYard(things: Round);
        TickUntil(() => OwnName() is not null);
        Assert.Equal("Brambleton", OwnName()!.Text);

        // Looks the name up afresh at each call, since entering the yard again brings a new label
        // in place of the one kept in own.
        static AIPlayerNickname? OwnName() => AIPlayerNicknameFactory.Instance.ActiveProducts.FirstOrDefault(name => name.IsOwn);
    }

    [Fact]
    public void Names_of_players_who_stand_together_stack_by_their_players_and_the_farther_give_way_to_the_nearer()
    {
        EnterYard();
        // A crowd on a spiral, at the odd fractions of a canvas unit where a name lifted to a gap above another must
        // still be clear of it.
        var offsets = Enumerable.Range(0, 9)
            .Select(i => new Vector3(0.37f * MathF.Cos(i * 2.4f), 0f, 0.29f * MathF.Sin(i * 2.4f)) * (i * 0.13f))
            .Concat([Vector3.Zero, new(0.4f, 0f, 0f), new(0.2f, 0f, 0.3f), new(0f, 0f, -0.2f)]);
        var names = offsets.Select(offset => NameOver(Hero.Transform.Position + offset)).ToList();
        Tick(2);

        var shown = names.Where(name => name.IsShown).OrderBy(name => name.Area.Y).ToList();
        // Most of the 13 names must stay hidden, but more than the nearest one has to find room.
        Assert.InRange(shown.Count, 2, 4);
        // The nearest player, lowest on the screen, keeps his name where it belongs.
        var nearest = names.MinBy(name => name.OwnerPoint.Y)!;
        Assert.Contains(nearest, shown);
        for (var i = 0; i < shown.Count; i++)
        {
            var (area, own) = (shown[i].Area, shown[i].OwnerPoint);
            // Apart by a clear gap, so that in a wide window, where the canvas is drawn small, one does not sit on the other.
            Assert.All(shown[..i], below => Assert.False(below.Area.Grow(10f).Overlaps(area.Grow(10f)), $"{below.Area} crowds {area}"));
            // Tied to its player: over his head, at most two names' height higher than it would stand alone.
            Assert.InRange(own.X, area.X, area.Max.X);
            // Measures the lift. A name that stands alone is centred on its owner's point, so with
            // a height of 40 and an owner at 100 it starts at 80, and it may start no higher than
            // 160. The hundredth allows for rounding.
            Assert.InRange(area.Y - (own.Y - area.Height / 2f), -0.01f, 2f * area.Height + 0.01f);
        }


        // Two high at most: a name goes over a nearer one that stands by its player, never on one lifted itself, where a
        // column of names over a file of players at a stall read as a pile that named nobody.
        foreach (var name in names)
            name.Destroy();
        var ahead = (GameplayCamera.Instance.Camera.Transform.Forward with { Y = 0f }).Normalized;
        // Five players stand one behind another as the camera sees them, 0.35 units apart, so that
        // their names would all fall in one column.
        var file = Enumerable.Range(0, 5).Select(i => NameOver(Hero.Transform.Position + ahead * (0.35f * i))).ToList();
        Tick(2);
        var column = file.FindAll(name => name.IsShown);
        Assert.Equal(2, column.Count);
        // Makes sure that the second name really was lifted, since two names that had room anyway
        // would prove nothing about stacking.
        Assert.True(column.Max(name => name.Area.Y - (name.OwnerPoint.Y - name.Area.Height / 2f)) > 0.01f, "no name lifted");
    }

    [Fact]
    public void A_player_near_the_screens_edge_has_his_name_whole_over_him_and_one_past_it_has_none()
    {
        EnterYard();
        var (view, right) = (GameplayCamera.Instance.Camera, GameplayCamera.Instance.Camera.Transform.Right with { Y = 0f });
        var (leaned, hidden) = (0, 0);
        foreach (var side in new[] { -1f, 1f })
        {
            // Walks one player at a time out to 31.6 units on each side, far enough to pass the
            // edge of the screen.
            for (var step = 0; step < 80; step++)
            {
                var name = NameOver(Hero.Transform.Position + Vector3.Normalize(right) * (side * step * 0.4f));
                Tick();
                // The parent's rectangle is the room that a name has to fit into whole.
                var room = ((UiRect)name.Transform.Parent!).Rect;
                if (!name.IsShown)
                {
                    hidden++;
                    // The first four places, up to 1.2 units from the hero, are well inside the
                    // view, so a name missing there is an error and not the edge at work.
                    Assert.True(step > 3, $"the name of a player {step * 0.4f} m from the hero is hidden");
                }
                else
                {
                    Assert.True(room.Contains(name.Area.Min) && room.Contains(name.Area.Max - new Vector2(0.01f)), $"{name.Area} is cut by {room}");
                    // A name pushed in by the edge must still reach 20 units past its player on
                    // both sides, so that it can be seen whose it is.
                    Assert.InRange(name.OwnerPoint.X, name.Area.X + 20f, name.Area.Max.X - 20f);
                    // Counts the names whose middle is more than one unit off their player, which
                    // are those that the edge has pushed aside.
                    leaned += MathF.Abs(name.Area.Center.X - name.OwnerPoint.X) > 1f ? 1 : 0;
                }

                // Whoever stands off the screen is named nowhere on it.
                var head = view.WorldToScreenPoint(name.Target!.Position + name._offset);
                if (head.X < 0f || head.X > Screen.Size.X)
                    Assert.False(name.IsShown, $"a name over a player off the screen at {head}");
                // The label and the object it follows are separate, so both are removed before the
                // next step, the target first because it is reached through the label.
                name.Target.SceneObject.Destroy();
                name.Destroy();
            }
        }

        // Without these two counts the loop could pass without ever having met the edge.
        Assert.True(leaned > 0, "no name leant away from the edge");
        Assert.True(hidden > 0, "no player stood past the edge");
    }

    [Fact]
    public void A_name_gives_way_over_a_sign_of_the_world_and_a_greeting_over_the_hero()
    {
        EnterYard(things: """{ "kind": "raid-portal", "id": "Portal", "at": [0, 6] }""");
        // Picks the portal's sign out of the yard's clearance labels by leaving out the players'
        // names and asking for one that shows whole.
        var sign = Scenes.FindAll<HudClearance>().Find(label => label.SceneObject.Name != "Nickname" && label._showsWhole)!;
        var portal = sign.Transform.Parent!.Position;
        TickSeconds(0.5f);
        Assert.Equal(1f, HudArea.Visibility((UiRect)sign.Transform));

        // A player under the sign, whose name would stand over its letters, and one beside the portal.
        var under = NameOver(portal + Vector3.Up * 1.7f);
        var beside = NameOver(portal + Vector3.Right * 7f);
        TickSeconds(0.5f);
        // Proves the setting first: only if the two really overlap does the zero below mean that
        // the name gave way.
        Assert.True(HudArea.Reach((UiRect)under.Transform).Overlaps(HudArea.Reach((UiRect)sign.Transform)),
            "The name is not over the sign.");
        Assert.Equal(0f, HudArea.Visibility((UiRect)under.Transform));
        Assert.Equal(1f, HudArea.Visibility((UiRect)beside.Transform));
        Assert.Equal(1f, HudArea.Visibility((UiRect)sign.Transform));
        // The same label is moved from under the sign, to show that it was only held back and
        // comes up again once it has room.
        under.Target!.Position = portal + Vector3.Left * 7f;
        TickSeconds(0.5f);
        Assert.Equal(1f, HudArea.Visibility((UiRect)under.Transform));

        // The hero's own name stays under the sign, drawn over a passer-by's there, which gives way to it.
        var heroUnder = new SceneObject("Hero under the sign").Transform;
        heroUnder.Position = portal + Vector3.Up * 1.7f;
        var own = AIPlayerNickname.CreateOwn(heroUnder, "You");
        var passer = NameOver(heroUnder.Position + Vector3.Right * 0.3f);
        TickSeconds(0.5f);
        Assert.True(own.IsShown, "the hero's own name to stay over him under the sign");
        Assert.Equal(1f, HudArea.Visibility((UiRect)own.Transform));
        // Only the passer-by gives way: he stands 0.3 units from the hero's name, which keeps its
        // full visibility even under the sign.
        Assert.Equal(0f, HudArea.Visibility((UiRect)passer.Transform));
        Assert.True(own.Transform.SiblingIndex > passer.Transform.SiblingIndex, "the hero's name to be drawn over others'");
        own.Destroy();
        passer.Destroy();

        // A passer-by's greeting that rises over the hero waits until it has risen clear of him.
        var greeter = new SceneObject("Greeter").Transform;
        var greeting = Emoji.Create(EmojiGroup.Joy, Hero.Transform.Position + Vector3.Up, greeter);
        Tick(2);
        Assert.True(greeting.Get<HudClearance>()!.IsOverHero);
        Assert.Equal(0f, HudArea.Visibility((UiRect)greeting.Transform));
        // A greeting from the same greeter five units away does show, so it is the place over the
        // hero that holds the first one back.
        var far = Emoji.Create(EmojiGroup.Joy, Hero.Transform.Position + Vector3.Right * 5f, greeter);
        TickSeconds(0.5f);
        Assert.True(HudArea.Visibility((UiRect)far.Transform) > 0f);
    }

    [Fact]
    public void Faces_of_players_who_greet_together_rise_one_over_another_and_never_drop()
    {
        EnterYard();
        var (greeter, beside) = (new SceneObject("Greeter").Transform, Hero.Transform.Position + new Vector3(4f, 2f, 0f));
        // Two side by side who greet in one instant, and a third a moment later, whose face starts under theirs.
        var faces = new List<Emoji>
        {
            Emoji.Create(EmojiGroup.Joy, beside, greeter), Emoji.Create(EmojiGroup.Joy, beside + Vector3.Right * 0.3f, greeter),
        };
        var heights = new Dictionary<Emoji, float>();
        // Checks every tick of two seconds, because an overlap or a drop may last for a single
        // tick while the faces rise.
        for (var tick = 0; tick < 2 * Time.TicksPerSecond; tick++)
        {
            if (tick == Time.TicksPerSecond / 2)
                faces.Add(Emoji.Create(EmojiGroup.Joy, beside + Vector3.Left * 0.2f, greeter));
            Tick();
            // A face that is still waiting for room has an alpha of 0 and may lie under another,
            // so only those that can be seen are compared.
            var shown = faces.FindAll(face => face.SceneObject.IsActive && face._image.Color.A > 0f);
            var areas = shown.ConvertAll(face => ((UiRect)face.Transform).GetRectIn(face.Transform.Parent!));
            for (var i = 0; i < shown.Count; i++)
            {
                Assert.All(areas[..i], other => Assert.False(other.Overlaps(areas[i]), $"{areas[i]} covers {other} at tick {tick}."));
                // A face is compared with its own height at the last tick when it showed. It may
                // stand still or rise, and the hundredth allows for rounding.
                if (heights.TryGetValue(shown[i], out var before))
                    Assert.True(areas[i].Y >= before - 0.01f, $"A face dropped from {before} to {areas[i].Y} at tick {tick}.");
                heights[shown[i]] = areas[i].Y;
            }
        }
    }

    [Fact]
    public void Faces_of_a_crowd_that_greets_together_show_over_their_own_players_or_not_at_all()
    {
        EnterYard();
        // A file of passers-by at a stall, each under a name, who all greet the hero at once: their faces went up over
        // one another into the sky, far over anyone.
        var ahead = (GameplayCamera.Instance.Camera.Transform.Forward with { Y = 0f }).Normalized;
        // The file stands three units to the hero's side, so that the rule about faces over the
        // hero does not decide the outcome. Each pair keeps the player with his face, because the
        // faces are measured from their own players.
        var greeters = Enumerable.Range(0, 5).Select(i => NameOver(Hero.Transform.Position + Vector3.Right * 3f + ahead * (0.35f * i)))
            .Select(name => (Player: name.Target!, Face: Emoji.Create(EmojiGroup.Joy, name.Target!.Position + Vector3.Up * 2f, name.Target)))
            .ToList();
        var seen = new HashSet<Emoji>();
        for (var tick = 0; tick < 2 * Time.TicksPerSecond - 2; tick++)
        {
            Tick();
            foreach (var (player, face) in greeters.Where(greeter => greeter.Face.SceneObject.IsActive && greeter.Face._image.Color.A > 0f))
            {
                seen.Add(face);
                var rect = (UiRect)face.Transform;
                // Brings the point two units over the player, where his face was created, into the
                // canvas space that the face is placed in, so that the two heights can be
                // compared.
                Assert.True(Helpers.WorldToScreenPoint(player.Position + Vector3.Up * 2f, (UiRect)rect.Parent!, out var head));
                // Fewer than four of its own heights may lie between a face and its starting
                // point, or it would seem to belong to nobody.
                Assert.True(rect.LocalPosition.Y - head.Y < 4f * rect.Rect.Height, $"A face {rect.LocalPosition.Y - head.Y} over its player at tick {tick}.");
            }
        }

        // Gathered over the whole run, so of the five at least one face never shows, and at least
        // two do.
        Assert.InRange(seen.Count, 2, 4);
    }

    /// <summary>
    /// A bare scene object does for a player, since the label only needs a transform to follow.
    /// Destroying the label does not remove that object, so a test that minds it has to destroy the
    /// target too.
    /// </summary>
    private static AIPlayerNickname NameOver(Vector3 place)
    {
        var player = new SceneObject("Player");
        player.Transform.Position = place;
        return AIPlayerNickname.Create(player.Transform);
    }

    [Fact]
    public void A_name_is_from_the_table_or_a_guest_number_in_range()
    {
        EnterYard();
        // Adding or removing a name changes this count, and so does a duplicate, which Distinct
        // drops.
        Assert.Equal(474, AIPlayerNickname.Nicknames.Distinct().Count());
        // A label picks its text at random, so many are made in order to meet both the names of
        // the table and the guest numbers.
        for (var i = 0; i < 300; i++)
        {
            var label = AIPlayerNickname.Create(Hero.Transform);
            if (!AIPlayerNickname.Nicknames.Contains(label.Text))
            {
                Assert.StartsWith("Player ", label.Text);
                var number = int.Parse(label.Text["Player ".Length..], CultureInfo.InvariantCulture);
                // The end of the range is exclusive, so the highest number allowed is one below
                // it.
                Assert.InRange(number, AIPlayerNickname.FirstGuestNumber, AIPlayerNickname.GuestNumberEnd - 1);
            }

            label.Destroy();
        }
    }
}
