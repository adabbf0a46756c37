/*
 * Checks what resource offers standing in the yard pour out. A test puts the offer's configuration
 * into the settings, builds a handler on a bare scene object, calls GiveOffer and lets three
 * seconds pass, then adds up the plank pickups found in the scene. The settings must be in place
 * before the handler is added and ticked, since the sign's text comes from them.
 */
namespace Lumora.Game.Tests;

public sealed class ResourcePackOfferTests : GatheringTest
{
    public ResourcePackOfferTests() => EnterYard("Island");

    [Fact]
    public void A_taken_pack_pours_out_the_amount_it_showed_and_shows_the_next_one()
    {
        Settings._resourceOfferSettings._resourcePackOfferCongifs =
            [new ResourcePackOfferConfig { _type = ResourceType.WoodenPlank, _resourceOfferAmount = [10, 5] }];
        var site = new SceneObject("Pack") { Transform = { Position = Vector3.Right * 8f } };
        var view = site.AddChild("View");
        var sign = UiRect.Create("Sign", site.Transform).Add(new TextLabel());
        var pack = site.Add(new ResourcePackOfferHandler
        {
            _resourceType = ResourceType.WoodenPlank,
            _viewBase = view.Transform,
            _offerAmountText = sign,
            _availableAfterDelay = false,
        });
        Tick();
        Assert.Equal("10", sign.Text);

        pack.GiveOffer();
        Pass(3f);

        Assert.Equal(10, Scenes.FindAll<Resource>().Where(pickup => pickup.Type == ResourceType.WoodenPlank).Sum(pickup => pickup.Amount));
        // The configured amounts add up: after 10 the sign shows 10 + 5 = 15, not 5.
        Assert.Equal("15", sign.Text);
    }

    /// <summary>
    /// The count is two thirds of the amount, rounded down: 60 gives 40, 15 gives 10, and 7 gives
    /// 4.
    /// </summary>
    [Theory]
    [InlineData(true, 60, 40)]
    [InlineData(true, 15, 10)]
    [InlineData(false, 60, 40)]
    [InlineData(false, 7, 4)]
    public void An_offer_pours_out_its_amount_in_at_most_two_thirds_as_many_even_pickups(bool isPack, int amount, int most)
    {
        var site = new SceneObject("Offer") { Transform = { Position = Vector3.Right * 8f } };
        if (isPack)
        {
            Settings._resourceOfferSettings._resourcePackOfferCongifs =
                [new ResourcePackOfferConfig { _type = ResourceType.WoodenPlank, _resourceOfferAmount = [amount] }];
            var sign = UiRect.Create("Sign", site.Transform).Add(new TextLabel());
            var pack = site.Add(new ResourcePackOfferHandler
            {
                _resourceType = ResourceType.WoodenPlank,
                _viewBase = site.AddChild("View").Transform,
                _offerAmountText = sign,
                _availableAfterDelay = false,
            });
            Tick();
            pack.GiveOffer();
        }
        else
        {
            Settings._resourceOfferSettings._resourceOfferCongifs = [new ResourceOfferConfig { _type = ResourceType.WoodenPlank }];
            site.Add(new ResourceOfferHandler { _resourceType = ResourceType.WoodenPlank }).GiveOffer(amount);
        }

        Pass(3f);

        var pickups = Scenes.FindAll<Resource>().Where(pickup => pickup.Type == ResourceType.WoodenPlank).ToList();
        Assert.Equal(amount, pickups.Sum(pickup => pickup.Amount));
        Assert.Equal(most, pickups.Count);
        // Even means that sizes differ by one at most: 7 in 4 pickups is 2, 2, 2 and 1.
        Assert.InRange(pickups.Max(pickup => pickup.Amount) - pickups.Min(pickup => pickup.Amount), 0, 1);
    }
}
