namespace Lumora.Engine;

/// <summary>
/// Time as the game sees it: it moves in fixed steps, one per tick, and only then. While the game is paused only real time
/// moves.
/// </summary>
public static class Time
{
    /// <summary>The real length of a tick.</summary>
    public const float Step = 1f / TicksPerSecond;

    public const int TicksPerSecond = 60;

    /// <summary>Forgives rounding, so that half a second is thirty ticks and not thirty-one.</summary>
    internal const double Tolerance = 1e-5;

    private static double _levelLoadedAt;

    static Time() => Statics.OnReset(() => (Scale, Delta, Exact, Frame, _levelLoadedAt) = (1f, Step, 0, 0, 0));

    /// <summary>How fast game time runs; a change counts from the next tick.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0f); } = 1f;

    /// <summary>The game time that this tick covers.</summary>
    public static float Delta { get; private set; } = Step;

    public static float UnscaledDelta => Step;

    /// <summary>Game seconds since the start.</summary>
    public static float Now => (float)Exact;

    /// <summary>Unscaled seconds since the start.</summary>
    public static float Real => (float)ExactReal;

    /// <summary>Game seconds since the active scene was last chosen.</summary>
    public static float SinceLevelLoad => (float)(Exact - _levelLoadedAt);

    public static int Frame { get; private set; }

    internal static double Exact { get; private set; }

    internal static double ExactReal => (double)Frame / TicksPerSecond;

    internal static void Advance()
    {
        Frame++;
        Delta = Step * Scale;
        Exact += (double)Scale / TicksPerSecond;
    }

    /// <summary>A tick of a paused game: real time passes, game time does not.</summary>
    internal static void AdvanceReal() => Frame++;

    internal static void MarkLevelLoad() => _levelLoadedAt = Exact;
}
