/*
 * Moves the hero onto and off teleport pads in a small yard and checks where he ends up. Each test
 * builds its yard from JSON entries with EnterYard, looks pads up by id, warps him with StepOn or
 * MoveHero, and ticks until the outcome shows. Two pads joined by a target entry send him straight
 * on, while three pads without one open a screen to choose from. Pads and the target are found
 * through static lookups, so EnterYard has to come first.
 */
namespace Lumora.Game.Tests;

public sealed class TeleportTests : HeroTest
{
    private const string Pair = """
        { "kind": "teleport", "id": "Near", "at": [-6, 0] }, { "kind": "teleport", "id": "Far", "target": true, "at": [6, 6] },
        { "kind": "teleport-target", "teleport": "Far", "at": [6, 6] }
        """;

    private static TeleportTarget Target => TeleportTarget.Instance;

    [Fact]
    public void A_pad_sends_to_the_far_end_which_sends_back_to_the_last_sender_and_an_arrival_does_not_bounce()
    {
        EnterYard(things: Pair);
        var (near, far) = (Teleport.GetInstance("Near")!, Teleport.GetInstance("Far")!);
        StepOn(near);
        TickUntil(() => IsOn(far));
        Assert.Same(near, Target.LastSource);
        // The pad he arrives on stays inactive while he stands there, which is why two more
        // seconds do not send him back.
        Assert.False(far.Active);
        TickSeconds(2f);
        Assert.True(IsOn(far));

        // Leaving the pad makes it active again, so the next step onto it starts a new trip, back
        // to the recorded sender.
        MoveHero(0f, 0f);
        Assert.True(far.Active);
        StepOn(far);
        TickUntil(() => IsOn(near));
    }

    [Fact]
    public void A_far_end_with_no_sender_yet_sends_to_the_other_pad_and_stepping_off_in_time_stays()
    {
        EnterYard(things: Pair);
        var (near, far) = (Teleport.GetInstance("Near")!, Teleport.GetInstance("Far")!);
        StepOn(far);
        TickUntil(() => IsOn(near));
        // The trip from the far end found the other pad without a sender and did not record one
        // either.
        Assert.Null(Target.LastSource);

        MoveHero(0f, 0f);
        // Two ticks on the pad are too few to start the trip, and the second that follows shows
        // that it was dropped, not merely delayed.
        StepOn(near, ticks: 2);
        MoveHero(0f, 0f);
        TickSeconds(1f);
        Assert.False(IsOn(far));
    }

