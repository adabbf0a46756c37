/*
 * Gathers the rules for presenting an offer and preparing its equipment: which icons fill the
 * slots, how rewards split between grids, how colours map, when an owned item is swapped, and how
 * pooled icons are reused. The theories call pure functions with small tables. The equipment tests
 * write items to the save first, because the swap compares the offer with what the player owns and
 * stores its choice under the offer's id.
 */
using Newtonsoft.Json.Linq;

namespace Lumora.Game.Tests;

public sealed class RemoteOfferTests : OffersTest
{
    /// <summary>
    /// Spare slots are filled by repeating a resource: Money and Ticket in three slots become Money
    /// Ticket Ticket. Ruby, Emerald and Sapphire together collapse into one Diamond, while two of
    /// them stay separate. Wood is not shown, and alone it leaves the slots to Money.
    /// </summary>
    [Theory]
    [InlineData("Money Wood Ticket", 3, "Money Ticket Ticket")]
    [InlineData("Ruby Money", 3, "Money Money Ruby")]
    [InlineData("Ruby Emerald Sapphire Money Ticket", 3, "Diamond Money Ticket")]
    [InlineData("Wood", 3, "Money Money Money")]
    [InlineData("Ruby Emerald Sapphire Money", 4, "Diamond Money Money Money")]
    [InlineData("Ruby Emerald", 2, "Emerald Ruby")]
    public void AnOfferIconShowsItsResourcesSlotBySlot(string rewards, int slots, string shown)
    {
        var supported = rewards.Split(' ').Select(Enum.Parse<ResourceType>).Where(SmartOfferIcon.SupporterResources.Contains).ToList();
        Assert.Equal(shown, string.Join(' ', SmartOfferIcon.Arrange(supported, slots).Take(slots)));
    }

    /// <summary>
    /// Up to four rewards share grid 1. Beyond that the first half goes to grid 2, and an odd total
    /// gives it the extra one: 5 splits into 3 and 2, 9 into 5 and 4.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 1, 1, 1, 1 })]
    [InlineData(5, new[] { 2, 2, 2, 1, 1 })]
    [InlineData(8, new[] { 2, 2, 2, 2, 1, 1, 1, 1 })]
    [InlineData(9, new[] { 2, 2, 2, 2, 2, 1, 1, 1, 1 })]
    public void PastFourRewardsTheFirstHalfGoesToTheUpperGrid(int total, int[] grids) =>
        Assert.Equal(grids, Enumerable.Range(0, total).Select(i => RemoteOfferFullScreenPopup.GetGridLayoutFor(total, i)));

    /// <summary>
    /// Values without a match, such as 0 and 42, fall back to 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(6, 6)]
    [InlineData(0, 1)]
    [InlineData(42, 1)]
    public void ABundlesColourHasItsOfferColour(int store, int offer) =>
        Assert.Equal((ResourceSpecialOfferColor)offer, ColorMatchHelper.ResourceSpecialOfferColorByStoreColor((IAPStoreColorType)store));

    [Fact]
    public void AVariousItemThePlayerOwnsIsSwappedOnceForGoodAndAGuaranteedOneNever()
    {
        // Both items are owned at a higher rarity than the offer gives, yet just the cap may be
        // swapped, because the blade is listed as guaranteed.
        Save.CollectItem(new EquipmentItem("cap", ItemRarity.Legendary, 1), null);
        Save.CollectItem(new EquipmentItem("blade", ItemRarity.Legendary, 1), null);
        var offer = Kit();

        RemoteOffersManager.ActualizeOfferEquipment(offer);
        Assert.Equal(["blade", "hood"], offer.Loot.EquipmentRewards.Select(item => item.EquipmentId));
        // The substitute takes the offered Epic rarity, not the Legendary of the owned cap.
        Assert.Equal(ItemRarity.Epic, offer.Loot.EquipmentRewards[1].Rarity);
        // A second pass must not add another item or swap again.
        RemoteOffersManager.ActualizeOfferEquipment(offer);
        Assert.Equal(2, offer.Loot.EquipmentRewards.Count);

        SaveAndRestart();
        // Editing the saved substitute tells a remembered choice from a fresh one: a new pick
        // would give "hood" again, while the stored override gives "cap-substitute".
        Save.OffersEquipmentOverrides["offer-kit"].Overrides[0]._newString = "cap-substitute";
        var again = Kit();
        RemoteOffersManager.ActualizeOfferEquipment(again);
        // Rewards come with equipment first and resources after it, which is why the first two can
        // be cast.
        Assert.Equal(["blade", "cap-substitute"], again.CreateRewards().Take(2).Select(reward => ((EquipmentReward)reward).Item!.ID));
        Assert.Equal([ResourceType.Gold], again.CreateRewards().Skip(2).Select(reward => ((ResourceReward)reward).ResourceType));
    }

