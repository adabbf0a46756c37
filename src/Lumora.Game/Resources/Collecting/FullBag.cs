namespace Lumora.Resources;

/// <summary>
/// The hero's bag turns goods away: a pickup that does not fit, a pad whose goods have no room in it. A shake of the bag's
/// button alone left a player stuck at a task that waited on those goods, so now and then the hero also says what to do
/// about it; and while a pad turns its goods away he is at work, which a screen that would open by itself waits for. A
/// loose pickup that does not fit is no such work: it goes on being turned away for as long as he stands near it, and
/// the offer of a golden tool that he had just picked up beside it never came.
/// </summary>
internal static class FullBag
{
    /// <summary>So long a refusal keeps him at work: a pad turns goods away at every step of its transfer.</summary>
    private const float AtWorkSeconds = 2f;
    /// <summary>So long a tip waits to be said, as while the camera looks elsewhere: later it would come out of the blue.</summary>
    private const float TipPatience = 10f;
    /// <summary>So long, at the least, between two of his tips: said at every refusal it would be a nag.</summary>
    public const float TipInterval = 60f;

    /// <summary>
    /// So long, at the least, since the last tip when he comes to a pad that his bag cannot take from. There he stops and
    /// waits for the goods his task asks, and a tip said a little earlier at a log by the way left him there in silence.
    /// </summary>
    public const float PadTipInterval = 20f;

    private static float? _refusedAt, _padRefusedAt, _tipAt;
    private static bool _tipDue;

    static FullBag() => Statics.OnReset(() => (_refusedAt, _padRefusedAt, _tipAt, _tipDue) = (null, null, null, false));

    /// <summary>A pad that he stands at turns its goods away.</summary>
    public static bool IsRefusing => _padRefusedAt is { } at && Time.Real - at < AtWorkSeconds;

    /// <summary>So long since he last said that his bag is full; for ever when he has not said it.</summary>
    public static float SinceTip => _tipAt is { } said ? Time.Real - said : float.PositiveInfinity;

    /// <summary>The hero should say that his bag is full, at his next chance.</summary>
    public static bool IsTipDue => _tipDue && _refusedAt is { } at && Time.Real - at < TipPatience;

    /// <summary>Goods found no room in the hero's bag.</summary>
    /// <param name="atPadSince">
    /// When he stepped on the pad whose goods they are, if they are a pad's. He is told once at each such pad, unless he
    /// was told only just before he came; after that, as everywhere, once a minute.
    /// </param>
    /// <param name="goods">
    /// What was turned away. While a task waits on such goods he is told as often as at a pad: a player whose quest for
    /// logs stood at 9 / 10 chopped on, saw his logs land on the grass and heard nothing, for the tip had come half a
    /// minute before, under another task.
    /// </param>
    public static void Refused(float? atPadSince = null, ResourceType? goods = null)
    {
        _refusedAt = Time.Real;
        if (atPadSince is not null)
            _padRefusedAt = _refusedAt;
        var toldHere = _tipAt >= atPadSince;
        var interval = atPadSince is null || toldHere ? TipInterval : PadTipInterval;
        _tipDue |= _tipAt is not { } said || Time.Real - said >= interval
            || (Time.Real - said >= PadTipInterval && goods is { } type && MissionCondition.IsWaitingOn(type));
    }

    public static void TipSaid() => (_tipAt, _tipDue) = (Time.Real, false);

    /// <summary>
    /// Goods left the bag. A tip still waiting to be said is dropped: said some seconds later, once a pad had taken half
    /// the bag, "Backpack full?" stood over a bag of 15 / 30.
    /// </summary>
    public static void MadeRoom() => _tipDue = false;
}
