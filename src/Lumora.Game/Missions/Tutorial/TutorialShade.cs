/*
 * Lays a dimming image with a hole over the window, and moves the hole with its target. Show
 * resets the shade, stores the parameters, places the hole and starts the fade; OnFrame then
 * places the hole anew while tracking is on. Hide fades out and ends in HideImmediate, which
 * clears the parameters. Those parameters are the shared state: while they are set, AllowsHit
 * claims touches. All tweens carry this object as their id, so that Release can stop them
 * together.
 */
namespace Lumora.Missions;

/// <summary>Dims the window around a hole, and keeps every touch outside the hole and the back button from the game.</summary>
internal sealed partial class TutorialShade : UiComponent, IHitFilter, IBackButtonHandler
{
    private const float FadeTime = 0.4f;

    [Serialized] internal required RectHoleImage _shade;

    private Params? _params;
    private bool _isInited;
    /// <summary>
    /// The image's own values, for parameters that name none.
    /// </summary>
    private float _defaultAlpha;
    private float _defaultMargin;
    private float _defaultPadding;
    private float _targetAlpha;

    /// <summary>From its showing until it has faded out, which is as long as it takes the touches outside its hole.</summary>
    public bool IsHolding => _params is not null;

    public void Show(Params? parameters)
    {
        // Has to come before HideImmediate, which sets the image's alpha to 0.
        RememberDefaults();
        HideImmediate();
        if (parameters is null)
            return;

        _params = parameters;
        // An alpha of 0.6 is kept and 1.5 becomes 1, while 0 and -1 both give the default. For
        // padding and margin below, 0 is a value of its own and only a negative number gives the
        // default.
        _targetAlpha = parameters.Alpha > 0f ? MathF.Min(parameters.Alpha, 1f) : _defaultAlpha;
        // HideImmediate has already removed the handler of an earlier showing, so showing twice in
        // a row does not add it twice.
        UserInputService.Instance?.AddBackButtonHandler(this);
        SceneObject.SetActive(true);
        _shade.Padding = parameters.Padding >= 0f ? parameters.Padding : _defaultPadding;
        _shade.Margin = parameters.Margin >= 0f ? parameters.Margin : _defaultMargin;
        UpdateHoleRect(parameters);
        // The delay is handed to the fade alone; the hole, the touches and the back button are
        // taken care of from the call on.
        if (parameters.Animate)
            Fade(_targetAlpha, Ease.OutQuad, blend: 1f, Ease.OutExpo, MathF.Max(parameters.Delay, 0f));
        else
            (_shade.RectLerp, _shade.Alpha) = (1f, _targetAlpha);
    }

    public void Hide()
    {
        if (_params is null)
            return;

        if (!_params.Animate)
        {
            HideImmediate();
            return;
        }

        // Gives up the back button as the fade begins, and stops a fade-in that may still be
        // running. The parameters stay until the fade ends, so the hole keeps following its
        // target.
        Release();
        Fade(0f, Ease.OutExpo, blend: 0f, Ease.OutQuad, delay: 0f).OnComplete(HideImmediate);
    }

    public void HideImmediate()
    {
        // Also here, or a hide before the first showing would wipe the alpha that the showing reads.
        RememberDefaults();
        Release();
        SceneObject.SetActive(false);
        _params = null;
        (_shade.RectLerp, _shade.Alpha) = (0f, 0f);
    }

    /// <summary>
    /// True means that the shade takes the touch. A point in the hole or on the exit gives false
    /// and falls through to what lies below, as does one that cannot be converted to local space.
    /// </summary>
    public bool AllowsHit(Vector2 screenPoint, Camera? camera) =>
        _params is not null && UiRect.ScreenToLocal(screenPoint, camera, out var point) && !_shade.FocusedRect.Contains(point)
        && !(_params.Exit.Exists() && _params.Exit.ContainsScreenPoint(screenPoint, camera));

    public void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        if (_params?.Exit.Exists() == true)
            args.Result = BackButtonPressedEventResult.PassThrough;
        else
            args.Suppress();
    }

    protected override void OnFrame()
    {
        if (_params is { IsTrackingEnabled: true })
            UpdateHoleRect(_params);
    }

    protected override void OnDestroy() => HideImmediate();

    private void RememberDefaults()
    {
        // Reads the image once only: a later reading would take the 0 of a hide, or the margins of
        // a showing, for the defaults.
        if (!_isInited)
            (_isInited, _defaultAlpha, _defaultMargin, _defaultPadding) = (true, _shade.Alpha, _shade.Margin, _shade.Padding);
    }

    private void Release()
    {
        UserInputService.Instance?.RemoveBackButtonHandler(this);
        Tween.KillAll(this);
    }

    /// <summary>
    /// Starts two tweens of equal length and delay, one for the alpha and one for the hole's blend,
    /// and returns the second, so that Hide can hang its clean-up on it.
    /// </summary>
    private Tween Fade(float alpha, Ease alphaEase, float blend, Ease blendEase, float delay)
    {
        _shade.TweenAlpha(alpha, FadeTime).WithEase(alphaEase).WithDelay(delay).Unscaled().WithId(this);
        return Tween.To(() => _shade.RectLerp, value => _shade.RectLerp = value, blend, FadeTime)
            .WithEase(blendEase).WithDelay(delay).Unscaled().WithId(this);
    }

    private void UpdateHoleRect(Params parameters)
    {
        var target = parameters.GetTargetWorldRect();
        _shade.FocusedRect = Between(
            Transform.InverseTransformPoint(target.Min.ToXY()), Transform.InverseTransformPoint(target.Max.ToXY()));
    }

    /// <summary>
    /// Turns two corners into a position and a size, dropping Z: (2, 3) and (6, 10) give X 2, Y 3,
    /// width 4, height 7. The corners are not sorted, so min has to be the lower one for a positive
    /// size.
    /// </summary>
    private static Rect Between(Vector3 min, Vector3 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
}
