/*
 * Fades a covering image in and out through one material value. Show and Hide each build a
 * sequence on unscaled time: a delay, the fade, a hold and then the callback. Hide also disables
 * the image once it is clear, and Cover enables it again.
 */
namespace DadidTools;

/// <summary>The shade that covers the whole window during a transition. Its material draws it from "_Fade", 0 to 1.</summary>
internal class UIShadow : Component
{
    public const string FadeProperty = "_Fade";

    private const float HideDuration = 0.55f;

    [Serialized] internal float _fadeDuration = 0.5f;
    [Serialized] internal required Image _shadow;
    [Serialized] internal CanvasGroup? _canvasGroup;

    /// <summary>
    /// Covering waits for the delay, so the window stays visible until the fade begins.
    /// </summary>
    public void Show(Action? callback, float preDelay, float postDelay) => Begin(preDelay)
        .AppendCallback(() => Cover(0f))
        .Append(Tween.Between(0f, 1f, _fadeDuration, SetFade).WithEase(Ease.OutSine))
        .AppendInterval(postDelay)
        .AppendCallback(callback);

    public void Hide(Action? callback, float preDelay, float postDelay)
    {
        // Covers at once, before the delay, so the window is hidden while waiting even if Show
        // never ran.
        Cover(1f);
        Begin(preDelay)
            .Append(Tween.Between(1f, 0f, HideDuration, SetFade).WithEase(Ease.InSine))
            .AppendInterval(postDelay)
            .AppendCallback(() => _shadow.Enabled = false)
            .AppendCallback(callback);
    }

    public void Enable(bool enable) => _canvasGroup?.Alpha = enable ? 1f : 0f;

    /// <summary>
    /// A copy of its own keeps the fade from being written into a material that other images share.
    /// </summary>
    protected override void OnCreate() => _shadow.Material = new Material(_shadow.Material!);

    private Sequence Begin(float delay) => Tween.Sequence().WithTarget(this).Unscaled().AppendInterval(delay);

    private void Cover(float fade)
    {
        // The fade is set before the image is enabled, so it never appears with the value left by
        // the last transition.
        SetFade(fade);
        _shadow.Enabled = true;
    }

    private void SetFade(float fade) => _shadow.Material!.Values.Set(FadeProperty, fade);
}
