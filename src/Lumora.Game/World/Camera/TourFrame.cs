namespace Lumora.World;

/// <summary>
/// Dark bars that close in from the top and the bottom while a camera tour has put the stick away, so that the player
/// sees why his keys and his hand wait, and that open again as soon as they are his.
/// </summary>
internal sealed class TourFrame : Component
{
    /// <summary>Of the whole slide, per second: in step with the camera's one-second moves.</summary>
    private const float SlideRate = 4f;

    [Serialized] internal required UiRect _top;
    [Serialized] internal required UiRect _bottom;

    private float _share;

    public bool IsShown => _share > 0f;

    protected override void OnEnable() => Slide(_share = 0f);

    protected override void OnLateFrame()
    {
        var goal = GameplayCamera.NullableInstance is { HoldsStick: true } ? 1f : 0f;
        if (_share != goal)
            Slide(_share = MathX.MoveTowards(_share, goal, Time.UnscaledDelta * SlideRate));
    }

    private void Slide(float share)
    {
        var scale = new Vector3(1f, Ease.OutCubic.Evaluate(share), 1f);
        _top.LocalScale = _bottom.LocalScale = scale;
        _top.SceneObject.SetActive(share > 0f);
        _bottom.SceneObject.SetActive(share > 0f);
    }
}
