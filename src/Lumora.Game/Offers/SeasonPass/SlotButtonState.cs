namespace Lumora.Offers;

/// <summary>Where one reward of the pass stands.</summary>
internal enum SlotButtonState
{
    None = 0,
    Active = 1,
    Claimed = 2,
    Locked = 3,
}
