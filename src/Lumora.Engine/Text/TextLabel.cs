namespace Lumora.Engine;

/// <summary>
/// Draws a text in its rectangle. A <see cref="UiOutline"/> and a <see cref="UiShadow"/> on the same object give it a
/// rounded rim and a drop shadow.
/// </summary>
public partial class TextLabel : Graphic, ILayoutSource
{
    private readonly TextLayout _layout = new();
    [Serialized] private string _text = "";
    [Serialized] private Font _font = Font.Default;
    [Serialized] private float _fontSize = 40f;
    [Serialized] private float _minFontSize = 12f;
    [Serialized] private float _lineSpacing = 1f;
    [Serialized] private Alignment _alignment = Alignment.MiddleCenter;
    [Serialized] private bool _wraps = true;
    [Serialized] private bool _shrinksToFit;
    [Serialized] private bool _truncates;
    [Serialized] private bool _readsTags = true;
    private bool _isParsed;

    /// <summary>Null counts as empty.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => _text;
        set => Change(ref _text, value ?? "");
    }

    public Font Font { get => _font; set => Change(ref _font, value); }

    /// <summary>The height of an em in canvas units; when the text shrinks to fit, its largest size.</summary>
    public float FontSize { get => _fontSize; set => Change(ref _fontSize, value); }

    public float MinFontSize { get => _minFontSize; set => Change(ref _minFontSize, value); }

    public float LineSpacing { get => _lineSpacing; set => Change(ref _lineSpacing, value); }

    public Alignment Alignment { get => _alignment; set => Change(ref _alignment, value); }

    public bool Wraps { get => _wraps; set => Change(ref _wraps, value); }

    public bool ShrinksToFit { get => _shrinksToFit; set => Change(ref _shrinksToFit, value); }

    /// <summary>Leaves out the lines that find no room, except the first.</summary>
    public bool Truncates { get => _truncates; set => Change(ref _truncates, value); }

    public bool ReadsTags { get => _readsTags; set => Change(ref _readsTags, value); }

    /// <summary>The width with no wrapping.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity).X;

    /// <summary>The height at the rectangle's present width.</summary>
    public float PreferredHeight => Measure(WrapWidth).Y;

    /// <summary>The size that is drawn, after shrinking.</summary>
    public float FittedFontSize => _fontSize * Arrange().Scale;

    public int LineCount => Arrange().Lines.Count;

    /// <summary>Whether the text, after wrapping and shrinking, is still larger than its rectangle.</summary>
    public bool Overflows => _text.Length > 0 && Arrange().Size - UiRect.Size is { X: > 1f } or { Y: > 1f };

    /// <summary>None: glyphs have a texture slot of their own, so text joins the batch of any image.</summary>
    public override Texture? MainTexture => null;

    private float WrapWidth => _wraps ? UiRect.Size.X : float.PositiveInfinity;

    /// <summary>The size of the text at its full font size, wrapped at the given width.</summary>
    public Vector2 Measure(float wrapWidth)
    {
        Parse();
        _layout.Arrange(_fontSize, _lineSpacing, wrapWidth);
        return _layout.Size;
    }

    public LayoutSize GetLayoutSize(Axis axis) => new(0f, axis == Axis.Horizontal ? PreferredWidth : PreferredHeight, -1f);

    /// <summary>The caret's line before the character at that index of <see cref="Text"/>, as a rectangle of no width.</summary>
    internal Rect GetCaret(int textIndex)
    {
        var (layout, caret) = (Arrange(), default(Rect));
        var top = FirstLineTop(layout.Size.Y);
        foreach (var line in layout.Lines)
        {
            if (line.Start > 0 && SourceIndex(line.Start) > textIndex)
                break;

            caret = new Rect(LineLeft(line), top - line.Size * Font.LineHeight, 0f, line.Size * Font.LineHeight);
            for (var i = line.Start; i < line.End && SourceIndex(i) < textIndex; i++)
                caret.X += layout.AdvanceOf(layout.Characters[i]);
            top -= layout.StepOf(line);
        }

        return caret;
    }

    /// <summary>The index of <see cref="Text"/> whose caret is nearest to a local point.</summary>
    internal int GetIndexAt(Vector2 point)
    {
        var layout = Arrange();
        var top = FirstLineTop(layout.Size.Y);
        var row = 0;
        while (row < layout.Lines.Count - 1 && point.Y < (top -= layout.StepOf(layout.Lines[row])))
            row++;

        var line = layout.Lines[row];
        var (index, x) = (line.Start, LineLeft(line));
        while (index < line.End && layout.AdvanceOf(layout.Characters[index]) is var advance && point.X > x + advance / 2f)
            (index, x) = (index + 1, x + advance);
        return SourceIndex(index);
    }

    private int SourceIndex(int character) =>
        character < _layout.Characters.Count ? _layout.Characters[character].SourceIndex : _text.Length;

    private float FirstLineTop(float height) => UiRect.Rect.Max.Y - (UiRect.Size.Y - height) * (1f - _alignment.Fraction.Y);

    private float LineLeft(in TextLine line) => UiRect.Rect.X + (UiRect.Size.X - line.Width) * _alignment.Fraction.X;

    private TextLayout Arrange()
    {
        Parse();
        if (_shrinksToFit)
            _layout.ArrangeToFit(_fontSize, _minFontSize, _lineSpacing, UiRect.Size, _wraps);
        else
            _layout.Arrange(_fontSize, _lineSpacing, WrapWidth);
        return _layout;
    }

    private void Parse()
    {
        if (!_isParsed)
            _layout.SetText(_text, _readsTags, _font);
        _isParsed = true;
    }

    private void Change<T>(ref T field, T value)
    {
        if (!SetLayoutValue(ref field, value))
            return;

        _isParsed = false;
        SetVerticesDirty();
    }
}
