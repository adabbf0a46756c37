/*
 * Checks when the cloud save service lets syncs and uploads run: after which results, in which
 * states and at what intervals. Run connects and hands the service two functions: one calls
 * whatever _sync holds at that moment, the other counts uploads. A test can therefore change the
 * outcome of the next sync while the service runs.
 */
using static DadidTools.SyncGameSaveResult;

namespace Lumora.Game.Tests;

public sealed class CloudSaveServiceTests : GameServerTest
{
    private Func<Task<SyncGameSaveResult>> _sync = () => Task.FromResult(KeepLocalSave);
    private int _uploads;

    private static CloudSaveService Cloud => CloudSaveService.Instance;

    /// <summary>
    /// The results of a row follow one another in one run. One failure blocks uploads and a second
    /// in a row lifts the block; NoData and ApplyLocalSave also upload at once, while KeepLocalSave
    /// only permits it.
    /// </summary>
    [Theory]
    [InlineData("NoData", true, 1)]
    [InlineData("ApplyLocalSave", true, 1)]
    [InlineData("KeepLocalSave", true, 0)]
    [InlineData("ApplyCloudSave InvalidData", false, 0)]
    [InlineData("Failed", false, 0)]
    [InlineData("Failed Failed", true, 0)]
    public void The_results_of_syncs_decide_about_uploads(string results, bool canUpload, int uploads)
    {
        Run();
        foreach (var result in results.Split(' ').Select(Enum.Parse<SyncGameSaveResult>))
        {
            _sync = () => Task.FromResult(result);
            Await(Cloud.SyncGameSaveAsync());
        }

        Assert.Equal((canUpload, uploads), (Cloud.CanUpload, _uploads));
    }

    [Fact]
    public void An_upload_says_what_stands_in_its_way()
    {
        string Obstacle() => Fails(Cloud.UploadGameSaveAsync()).Message;

        Assert.Equal("Service is not ready.", Obstacle());
        Run();
        Assert.Equal("First sync required.", Obstacle());
        Await(Cloud.SyncGameSaveAsync());
        _sync = () => new TaskCompletionSource<SyncGameSaveResult>().Task;
        _ = Cloud.SyncGameSaveAsync();
        Assert.Equal("Service is busy with another operation.", Obstacle());
        // The sync function's task never ends, yet the closed connection is what gets named;
        // below, the disabled service goes before that.
        Await(Service.CloseAsync());
        Assert.Equal("Service not connected.", Obstacle());
        Cloud.Enabled = false;
        Assert.Equal("Service is disabled.", Obstacle());
    }

    [Fact]
    public void The_automatic_sync_backs_off_also_after_a_time_out_and_runs_once_per_connection()
    {
        Run();
        List<SyncGameSaveResult> results = [];
        Cloud.SyncGameSaveCompleted += results.Add;
        // Thrown as at a request's time-out, this must count as Failed and not as a wish to stop.
        _sync = () => results.Count < 11 ? throw new TaskCanceledException() : Task.FromResult(KeepLocalSave);

        Cloud.AutosyncEnabled = true;
        // The delays double from 1 s to 512 s and are then held at 600 s: 1023 + 600 = 1623 s, so
        // the twelfth sync, which succeeds, falls within 1700 s.
        TickSeconds(1700);

        Assert.Equal(
            new[] { 1, 2, 4, 8, 16, 32, 64, 128, 256, 512, 600 }.Select(seconds => $"Retry autoasync in {seconds} s."),
            Lines.Where(line => line.StartsWith("Retry")));
        Assert.Equal([.. Enumerable.Repeat(Failed, 11), KeepLocalSave], results);
        Await(Service.CloseAsync());
        Await(Service.OpenAsync());
        TickUntil(() => results.Count == 13);
    }

    [Fact]
    public void The_periodic_upload_waits_for_a_sync_keeps_three_minutes_goes_on_out_of_focus_and_stops_with_the_connection()
    {
        Run();
        Cloud.AutouploadEnabled = true;
        TickSeconds(200);
        Await(Cloud.SyncGameSaveAsync());
        // The configured period is 2 minutes, but no upload comes within 179 s of the sync. By 179
        // + 185 = 364 s there are two, which fits a spacing of 180 s.
        TickSeconds(179);
        Assert.Equal(0, _uploads);

        App.SetFocused(false);
        var played = Time.Now;
        TickSeconds(185);
        Assert.Equal((2, played), (_uploads, Time.Now));
        App.SetFocused(true);

        Await(Service.CloseAsync());
        TickSeconds(200);
        Assert.Equal(2, _uploads);
    }

    private void Run()
    {
        Connect();
        Cloud.Run(new CloudSaveServiceConfig
        {
            AutouploadPeriod = TimeSpan.FromMinutes(2),
            SyncGameSaveFunc = (_, _) => _sync(),
            UploadGameSaveFunc = (_, _) => Task.FromResult(_uploads++),
            Loggers = { Lines },
        });
    }
}
