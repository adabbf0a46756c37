namespace Lumora.Hud;

/// <summary>
/// The ship at an island's dock. It sails to the island picked on the islands map, straight home from an island whose
/// missions are done, to the princess before she is free, and between the home island and the raid hub when it is the raid
/// ship.
/// </summary>
internal sealed class ShipGate : BaseGate
{
    private const float SailSeconds = 1.5f;
    private const float SailDistance = 10f;
    private const string TripPlacement = "island_trip";

    [Serialized] internal bool _isExit;
    [Serialized] internal Transform? _mesh;
    [Serialized] internal Vector3 _moveDirection = Vector3.Right;
    [Serialized] internal bool _isRaidShip;
    [Serialized] internal ShipResourceCollector? _shipResourceCollector;

    /// <summary>What shows only while she sails with the hero, such as him on her deck.</summary>
    [Serialized] internal List<SceneObject> _underWay = [];

    /// <summary>What the camera follows as the ship sails off with the hero: the ship itself.</summary>
    [Serialized] internal CameraTarget? _view;

    private string _targetLevel = GameSaveData.LevelName;
    private Routine? _arriveRoutine;
    private MessageInfo? _message;

    public bool IsRaidShip => _isRaidShip;

    /// <summary>Whether she has cast off with the hero, for the level that she sails to.</summary>
    public bool IsUnderWay { get; private set; }
    public Vector3 MotionOffset => _moveDirection * SailDistance;
    public override bool SkipTimerEnable => Settings.IsShipSkipTimerEnable;
    public override string SkipPlacement => "ad_rewarded_skip_timer_ship";
    public override string SkipTicketPlacement => "SkipTimerShip";
    public override string TargetLevel => _targetLevel;
    public override bool IsExit => _isExit;

    private static GameSettings Settings => GameSettings.Instance;
    private static GameSaveData Save => GameSaveData.Instance;

    public override float GetTimeToUpdate() => Save.PrincessWasEscaped ? Save.DistantIslandTimeToUpdate() : 0f;

    public void SetTargetLevel(string newTargetLevel) => _targetLevel = newTargetLevel;

    /// <summary>
    /// Where boarding takes the hero as things stand: a level, or none when the chart opens for him to pick one. The pier's
    /// sign reads it, so it always names the trip that the ship makes.
    /// </summary>
    public string? Destination => Course() switch
    {
        Trip.Hub => Settings.RaidHub,
        Trip.Princess => Settings.PrincessIsland,
        Trip.Chart => null,
        _ => GameSaveData.LevelName,
    };

    public override void EnterToGate(PlayerCharacter hero, Vector3 returnPosition, Action? entered = null)
    {
        _trigger.WasEntered = true;
        switch (Course())
        {
            case Trip.Hub:
                GoToIsland(Settings.RaidHub, hero, returnPosition, () =>
                {
                    Save.CompleteMissionAction("EnterToHub");
                    entered?.Invoke();
                });
                break;
            case Trip.Back:
                GoToIsland(GameSaveData.LevelName, hero, returnPosition, entered);
                break;
            case Trip.Home:
                GoToIsland(GameSaveData.LevelName, hero, returnPosition, entered);
                _trigger.WasEntered = false;
                break;
            case Trip.Chart:
                OpenMap(hero, returnPosition, entered, Save.CurrentLocation);
                break;
            case Trip.Princess:
                SailToPrincess(hero, returnPosition, entered);
                break;
        }
    }

    public override void LeaveGate(PlayerCharacter hero)
    {
        base.LeaveGate(hero);
        HideMessage();
    }

    public void GoToIsland(string islandId, PlayerCharacter hero, Vector3 returnPosition, Action? entered)
    {
        Save.TutorialCompleteTripCounter++;
        if (islandId == GameSaveData.LevelName && islandId != Settings.PrincessIsland)
            Save.DistantIslandUpdateTime();

        _targetLevel = islandId;
        IsUnderWay = true;
        StartRoutine(EnterRoutine(hero, returnPosition, entered));
    }

    /// <summary>The ship comes in from the sea, as a mission announces it.</summary>
    public void PlayArrive(float delay)
    {
        if (_mesh is null)
            return;

        _arriveRoutine?.Stop();
        _arriveRoutine = StartRoutine(ArriveRoutine(_mesh, delay));
    }

    public void ShowMessage(PlayerCharacter hero, string key)
    {
        HideMessage();
        _message = MessageInfo.Create(MessageInfoType.Base, hero.MessageAnchor, new MessageInfoData { DescriptionKey = key });
    }

