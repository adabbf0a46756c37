namespace Lumora.World;

/// <summary>
/// Dark bars that close in from the top and the bottom while a camera tour has put the stick away, so that the player
/// sees why his keys and his hand wait, and that open again as soon as they are his. A key or a press on the world meanwhile
/// brings up the bottom bar's caption, which says that the camera is coming back.
/// </summary>
internal sealed class TourFrame : Component
{
    /// <summary>Of the whole slide, per second: in step with the camera's one-second moves.</summary>
    private const float SlideRate = 4f;

    [Serialized] internal required UiRect _top;
    [Serialized] internal required UiRect _bottom;
    [Serialized] internal required UiRect _caption;

    private static readonly Key[] StickKeys = [Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow];

    private float _share;
    private bool _isWaitedFor;

    public bool IsShown => _share > 0f;

    protected override void OnEnable()
    {
        Slide(_share = 0f);
        ShowCaption(false);
    }

    protected override void OnLateFrame()
    {
        var goal = GameplayCamera.NullableInstance is { HoldsStick: true } ? 1f : 0f;
        if (_share != goal)
            Slide(_share = MathX.MoveTowards(_share, goal, Time.UnscaledDelta * SlideRate));

        // Only while the bars stand and the stick is away: a tap on a button still does what it does.
        if (goal == 0f)
            ShowCaption(false);
        else if (!_isWaitedFor && IsInputWaiting())
            ShowCaption(true);
    }

    /// <summary>A key that would steer, or a press that no button takes, comes while the stick is put away.</summary>
    private static bool IsInputWaiting() =>
        Array.Exists(StickKeys, Input.WasPressed)
        || (Input.WasPointerPressed && UiPointer.FindClickTarget(Input.PointerPosition) is null);

    private void ShowCaption(bool show)
    {
        _isWaitedFor = show;
        _caption.SceneObject.SetActive(show);
    }

    private void Slide(float share)
    {
        var scale = new Vector3(1f, Ease.OutCubic.Evaluate(share), 1f);
        _top.LocalScale = _bottom.LocalScale = scale;
        _top.SceneObject.SetActive(share > 0f);
        _bottom.SceneObject.SetActive(share > 0f);
    }
}
