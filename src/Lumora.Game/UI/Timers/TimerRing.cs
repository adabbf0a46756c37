/*
 * Draws the share of time left, or its complement when inverted, whenever the countdown in
 * BaseIconTimer calls UpdateTime.
 */
using System.Globalization;

namespace Lumora.UI;

/// <summary>A countdown as a ring, with the seconds in its middle.</summary>
internal sealed class TimerRing : BaseIconTimer
{
    [Serialized] internal required Image _ring;
    [Serialized] internal bool _invert;
    [Serialized] internal TextLabel? _timeText;

    protected override void UpdateTime(float remaining)
    {
        var fraction = remaining / _time;
        _ring.FillAmount = _invert ? 1f - fraction : fraction;
        // Counts the second under way, so 4.2 shows 5 and 0.3 shows 1; the cap keeps a full 5 from
        // showing 6.
        _timeText?.Text = fraction > 0f ? MathF.Min((int)remaining + 1, _time).ToString(CultureInfo.InvariantCulture) : "0";
    }
}
