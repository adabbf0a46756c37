/*
 * Runs two routines side by side: the one that Initialize starts moves the fish, and CatchRoutine,
 * started by BeginFishing, counts down the catch. They share _collector: while it is set the fish
 * flees from it, and otherwise it follows a looping path round the place where it began.
 * BeginFishing and EndFishing do nothing until the swimming routine has taken its first step. A
 * finished countdown reports readiness through the callback that the swimming routine has stored.
 */
namespace Lumora.World;

/// <summary>Swims about as a silhouette, and is ready only when somebody has fished for it long enough.</summary>
internal sealed class FishResourceBehaviour : ResourceBehaviour
{
    private const float SwimSpeed = 3f;
    private const float FleeSpeed = 4f;
    private const float TurnSpeed = 180f;

    /// <summary>The half-sizes of its path.</summary>
    [Serialized] internal Vector3 _area = new(3f, 0f, 3f);
    [Serialized] internal Resource _resource = null!;
    [Serialized] internal FishResource? _fishResource;
    [Serialized] internal Color _underHuntColor = Color.Yellow;
    [Serialized] internal VisibilityTrigger? _visibilityTrigger;
    [Serialized] internal bool _useSilhouette = true;
    [Serialized] internal float _height;
    [Serialized] internal float _areaFactor = 1f;

    /// <summary>
    /// Seconds that the catch takes; OnEnable sets it, to 1 where there is no fish resource.
    /// </summary>
    private float _fishCatchTime;
    private Routine? _collectionRoutine;
    private Action<bool>? _readyToCollect;
    private BaseHealthBar? _healthBar;
    private bool _behaviourInitialized;
    private ResourceCollector? _collector;

    public ResourceType ResourceType => _resource.Type;

    public void BeginFishing(ResourceCollector collector)
    {
        if (!_behaviourInitialized)
            return;

        // The first collector is kept: a second one neither replaces it nor restarts a countdown
        // that is running.
        _collector ??= collector;
        if (_collectionRoutine is { IsRunning: true })
            return;

        _resource.SetFlash(1f, _underHuntColor);
        _collectionRoutine = StartRoutine(CatchRoutine());
    }

    public void EndFishing(ResourceCollector collector)
    {
        if (!_behaviourInitialized)
            return;

        _collectionRoutine?.Stop();
        if (_collector == collector)
            _collector = null;
        _resource.SetFlash(0f, _underHuntColor);
        ReturnHealthBar();
    }

    protected override void OnEnable()
    {
        _fishCatchTime = _fishResource is { } fish ? GameSettings.Instance.GetFishCatchTime(fish.Type) : 1f;
        _collector = null;
        if (_useSilhouette)
            _resource.SetLerpColorValue(0f);
    }

    protected override void OnDisable()
    {
        _behaviourInitialized = false;
        ReturnHealthBar();
    }

    protected override IEnumerable<Wait> InitializeRoutine(Vector3 position, Action<bool>? readyToCollect)
    {
        _behaviourInitialized = true;
        yield return Wait.Frame;

        if (_useSilhouette)
            _resource.SetLerpColorValue(1f);
        _readyToCollect = readyToCollect;

        var (home, facing) = (Transform.Position.Flat, Transform.Rotation);
        // The random start, between 0 and pi, keeps fish from swimming in step. With the default
        // area, t = 0 aims at (0, 3) from home in X and Z, t = pi at home itself and t = 2 pi at
        // (0, -3); the loop closes after 4 pi, about 12.6 seconds. While the fish is fished for or
        // out of sight, t stands still.
        for (var t = Rng.Value() * MathF.PI; ;)
        {
            if (_visibilityTrigger is { Visible: false })
            {
                yield return Wait.Frame;
                continue;
            }

            if (_collector.Exists())
            {
                Swim(Transform.Position - _collector.Transform.Position, FleeSpeed);
            }
            else
            {
                t += Time.Delta;
                var onPath = new Vector3(MathF.Sin(t) * _area.X, 0f, MathF.Cos(t / 2f) * _area.Z) * _areaFactor;
                Swim(home + facing.Rotate(onPath) - Transform.Position, SwimSpeed);
            }

            yield return Wait.Frame;
        }
    }

    private void ReturnHealthBar()
    {
        _healthBar.OrNull()?.Destroy();
        _healthBar = null;
    }

    /// <summary>
    /// The direction only steers. The fish moves along the way its mesh faces, which turns by 180
    /// degrees a second at most, so it swims in arcs and never stops dead. A zero heading gives no
    /// rotation to look along, so the old one stays.
    /// </summary>
    private void Swim(Vector3 direction, float speed)
    {
        var heading = direction.Flat.Normalized;
        if (heading != Vector3.Zero)
            _mesh.Rotation = _mesh.Rotation.RotateTowards(Quaternion.LookRotation(heading), TurnSpeed * Time.Delta);
        Transform.Position = Transform.Position with { Y = _height } + _mesh.Forward * (speed * Time.Delta);
    }

    private IEnumerable<Wait> CatchRoutine()
    {
        _healthBar = BaseHealthBar.Create(HealthBarType.Fish, Transform, null);

        _collector?.Animator?.DoCharacterAction(CharacterAction.StartFishing);
        // The share that is left falls from 1 to 0 over the catch time: at 4 seconds and frames of
        // 0.02, each frame takes 0.005, about 200 frames in all.
        for (var left = 1f; left > 0f; left -= Time.Delta / _fishCatchTime)
        {
            _healthBar?.Value = left;
            yield return Wait.Frame;
        }

        _collector?.Animator?.DoCharacterAction(CharacterAction.EndFishing);
        ReturnHealthBar();

        // Absent when a fish that was caught, but not collected, is fished again.
        _readyToCollect?.Invoke(true);
        _readyToCollect = null;
    }
}
