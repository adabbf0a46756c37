using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lumora.Playtest;

/// <summary>Kills the real program in the middle of its saves, over and over on one installation.</summary>
internal sealed class CrashTest(Stage stage)
{
    private const int Marker = 4321;
    private const int Terminate = 15;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>Where the program is killed, a share of the rounds each: the first island, the home, and an island sailed to.</summary>
    private static readonly string[] Places = ["Level", "Home", "DistantIsland_4_Bamboo"];

    private readonly SeededRandom _random = new(stage.Options.Seed);
    private readonly string _installation = stage.DataFolder;

    private string SaveFile => Path.Combine(_installation, "gamesave.json");

    private string TemporaryFile => Path.Combine(_installation, "gamesave.tmp.json");

    public bool Run(int rounds)
    {
        var outcomes = new List<string>();
        var savedAt = DateTime.MinValue;
        string? place = null;
        for (var round = 1; round <= rounds; round++)
        {
            if (Places[(round - 1) * Places.Length / rounds] is var next && next != place)
            {
                place = next;
                Prepare(place);
                savedAt = DateTime.MinValue;
            }

            KillDuringASave();
            var moment = !File.Exists(SaveFile) ? "between the moves" : File.Exists(TemporaryFile)
                ? "while writing" : "between saves";
            var loaded = LoadACopy();
            if (loaded is not { } time || time.AddSeconds(1) < savedAt)
            {
                Console.WriteLine(
                    $"crash failed in round {round}, at {place}: killed {moment}; the save of {savedAt:O} became '{loaded:O}'.");
                return false;
            }

            savedAt = time;
            outcomes.Add(moment);
        }

        var counts = outcomes.CountBy(moment => moment).Select(count => $"{count.Value} {count.Key}");
        Console.WriteLine($"crash passed: {string.Join(", ", counts)}");
        return true;
    }

    /// <summary>Marks the installation's save, and sends the next start to the given place.</summary>
    private void Prepare(string place)
    {
        stage.DataFolder = _installation;
        stage.EditSave(save =>
        {
            // The program runs on the real clock, and a save's age is only exact to a second while it is young.
            Clock.UtcNow = DateTime.UtcNow;
            save.SetMoney(Marker, null);
            if (place == HomeDoor.HomeLevelName)
                save.PurchaseProduct(place, permanently: true);
            save.CurrentLocation = place;
            save.UpdateLastIslandOnlineTime(GameSaveData.CheckLocationName(place));
        });
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int process, int signal);

    private static void Await(Process game, Func<bool> condition, int pollMilliseconds)
    {
        for (var waited = Stopwatch.StartNew(); !condition() && !game.HasExited; Thread.Sleep(pollMilliseconds))
        {
            if (waited.Elapsed > Patience)
                throw new PlaytestException("The program hangs.");
        }
    }

    /// <summary>Asking the program to quit makes it save; the kill follows within the few milliseconds that this takes.</summary>
    private void KillDuringASave()
    {
        var events = Path.Combine(_installation, "analytics.jsonl");
        File.Delete(events);
        using var game = Process.Start(
            "dotnet", [Path.Combine(AppContext.BaseDirectory, "Lumora.dll"), "--data-dir", _installation, "--size", "180x320"]);
        try
        {
            Await(game, () => File.Exists(events) && File.ReadAllText(events).Contains("application_loaded"), 50);
            if (game.HasExited)
                throw new PlaytestException("The program did not start.");

            var before = File.GetLastWriteTimeUtc(TemporaryFile);
            SendSignal(game.Id, Terminate);
            Await(game, () => File.GetLastWriteTimeUtc(TemporaryFile) != before, 0);

            var (waited, delay) = (Stopwatch.StartNew(), MathF.Pow(10f, _random.Range(-1f, 2f)));
            var aimsBetweenMoves = _random.Value() < 0.4f;
            Await(game, () => waited.Elapsed.TotalMilliseconds >= delay || (aimsBetweenMoves && !File.Exists(SaveFile)), 0);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    /// <summary>When the game that the next start will find was saved. A copy is loaded, so that nothing gets repaired.</summary>
    private DateTime? LoadACopy()
    {
        stage.DataFolder = stage.NewDataFolder();
        foreach (var file in Directory.GetFiles(_installation, "gamesave*"))
            File.Copy(file, Path.Combine(stage.DataFolder, Path.GetFileName(file)));

        DateTime? savedAt = null;
        stage.EditSave(save =>
        {
            Clock.UtcNow = DateTime.UtcNow;
            if (!save.IsFirstLaunch && save.GetMoney() == Marker)
                savedAt = Clock.UtcNow.AddSeconds(-save.GetIslandOnlineTime(GameSaveData.CheckLocationName(save.CurrentLocation)));
        });
        stage.ThrowIfErrorLogged();
        return savedAt;
    }
}
