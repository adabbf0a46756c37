/*
 * Checks the portal where glyphs are staked for an arena run, and the trips that lead through it.
 * The screen tests put glyphs into a storage, call Open, press slots, and then read the storages
 * and the answer that the screen's callback leaves in _result. The travel tests start levels
 * directly and wait for Location to show the expected place, since a change of level takes many
 * ticks.
 */
namespace Lumora.Game.Tests;

public sealed class PortalScreenTests : HeroTest
{
    private const string Player = GameSaveData.PlayerStorage;
    private const string Arena = GameSaveData.ArenaStorage;

    /// <summary>
    /// Null until the screen's callback has run, which is what the tests wait for. A test that
    /// opens the screen again has to clear it first, or the old answer would pass for the new one.
    /// </summary>
    private PortalEnteringScreen.Result? _result;

    /// <summary>
    /// Ticks until the screen is both present and interactable, so that a test's first press finds
    /// it ready.
    /// </summary>
    private PortalEnteringScreen Open()
    {
        PortalEnteringScreen.Show(result => _result = result);
        TickUntil(() => UIScreenLayout.FindScreen<PortalEnteringScreen>() is { Interactable: true });
        return UIScreenLayout.FindScreen<PortalEnteringScreen>()!;
    }

    private static int Held(string storage, ResourceType glyph) => Save.GetResource(storage, glyph);

    private static void Give(string storage, int common, int special)
    {
        Save.AddResource(storage, ResourceType.GlyphCommon, common, null, force: true);
        Save.AddResource(storage, ResourceType.GlyphSpecial, special, null, force: true);
    }

    [Fact]
    public void Glyphs_left_in_the_arena_come_back_placed_special_first_and_enter_stakes_exactly_those()
    {
        Give(Arena, common: 1, special: 2);
        var screen = Open();
        Assert.Equal(
            [GlyphSlot.State.Special, GlyphSlot.State.Special, GlyphSlot.State.Common],
            screen.Slots.Take(3).Select(slot => slot.CurrentState));
        Assert.All(screen.Slots.Skip(3), slot => Assert.Equal(GlyphSlot.State.None, slot.CurrentState));
        // Opening has already moved the glyphs from the arena to the player, who still holds them
        // while they lie in the slots: only entering takes them away. Mind the order, as the
        // arena's pair is common then special and the player's is special then common.
        Assert.Equal((0, 0, 2, 1), (Held(Arena, ResourceType.GlyphCommon), Held(Arena, ResourceType.GlyphSpecial),
            Held(Player, ResourceType.GlyphSpecial), Held(Player, ResourceType.GlyphCommon)));

        screen.Enter();
        TickUntil(() => _result is not null);
        Assert.True(_result!.IsEntered);
        Assert.Equal((1, 2, 0, 0), (Held(Arena, ResourceType.GlyphCommon), Held(Arena, ResourceType.GlyphSpecial),
            Held(Player, ResourceType.GlyphCommon), Held(Player, ResourceType.GlyphSpecial)));
    }

    [Fact]
    public void A_tapped_slot_takes_the_only_kind_left_gives_it_back_on_a_second_tap_and_closing_stakes_nothing()
    {
        Give(Player, common: 0, special: 1);
        var screen = Open();
        var slot = screen.Slots.First();
        // With one kind left there is nothing to choose, so the press fills the slot at once and
        // no selector opens.
        screen.OnSlotPressed(slot);
        Assert.Equal((GlyphSlot.State.Special, 0, 1), (slot.CurrentState, screen.SpecialGlyphsLeft, screen.ActiveSpecialGlyphs));

        screen.OnSlotPressed(slot);
        Assert.Equal((GlyphSlot.State.None, 1, 0), (slot.CurrentState, screen.SpecialGlyphsLeft, screen.ActiveSpecialGlyphs));

        // A glyph is placed again before closing, so that the check below proves that a filled
        // slot costs nothing unless the player enters.
        screen.OnSlotPressed(screen.Slots.ElementAt(1));
        screen.Close();
        TickUntil(() => _result is not null);
        Assert.False(_result!.IsEntered);
        Assert.Equal((1, 0), (Held(Player, ResourceType.GlyphSpecial), Held(Arena, ResourceType.GlyphSpecial)));
    }

