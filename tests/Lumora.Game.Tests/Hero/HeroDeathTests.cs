/*
 * Checks the hero's death, the offer to revive him, and what happens when he is knocked down. The
 * constructor builds a battle zone with two respawn points, counts the Killed and Revived events,
 * and gives him 250 money. Fall kills him and returns the open offer one second into its
 * countdown; tests then press its buttons and compare the counts with what was paid.
 */
namespace Lumora.Game.Tests;

public sealed class HeroDeathTests : HeroTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so both counts start at zero.
    /// </summary>
    private int _killed;
    private int _revived;

    public HeroDeathTests()
    {
        EnterYard("BattleZone", """{ "kind": "respawn-point", "each": [[4, 0], [-7, 0]] }""");
        Hero.Killed += () => _killed++;
        Hero.Revived += () => _revived++;
        Save.SetMoney(250, null);
    }

    private static RevivePlayerScreen? Offer => UIScreenLayout.FindScreen<RevivePlayerScreen>();

    [Fact]
    public void Without_an_offer_the_death_is_final_and_the_level_restarts()
    {
        Tune("""{ "_playerCharacterSettings": { "_allowRevive": [false] } }""");
        // Kept because Hero may be another object once the level has restarted.
        var fallen = Hero;
        fallen.Health.FakeKill();

        // Killed must come between 1.4 and 1.6 s after the blow.
        TickSeconds(1.4f);
        Assert.Equal(0, _killed);
        TickSeconds(0.2f);
        Assert.Equal(1, _killed);
        TickSeconds(4f);
        Assert.False(fallen.Exists());
    }

    [Fact]
    public void A_revive_bought_at_the_last_moment_counts_and_is_charged_once()
    {
        var offer = Fall(respawn: true);
        // With the second spent in Fall, this is 4.85 s into the countdown, just before it ends.
        TickSeconds(3.85f);
        Click(offer._resourceButton);
        Click(offer._resourceButton);
        TickSeconds(2f);

        // A revive costs 100, so a second charge would leave 50. He stands at the respawn point at
        // x 4, which is nearer than the one at -7.
        Assert.Equal((1, 0, 150), (_revived, _killed, Save.GetMoney()));
        Assert.True(Hero.Health.IsHealthFull);
        Assert.Equal(4f, Place.X, 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_that_the_ring_runs_out_under_still_revives_when_let_go(bool byAd)
    {
        // Without tickets the other button offers an ad, which leaves his money at 250.
        Save.SetTickets(0, null);
        var offer = Fall();
        Button button = byAd ? offer._ticketRewardedVideoButtonModule.RewardedButton.Button : offer._resourceButton.Button;
        TickSeconds(3.9f);
        Input.SendPointerMove(button.UiRect.ScreenRect.Center);
        Input.SendPointerButton(true);
        // The button is held from 4.9 to 5.2 s, across the end of the countdown.
        TickSeconds(0.3f);
        LetGo();
        TickUntil(() => Offer is null);
        Tick(2);

        Assert.Equal((1, 0, byAd ? 250 : 150), (_revived, _killed, Save.GetMoney()));
    }

    [Fact]
    public void A_declined_offer_sells_nothing_while_it_closes()
    {
        var offer = Fall();
        Click(offer._closeButton);
        // This click lands while the closed offer is still going away, and must neither charge nor
        // revive him.
        Click(offer._resourceButton);
        TickSeconds(1f);

        Assert.Equal((0, 1, 250), (_revived, _killed, Save.GetMoney()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_ticket_revives_and_so_does_an_ad_that_outlasts_the_countdown(int tickets)
    {
        Save.SetTickets(tickets, null);
        var module = Fall()._ticketRewardedVideoButtonModule;
        TickSeconds(3f);
        Click(module);
        TickUntil(() => Offer is null);
        Tick(2);

        // Two tickets become one; with none the ad revives him and the count stays at zero.
        Assert.Equal((1, 0, Math.Max(0, tickets - 1)), (_revived, _killed, Save.GetTickets()));
    }

    [Fact]
    public void A_hard_hit_throws_him_back_and_a_held_key_walks_him_on_afterwards()
    {
        Input.SendKey(Key.UpArrow, true);
        Tick();
        var start = Place;
        // The source stands on his left, so he is thrown five units to the right; the held key
        // must not move him until he is up.
        Hero.Health.TakeDamage(Spawn(new DamageSource(), start + Vector3.Left), 1f, debuf: KnockDown);
        TickSeconds(1.4f);
        Assert.True(Vector3.Distance(start + Vector3.Right * 5f, Place) < 0.3f, $"{Place - start}");

        TickSeconds(0.5f);
        Assert.True(Place.Z > start.Z + 1f);
    }

    [Theory]
    [InlineData(false, 1.2f)]
    [InlineData(true, 0.5f)]
    [InlineData(true, 2.5f)]
    public void Killed_while_he_is_down_he_does_not_get_up(bool tentacle, float after)
    {
        if (tentacle)
            Hero.FakeDeathAndAlive();
        else
            Hero.Health.TakeDamage(null, 1f, debuf: KnockDown);
        TickSeconds(after);
        Hero.Health.FakeKill();
        // Long enough for a knocked-down hero to be back on his feet, had he lived.
        TickSeconds(3f);

        var place = Place;
        Input.SendKey(Key.UpArrow, true);
        Tick(10);
        Assert.Equal(place, Place);
    }

    private static DebufDescriptor KnockDown => DebufDescriptor.Create(DamageType.HardAttack, 1f, 0f);

    /// <summary>Returns one second into the countdown.</summary>
    private static RevivePlayerScreen Fall(bool respawn = false)
    {
        Hero.Health.TakeDamage(null, CharacterHealth.KillValue, respawnAtNearestPoint: respawn);
        TickUntil(() => Offer is not null);
        // Waits in the tests add to this second when they aim at the countdown's end.
        TickSeconds(1f);
        return Offer!;
    }
}
