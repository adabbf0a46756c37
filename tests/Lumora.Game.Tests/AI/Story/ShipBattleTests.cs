/*
 * Checks two pieces of the ship battle without playing the battle: the turn order of the enemy
 * spawn points and the single strike of the giant tentacle.
 */
namespace Lumora.Game.Tests;

public sealed class ShipBattleTests : HeroTest
{
    [Theory]
    [InlineData(3, "1 2 0 1")]
    [InlineData(1, "0 0 0 0")]
    public void The_waves_come_from_the_spawn_points_in_turn_beginning_with_the_second(int points, string order)
    {
        EnterYard();
        // Each point stands at an X equal to its index, so the X read back names the point. With
        // three, the turn steps on before it is read and wraps, giving 1, 2, 0, 1.
        var places = Enumerable.Range(0, points).Select(i => Spawn(new EntityId(), new Vector3(i, 0f, 0f)).Transform).ToList();
        var script = new IntroScript
        {
            _tentacleSpawnPoint = null!,
            _tentacleCrushPoint = null!,
            _corpsesPoint = null!,
            _deckHatch = null!,
            _deckHatchBroken = null!,
            _bigTentacle = null!,
            _enemySpawnPoints = places,
        };

        Assert.Equal(order, string.Join(' ', Enumerable.Range(0, 4).Select(_ => script.GetSpawnPoint().X.ToString("0"))));
    }

    [Fact]
    public void The_giant_tentacle_armed_beside_the_hero_strikes_at_once_and_coming_back_does_not_strike_again()
    {
        EnterYard("Intro");
        var reach = Spawn(new SphereCollider { Radius = 2f, IsTrigger = true }, Vector3.Right * 4f);
        reach.SceneObject.Layer = ObjectLayer.PlayerTrigger;
        var tentacle = reach.SceneObject.Add(new IntroTentacle
        {
            _animator = reach.SceneObject.Add(new Animator()),
            _shipAnimator = reach.SceneObject.Add(new Animator()),
            _shipCrushPoint = reach.Transform,
        });
        // He is inside the trigger before the tentacle is armed, so it has to strike without his
        // entering anew.
        Hero._agent.Warp(Vector3.Right * 4f);
        Tick(2);

        var blows = 0;
        tentacle.Ready(() => blows++);
        TickSeconds(0.3f);
        Assert.Equal(0, blows);
        TickSeconds(0.1f);
        Assert.Equal(1, blows);

        // At -4 he is eight units from the centre of a trigger of radius 2, so he truly leaves and
        // enters again.
        foreach (var x in new[] { -4f, 4f })
        {
            Hero._agent.Warp(Vector3.Right * x);
            TickSeconds(0.5f);
        }

        Assert.Equal(1, blows);
    }
}
