/*
 * Plays two encounters in a small yard: a fatman who is paid in resources and leaves, and a boss
 * behind a barrier with two tentacles. Each test sets upgrades, purchases or mission state in the
 * save, enters the yard, moves the hero by warping and ticks until the scene has caught up. The
 * barrier tests share one rule: it opens only when the hero has the trident and the mission is
 * also under way, and until then the boss can be neither hurt nor alerted.
 */
namespace Lumora.Game.Tests;

public sealed class DeepBossTests : HeroTest
{
    private const string Fatman = """{ "kind": "fatman", "id": "DI_46_Fatman", "at": [0, 6] }""";
    private const string Lair = """{ "kind": "cthulhu", "id": "Lair", "at": [0, 14], "barrier": [0, 5], "tentacles": [[-4, 12], [4, 12]] }""";

    private static CthulhuBound Barrier => Scenes.Find<CthulhuBound>()!;
    private static bool TipShown => Hero.ResourceCollector.MessageInfoHandlerResource!.IsMessageShown;

    [Fact]
    public void The_fatman_eats_what_arrives_and_once_full_walks_off_for_good()
    {
        EnterYard(things: Fatman);
        var fatman = Scenes.Find<FatmanBoss>()!;
        var body = fatman._animator.SceneObject;
        Assert.True(body.Get<NavObstacle>()!.IsActiveAndEnabled);

        CarryThePriceOf("DI_46_Fatman");
        Save.AddResource(Bag, ResourceType.Shell, 2, null, force: true);
        // The pad's centre is at z 4, two before the fatman at z 6, so z 3.4 puts the hero 0.6
        // short of it.
        Hero._agent.Warp(new Vector3(0f, 0f, 3.4f));
        TickUntil(() => fatman.Completed);
        // Completion comes before the walk: the body is still active now and goes inactive only
        // later.
        Assert.True(body.IsActive);
        TickUntil(() => !body.IsActive);

        EnterYard(things: Fatman);
        fatman = Scenes.Find<FatmanBoss>()!;
        // The second visit reads the same save, so the body is gone from the start. Completed is
        // false too: it tells of a meal finished during this visit, not of the saved purchase.
        Assert.False(fatman._animator.SceneObject.IsActive || fatman.Completed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_the_way_up_to_the_fatman_the_hero_hears_once_what_he_wants_and_never_once_he_has_gone(bool fed)
    {
        static StartVavuvaScreen? Chat() => UIScreenLayout.FindScreen<StartVavuvaScreen>();

        // Fed by a hero who never came by that way, he is gone, and so are his words.
        if (fed)
            Save.ForcePurchaseProduct("DI_46_Fatman", "DI_46_Fatman", permanently: false);
        EnterYard(things: """{ "kind": "fatman", "id": "DI_46_Fatman", "at": [0, 6], "talk": "DI_46_MeetFatman" }""");
        // His pad lies 2 m before him, and the words a little further down the way.
        MoveHero(0f, 2.2f);
        Tick(30);
        Assert.Equal(!fed, Chat() is not null);
        if (fed)
            return;

        // At z 2.2 the hero is 1.8 short of the pad's centre, and nothing has been paid in: the
        // talk comes from his approach alone.
        Assert.Equal(0, Scenes.Find<FatmanBoss>()!._receiver.GetResourcesTotal());
        // The screen is looked up anew on each pass and may already be gone, hence the null check;
        // the loop ends on the saved mission action, not on the screen closing.
        TickUntil(() =>
        {
            Chat()?.Next();
            return Save.IsMissionActionCompleted("DI_46_MeetFatman");
        });
        TickUntil(() => Chat() is null);
        // He has to leave and come back, since standing still would not show whether a second
        // approach starts the talk again.
        MoveHero(0f, -4f);
        MoveHero(0f, 2.2f);
        Tick(30);
        Assert.Null(Chat());
    }

    [Fact]
    public void The_trident_alone_keeps_the_barrier_shut_and_says_so()
    {
        // Only the upgrade is set here; the mission state is left alone, which is what keeps the
        // barrier locked.
        Save.UnlockUpgrade(UpgradeType.TridentTool);
        EnterYard(things: Lair);
        Assert.True(Barrier.Locked);
        MoveHero(0f, 4f);
        Assert.True(TipShown);
        MoveHero(0f, -6f);
        Assert.False(TipShown);
    }

    [Fact]
    public void The_barrier_opens_as_the_hero_gets_the_trident_in_front_of_it_and_the_tip_goes_when_he_leaves()
    {
        // The mission is set first and the trident comes while he stands one unit before the
        // barrier at z 5, so the lock has to respond to the unlock itself and not just to his
        // arrival.
        Save.SetMissionStateValue(CthulhuBound.MissionId, 1);
        EnterYard(things: Lair);
        MoveHero(0f, 4f);
        Assert.True(Barrier.Locked && TipShown);

        Save.UnlockUpgrade(UpgradeType.TridentTool);
        Tick(2);
        Assert.False(Barrier.Locked);
        Assert.False(Barrier._barrierView!.IsActive);
        // Opening the barrier does not take the tip away; only his leaving does.
        Assert.True(TipShown);
        MoveHero(0f, -6f);
        Assert.False(TipShown);
    }

    [Fact]
    public void While_the_barrier_is_shut_he_neither_sees_the_hero_nor_takes_hits_and_once_it_opens_he_does()
    {
        Save.UnlockUpgrade(UpgradeType.TridentTool);
        EnterYard(things: Lair);
        var cthulhu = Scenes.Find<CthulhuTentacleSet>()!._cthulhu;
        var full = cthulhu.Health.Value;
        // Both ways of hurting him are tried, a plain hit and a forced kill, and neither may leave
        // a mark while the barrier is shut.
        cthulhu.Health.TakeDamage(Hero.Health, full / 2f);
        cthulhu.Health.FakeKill();
        Tick(2);
        Assert.Equal(full, cthulhu.Health.Value);
        Assert.True(cthulhu.IsAlive);
        MoveHero(0f, 4f);
        Assert.False(cthulhu.HasVisibleTargets());

        // Here the mission is under way by being the current tutorial with its state at 0, where
        // other tests set the state to 1; either opens the barrier once the trident is owned.
        Save.SetMissionStateValue(CthulhuBound.MissionId, 0);
        Save.CurrentTutorial = CthulhuBound.MissionId;
        Tick(2);
        Assert.False(Barrier.Locked);
        Tick(5);
        Assert.True(cthulhu.HasVisibleTargets());
        cthulhu.Health.TakeDamage(Hero.Health, full / 2f);
        // Half of full health is left, which also proves that the earlier hit was not merely
        // postponed: two halves would have left 0.
        Assert.Equal(full / 2f, cthulhu.Health.Value, 0.01f);
    }

    /// <summary>
    /// His bar is pinned across the top of the screen, where he stands at the far end of his ground: the camera leans
    /// towards him until his horns show below it, and keeps the hero in the picture.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_pinned_bar_leaves_his_head_in_sight_from_the_near_end_of_his_ground(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        EnterYard(things: Lair);
        var cthulhu = Scenes.Find<CthulhuTentacleSet>()!._cthulhu;
        // The hero stands 0.2 beyond the barrier's line at z 5, and four seconds let the camera
        // settle before anything is measured.
        MoveHero(0f, 5.2f);
        TickSeconds(4f);

        var bar = (UiRect)cthulhu.Health._healthController.HealthBar!.Transform;
        // The highest edge of all his renderers is taken, so horns count as part of the head.
        var top = cthulhu.GetAllInChildren<Renderer>().Max(renderer => renderer.Bounds.Max.Y);
        var camera = GameplayCamera.Instance.Camera;
        var head = camera.WorldToScreenPoint(cthulhu.Transform.Position with { Y = top }).Y;
        var feet = camera.WorldToScreenPoint(Hero.Transform.Position).Y;
        // Screen Y grows upwards here, so a head below the bar has the smaller value. The hero's
        // feet must lie between a tenth of the height, 96 px on the 960 px screen, and that head.
        Assert.True(head < bar.ScreenRect.Y, $"his head at {head} px under the bar's lower edge at {bar.ScreenRect.Y} px");
        Assert.InRange(feet, 0.1f * height, head);
    }

    [Fact]
    public void The_tentacles_rise_when_shown_and_fall_with_their_master()
    {
        Save.UnlockUpgrade(UpgradeType.TridentTool);
        Save.SetMissionStateValue(CthulhuBound.MissionId, 1);
        EnterYard(things: Lair);
        var set = Scenes.Find<CthulhuTentacleSet>()!;
        Assert.Equal(2, set._animators.Count);
        Assert.All(set._animators, arm => Assert.Equal("Rise", arm.GetAnimator().GetState()?.State.Name));

        // The forced kill works here because trident and mission state have opened the barrier;
        // behind a shut one it would be ignored.
        set._cthulhu.Health.FakeKill();
        Tick(3);
        Assert.All(set._animators, arm => Assert.Equal("Death", arm.GetAnimator().GetState()?.State.Name));
    }

    /// <summary>
    /// Warps the hero instead of walking him, then gives the scene five ticks to notice where he is
    /// before the caller asserts.
    /// </summary>
    private static void MoveHero(float x, float z)
    {
        Hero._agent.Warp(new Vector3(x, 0f, z));
        Tick(5);
    }
}
