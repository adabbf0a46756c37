using System.Diagnostics;
using Lumora.Desktop;

namespace Lumora.Playtest;

/// <summary>
/// The main island as a player meets it: playing on it fully built, drawing it, leaving it, and starting the program.
/// </summary>
internal sealed class IslandBench : Bench
{
    private const string Cave = "Cave_1";
    private const int GatheringTicks = 60 * Time.TicksPerSecond;
    private const int Starts = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public override string Name => "island";

    protected override void Run(Stage stage)
    {
        stage.PlayBuiltIsland();
        MeasureTicks(stage);
        stage.Quit();
        var builtFolder = stage.DataFolder;

        stage.DataFolder = stage.NewDataFolder();
        Print("memory_mb", MeasureMemory(stage).Megabytes);

        // Before the tool has a window, which could take the focus from the program's and so pause it.
        stage.DataFolder = builtFolder;
        Print("start_ms_new_game", Median(() => StartProgram(stage.NewDataFolder())));
        Print("start_ms", Median(() => StartProgram(builtFolder)));

        stage.OpenWindow();
        stage.Play();
        MeasureDrawing(stage);
        MeasureLevelChange(stage, Cave, GameSaveData.LevelName);

        // A window adds the drawing's copies of every mesh and texture, and the garbage of what was drawn once.
        stage.Quit();
        stage.DataFolder = stage.NewDataFolder();
        stage.DrawsWhilePlaying = true;
        var (megabytes, minutes) = MeasureMemory(stage);
        Print("memory_mb_window", megabytes);
        Print("memory_after_play_minutes", minutes);
    }

    private static double Median(Func<double> measure) =>
        Enumerable.Range(0, Starts).Select(_ => measure()).Order().ElementAt(Starts / 2);

    private static void MeasureTicks(Stage stage)
    {
        stage.Play(prepare: save =>
        {
            save.IntroWasPassed = true;
            save.UnlockUpgrade(UpgradeType.Axe);
            Stage.Arm(save);
        });

        // The way to a tree may lead through the home's door, and a level change is no tick of play.
        Scenes.FindAll<HomeDoor>().ForEach(door => door.SceneObject.SetActive(false));
        Gather(stage, GatheringTicks);

        var ticks = new List<(double Ms, long Bytes)>(GatheringTicks * 2);
        stage.Measured = (ms, bytes) => ticks.Add((ms, bytes));
        Gather(stage, GatheringTicks);
        stage.Measured = null;

        Print("tick_ms_mean", ticks.Average(tick => tick.Ms));
        Print("tick_ms_p99", ticks.Select(tick => tick.Ms).Order().ElementAt(ticks.Count * 99 / 100));
        Print("alloc_bytes_per_tick", ticks.Average(tick => tick.Bytes));
    }

    /// <summary>Fells trees, with a bag that never fills.</summary>
    private static void Gather(Stage stage, int ticks)
    {
        var end = stage.Ticks + ticks;
        while (stage.Ticks < end)
        {
            if (Stage.IsInterrupted)
                stage.Dismiss();

            GameSaveData.Instance.RemoveResource(
                GameSaveData.PlayerStorage, ResourceType.Wood, stage.Carried(ResourceType.Wood), null);
            stage.Gather(
                ResourceType.Wood,
                until: () => stage.Ticks >= end || Stage.IsInterrupted || stage.Carried(ResourceType.Wood) >= 10);
        }
    }

    /// <summary>The live program's size after the first island's whole story, and the game time that the story took.</summary>
    private static (double Megabytes, double Minutes) MeasureMemory(Stage stage)
    {
        var start = stage.Ticks;
        var output = Console.Out;
        using var story = new StringWriter();
        Console.SetOut(story);
        var isComplete = new FirstIslandScenario().Play(stage);
        Console.SetOut(output);
        if (!isComplete)
            throw new PlaytestException(story.ToString());

        stage.TellsStory = stage.CelebratesLevels = stage.OffersTools = false;
        return (Environment.WorkingSet / (double)(1 << 20), (stage.Ticks - start) / (60.0 * Time.TicksPerSecond));
    }

