namespace Lumora.AI;

/// <summary>
/// Keeps a level busy with simulated players. Every few seconds, while there is room, it sends one more along a route of
/// two to four of the level's ordinary points, now and then through its centre, alternately from the entrance to the
/// exit and back.
/// </summary>
internal sealed class AIPlayerManager : Singleton<AIPlayerManager>
{
    private const float CenterChance = 0.15f;

    [Serialized] internal int _characters = 10;
    [Serialized] internal List<AIWaypoint> _waypoints = [];

    private int _characterCount;
    private bool _centerPointUsed;
    private int _counter;
    private AIWaypoint? _entering;
    private AIWaypoint? _exit;
    private AIWaypoint? _center;

    public int CharacterCount => _characterCount;

    /// <summary>Raised for each one sent on his way.</summary>
    public event Action<AIPlayerCharacter>? Spawned;

    public AIWaypoint? FindWaypoint(AIWaypointType type) => _waypoints.Find(point => point.Type == type);

    protected override void OnStart()
    {
        StartRoutine(SpawnRoutine());
        StartRoutine(NameTheHero());
    }

    /// <summary>
    /// Among players who look like him and walk under names, the hero goes under his own: the one the player gave him,
    /// or else "You".
    /// </summary>
    private static IEnumerable<Wait> NameTheHero()
    {
        yield return Location.WaitForSpawnPlayer();
        var name = GameSaveData.Instance.PlayerName;
        AIPlayerNickname.CreateOwn(Location.Instance.PlayerCharacter!.Transform,
            string.IsNullOrWhiteSpace(name) ? "own_nickname_key".Localized() : name);
    }

    private IEnumerable<Wait> SpawnRoutine()
    {
        (_entering, _exit, _center) =
            (FindWaypoint(AIWaypointType.Entering), FindWaypoint(AIWaypointType.Exit), FindWaypoint(AIWaypointType.Center));
        if (_entering is null || _exit is null)
        {
            Log.Error($"{SceneObject.Name} needs an entering and an exit waypoint.");
            yield break;
        }

        while (true)
        {
            if (_characterCount < _characters)
                Spawn(NextRoute());
            yield return Wait.Seconds(3f + 6f * Rng.Value());
        }
    }

    private List<AIWaypoint> NextRoute()
    {
        var route = _waypoints.FindAll(point => point.Type == AIWaypointType.Default);
        var keep = Rng.Range(2, 5);
        while (route.Count > keep)
            route.RemoveAt(Rng.Range(0, route.Count));

        if (!_centerPointUsed && Rng.Value() < CenterChance && _center is not null)
            route.Insert(Rng.Range(0, Math.Max(route.Count, 1)), _center);

        if (_counter % 2 == 1)
        {
            route.Insert(0, _exit!);
            route.Add(_entering!);
        }
        else
        {
            route.Insert(0, _entering!);
            route.Add(_exit!);
        }

        return route;
    }

    private void Spawn(List<AIWaypoint> route)
    {
        _counter++;
        var holdsCenter = _center is not null && route.Contains(_center);
        if (holdsCenter)
            _centerPointUsed = true;

        var character = AIPlayerCharacter.Create(route);
        character.ReturnedToFactory += OnReturned;
        _characterCount++;
        Spawned?.Invoke(character);

        void OnReturned(TypedFactoryProduct<AINPCType> product)
        {
            if (holdsCenter)
                _centerPointUsed = false;
            product.ReturnedToFactory -= OnReturned;
            _characterCount--;
        }
    }
}
