/*
 * Sets up what the offers tests share: a loopback server, the real client pointed at it, and the
 * service singleton that uses the client. A test calls RunService once to configure and start the
 * service, publishes offers on the server, then calls Update to fetch and sync them. Sample offers
 * take their end times from the game's clock.
 */
using System.Text.Json.Nodes;
using Newtonsoft.Json.Linq;

namespace Lumora.Game.Tests;

/// <summary>A game whose offers service fetches from a loopback offers server through the real client.</summary>
public abstract class OffersTest : SavedGameTest
{
    protected LoopbackOffersServer OffersServer { get; } = new();

    private protected static OffersService Service => OffersService.Instance;

    private protected string DocumentPath => Path.Combine(DataFolder.Path, OffersServiceData.FileName);

    public override void Dispose()
    {
        // The server goes first, then the base class tears the game down.
        OffersServer.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The two-second timeout bounds how long a stalled server can hold up a test.
    /// </summary>
    private protected ZavidoOffersProvider Client(string? testGroup = null, params int[] versions) =>
        new(new ZavidoOffersProviderConfig
        {
            Endpoint = OffersServer.Endpoint,
            OffersFactory = RemoteOffer.Create,
            TestGroup = testGroup,
            RequestTimeout = TimeSpan.FromSeconds(2),
        }.AddVersions(versions));

    /// <summary>
    /// With no arguments the service uses the HTTP client, has no game data to send and makes no
    /// automatic updates, so a fetch happens when the test asks for it.
    /// </summary>
    private protected void RunService(IOffersProvider? provider = null, Func<object?>? snapshot = null, bool autoUpdate = false)
    {
        Service.Configure(new OffersServiceConfig
        {
            OffersProvider = provider ?? Client(),
            GameDataSource = new GameDataSourceAction(snapshot ?? (() => null)),
            AutoUpdate = autoUpdate,
        });
        Await(Service.RunAsync(null, CancellationToken.None));
    }

    private protected bool Update() => Await(Service.UpdateOffersAsync());

    /// <summary>
    /// The sample is a System.Text.Json node and the offer reads Newtonsoft's, so it crosses over
    /// as text.
    /// </summary>
    private protected static RemoteOffer Offer(JsonObject raw) => new(JObject.Parse(raw.ToJsonString()));

    protected JsonObject Explorer(double hours = 2) => SampleOffers.ExplorerPack(Clock.UtcNow, TimeSpan.FromHours(hours));

    protected JsonObject Shards(double hours = 2) => SampleOffers.ShardsPack(Clock.UtcNow, TimeSpan.FromHours(hours));

    protected void ExpectWarning(string start) =>
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith(start));
}
