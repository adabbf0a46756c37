using static Lumora.Content.Instruments;

namespace Lumora.Content;

internal static partial class Music
{
    /// <summary>A slow music-box waltz in F, for the home.</summary>
    public static readonly AudioClip Home = Song.Loop(beatsPerMinute: 96f, swing: 0f,
    [
        new(Chime, """
            A5 . C6 . A5 . | G5 . F5 . . . | G5 . A5 . G5 . | E5 - - . . . |
            F5 . A5 . C6 . | D6 . C6 . A5 . | G5 . E5 . G5 . | F5 - - . . .
            """) { Volume = 0.5f, Echo = 0.3f },
        new(Marimba, """
            F3 . A3 . C4 . | F3 . A3 . C4 . | C3 . E3 . G3 . | C3 . E3 . G3 . |
            D3 . F3 . A3 . | B2 . D3 . F3 . | C3 . E3 . G3 . | F3 . A3 . C4 .
            """) { Volume = 0.35f, Pan = -0.2f },
        new(Bass, "F2 - - . . . | F2 - - . . . | C2 - - . . . | C2 - - . . . | D2 - - . . . | B1 - - . . . | C2 - - . . . | F2 - - . . .")
            { Volume = 0.4f },
    ]);
}
