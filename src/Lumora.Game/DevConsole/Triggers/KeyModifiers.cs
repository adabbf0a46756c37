namespace Zuzori;

/// <summary>The modifier keys that a console hot key needs held, either side.</summary>
[Flags]
internal enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Ctrl = 2,
    Alt = 4,
}
