namespace Lumora.Desktop;

/// <summary>The left button going down or up, where the system says it was, in the window's pixels from its top.</summary>
/// <param name="AfterKey">A key went down or up before it, since the window last took its events.</param>
internal readonly record struct ButtonChange(bool IsDown, Vector2 At, bool AfterKey);
