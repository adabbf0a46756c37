namespace Lumora.Home;

/// <summary>A grade that comes later, under a padlock.</summary>
internal sealed class ResourceMineGradeItemLockedState : ResourceMineGradeItemState
{
    [Serialized] internal required CanvasGroup _buttonCanvasGroup;
    [Serialized] internal required Image _lockImage;
    [Serialized] internal required Image _leftConnectionLine;
    [Serialized] internal required Image _rightConnectionLine;

    private Vector2 _leftSize;
    private Vector2 _rightSize;

    public override void SetActive(bool active)
    {
        base.SetActive(active);
        _leftConnectionLine.SceneObject.SetActive(!active);
        _rightConnectionLine.SceneObject.SetActive(!active);
    }

    public override Tween? Show(Action? callback) => null;

    public override Tween? Hide(Action? callback) => TowerAnimations
        .Unlock(Animation(), _buttonCanvasGroup, (_leftConnectionLine, _leftSize), (_rightConnectionLine, _rightSize))
        .Join(_lockImage.TweenAlpha(0f, 0.3f))
        .AppendCallback(callback);

    protected override void OnCreate() =>
        (_leftSize, _rightSize) = (_leftConnectionLine.UiRect.SizeDelta, _rightConnectionLine.UiRect.SizeDelta);
}
