namespace Lumora.UI;

/// <summary>
/// Words on a sign in the world, such as what a lock asks for, that never read smaller than the HUD's own: where the camera
/// shows the sign small, as a wide window or the home's editor from afar does, they grow about their place up to that size.
/// </summary>
internal sealed class ReadableInWorld : Component
{
    /// <summary>Of the HUD's own size: the least that the words are shown at.</summary>
    internal const float LeastShare = 0.9f;

    /// <summary>The room that the HUD is laid out for, which gives its pixels per unit on any screen.</summary>
    [Serialized] internal Vector2 _hudRoom = new(1080f, 1440f);

    /// <summary>How much larger than the sign it is drawn now.</summary>
    public float Growth => SceneObject.UiRect.LocalScale.X;

    protected override void OnEnable() => Settle();

    protected override void OnLateFrame() => Settle();

    private void Settle()
    {
        var rect = SceneObject.UiRect;
        if (rect.Parent is not UiRect { Size.X: > 0f } sign || sign.ScreenRect is not { Width: > 0f } seen)
            return;

        var (perUnit, hud) = (seen.Width / sign.Size.X, Screen.Size / _hudRoom);
        var least = MathF.Min(hud.X, hud.Y) * LeastShare;
        rect.LocalScale = new Vector3(MathF.Max(1f, MathX.DivideOrZero(least, perUnit)));
    }
}
