/*
 * Drops, throws and joins bodies above a fixed ground and checks where they end up after a given
 * time. The constructor lays the ground with its top at y = 0, and Drop spawns a collider first
 * and then adds the body to the same object. Expected places follow from plain mechanics, with
 * tolerances for the stepping. Collisions are read from ContactLog components added before the
 * first tick.
 */
namespace Lumora.Engine.Tests;

public sealed class PhysicsBodyTests : EngineTest
{
    private readonly BoxCollider _ground;

    public PhysicsBodyTests() =>
        _ground = Spawn(new BoxCollider { Size = new Vector3(60f, 1f, 60f), Center = Vector3.Down / 2f });

    [Fact]
    public void ABallBouncesByItsMaterialAndReportsEachLandingOnce()
    {
        var ball = Drop(new SphereCollider { Material = new SurfaceMaterial { Bounciness = 0.5f } }, new Vector3(0f, 4.5f, 0f));
        var (log, groundLog) = (ball.SceneObject.Add<ContactLog>(), _ground.SceneObject.Add<ContactLog>());
        TickUntil(() => log.Collisions.Count > 0);
        TickUntil(() => ball.Velocity.Y <= 0f);

        // The ball falls 4 units, from 4.5 to its resting height of 0.5. Half the speed gives a
        // quarter of the height, so it rises 1 unit, to 1.5.
        Assert.Equal(1.5f, ball.Transform.Position.Y, 0.1f);
        Assert.Equal((_ground, Vector3.Up), (Assert.Single(log.Collisions).Other, log.Collisions[0].Normal));
        // The normal points towards whoever hears of the collision: up for the ball, down for the
        // ground.
        Assert.Equal(Vector3.Down, Assert.Single(groundLog.Collisions).Normal);

        TickSeconds(4f);
        Assert.True(ball.IsSleeping);
        Assert.InRange(log.Collisions.Count, 3, 6);
    }

    [Theory]
    [InlineData(typeof(BoxCollider))]
    [InlineData(typeof(CapsuleCollider))]
    [InlineData(typeof(SphereCollider))]
    public void AThrownBodyComesToRestOnItsSideAndFallsWhenTheGroundGoes(Type shape)
    {
        var body = Drop((Collider)Activator.CreateInstance(shape)!, new Vector3(0f, 3f, 0f));
        body.AddForce(new Vector3(3f, 2f, 1f), ForceKind.Impulse);
        body.AddTorque(new Vector3(4f, 2f, -7f), ForceKind.VelocityChange);
        TickSeconds(8f);

        Assert.True(body.IsSleeping);
        // One height fits all three shapes only if the capsule lies down, as its axis is then one
        // radius above the ground.
        Assert.Equal(0.5f, body.Transform.Position.Y, 0.03f);

        _ground.Enabled = false;
        TickSeconds(1f);
        // A second of free fall covers about 4.9 units, so -3 leaves a wide margin.
        Assert.True(body.Transform.Position.Y < -3f);
    }

    [Fact]
    public void AKinematicBodyIgnoresForcesUntilItIsHandedToPhysics()
    {
        var body = Spawn(new PhysicsBody { IsKinematic = true, Mass = 2f, UseGravity = false }, Vector3.Up);
        body.AddForce(Vector3.Right, ForceKind.Impulse);
        Tick(10);
        Assert.Equal(Vector3.Up, body.Transform.Position);

        body.IsKinematic = false;
        body.AddForce(Vector3.Up * 100f);
        // Sleep must drop the upward force still waiting for the next step, or the body would
        // leave y = 1 below.
        body.Sleep();
        body.AddForce(Vector3.Right * 6f, ForceKind.Impulse);
        TickSeconds(1f);
        // An impulse of 6 on a mass of 2 gives a speed of 3, hence 3 units in a second without
        // gravity. The impulse given while kinematic must add nothing.
        Assert.Equal(0f, Vector3.Distance(new Vector3(3f, 1f, 0f), body.Transform.Position), 1e-3f);
    }

