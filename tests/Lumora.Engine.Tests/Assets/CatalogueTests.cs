/*
 * Tests downloading and caching listed content against a loopback web server. Answer serves a
 * manifest built from _listed and the content itself, and _behaviour chooses how it fails. Tests
 * change these two fields between calls: _listed counts when the manifest is fetched by Connect,
 * _behaviour at every request.
 */
using System.Text;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;

namespace Lumora.Engine.Tests;

public sealed class CatalogueTests : EngineTest
{
    private const string Level = "levels/new.json";
    private const string Text = "a level from the server";

    private readonly LoopbackServer _server;
    /// <summary>
    /// The size and hash announced for the text; a body that differs from them must be rejected.
    /// </summary>
    private ContentFile _listed = ContentFile.Of(Encoding.UTF8.GetBytes(Text));
    private string _behaviour = "sound";

    public CatalogueTests() : base(() => Catalogue.Register("New", () => File.ReadAllText(Catalogue.PathOf(Level)), Level)) =>
        _server = new LoopbackServer(Answer);

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData("error", typeof(HttpRequestException))]
    [InlineData("wrong", typeof(InvalidDataException))]
    [InlineData("stall", typeof(TimeoutException))]
    public void AFailedDownloadKeepsNothingAndASoundOneServesOfflineLater(string behaviour, Type error)
    {
        // Connect while the server is still sound, as the manifest passes through Answer too and
        // would fail with it.
        Connect();
        (_behaviour, Catalogue.StallTimeout) = (behaviour, TimeSpan.FromSeconds(behaviour == "stall" ? 0.2 : 20));
        Assert.Throws(error, () => Await(Catalogue.DownloadAsync("New").Task));
        // The full size is still due, so the five characters received do not count. The text is
        // ASCII, so its length is also its size in bytes.
        Assert.Equal(Text.Length, Catalogue.GetDownloadSize("New"));
        Assert.Equal([Catalogue.ManifestName], Directory.GetFiles(DataFolder.File("cache")).Select(Path.GetFileName));

        (_behaviour, Catalogue.StallTimeout) = ("sound", TimeSpan.FromSeconds(20));
        Assert.Equal(Text.Length, Await(Catalogue.DownloadAsync("New").Task));

        // Even the manifest now gets a 503, so after the restart both it and the content must come
        // from the cache.
        _behaviour = "down";
        Restart();
        Connect();
        Assert.Equal(Text, Await(Catalogue.LoadAsync<string>("New").Task));
    }

    [Fact]
    public void AManifestCannotNameAPlaceOutsideTheCacheAndUnknownKeysHaveTheirOwnError()
    {
        // A relative path in place of the hash; connecting still succeeds, but the entry offers
        // nothing to download.
        _listed = _listed with { Sha256 = "../gamesave.json" };
        Connect();

        Assert.Equal(0, Catalogue.GetDownloadSize("New"));
        Assert.Throws<UnknownKeyException>(() => Await(Catalogue.LoadSceneAsync("Nowhere").Task));
    }

    private void Connect() => Await(Catalogue.InitializeAsync(_server.Address.ToString()));

    private async Task Answer(HttpContext context)
    {
        var response = context.Response;
        if (_behaviour is "down" or "error")
            response.StatusCode = 503;
        else if (context.Request.Path == $"/{Catalogue.ManifestName}")
            await response.WriteAsync(JsonConvert.SerializeObject(new Dictionary<string, ContentFile> { [Level] = _listed }));
        else
            await response.WriteAsync(_behaviour == "sound" ? Text : Text[..5]);

        if (_behaviour == "stall")
            await Task.Delay(Timeout.Infinite, context.RequestAborted);
    }
}
