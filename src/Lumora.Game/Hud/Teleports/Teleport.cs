/*
 * Carries a collector who steps on one pad to another, by a route that depends on how many pads
 * are enabled. With more than two, OnBeginInteraction opens the teleport screen and starts
 * TeleportRoutine from its result; with exactly two it starts the routine at once towards
 * GetTarget's pad; with one, nothing happens. Pads list themselves in the shared EnabledPads while
 * enabled, and lookups by id search that list. The routine marks the destination inactive before
 * the move, and OnEndInteraction there makes it active again.
 */
namespace Lumora.Hud;

/// <summary>
/// A walk-in pad that moves a collector to another pad after a moment: to its partner when the level has two, else to the
/// one picked on the teleport screen.
/// </summary>
internal sealed class Teleport : ResourceCollectorTrigger
{
    private static readonly List<Teleport> EnabledPads = [];

    [Serialized] internal string _id = "";
    [Serialized] internal Vfx? _vfx;
    [Serialized] internal LimitedResourceReceiver? _resourceReceiver;
    [Serialized] internal bool _isTarget;

    private readonly Dictionary<ResourceCollector, Routine> _interactions = [];
    private bool _active = true;

    static Teleport() => Statics.OnReset(EnabledPads.Clear);

    public static int Count => EnabledPads.Count;

    public new string Id => _id;
    public bool IsTarget => _isTarget;

    /// <summary>False while someone who has just arrived still stands on it.</summary>
    public bool Active => _active;

    public static bool IsActive(string? id) => GetInstance(id) is not null;

    public static Teleport? GetInstance(string? id) => EnabledPads.Find(pad => pad._id == id);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_resourceReceiver is null)
            return;

        _resourceReceiver.Full += RevealTarget;
        // Catches a receiver that was filled before the handler was attached.
        if (_resourceReceiver.IsFull())
            RevealTarget();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        EnabledPads.Add(this);
    }

    protected override void OnDisable()
    {
        EnabledPads.Remove(this);
        base.OnDisable();
    }

    protected override void OnBeginInteraction(ResourceCollector collector)
    {
        if (!_active)
            return;

        if (Count > 2)
        {
            TeleportScreen.Show(new TeleportScreen.Parameters(Location.Instance.LevelName, _id), result =>
            {
                // The result is null when the screen closed without a new destination, and the pad
                // or the collector may have gone while it was open.
                if (result is not null && this.Exists() && collector.Exists())
                    StartRoutine(TeleportRoutine(collector, GetInstance(result.Selected)));
            });
        }
        else if (Count == 2)
        {
            // Kept so that stepping off during the delay stops the trip.
            _interactions[collector] = StartRoutine(TeleportRoutine(collector, GetTarget()));
        }
    }

    protected override void OnEndInteraction(ResourceCollector collector)
    {
        if (Count > 2)
        {
            UIScreenLayout.FindScreen<TeleportScreen>()?.Close();
        }
        else
        {
            if (_interactions.Remove(collector, out var pending))
                pending.Stop();
            _vfx?.Stop();
        }

        _active = true;
    }

    private static void RevealTarget() => TeleportTarget.NullableInstance?.Show();

    private Teleport? GetTarget()
    {
        var target = TeleportTarget.NullableInstance;
        // From the target pad the way leads back to the last remembered source, or to another
        // enabled pad when there is none.
        if (_isTarget)
            return target?.LastSource.OrNull() ?? EnabledPads.Find(pad => pad != this);

        // Remembers this pad as the way back as soon as someone steps on, before the delay has
        // run.
        target?.Activate(this);
        return target?.Teleport;
    }

    private IEnumerable<Wait> TeleportRoutine(ResourceCollector collector, Teleport? destination)
    {
        if (destination is null)
            yield break;

        yield return Wait.Seconds(GameSettings.Instance.TeleportDelay);
        _vfx?.Play();
        yield return Wait.Frame;
        yield return Wait.PhysicsStep;

        // Comes before the move, as the arrival could otherwise begin an interaction there and
        // send the collector straight back.
        destination._active = false;
        destination._vfx?.Play();
        AnalyticsHelper.TeleportUseEvent(_id, destination._id);
        var body = collector.GetInParents<NavAgent>()?.SceneObject ?? collector.SceneObject;
        var position = destination.Transform.Position;
        body.Transform.Position = position;
        body.Get<NavAgent>()?.Warp(position);
        // From here the trip must not be called off: stopping the routine once the body is
        // switched off would leave it off.
        _interactions.Remove(collector);
        body.SetActive(false);
        if (body.Get<PlayerCharacter>() is { } hero)
            GameplayCamera.NullableInstance?.Carried(hero);
        yield return Wait.Seconds(0.1f);
        if (body.Exists())
            body.SetActive(true);
    }
}
