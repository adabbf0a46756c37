using Lumora.TestKit;
using Newtonsoft.Json.Linq;

namespace Lumora.Playtest;

/// <summary>The offers served without a server, and those the loopback server publishes, give only what the game has.</summary>
internal sealed class OfferSamplesRule : IContentRule
{
    public IEnumerable<string> FindProblems(ContentIndex content)
    {
        var now = Clock.UtcNow;
        JObject[] samples =
        [
            .. TestOffersProvider.Samples(now, () => 2),
            .. new[]
            {
                SampleOffers.ExplorerPack(now, TimeSpan.FromHours(1)), SampleOffers.ShardsPack(now, TimeSpan.FromHours(1)),
                SampleOffers.OneTimeChest(now),
            }.Select(raw => JObject.Parse(raw.ToJsonString())),
        ];
        var texts = Assets.Require<TextTable>(TextTable.AssetName).Rows.Keys;
        foreach (var offer in samples.Select(RemoteOffer.Create).OfType<RemoteOffer>())
        {
            if (!offer.IsValid)
                yield return $"The sample offer '{offer.Id}' cannot be read";

            var items = (offer.Loot.GuaranteedEquipment ?? []).Concat(offer.Loot.VariousEquipment ?? []);
            foreach (var item in items.Where(item => GameSettings.Instance.GetEquipmentDescriptor(item.EquipmentId) is null))
                yield return $"The sample offer '{offer.Id}' gives '{item.EquipmentId}', which the inventory lacks";

            string?[] keys = [offer.Data?.LocalizationKey, offer.Data?.LocalizationKey2];
            foreach (var key in keys.OfType<string>().Except(texts))
                yield return $"The sample offer '{offer.Id}' has no text \"{key}\"";
        }
    }
}
