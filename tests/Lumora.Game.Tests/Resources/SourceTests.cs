/*
 * Plays gathering in a ticking scene: a hero is set near a tree, rock, field or find, gets a tool,
 * and time runs on until the source gives way, pays out and grows back. EnterBeside loads a yard
 * with one source at (0, 0, 4) and leaves the collector switched off, so a test can prepare before
 * Arm sets the work going. TickUntil waits for a condition and Pass lets a span of game time go
 * by. Entering a yard a second time is how the tests load what the first visit left behind.
 */
namespace Lumora.Game.Tests;

public sealed class SourceTests : GatheringTest
{
    /// <summary>
    /// Looked up at each use, so after a second EnterBeside it gives the emitter of the newly
    /// loaded scene. A handler added to ResourceCollected stays with the emitter it was added to
    /// and does not follow.
    /// </summary>
    private static ResourceEmitter Source => Scenes.Find<ResourceEmitter>()!;

    [Theory]
    [InlineData("tree", "Axe", 12)]
    [InlineData("rock", "Pickaxe", 12)]
    [InlineData("field", "Sickle", 12)]
    [InlineData("fruit-tree", "Axe", 4)]
    [InlineData("crop", "Axe", 4)]
    public void Four_hits_give_four_times_the_tools_level_and_then_it_grows_back(string kind, string tool, int yield)
    {
        // At level 3 the first three rows expect 4 hits x 3 = 12. The fruit tree and the crop
        // expect 4 hits x 1 = 4, so the axe's level must not count for them.
        EnterBeside(kind);
        var hits = 0;
        Source.ResourceCollected += _ => hits++;
        Arm(Enum.Parse<UpgradeType>(tool), level: 3);
        TickUntil(() => !Source.IsReady);
        // The source stops being ready at the last hit, while the yield is read from what the hero
        // carries; the two seconds give it time to get there.
        Pass(2f);
        Assert.Equal((4, yield), (hits, Carried.GetResource(Source.Type)));

        // With the collector left on, the hero would set about the regrown source, and its health
        // could be below InitialHealth when it is compared.
        Collector.ReadyToCollect = false;
        Pass(Source.ResourceEmitterSettings.ReviveTime + 1f);
        Assert.False(Source.Busy);
        Assert.Equal(Source.InitialHealth, Source.Health);
    }

    // A hero who stops where a tree's crown covers him, or at a rock's flank, has walked up to it, and so has one who
    // stood by it as it grew back.
    [Theory]
    [InlineData("tree", "Axe", 2.78f)]
    [InlineData("rock", "Pickaxe", 2.43f)]
    public void A_hero_at_the_edge_of_its_reach_works_it_and_works_it_again_once_it_has_grown_back(
        string kind, string tool, float distance)
    {
        EnterBeside(kind);
        // The source stands at z = 4, so the tree's row puts the hero at z = 1.22 and the rock's
        // at z = 1.57. BeginCollect is not called here: the collector has to find the source by
        // itself from that distance.
        Hero.Require<NavAgent>().Warp(new Vector3(0f, 0f, 4f - distance));
        Collector.SetPower(Enum.Parse<UpgradeType>(tool), 1);
        Collector.ReadyToCollect = true;
        TickUntil(() => !Source.IsReady);
        // Counting starts only after the first felling, so a hit proves that the hero took up the
        // regrown source without moving or being armed again.
        var hits = 0;
        Source.ResourceCollected += _ => hits++;

        Pass(Source.ResourceEmitterSettings.ReviveTime + 2f);
        Assert.True(Source.IsReady);
        TickUntil(() => hits > 0);
    }

