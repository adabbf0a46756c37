using static Lumora.Content.Instruments;

namespace Lumora.Content;

/// <summary>The loops that levels play.</summary>
internal static partial class Music
{
    /// <summary>A lazy marimba tune in C, which a flute answers.</summary>
    public static readonly AudioClip Island = Song.Loop(beatsPerMinute: 104f, swing: 0.16f,
    [
        new(Marimba, """
            E5 . G5 . E5 D5 C5 . | A4 . C5 E5 - . . . | F5 . A5 . F5 E5 C5 . | D5 - . B4 G4 . . . |
            E5 . G5 . C6 . G5 . | A5 G5 E5 C5 - . . . | F5 . E5 . D5 . B4 . | C5 - . G4 C5 . . . |
            . . . . . . . . | . . . . G5 . D5 . | . . . . . . . . | . . . . E5 G5 A5 . |
            . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . G4 A4 B4 D5
            """) { Volume = 0.9f, Pan = -0.15f, Echo = 0.22f },
        new(Flute, """
            . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . . |
            . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . . |
            A5 - - G5 F5 - A5 - | G5 - - - . . . . | G5 - - E5 B4 - D5 - | C5 - - - . . . . |
            F5 - A5 - C6 - A5 - | G5 - E5 - C5 - E5 - | D5 - F5 - A5 - F5 - | G5 - - - - - . .
            """) { Volume = 0.42f, Pan = 0.15f, Echo = 0.25f },
        new(Ukulele, Strum("C4+E4+G4 C4+E4+A4 C4+F4+A4 B3+D4+G4 C4+E4+G4 C4+E4+A4 D4+F4+G4 C4+E4+G4 "
            + "C4+F4+A4 B3+D4+G4 B3+E4+G4 C4+E4+A4 C4+F4+A4 C4+E4+G4 D4+F4+A4 B3+D4+G4")) { Volume = 0.2f, Pan = 0.4f },
        new(Bass, """
            C3 - . C3 G2 - . . | A2 - . A2 E2 - . . | F2 - . F2 C3 - . . | G2 - . G2 A2 - B2 - |
            C3 - . C3 G2 - . . | A2 - . A2 E2 - . . | D3 - . D3 G2 - . . | C3 - . G2 C3 - . . |
            F2 - . F2 C3 - . . | G2 - . G2 D3 - . . | E2 - . E2 B2 - . . | A2 - . A2 G2 - . . |
            F2 - . F2 C3 - . . | E2 - . E2 G2 - . . | D3 - . D3 A2 - . . | G2 - . G2 A2 - B2 -
            """) { Volume = 0.6f },
        new(Kick, "x . . . x . . . | x . . x x . . .") { Volume = 0.55f },
        new(Woodblock, ". . x . . . x . | . . x . . x . x") { Volume = 0.2f, Pan = -0.45f },
        new(Shaker, "x x") { Volume = 0.1f, Pan = 0.5f },
    ]);

    /// <summary>Slow chimes in A minor over distant drums.</summary>
    public static readonly AudioClip Cave = Song.Loop(beatsPerMinute: 88f, swing: 0f,
    [
        new(Chime, """
            A4 . . E5 . . C5 . | B4 . A4 . . . . . | A4 . . F5 . . C5 . | B4 . G#4 . . . . . |
            A4 . . E5 . . A5 . | G5 . E5 . C5 . . . | D5 . . F5 . . A4 . | B4 . . . G#4 . . . |
            E5 . . . . . A5 . | . . . . . . . . | C5 . . . . . F5 . | . . . . E5 . . . |
            C5 . B4 . A4 . E5 . | . . . . G5 . E5 . | F5 . E5 . D5 . A4 . | B4 . . . E4 . . .
            """) { Volume = 0.5f, Pan = 0.2f, Echo = 0.42f },
        new(Pad, """
            A3+C4+E4 - - - - - - - | A3+C4+E4 - - - - - - - | A3+C4+F4 - - - - - - - | G#3+B3+E4 - - - - - - - |
            A3+C4+E4 - - - - - - - | G3+C4+E4 - - - - - - - | A3+D4+F4 - - - - - - - | G#3+B3+E4 - - - - - - -
            """) { Volume = 0.14f, Pan = -0.25f },
        new(Bass, """
            A2 - - A2 - - E2 - | A2 - - A2 - - G2 - | F2 - - F2 - - C3 - | E2 - - E2 - - B2 - |
            A2 - - A2 - - E2 - | C3 - - C3 - - G2 - | D3 - - D3 - - A2 - | E2 - - E2 - - G#2 -
            """) { Volume = 0.5f },
        new(Tom, "x . . x . . . . | x . . x . . x x") { Volume = 0.4f, Echo = 0.2f },
        new(Woodblock, """
            . . . . x . . . | . . . . . . . . | . . . . x . . x | . . . . . . . .
            """) { Volume = 0.13f, Pan = -0.5f, Echo = 0.5f },
    ]);

    /// <summary>A bar of off-beat strokes for each chord.</summary>
    private static string Strum(string chords) =>
        string.Join(' ', chords.Split(' ').Select(chord => $". . {chord} . . {chord} {chord} ."));
}
