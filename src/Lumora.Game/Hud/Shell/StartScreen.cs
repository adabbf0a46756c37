/*
 * Pops in a level's caption and the start button's text, then shrinks them away when the button is
 * pressed. OnLoaded stores the input, which decides through HasCaption whether the caption takes
 * part, and calls Open for the entrance. A press calls Close, which swaps the running tweens for
 * the exit ones and hands over to the base Close once these have had time to finish. The tweens
 * carry the screen as their id, so that KillTweens can stop them.
 */
namespace Lumora.Hud;

/// <summary>A level's start: a caption that names its number, when it has one, and a pulsing start button.</summary>
internal sealed class StartScreen : UIScreen<StartScreen, StartScreen.Input?>
{
    private const float PopSeconds = 0.4f;

    [Serialized] internal required CanvasGroup _rootGroup;
    [Serialized] internal required CanvasGroup _caption;
    [Serialized] internal required LocalizedTextModule _level;
    [Serialized] internal required DadidButton _startButton;
    [Serialized] internal required UiRect _startButtonText;

    private Input _input = new();

    private bool HasCaption => _input.Level > 0;

    public override void Close(object? result = null)
    {
        if (IsClosing)
            return;

        ClosingStarted();
        _rootGroup.Interactable = false;
        // The entrance or the endless bounce may still be driving the same scales. This comes
        // before the exit tweens, which carry the same id and would be killed too.
        KillTweens();
        _startButtonText.Transform.TweenScale(0f, PopSeconds).WithEase(Ease.InBack).WithDelay(0.1f).Unscaled().WithId(this);
        // Lasts as long as the slowest exit tween: 0.1 + 0.4 = 0.5 for the text, or 0.2 + 0.4 =
        // 0.6 with the caption.
        var closing = 0.5f;
        if (HasCaption)
        {
            _caption.Transform.TweenScale(0f, PopSeconds).WithEase(Ease.InBack).WithDelay(0.2f).Unscaled().WithId(this);
            closing = 0.6f;
        }

        Tween.After(closing, () => base.Close(result)).WithId(this);
    }

    protected override void OnLoaded(Input? parameters)
    {
        // Set before HasCaption is read below; a null input counts as level 0, which hides the
        // caption.
        _input = parameters ?? new Input();
        _caption.SceneObject.SetActive(HasCaption);
        var level = _input.Level;
        _level.Formatter = (culture, text) => string.Format(culture, text, level);
        _startButton.OnClick += () => Close();
        base.OnLoaded(parameters);
        Open();
    }

    protected override void OnDestroy()
    {
        KillTweens();
        base.OnDestroy();
    }

    private void Open()
    {
        var delay = 0f;
        if (HasCaption)
        {
            _caption.Transform.LocalScale = Vector3.Zero;
            _caption.Transform.TweenScale(1f, PopSeconds).WithEase(Ease.OutBack).Unscaled().WithId(this);
            delay = 0.1f;
        }

        var text = _startButtonText.Transform;
        text.LocalScale = Vector3.Zero;
        text.TweenScale(1f, PopSeconds).WithEase(Ease.OutBack).WithDelay(delay).Unscaled().WithId(this)
            .OnComplete(() => text.BounceInfinite(0.05f, 0.3f).WithId(this));
    }

    private void KillTweens()
    {
        Tween.KillAll(this);
        Tween.KillAll(_caption.Transform);
        Tween.KillAll(_startButton.Transform);
        Tween.KillAll(_startButtonText.Transform);
    }

    /// <param name="Level">Named in the caption when above 0.</param>
    internal sealed record Input(int Level = 0);
}
