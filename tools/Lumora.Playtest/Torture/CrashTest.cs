using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lumora.Playtest;

/// <summary>Kills the real program in the middle of its saves, over and over on one installation.</summary>
internal sealed partial class CrashTest(Stage stage)
{
    private const int Marker = 4321;
    private const int Terminate = 15;
    private const string Title = "Lumora";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan StepTime = TimeSpan.FromSeconds(0.3);

    /// <summary>
    /// Where the program is killed, by shares of the rounds: the first island, the home, the voyage from an island sailed to
    /// and back, that island, and the first island with a trade ship at sea.
    /// </summary>
    private static readonly (string Place, int Share)[] Places =
    [
        (GameSaveData.LevelName, 20), (HomeDoor.HomeLevelName, 20), (Voyage, 25), (Island, 15), (TradeShip, 20),
    ];

    private readonly SeededRandom _random = new(stage.Options.Seed);
    private readonly string _installation = stage.DataFolder;

    private string SaveFile => Path.Combine(_installation, "gamesave.json");

    private string TemporaryFile => Path.Combine(_installation, "gamesave.tmp.json");

    private string LogFile => Path.Combine(_installation, Desktop.LogFile.Name);

    public bool Run(int rounds)
    {
        var outcomes = new List<string>();
        var savedAt = DateTime.MinValue;
        string? place = null;
        for (var round = 1; round <= rounds; round++)
        {
            if (PlaceOf(round, rounds) is var next && next != place)
            {
                place = next;
                Prepare(place);
                savedAt = DateTime.MinValue;
            }

            // A voyage and a trade ship's are over once made, so each of their rounds begins from the same save.
            if (place is Voyage or TradeShip)
                savedAt = place == Voyage ? SetSail() : SendShipOut();

            var moment = place switch
            {
                Voyage => SailAndKill(),
                TradeShip => PlayAndKill(),
                _ => KillDuringASave(),
            };
            var (loaded, fault) = LoadACopy(place);
            if (fault is null && (loaded is not { } time || time.AddSeconds(1) < savedAt))
                fault = $"the save of {savedAt:O} became '{loaded:O}'";
            if (fault is not null)
            {
                Console.WriteLine($"crash failed in round {round}, at {place}: killed {moment}; {fault}.");
                return false;
            }

            savedAt = loaded!.Value;
            outcomes.Add(place == TradeShip ? $"{moment} with the trade ship {_shipWas}" : moment);
        }

        var counts = outcomes.CountBy(moment => moment).Select(count => $"{count.Value} {count.Key}");
        Console.WriteLine($"crash passed: {string.Join(", ", counts)}");
        return true;
    }

    private static string PlaceOf(int round, int rounds)
    {
        var share = (round - 1) * Places.Sum(place => place.Share) / rounds;
        foreach (var (place, size) in Places)
        {
            if ((share -= size) < 0)
                return place;
        }

        return Places[^1].Place;
    }

    /// <summary>Marks the installation's save, and sends the next start to the given place.</summary>
    private void Prepare(string place)
    {
        if (place == Voyage)
        {
            LearnTheWayAboard();
            return;
        }

        stage.DataFolder = _installation;
        stage.EditSave(save =>
        {
            // The program runs on the real clock, and a save's age is only exact to a second while it is young.
            Clock.UtcNow = DateTime.UtcNow;
            save.SetMoney(Marker, null);
            if (place == TradeShip)
            {
                BuildThePort(save);
                return;
            }

            if (place == HomeDoor.HomeLevelName)
                save.PurchaseProduct(place, permanently: true);
            save.CurrentLocation = place;
            save.UpdateLastIslandOnlineTime(GameSaveData.CheckLocationName(place));
        });
    }

