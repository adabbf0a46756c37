namespace Lumora.Game.Tests;

public sealed class HeroAttackTests : FightTest
{
    public HeroAttackTests() => Save.EnsureItemEquipped("steel_sword_new", ItemRarity.Common);

    [Fact]
    public void A_swing_hits_the_most_urgent_targets_in_its_cone_once_a_period()
    {
        var nearest = Dummy(0f, 1.5f);
        Tick(2);
        var beside = Dummy(50f, 2f);
        Dummy(-75f, 2f);
        Dummy(-35f, 1.4f)._priority = 60;
        Dummy(25f, 2.3f)._weaponMask = "wooden_bow";

        Pass(0.5f);
        Assert.Equal([nearest, beside], Hits.OrderBy(hit => hit.Transform.Position.X));
        Assert.Equal(2, SimpleCounterFactory.Instance.ActiveProducts.Count(counter => counter.Value < 0));
        Pass(0.7f);
        Assert.Equal(4, Hits.Count);
    }

    [Fact]
    public void A_foe_behind_a_standing_hero_is_turned_to_and_struck_within_the_swing()
    {
        var behind = Dummy(180f, 2f);
        Pass(0.6f);
        Assert.Equal([behind], Hits);
        Assert.True(Vector3.Dot(Hero._attack.Transform.Forward, (behind.Transform.Position - Place).Flat.Normalized) > 0.9f);
    }

    [Fact]
    public void A_target_behind_a_wall_is_left_alone_until_the_wall_is_gone()
    {
        Dummy(0f, 2f);
        var wall = new SceneObject("Wall")
            .Add(new BoxCollider { Center = Place + new Vector3(0f, 1f, 1f), Size = new(4f, 3f, 0.2f) });
        Pass(1.5f);
        Assert.Empty(Hits);

        wall.Enabled = false;
        Pass(1f);
        Assert.NotEmpty(Hits);
    }

    [Fact]
    public void Who_stands_in_reach_is_judged_again_when_the_weapon_changes()
    {
        Save.EnsureItemEquipped("wooden_bow", ItemRarity.Common);
        Tick(2);
        var boar = Dummy(0f, 5f);
        boar._weaponMask = PlayerCharacterAnimalThreat.HuntingBow;
        var slime = Dummy(90f, 5f);
        Tick(2);
        Assert.Equal([slime], Hero._attack.Targets);

        Hero.GetInChildren<CharacterInventory>()!.EquipHuntingInventory(PlayerCharacterAnimalThreat.HuntingBow);
        Tick(2);
        Assert.Equal([boar, slime], Hero._attack.Targets.OrderBy(target => target.Transform.Position.X));

        Hero.GetInChildren<CharacterInventory>()!.EquipInventoryItem(EquipmentItemType.Weapon, "wooden_bow");
        Tick(2);
        Assert.Equal([slime], Hero._attack.Targets);
    }
}
