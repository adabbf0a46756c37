namespace Lumora.UI;

/// <summary>
/// Enlarges a view that fills its parent in a window wider than it is tall, where it would look lost, as the popups are
/// enlarged there: it goes on filling the parent, less the insets, with its contents laid out in a room smaller by the scale.
/// </summary>
internal sealed class WideZoom : UiComponent
{
    private const float LargestScale = 1.5f;

    /// <summary>What it leaves free of its parent, in the parent's units.</summary>
    [Serialized] internal Insets _insets;

    /// <summary>How much larger a view is drawn in a room of this shape: by its width to height, from 1 in a tall one.</summary>
    public static float ScaleIn(Vector2 room) => room.Y > 0f ? MathX.Clamp(room.X / room.Y, 1f, LargestScale) : 1f;

    protected override void OnEnable() => Fit();

    // Before the frame is drawn, and before a screen that opens in it places its contents by the view's size.
    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        if (UiRect.Parent is not UiRect parent)
            return;

        var room = parent.Size;
        var scale = ScaleIn(room);
        var topCentre = new Vector2(0.5f, 1f);
        (UiRect.AnchorMin, UiRect.AnchorMax, UiRect.Pivot) = (topCentre, topCentre, topCentre);
        UiRect.AnchoredPosition = new Vector2((_insets.Left - _insets.Right) / 2f, -_insets.Top);
        UiRect.SizeDelta = (room - _insets.Total) / scale;
        if (Transform.LocalScale.X != scale)
            Transform.LocalScale = new Vector3(scale);
    }
}