    private static double StartProgram(string dataFolder)
    {
        var log = Path.Combine(dataFolder, LogFile.Name);
        File.Delete(log);
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(
            "dotnet", [Path.Combine(AppContext.BaseDirectory, "Lumora.dll"), "--data-dir", dataFolder, "--size", "540x960"]);
        try
        {
            for (; !IsReady(); Thread.Sleep(10))
            {
                if (game.HasExited || watch.Elapsed > Patience)
                    throw new PlaytestException("The program did not start.");
            }

            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        bool IsReady()
        {
            if (!File.Exists(log))
                return false;

            using var text = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return text.ReadToEnd().Contains(DesktopHost.ReadyLine);
        }
    }

    /// <summary>Puts the hero all over the level's land. Each figure is that of its worst spot.</summary>
    internal static void MeasureDrawing(Stage stage)
    {
        stage.BeginPlay();
        // A spot on the home's doormat would take the hero indoors, and the level with him.
        Scenes.FindAll<HomeDoor>().ForEach(door => door.SceneObject.SetActive(false));
        var views = new List<(Vector3 Spot, DrawStatistics Size)>();
        foreach (var spot in Spots())
        {
            Visit(spot);
            views.Add((spot, Graphics.Statistics));
        }

        var (heaviest, busiest) = (views.MaxBy(view => view.Size.Triangles), views.MaxBy(view => view.Size.DrawCalls));
        Print("spots", views.Count);
        Print("triangles", heaviest.Size.Triangles);
        Print("draw_calls", busiest.Size.DrawCalls);
        Print(new[] { heaviest.Spot, busiest.Spot }.Select(spot =>
        {
            Visit(spot);
            return MeasureFrame(stage, Frame);
        }).MaxBy(cost => cost.FrameMs));

        void Visit(Vector3 spot)
        {
            stage.Hero._agent.Warp(spot);
            GameplayCamera.Instance.MoveToPosition(spot);
            for (var i = 0; i < 10; i++)
                GameLoop.Tick();

            // A station's pad under the spot opens its screen, which hides the level.
            while (Stage.IsInterrupted)
                stage.Dismiss();
            Frame();
        }

        void Frame()
        {
            stage.Hero.Health.Value = 1e7f;
            stage.Tick();
            stage.Draw();
        }
    }

    /// <summary>A point for every square of land.</summary>
    private static List<Vector3> Spots() =>
    [
        .. from part in Scenes.FindAll<IslandPart>()
           let ground = part.GetAllInChildren<MeshRenderer>().Find(renderer => renderer.Mesh?.Name == "Ground")
           where ground is not null
           from x in Across(ground.Bounds.Min.X, ground.Bounds.Max.X)
           from z in Across(ground.Bounds.Min.Z, ground.Bounds.Max.Z)
           select new Vector3(x, 0f, z),
    ];

    private static IEnumerable<float> Across(float from, float to) =>
        Enumerable.Range(0, (int)((to - from) / Land.CellSize))
            .Select(i => (MathF.Ceiling(from / Land.CellSize + 0.5f) + i) * Land.CellSize).Where(at => at < to);

    /// <summary>The slowest of the ways to the levels in turn (into a cave and back), up to the first picture of each.</summary>
    internal static void MeasureLevelChange(Stage stage, params string[] levels)
    {
        var slowest = levels.Max(level =>
        {
            stage.Wait(1f);
            var watch = Stopwatch.StartNew();
            stage.GoTo(level, new GameSession.Parameters(TransitionStyle: SplashTransition.ViewStyle.None));
            stage.Draw();
            return watch.Elapsed.TotalMilliseconds;
        });
        Print("level_change_ms", slowest);
    }
}
