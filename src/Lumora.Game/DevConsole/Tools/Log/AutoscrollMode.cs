namespace Zuzori;

/// <summary>Whether the log page follows new messages, and what stopped it if not.</summary>
internal enum AutoscrollMode
{
    Enabled = 0,
    DisabledByButton = 1,
    DisabledByScroll = 2,
}
