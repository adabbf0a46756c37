namespace Lumora.Home;

/// <summary>A blueprint that comes later: its button is shut, and the lines to its neighbours are drawn once it opens.</summary>
internal sealed class ResearchLabBlueprintLockedState : ResearchLabBlueprintItemState
{
    [Serialized] internal required CanvasGroup _buttonCanvasGroup;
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
        .AppendCallback(callback);

    protected override void OnCreate() =>
        (_leftSize, _rightSize) = (_leftConnectionLine.UiRect.SizeDelta, _rightConnectionLine.UiRect.SizeDelta);
}
