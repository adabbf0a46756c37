/*
 * Draws a blinking caret quad or, for a selection, one quad per text row, built from the caret
 * rectangles of the field's label.
 */
namespace Lumora.Engine;

/// <summary>The blinking caret and the selection of the input field that has the keyboard.</summary>
internal sealed class TextCaret : Graphic
{
    private const float BlinkPeriod = 1f;
    private const float Thickness = 0.06f;

    private static readonly Color SelectionColor = new(0.3f, 0.6f, 1f, 0.4f);

    private float _movedAt;
    private bool _isLit = true;

    public InputField? Field { get; init; }

    public void Restart()
    {
        _movedAt = Time.Real;
        SetVerticesDirty();
    }

    /// <summary>
    /// Lit for the first 0.6 s of each second since Restart, dark at 0.7 s; the vertices are marked
    /// dirty only when this flips.
    /// </summary>
    protected override void OnFrame() => SetMeshValue(ref _isLit, (Time.Real - _movedAt) % BlinkPeriod < BlinkPeriod * 0.6f);

    protected override void BuildMesh(VertexBuilder mesh)
    {
        if (Field is not { Label: var label, Selection: var (start, end) })
            return;

        var line = label.GetCaret(start);
        if (start == end)
        {
            if (_isLit)
                mesh.AddQuad(line with { Width = line.Height * Thickness }, label.Color, default);
            return;
        }

        for (var index = start + 1; index <= end; index++)
        {
            var next = label.GetCaret(index);
            // A different Y means the text has wrapped, so the finished row is drawn before a new
            // one starts.
            if (next.Y != line.Y)
                mesh.AddQuad(line, SelectionColor, default);
            line = next.Y == line.Y ? line.Union(next) : next;
        }

        // The loop draws a row only on leaving it, so the last is still pending.
        mesh.AddQuad(line, SelectionColor, default);
    }
}
