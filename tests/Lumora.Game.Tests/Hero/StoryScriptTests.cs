/*
 * Checks that an intro script holds back until the player moves, and that the two player triggers
 * report visits differently. The nested Director counts finished camera moves, while the trigger
 * test records events in one list to check their order.
 */
namespace Lumora.Game.Tests;

public sealed class StoryScriptTests : HeroTest
{
    [Fact]
    public void A_director_waits_for_the_first_move_and_drops_a_camera_move_asked_for_during_another()
    {
        EnterYard("Intro");
        var director = Spawn(new Director(), new Vector3(5f, 0f, 5f));
        // Damage taken before the first move must not count: health still reads 1000 a second
        // later.
        Hero.Health.TakeDamage(null, 50f);
        TickSeconds(1f);
        Assert.Equal((0, false, 1000f), (director.Arrivals, Save.IntroWasPassed, Hero.Health.Value));

        Lean(Vector2.UnitX);
        TickSeconds(5f);
        Assert.Equal(1, director.Arrivals);
        Assert.Same(Hero, GameplayCamera.Instance.Target);
    }

    [Fact]
    public void One_trigger_reports_every_coming_and_going_and_the_other_only_the_first_visit()
    {
        EnterYard();
        List<string> heard = [];
        var zone = Spawn(new SphereCollider { Radius = 1f, IsTrigger = true }, Vector3.Right * 5f).SceneObject;
        zone.Add(new PlayerTrigger()).Triggered += inside => heard.Add(inside ? "in" : "out");
        zone.Add(new PlayerActionTrigger()).Triggered += _ => heard.Add("first");
        // In, out and in again: one trigger reports all three, the other speaks up at the first
        // entry alone.
        foreach (var x in new[] { 5f, 0f, 5f })
        {
            Hero._agent.Warp(Vector3.Right * x);
            Tick(2);
        }

        Assert.Equal(["in", "first", "out", "in"], heard);
    }

    private sealed class Director : BaseIntroScript
    {
        public int Arrivals { get; private set; }

        protected override IEnumerable<Wait> ScriptRoutine()
        {
            // Asks for two camera moves at once. Both would raise Arrivals, so a count of 1 shows
            // that one was dropped without its callback.
            StartRoutine(FocusTargetRoutine(Transform, 0.5f, () => Arrivals++));
            return FocusTargetRoutine(Transform, 0.5f, () => Arrivals++);
        }
    }
}
