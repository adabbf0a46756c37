/*
 * Presents a line of dialogue with a portrait on one side and a coloured balloon with a matching
 * tail. The log sets the content, orientation and colours, and may call FitText once the balloon
 * has been laid out, as the fitting depends on the label's current width. For an animated
 * entrance, PreShow collapses the portrait and the balloon, and Show brings them back.
 */
namespace Lumora.Missions;

/// <summary>One balloon of the chat log, with its speaker's portrait.</summary>
internal sealed class ChatMessage : UiComponent
{
    /// <summary>A text that comes this close to the full width is as large as it needs to be.</summary>
    private const float CloseFit = 10f;

    [Serialized] internal required UiRect _flexibleSpace;
    [Serialized] internal required Image _icon;
    [Serialized] internal required UiRect _iconRoot;
    [Serialized] internal required Image _background;
    [Serialized] internal required TextLabel _text;
    [Serialized] internal required Image _tailLeft;
    [Serialized] internal required Image _tailRight;
    [Serialized] internal int _minFontSize = 10;

    private ChatOrientation _orientation;
    private int _maxFontSize = 50;

    public string Text { get => _text.Text; set => _text.Text = value; }
    public int FontSize { get => (int)_text.FontSize; set => _text.FontSize = value; }
    public Color TextColor { get => _text.Color; set => _text.Color = value; }

    public Sprite? Icon
    {
        get => _icon.Sprite;
        set
        {
            _icon.Sprite = value;
            // Without a sprite the whole portrait root goes, not just the image.
            _iconRoot.SceneObject.SetActive(value is not null);
        }
    }

    public ChatOrientation MessageOrientation
    {
        get => _orientation;
        set
        {
            _orientation = value;
            // Portrait and flexible space swap ends of the row, so the space pushes the balloon
            // towards its speaker.
            var isLeft = value == ChatOrientation.Left;
            (isLeft ? _iconRoot : _flexibleSpace).SetAsFirstSibling();
            (isLeft ? _flexibleSpace : _iconRoot).SetAsLastSibling();
            _tailLeft.SceneObject.SetActive(isLeft);
            _tailRight.SceneObject.SetActive(!isLeft);
        }
    }

    private CanvasGroup? PortraitGroup => _iconRoot.Get<CanvasGroup>();
    private CanvasGroup? BalloonGroup => _background.Transform.Parent?.Get<CanvasGroup>();

    /// <summary>
    /// Both tails are coloured, the hidden one too, so colour and orientation can be set in either
    /// order.
    /// </summary>
    public void SetBackgroundColor(Color color) => _background.Color = _tailLeft.Color = _tailRight.Color = color;

    public void PreShow()
    {
        PortraitGroup?.Collapse();
        BalloonGroup?.Collapse();
    }

    public void Show()
    {
        PortraitGroup?.ShowCanvasGroup();
        // The balloon follows its portrait by a tenth of a second.
        BalloonGroup?.ShowCanvasGroup(delay: 0.1f);
    }

    /// <summary>Shrinks the text until none of its lines has to wrap.</summary>
    public void FitText() => FontSize = CalculateFontSize(_text.UiRect.Width);

    /// <summary>
    /// Remembers the size before any fitting, so that a later fit starts from it and not from a
    /// shrunken one.
    /// </summary>
    protected override void OnCreate() => _maxFontSize = FontSize;

    private int CalculateFontSize(float maxWidth)
    {
        if (WidthAt(_maxFontSize) <= maxWidth)
            return _maxFontSize;

        // Halves the range between a size assumed to fit and one known to be too wide. With sizes
        // 10 to 50, a limit of 300 and a text 12 wide per point, 30 gives 360 and is too wide, 20
        // gives 240 and fits, and 25 gives 300, which is within 10 of the limit and is returned.
        var (low, high) = (_minFontSize, _maxFontSize);
        while (high - low > 1)
        {
            var middle = low + (high - low) / 2;
            var width = WidthAt(middle);
            if (width > maxWidth)
                high = middle;
            else if (width > maxWidth - CloseFit)
                return middle;
            else
                low = middle;
        }

        // The largest size found to fit, or the minimum, which was never measured and may still be
        // too wide.
        return low;
    }

    /// <summary>
    /// Measuring changes the label's font size, so the caller has to set the chosen size
    /// afterwards, as FitText does.
    /// </summary>
    private float WidthAt(int fontSize)
    {
        FontSize = fontSize;
        return _text.PreferredWidth;
    }
}