    /// <summary>
    /// Looking down, the camera draws a tree's crown over the ground a few steps behind its trunk: a hero who stands there,
    /// under its leaves and its task's arrow, is at the tree, and chops. At its side, and behind a rock, he is as close as he
    /// looks; in front of a rock, his head drawn over its foot, he works it from a step off. The palm's arrow stood over a hero
    /// who idled behind its trunk until he walked to its foot.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "tree", "model": "PalmTree", "at": [0, 4] }""", 0f, 3f, true)]
    [InlineData("""{ "kind": "tree", "at": [0, 4] }""", 0.6f, 3f, true)]
    [InlineData("""{ "kind": "tree", "model": "PineTree", "at": [0, 4] }""", 0f, 3f, true)]
    [InlineData("""{ "kind": "tree", "at": [0, 4] }""", 3.2f, 0f, false)]
    [InlineData("""{ "kind": "rock", "at": [0, 4] }""", 0f, 3f, false)]
    [InlineData("""{ "kind": "rock", "at": [0, 4] }""", 0f, -2.85f, true)]
    public void A_hero_whom_a_crown_covers_behind_its_trunk_works_the_tree(string source, float aside, float behind, bool works)
    {
        EnterYard(things: source);
        // Kept off while the hero is moved and settles, so that no hit can come from the place
        // where he entered.
        Collector.ReadyToCollect = false;
        // The offsets are added to the source's place at z = 4: behind = 3 puts him at z = 7,
        // beyond the trunk, and behind = -2.85 at z = 1.15, in front of it.
        Hero.Require<NavAgent>().Warp(new Vector3(aside, 0f, 4f + behind));
        Pass(1f);
        // Both tools are given because the rows mix trees and rocks; where he stands is then the
        // only thing that can keep him from working.
        Collector.SetPower(UpgradeType.Axe, 1);
        Collector.SetPower(UpgradeType.Pickaxe, 1);
        Collector.ReadyToCollect = true;
        var hits = 0;
        Source.ResourceCollected += _ => hits++;

        Pass(3f);
        Assert.Equal(works, hits > 0);
    }

    [Fact]
    public void The_hero_chops_on_while_a_screen_stands_over_the_world()
    {
        EnterBeside("tree");
        Arm(UpgradeType.Axe);
        TickUntil(() => Collector.IsGathering);
        RaidExitWarningScreen.Show(callback: _ => { });
        // Health is noted only once the screen takes input, so the loss awaited below must come
        // from a stroke made while it was up.
        TickUntil(() => UIScreenLayout.FindScreen<RaidExitWarningScreen>() is { TakesInput: true });
        var health = Source.Health;

        TickUntil(() => Source.Health < health);
        Assert.True(Collector.IsGathering);
    }

    [Fact]
    public void What_opens_by_itself_waits_while_the_hero_chops_and_a_while_longer_once_the_tree_is_down()
    {
        EnterBeside("tree");
        GameSession.Instance.IsRunning = true;
        AutomaticScreens.Enqueue("gift", OpenScreen);
        Arm(UpgradeType.Axe);
        // The flag is gathered on each check and stands before the ||, so a screen that opened at
        // any moment of the chopping is remembered, even if it had closed again by the time the
        // tree fell.
        var openedWhileChopping = false;
        TickUntil(() => (openedWhileChopping |= AutomaticScreens.Opened is not null) || !Source.IsReady);
        Assert.False(openedWhileChopping);

        // A player who has felled a tree looks about for the next one, or stands by the stump as it grows back.
        Pass(AutomaticScreens.CalmAfterWorkSeconds);
        // The calm alone does not release the gift while the hero stays by the stump. It must then
        // open within BesideWorkPatience seconds; TickUntil returns the ticks it took, hence the
        // factor TicksPerSecond.
        Assert.True(AutomaticScreens.IsWaiting("gift"));
        Assert.InRange(TickUntil(() => AutomaticScreens.Opened == "gift"), 0, AutomaticScreens.BesideWorkPatience * Time.TicksPerSecond);
    }

