namespace Lumora.Offers;

/// <summary>A reward of tickets.</summary>
internal sealed class TicketsReward(Sprite? icon, int amount) : ResourceReward(icon, ResourceType.Ticket, amount);
