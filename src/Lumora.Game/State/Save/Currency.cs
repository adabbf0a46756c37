namespace Lumora.State;

/// <summary>An index into the saved game's currency list.</summary>
internal enum Currency
{
    Money = 0,
    Ticket = 1,
    Gold = 2,
    Scroll = 3,
}
