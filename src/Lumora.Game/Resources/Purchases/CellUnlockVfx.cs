namespace Lumora.Resources;

/// <summary>Raises what has just been bought out of the sea or the ground.</summary>
internal sealed class CellUnlockVfx : Component
{
    private const float Depth = 2f;
    private const float RiseTime = 0.3f;

    [Serialized] internal LimitedResourceReceiver? _resourceReceiver;
    [Serialized] internal List<CustomVfxType> _vfxs = [];

    /// <summary>What rises, if not this object: a hidden one would not be awake to hear of its purchase.</summary>
    [Serialized] internal Transform? _target;

    // After the owner, so that what stands on the cell wakes in its true place, which is its key in the saved game.
    protected override void OnStart() => _resourceReceiver?.Full += Rise;

    protected override void OnDisable() => Tween.CompleteAll(this);

    private void Rise()
    {
        Tween.CompleteAll(this);
        var target = _target ?? Transform;
        var place = target.Position;
        (target.LocalScale, target.Position) = (new Vector3(1f, 0f, 1f), place - Vector3.Up * Depth);
        Tween.Sequence()
            .Append(target.TweenScale(Vector3.One, RiseTime).WithEase(Ease.OutBack))
            .Join(target.TweenPosition(place, RiseTime).WithEase(Ease.OutBack))
            .WithId(this);
        _vfxs.ForEach(type => CustomVfx.Create(type, place));
    }
}
