/*
 * Checks the ways a hero regains health: springs, hearts, and the tip that sends him to one when
 * he is low. Tests build a yard with two springs, set his health directly, warp him beside a
 * spring or away from it, and let game time run. The waits matter, since they fall just short of
 * or just past the stay that a spring needs.
 */
namespace Lumora.Game.Tests;

public sealed class HealingTests : HeroTest
{

    [Fact]
    public void A_spring_heals_the_wounded_once_after_an_unbroken_stay()
    {
        EnterSprings();
        StandAt(-4f, 3f);
        // Three seconds at full health must not use the spring up, nor count towards the stay that
        // heals him now.
        Hero.Health.Value = 1f;
        StandAt(-4f, 1.5f);
        // Stepping away breaks the stay: 1.5 s before and 1.5 s after do not add up, while 1.5 +
        // 0.6 = 2.1 s without a break heals.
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
        EnterSprings();
        Tune("""{ "_healingSettings": { "_healingFountainForVideo": true } }""");
        Save.SetTickets(3, null);
        Hero.Health.Value = 1f;
        StandAt(-4f, 2.2f);
        // The first spring has healed him for free by now, so he is wounded again for the second.
        Hero.Health.Value = 1f;
        StandAt(4f, 3f);
        Assert.False(Hero.Health.IsHealthFull);

        var button = Assert.Single(HealingFountainButtonFactory.Instance.ActiveProducts);
        Click(button);
        // The second click must not take another ticket: 3 become 2, not 1.
        Click(button);
        TickSeconds(0.3f);
        Assert.Equal((true, 2), (Hero.Health.IsHealthFull, Save.GetTickets()));
        Assert.Empty(HealingFountainButtonFactory.Instance.ActiveProducts);
    }

    [Fact]
    public void A_heart_waits_until_he_is_hurt()
    {
        EnterSprings();
        var heart = HealthResource.Create(new Vector3(0f, 0f, -7f));
        TickSeconds(1.5f);
        Assert.False(heart.IsReadyToCollect());

        Hero.Health.Value = Hero.Health.InitialValue / 2f;
        Assert.True(heart.IsReadyToCollect());
        heart.Collect(Hero.Transform);
        TickSeconds(1.5f);
        // The heart gives a quarter of full health: from 0.5 to 0.75.
        Assert.Equal(0.75f, Hero.Health.NormalizedValue, 0.01f);
    }

    /// <summary>
    /// Left low after the island's first slimes, the hero walked about for a quarter of an hour a few steps from the fountain
    /// that would have filled him up: nothing gives health back by itself, and nothing said where it comes from. Away from the
    /// fights' levels no potion's button shows, so a potion in the bag is not what he is sent to.
    /// </summary>
    [Theory]
    [InlineData("BattleZone", false, true, LowHealthTip.FountainKey)]
    [InlineData("BattleZone", true, true, LowHealthTip.PotionKey)]
    [InlineData("BattleZone", true, false, LowHealthTip.TravelKey)]
    [InlineData("Island", true, true, LowHealthTip.TravelKey)]
    public void Once_in_a_level_a_hero_low_on_health_after_a_fight_is_told_where_it_comes_back(
        string traits, bool spent, bool potion, string key)
    {
        EnterSprings(traits);
        if (spent)
        {
            foreach (var x in (float[])[-4f, 4f])
            {
                // He is wounded before each stay, because a spring is spent only by healing.
                Hero.Health.Value = 1f;
                StandAt(x, 3f);
            }

            StandAt(0f, 0.1f);
            Assert.All(Scenes.FindAll<HealingFountain>(), fountain => Assert.True(fountain.IsSpent));
        }

        if (potion)
            Save.AddResource(GameSaveData.PlayerStorage, ResourceType.HealthPotion, 1, null);
        var told = key.Localized();
        bool IsTold() => IsSaid(told);
        var health = Hero.Health;

        health.Value = health.InitialValue * 0.5f;
        TickSeconds(LowHealthTip.CalmSeconds + 1f);
        Assert.False(IsTold(), "Told with half his health.");

        // Half his health is still too much for the tip, a fifth is low enough.
        health.Value = health.InitialValue * 0.2f;
        TickSeconds(LowHealthTip.CalmSeconds + 0.5f);
        Assert.True(IsTold(), $"Not told \"{told}\".");
        TickSeconds(LowHealthTip.ShowSeconds);
        Assert.False(IsTold(), "The tip stays.");

        // Filling him up for a tick makes the next drop a new one, so only the limit of one tip a
        // level can keep it silent.
        health.Value = health.InitialValue;
        Tick();
        health.Value = health.InitialValue * 0.2f;
        TickSeconds(LowHealthTip.CalmSeconds + 1f);
        Assert.False(IsTold(), "Told twice in a level.");
    }

    /// <summary>
    /// With springs at x -6 and 6, standing at -4 or 4 is two units from one of them, and 0 is out
    /// of reach of both.
    /// </summary>
    private static void EnterSprings(string traits = "BattleZone") =>
        EnterYard(traits, """{ "kind": "healing-spring", "each": [[-6, 0], [6, 0]] }""");

    private static void StandAt(float x, float seconds)
    {
        Hero._agent.Warp(new Vector3(x, 0f, 0f));
        TickSeconds(seconds);
    }
}
