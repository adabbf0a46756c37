namespace Lumora.Engine;

// Tweens advance in the order in which they were made, so of two that set one property the later has the last word.
public abstract partial class Tween
{
    private static readonly List<Tween> Running = [];

    static Tween() => Statics.OnReset(() =>
    {
        KillEverything();
        Running.Clear();
    });

    /// <summary>Kills the tweens that have this id or target, and tells how many there were.</summary>
    public static int KillAll(object? idOrTarget, bool complete = false)
    {
        // What the callbacks of a completed tween start is not ours to kill.
        var killed = 0;
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is var tween && tween.Answers(idOrTarget))
            {
                tween.Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    public static int CompleteAll(object? idOrTarget) => KillAll(idOrTarget, complete: true);

    public static int RunningCount => Running.Count(tween => tween.IsActive);

    public static void KillEverything() => Running.ForEach(tween => tween.End());

    public static bool IsTweening(object? idOrTarget)
    {
        foreach (var tween in Running)
        {
            if (tween.Answers(idOrTarget))
                return true;
        }

        return false;
    }

    internal static void UpdateAll()
    {
        // Tweens made by callbacks lie past the count and begin at the next update.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (i + Prefetch.Ahead < count)
                Prefetch.Object(Running[i + Prefetch.Ahead], lines: 2);
            if (Running[i] is { IsActive: true, Parent: null } tween)
                tween.Advance();
        }

        Running.RemoveAll(static tween => !tween.IsActive || tween.Parent is not null);
    }

    private bool Answers(object? key) => IsActive && Parent is null && key is not null && (key.Equals(Id) || key.Equals(Target));
}
