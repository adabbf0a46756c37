namespace Lumora.Resources;

/// <summary>
/// The hero's bag turns goods away: a pickup that does not fit, a pad whose goods have no room in it. A shake of the bag's
/// button alone left a player stuck at a task that waited on those goods, so now and then the hero also says what to do
/// about it; and while goods are being turned away he is at work, which a screen that would open by itself waits for.
/// </summary>
internal static class FullBag
{
    /// <summary>So long a refusal keeps him at work: a pad turns goods away at every step of its transfer.</summary>
    private const float AtWorkSeconds = 2f;
    /// <summary>So long a tip waits to be said, as while the camera looks elsewhere: later it would come out of the blue.</summary>
    private const float TipPatience = 10f;
    /// <summary>So long, at the least, between two of his tips: said at every refusal it would be a nag.</summary>
    public const float TipInterval = 60f;

    private static float? _refusedAt, _tipAt;
    private static bool _tipDue;

    static FullBag() => Statics.OnReset(() => (_refusedAt, _tipAt, _tipDue) = (null, null, false));

    public static bool IsRefusing => _refusedAt is { } at && Time.Real - at < AtWorkSeconds;

    /// <summary>The hero should say that his bag is full, at his next chance.</summary>
    public static bool IsTipDue => _tipDue && _refusedAt is { } at && Time.Real - at < TipPatience;

    /// <summary>Goods found no room in the hero's bag.</summary>
    public static void Refused()
    {
        _refusedAt = Time.Real;
        _tipDue |= _tipAt is not { } said || Time.Real - said >= TipInterval;
    }

    public static void TipSaid() => (_tipAt, _tipDue) = (Time.Real, false);
}
