namespace Lumora.UI;

/// <summary>A health bar that lies on a screen instead of floating over a character.</summary>
internal sealed class UIHealthBar : BaseHealthBar;
