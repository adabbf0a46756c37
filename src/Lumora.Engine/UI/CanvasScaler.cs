namespace Lumora.Engine;

/// <summary>Scales a screen canvas so that a layout made for <see cref="ReferenceSize"/> suits any window.</summary>
public sealed class CanvasScaler : UiComponent
{
    [Serialized]
    public Vector2 ReferenceSize { get; set; } = new(1080f, 1920f);

    /// <summary>
    /// From 0, where the canvas is as wide as the reference, to 1, where it is as high. Null shows the whole reference
    /// and widens the canvas on the side where the window has more room.
    /// </summary>
    [Serialized]
    public float? MatchHeight { get; set; }

    /// <summary>Pixels per canvas unit on a screen of that size.</summary>
    public float GetScale(Vector2 screen)
    {
        var ratio = screen / ReferenceSize;
        return MatchHeight is { } match
            ? MathF.Pow(ratio.X, 1f - match) * MathF.Pow(ratio.Y, match)
            : MathF.Min(ratio.X, ratio.Y);
    }

    protected override void OnEnable() => Get<Canvas>()?.FitToScreen();
}
