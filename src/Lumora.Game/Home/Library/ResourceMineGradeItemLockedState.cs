namespace Lumora.Home;

/// <summary>A grade that comes later, under a padlock, which fades as it opens.</summary>
internal sealed class ResourceMineGradeItemLockedState : ResourceMineGradeItemState
{
    [Serialized] internal required TowerLock _lock;
    [Serialized] internal required Image _lockImage;

    public override void SetActive(bool active)
    {
        base.SetActive(active);
        _lock.SetShut(active);
    }

    public override Tween? Show(Action? callback) => null;

    public override Tween? Hide(Action? callback) =>
        _lock.Open(Animation()).Join(_lockImage.TweenAlpha(0f, 0.3f)).AppendCallback(callback);

    protected override void OnCreate() => _lock.Measure();
}
