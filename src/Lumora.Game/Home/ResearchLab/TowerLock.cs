namespace Lumora.Home;

/// <summary>
/// How an item of a tower, the lab's or the library's, stands shut: its button greyed, and the lines to its neighbours
/// hidden until it opens, when they are drawn out and the button pops away.
/// </summary>
internal sealed class TowerLock
{
    [Serialized] internal required CanvasGroup _buttonCanvasGroup;
    [Serialized] internal required Image _leftConnectionLine;
    [Serialized] internal required Image _rightConnectionLine;

    private Vector2 _leftSize;
    private Vector2 _rightSize;

    /// <summary>Takes the lines' full lengths, which opening draws them out to; before anything has drawn them.</summary>
    public void Measure() =>
        (_leftSize, _rightSize) = (_leftConnectionLine.UiRect.SizeDelta, _rightConnectionLine.UiRect.SizeDelta);

    public void SetShut(bool shut)
    {
        _leftConnectionLine.SceneObject.SetActive(!shut);
        _rightConnectionLine.SceneObject.SetActive(!shut);
    }

    public Sequence Open(Sequence sequence) => TowerAnimations.Unlock(
        sequence, _buttonCanvasGroup, (_leftConnectionLine, _leftSize), (_rightConnectionLine, _rightSize));
}