    public void HideMessage()
    {
        if (_message.OrNull() is { } message)
            message.HideAndDestroy();
        _message = null;
    }

    protected override void ResetUpdateTime() => Save.ClearDistantIslandUpdateTime();

    private Trip Course()
    {
        var home = Location.Instance.LevelName == GameSaveData.LevelName;
        if (_isRaidShip)
            return home ? Trip.Hub : Trip.Back;
        if ((!home && IslandIsDone()) || !Settings.ShowMapAfterExploreIsland(Save.CurrentLocation))
            return Trip.Home;
        return !home || !Settings.UsePrincessIsland || Save.PrincessWasEscaped ? Trip.Chart : Trip.Princess;
    }

    /// <summary>Nothing is left to do here but to sail away.</summary>
    private static bool IslandIsDone() => MissionsManager.NullableInstance is not { } missions
        || missions.IncompleteMissions is [] or [{ Condition: LeaveIslandMissionCondition }];

    private void OpenMap(PlayerCharacter hero, Vector3 returnPosition, Action? entered, string current) =>
        IslandsMapScreen.Show(result =>
        {
            if (this.Exists() && result?.IslandID is { } island && !string.IsNullOrWhiteSpace(island) && island != current)
                GoToIsland(island, hero, returnPosition, entered);
            if (this.Exists())
                _trigger.WasEntered = false;
        }, showTransitShadow: true, shownCallback: map =>
        {
            GameSession.NullableInstance?.RestWorldBehind(map);
            map.ScreenClosing += GameSession.StopOptimizeRenderingForFullscreenPopup;
        });

    // The first voyage of all costs a map, which is what the princess's island is found by.
    private void SailToPrincess(PlayerCharacter hero, Vector3 returnPosition, Action? entered)
    {
        var princessIsland = Settings.PrincessIsland;
        if (!Save.GetIslandWasVisitedValue(princessIsland))
        {
            if (Save.GetResource(GameSaveData.PlayerStorage, ResourceType.Map) <= 0)
            {
                NotEnough.Something(ResourceType.Map, 1);
                _trigger.WasEntered = false;
                return;
            }

            Save.RemoveResource(GameSaveData.PlayerStorage, ResourceType.Map, 1, TripPlacement);
            if (_shipResourceCollector is not null)
                Resource.CreateTransfer(ResourceType.Map, hero.ResourceCollector, _shipResourceCollector);
        }

        GoToIsland(princessIsland, hero, returnPosition, entered);
        _trigger.WasEntered = false;
    }

    private IEnumerable<Wait> EnterRoutine(PlayerCharacter hero, Vector3 returnPosition, Action? entered)
    {
        BeginEnterToGate(hero, returnPosition);
        // He has left the pier for her deck: he is seen there as she casts off, and she leaves a wake.
        _underWay.ForEach(part => part.SetActive(true));
        AnalyticsHelper.TrackIslandEvent("island_exit");
        // He is aboard: the view goes with the ship as she leaves the pier, rather than staying on the empty pier and
        // losing her under the buttons at the screen's edge before the cover comes.
        if (_view is not null)
            GameplayCamera.NullableInstance?.Target = _view;
        if (_mesh is not null)
            yield return Wait.For(Sail(_mesh));

        var passed = false;
        if (_isRaidShip)
        {
            var placement = Location.Instance.LevelName == GameSaveData.HubName ? "ad_interstitial_hub_out" : "ad_interstitial_hub_in";
            AdsService.AfterInterstitial(placement, () => passed = true);
            yield return Wait.Until(() => passed);
        }

        base.EnterToGate(hero, returnPosition, entered);
        if (_mesh is not null)
            StartRoutine(Sail(_mesh));
    }

    /// <summary>Ten units along the way out, in a second and a half of game time.</summary>
    private static IEnumerable<Wait> Sail(Transform mesh, float direction = 1f, Vector3? offset = null)
    {
        var progress = 0f;
        var motion = offset ?? Vector3.Zero;
        while (progress < 1f)
        {
            var step = Time.Delta / SailSeconds;
            progress += step;
            mesh.Position += step * motion * direction;
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Sail(Transform mesh) => Sail(mesh, 1f, MotionOffset);

    private IEnumerable<Wait> ArriveRoutine(Transform mesh, float delay)
    {
        mesh.Position -= MotionOffset;
        yield return Wait.Seconds(delay);
        yield return Wait.For(Sail(mesh));
        _arriveRoutine = null;
    }

    /// <summary>The trips a ship makes: the raid ship's to the hub and back, and an ordinary one's.</summary>
    private enum Trip
    {
        Hub,
        Back,
        Home,
        Chart,
        Princess,
    }
}
