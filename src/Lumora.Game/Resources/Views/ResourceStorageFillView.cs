/*
 * Turns a storage's total and limit into animator values: a fraction for the filling, and 0 or 1
 * for the full backpack. The watch is bound to a storage id, so Follow replaces it whenever
 * IdChanged fires, and each change then runs UpdateView.
 */
namespace Lumora.Resources;

/// <summary>Shows how full a storage is, through an animator and through its carrier's stoop.</summary>
internal sealed class ResourceStorageFillView : Component
{
    /// <summary>At 1 a looping clip would be back at its start.</summary>
    private const float Fullest = 0.999f;

    private static readonly int FullBackpack = AnimatorId.Of("FullBackpack");
    private static readonly int Value = AnimatorId.Of("Value");

    [Serialized] internal required ResourceStorage _resourceStorage;
    [Serialized] internal StaticBatch? _staticBatch;
    [Serialized] internal Animator? _fillingAnimator;
    [Serialized] internal CharacterAnimator? _characterAnimator;
    [Serialized] internal bool _fullBackpackAnimation = true;

    private bool _fullBackpack;
    private StorageWatch? _watch;

    protected override void OnEnable()
    {
        _resourceStorage.EntityId.IdChanged += OnIdChanged;
        Follow();
    }

    protected override void OnDisable()
    {
        _resourceStorage.EntityId.IdChanged -= OnIdChanged;
        _watch?.Dispose();
    }

    private void OnIdChanged(EntityId entity, string previous, string current) => Follow();

    private void Follow()
    {
        // The old watch goes first, or it would keep reporting on the previous id.
        _watch?.Dispose();
        // Without a valid id there is nothing to watch yet; a later IdChanged comes back here.
        if (!_resourceStorage.EntityId.IsValid)
            return;

        _watch = new StorageWatch(_resourceStorage.Id, (_, _, _, _) => UpdateView());
        UpdateView();
    }

    private void UpdateView()
    {
        var (total, limit) = (_resourceStorage.GetResourcesTotal(), _resourceStorage.GetResourceLimit());
        // Also keeps the division below from a zero limit.
        if (limit <= 0)
            return;

        // 5 of 20 gives 0.25, and 20 of 20 gives 0.999 instead of 1.
        _fillingAnimator?.SetFloat(Value, Math.Clamp((float)total / limit, 0f, Fullest));
        _fillingAnimator?.Update(0f);
        // Written only when fullness flips, not on each unit.
        if (_fullBackpackAnimation && _characterAnimator is not null && _fullBackpack != total >= limit)
        {
            _fullBackpack = total >= limit;
            _characterAnimator.SetFloat(FullBackpack, _fullBackpack ? 1f : 0f);
        }

        if (_staticBatch is not null)
            StartRoutine(BatchRoutine(_staticBatch));
    }

    private static IEnumerable<Wait> BatchRoutine(StaticBatch batch)
    {
        yield return Wait.Frame;
        batch.Batch();
    }
}
