/*
 * Gathers sample offers from two sources, brings them to one JSON form and runs each through the
 * game's own offer parser. An offer the parser refuses is reported and skipped; one it accepts
 * must also be valid and name only text keys found in the text table.
 */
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
        foreach (var raw in samples)
        {
            if (Refusal(raw) is { } refusal)
            {
                yield return $"The game drops the sample offer '{raw["id"]}': {refusal}";
                continue;
            }

            var offer = (RemoteOffer)RemoteOffer.Create(raw);
            if (!offer.IsValid)
                yield return $"The sample offer '{offer.Id}' cannot be read";

            // Either key may be null, and OfType drops those. Except also removes repeats, so a
            // missing key used twice is reported once.
            string?[] keys = [offer.Data?.LocalizationKey, offer.Data?.LocalizationKey2];
            foreach (var key in keys.OfType<string>().Except(texts))
                yield return $"The sample offer '{offer.Id}' has no text \"{key}\"";
        }
    }

    /// <summary>
    /// Turns the parser's exception into a message, since an iterator cannot yield inside a try
    /// that has a catch. Other exception types pass through and stop the check.
    /// </summary>
    private static string? Refusal(JObject raw)
    {
        try
        {
            RemoteOffer.Create(raw);
            return null;
        }
        catch (InvalidDataException error)
        {
            return error.Message;
        }
    }
}
