/*
 * Checks three small AI parts by themselves, without loading a level: avoidance numbering, trigger
 * sizing and spike movement.
 */
namespace Lumora.Game.Tests;

public sealed class AIPiecesTests : EngineTest
{
    [Fact]
    public void AgentsOfAGroupAreNumberedByHowManyAreEnabled()
    {
        List<AIAgentPriority> agents = [Agent(50), Agent(50), Agent(50), Agent(10)];
        agents[1].Enabled = false;
        agents.Add(Agent(50));
        // An agent gets its base priority plus the number enabled in its group, itself included.
        // With one of three disabled, the newcomer gets 50 + 3 = 53 again; the others keep their
        // numbers, and the group of 10 counts separately.
        Assert.Equal([51, 52, 53, 11, 53], agents.Select(agent => agent._agent.AvoidancePriority));

        static AIAgentPriority Agent(int priority) =>
            Spawn(new AIAgentPriority { _agent = Spawn(new NavAgent()), _priority = priority });
    }

    [Theory]
    [InlineData(false, 6f, 4f)]
    [InlineData(true, 6f, 6f)]
    [InlineData(true, 3f, 4f)]
    public void ATriggerIsNeverLowerThanItIsWide(bool keepHeight, float height, float expected)
    {
        var capsule = Spawn(new CapsuleCollider { Height = height });
        Spawn(new AIHealthTrigger { _damageSource = Spawn(new DamageSource()), _trigger = capsule, _keepHeight = keepHeight })
            .SetRadius(2f);
        // The height is at least twice the radius, here 4. Keeping the height preserves 6 but
        // still raises 3 to 4.
        Assert.Equal((2f, expected), (capsule.Radius, capsule.Height));
    }

    [Fact]
    public void SpikesTurnBackFromWhereverTheyAre()
    {
        var trap = new SceneObject("Trap");
        var (mesh, zone) = (trap.AddChild("Mesh").Transform, trap.Add(new HitDamageZone()));
        var (show, hide) = (trap.AddChild("Show", Vector3.Up).Transform, trap.AddChild("Hide").Transform);
        var spikes = trap.Add(new SpikesDamageZoneSource { _damageZone = zone, _mesh = mesh, _show = show, _hide = hide });
        spikes.Activate(true);
        Tick(3);
        // After three ticks the mesh is only part of the way up, yet the zone is already active.
        // Turning back from here must end exactly at the hidden position.
        Assert.True(zone._active && mesh.Position.Y is > 0.1f and < 0.9f);

        spikes.Activate(false);
        Tick(13);
        Assert.Equal((false, 0f), (zone._active, mesh.Position.Y));
    }
}
