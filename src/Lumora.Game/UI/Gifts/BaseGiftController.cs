/*
 * Drives the shared animations of a gift: the filling progress, the title, the blink and the
 * punch. SetProgressWithAnimation tweens Progress, whose setter updates the percentage label and
 * hands the value to the subclass through OnProgressChanged; a full gift then triggers the
 * subclass's ShowCompleteFx. Subclasses compose that effect from ShowGiftTitle, ShowGiftBlinkFx
 * and Punch. These build on NewSequence, which tags each sequence with the component so that
 * OnDestroy can end them together. SetGift comes before the fill completes, because it supplies
 * the title shown then.
 */
namespace Lumora.UI;

/// <summary>A gift that fills with the player's progress and is revealed when it is full.</summary>
internal abstract class BaseGiftController : Component
{
    private const float PauseAfterFill = 0.3f;

    [Serialized] internal TextLabel? _caption;
    [Serialized] internal TextLabel? _progressView;
    [Serialized] internal Vector3 _rotationAxis = Vector3.Up;
    [Serialized] internal float _rotationAngularSpeed = 45f;
    private protected string _giftTitle = "";
    private float _progress;

    public TextLabel? Caption => _caption;

    public TextLabel? ProgressView => _progressView;

    public float Progress
    {
        get => _progress;
        set
        {
            _progress = value;
            // The cast cuts the fraction off, so 0.999 reads 99% and 100% appears only once the
            // gift is really full.
            _progressView?.Text = $"{(int)(value * 100f)}%";
            OnProgressChanged(value);
        }
    }

    public abstract bool IsProgressViewEmbedded { get; }

    protected abstract float OverlayIntensity { get; set; }

    public abstract void SetGift(GiftType type);

    public abstract void OpenGiftBoxWithAnimation(Action? callback);

    public abstract void ShowCompleteFx();

    public void SetProgressWithAnimation(float giftProgress, float delay, float duration, Action? callback)
    {
        // Clamping turns 1 and anything above into exactly 1, which makes the equality test for
        // the complete effect below reliable.
        var target = MathX.Clamp01(giftProgress);
        // The caller's callback comes 0.3 seconds after the fill ends, full or not. The complete
        // effect is started but not awaited, so it may still be running by then.
        NewSequence(delay).WithEase(Ease.OutQuad)
            .Append(Tween.To(() => Progress, progress => Progress = progress, target, duration))
            .AppendCallback(target == 1f ? ShowCompleteFx : null)
            .AppendInterval(PauseAfterFill)
            .AppendCallback(callback);
    }

    public void ShowGiftTitle(string title)
    {
        if (_caption is not { } caption)
            return;

        NewSequence()
            .Append(caption.TweenAlpha(0f, 0.1f))
            .AppendCallback(() => caption.Text = title)
            .Append(caption.TweenAlpha(1f, 0.3f));
        // Runs beside the sequence above. Its 0.1 second delay matches the fade-out, so the
        // caption drops to 0.8 of its size while it is invisible and then grows as the new text
        // fades in.
        NewSequence(0.1f)
            .AppendCallback(() => caption.Transform.LocalScale = new Vector3(0.8f))
            .Append(caption.Transform.TweenScale(1f, 0.4f).WithEase(Ease.OutBack));
    }

    public void ShowGiftBlinkFx(float duration, float delay)
    {
        // Each half takes half the duration: 0.3 seconds means 0.15 up to full overlay and 0.15
        // back to none.
        NewSequence(delay).Append(Blink(1f, Ease.OutSine)).Append(Blink(0f, Ease.InSine));

        Tween Blink(float end, Ease ease) =>
            Tween.To(() => OverlayIntensity, value => OverlayIntensity = value, end, duration / 2f).WithEase(ease);
    }

    protected abstract void OnProgressChanged(float value);

    protected override void OnDestroy() => Tween.KillAll(this);

    /// <summary>
    /// Gives null after a warning when nothing loads, so callers need a fallback: the box leaves
    /// its holder empty, the item shows its default gift.
    /// </summary>
    protected static T? LoadTemplate<T>(GiftType type, GiftViewType view) where T : class
    {
        var path = GiftUtils.GetGiftResourcePath(type, view);
        var template = Assets.Load<T>(path);
        if (template is null)
            Log.Warning($"Cannot load a Gift prefab from resources at path '{path}'.");
        return template;
    }

    protected static void PlayCompleteFeedback() => FeedbacksLibrary.Instance.GiftProgressComplete?.Play();

    /// <summary>
    /// A negative delay counts as none. Unscaled time keeps the sequence running when game time is
    /// slowed or stopped.
    /// </summary>
    protected Sequence NewSequence(float delay = 0f) =>
        Tween.Sequence().WithId(this).Unscaled().AppendInterval(MathF.Max(0f, delay));

    /// <param name="peak">How many times its size the gift swells to.</param>
    /// <param name="resize">Tweens the gift to a multiple of its size, in so many seconds.</param>
    protected Sequence Punch(float peak, Func<float, float, Tween> resize) => NewSequence()
        .Append(resize(peak, 0.15f).WithEase(Ease.OutExpo))
        .Append(resize(0.9f, 0.22f).WithEase(Ease.InOutQuad))
        .Append(resize(1f, 0.15f).WithEase(Ease.InOutQuad));

    /// <summary>
    /// Turns the target a little each frame and ends by itself once the target no longer exists.
    /// </summary>
    protected IEnumerable<Wait> RotateFxRoutine(Transform? target)
    {
        while (target.Exists())
        {
            target.LocalRotation *= Quaternion.AngleAxis(_rotationAngularSpeed * Time.UnscaledDelta, _rotationAxis);
            yield return Wait.Frame;
        }
    }
}
