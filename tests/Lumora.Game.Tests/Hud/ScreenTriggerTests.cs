/*
 * Checks that a trigger volume opens its screen when the hero enters and closes it when he leaves.
 */
namespace Lumora.Game.Tests;

public sealed class ScreenTriggerTests : HeroTest
{
    /// <summary>Any gameplay screen without parameters will do.</summary>
    private sealed class InfoTrigger : ScreenTrigger<HeroRaidInfoScreen>;

    [Fact]
    public void Walking_in_shows_the_screen_once_and_walking_out_closes_it()
    {
        EnterYard();
        var spot = Location.Instance.SceneObject.AddChild("Spot", new Vector3(5f, 0f, 5f));
        spot.Layer = ObjectLayer.PlayerTrigger;
        spot.Add(new SphereCollider { Radius = 1.5f, IsTrigger = true });
        spot.Add(new InfoTrigger());

        Hero._agent.Warp(spot.Transform.Position);
        TickUntil(() => InfoTrigger.GetCurrentScreen() is not null);
        // Staying inside for thirty more ticks must not open a second screen.
        Tick(30);
        Assert.Single(UIScreenLayout.Screens);

        // The origin lies about 7 units from the spot, well outside the radius of 1.5.
        Hero._agent.Warp(Vector3.Zero);
        TickUntil(() => InfoTrigger.GetCurrentScreen() is null);
    }
}
