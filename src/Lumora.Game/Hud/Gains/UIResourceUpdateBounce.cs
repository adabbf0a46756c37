/*
 * Watches the player's storage while enabled and scales the element to 1.3 when a resource outside
 * the excluded list changes. Each change refills a hold of 0.25 seconds, which a single routine
 * counts down before it scales the element back to 1.
 */
namespace Lumora.Hud;

/// <summary>Swells its element for as long as the hero's goods keep changing.</summary>
internal sealed class UIResourceUpdateBounce : Component
{
    [Serialized] internal List<ResourceType> _excludeTypes = [];

    private GameSaveData _save = null!;
    private float _bounceRoutineTimer;
    private Routine? _bounceRoutine;
    private StorageWatch? _watch;

    public void Bounce()
    {
        _bounceRoutineTimer = 0.25f;
        // A routine that already runs is not started again; it finds its timer refilled, so
        // changes in quick succession make one long swell.
        _bounceRoutine ??= StartRoutine(BounceRoutine());
    }

    protected override void OnEnable()
    {
        (_save, _bounceRoutine) = (GameSaveData.Instance, null);
        _watch = new StorageWatch(GameSaveData.PlayerStorage, OnResourceUpdated);
    }

    protected override void OnDisable() => _watch?.Dispose();

    private void OnResourceUpdated(ResourceType type, int count, int oldCount, string? placement)
    {
        if (!_excludeTypes.Contains(type))
            Bounce();
    }

    private IEnumerable<Wait> BounceRoutine()
    {
        yield return Transform.TweenScale(1.3f, 0.3f).WithEase(Ease.OutQuint);
        for (; _bounceRoutineTimer > 0f; _bounceRoutineTimer -= Time.Step)
            yield return Wait.Frame;
        yield return Transform.TweenScale(1f, 0.3f).WithEase(Ease.InQuint);
        _bounceRoutine = null;
    }
}
