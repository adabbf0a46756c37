using System.Diagnostics;

namespace Lumora.Playtest;

// The hero's voyage home from the bamboo island, made in the real program by its arrow keys, and killed on the way.
internal sealed partial class CrashTest
{
    private const string Voyage = "voyage";
    private const string Island = "DistantIsland_4_Bamboo";

    /// <summary>What the program logs once the ship has cast off, just before the level change saves.</summary>
    private const string CastOff = $"Start {GameSaveData.LevelName}\n";

    /// <summary>From the first step to a while after the landing, in the real program's time.</summary>
    private static readonly TimeSpan Voyaging = TimeSpan.FromSeconds(12);

    private Vector3 _onTheQuay;
    private ProgramWindow.Arrow _towardTheShip;
    private int _tripsBefore;
    private string _voyageMission = "";

    /// <summary>
    /// Learns, headless, where the hero stands a few steps from the ship's gangway and which arrow leads him up it: the
    /// program's camera looks at the island as the headless game's does.
    /// </summary>
    private void LearnTheWayAboard()
    {
        stage.DataFolder = stage.NewDataFolder();
        stage.Play(Island, save =>
        {
            ComeToTheVoyage(save);
            SkipGreetings(save);
        });
        var ship = BaseGate.Instances.OfType<ShipGate>().First(gate => !gate.IsRaidShip);
        var (gangway, pose) = (ship.Trigger.Transform.Position, ship.Trigger._returnPose.Position);
        var right = GameplayCamera.Instance.Camera.Transform.Right.Flat.Normalized;
        var up = Vector3.Cross(right, Vector3.Up);
        var (arrow, axis) = new[]
        {
            (ProgramWindow.Arrow.Up, up), (ProgramWindow.Arrow.Down, -up),
            (ProgramWindow.Arrow.Right, right), (ProgramWindow.Arrow.Left, -right),
        }.MaxBy(way => Vector3.Dot((gangway - pose).Flat, way.Item2));
        var start = gangway - axis * MathF.Max(Vector2.Distance(gangway.XZ, pose.XZ), 2.5f);
        if (!Navigation.FindNearest(start, out var ground, 0.5f))
            throw new PlaytestException($"There is no ground at {start}, in front of the ship's gangway.");

        (_onTheQuay, _towardTheShip, _voyageMission) = (ground, arrow, MissionsManager.Instance.CurrentMission?.Id ?? "");
        if (MissionsManager.Instance.CurrentMission?.Condition is not LeaveIslandMissionCondition)
            throw new PlaytestException($"{Island} asks for '{_voyageMission}' and not for the voyage home.");
        stage.Quit();
    }

    /// <summary>The island's chain is done but for the voyage home, with the land and buildings that it bought.</summary>
    private static void ComeToTheVoyage(GameSaveData save)
    {
        Stage.SkipTo(save, "SailToTheBamboo");
        Stage.Arm(save);
        var chain = MissionsContent.Files.First(file => file.Name == Island).Missions;
        foreach (var mission in chain.Where(mission => mission is not LeaveMission))
        {
            save.SetMissionCompleted(mission.Id);
            if (mission is PurchaseMission purchase)
                save.ForcePurchaseProduct(purchase.Uses[0], purchase.Uses[0], permanently: false);
        }

        save.CurrentLocation = Island;
    }

    /// <summary>Puts the installation's game on the quay, and tells when it was saved.</summary>
    private DateTime SetSail()
    {
        stage.DataFolder = _installation;
        foreach (var file in Directory.GetFiles(_installation, "gamesave*"))
            File.Delete(file);

        stage.EditSave(save =>
        {
            Clock.UtcNow = DateTime.UtcNow;
            ComeToTheVoyage(save);
            SkipGreetings(save);
            save.SetMoney(Marker, null);
            save.SetCurrentPosition(_onTheQuay);
            save.UpdateLastIslandOnlineTime(Island);
            save.UpdateLastIslandOnlineTime(GameSaveData.LevelName);
            _tripsBefore = save.TutorialCompleteTripCounter;
        });
        return DateTime.UtcNow.AddSeconds(-1);
    }