    [Fact]
    public void An_answer_to_his_work_waits_for_his_strokes_to_stop_and_then_only_for_his_stop()
    {
        EnterBeside("tree");
        GameSession.Instance.IsRunning = true;
        // The second tree, once the bubble about the first one's wood has been read.
        Arm(UpgradeType.Axe);
        // The first felling and regrowth only set the stage. The answer is queued during the
        // second round of work, once the hero is gathering again.
        TickUntil(() => !Source.IsReady);
        Pass(Source.ResourceEmitterSettings.ReviveTime + 1f);
        Arm(UpgradeType.Axe);
        TickUntil(() => Collector.IsGathering);
        AutomaticScreens.EnqueueAnswer("golden axe", OpenScreen);
        var openedWhileChopping = false;
        TickUntil(() => (openedWhileChopping |= AutomaticScreens.Opened is not null) || !Source.IsReady);
        Assert.False(openedWhileChopping);

        // The limit is two seconds short of the calm that a plain entry is still waiting after in
        // the test above, so an answer held back like a plain entry would fail here.
        Assert.InRange(TickUntil(() => AutomaticScreens.Opened == "golden axe"), 0,
            (AutomaticScreens.CalmAfterWorkSeconds - 2f) * Time.TicksPerSecond);
    }

    private static bool OpenScreen()
    {
        RaidExitWarningScreen.Show(callback: _ => { });
        return true;
    }

    [Fact]
    public void A_half_felled_tree_is_loaded_standing_on_its_stump_and_a_felled_one_regrowing()
    {
        EnterBeside("tree");
        Arm(UpgradeType.Axe);
        // Halfway through the work the yard is entered again, and Source then means the newly
        // loaded tree. Its health must have been kept, and its parts must already sit two units
        // lower, without a stroke to move them there.
        TickUntil(() => Source.Health == 50f);
        EnterBeside("tree");
        Assert.Equal((50f, -2f), (Source.Health, Source._partsMotionRoot!.LocalPosition.Y));

        Arm(UpgradeType.Axe);
        TickUntil(() => !Source.IsReady);
        EnterBeside("tree");
        Assert.False(Source.IsReady);
        // The obstacle has to be off straight after the load too, not only at the moment of
        // felling.
        Assert.False(Source._obstacle!.Enabled);
    }

    [Fact]
    public void A_find_is_laid_again_after_its_time()
    {
        // The find lies where no tool or Arm is needed: the hero picks it up by himself, and again
        // when it returns.
        EnterYard(things: """{ "kind": "find", "at": [0, 0], "resource": "Wood" }""");
        var spot = Scenes.Find<StaticResourceEmitter>()!;
        TickUntil(() => !spot.IsResourceReady);
        // Two seconds before the time is up the count must still be 1, so a find laid again too
        // early fails here, and one that does not come back fails at the wait below.
        Pass(Settings.GetResourceEmitterSettings(ResourceType.Wood)!.ReviveTime - 2f);
        Assert.Equal(1, Carried.GetResource(ResourceType.Wood));

        TickUntil(() => Carried.GetResource(ResourceType.Wood) == 2);
    }

    [Fact]
    public void In_a_battle_zone_a_broken_source_stays_broken()
    {
        EnterBeside("rock", "BattleZone");
        Arm(UpgradeType.Pickaxe);
        TickUntil(() => !Source._obstacle!.Enabled);
        // The rock is loaded again and left alone with the collector off for longer than
        // ReviveTime. In the plain yard a source is whole again after such a wait; here its health
        // must still be 0.
        EnterBeside("rock", "BattleZone");
        Pass(Source.ResourceEmitterSettings.ReviveTime + 2f);

        Assert.Equal(0f, Source.Health);
    }

    [Fact]
    public void A_golden_tree_stays_golden_while_it_is_felled_and_gives_five_times_as_much()
    {
        // Set before the yard is entered. Even with a chance of 1 the first tree pays the plain 4;
        // the golden one is the tree that grows back.
        Settings.GetCommonResourceEmitterSettings()._goldenResourceChance = 1f;
        EnterBeside("tree");
        Arm(UpgradeType.Axe);
        TickUntil(() => !Source.IsReady);
        // Arm is not called again, since the collector is still on and the hero turns to the
        // regrown tree by himself. The material is checked at half health to show that losing
        // parts does not change it back.
        Pass(Source.ResourceEmitterSettings.ReviveTime);
        TickUntil(() => Source.Health == 50f);
        Assert.Same(
            Assets.Require<Material>(ResourceMaterial.GoldPath), Source._partsMeshCombiner!.Require<MeshRenderer>().Material);

        // The plain felling gives 4 and the golden one 4 x 5 = 20, 24 in all.
        TickUntil(() => Carried.GetResourcesTotal() == 4 + 20);
    }

