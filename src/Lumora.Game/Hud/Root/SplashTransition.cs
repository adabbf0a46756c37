/*
 * Covers the screen with a patterned sheet while a level changes, and lays a progress bar or a
 * loading icon, an error and rotating tips over it. Show clears what was left on the cover, picks
 * a look and fades the sheet in; Hide fades it out and switches it off; both call back at the end
 * of their sequence. The bar and the icon take turns and share one tips routine, held in _tips.
 * Each of these pieces is a Block that remembers whether it is up, so repeating a Show or Hide on
 * it does nothing.
 */
using System.Globalization;

namespace Lumora.Hud;

/// <summary>The cover that hides a change of level, and shows how a download is going.</summary>
internal sealed class SplashTransition : Component, IProgressView
{
    public const float DefaultDuration = 0.2f;

    private const float TipSeconds = 3f;

    [Serialized] internal required SplashTransitionBackground _background;
    [Serialized] internal float _fadeDuration = 0.5f;
    [Serialized] internal required CanvasGroup _progressCanvasGroup;
    [Serialized] internal required Image _progressBar;
    [Serialized] internal required TextLabel _progressPercent;
    [Serialized] internal required Image _loadingIcon;
    [Serialized] internal required CanvasGroup _errorCanvasGroup;
    [Serialized] internal required LocalizedTextModule _localizedError;
    [Serialized] internal required TextLabel _randomText;
    [Serialized] internal required LocalizedTextModule _localizedRandomText;
    [Serialized] internal string[] _randomTextKeys = [];
    [Serialized] internal required ViewData _normalView;
    [Serialized] internal required ViewData _raidView;

    /// <summary>
    /// The last value reported, from 0 to 1, or -1 after a reset.
    /// </summary>
    private float _progressValue;
    /// <summary>
    /// Null while no tips play; ShowWithTips goes by that to avoid starting a second routine.
    /// </summary>
    private Routine? _tips;

    internal enum ViewStyle
    {
        Normal = 0,
        Raid = 1,

        /// <summary>Tells the caller to show no cover at all.</summary>
        None = 2,
    }

    /// <summary>
    /// True from the end of Show's preDelay until Hide has faded the sheet and waited its
    /// postDelay.
    /// </summary>
    public bool IsShown => _background.Enabled;

    /// <summary>
    /// Built on first use and then kept, since the block holds the visible state that later calls
    /// are checked against.
    /// </summary>
    private Block Progress => field ??= Block.Of(_progressCanvasGroup);
    private Block Indicator => field ??= Block.Of(_loadingIcon);
    private Block Error => field ??= Block.Of(_errorCanvasGroup);
    private Block TipLine => field ??= Block.Of(_randomText);

    public void Show(ViewStyle viewStyle, Action? callback, float preDelay = 0f, float postDelay = DefaultDuration)
    {
        ResetState(animate: false);
        ResetProgress();
        // None is meant for the caller: here it is logged like an unknown style, and the normal
        // look is used.
        if (viewStyle is not (ViewStyle.Normal or ViewStyle.Raid))
            Log.Warning($"Style '{viewStyle}' not defined");

        (_background.Pattern, _background.PatternResolution, _background.PatternColor, _background.BackgroundColor,
            _background.Speed) = viewStyle == ViewStyle.Raid ? _raidView : _normalView;
        // Fade is set to 0 before the sheet is enabled, or an old value could flash up. The
        // callback waits for the full cover: with a fade of 0.5 and the default delays it comes
        // after 0 + 0.5 + 0.2 = 0.7 seconds. Unscaled time keeps this going while the game's time
        // stands still.
        Tween.Sequence()
            .AppendInterval(preDelay)
            .AppendCallback(() => (_background.Fade, _background.Enabled) = (0f, true))
            .Append(_background.FadeTo(1f, _fadeDuration).WithEase(Ease.OutSine))
            .AppendInterval(postDelay)
            .AppendCallback(callback)
            .Unscaled().WithId(this);
    }

    public void Hide(Action? callback, float preDelay = 0f, float postDelay = 0f)
    {
        ResetState(animate: true);
        // The sheet is disabled before the callback, so IsShown is already false when the caller
        // hears of it.
        Tween.Sequence()
            .AppendInterval(preDelay)
            .Append(_background.FadeTo(0f, _fadeDuration).WithEase(Ease.InSine))
            .AppendInterval(postDelay)
            .AppendCallback(() => _background.Enabled = false)
            .AppendCallback(callback)
            .Unscaled().WithId(this);
    }

    // The tips take the description's place.
    public void ShowDescription(string text, string? localizationKey, bool animate)
    {
    }

    public void HideDescription()
    {
    }

    public void ShowProgressBar(bool animate) => ShowWithTips(Progress, Indicator, animate);

    public void HideProgressBar(bool animate) => HideWithTips(Progress, animate);

    public void ShowLoadingIndicator(bool animate) => ShowWithTips(Indicator, Progress, animate);

    public void HideLoadingIndicator(bool animate) => HideWithTips(Indicator, animate);

    public void SetProgress(float value)
    {
        value = MathX.Clamp01(value);
        if (value == _progressValue)
            return;

        // The value is kept even while the bar is down; the picture and the text are touched only
        // when it is up. A value of 1.3 is clamped to 1 and fills the bar.
        _progressValue = value;
        if (Progress.IsVisible)
            (_progressBar.FillAmount, _progressPercent.Text) = (value, value.ToString("P0", CultureInfo.CurrentCulture));
    }

