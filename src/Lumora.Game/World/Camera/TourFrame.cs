namespace Lumora.World;

/// <summary>
/// Dark bars that close in from the top and the bottom while a camera tour has put the stick away, so that the player
/// sees why his keys and his hand wait, and that open again as soon as they are his. A key or a press on the world meanwhile,
/// or one held down since before, brings up the bottom bar's caption, which says that the camera is coming back; a moment of
/// the story has its own line there from the start, and one that waits for a tap says so over the bar once the frame stands.
/// </summary>
internal sealed class TourFrame : Component
{
    /// <summary>
    /// Of the whole slide, per second: as a film's frame closes in, unhurried beside the camera's one-second moves, so that
    /// the bars read as the moment they are and not as a flicker of the screen.
    /// </summary>
    private const float SlideRate = 2.5f;

    public const string WaitKey = "tour_wait_key";

    [Serialized] internal required UiRect _top;
    [Serialized] internal required UiRect _bottom;
    [Serialized] internal required UiRect _caption;
    [Serialized] internal required LocalizedTextModule _line;
    [Serialized] internal required UiRect _tapHint;
    /// <summary>The bars' colours, which fade in as they slide and out as they go.</summary>
    [Serialized] internal Image[] _shades = [];

    private float[] _opacities = [];

    private float _share;
    private bool _isWaitedFor;

    public bool IsShown => _share > 0f;

    protected override void OnEnable()
    {
        if (_opacities.Length != _shades.Length)
            _opacities = Array.ConvertAll(_shades, shade => shade.Alpha);

        Slide(_share = 0f);
        ShowCaption(false);
        _tapHint.SceneObject.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        var camera = GameplayCamera.NullableInstance;
        var goal = camera is { HoldsStick: true } ? 1f : 0f;
        if (_share != goal)
            Slide(_share = MathX.MoveTowards(_share, goal, Time.UnscaledDelta * SlideRate));

        // Only while the bars stand and the stick is away: a tap on a button still does what it does. The story's line says
        // what the player is shown, and tells him as well as the promise would that the moment is the game's.
        if (goal == 0f)
            ShowCaption(false);
        else if (camera!.StoryLine is { } story)
            ShowCaption(story.Length > 0, story);
        else if (!_isWaitedFor)
            ShowCaption(IsInputWaiting());

        var hint = _share == 1f && camera is { AwaitsTap: true };
        if (_tapHint.SceneObject.IsActive != hint)
            _tapHint.SceneObject.SetActive(hint);
    }

    /// <summary>
    /// A key that would steer, or a press that no button takes, is down while the stick is put away: also one held from before
    /// the tour, as a walk is that the tour cut short, which waits as much as a new one.
    /// </summary>
    private static bool IsInputWaiting() =>
        Array.Exists(Joystick.SteeringKeys, Input.IsDown)
        || (Input.IsPointerDown && UiPointer.FindClickTarget(Input.PointerPosition) is null);

    private void ShowCaption(bool show, string key = WaitKey)
    {
        _isWaitedFor = show;
        if (show && _line.Key != key)
            _line.Key = key;

        _caption.SceneObject.SetActive(show);
    }

    private void Slide(float share)
    {
        // Eased at both ends both ways: the bars glide in and out instead of snapping at the start or the end.
        var eased = Ease.InOutSine.Evaluate(share);
        _top.LocalScale = _bottom.LocalScale = new Vector3(1f, eased, 1f);
        for (var i = 0; i < _shades.Length; i++)
            _shades[i].Alpha = _opacities[i] * MathX.Clamp01(eased * 1.5f);

        _top.SceneObject.SetActive(share > 0f);
        _bottom.SceneObject.SetActive(share > 0f);
    }
}
