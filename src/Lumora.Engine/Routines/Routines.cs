namespace Lumora.Engine;

/// <summary>Resumes the running routines in the order they were started.</summary>
public static class Routines
{
    private static readonly List<Routine> All = [];

    static Routines() => Statics.OnReset(All.Clear);

    public static int RunningCount => All.Count(routine => routine.IsRunning);

    /// <summary>Counts every pass of every kind, so that a wait can tell the pass it began in.</summary>
    internal static long Pass { get; private set; }

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            All.Add(routine);
            routine.ResumeIfDue();
        }

        return routine;
    }

    internal static void StopAll(Component owner)
    {
        while (owner.RunningRoutines is [.., var last])
            last.Stop();
    }

    /// <param name="pass">The frame pass also serves every wait that has no pass of its own.</param>
    internal static void Run(WaitKind pass)
    {
        Pass++;
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (i + Prefetch.Ahead < count)
                Prefetch.Object(All[i + Prefetch.Ahead], lines: 2);
            var routine = All[i];
            var due = routine.WaitKind is WaitKind.EndOfFrame or WaitKind.PhysicsStep ? routine.WaitKind : WaitKind.Frame;
            if (due == pass && routine.IsRunning)
                routine.ResumeIfDue();
        }

        Pass++;
        if (pass == WaitKind.EndOfFrame)
            All.RemoveAll(static routine => !routine.IsRunning);
    }
}