    [Fact]
    public void The_third_glyph_opens_the_outer_ring_and_its_word_takes_the_place_of_the_texts_so_that_enter_does_not_move()
    {
        // Only common glyphs are given, so that each press places one without the selector coming
        // up.
        Give(Player, common: 4, special: 0);
        var screen = Open();
        screen.OnSlotPressed(screen.Slots.ElementAt(0));
        screen.OnSlotPressed(screen.Slots.ElementAt(1));
        Tick(2);
        // Taken with two glyphs placed, just before the third changes the texts. The later checks
        // compare with it exactly, so the slightest shift of the layout fails.
        var enter = screen._enterButton.Transform.Position;

        screen.OnSlotPressed(screen.Slots.ElementAt(2));
        Tick(2);
        Assert.True(screen._glyph7Base!.IsActive);
        // The two texts change places by their alpha: one goes to 0 as the other goes to 1, and
        // the reverse when the third glyph is taken back.
        Assert.Equal((0f, 1f), (screen._glyphTextInfo!.Get<CanvasGroup>()!.Alpha, screen._outerRingText!.Get<CanvasGroup>()!.Alpha));
        Assert.Equal(enter, screen._enterButton.Transform.Position);

        // And back: the texts return where they were.
        screen.OnSlotPressed(screen.Slots.ElementAt(2));
        Tick(2);
        Assert.False(screen._glyph7Base.IsActive);
        Assert.Equal((1f, 0f), (screen._glyphTextInfo.Get<CanvasGroup>()!.Alpha, screen._outerRingText.Get<CanvasGroup>()!.Alpha));
        Assert.Equal(enter, screen._enterButton.Transform.Position);
    }

    [Fact]
    public void While_the_selector_asks_another_slot_waits_and_closing_the_selector_changes_nothing()
    {
        Give(Player, common: 2, special: 1);
        var screen = Open();
        var (first, second) = (screen.Slots.ElementAt(0), screen.Slots.ElementAt(1));
        screen.OnSlotPressed(first);
        Tick();
        // Both kinds are in hand, so the first press has opened the selector, and this one comes
        // while it still asks. It must neither place a glyph nor turn the question to the second
        // slot.
        screen.OnSlotPressed(second);
        Tick();
        Assert.True(screen._glyphSelector.SceneObject.IsActiveSelf);
        Assert.Equal((2, 1, 0), (screen.CommonGlyphsLeft, screen.SpecialGlyphsLeft, screen.TotalActiveGlyphs));

        // The choice goes to the slot that asked first, although the other was pressed last: one
        // common glyph is used, which leaves 1 common and 1 special.
        Click(screen._glyphSelector._selectors.Single(selector => selector._resourceType == ResourceType.GlyphCommon)._button);
        Tick(2);
        Assert.Equal((GlyphSlot.State.Common, GlyphSlot.State.None), (first.CurrentState, second.CurrentState));
        Assert.Equal((1, 1, 1), (screen.CommonGlyphsLeft, screen.SpecialGlyphsLeft, screen.TotalActiveGlyphs));

        screen.OnSlotPressed(second);
        Tick();
        // Closing without a choice leaves the second slot empty and the counts at 1, 1 and 1, as
        // they were before it was pressed.
        Click(screen._glyphSelector._closeButton);
        Tick(2);
        Assert.Equal((GlyphSlot.State.None, 1, 1, 1), (second.CurrentState, screen.CommonGlyphsLeft, screen.SpecialGlyphsLeft, screen.TotalActiveGlyphs));
    }

    [Fact]
    public void A_full_arena_storage_leaves_the_staked_glyphs_that_do_not_fit_with_the_player()
    {
        Give(Player, common: 2, special: 0);
        // Two glyphs are staked against room for one, so one goes to the arena and the other stays
        // with the player: none is lost.
        Save.SetResourcesLimit(Arena, 1);
        var screen = Open();
        screen.OnSlotPressed(screen.Slots.ElementAt(0));
        screen.OnSlotPressed(screen.Slots.ElementAt(1));
        screen.Enter();
        TickUntil(() => _result is not null);
        Assert.Equal((1, 1), (Held(Arena, ResourceType.GlyphCommon), Held(Player, ResourceType.GlyphCommon)));
    }

    [Fact]
    public void The_first_special_glyph_is_taught_once_and_the_lesson_ends_with_the_first_enter()
    {
        // The tip on a first glyph found would open over the portal while the lesson runs.
        Scenes.Find<MessageInfoHandlerFirstTimeFoundResource>()?.SceneObject.SetActive(false);
        Give(Player, common: 0, special: 1);
        var screen = Open();
        TickSeconds(0.5f);
        // The lesson begins with the rewards unseen and the enter button scaled to nothing, so the
        // player cannot enter before a glyph is placed.
        Assert.Equal((0f, 0f), (screen._rewardsContent.Alpha, screen._enterButton.Transform.LocalScale.X));

        TickSeconds(3f);
        screen.OnSlotPressed(screen.Slots.First());
        TickSeconds(1.5f);
        Assert.Equal((1f, 1f), (screen._rewardsContent.Alpha, screen._enterButton.Transform.LocalScale.X));
        // Once the glyph lies in its slot the slots are locked, so it cannot be taken back, and
        // entering is the step that is left.
        Assert.All(screen._glyphs, slot => Assert.False(slot._button.Enabled));

        Click(screen._enterButton);
        TickUntil(() => _result is not null);
        Assert.True(Save.IsMissionActionCompleted(PortalEnteringScreen.UseSpecialGlyph));

        // Taught once: the next opening takes taps at once.
        Give(Player, common: 0, special: 1);
        _result = null;
        screen = Open();
        TickSeconds(0.5f);
        Assert.Equal(1f, screen._enterButton.Transform.LocalScale.X);
    }

