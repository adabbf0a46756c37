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
            stage.WaitUntil(() => RemoteOfferScreen.Current?.TakesInput == true, "the popup to open");
            stage.Click(RemoteOfferScreen.Current!.Popup!._closeButton);
            stage.Wait(0.5f);
        }),
    ];

    private static Exhibit Popup(string name, Func<JsonObject> offer, Action<Stage>? then = null) =>
        ScreenExhibit.Of($"{nameof(RemoteOfferScreen)}-{name}", () =>
        {
            if (ResourceSpecialOfferIconFactory.NullableInstance is null)
                Pools.Spawn<ResourceSpecialOfferIconFactory>();
            var remote = new RemoteOffer(JObject.Parse(offer().ToJsonString()));
            RemoteOffersManager.ActualizeOfferEquipment(remote);
            RemoteOfferScreen.Show(new RemoteOfferScreen.Parameters(remote, null, null));
        }, then);
}
