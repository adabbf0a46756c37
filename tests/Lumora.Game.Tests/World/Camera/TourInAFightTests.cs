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
    /// <summary>
    /// A plate's door that the camera goes to see opens while a wolf bites the hero: the fight stands still under the look, so
    /// that the moment away from him costs him nothing, and goes on once the view is his again.
    /// </summary>
    [Fact]
    public void A_door_s_look_in_a_fight_holds_the_fight_still_until_the_view_is_back()
    {
        EnterFight(things: """{ "kind": "door", "at": [0, 8], "focus": true, "buttons": [[3, 0]] }""");
        GameSession.BeginPlay();
        var wolf = Bring(AIEnemyType.Wolf, 1.5f, 0f);
        TickUntil(() => Hits > 0);
        var door = Scenes.Find<DungeonDoor>()!;

        Hero._agent.Warp(new Vector3(3f, 0f, 0f));
        TickUntil(() => Rig.HoldsStick);
        var (hits, health, at) = (Hits, Hero.Health.Value, wolf.Transform.Position);
        TickSeconds(1f);
        var frame = Scenes.Find<TourFrame>()!;
        Assert.Equal((true, 1f), (frame.IsShown, frame._top.LocalScale.Y));
        TickUntil(() => !Rig.IsTouring);
        Assert.True(door.IsOpened);
        Assert.Equal((hits, health, at), (Hits, Hero.Health.Value, wolf.Transform.Position));

        Hero._agent.Warp(wolf.Transform.Position + Vector3.Right);
        TickSeconds(3f);
        Assert.True(Hits > hits, "The fight did not go on after the look.");
    }
    /// <summary>The pause opened during a stilled look and closed after it leaves the fight stilled until it closes, and no longer.</summary>
    [Fact]
    public void A_pause_opened_under_a_stilled_look_gives_the_fight_back_when_both_are_over()
    {
        EnterFight(things: """{ "kind": "door", "at": [0, 8], "focus": true, "buttons": [[3, 0]] }""");
        GameSession.BeginPlay();
        Hero._agent.Warp(new Vector3(3f, 0f, 0f));
        TickUntil(() => Rig.HoldsStick);
        Assert.Equal(0f, Time.Scale);

        GameHudManager.Instance!.PressCornerButton();
        TickUntil(() => UIScreenLayout.FindScreen<SettingsScreen>() is not null);
        TickUntil(() => !Rig.IsTouring);
        Assert.Equal(0f, Time.Scale);

        UIScreenLayout.FindScreen<SettingsScreen>()!.Close();
        TickUntil(() => UIScreenLayout.Screens.Count == 0);
        Assert.Equal(1f, Time.Scale);
    }
    /// <summary>
    /// A new level won in a cave's fight stops the fight for its screen: the wolf at him and the poison in him wait while it
    /// stands and while it fades after the tap, and both go on once it has gone.
    /// </summary>
    [Fact]
    public void A_level_up_screen_in_a_cave_fight_holds_foes_and_poison_until_it_has_gone()
    {
        EnterFight();
        GameSession.BeginPlay();
        Bring(AIEnemyType.Wolf, 1f, 0f);
        TickUntil(() => Hits > 0);
        Hero.Health.TakeDamage(Hero.Health, 1f, debuf: DebufDescriptor.Create(DamageType.Poison, 30f, 50f));
        Save.SetPlayerXP(Settings.GetXPForPlayerLevel(Save.PlayerXPLevel + 1));
        TickUntil(() => UIScreenLayout.FindScreen<LevelUpScreen>() is not null);
        var screen = UIScreenLayout.FindScreen<LevelUpScreen>()!;
        var (hits, health) = (Hits, Hero.Health.Value);

        TickSeconds(5f);
        TickUntil(() => screen._touchBlocker.Interactable);
        Click(screen._touchBlocker);
        while (screen.Exists())
        {
            Assert.Equal((hits, health), (Hits, Hero.Health.Value));
            Tick();
        }

        TickSeconds(3f);
        Assert.True(Hits > hits && Hero.Health.Value < health, "The fight did not go on after the screen.");
    }
}
