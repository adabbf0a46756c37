namespace Lumora.Engine;

/// <summary>
/// Returns mutable static state to its beginning between two runs of the game in one process.
/// A type with such state calls <see cref="OnReset"/> from its static constructor.
/// </summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    public static void Reset()
    {
        // By index, because a reset may touch a type for the first time and so add to the list.
        lock (Resets)
        {
            for (var i = 0; i < Resets.Count; i++)
                Resets[i]();
        }
    }
}
