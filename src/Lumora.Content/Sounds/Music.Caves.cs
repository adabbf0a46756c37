using static Lumora.Content.Instruments;

namespace Lumora.Content;

internal static partial class Music
{
    /// <summary>A lone flute in D minor over a creeping bass.</summary>
    public static readonly AudioClip Crypt = Song.Loop(beatsPerMinute: 76f, swing: 0f,
    [
        new(Flute, """
            D5 - - - F5 - E5 - | C#5 - - - A4 - - - | A#4 - D5 - G5 - F5 - | E5 - - - - - . . |
            A5 - - G5 F5 - D5 - | D#5 - - - G4 - A#4 - | A4 - D5 - E5 - C#5 - | D5 - - - - - . .
            """) { Volume = 0.36f, Pan = 0.2f, Echo = 0.45f },
        new(Pad, """
            D3+F3+A3 - - - - - - - | C#3+E3+A3 - - - - - - - | D3+G3+A#3 - - - - - - - | C#3+E3+A3 - - - - - - - |
            D3+F3+A3 - - - - - - - | D#3+G3+A#3 - - - - - - - | C#3+E3+A3 - - - - - - - | D3+F3+A3 - - - - - - -
            """) { Volume = 0.16f, Pan = -0.25f },
        new(Bass, """
            D2 . D2 . F2 . D2 . | A2 . A2 . E2 . A2 . | G2 . G2 . A#2 . G2 . | A2 . A2 . G2 . E2 . |
            D2 . D2 . F2 . D2 . | D#2 . D#2 . G2 . D#2 . | A2 . A2 . E2 . A2 . | D2 . A2 . D2 . . .
            """) { Volume = 0.5f },
        new(Tom, "x . . . . . . x | x . . . . . . .") { Volume = 0.45f, Echo = 0.35f },
    ]);

    /// <summary>Drums and a hurrying marimba in E minor.</summary>
    public static readonly AudioClip BossFight = Song.Loop(beatsPerMinute: 148f, swing: 0f,
    [
        new(Marimba, """
            E5 . E5 G5 . E5 B5 . | A5 G5 F#5 G5 E5 . B4 . | C5 . C5 E5 . C5 G5 . | F#5 E5 D#5 E5 F#5 . B4 . |
            E5 . E5 G5 . E5 B5 . | C6 B5 A5 B5 G5 . E5 . | A5 . G5 . F#5 . E5 . | D#5 E5 F#5 A5 B5 . . .
            """) { Volume = 0.75f, Echo = 0.15f },
        new(Bass, """
            E2 E2 . E2 E3 . E2 . | E2 E2 . E2 D3 . B2 . | C3 C3 . C3 G2 . C3 . | B2 B2 . B2 F#2 . B2 . |
            E2 E2 . E2 E3 . E2 . | C3 C3 . C3 G2 . C3 . | A2 A2 . A2 E2 . A2 . | B2 B2 . B2 B2 . D#2 .
            """) { Volume = 0.6f },
        new(Kick, "x . . x x . . .") { Volume = 0.6f },
        new(Tom, ". . x . . . x . | . . x . . x x x") { Volume = 0.42f, Pan = -0.3f },
        new(Shaker, "x x") { Volume = 0.12f, Pan = 0.45f },
    ]);
}
