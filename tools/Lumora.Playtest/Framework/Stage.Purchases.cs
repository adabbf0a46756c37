namespace Lumora.Playtest;

internal sealed partial class Stage
{
    private readonly Dictionary<string, (string Folder, DateTime Time)> _builtLevels = [];

    /// <summary>Where other processes of this program find the levels that this one builds wholly, and it finds theirs.</summary>
    public SharedBuilds? SharedBuilds { get; set; }

    public LimitedResourceReceiver PurchasePoint(string id) => IslandMissionsSet.NullableInstance?.GetResourceReceiverById(id)
        ?? throw new PlaytestException($"The level has no purchase point '{id}'.");

    /// <summary>Starts on an island where this share of what is for sale has been bought, in the order it comes up.</summary>
    public void PlayBuiltIsland(float share = 1f)
    {
        Play(prepare: SkipMissions);
        var points = Location.Instance.GetAllInChildren<LimitedResourceReceiver>(includeInactive: true);
        for (var left = (int)(points.Count * share); left > 0; left--)
        {
            var next = points.Find(point => point.SceneObject.IsActive && !point.IsLockedByParent && !point.IsFull());
            if (next is null)
                break;

            next.ForcePurchase(permanently: false);
            points.Remove(next);
            Wait(1.5f);
        }

        Restart();
        WaitForLevel();
    }

    /// <summary>
    /// Starts on a level where every mission is over and all that is for sale has been bought, round after round of starts
    /// as each purchase brings out the next. The installation is built once for each level, and copied after that.
    /// </summary>
    public void PlayWhollyBuilt(string level)
    {
        if (!_builtLevels.TryGetValue(level, out var built))
        {
            if (SharedBuilds?.Find(level) is { } shared)
                built = shared;
            else
            {
                Build(level);
                Quit();
                built = (NewDataFolder(), _time);
                CopyFiles(DataFolder, built.Folder);
                SharedBuilds?.Publish(level, built.Folder, built.Time);
            }

            _builtLevels[level] = built;
        }

        Quit();
        CopyFiles(built.Folder, DataFolder);
        _time = built.Time;
        StartGame();
        Return(level);
    }

    private void Build(string level)
    {
        Play(level, save =>
        {
            save.IntroWasPassed = true;
            Arm(save);
            foreach (var mission in MissionsContent.Files.SelectMany(file => file.Missions))
                save.SetMissionCompleted(mission.Id);
        });
        for (var bought = -1; bought != 0;)
        {
            bought = 0;
            while (Location.Instance.GetAllInChildren<LimitedResourceReceiver>().Find(point =>
                !point.IsLockedByParent && !point.IsFull()) is { } next)
            {
                next.ForcePurchase(permanently: false);
                bought++;
                Wait(1.5f);
            }

            // Ships are bought on the port's screen, and not at a pad.
            if (Location.Instance.GetAllInChildren<TradePortOrderContainer>(includeInactive: true) is { Count: > 0 } docks)
            {
                GameSaveData.Instance.TradePortInfoWasShown = true;
                GameSaveData.Instance.PortProduction.LevelIndex = docks.Count;
            }

            Restart();
            Return(level);
        }
    }

    /// <summary>After a start, which may begin on the main island, as the home's does.</summary>
    private void Return(string level)
    {
        WaitForLevel();
        if (Location.Instance.LevelName != level)
            GoTo(level, new GameSession.Parameters(TransitionStyle: SplashTransition.ViewStyle.None));
    }

    public static void CopyFiles(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }

    /// <summary>Walks to a purchase point with the whole price in the bag, and stays until what it sells stands.</summary>
    public void Buy(string id)
    {
        bool IsBought() => GameSaveData.Instance.IsProductPurchased(id);
        WalkTo(PurchasePoint(id).Transform.Position, until: IsBought);
        WaitUntil(IsBought, $"{id} to be paid for");
        Wait(0.5f);
    }
}
