namespace Lumora.Game.Tests;

public sealed class HealingTests : HeroTest
{
    public HealingTests() => EnterYard("BattleZone", """{ "kind": "healing-spring", "each": [[-6, 0], [6, 0]] }""");

    [Fact]
    public void A_spring_heals_the_wounded_once_after_an_unbroken_stay()
    {
        StandAt(-4f, 3f);
        Hero.Health.Value = 1f;
        StandAt(-4f, 1.5f);
        StandAt(0f, 0.1f);
        StandAt(-4f, 1.5f);
        Assert.False(Hero.Health.IsHealthFull);
        TickSeconds(0.6f);
        Assert.True(Hero.Health.IsHealthFull);

        Hero.Health.Value = 1f;
        StandAt(0f, 0.1f);
        StandAt(-4f, 3f);
        Assert.False(Hero.Health.IsHealthFull);
    }

    [Fact]
    public void The_second_spring_of_a_level_can_cost_a_ticket()
    {
        Tune("""{ "_healingSettings": { "_healingFountainForVideo": true } }""");
        Save.SetTickets(3, null);
        Hero.Health.Value = 1f;
        StandAt(-4f, 2.2f);
        Hero.Health.Value = 1f;
        StandAt(4f, 3f);
        Assert.False(Hero.Health.IsHealthFull);

        var button = Assert.Single(HealingFountainButtonFactory.Instance.ActiveProducts);
        Click(button);
        Click(button);
        TickSeconds(0.3f);
        Assert.Equal((true, 2), (Hero.Health.IsHealthFull, Save.GetTickets()));
        Assert.Empty(HealingFountainButtonFactory.Instance.ActiveProducts);
    }

    [Fact]
    public void A_heart_waits_until_he_is_hurt()
    {
        var heart = HealthResource.Create(new Vector3(0f, 0f, -7f));
        TickSeconds(1.5f);
        Assert.False(heart.IsReadyToCollect());

        Hero.Health.Value = Hero.Health.InitialValue / 2f;
        Assert.True(heart.IsReadyToCollect());
        heart.Collect(Hero.Transform);
        TickSeconds(1.5f);
        Assert.Equal(0.75f, Hero.Health.NormalizedValue, 0.01f);
    }

    private static void StandAt(float x, float seconds)
    {
        Hero._agent.Warp(new Vector3(x, 0f, 0f));
        TickSeconds(seconds);
    }
}
