namespace Lumora.State;

/// <summary>The period over which a purchase limit counts.</summary>
internal enum TimePeriod
{
    Unlimited = 0,
    Day = 1,
    Week = 2,
    Month = 3,
}
