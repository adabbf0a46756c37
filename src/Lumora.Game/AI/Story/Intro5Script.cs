namespace Lumora.AI;

/// <summary>
/// The last scene: the pirate ship takes the princess, the hero sails after her, and tentacles break his boat. That
/// empties his bag and carries him to the main island.
/// </summary>
internal sealed class Intro5Script : BaseIntroScript
{
    private const float TentacleSideOffset = 3f;
    private const float SlowestDrift = 0.15f;
    private const float DriftSlowing = 0.125f;
    // Room for the boat's own half length and a stretch of water between her and the ship, so that she breaks beside it.
    private const float ShipClearance = 3f;
    private const string WreckLine = "intro_5_wreck_key";

    /// <summary>
    /// Where over the ship the arrow of the chase hangs, from her middle: above her stern cabin, which faces the way that he
    /// comes after her, clear of her masts and sails.
    /// </summary>
    private static readonly Vector3 OverShip = new(0f, 1.9f, -5f);

    [Serialized] internal required Intro5PirateShip _pirateShip;
    [Serialized] internal required Transform _pirateShipTarget;
    [Serialized] internal Intro5Tentacle[] _intro5Tentacles = [];
    [Serialized] internal required IntroNPCOctopulusWithPrincess _octopulusWithPrincess;
    [Serialized] internal required PlayerActionTrigger _playerActionTrigger;
    [Serialized] internal required PlayerActionTrigger _playerToShipActionTrigger;
    [Serialized] internal required PlayerBoatActionTrigger _playerBoatActionTrigger;
    [Serialized] internal required IntroCrackedBoat _crackedBoat;
    [Serialized] internal required PlayerBoat _boat;

    private HintArrow? _hintArrow;
    private bool _caught;

    protected override void OnCreate()
    {
        base.OnCreate();
        _playerActionTrigger.Triggered += _ =>
        {
            _octopulusWithPrincess.Go();
            StartRoutine(FocusTargetRoutine(_pirateShip.Transform, 2f));
        };
        _playerToShipActionTrigger.Triggered += _ =>
        {
            _pirateShip.SetDestination(_pirateShipTarget);
            _hintArrow = HintArrow.Create(_boat.Transform.Position);
        };
        _boat.PlayerGotOnBoat += OnBoarded;
        _playerBoatActionTrigger.Triggered += boat => StartRoutine(FinishScriptRoutine(boat));
    }

    protected override void OnDestroy() => _boat.OrNull()?.PlayerGotOnBoat -= OnBoarded;

    /// <summary>
    /// The boat until he is aboard, then the ship that he chases: at sea the card's tip took the camera back to the pier
    /// that he had left, and nothing showed where the ship had sailed. None once the sea has risen against him.
    /// </summary>
    protected override Transform? Goal => _caught ? null : _boat.Active ? _pirateShip.Transform : _boat.Transform;

    protected override Vector3 ArrowPlace(Transform goal) =>
        goal == _pirateShip.Transform ? goal.TransformPoint(OverShip) : base.ArrowPlace(goal);

    /// <summary>
    /// The scene opens on the pirates taking the princess aboard, which the first step on the sand set off: a step so near
    /// where he stands took the walk that he had just begun.
    /// </summary>
    protected override bool OpensOnAMoment => true;

    protected override IEnumerable<Wait> ScriptRoutine()
    {
        if (Location.Instance.PlayerCharacter.OrNull() is { } hero)
            _playerActionTrigger.Trigger(hero);

        yield return Wait.Frame;
    }

    private void OnBoarded()
    {
        _hintArrow.OrNull()?.Destroy();
        _hintArrow = null;
    }

    private IEnumerable<Wait> FinishScriptRoutine(PlayerBoat boat)
    {
        _caught = true;
        var drift = StartRoutine(MoveBoat(boat, _pirateShip));
        // The boat is the sea's from here on, however the stick is held, and the frame says so. Its line comes with the first
        // tentacle: told a second before, it was all that a player saw who looked up then and again on the island.
        var camera = GameplayCamera.Instance;
        camera.HoldForStory(string.Empty);
        var side = 1;
        Intro5Tentacle? last = null;
        foreach (var tentacle in _intro5Tentacles)
        {
            yield return Wait.Seconds(1f);
            ShowTentacle(tentacle, boat, side);
            if (last is null)
                camera.HoldForStory(WreckLine);
            side = -side;
            last = tentacle;
        }

        yield return Wait.Seconds(0.6f);
        last?.RiseUp_Attack();
        yield return Wait.Seconds(0.2f);
        FeedbacksLibrary.Instance.OctopusTentacleHit?.Play();
        yield return Wait.Seconds(0.1f);
        CustomVfx.Create(CustomVfxType.FxWaterSplash, boat.Transform.Position + Vector3.Down * 2f);
        yield return Wait.Seconds(0.35f);
        _crackedBoat.Move(boat.Transform.Position);
        camera.Target = boat;
        boat.SceneObject.SetActive(false);
        yield return Wait.Seconds(1.4f);
        GameSaveData.Instance.ClearStorage(GameSaveData.PlayerStorage);
        StartLogoScreen.Show(transitCallback: () => StartRoutine(LoadIslandRoutine()));
        yield return Wait.Seconds(0.3f);
        drift.Stop();
    }

    private static IEnumerable<Wait> LoadIslandRoutine()
    {
        yield return Wait.Seconds(0.8f);
        var manager = GameManager.Instance;
        manager.CurrentLevelName = GameSaveData.LevelName;
        Log.Info("<color=green>Start Level</color>");
        manager.RestartLevel(new GameSession.Parameters(EnemyLevelMode.Default, SplashTransition.ViewStyle.None));
    }

    private static void ShowTentacle(Intro5Tentacle tentacle, PlayerBoat boat, int side)
    {
        var position = boat.Transform.Position + boat.Transform.Right * TentacleSideOffset * side + Vector3.Down;
        tentacle.Transform.SetPositionAndRotation(position, Quaternion.LookRotation(position - boat.Transform.Position));
        tentacle.RiseUp();
        Tween.Sequence().AppendInterval(0.15f)
            .AppendCallback(() =>
            {
                FeedbacksLibrary.Instance.OctopusTentacleRise?.Play();
                GameplayCamera.Instance.DoShake(ShakeType.Default, 1f);
            })
            .AppendInterval(0.15f)
            .AppendCallback(() => CustomVfx.Create(CustomVfxType.FxWaterSplash, tentacle.Transform.Position))
            .WithId(tentacle);
    }

    /// <summary>
    /// The boat coasts on, slowing to a share of its speed, however the stick is held. It stops short of the ship: one that
    /// came up with her at anchor coasted on into her hull, and broke up out of sight inside it.
    /// </summary>
    private static IEnumerable<Wait> MoveBoat(PlayerBoat boat, Intro5PirateShip ship)
    {
        boat.Stop();
        for (var factor = 1f; ;)
        {
            factor = MathF.Max(SlowestDrift, factor - DriftSlowing * Time.Delta);
            var (from, to) = (boat.Transform.Position, boat.Transform.Position + boat.Transform.Forward * boat.Speed * factor * Time.Delta);
            var (offing, next) = (ship.Offing(from, ShipClearance), ship.Offing(to, ShipClearance));
            if (next >= 1f || next >= offing)
                boat.Transform.Position = to;

            yield return Wait.Frame;
        }
    }
}
