/*
 * Keeps as many leading entries of _views active as the storage has units of one resource. A
 * StorageWatch calls UpdateView on changes, and OnEnable calls it once for the amount already
 * there.
 */
namespace Lumora.Resources;

/// <summary>Shows one object for each unit of a resource in a storage.</summary>
internal sealed class ResourceStorageDiscreteFillView : Component
{
    private const float BounceScale = 1.5f;
    private const float BounceTime = 0.15f;

    [Serialized] internal required ResourceStorage _resourceStorage;
    [Serialized] internal ResourceType _resourceType;
    [Serialized] internal StaticBatch? _staticBatch;
    [Serialized] internal SceneObject[] _views = [];
    [Serialized] internal bool _swapWithPoof;
    [Serialized] internal bool _swapWithBounce;
    [Serialized] internal bool _swapWithSound;

    private StorageWatch? _watch;

    protected override void OnEnable()
    {
        _watch = new StorageWatch(_resourceStorage.Id, (_, _, _, _) => UpdateView());
        UpdateView();
    }

    protected override void OnDisable()
    {
        // Completing the bounce, not just stopping it, leaves the view at scale 1.
        Tween.CompleteAll(this);
        _watch?.Dispose();
    }

    private void UpdateView()
    {
        // Units beyond the last view are not shown: 7 units with 5 views light all 5.
        var count = Math.Min(_resourceStorage.GetResource(_resourceType), _views.Length);
        foreach (var (index, view) in _views.Index())
        {
            view.SetActive(index < count);
            if (index < count && _swapWithPoof)
                CustomVfx.Create(CustomVfxType.FxFirePoof, view.Transform.Position);
        }

        // The last shown view bounces, index 2 for 3 units; the check on count keeps index -1 out.
        if (count > 0 && _swapWithBounce)
            Bounce(_views[count - 1].Transform);
        if (count > 0 && _swapWithSound)
            FeedbacksLibrary.Instance.PutAnimal?.Play();

        // Batched last, once the views have been switched on or off.
        _staticBatch?.Batch();
    }

    private void Bounce(Transform view)
    {
        // Completed, or the view that bounced before would stay swollen.
        Tween.CompleteAll(this);
        Tween.Sequence()
            .Append(view.TweenScale(BounceScale, BounceTime).WithEase(Ease.OutSine))
            .Append(view.TweenScale(1f, BounceTime).WithEase(Ease.InSine))
            .WithId(this);
    }
}
