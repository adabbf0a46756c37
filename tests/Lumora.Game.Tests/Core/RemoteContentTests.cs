/*
 * Runs downloads, scene loads and asset loads against a loopback web server that can be told to
 * misbehave. A test queues answer words in _answers; Answer takes one per file request and sends
 * the right text once the queue is empty. The catalogue fetches its manifest from the same server
 * in the constructor, so sizes and hashes are known before a test begins. _view records what the
 * user would see, and _requests counts file requests but not manifest requests.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Lumora.Game.Tests;

public sealed class RemoteContentTests : EngineTest
{
    private const string LevelFile = "levels/far.json";
    private const string Text = "an island from the server";

    private readonly LoopbackServer _server;
    private readonly Queue<string> _answers = [];
    private readonly View _view = new();
    private int _requests;

    public RemoteContentTests() : base(Register)
    {
        // The server must be listening before the catalogue is initialised, since initialisation
        // needs its address. The entries themselves were registered earlier, through the base
        // constructor.
        _server = new LoopbackServer(Answer);
        Await(Catalogue.InitializeAsync(_server.Address.ToString()));
    }

    private sealed class Marker : Component;

    /// <summary>
    /// Turns each call into one list entry, so a test can compare the whole sequence. Progress
    /// values are dropped because their number and size depend on how the data arrives.
    /// </summary>
    private sealed class View : List<string>, IProgressView
    {
        public void ShowDescription(string text, string? localizationKey, bool animate) => Add(text);

        public void HideDescription() => Add("-text");

        public void ShowProgressBar(bool animate) => Add("+bar");

        public void HideProgressBar(bool animate) => Add("-bar");

        public void SetProgress(float value)
        {
        }

        public void ShowLoadingIndicator(bool animate) => Add("+busy");

        public void HideLoadingIndicator(bool animate) => Add("-busy");

        public void ShowError(string text, string? localizationKey, bool animate) => Add(text);

        public void HideError(bool animate) => Add("-error");
    }

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Each word breaks the download differently: "error" answers 503, "wrong" sends text of the
    /// right length with another hash, and "stall" sends 5 of 25 characters and then hangs.
    /// </summary>
    [Theory]
    [InlineData("error", typeof(HttpRequestException))]
    [InlineData("wrong", typeof(InvalidDataException))]
    [InlineData("stall", typeof(TimeoutException))]
    public void A_bad_server_fails_the_operation_without_throwing_and_a_retry_recovers(string answer, Type error)
    {
        var operation = new DownloadOperation("Far", _view);
        _answers.Enqueue(answer);
        // Short just for the stall case, so that the other two fail for their own reason and not
        // through a timeout.
        Catalogue.StallTimeout = TimeSpan.FromSeconds(answer == "stall" ? 0.3 : 20);

        Await(RemoteContentUtils.RunOperationAsync(operation));

        Assert.Equal((OperationStatus.Failed, error), (operation.Status, operation.Exception?.GetType()));
        Assert.Equal(["Downloading...", "+bar", "-text", "-bar"], _view);
        // The full 25 characters are still to be fetched, so nothing from the failed try counts as
        // downloaded.
        Assert.Equal(Text.Length, Await(operation.GetDownloadSizeAsync()));

        // The queue is now empty, so the same operation object gets the right text and must clear
        // its earlier status and exception.
        Catalogue.StallTimeout = TimeSpan.FromSeconds(20);
        Await(RemoteContentUtils.RunOperationAsync(operation, new RepeatPolicy()));

        Assert.Equal((OperationStatus.Succeeded, null), (operation.Status, operation.Exception));
        Assert.True(RemoteContentUtils.IsDownloaded("Far"));
    }

    /// <summary>
    /// Four errors are queued. One or three attempts end within them and fail, while -1 sets no
    /// limit, so the fifth request gets the right text and succeeds.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(3, 3, false)]
    [InlineData(-1, 5, true)]
    public void The_policy_tries_as_often_as_it_may(int attempts, int requests, bool succeeds)
    {
        Enumerable.Repeat("error", 4).ForEach(_answers.Enqueue);
        var operation = new DownloadSceneHandleOperation(new RemoteSceneHandle("Far"));

        Await(new RepeatPolicy { Attempts = attempts }.ExecuteAsync(operation));

        Assert.Equal((requests, succeeds), (_requests, operation.Status == OperationStatus.Succeeded));
    }

    [Fact]
    public void Offline_the_policy_shows_the_error_and_waits_without_spending_attempts()
    {
        _answers.Enqueue("error");
        Machine.Reachability = Reachability.None;
        // "Installed" has no remote file and so stays reachable offline.
        Assert.Equal((false, true), (RemoteContentUtils.IsReachable("Far"), RemoteContentUtils.IsReachable("Installed")));
        var operation = new DownloadOperation("Far", _view);

        // Reachability is a simulated value, so the first request still gets to the server and
        // fails there, spending one of the two attempts. The ten seconds offline must spend
        // nothing, or none would be left for the try that succeeds once the network is back.
        var run = new RepeatPolicy { Attempts = 2 }.ExecuteAsync(operation);
        TickUntil(() => _view.Contains("Internet connection required."));
        TickSeconds(10f);
        Assert.Equal(1, _requests);
        Machine.Reachability = Reachability.Mobile;
        Await(run);

        Assert.Equal(OperationStatus.Succeeded, operation.Status);
        Assert.Contains("-error", _view);
    }

    [Fact]
    public void The_routine_form_records_its_failure_and_then_throws_it()
    {
        var operation = new DownloadOperation("Nowhere");

        // "Nowhere" was never registered, so the operation fails. Run as a routine it has no
        // awaiting caller, and the exception shows up as a logged error besides the recorded
        // status.
        var routine = Spawn(new Marker()).StartRoutine(operation.Execute());
        TickUntil(() => !routine.IsRunning);

        Assert.Equal(OperationStatus.Failed, operation.Status);
        ExpectError("Nowhere");
        Assert.Equal("key", Assert.Throws<ArgumentException>(() => RemoteContentUtils.IsDownloaded("")).ParamName);
    }

    [Fact]
    public void A_scene_loads_once_and_again_after_its_release()
    {
        var handle = new RemoteSceneHandle("Far");
        _answers.Enqueue("wrong");
        // A failed load leaves the handle usable, which the next load proves.
        Assert.Throws<InvalidDataException>(() => Await(handle.LoadAsync(_view)));
        Assert.Equal(["Loading...", "+busy", "-text", "-busy"], _view);

        Await(handle.LoadAsync());
        Assert.Equal(Text, handle.GetComponentInRoot<Marker>()!.SceneObject.Name);
        // Loading a handle that is already loaded throws, whereas releasing it twice is accepted.
        Assert.Throws<InvalidOperationException>(() => Await(handle.LoadAsync()));
        Await(handle.ReleaseAsync());
        Await(handle.ReleaseAsync());
        Assert.Empty(Scenes.Loaded);

        Await(handle.LoadAsync());
        // A scene can also be released through a handle made from the loaded scene itself, without
        // the handle that loaded it.
        Await(new PreloadedSceneHandle(Assert.Single(Scenes.Loaded)).ReleaseAsync());
        Assert.Empty(Scenes.Loaded);
    }

    [Fact]
    public void A_scene_that_is_here_comes_and_goes_in_a_few_frames()
    {
        var handle = new RemoteSceneHandle("Far");
        // Downloading first takes the network out of the measurement, leaving just the frames that
        // load and release need.
        Await(handle.DownloadAsync());

        var load = handle.LoadAsync();
        var ticks = TickUntil(() => load.IsCompleted);
        var release = handle.ReleaseAsync();
        ticks += TickUntil(() => release.IsCompleted);

        Assert.InRange(ticks, 2, 4);
    }

    [Fact]
    public void A_reference_keeps_what_was_loaded_through_it()
    {
        var reference = new RemoteDataAssetReference<string>("Installed");
        // Not awaited yet, so the second load starts on the same reference while this one may be
        // pending. Both must end with the same handle and asset.
        var first = RemoteContentUtils.LoadAssetAsync(reference);
        var handle = reference.Handle;

        Assert.Equal("here", Await(RemoteContentUtils.LoadAssetAsync(reference)));

        Assert.Equal(("here", "here", handle), (Await(first), reference.Asset, reference.Handle));
        // The asset is a string, so asking for a Mesh gives null and no exception.
        Assert.Null(Await(RemoteContentUtils.LoadAssetOnceAsync<Mesh>(reference)));
    }

    private static void Register()
    {
        Catalogue.Register("Installed", () => "here");
        Catalogue.RegisterScene("Far", Build, LevelFile);

        // The first Marker sits on a child, so GetComponentInRoot has to pass over it and find the
        // one on a root. That root is named after the file's text, which proves the downloaded
        // content was read.
        static void Build()
        {
            new SceneObject("First").AddChild("Child").Add(new Marker());
            new SceneObject(File.ReadAllText(Catalogue.PathOf(LevelFile))).Add(new Marker());
        }
    }

    private async Task Answer(HttpContext context)
    {
        if (context.Request.Path == $"/{Catalogue.ManifestName}")
        {
            var listed =
                new { Size = Text.Length, Sha256 = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Text))) };
            await context.Response.WriteAsync(DocumentJson.Serialize(new Dictionary<string, object> { [LevelFile] = listed }));
            return;
        }

        _requests++;
        // An empty queue leaves answer null, which selects the right text below.
        _answers.TryDequeue(out var answer);
        context.Response.StatusCode = answer == "error" ? 503 : 200;
        await context.Response.WriteAsync(answer switch { null => Text, "wrong" => Text.ToUpperInvariant(), _ => Text[..5] });
        // Holds the response open until the client gives up, at which point RequestAborted ends
        // the wait.
        if (answer == "stall")
            await Task.Delay(Timeout.Infinite, context.RequestAborted);
    }
}