    /// <summary>Keeps the story, the day's gift and the new season from covering the level, as for one who saw them.</summary>
    private static void SkipGreetings(GameSaveData save)
    {
        save.StartVavuvaWasShown = true;
        save.LastDailyTicketsGiftTime = Clock.UtcNow.Ticks;
        save.UpdateBattlePassSeasons(null);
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

    /// <summary>Starts the program on the installation, and waits until the hero stands in a level that nothing covers.</summary>
    private Process StartProgram()
    {
        File.Delete(LogFile);
        var game = Process.Start(
            "dotnet", [Path.Combine(AppContext.BaseDirectory, "Lumora.dll"), "--data-dir", _installation, "--size", "180x320"]);
        Await(game, () => Logged(Desktop.DesktopHost.ReadyLine), 50);
        if (game.HasExited)
            throw new PlaytestException("The program did not start.");

        return game;
    }

    private bool Logged(string line) => ReadLog().Contains(line, StringComparison.Ordinal);

    private string ReadLog()
    {
        if (!File.Exists(LogFile))
            return "";

        using var file = File.Open(LogFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var text = new StreamReader(file);
        return text.ReadToEnd();
    }

    private string LogTail() => $"The program's log ends:\n{string.Join('\n', ReadLog().Split('\n').TakeLast(12))}";

    /// <summary>Gives the window the keyboard: a window that has lost it pauses the game.</summary>
    private static ProgramWindow FocusWindow(Process game)
    {
        ProgramWindow? window = null;
        Await(game, () => (window = ProgramWindow.Find(Title)) is not null, 20);
        if (window is null)
            throw new PlaytestException("The program's window did not show.");

        window.Focus();
        return window;
    }

    /// <summary>Asking the program to quit makes it save; the kill follows within the few milliseconds that this takes.</summary>
    private string KillDuringASave()
    {
        using var game = StartProgram();
        try
        {
            KillInTheNextSave(game, cause: () => SendSignal(game.Id, Terminate));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        return WhereTheSaveWas();
    }

    private string WhereTheSaveWas() =>
        !File.Exists(SaveFile) ? "between the moves" : File.Exists(TemporaryFile) ? "while writing" : "between saves";

    /// <summary>Waits for the program's next save to begin, then a random moment, most often within its milliseconds.</summary>
    private void KillInTheNextSave(Process game, Action? cause = null, Action? meanwhile = null)
    {
        AwaitTheNextSave(game, cause, meanwhile);
        var (waited, delay) = (Stopwatch.StartNew(), MathF.Pow(10f, _random.Range(-1f, 2f)));
        var aimsBetweenMoves = _random.Value() < 0.4f;
        Await(game, () => waited.Elapsed.TotalMilliseconds >= delay || (aimsBetweenMoves && !File.Exists(SaveFile)), 0);
    }

    /// <summary>Until the save that the cause brings about, or the next one, has begun.</summary>
    private void AwaitTheNextSave(Process game, Action? cause, Action? meanwhile)
    {
        var before = File.GetLastWriteTimeUtc(TemporaryFile);
        cause?.Invoke();
        Await(game, () =>
        {
            meanwhile?.Invoke();
            return File.GetLastWriteTimeUtc(TemporaryFile) != before;
        }, 0);
    }

    /// <summary>
    /// When the game that the next start will find was saved, and what is wrong with it. A copy is loaded, so that nothing
    /// gets repaired.
    /// </summary>
    private (DateTime? SavedAt, string? Fault) LoadACopy(string place)
    {
        stage.DataFolder = stage.NewDataFolder();
        foreach (var file in Directory.GetFiles(_installation, "gamesave*"))
            File.Copy(file, Path.Combine(stage.DataFolder, Path.GetFileName(file)));

        DateTime? savedAt = null;
        string? fault = null;
        stage.EditSave(save =>
        {
            Clock.UtcNow = DateTime.UtcNow;
            if (save.IsFirstLaunch || save.GetMoney() != Marker)
                return;

            savedAt = Clock.UtcNow.AddSeconds(-save.GetIslandOnlineTime(GameSaveData.CheckLocationName(save.CurrentLocation)));
            fault = place switch
            {
                Voyage => CheckVoyage(save),
                TradeShip => CheckTradeShip(save),
                _ => null,
            };
        });
        stage.ThrowIfErrorLogged();
        if (fault is null && place == Voyage && savedAt is not null)
            fault = CheckLanding();
        return (savedAt, fault);
    }
}
