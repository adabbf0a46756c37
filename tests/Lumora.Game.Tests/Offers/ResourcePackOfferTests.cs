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
        Assert.Equal("15", sign.Text);
    }
}