    /// <summary>
    /// The offer gives an Epic cap. Owning a Rare one leaves it in place, since the offer is still
    /// better; owning an Epic one is enough for a swap.
    /// </summary>
    [Theory]
    [InlineData("Rare", "cap")]
    [InlineData("Epic", "hood")]
    public void AVariousItemOwnedOnlyAtALowerRarityIsKept(string owned, string offered)
    {
        Save.CollectItem(new EquipmentItem("cap", Enum.Parse<ItemRarity>(owned), 1), null);
        var offer = Kit();
        RemoteOffersManager.ActualizeOfferEquipment(offer);
        Assert.Equal(offered, offer.Loot.EquipmentRewards[1].EquipmentId);
    }

    [Fact]
    public void AnOfferIconTakenAgainFromItsPoolStandsInItsNewViewAsItsTemplateDoes()
    {
        // The position and scale are deliberately not the defaults, so an icon that was merely
        // reset to zero and one would fail the comparison.
        var template = Scenes.BuildTemplate(() => new SceneObject("Chest", transform: new Transform
        {
            LocalPosition = new Vector3(0f, -0.4f, 0.2f),
            LocalScale = new Vector3(0.8f),
        }).Add(new ResourceSpecialOfferIcon { _type = "offer1small" }));
        Spawn(new ResourceSpecialOfferIconFactory { _templates = [template] });
        var (first, second) = (new SceneObject("First view").Transform, new SceneObject("Second view").Transform);
        (first.LocalPosition, second.LocalPosition) = (new Vector3(300f, 0f, 0f), new Vector3(-300f, 50f, 0f));

        var icon = ResourceSpecialOfferIcon.Create("offer9", small: true, layer: 5, first, iconIndex: 2)!;
        // The icon is moved before it goes back to the pool, so a leftover position would show
        // when it is taken again.
        icon.Transform.LocalPosition += Vector3.One;
        icon.Destroy();
        var again = ResourceSpecialOfferIcon.Create("offer7", small: true, layer: 6, second, iconIndex: 0)!;

        // Being the same object proves that the pool was used; the remaining checks would mean
        // little for a new copy.
        Assert.Same(icon, again);
        Assert.Same(second, again.Transform.Parent);
        // Local values must equal the template's although the second view lies elsewhere, so the
        // icon has to be attached without keeping its world position.
        Assert.Equal((template.Transform.LocalPosition, template.Transform.LocalScale), (again.Transform.LocalPosition, again.Transform.LocalScale));
        Assert.Equal(6, again.SceneObject.Layer);
        Assert.Null(ResourceSpecialOfferIcon.Create("pack_wood", small: false, layer: 5, second, iconIndex: 0));
    }

    /// <summary>
    /// Builds a new offer with the same ids on each call, so a swap seen in a second kit can come
    /// from the save and not from the first object. The empty customData is there because an offer
    /// without that field counts as invalid.
    /// </summary>
    private static RemoteOffer Kit() => new(new JObject
    {
        ["id"] = "offer-kit",
        ["uniqueId"] = "offer-kit_1",
        ["loot"] = new JObject
        {
            ["Resources"] = new JArray(new JObject { ["ResourceType"] = "Gold", ["Amount"] = 5 }),
            ["GuaranteedEquipment"] = new JArray(new JObject { ["EquipmentId"] = "blade", ["Rarity"] = "Rare" }),
            ["VariousEquipment"] = new JArray(new JObject { ["EquipmentId"] = "cap", ["Rarity"] = "Epic" }),
        },
        ["customData"] = new JObject(),
    });
}
