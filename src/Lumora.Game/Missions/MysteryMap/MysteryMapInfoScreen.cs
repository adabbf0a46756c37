/*
 * Opens the map with the found pieces switched on, brings its parts in one after another, and
 * fades out before it really closes. OnLoaded takes the input, counts the pieces, may start the
 * merge routine, then hides and animates the elements. The piece count is shared with that
 * routine. Tweens started here carry the screen as their id, so Close can kill them together.
 */
namespace Lumora.Missions;

/// <summary>Shows the special map as far as its pieces are found, and fits a new one in.</summary>
internal sealed partial class MysteryMapInfoScreen : UIScreen<MysteryMapInfoScreen, MysteryMapInfoScreen.Input?>
{
    private const float FadeTime = 0.2f;

    /// <summary>In the order in which they are found.</summary>
    [Serialized] internal List<Image> _mapPieces = [];

    [Serialized] internal List<Image> _mapPiecesShade = [];
    [Serialized] internal required CanvasGroup _rootContent;
    [Serialized] internal required Image _shade;
    [Serialized] internal required CanvasGroup _icon;
    [Serialized] internal required CanvasGroup _caption;
    [Serialized] internal required CanvasGroup _info1;
    [Serialized] internal required CanvasGroup _mapCanvas;
    [Serialized] internal required CanvasGroup _okButtonCanvas;
    [Serialized] internal required Button _touchBlocker;
    [Serialized] internal required DadidButton _okButton;

    private Input _parameters = new();
    private int _piecesCount;

    /// <summary>
    /// The event is suppressed even when nothing closes. Close turns Interactable off, so a press
    /// during the fade does nothing more.
    /// </summary>
    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        args.Suppress();
        if (_rootContent.Interactable)
            Close();
    }

    public override void Close(object? result = null)
    {
        // The OK button, the touch blocker and the back button all lead here, so a repeated call
        // must not start a second fade.
        if (IsClosing)
            return;

        // Ends a merge still under way, so that its remaining steps do not run on a closing
        // screen.
        StopAllRoutines();
        ClosingStarted();
        _rootContent.Interactable = false;
        EnableInteraction(false);
        // Has to come before the new sequence, which uses the same id. It also drops the shade's
        // fade-in, whose completion would enable the touch blocker again.
        Tween.KillAll(this);
        // The content fades first and the shade after it, so the base class closes the screen 0.4
        // seconds later.
        Tween.Sequence().Append(_rootContent.TweenAlpha(0f, FadeTime)).Append(_shade.TweenAlpha(0f, FadeTime))
            .Unscaled().WithId(this).OnComplete(() => base.Close(result));
    }

    public void SetPiecesShade(float alpha) => _mapPiecesShade.ForEach(shade => shade.Alpha = alpha);

    /// <summary>
    /// The touch blocker is itself a button that closes the screen, so enabling it is what lets a
    /// tap close the map.
    /// </summary>
    public void EnableInteraction(bool enable) => _touchBlocker.Enabled = enable;

    protected override void OnCreate()
    {
        _okButton.OnClick += () => Close();
        _touchBlocker.Clicked += () => Close();
        SetPiecesShade(0f);
    }

    protected override void OnLoaded(Input? input)
    {
        base.OnLoaded(input);
        _parameters = input ?? new Input();
        // Must run before the merge routine starts, which picks its piece by the count set here.
        PreparePieces();
        if (_parameters.AnimateMerge)
            StartRoutine(MergeRoutine());

        PrepareAnimateElements();
        AnimateElements();
    }

    private void PreparePieces()
    {
        _piecesCount = _parameters.MapCompleted
            ? _mapPieces.Count
            : GameSaveData.Instance.GetResource(GameSaveData.PlayerStorage, ResourceType.SpecialMapPart);
        // Pieces show in list order: with a count of 2, those at index 0 and 1 are active and the
        // rest are not.
        foreach (var (index, piece) in _mapPieces.Index())
            piece.SceneObject.SetActive(index < _piecesCount);
    }

    private void PrepareAnimateElements()
    {
        // Stays off until the shade has faded in, when AnimateElements turns it on.
        EnableInteraction(false);
        _shade.Alpha = 0f;
        foreach (var group in new[] { _icon, _caption, _info1, _mapCanvas, _okButtonCanvas })
            (group.Alpha, group.Transform.LocalScale) = (0f, Vector3.Zero);
    }

    private void AnimateElements()
    {
        _icon.ShowCanvasGroup(0.1f);
        _caption.ShowCanvasGroup(0.2f);
        _info1.ShowCanvasGroup(0.3f);
        _mapCanvas.ShowCanvasGroup(0.4f);
        // With a merge, the routine shows this button itself once the piece is in place.
        if (!_parameters.AnimateMerge)
            _okButtonCanvas.ShowCanvasGroup(0.5f);
        _shade.TweenAlpha(0.8f, FadeTime).Unscaled().WithId(this).OnComplete(() => EnableInteraction(true));
    }

    /// <param name="AnimateMerge">The newest piece drops into its place.</param>
    /// <param name="MapCompleted">Every piece shows, whatever the bag holds.</param>
    internal sealed record Input(bool AnimateMerge = false, bool MapCompleted = false);
}
