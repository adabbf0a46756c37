namespace Lumora.Hud;

/// <summary>
/// Keeps a column of the HUD at the screen's edge in the room that the column above it and the one below it leave, whatever
/// either holds: where it fits it stays where it stands or moves along the edge into that room, and where it is taller than
/// the room it is drawn smaller to fit. In a wide window the golden pickaxe's timer and the mine cart's offer, half way up
/// the left edge, slid under the pass and the store beneath them.
/// </summary>
internal sealed class HudColumnRoom : UiComponent
{
    [Serialized] internal required UiRect _above;
    [Serialized] internal required UiRect _below;

    /// <summary>In the parent's units, kept free of each of them.</summary>
    [Serialized] internal float _gap;

    private Vector2? _home;

    // Before the frame is drawn, once the columns have been laid out.
    protected override void OnLateFrame()
    {
        if (UiRect.Parent is not UiRect parent || parent.ScreenRect is not { Height: > 0f } room || parent.Height <= 0f)
            return;

        var home = _home ??= UiRect.AnchoredPosition;
        var perUnit = room.Height / parent.Height;
        var gap = _gap * perUnit;
        var top = (Taken(_above) is { } above ? above.Y : room.Max.Y) - gap;
        var bottom = (Taken(_below) is { } below ? below.Max.Y : room.Y) + gap;
        var height = UiRect.Height * perUnit;
        if (height <= 0f || top <= bottom)
            return;

        // Where its pivot stands on the screen, in pixels, as laid out and as kept in the room.
        var scale = MathF.Min(1f, (top - bottom) / height);
        var (pivot, anchor) = (UiRect.Pivot.Y, room.Y + room.Height * UiRect.AnchorMin.Y);
        var laidOut = anchor + home.Y * perUnit;
        var kept = MathX.Clamp(laidOut, bottom + pivot * height * scale, top - (1f - pivot) * height * scale);
        UiRect.AnchoredPosition = home with { Y = home.Y + (kept - laidOut) / perUnit };
        if (Transform.LocalScale.X != scale)
            Transform.LocalScale = new Vector3(scale);
    }

    /// <summary>The screen's rectangle, in pixels, that a column and what it holds take, if anything.</summary>
    private static Rect? Taken(UiRect column) =>
        column.SceneObject.IsActive && HudArea.Reach(column) is { Width: > 0f, Height: > 0f } reach ? reach : null;
}
