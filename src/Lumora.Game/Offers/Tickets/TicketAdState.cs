namespace Lumora.Offers;

/// <summary>Which half of a ticket-or-ad button shows.</summary>
internal enum TicketAdState { None = -1, Ticket, Ads }
