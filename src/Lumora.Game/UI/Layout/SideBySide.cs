/*
 * Compares the window's width with its height each frame, but lays the blocks out only when the
 * answer flips, so a block resized in between keeps its place until then.
 */
namespace Lumora.UI;

/// <summary>Puts two blocks one above the other in a tall window, and beside each other in a wide one.</summary>
internal sealed class SideBySide : UiComponent
{
    [Serialized] internal required UiRect _first;
    [Serialized] internal required UiRect _second;
    [Serialized] internal float _gap;

    /// <summary>
    /// Null until the first check, which therefore always lays out.
    /// </summary>
    private bool? _wasWide;

    protected override void OnEnable()
    {
        base.OnEnable();
        OnFrame();
    }

    protected override void OnFrame()
    {
        var isWide = Screen.Size.X > Screen.Size.Y;
        if (isWide == _wasWide)
            return;

        _wasWide = isWide;
        var along = isWide ? Vector2.UnitX : Vector2.UnitY;
        var (first, second) = (_first.Size, _second.Size);
        // Blocks of 100 by 40 and 80 by 60 with a gap of 10 take 190 by 60 when wide, at offsets
        // of -45 and 55.
        UiRect.Size = Vector2.Max(Vector2.Max(first, second), (first + second + new Vector2(_gap)) * along);
        var towardsFirst = along * new Vector2(-0.5f, 0.5f);
        _first.AnchoredPosition = (UiRect.Size - first) * towardsFirst;
        _second.AnchoredPosition = (second - UiRect.Size) * towardsFirst;
    }
}
