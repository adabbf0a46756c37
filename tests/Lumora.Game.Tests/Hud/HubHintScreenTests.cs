/*
 * Follows a hub hint from popup to camera: what the hint popups answer, which object a station's
 * answer points to, and how a board's go button moves the camera there. Popups opened through Open
 * report into the shared _results list, and AwaitAnswer ticks until the list has grown to the
 * wanted length. Input goes through the simulated keyboard and pointer, so the tests also cover
 * whether the controls can be reached on the screen.
 */
namespace Lumora.Game.Tests;

public sealed class HubHintScreenTests : HeroTest
{
    private readonly List<ResourceHintResult> _results = [];

    private HubResourceHintScreen Open(string scene = nameof(HubResourceHintScreen))
    {
        HubResourceHintScreen.Show(scene, _results.Add);
        TickUntil(() => UIScreenLayout.FindScreen<HubResourceHintScreen>() is { TakesInput: true });
        return UIScreenLayout.FindScreen<HubResourceHintScreen>()!;
    }

    /// <summary>
    /// The count is the running total of the test, not the answers of the latest popup, so each
    /// call asks for one more than the last.
    /// </summary>
    private void AwaitAnswer(int count)
    {
        TickUntil(() => _results.Count == count);
        Tick();
    }

    [Fact]
    public void Leaving_the_popup_answers_none_and_a_row_answers_its_station()
    {
        Click(Open()._popup.CloseButton!);
        AwaitAnswer(1);
        Open();
        // Key down and key up are sent on either side of a tick, so that a frame sees the key
        // held.
        Input.SendKey(Key.Escape, true);
        Tick();
        Input.SendKey(Key.Escape, false);
        AwaitAnswer(2);
        var shade = Open()._touchBlocker.UiRect.ScreenRect;
        // A point just inside the shade's lowest corner, well away from the panel in the middle,
        // so the press lands on the shade.
        Input.SendPointerMove(shade.Min + new Vector2(10f));
        Input.SendPointerButton(true);
        Tick();
        LetGo();
        AwaitAnswer(3);

        // Show picks the popup by scene name, and the search by the base type
        // HubResourceHintScreen still finds the derived GlyphsHintScreen.
        var glyphs = Open(nameof(GlyphsHintScreen));
        Assert.IsType<GlyphsHintScreen>(glyphs);
        Click(glyphs._hintControls.Single(control => control._result == ResourceHintResult.ShowHubTrader)._actionButton);
        AwaitAnswer(4);
        Assert.Equal([ResourceHintResult.None, ResourceHintResult.None, ResourceHintResult.None, ResourceHintResult.ShowHubTrader], _results);
    }

    [Fact]
    public void A_station_is_found_in_its_level_and_on_the_home_island_the_raid_ship_stands_in_for_it()
    {
        Save.ForcePurchaseProduct("Cell_Wharf", "Cell_Wharf", permanently: false);
        Enter("Level");
        Assert.Same(Scenes.Find<RaidHubShipMarker>()!.Transform, HubResourceHintScreen.GetTargetHintObject(ResourceHintResult.ShowHubTrader));
        Assert.Null(HubResourceHintScreen.GetTargetHintObject(ResourceHintResult.None));

        // This yard holds a trader of its own, so the answer is the station itself and no longer
        // the ship.
        EnterYard(things: """{ "kind": "hub-trader", "at": [4, 4] }""");
        Assert.Same(
            Scenes.Find<SpheresStoreScreenTrigger>()!.Transform, HubResourceHintScreen.GetTargetHintObject(ResourceHintResult.ShowHubTrader));
        Assert.Null(HubResourceHintScreen.GetTargetHintObject(ResourceHintResult.ShowRebornPlate));
    }

    [Fact]
    public void The_boards_go_flies_the_camera_to_its_station_also_when_the_board_opened_over_a_look_on_arrival()
    {
        Enter("Hub");
        TickUntil(() => Location.Instance.PlayerCharacter is not null);
        GameSession.BeginPlay();
        // The board has to open while the camera is still on its look on arrival, so the test
        // waits for that look to begin before it moves the hero.
        TickUntil(() => GameplayCamera.Instance.HoldsStick);
        var portal = Scenes.FindAll<PortalEnteringScreenTrigger>().Single(pad => pad._enemyLevelMode == EnemyLevelMode.Default);
        var guide = Scenes.FindAll<HubHintStationTrigger>().Single(board => board._sceneName == nameof(AscensionSpheresHintScreen));
        // Standing the hero on the station's trigger is what opens the board; no Show call is
        // made.
        Hero._agent.Warp(guide.Transform.Position);
        var board = TickUntilOpen<AscensionSpheresHintScreen>();

        float FromPortal() => Vector3.Distance(GameplayCamera.Instance.Transform.Position, portal.Transform.Position);
        var before = FromPortal();
        Assert.True(GameplayCamera.Instance.HoldsStick, "The hub's look on arrival is under way as the board opens.");
        Click(board._hintControls.Single(control => control._result == ResourceHintResult.ShowRaidsPortal)._actionButton);
        // The smallest distance over ten seconds is kept, because the camera comes back after its
        // visit and the final distance would not show that it ever went.
        var nearest = before;
        for (var waited = 0f; waited < 10f; waited += 0.1f)
        {
            TickSeconds(0.1f);
            nearest = MathF.Min(nearest, FromPortal());
        }

        Assert.True(nearest < before - 5f, $"The camera came no nearer the portal than {nearest}, from {before}.");
        Assert.False(GameplayCamera.Instance.IsTouring);
    }

    [Fact]
    public void The_glyph_popup_offers_hints_unless_told_not_to_and_a_request_opens_the_glyph_hint()
    {
        GlyphScreen.Show(new GlyphScreen.Parameters(IsHintsAvailable: false));
        var found = TickUntilOpen<GlyphScreen>();
        Assert.False(found._commonGlyphControl._findGlyphButton.SceneObject.IsActiveSelf);

        // Its panel goes alone: the shade stays until the scene goes.
        var shade = found._popup._shade;
        var (open, fades) = (shade.Alpha, false);
        found.Close();
        TickUntil(() =>
        {
            fades |= found.Exists() && shade.Alpha < open;
            return UIScreenLayout.Screens.Count == 0;
        });
        Assert.False(fades);

        GlyphScreen.ShowWithHint(_results.Add);
        var glyphs = TickUntilOpen<GlyphScreen>();
        var stillOpen = false;
        // Sampled as the request is raised: the popup must not yet be closing then, though it is
        // gone once the hint has opened.
        glyphs.HintRequested += () => stillOpen = !glyphs.IsClosing;
        Click(glyphs._specialGlyphControl._findGlyphButton);
        var hint = TickUntilOpen<HubResourceHintScreen>();
        Assert.True(stillOpen && !glyphs.Exists());
        Assert.IsType<GlyphsHintScreen>(hint);
    }

    private static T TickUntilOpen<T>() where T : class
    {
        TickUntil(() => UIScreenLayout.FindScreen<T>() is not null);
        TickSeconds(0.5f);
        return UIScreenLayout.FindScreen<T>()!;
    }
}
