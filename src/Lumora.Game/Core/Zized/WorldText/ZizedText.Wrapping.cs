/*
 * Splits the text into lines that fit the maximum width and height, and measures the result.
 * GetWrappedText scans once, remembering the last place to break, and both RebuildMesh and Size
 * use its lines. Size is kept in a field, where zero means not yet measured.
 */
namespace Zized;

internal sealed partial class ZizedText
{
    private Vector2 _size;

    /// <summary>In font units, as last laid out. Before that it is measured without building the mesh.</summary>
    public Vector2 Size => _size == Vector2.Zero && GetWrappedText() is { } wrapped ? _size = Measure(wrapped) : _size;

    private int LineStep => _spacingY + (int)Font.LineHeight * _fontSize;

    private float FirstLineHeight => Font.Ascent * _fontSize;

    /// <summary>Breaks at blanks, and inside a word that is wider than a line. Null when there is nothing to draw.</summary>
    public ZizedTextInfo? GetWrappedText()
    {
        if (_font is null || _maxWidth < 0 || _maxHeight < 0 || _text.Length == 0)
            return null;

        // Whole lines only, but at least one: a height of 100 with a step of 30 allows 3, and a
        // height of 20 still allows 1.
        var maxLines = _maxHeight > 0 && LineStep > 0 ? Math.Max(1, _maxHeight / LineStep) : int.MaxValue;
        var wrapped = new ZizedTextInfo();
        var (lineStart, wordStart, width, committedWidth) = (0, 0, 0f, 0f);
        for (var i = 0; i < _text.Length && wrapped.String.Count < maxLines; i++)
        {
            if (_text[i] == '\n')
            {
                EndLine(i, width, i + 1);
                continue;
            }

            var isBlank = _text[i] == ' ';
            // Only the first blank of a run commits, with the width before it, so the blank is not
            // counted in the line.
            if (isBlank && wordStart < i && !(_breakDigits && char.IsDigit(_text[i - 1])))
                (wordStart, committedWidth) = (i + 1, width);

            var advance = AdvanceOf(_text[i]);
            width += advance;
            if (_maxWidth == 0 || MathX.RoundToInt(width) <= _maxWidth)
                continue;

            if (wordStart > lineStart)
            {
                // Steps back so that the loop resumes at wordStart and measures the carried word
                // again on its new line.
                i = wordStart - 1;
                EndLine(i, committedWidth, wordStart);
            }
            else
            {
                EndLine(i, width - advance, isBlank ? i + 1 : i);
                // Must follow EndLine, which zeroes the width: this character is already read and
                // opens the next line.
                width = isBlank ? 0f : advance;
            }
        }

        if (wrapped.String.Count < maxLines)
            wrapped.Append(_text[lineStart..], width);
        return wrapped;

        void EndLine(int end, float lineWidth, int next)
        {
            wrapped.Append(_text[lineStart..end], lineWidth);
            (lineStart, wordStart, width) = (next, next, 0f);
        }
    }

    private float AdvanceOf(char character) => _font!.GetGlyph(character).Advance * _fontSize + _spacingX;

    /// <summary>
    /// Height runs from the first line's ascent to the last baseline.
    /// </summary>
    private Vector2 Measure(ZizedTextInfo wrapped) =>
        new(wrapped.MaxLength, FirstLineHeight + LineStep * (wrapped.String.Count - 1));
}
