/*
 * Fades a text in when it is initialized and out before it is destroyed. Create takes a message
 * from the factory and initializes it; a click on the close button destroys it only if the flag
 * allows.
 */
namespace Lumora.Missions;

/// <summary>A line of advice on the tutorial overlay.</summary>
internal sealed class TutorialMessage : FactoryProduct
{
    private const float FadeTime = 0.2f;

    [Serialized] internal required TextLabel _text;
    [Serialized] internal required Button _closeButton;

    private bool _hideByClick;

    public static TutorialMessage Create(string text, bool hideByClick)
    {
        var message = TutorialMessageFactory.Instance.Create();
        message.Initialize(text, hideByClick);
        return message;
    }

    public void Initialize(string text, bool hideByClick)
    {
        _hideByClick = hideByClick;
        (_text.Text, _text.Alpha) = (text, 0f);
        _text.TweenAlpha(1f, FadeTime).Unscaled().WithId(this);
    }

    /// <summary>
    /// The running fade is killed first, or a fade-in could fight the fade-out over the alpha;
    /// base.Destroy waits until the text is gone.
    /// </summary>
    public override void Destroy()
    {
        Tween.KillAll(this);
        _text.TweenAlpha(0f, FadeTime).Unscaled().WithId(this).OnComplete(base.Destroy);
    }

    /// <summary>
    /// The flag is read at the click, so the handler follows the latest Initialize.
    /// </summary>
    protected override void OnCreate() => _closeButton.Clicked += () =>
    {
        if (_hideByClick)
            Destroy();
    };
}