    [Fact]
    public void AFastBodyStopsAtAThinWall()
    {
        Spawn(new BoxCollider { Size = new Vector3(0.02f, 9f, 9f) }, new Vector3(10f, 2f, 0f));
        var bullet = Drop(new SphereCollider { Radius = 0.1f }, Vector3.Up);
        bullet.Velocity = Vector3.Right * 400f;
        Tick(10);

        // The wall's near face is at 9.99, so a ball of radius 0.1 touches it with its centre at
        // 9.89.
        Assert.InRange(bullet.Transform.Position.X, 9.5f, 9.9f);
    }

    [Fact]
    public void AFastTriggerMeetsWhatItCrossesInOneStepInOrder()
    {
        // The enemy is spawned before the wall but stands behind it, so the expected order can
        // only come from the flight.
        Spawn(new CapsuleCollider(), new Vector3(4f, 1f, 0f)).SceneObject.Name = "Enemy";
        Spawn(new BoxCollider { Size = new Vector3(0.02f, 9f, 9f) }, new Vector3(2f, 2f, 0f)).SceneObject.Name = "Wall";
        var arrow = Drop(new SphereCollider { Radius = 0.1f, IsTrigger = true }, Vector3.Up);
        var log = arrow.SceneObject.Add<ContactLog>();
        arrow.Velocity = Vector3.Right * 400f;
        Tick();
        arrow.IsKinematic = true;
        Tick();

        Assert.Equal("enter Wall, enter Enemy, exit Wall, exit Enemy", log.Take());
    }

    [Fact]
    public void AJointedChainOfNestedBodiesHoldsTogetherWithinItsLimitsAndSettles()
    {
        List<PhysicsBody> limbs = [Drop(new BoxCollider { Size = new Vector3(0.6f) }, new Vector3(0f, 3f, 0f))];
        for (var i = 0; i < 3; i++)
        {
            var limb = limbs[^1].SceneObject.AddChild("Limb", Vector3.Up * 0.6f);
            limb.Add(new CapsuleCollider { Radius = 0.15f, Height = 0.6f });
            // The anchor is 0.3 below the limb's centre, and the limb starts 0.6 above its parent,
            // so both meet 0.3 above the parent's centre. The check after the settling compares
            // the same two points.
            limb.Add(new Joint { ConnectedBody = limbs[^1], Anchor = Vector3.Down * 0.3f, SwingLimit = 45f });
            limbs.Add(limb.Add<PhysicsBody>());
        }

        limbs[0].AddTorque(new Vector3(60f, 90f, 180f), ForceKind.Impulse);
        TickSeconds(8f);

        foreach (var limb in limbs.Skip(1))
        {
            var pivot = limb.Transform.Parent!.TransformPoint(Vector3.Up * 0.3f);
            Assert.Equal(0f, Vector3.Distance(pivot, limb.Transform.TransformPoint(Vector3.Down * 0.3f)), 0.05f);
            // The swing limit is 45 degrees; 5 more are allowed for the solver's slack.
            Assert.InRange(Quaternion.Identity.AngleTo(limb.Transform.LocalRotation), 0f, 50f);
            Assert.True(limb.Transform.Position.Y > 0.1f && limb.IsSleeping);
        }
    }

    [Fact]
    public void AFlatBodyArcsInItsParentsUnitsAndStartsEachLifeAtRest()
    {
        var icon = Spawn(new PhysicsBody2D());
        icon.AddImpulse(new Vector2(2f, 9.81f));
        TickSeconds(1f);
        // Sideways 2 units and upwards 9.81 - 9.81 / 2 = 4.905 units in a second, at 100 of the
        // parent's units to one: (200, 490).
        Assert.Equal(0f, Vector2.Distance(new Vector2(200f, 490f), icon.Transform.LocalPosition.XY), 10f);

        icon.SceneObject.SetActive(false);
        Assert.Equal(Vector2.Zero, icon.Velocity);
    }

    private static PhysicsBody Drop(Collider collider, Vector3 position) =>
        Spawn(collider, position).SceneObject.Add<PhysicsBody>();
}
