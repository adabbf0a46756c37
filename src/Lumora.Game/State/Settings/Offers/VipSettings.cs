/*
 * Holds the daily gift's ticket count, zero unless the settings set it.
 */
namespace Lumora.State;

/// <summary>The daily gift.</summary>
internal sealed class VipSettings
{
    [Serialized] internal int _vipDailyTickets;

    internal int VipDailyTickets => _vipDailyTickets;
}
