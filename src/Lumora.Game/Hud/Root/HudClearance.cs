namespace Lumora.Hud;

/// <summary>
/// Fades a label over the world (a price, a sign, a bubble) while a part of the HUD lies over it, so that neither is read
/// through the other. It fades with a group of its own, and so never fights the label's own showing and hiding.
/// </summary>
internal sealed class HudClearance : Component
{
    /// <summary>Of the whole fade, per second: quick enough to follow a turning camera, slow enough not to flicker.</summary>
    private const float FadeRate = 6f;

    private CanvasGroup _fade = null!;

    /// <summary>Whether it shows fully, clear of the HUD.</summary>
    public bool IsClear => _fade.Alpha >= 1f;

    protected override void OnCreate() => _fade = SceneObject.Add(new CanvasGroup());

    protected override void OnEnable() => _fade.Alpha = 1f;

    protected override void OnLateFrame()
    {
        var covered = HudArea.Covers(HudArea.Reach((UiRect)Transform));
        _fade.Alpha = MathX.MoveTowards(_fade.Alpha, covered ? 0f : 1f, Time.UnscaledDelta * FadeRate);
    }
}
