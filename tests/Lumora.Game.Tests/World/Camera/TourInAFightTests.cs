namespace Lumora.Game.Tests;

/// <summary>When the camera may take the stick from a hero whom a foe is after.</summary>
public sealed class TourInAFightTests : EnemyTest
{
    private static GameplayCamera Rig => GameplayCamera.Instance;

    /// <summary>
    /// A task's look that falls due in a fight shows what it would show at once and waits for the fight to be over, then for
    /// the same pause as one on arrival; a scene's own look goes at once.
    /// </summary>
    [Fact]
    public void ALookOfThePlayWaitsOutTheFightAndThePauseAfterIt()
    {
        EnterFight("Plain");
        GameSession.BeginPlay();
        var wolf = Bring(AIEnemyType.Wolf, 2f, 2f);
        TickUntil(() => AutomaticScreens.IsFightOn);
        var far = Spawn(new CameraTarget(), new Vector3(-30f, 0f, 0f)).Transform;
        List<string> calls = [];

        Rig.FocusTarget(far, 0f, 1f, finished: () => calls.Add("scene's look over"));
        TickSeconds(0.5f);
        Assert.True(Rig.HoldsStick);
        TickUntil(() => !Rig.IsTouring);

        Rig.FocusTarget(far, 0.5f, 1f, () => calls.Add("task's look"), () => calls.Add("task's look over"), ofPlay: true);
        TickSeconds(3f);
        Assert.Equal((false, "task's look"), (Rig.HoldsStick, calls[^1]));

        wolf.Health.FakeKill();
        TickUntil(() => !AutomaticScreens.IsFightOn);
        TickSeconds(AutomaticScreens.CalmSeconds - 0.3f);
        Assert.False(Rig.HoldsStick);
        TickSeconds(0.6f);
        Assert.True(Rig.HoldsStick);
        TickUntil(() => !Rig.IsTouring);
        Assert.Equal(["scene's look over", "task's look", "task's look over"], calls);
    }

    /// <summary>
    /// A look that waits for a pause does not count the time spent on a screen, where the player is busy; given up before it
    /// leaves, as a task's once its task is done there, its callbacks run at once and the next look goes.
    /// </summary>
    [Fact]
    public void AWaitingLookSitsOutAScreenAndOneGivenUpMakesRoomForTheNext()
    {
        EnterFight("Plain");
        GameSession.BeginPlay();
        var far = Spawn(new CameraTarget(), new Vector3(-30f, 0f, 0f)).Transform;
        List<string> calls = [];
        var look = Rig.FocusTarget(far, 0f, 1f, () => calls.Add("look"), () => calls.Add("look over"), onArrival: true);
        RaidExitWarningScreen.Show(callback: _ => { });
        TickSeconds(AutomaticScreens.CalmSeconds + 1f);
        Assert.Equal((false, true), (Rig.HoldsStick, Rig.IsTouring));

        Assert.True(Rig.TryGiveUp(look));
        Assert.Equal(["look", "look over"], calls);
        Assert.False(Rig.IsTouring);
        Assert.False(Rig.TryGiveUp(look));

        var screen = UIScreenLayout.FindScreen<RaidExitWarningScreen>()!;
        TickUntil(() => screen.TakesInput);
        screen._stayButton.Click();
        TickUntil(() => UIScreenLayout.Screens.Count == 0);
        var next = Rig.FocusTarget(far, 0f, 1f);
        TickSeconds(0.5f);
        Assert.True(Rig.HoldsStick);
        Assert.False(Rig.TryGiveUp(next));
    }
}