    /// <summary>
    /// Walks the hero up the gangway by the arrow keys, and kills the program at a random moment of the voyage: in the save
    /// that the change of level makes, after a quit at sea, or anywhere from the first step to the landing.
    /// </summary>
    private string SailAndKill()
    {
        using var game = StartProgram();
        try
        {
            using var window = FocusWindow(game);
            window.Press(_towardTheShip);
            var (walking, looked) = (Stopwatch.StartNew(), Stopwatch.StartNew());
            void WalkOn()
            {
                if (!walking.IsRunning || looked.ElapsedMilliseconds < 20)
                    return;

                looked.Restart();
                if (Logged(CastOff))
                {
                    window.Release(_towardTheShip);
                    walking.Stop();
                }
                else if (walking.Elapsed > TimeSpan.FromSeconds(20))
                {
                    throw new PlaytestException(
                        $"The hero, walking {_towardTheShip} from {_onTheQuay}, did not board the ship. {LogTail()}");
                }
            }

            var aim = _random.Value();
            if (aim < 0.35f)
            {
                KillInTheNextSave(game, meanwhile: WalkOn);
            }
            else if (aim < 0.55f)
            {
                AwaitMoment(game, TimeSpan.FromSeconds(_random.Range(0f, 5f)), WalkOn);
                KillInTheNextSave(game, cause: () => SendSignal(game.Id, Terminate), meanwhile: WalkOn);
            }
            else
            {
                AwaitMoment(game, Voyaging * _random.Value(), WalkOn);
            }
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        return !Logged(CastOff) ? "on the quay or casting off"
            : File.Exists(TemporaryFile) ? "while writing at sea"
            : "sailing in or landed";
    }

    private static void AwaitMoment(Process game, TimeSpan moment, Action meanwhile)
    {
        var waited = Stopwatch.StartNew();
        Await(game, () =>
        {
            meanwhile();
            return waited.Elapsed >= moment;
        }, 5);
    }

    /// <summary>The hero is on the island that he left or on the one he sailed to, counting the voyage once he sailed.</summary>
    private string? CheckVoyage(GameSaveData save)
    {
        var trips = save.TutorialCompleteTripCounter - _tripsBefore;
        return (save.CurrentLocation, trips) switch
        {
            (Island, 0) when !save.IsMissionCompleted(_voyageMission) => null,
            (Island, 1) when save.GetMissionStateValue(_voyageMission) > 0 => null, // quit while casting off
            (GameSaveData.LevelName, 1) when save.IsMissionCompleted(_voyageMission)
                || save.GetMissionStateValue(_voyageMission) > 0 => null,
            var (where, made) => $"the hero is at {where} after {made} voyages, and '{_voyageMission}' is "
                + (save.IsMissionCompleted(_voyageMission) ? "done" : $"at {save.GetMissionStateValue(_voyageMission)}"),
        };
    }

    /// <summary>
    /// Starts the copy as the next start would: a voyage that was made is credited by then, or the island's chain would
    /// wait for a voyage home from an island that the hero has already left.
    /// </summary>
    private string? CheckLanding()
    {
        stage.Play();
        var save = GameSaveData.Instance;
        var fault = (Location.Instance.LevelName, save.IsMissionCompleted(_voyageMission)) switch
        {
            (GameSaveData.LevelName, false) => $"back home, '{_voyageMission}' is still to do",
            (GameSaveData.LevelName, true) when !save.WasIslandCompleted(Island) => $"back home, {Island} is not done",
            (Island, _) or (GameSaveData.LevelName, _) => null,
            var (where, _) => $"the next start is at {where}",
        };
        stage.Quit();
        stage.ThrowIfErrorLogged();
        return fault;
    }
}
