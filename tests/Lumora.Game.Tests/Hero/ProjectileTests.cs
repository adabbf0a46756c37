/*
 * Fires projectiles and switches damage zones on against dummies, then compares the shared Hits
 * list with the dummies that should have been hurt. A test places its dummies, creates the
 * projectile or zone, and lets game time run through Pass or Tick before it reads Hits. InFlight
 * holds the projectiles that have not returned to the pool, so an empty InFlight means that
 * nothing leaked.
 */
namespace Lumora.Game.Tests;

public sealed class ProjectileTests : FightTest
{
    [Fact]
    public void Every_projectile_reaches_its_target_and_returns_to_the_pool()
    {
        var target = Dummy(0f, 6f);
        foreach (var type in ProjectilesFactory.Instance.Types)
        {
            // Hits gathers across the loop, so without this a type that misses would pass on the
            // hits of the type before it.
            Hits.Clear();
            var height = type.ToString().EndsWith("Rain", StringComparison.Ordinal) ? 1.5f : 1f;
            BaseProjectile.Create(type, Attacker, target, Place + Vector3.Up * height, Vector3.Forward, 5f);
            // Stops as soon as nothing is in flight, and after eight seconds at the latest, so a
            // stuck projectile fails the assertion below instead of hanging the test.
            for (var second = 0; second < 8 && InFlight.Count > 0; second++)
                Pass(1f);
            Assert.True(Hits.Count > 0 && InFlight.Count == 0, $"{type}: {Hits.Count} hits, {InFlight.Count} left");
        }
    }

    [Fact]
    public void A_ray_that_hits_nothing_returns_to_the_pool()
    {
        BaseProjectile.Create(
            BulletType.BeholderShot, Attacker, DamageSource.Enemy, Place, Place + Vector3.Up * 3f, Vector3.Up, 5f);
        Assert.Empty(InFlight);
    }

    [Fact]
    public void An_arrow_passes_friends_and_a_new_lifetime_replaces_the_first()
    {
        Dummy(0f, 3f, DamageSource.Player);
        var far = Dummy(0f, 40f);
        // The new lifetime is set on a projectile that is already flying. The friend stands at 3
        // and the target at 40, so the arrow must pass the one and live long enough to reach the
        // other.
        BaseProjectile.Create(BulletType.Arrow, Attacker, far, Place + Vector3.Up, Vector3.Forward, 5f).LifeTime = 5f;
        Pass(3f);
        Assert.Equal([far], Hits);
    }

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(-0.15f, false)]
    public void A_wall_stops_an_arrow_only_where_its_line_meets_the_wall(float clearance, bool hits)
    {
        var target = Dummy(0f, 6f);
        var wall = new SceneObject("Wall");
        // The box is 1 wide and centred at clearance + 0.5, so its near side lies at clearance. At
        // 0.15 the line x = 0 runs free beside it; at -0.15 the wall stands across it.
        wall.Transform.Position = Place + new Vector3(clearance + 0.5f, 1f, 3f);
        wall.Add(new BoxCollider { Size = new Vector3(1f, 2f, 1f) });
        BaseProjectile.Create(BulletType.Arrow, Attacker, target, Place + Vector3.Up, Vector3.Forward, 5f);
        Pass(1f);
        Assert.Equal(hits ? [target] : [], Hits);
        Assert.Empty(InFlight);
    }

    [Fact]
    public void A_grenade_hurts_those_who_are_inside_when_it_has_filled()
    {
        var (leaver, comer) = (Dummy(0f, 6f), Dummy(90f, 6f));
        BaseProjectile.Create(BulletType.GrenadeRa, Attacker, leaver, Place, Vector3.Forward, 5f);
        // The two swap places before the blast fills, so the dummy that was aimed at must go
        // unhurt.
        Pass(0.5f);
        (leaver.Transform.Position, comer.Transform.Position) = (comer.Transform.Position, leaver.Transform.Position);
        Pass(1.5f);
        Assert.Equal([comer], Hits);
    }

    /// <summary>A thrown bomb marks where it comes down all the while it flies, and its ring takes over there when it lands.</summary>
    [Fact]
    public void A_thrown_grenade_marks_its_landing_from_the_throw_until_its_ring_takes_over()
    {
        var target = Dummy(0f, 5f);
        var grenade = (Grenade)BaseProjectile.Create(BulletType.GrenadeGoblin, Attacker, target, Place + Vector3.Up, Vector3.Forward, 5f);
        var (mark, ring) = (grenade._landingMark!, grenade._explosionIndicator);
        var landing = target.Transform.Position;
        var marked = 0;
        // A ring scale of zero means that the ring has not taken over yet. The three-second bound
        // ends the loop if it never does.
        for (Tick(); ring.LocalScale == Vector3.Zero && marked < 3 * Time.TicksPerSecond; Tick())
        {
            Assert.True(mark.SceneObject.IsActive);
            Assert.True(Vector3.Distance(landing, mark.Position) < 0.01f, $"{mark.Position} for {landing}");
            marked++;
        }

        Assert.True(marked > Time.TicksPerSecond / 2, $"marked for {marked} ticks");
        Assert.False(mark.SceneObject.IsActive);
        Assert.True(Vector3.Distance(landing.Flat, grenade.Transform.Position.Flat) < 0.5f);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void A_zone_ticks_once_a_second_and_spares_its_own_side(bool onEnter, int ticks)
    {
        Dummy(0f, 2f);
        var zone = DamageZones.OverTime(Hero.SceneObject, 3f);
        (zone.Attacker, zone._damageOnEnter) = (Attacker, onEnter);
        Tick(2);
        zone.Activate(true);
        // In 2.5 seconds the ticks fall at 1 and 2, which makes two hits; damage on entering adds
        // one at 0, which makes three.
        Pass(2.5f);
        Assert.Equal(ticks, Hits.Count);
        Assert.True(Attacker.IsHealthFull);
    }

    [Fact]
    public void A_hit_zone_strikes_its_cone_once_for_each_activation()
    {
        Hero.Transform.Forward = Vector3.Forward;
        // With _angle at 60 the dummy at 55 is struck and the one at -65 is not, so the angle
        // reaches that far to either side of forward.
        var inside = Dummy(55f, 2f);
        Dummy(-65f, 2f);
        var zone = DamageZones.Hit(Hero.SceneObject, 3f);
        (zone.Attacker, zone._angle) = (Attacker, 60f);
        Tick(2);
        // The second true follows no false and strikes nothing new. Four calls therefore give two
        // hits.
        foreach (var active in new[] { true, true, false, true })
            zone.Activate(active);
        Assert.Equal([inside, inside], Hits);
    }
}
