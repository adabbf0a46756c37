namespace Lumora.Core;

/// <summary>
/// Stops game time while anything asks it to, and gives back the speed it had once the last of them lets go. A pause, a
/// screen that stops a battle and a look away from the hero each hold it for themselves: one that set the speed back on its
/// own let the fight run on under another that still stood, and a pause opened over a stilled fight froze it for good.
/// </summary>
internal static class PlayStill
{
    private static readonly HashSet<object> Holders = [];
    private static float _speed = 1f;

    static PlayStill() => Statics.OnReset(() =>
    {
        Holders.Clear();
        _speed = 1f;
    });

    public static bool IsHeld => Holders.Count > 0;

    public static bool IsHeldBy(object holder) => Holders.Contains(holder);

    public static void Hold(object holder)
    {
        if (Holders.Count == 0)
            _speed = Time.Scale;

        if (Holders.Add(holder))
            Time.Scale = 0f;
    }

    public static void Release(object holder)
    {
        if (Holders.Remove(holder) && Holders.Count == 0)
            Time.Scale = _speed;
    }
}
