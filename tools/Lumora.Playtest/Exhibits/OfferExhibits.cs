/*
 * Builds sample offers as JSON and opens the offer screen on each, once per colour and then for
 * several kinds of offer. Popup is the common path: it turns the JSON into a RemoteOffer,
 * completes its equipment and shows the screen, then runs an optional further step. Older goes
 * through Popup too, and uses that step to swap the full popup for the older one once the screen
 * takes input.
 */
using System.Text.Json.Nodes;
using Lumora.TestKit;
using Newtonsoft.Json.Linq;

namespace Lumora.Playtest;

/// <summary>The remote offer's popup in each of its colours and states, and its HUD buttons.</summary>
internal sealed class OfferExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        .. Enum.GetValues<ResourceSpecialOfferColor>().Select(color => Popup($"{color}".ToLowerInvariant(), () =>
            SampleOffers.ExplorerPack(Clock.UtcNow, TimeSpan.FromHours(3), color: (int)color))),
        Popup("shards", () => SampleOffers.ShardsPack(Clock.UtcNow, TimeSpan.FromMinutes(40))),
        Popup("one-time", () => SampleOffers.OneTimeChest(Clock.UtcNow)),
        Popup("last-chance", () => SampleOffers.OneTimeChest(Clock.UtcNow), stage =>
        {
            // Current may still be null here, which counts as not ready. The close button is
            // clicked only once the popup takes input, and the picture shows what that click leads
            // to.
            stage.WaitUntil(() => RemoteOfferScreen.Current?.TakesInput == true, "the popup to open");
            stage.Click(RemoteOfferScreen.Current!.Popup!._closeButton);
            stage.Wait(0.5f);
        }),
        Older("shards", () => SampleOffers.ShardsPack(Clock.UtcNow, TimeSpan.FromMinutes(40))),
        Older("one-time", () => SampleOffers.OneTimeChest(Clock.UtcNow, color: 5)),
        Older("timeless", () => SampleOffers.Offer("offer-runes", "offer-runes_1", null, 10, offerType: 1, "offerrunes",
            new JsonObject
            {
                ["Resources"] = new JsonArray(
                    [.. new[] { "RuneArmor", "RuneCape", "RuneHelmet", "RuneShield", "RuneWeaponAxe", "RuneWeaponSword" }
                        .Select(rune => new JsonObject { ["ResourceType"] = rune, ["Amount"] = 10 })]),
            },
            new JsonObject { ["Color"] = 6 })),
    ];

    /// <summary>
    /// The older popup of an offer's resources, which nothing in play opens: shown where the offer's screen holds its
    /// popup, in place of the full one.
    /// </summary>
    private static Exhibit Older(string name, Func<JsonObject> offer) =>
        Popup($"older-{name}", offer, stage =>
        {
            // Read only in this later step, when Popup has already shown the screen and there is a
            // current one.
            var screen = RemoteOfferScreen.Current!;
            stage.WaitUntil(() => screen.TakesInput, "the popup to open");
            // The full popup is hidden and not destroyed, because the next line still reads its
            // offer.
            screen.Popup!.SceneObject.SetActive(false);
            RemoteOfferScreenPopup.Create(screen.Popup.Offer!, screen._popupParent.Transform);
            stage.Wait(1f);
        });

    /// <summary>
    /// The offer comes as a function so that it is built when the exhibit is shown: its times are
    /// then reckoned from that moment, and not from when the exhibits were listed.
    /// </summary>
    private static Exhibit Popup(string name, Func<JsonObject> offer, Action<Stage>? then = null) =>
        ScreenExhibit.Of($"{nameof(RemoteOfferScreen)}-{name}", () =>
        {
            // Spawned only when there is none, so that an instance that is already there is used
            // again.
            if (ResourceSpecialOfferIconFactory.NullableInstance is null)
                Pools.Spawn<ResourceSpecialOfferIconFactory>();
            // The sample is a System.Text.Json object and RemoteOffer takes a Newtonsoft one, so
            // it crosses over as text.
            var remote = new RemoteOffer(JObject.Parse(offer().ToJsonString()));
            RemoteOffersManager.ActualizeOfferEquipment(remote);
            RemoteOfferScreen.Show(new RemoteOfferScreen.Parameters(remote, null, null));
        }, then);
}