    public void ShowError(string text, string? localizationKey = null, bool animate = true)
    {
        // Hiding first makes the block report a change again, so a second error in a row also gets
        // its fade from zero.
        Error.Hide(animate: false);
        Error.Show(animate);
        if (string.IsNullOrEmpty(localizationKey))
        {
            _localizedError.SetCustomText(text);
            return;
        }

        _localizedError.RemoveCustomText();
        _localizedError.SetKey(localizationKey, text);
    }

    public void HideError(bool animate) => Error.Hide(animate);

    /// <summary>
    /// Blocks start out as visible, so these first hides really switch their objects off. The tip
    /// line needs its own call, because ResetState reaches it only when a tips routine is running.
    /// </summary>
    protected override void OnCreate()
    {
        _background.Enabled = false;
        TipLine.Hide(animate: false);
        ResetState(animate: false);
        ResetProgress();
    }

    protected override void OnDestroy()
    {
        // Sequences carry this component as their id and block fades have their view as target, so
        // both kinds must be killed. The view of a new block has to join the list.
        foreach (var owner in new Component[] { this, _progressCanvasGroup, _loadingIcon, _errorCanvasGroup, _randomText })
            Tween.KillAll(owner);
    }

    private void ResetState(bool animate)
    {
        HideProgressBar(animate);
        HideLoadingIndicator(animate);
        HideError(animate);
    }

    /// <summary>
    /// -1 lies outside the clamped range, so the first report counts as a change even when it is 0.
    /// </summary>
    private void ResetProgress() => (_progressValue, _progressBar.FillAmount, _progressPercent.Text) = (-1f, 0f, "0%");

    private void ShowWithTips(Block block, Block other, bool animate)
    {
        if (!block.Show(animate))
            return;

        // Hidden directly and not through HideWithTips, so the tips run on when the bar takes over
        // from the icon.
        other.Hide(animate);
        if (_tips is null && _randomTextKeys.Length > 0)
        {
            TipLine.Show(animate: false);
            _tips = StartRoutine(TipsRoutine());
        }
    }

    private void HideWithTips(Block block, bool animate)
    {
        // A block that was already down leaves the tips alone: once the bar has replaced the icon,
        // a late HideLoadingIndicator does not stop the bar's tips.
        if (block.Hide(animate) && this.TryKillRoutine(ref _tips))
            TipLine.Hide(animate: true);
    }

    private IEnumerable<Wait> TipsRoutine()
    {
        // Starts at a random key and goes round without end: from index 2 of three keys it goes 2,
        // 0, 1, 2. The list must not be empty, which ShowWithTips checks; HideWithTips ends the
        // loop.
        for (var index = Rng.Range(0, _randomTextKeys.Length); ; index = (index + 1) % _randomTextKeys.Length)
        {
            _localizedRandomText.SetKey(_randomTextKeys[index]);
            // Fades are called directly, past Show and Hide, so the line counts as visible through
            // all the tips. The text changes while the line is clear.
            yield return TipLine.FadeIn();
            yield return Wait.Seconds(TipSeconds);
            yield return TipLine.FadeOut();
            yield return Wait.Seconds(DefaultDuration);
        }
    }

    /// <summary>One look of the background.</summary>
    internal readonly record struct ViewData(
        Texture? Pattern, Vector2 PatternResolution, Color PatternColor, Color BackgroundColor, float Speed);

    /// <summary>Something on the cover that fades in and out. Showing and hiding tell whether they changed anything.</summary>
    private sealed class Block(Component view, Func<float> getAlpha, Action<float> setAlpha)
    {
        public bool IsVisible { get; private set; } = true;

        public static Block Of(CanvasGroup group) => new(group, () => group.Alpha, alpha => group.Alpha = alpha);

        public static Block Of(Graphic graphic) => new(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha);

        public bool Show(bool animate)
        {
            if (!Turn(true))
                return false;

            view.SceneObject.SetActive(true);
            if (animate)
                FadeIn();

            return true;
        }

        public bool Hide(bool animate)
        {
            if (!Turn(false))
                return false;

            // An animated hide keeps the object active until the fade is over, or nothing of the
            // fade would be seen.
            if (animate)
                FadeOut().OnComplete(Vanish);
            else
                Vanish();

            return true;
        }

        public Tween FadeIn() => Fade(1f, Ease.OutSine);

        public Tween FadeOut() => Fade(0f, Ease.InSine);

        /// <summary>
        /// Runs from the present alpha, so a fade turned back midway does not jump. The target is
        /// what lets KillAll(view) find it.
        /// </summary>
        private Tween Fade(float alpha, Ease ease) =>
            Tween.To(getAlpha, setAlpha, alpha, DefaultDuration).WithEase(ease).Unscaled().WithTarget(view);

        private bool Turn(bool visible)
        {
            if (IsVisible == visible)
                return false;

            IsVisible = visible;
            // Stops a fade still under way, which would otherwise pull the alpha against the new
            // state.
            Tween.KillAll(view);
            return true;
        }

        private void Vanish()
        {
            view.SceneObject.SetActive(false);
            // Leaves the alpha at zero even after a hide without a fade, so that the next FadeIn
            // starts from nothing.
            setAlpha(0f);
        }
    }
}
