/*
 * Plays the show, hide, bounce and shake animations on one canvas group and samples its alpha,
 * scale and position at chosen moments. Each test gets a fresh group, so none has to undo its
 * changes.
 */
namespace Lumora.Game.Tests;

public sealed class UiAnimationTests : EngineTest
{
    private readonly CanvasGroup _group = Spawn(new CanvasGroup());

    private Transform Body => _group.Transform;

    [Fact]
    public void Sliding_out_and_in_keeps_the_place_while_time_stands()
    {
        // With the game's time at a stop, the slides must still run to their ends.
        Time.Scale = 0f;
        _group.Hide(Vector3.Up * 50f, 0.2f);
        TickSeconds(0.3f);
        Assert.Equal((Vector3.Zero, 0f), (Body.LocalPosition, _group.Alpha));

        // Showing starts at the offset, 50 down, and ends at the place held before hiding, not at
        // the one hidden to.
        _group.Show(Vector3.Down * 50f, 0.2f);
        Assert.Equal(-50f, Body.LocalPosition.Y);
        TickSeconds(0.3f);
        Assert.Equal((Vector3.Zero, 1f), (Body.LocalPosition, _group.Alpha));
    }

    [Fact]
    public void A_bounce_settles_at_the_scale_it_finds()
    {
        // A scale other than 1 tells the two apart: the bounce starts at a fixed 0.1 but
        // overshoots to 1.1 times the found scale, 2.2, and settles at 2.
        Body.LocalScale = new Vector3(2f);
        _group.ShowBounce(1f);
        Assert.Equal(0.1f, Body.LocalScale.X);
        TickSeconds(0.5f);
        Assert.Equal(2.2f, Body.LocalScale.X, 0.01f);
        TickSeconds(0.6f);
        Assert.Equal(2f, Body.LocalScale.X, 0.001f);
    }

    [Fact]
    public void Hiding_a_group_cancels_a_show_that_is_still_waiting()
    {
        _group.ShowCanvasGroup(0.5f, 0.4f);
        _group.HideCanvasGroup();
        // Long enough for the show to have run, had hiding not cancelled it.
        TickSeconds(1.5f);

        Assert.Equal((Vector3.Zero, 0f), (Body.LocalScale, _group.Alpha));
    }

    [Fact]
    public void The_bouncing_show_waits_its_delay_twice_before_it_bounces()
    {
        _group.Alpha = 0f;
        _group.ShowCanvasGroup(1.15f, 0.95f, 0.3f, 0.1f, true);
        // Two waits of 0.3 s end at 0.6 s: at 0.55 the group is visible but unscaled, and at 0.7
        // it is at its peak of 1.15.
        TickSeconds(0.55f);
        Assert.Equal((1f, 1f), (_group.Alpha, Body.LocalScale.X));
        TickSeconds(0.15f);
        Assert.Equal(1.15f, Body.LocalScale.X, 0.02f);
    }

    [Fact]
    public void Looped_animations_have_their_rounds()
    {
        var calls = 0;
        // The callback comes once a round, so two loops give two calls.
        Body.LightBounce(2, 1.2f, 0.9f, callBack: () => calls++);
        Assert.Equal(1.15f, Body.ShakeLoops(10f, 0.1f, 0.2f, loops: 2).Duration, 0.001f);
        TickSeconds(2f);

        Assert.Equal(2, calls);
    }

    [Fact]
    public void A_build_up_shake_grows_and_returns()
    {
        var reach = new List<float>();
        // Only a shake without length gives null, as the last check shows, hence the
        // null-forgiving mark.
        Body.BuildUpShakePosition(1f)!.OnUpdate(() => reach.Add(Body.LocalPosition.Length()));
        TickSeconds(1.1f);

        Assert.InRange(reach.Take(10).Max(), 0.1f, 0.41f);
        Assert.Equal(0.9f, reach.Max(), 0.03f);
        Assert.Equal(Vector3.Zero, Body.LocalPosition);
        Assert.Null(Body.BuildUpShakePosition(0f));
    }
}