    [Fact]
    public void A_tree_on_bought_land_grows_in_and_keeps_its_id_after_a_load()
    {
        const string cell =
            """{ "kind": "cell", "id": "Cell_01", "cell": [2, 0], "things": [{ "kind": "tree", "at": [12, 0] }] }""";
        EnterYard(things: cell);
        var point = Scenes.Find<LimitedResourceReceiver>()!;
        // The hero is handed exactly what the plot asks for, then set on the payment point, so
        // that the land is bought by the game's own course and not by a shortcut.
        point.ResourceSets.ToList().ForEach(line => Carried.AddResource(line.Type, line.Count, force: true));
        Hero.Require<NavAgent>().Warp(point.Transform.Position);
        // The tree appears only after the purchase and starts out not ready. Its id is taken once
        // it has finished growing in.
        TickUntil(() => Scenes.Find<ResourceEmitter>() is { IsReady: false });
        TickUntil(() => !Source.Busy);
        var id = Source.StaticObjectId;

        EnterYard(things: cell);
        Pass(1f);
        // After the load the tree must bear the same id and be at rest; if it grew in afresh it
        // would still be busy.
        Assert.Equal((id, false), (Source.StaticObjectId, Source.Busy));
        Assert.StartsWith("Yard-14400-", id);
    }

    [Fact]
    public void What_a_full_bag_refuses_stays_on_the_ground_until_the_hero_has_room()
    {
        EnterBeside("tree");
        // Stone takes up all the room there is, so none of the four logs can be picked up.
        Carried.AddResource(ResourceType.Stone, Carried.GetAvailablePlace(ResourceType.Stone));
        Arm(UpgradeType.Axe);
        TickUntil(() => !Source.IsReady);
        // Long enough for logs that could be taken to have been taken; all four must still lie
        // there.
        Pass(15f);
        var logs = Scenes.FindAll<Resource>().Where(log => log.Type == ResourceType.Wood).ToList();
        Assert.Equal((4, 0), (logs.Count, Carried.GetResource(ResourceType.Wood)));

        // Back from selling, he walks over them again.
        Collector.ReadyToCollect = false;
        Carried.RemoveResource(ResourceType.Stone, Carried.GetResource(ResourceType.Stone));
        // He is first moved away from the logs and then set on one after another, so that each is
        // reached by a new arrival with room in the bag.
        Hero.Require<NavAgent>().Warp(new Vector3(0f, 0f, -6f));
        Pass(1f);
        foreach (var log in logs)
        {
            Hero.Require<NavAgent>().Warp(log.Transform.Position.Flat);
            Pass(0.5f);
        }

        Assert.Equal(4, Carried.GetResource(ResourceType.Wood));
    }

    private static void EnterBeside(string kind, string traits = "Plain")
    {
        // Out of reach at first, since what needs no tool is worked as soon as the hero comes near.
        EnterYard(traits, $$"""{ "kind": "{{kind}}", "at": [0, 4] }""");
        Collector.ReadyToCollect = false;
        // This is 1.6 units short of the source, and the identity rotation makes him face it along
        // +z. The collector is already off, so the two seconds only let the scene settle.
        Hero.Require<NavAgent>().Warp(new Vector3(0f, 0f, 2.4f));
        Hero.Transform.Rotation = Quaternion.Identity;
        Pass(2f);
    }

    /// <summary>
    /// Power and readiness are set before BeginCollect, which is given the source directly, so the
    /// tests that use this do not depend on the hero noticing it.
    /// </summary>
    private static void Arm(UpgradeType tool, int level = 1)
    {
        Collector.SetPower(tool, level);
        Collector.ReadyToCollect = true;
        Collector.BeginCollect(Source);
    }
}
