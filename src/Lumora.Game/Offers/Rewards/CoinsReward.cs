/*
 * Credits money just as ResourceReward does, but shows a plus before the amount, as in +500.
 */
namespace Lumora.Offers;

/// <summary>A reward of money.</summary>
internal sealed class CoinsReward(Sprite? icon, int amount) : ResourceReward(icon, ResourceType.Money, amount)
{
    public override string Text => $"+{Amount}";
}
