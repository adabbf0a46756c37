namespace Lumora.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next pass, even one that is already over.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, object? subject = null, float duration = 0f) =>
        (Kind, Subject, Duration) = (kind, subject, duration);

    public static Wait Frame => new(WaitKind.Frame);

    /// <summary>After the late-frame hooks.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>After the next physics step has reported its triggers.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal object? Subject { get; }

    internal float Duration { get; }

    /// <summary>Game time, which follows <see cref="Time.Scale"/>.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, duration: seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, duration: seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.While, condition);

    public static Wait For(IWaitable? waitable) => waitable is null ? Frame : new Wait(WaitKind.Waitable, waitable);

    /// <summary>Until the task has ended, however it ends.</summary>
    public static Wait For(Task task) => new(WaitKind.Task, task);

    /// <summary>Runs the steps as a part of the yielding routine: they start at once and stop with it.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Nested, steps);
}
