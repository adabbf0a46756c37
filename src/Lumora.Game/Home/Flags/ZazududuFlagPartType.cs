namespace Lumora.Home;

/// <summary>A part of an island's flag, or the editor's tab for it.</summary>
[Flags]
internal enum ZazududuFlagPartType : byte
{
    None = 0,
    Color = 1,
    Emblem = 2,
    EmblemColor = Emblem | Color,
    Pattern = 4,
    PatternColor = Pattern | Color,
}
