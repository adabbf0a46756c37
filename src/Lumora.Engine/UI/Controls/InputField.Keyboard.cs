/*
 * Applies a frame's keyboard input to the field that has the focus. Typed text or a shortcut comes
 * first, then caret moves, deletions, Enter and Escape, so each step sees the caret and text that
 * the one before it left. Every edit here goes through ReplaceSelection, which replaces the range
 * between caret and anchor and assigns Text, so that the label and listeners follow.
 */
namespace Lumora.Engine;

public partial class InputField
{
    private void ReadKeyboard()
    {
        // AltGr, which types characters on many keyboards, reports as Ctrl and Alt together.
        if (Input.Shortcut && !Input.Alt)
            ReadShortcuts();
        else if (Input.TypedText.Length > 0)
            ReplaceSelection(Input.TypedText);

        ReadMoves();
        if (Input.WasPressedOrRepeated(Key.Backspace))
            Erase(-1);
        if (Input.WasPressedOrRepeated(Key.Delete))
            Erase(1);
        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.KeypadEnter))
            Enter();
        if (Input.WasPressed(Key.Escape))
            Unfocus();
    }

    private void ReadShortcuts()
    {
        var (start, end) = Selection;
        // Copying comes before the cut empties the selection. With nothing selected the clipboard
        // keeps what it has.
        if ((Input.WasPressed(Key.C) || Input.WasPressed(Key.X)) && end > start)
            Clipboard.Text = _text[start..end];
        if (Input.WasPressed(Key.X))
            ReplaceSelection("");
        if (Input.WasPressedOrRepeated(Key.V))
            ReplaceSelection(Clipboard.Text);
        if (Input.WasPressed(Key.A))
        {
            _selectionAnchor = 0;
            MoveCaret(_text.Length, select: true);
        }
    }

    private void ReadMoves()
    {
        var (start, end) = Selection;
        // Without Shift, an arrow on a selection from 2 to 5 goes to 2 or 5 instead of stepping
        // from the caret.
        var collapses = end > start && !Input.Shift;
        int? target =
            Input.WasPressedOrRepeated(Key.LeftArrow) ? collapses ? start : Step(-1)
            : Input.WasPressedOrRepeated(Key.RightArrow) ? collapses ? end : Step(1)
            : Input.WasPressedOrRepeated(Key.UpArrow) ? StepLine(1f)
            : Input.WasPressedOrRepeated(Key.DownArrow) ? StepLine(-1f)
            : Input.WasPressed(Key.Home) ? 0
            : Input.WasPressed(Key.End) ? _text.Length
            : null;
        if (target is { } index)
            MoveCaret(index, Input.Shift);
    }

    /// <summary>The index one character from the caret, never between the halves of a surrogate pair.</summary>
    private int Step(int direction)
    {
        var index = MathX.Clamp(_caret + direction, 0, _text.Length);
        // With a pair at indices 1 and 2, a step right from 1 lands on 2 and goes on to 3, and a
        // step left from 3 ends at 1.
        return index > 0 && index < _text.Length && char.IsLowSurrogate(_text[index]) ? index + direction : index;
    }

    private int StepLine(float upwards)
    {
        var caret = Label.GetCaret(_caret);
        return Label.GetIndexAt(caret.Center + new Vector2(0f, caret.Height * upwards));
    }

    private void Erase(int direction)
    {
        // With nothing selected, the step itself makes the selection: Backspace at 3 moves the
        // caret to 2 and leaves the anchor at 3. At the text's edge the range stays empty.
        if (_caret == _selectionAnchor)
            _caret = Step(direction);
        ReplaceSelection("");
    }

    private void Enter()
    {
        if (IsMultiline)
        {
            ReplaceSelection("\n");
            return;
        }

        Guard.Raise(Submitted, _text);
        Unfocus();
    }

    private void ReplaceSelection(string typed)
    {
        var replacesDefault = typed.Length > 0 && _showsDefault;
        var (index, end) = replacesDefault ? (0, _text.Length) : Selection;
        var start = index;
        var text = _text.Remove(index, end - index);
        foreach (var character in typed)
        {
            // A pair needs room for both halves, so the limit never lets in just the first.
            var needed = char.IsHighSurrogate(character) ? 2 : 1;
            if (CharacterLimit > 0 && text.Length + needed > CharacterLimit)
                break;
            if (char.IsControl(character) && !(IsMultiline && character == '\n'))
                continue;
            if ((CharacterFilter?.Invoke(text, index, character) ?? character) is not '\0' and var accepted)
                text = text.Insert(index++, accepted.ToString());
        }

        // A default that nothing typed could replace stays as it was.
        if (replacesDefault && index == start)
            return;

        // The caret is set before Text, so that a listener that puts the default back can still
        // have it selected. _typed tells SetSilently that this text is the player's, and is
        // cleared even on failure, or the same text set later by code would pass for typed.
        _caret = _selectionAnchor = index;
        _typed = text;
        try
        {
            Text = text;
        }
        finally
        {
            _typed = null;
        }
    }
}
