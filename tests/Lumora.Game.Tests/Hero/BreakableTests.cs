/*
 * Checks that the hero, given a sword and three seconds beside a crate, breaks it without any
 * order to attack, and that exactly one broken copy is left active.
 */
namespace Lumora.Game.Tests;

public sealed class BreakableTests : HeroTest
{
    [Theory]
    [InlineData("Island")]
    [InlineData("BattleZone")]
    public void A_crate_beside_him_breaks_under_his_swing(string traits)
    {
        Save.EnsureItemEquipped("wooden_sword_new", ItemRarity.Common);
        EnterYard(traits, """{ "kind": "breakable", "type": "Bookcase_Jungle_01", "at": [0, 1.1] }""");
        var crate = Scenes.Find<EnemyResourceEmitter>()!;
        TickSeconds(3f);

        Assert.False(crate.Health!.Alive);
        Assert.Single(EnemyResourceEmitterBrokenFactory.Instance.ActiveProducts);
    }
}