    [Fact]
    public void Back_from_an_arena_left_early_the_hero_stands_before_the_portal_and_back_by_the_raid_ship_on_the_pier()
    {
        Enter("Hub");
        TickUntil(() => Location.Instance.PlayerCharacter is not null);
        var portal = Scenes.FindAll<PortalEnteringScreenTrigger>().Single(pad => pad._enemyLevelMode == EnemyLevelMode.Default);
        // Both places are read while the hub is still loaded, because its portal and ship belong
        // to a level that the trips below leave.
        var before = portal._returnPoint.Position;
        var ship = BaseGate.Instances.OfType<ShipGate>().Single();
        var pier = ship.Trigger._returnPose.Position;

        PortalEnteringScreenTrigger.StartLevel(EnemyLevelMode.Default, before);
        TickUntil(() => Location.NullableInstance is { IsArena: true, IsLoaded: true, PlayerCharacter: not null });
        GameSession.LeaveRaid();
        // The way out may lead over the loot screen or straight to another level, so the wait
        // takes either, and the close below does nothing if no such screen is up.
        TickUntil(() => UIScreenLayout.FindScreen<LootScreen>() is not null || Location.NullableInstance is { IsArena: false });
        UIScreenLayout.FindScreen<LootScreen>()?.Close();
        TickUntil(() => Location.NullableInstance is { LevelName: "Hub", IsLoaded: true, PlayerCharacter: not null });
        Assert.True(Vector3.Distance(Place, before) < 1f, $"{Place} is not before the portal at {before}");
        TickSeconds(1f);

        // Sailing home and back lands him where he boarded, not where he last came out of the portal.
        Save.ForcePurchaseProduct("Cell_Wharf", "Cell_Wharf", permanently: false);
        // The pier is handed over as the place to return to, and it must replace the point before
        // the portal that was kept from the arena trip.
        BaseGate.Instances.OfType<ShipGate>().Single().EnterToGate(Hero, pier);
        TickUntil(() => Location.NullableInstance is { LevelName: GameSaveData.LevelName, IsLoaded: true, PlayerCharacter: not null });
        BaseGate.Instances.OfType<ShipGate>().Single(gate => gate.IsRaidShip).EnterToGate(Hero, Place);
        TickUntil(() => Location.NullableInstance is { LevelName: "Hub", IsLoaded: true, PlayerCharacter: not null });
        Assert.True(Vector3.Distance(Place, pier) < 1f, $"{Place} is not on the pier at {pier}");
    }

    [Theory]
    [InlineData(0, "Arena_Crypt")]
    [InlineData(1, "Arena_Grotto")]
    public void The_portal_takes_the_arenas_in_turn_and_then_draws_one_by_the_index(int index, string level)
    {
        Save.ArenaLevelIndex = index;
        PortalEnteringScreenTrigger.StartLevel(EnemyLevelMode.Default, Vector3.Zero);
        TickUntil(() => Location.NullableInstance is { IsLoaded: true } location && location.LevelName == level);
        Assert.NotNull(CaveGenerator.NullableInstance);

        var before = Location.Instance;
        // An index of 7 lies past the arenas taken in turn, so the level is drawn. The last line
        // makes the same draw with a generator of its own, which agrees only as long as
        // CreateRandom gives the same sequence for the same save.
        Save.ArenaLevelIndex = 7;
        PortalEnteringScreenTrigger.StartLevel(EnemyLevelMode.Default, Vector3.Zero);
        // Waits for another Location object and not for another name, because the draw may pick
        // the arena that the hero is already in.
        TickUntil(() => Location.NullableInstance is { IsLoaded: true } location && location != before);
        var drawn = Location.Instance.LevelName;
        Assert.Equal(Settings.ArenaLevelList[CaveGenerator.CreateRandom(EnemyLevelMode.Default).Range(0, 2)], drawn);
    }

    /// <summary>Seen from above, the hero covers the portal's ring a step before his feet are on it, and there he stops.</summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(1.4f, true)]
    [InlineData(null, false)]
    public void Walking_onto_the_ring_before_the_arch_from_the_camera_side_opens_the_portal_but_coming_back_does_not(
        float? before, bool opens)
    {
        EnterYard(things: """{ "kind": "raid-portal", "at": [4, 9] }""");
        var pad = Location.Instance.GetInChildren<PortalEnteringScreenTrigger>()!;
        // A number puts the hero that far from the pad's centre along Vector3.Back, so 0 is the
        // centre itself and 1.4 is a step short of it. Null puts him on the return point, where he
        // lands after a run: if that opened the screen, he would be asked again each time he came
        // back.
        Hero._agent.Warp(before is { } distance ? pad.Transform.Position + Vector3.Back * distance : pad._returnPoint.Position);
        TickSeconds(3f);
        Assert.Equal(opens, UIScreenLayout.FindScreen<PortalEnteringScreen>() is not null);
    }
}
