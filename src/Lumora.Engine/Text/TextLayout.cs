namespace Lumora.Engine;

/// <summary>Breaks a text into lines, strictly left to right. Keeps its buffers, so laying out again allocates nothing.</summary>
internal sealed class TextLayout
{
    /// <summary>How much thicker, in ems on every side, <c>b</c> makes a face that is bold already.</summary>
    public const float BoldWeight = 0.014f;

    // A text measured for a layout must fit that very width again despite rounding.
    private const float Tolerance = 0.01f;

    [ThreadStatic]
    private static RichText? _parser;

    private float _fontSize;
    private float _lineSpacing;

    public List<StyledCharacter> Characters { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>How much the last arrangement shrank the text.</summary>
    public float Scale { get; private set; }

    /// <summary>Whether a word was wider than a whole line and had to be cut.</summary>
    public bool CutsWord { get; private set; }

    public void SetText(string text, bool readTags, Font font) =>
        (_parser ??= new RichText()).Parse(text, readTags, font, Characters);

    public float SizeOf(in StyledCharacter character) => (character.Size > 0f ? character.Size : _fontSize) * Scale;

    public float AdvanceOf(in StyledCharacter character) =>
        (character.Glyph.Advance + (character is { Bold: true, Glyph.Advance: > 0f } ? 2f * BoldWeight : 0f)) * SizeOf(character);

    /// <summary>The distance from the top of a line to the top of the next.</summary>
    public float StepOf(in TextLine line) => line.Size * Font.LineHeight * _lineSpacing;

    public void Arrange(float fontSize, float lineSpacing, float wrapWidth, float scale = 1f)
    {
        (_fontSize, _lineSpacing, Scale, CutsWord) = (fontSize, lineSpacing, scale, false);
        Lines.Clear();
        var (width, top, bottom) = (0f, 0f, 0f);
        for (var start = 0; start <= Characters.Count;)
        {
            var line = Measure(start, FindEnd(start, wrapWidth + Tolerance, out var next));
            Lines.Add(line);
            width = MathF.Max(width, line.Width);
            bottom = top + line.Size * Font.LineHeight;
            top += StepOf(line);
            start = next;
        }

        Size = new Vector2(width, bottom);
    }

    /// <summary>Arranges at the largest size, down to <paramref name="minSize"/>, that fits the box with no word cut.</summary>
    public void ArrangeToFit(float fontSize, float minSize, float lineSpacing, Vector2 box, bool wrap)
    {
        var wrapWidth = wrap ? box.X : float.PositiveInfinity;
        if (Fits(1f) || minSize >= fontSize)
            return;

        var (low, high) = (minSize / fontSize, 1f);
        while (high - low > 0.01f)
        {
            var middle = (low + high) / 2f;
            (low, high) = Fits(middle) ? (middle, high) : (low, middle);
        }

        Fits(low);

        bool Fits(float scale)
        {
            Arrange(fontSize, lineSpacing, wrapWidth, scale);
            return !CutsWord && Size.X <= box.X + Tolerance && Size.Y <= box.Y + Tolerance;
        }
    }

    // Chinese and Japanese have no spaces: a line may begin at any of their characters except closing punctuation.
    private static bool MayStartLine(int code) => code is >= 0x3041 and <= 0x30FA or >= 0x3400 and <= 0x9FFF;

    private int FindEnd(int start, float wrapWidth, out int next)
    {
        var (width, breakEnd, breakNext) = (0f, start, start);
        for (var i = start; i < Characters.Count; i++)
        {
            var code = Characters[i].Code;
            if (code == '\n')
            {
                next = i + 1;
                return i;
            }

            width += AdvanceOf(Characters[i]);
            var afterSpace = i > start && Characters[i - 1].Code == ' ';
            if (code == ' ')
            {
                (breakEnd, breakNext) = (afterSpace ? breakEnd : i, i + 1);
                continue;
            }

            if (!afterSpace && MayStartLine(code))
                (breakEnd, breakNext) = (i, i);
            if (width <= wrapWidth || i == start)
                continue;

            var canBreak = breakEnd > start;
            CutsWord |= !canBreak;
            next = canBreak ? breakNext : i;
            return canBreak ? breakEnd : i;
        }

        next = Characters.Count + 1;
        return Characters.Count;
    }

    private TextLine Measure(int start, int end)
    {
        var (width, size) = (0f, start == end ? _fontSize * Scale : 0f);
        for (var i = start; i < end; i++)
        {
            width += AdvanceOf(Characters[i]);
            size = MathF.Max(size, SizeOf(Characters[i]));
        }

        return new TextLine(start, end, width, size);
    }
}