    /// <summary>
    /// The view stays on the pad while he is hidden, so that the puff where he vanished shows, then shows him on the far one;
    /// a look that waited for him to rest does not take the view back to where he came from once he stands there.
    /// </summary>
    [Fact]
    public void The_view_sees_him_go_then_goes_with_him_and_a_look_waiting_for_his_rest_is_given_up()
    {
        EnterYard(things: Pair);
        GameSession.BeginPlay();
        var (near, far) = (Teleport.GetInstance("Near")!, Teleport.GetInstance("Far")!);
        var rig = GameplayCamera.Instance;
        List<string> calls = [];
        var palms = Spawn(new CameraTarget(), new Vector3(-30f, 0f, -20f)).Transform;
        // The look aims at a spot away from both pads and is held back by onArrival, so it is
        // still waiting when the trip begins.
        rig.FocusTarget(palms, 0f, 1f, () => calls.Add("look"), () => calls.Add("look over"), onArrival: true);
        StepOn(near);
        TickUntil(() => !Hero.IsActiveAndEnabled);
        Tick(3);
        Assert.True(rig.Shows(near.Transform.Position));
        Assert.False(rig.Shows(far.Transform.Position));

        TickUntil(() => Hero.IsActiveAndEnabled);
        Tick();
        Assert.True(rig.Shows(Place));
        // Giving up the look still runs both callbacks in order, so code that waits for them can
        // go on.
        Assert.Equal(["look", "look over"], calls);
        TickSeconds(AutomaticScreens.CalmSeconds + 1f);
        Assert.False(rig.IsTouring);
        Assert.True(rig.Shows(Place) && IsOn(far));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_far_end_shows_once_the_pad_is_paid_also_when_paid_before(bool paidBefore)
    {
        const string Sold = """
            { "kind": "teleport", "id": "DI_Teleport_Shore", "pay": [-6, -3], "at": [-6, 0] },
            { "kind": "teleport", "id": "Far", "target": true, "at": [6, 6] },
            { "kind": "teleport-target", "teleport": "Far", "at": [6, 6] }
            """;
        // The purchase must be in the save before the yard is entered, because the target's view
        // is checked before any payment there.
        if (paidBefore)
            Save.ForcePurchaseProduct("DI_Teleport_Shore", "DI_Teleport_Shore", permanently: false);
        EnterYard(things: Sold);
        Assert.Equal(paidBefore, Target._view!.IsActive);

        CarryThePriceOf("DI_Teleport_Shore");
        // This is the pay spot, three units from the pad itself at [-6, 0], so he pays without
        // standing on the pad.
        MoveHero(-6f, -3f);
        TickUntil(() => Target._view.IsActive);
    }

    [Fact]
    public void With_three_pads_the_screen_picks_the_destination_and_the_pad_underfoot_is_no_choice()
    {
        EnterYard(things: """
            { "kind": "teleport", "id": "A", "at": [-6, 0] }, { "kind": "teleport", "id": "B", "at": [6, 0] },
            { "kind": "teleport", "id": "C", "at": [0, 7] }
            """);
        StepOn(Teleport.GetInstance("A")!);
        var screen = Opened<TeleportScreen>();
        Assert.All(screen.Maps, map => Assert.False(map.SceneObject.IsActive));
        // Choosing the pad he stands on closes the screen and leaves him where he is.
        screen.OnTeleportSelected("A");
        TickUntil(() => !screen.Exists());
        TickSeconds(1f);
        Assert.True(IsOn(Teleport.GetInstance("A")!));

        MoveHero(0f, -4f);
        StepOn(Teleport.GetInstance("A")!);
        screen = Opened<TeleportScreen>();
        screen.OnTeleportSelected("C");
        TickUntil(() => IsOn(Teleport.GetInstance("C")!));
    }

    [Fact]
    public void Stepping_off_a_pad_of_three_closes_the_screen_without_a_trip()
    {
        EnterYard(things: """
            { "kind": "teleport", "id": "A", "at": [-6, 0] }, { "kind": "teleport", "id": "B", "at": [6, 0] },
            { "kind": "teleport", "id": "C", "at": [0, 7] }
            """);
        StepOn(Teleport.GetInstance("A")!);
        var screen = Opened<TeleportScreen>();
        // The spot is more than seven units from the nearest pad, so no other pad can take him.
        MoveHero(0f, -4f);
        TickUntil(() => !screen.Exists());
        Assert.False(IsOn(Teleport.GetInstance("B")!) || IsOn(Teleport.GetInstance("C")!));
    }

    private static bool IsOn(Teleport pad) => Vector3.Distance(Place, pad.Transform.Position) < 0.5f;

    private static void StepOn(Teleport pad, int ticks = 5) => MoveHero(pad.Transform.Position.X, pad.Transform.Position.Z, ticks);

    /// <summary>
    /// Warping skips the ground between, so no pad on the way is touched. The ticks afterwards give
    /// the pads time to notice him.
    /// </summary>
    private static void MoveHero(float x, float z, int ticks = 5)
    {
        Hero._agent.Warp(new Vector3(x, 0f, z));
        Tick(ticks);
    }

    /// <summary>
    /// Waits for the screen, then half a second more, and looks it up again, so the result would be
    /// null if it had closed meanwhile.
    /// </summary>
    private static T Opened<T>() where T : class
    {
        TickUntil(() => UIScreenLayout.FindScreen<T>() is not null);
        TickSeconds(0.5f);
        return UIScreenLayout.FindScreen<T>()!;
    }
}
