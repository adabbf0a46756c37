namespace Lumora.Core;

/// <summary>Colours to fade from and to.</summary>
internal static class Colors
{
    public static readonly Color TransparentWhite = new(1f, 1f, 1f, 0f);
    public static readonly Color TransparentBlack = new(0f, 0f, 0f, 0f);
}
