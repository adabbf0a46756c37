namespace Lumora.Playtest;

/// <summary>Plays at random, and checks that nothing a player can do logs an error, traps him or spoils his game.</summary>
internal sealed partial class Monkey(Stage stage)
{
    private const int RememberedMoves = 12;

    private readonly SeededRandom _random = new(stage.Options.Seed);
    private readonly Queue<string> _lastMoves = [];
    private readonly SortedSet<string> _seen = [];
    private readonly SortedDictionary<string, int> _made = [];

    private static GameSaveData Save => GameSaveData.Instance;

    private static bool IsScreenOpen => UIScreenLayout.Screens.Count > 0;

    /// <summary>The levels besides the first island that a seed can begin on, and that a journey can take it to.</summary>
    private static readonly string[] Elsewhere = ["Home", "Hub", "DistantIsland_4_Bamboo", "DistantIsland_46_Fishing", "Princess_Island"];

    /// <summary>Where a gate leads, which a journey can take it to as well: the caves, and the arenas as a raid or a hero raid.</summary>
    private static readonly string[] Underground = ["Cave_1", "Cave_2", "Arena_Crypt", "Arena_Grotto"];

    /// <summary>
    /// Plays the game in the given data folder as it stands. Otherwise odd seeds stay on the first island, where every third
    /// starts a new game and the others a rich one on a half or fully built island, and even seeds begin on another level.
    /// </summary>
    public bool Play(float minutes) => Play(minutes, () =>
    {
        if (stage.Options.DataFolder is not null)
            stage.Play();
        else if (stage.Options.Seed % 2 == 0)
            BeginElsewhere(Elsewhere[(stage.Options.Seed / 2 - 1) % Elsewhere.Length]);
        else
            Begin(builtShare: stage.Options.Seed % 3 / 2f);
    });

    /// <summary>Plays on in the game that the caller has started.</summary>
    public bool PlayOn(float minutes) => Play(minutes, () => { });

    private bool Play(float minutes, Action begin)
    {
        var end = stage.Ticks + minutes * 60 * Time.TicksPerSecond;
        try
        {
            begin();
            while (stage.Ticks < end)
            {
                Move();
                CheckStock();
            }

            LeaveScreens();
            Restart();
            Console.WriteLine($"monkey passed; it saw {string.Join(", ", _seen)}");
            Console.WriteLine($"Its moves: {string.Join(", ", _made.Select(made => $"{made.Key} {made.Value}"))}");
            return true;
        }
        catch (PlaytestException exception)
        {
            Console.WriteLine($"monkey failed after {stage.Ticks / Time.TicksPerSecond} s: {exception.Message}");
            Console.WriteLine($"Its last moves: {string.Join("; ", _lastMoves)}");
            stage.Shot("monkey-failure");
            return false;
        }
    }

    private void Begin(float builtShare)
    {
        stage.TellsStory = builtShare == 0f;
        if (stage.TellsStory)
        {
            stage.Play();
            return;
        }

        stage.PlayBuiltIsland(builtShare);
        foreach (var type in new[] { ResourceType.Money, ResourceType.Gold, ResourceType.Ticket, ResourceType.Scroll })
            Save.GetStorage(GameSaveData.PlayerStorage).AddResource(type, _random.Range(5, 3000), null, force: true);
    }

    private void BeginElsewhere(string level)
    {
        Begin(builtShare: 1f);
        Travel(level);
    }

    /// <summary>Goes to another level as a gate does, since most of them lie behind long chains of missions.</summary>
    private void Travel() => Travel(AnyOf(Elsewhere.Concat(Underground).Prepend(GameSaveData.LevelName))!);

    private void Travel(string level)
    {
        if (Location.NullableInstance?.LevelName == level)
            return;

        var isHeroRaid = level.StartsWith("Arena_", StringComparison.Ordinal) && _random.Value() < 0.5f;
        var mode = isHeroRaid ? EnemyLevelMode.SpecialRaid : EnemyLevelMode.Default;
        Note($"travel to {level}");
        stage.GoTo(level, new GameSession.Parameters(mode, SplashTransition.ViewStyle.None));
        _seen.Add(Location.Instance.LevelName);
    }

    private void Move()
    {
        (Action Move, int Weight)[] moves = IsScreenOpen
            ? [(PressAControl, 60), (ClickAnywhere, 8), (DragAnywhere, 4), (PressEscape, 8), (LeaveScreens, 8), (Idle, 6),
                (LookAway, 2), (Restart, 1)]
            : [(Visit, 50), (Wander, 14), (Roll, 4), (PressAControl, 24), (ClickAnywhere, 6), (PressEscape, 2), (Idle, 10),
                (LookAway, 3), (JumpClock, 2), (Restart, 1), (Travel, 1)];

        var draw = _random.Range(0, moves.Sum(move => move.Weight));
        var chosen = moves.First(move => (draw -= move.Weight) < 0).Move;
        Note(chosen.Method.Name);
        Count(chosen.Method.Name);
        chosen();

        _seen.UnionWith(UIScreenLayout.Screens.Select(screen => screen.GetType().Name));
        if (Location.NullableInstance is { } location)
            _seen.Add(location.LevelName);
    }

    private void Note(string move)
    {
        _lastMoves.Enqueue(move);
        if (_lastMoves.Count > RememberedMoves)
            _lastMoves.Dequeue();
    }

    // Tickets are left out: the rules let them run into debt.
    private static void CheckStock()
    {
        var stock = Save.Storages
            .SelectMany(storage => storage.Value.GetResources().Select(line => (storage.Key, line.Key, line.Value)))
            .Concat(new[] { ResourceType.Money, ResourceType.Gold, ResourceType.Scroll }
                .Select(type => (GameSaveData.PlayerStorage, type, Save.GetResource(GameSaveData.PlayerStorage, type))));
        foreach (var (storage, type, count) in stock)
        {
            if (count < 0)
                throw new PlaytestException($"{storage} holds {count} {type}.");
        }
    }

    /// <summary>Backs out where that works and presses on where it does not, as a player who wants to play on would.</summary>
    private void LeaveScreens()
    {
        for (var tries = 0; IsScreenOpen; tries++)
        {
            if (tries == 80)
                throw new PlaytestException($"{UIScreenLayout.Screens[^1].GetType().Name} cannot be left.");

            PressEscape();
            stage.Wait(0.6f);
            if (tries >= 2 && IsScreenOpen)
                PressAControl();
        }
    }

    private void Restart()
    {
        var (experience, saved) = (Save.XP, Save);
        stage.Quit();
        stage.ThrowIfErrorLogged();
        stage.Restart(RandomSpan());
        stage.WaitForLevel();
        if (Save.IsFirstLaunch || Save.XP < experience || Save.GetMoney() < saved.GetMoney())
            throw new PlaytestException("The saved game did not come back as it was left.");
    }

    private void Count(string what) => _made[what] = _made.GetValueOrDefault(what) + 1;

    private TimeSpan RandomSpan()
    {
        var (seconds, isBack) = (MathF.Pow(10f, _random.Range(1f, 6.5f)), _random.Value() < 0.3f);
        Count(isBack ? "clock back" : "clock ahead");
        return TimeSpan.FromSeconds(isBack ? -seconds : seconds);
    }
}
