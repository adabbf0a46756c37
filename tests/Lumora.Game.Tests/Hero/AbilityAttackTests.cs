/*
 * Checks ability attacks in a running fight: the spread of a projectile fan, the order in which a
 * strike series picks its targets, and the button that spends the charge. Attacks start through
 * AbilityAttack.Create or the button, and the results are read from the projectiles in flight, the
 * recorded hits and the attacker's list of active attacks.
 */
namespace Lumora.Game.Tests;

public sealed class AbilityAttackTests : FightTest
{
    /// <summary>
    /// Covers the edges of the spread: a lone projectile, a wide fan and a fan with no angle at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(1, 60f)]
    [InlineData(8, 100f)]
    [InlineData(4, 0f)]
    public void A_fan_fires_exactly_its_count_from_edge_to_edge(int count, float angle)
    {
        const AbilityAttackType type = AbilityAttackType.FrostTrinity;
        // Count and angle are read when the attack is created, so both are set before Create.
        Settings.GetAbilityDescriptor(type)!._count = count;
        ((BulletFanAbilityAttack)AbilityAttackFactory.Instance.GetTemplate(type)!)._angle = angle;

        AbilityAttack.Create(type, Attacker);

        Assert.Equal(count, InFlight.Count);
        // The last projectile lies half the angle to one side of the hero's forward, so 100
        // degrees put it at 50. A single projectile has no edges to span and flies straight ahead
        // whatever the angle.
        Assert.Equal(
            count == 1 ? 0f : angle / 2f, Hero.Transform.Forward.SignedAngleTo(InFlight[^1].Transform.Forward, Vector3.Up), 0.1f);
    }

    [Theory]
    [InlineData("Spikes")]
    [InlineData("DeathTurn")]
    public void Six_strikes_go_round_two_targets_and_then_the_ability_is_over(string ability)
    {
        var first = Dummy(60f, 4f);
        var second = Dummy(-60f, 4f);

        AbilityAttack.Create(Enum.Parse<AbilityAttackType>(ability), Attacker);
        Assert.Single(Attacker.ActiveAbilityAttacks);
        Pass(5f);

        (first, second) = Hits[0] == first ? (first, second) : (second, first);
        // Which dummy is struck first is left open; the swap above names them by the first hit,
        // and from there the strikes must alternate.
        Assert.Equal([first, second, first, second, first, second], Hits);
        Assert.Empty(Attacker.ActiveAbilityAttacks);
    }

    [Fact]
    public void The_button_launches_the_weapons_ability_only_when_it_is_charged()
    {
        Save.EnsureItemEquipped("ember_sword", ItemRarity.Common);
        var button = Scenes.Find<AbilityAttackButton>()!;
        // With no charge the press must start nothing.
        button.UseAbilityAttack();
        Assert.Empty(Attacker.ActiveAbilityAttacks);

        Save.AbilityCharge = Settings.AbilityChargeValue;
        button.UseAbilityAttack();
        Assert.Equal([AbilityAttackType.FireRing], Attacker.ActiveAbilityAttacks);
        // Launching uses up the whole charge.
        Assert.Equal(0f, Save.AbilityCharge);
    }
}
