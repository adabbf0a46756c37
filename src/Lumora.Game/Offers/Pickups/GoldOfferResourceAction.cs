namespace Lumora.Offers;

/// <summary>Would offer more coins on the bonus screen. There is no such screen, so it gives nothing.</summary>
internal sealed class GoldOfferResourceAction : BaseOfferResourceAction
{
    public override void OnCollected()
    {
        var position = Transform.Position;
        OfferScreenConroller.Instance.ShowBonusOfferScreen(accepted =>
            Resource.CreateSet(ResourceType.Money, position, accepted ? 20 : 7, ResourceBehaviourType.DontDestroy, "gold_offer"));
    }
}
