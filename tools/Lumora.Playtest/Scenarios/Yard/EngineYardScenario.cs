/*
 * Runs five steps in one yard and checks the engine by what the figures, the ball and the chest do
 * there. The order counts: the hero goes on from where its last step left it, and W, pressed for
 * the shore, stays down until the gate has stopped it. The villagers and the ball then have their
 * steps while the hero waits, and the gate opens for the last one.
 */
namespace Lumora.Playtest;

/// <summary>Input, navigation, physics, animation, particles and sound working together, with no game on top.</summary>
internal sealed class EngineYardScenario : Scenario
{
    private Yard _yard = null!;

    public override string Name => "engine-yard";

    private Vector3 HeroPosition => _yard.Hero.Transform.Position;

    protected override void Run()
    {
        Stage.StartEmpty();
        _yard = new Yard();
        Step("the figure is steered along the shore", FollowShore);
        Step("a closed gate holds it", PushAtGate);
        Step("agents go round a fence that appears, and straight once it is gone", DodgeFence);
        Step("a thrown ball bounces and comes to rest", BounceBall);
        Step("up the stairs, a trigger fires sparks and a chime", ReachChest);
    }

    private void FollowShore()
    {
        var (leg, widestSwing) = (_yard.Hero.SceneObject.Part("LegL"), 0f);
        Input.SendKey(Key.W, true);
        Input.SendKey(Key.D, true);
        Stage.Wait(1f);
        for (var i = 0; i < 60; i++)
        {
            var before = HeroPosition;
            Stage.Tick();
            Expect(MathF.Abs(HeroPosition.X - (Yard.Home.Max.X - Navigation.Clearance)) < 0.01f, "it to keep to the shore");
            // Two keys give 4 / √2 = 2.83 units a second on each axis. The shore stops X and must
            // leave Z as it was, which is 0.047 a tick at 60 ticks a second.
            Expect(HeroPosition.Z - before.Z is > 0.045f and < 0.05f, "an even pace");
            widestSwing = MathF.Max(widestSwing, Quaternion.Identity.AngleTo(leg.LocalRotation));
        }

        // The walk swings a leg by 45 degrees and the idle clip leaves the legs alone, so 30 tells
        // them apart.
        Expect(widestSwing > 30f, "its legs to swing");
        Shot("shore");
        Input.SendKey(Key.D, false);
    }

    private void PushAtGate()
    {
        // W alone brings the hero to the north shore at Z = 2; with A it then slides along to the
        // bridge, whose middle is X = 0.
        Stage.Wait(1.2f);
        Input.SendKey(Key.A, true);
        WaitUntil(() => HeroPosition.X < 0.1f);
        Input.SendKey(Key.A, false);
        Stage.Wait(3f);
        Expect(Yard.GatePlace.Z - HeroPosition.Z is > 0.5f and < 0.6f, "the figure to stand at the gate");
        Shot("gate");
        Input.SendKey(Key.W, false);
    }

    private void DodgeFence()
    {
        var starts = _yard.Villagers.Select(villager => villager.Transform.Position).ToArray();
        Send(starts, Vector3.Forward * 8.5f);
        Stage.Wait(0.3f);
        _yard.Fence.SetActive(true);
        Stage.Wait(0.9f);
        // Each villager's goal has the X of its start, so sideways speed shows a way round the
        // fence.
        Expect(_yard.Villagers.All(villager => MathF.Abs(villager.Velocity.X) > 0f), "everyone to have turned aside");
        Shot("detour");
        WaitUntil(() => !_yard.Villagers.Any(villager => villager.HasPath), 5f);
        Expect(_yard.Villagers.All(villager => villager.Transform.Position.Z > -1.5f), "everyone beyond the fence");

        _yard.Fence.SetActive(false);
        Send(starts, Vector3.Zero);
        Stage.Tick();
        // Straight home is 8.5 units. Round the fence, the middle villager would need at least
        // 9.8.
        Expect(_yard.Villagers.All(villager => villager.RemainingDistance < 9f), "straight ways home");
        WaitUntil(() => !_yard.Villagers.Any(villager => villager.HasPath), 4f);
    }

    private void Send(Vector3[] places, Vector3 offset)
    {
        foreach (var (villager, place) in _yard.Villagers.Zip(places))
            villager.SetDestination(place + offset);
    }

    private void BounceBall()
    {
        var ball = _yard.ThrowBall(new Vector3(-4f, 2f, -6f), new Vector3(1.8f, 6f, 0.8f));
        // The ball starts at Y = 2, so it must first be seen low, or the wait for 1.4 would pass
        // without a bounce.
        WaitUntil(() => ball.Transform.Position.Y < 0.7f);
        WaitUntil(() => ball.Transform.Position.Y > 1.4f, 1f);
        Shot("bounce");
        WaitUntil(() => ball.IsSleeping);
        Expect(MathF.Abs(ball.Transform.Position.Y - 0.45f) < 0.02f, "the ball to lie on the ground");
    }

    private void ReachChest()
    {
        var fanfare = _yard.Fanfare;
        Expect(!fanfare._sparks.IsAlive() && !fanfare._chime.IsPlaying);
        _yard.Gate.SetActive(false);
        Input.SendKey(Key.W, true);
        WaitUntil(() => fanfare.Greetings > 0);
        // After 0.3 s both must still be going: the chime lasts 0.5 s and a spark at least 0.8 s.
        Stage.Wait(0.3f);
        Input.SendKey(Key.W, false);
        Expect(fanfare._sparks.ParticleCount > 0 && fanfare._chime.IsPlaying);
        Expect(MathF.Abs(HeroPosition.Y - Land.TerraceHeight) < 0.01f, "the figure on the terrace");
        Shot("fanfare");

        WaitUntil(() => !fanfare._sparks.IsAlive() && !fanfare._chime.IsPlaying, 8f);
        ExpectEqual(1, fanfare.Greetings);
    }
}
