namespace Lumora.Content;

/// <summary>One instrument's part in a <see cref="Song"/>.</summary>
/// <param name="Instrument">The voices for a pitch in hertz and the seconds for which it is written.</param>
/// <param name="Score">
/// A word per eighth note: a note ("F#4"), a chord ("C4+E4+G4"), "x" for a drum's hit, "-" to hold and "." to rest.
/// Bar lines ("|") are only for the reader. A score that is shorter than the song repeats.
/// </param>
internal sealed record Track(Func<float, float, Voice[]> Instrument, string Score)
{
    public float Volume { get; init; } = 1f;

    /// <summary>-1 is left, 1 is right.</summary>
    public float Pan { get; init; }

    /// <summary>How much comes back from the other side, three eighths later.</summary>
    public float Echo { get; init; }

    public string[] Steps { get; } = Score.Split([' ', '\n', '\r', '|'], StringSplitOptions.RemoveEmptyEntries);

    public IEnumerable<Voice> Play(int stepCount, float stepSeconds, float swing) =>
        from step in Enumerable.Range(0, stepCount)
        let word = Steps[step % Steps.Length]
        where word is not ("." or "-")
        let held = 1 + Steps.Skip(step % Steps.Length + 1).TakeWhile(next => next == "-").Count()
        let offbeat = step % 2 == 1
        from note in word.Split('+')
        from voice in Instrument(note == "x" ? 0f : Synth.Pitch(note), held * stepSeconds)
        select voice.At((step + (offbeat ? swing : 0f)) * stepSeconds).Gain(offbeat ? Volume * 0.8f : Volume);
}
