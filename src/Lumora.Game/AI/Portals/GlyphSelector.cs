/*
 * Pops up at a given position and answers with one resource type: the close button and the
 * selectors both end in Pick, which hides the popup and raises ResourceSelected.
 */
namespace Lumora.AI;

/// <summary>The small popup over a slot that asks which kind of glyph goes in, when there are both.</summary>
internal sealed class GlyphSelector : Component
{
    /// <summary>What closing without a pick answers.</summary>
    public const ResourceType Closed = ResourceType.None;

    [Serialized] internal required CanvasGroup _canvasGroup;
    [Serialized] internal required DadidButton _closeButton;
    [Serialized] internal List<ResourceSelector> _selectors = [];

    public event Action<ResourceType>? ResourceSelected;

    public void Show(Vector3 position)
    {
        Transform.Position = position;
        SceneObject.SetActive(true);
        // Ends a bounce still running from the last opening, so that two do not drive the same
        // alpha.
        Tween.CompleteAll(_canvasGroup);
        TweenAnimationExtensions.ShowBounce(
            () => _canvasGroup.Alpha, alpha => _canvasGroup.Alpha = alpha, _canvasGroup, Transform, 0.25f, 1.1f);
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnCreate() => _closeButton.OnClick += () => Pick(Closed);

    protected override void OnEnable() => _selectors.ForEach(selector => selector.ResourceSelected += Pick);

    protected override void OnDisable() => _selectors.ForEach(selector => selector.ResourceSelected -= Pick);

    protected override void OnDestroy() => Tween.KillAll(_canvasGroup);

    private void Pick(ResourceType type)
    {
        // Hidden before the answer goes out, so a listener that opens the popup again does not
        // have it hidden afterwards.
        Hide();
        ResourceSelected?.Invoke(type);
    }
}
