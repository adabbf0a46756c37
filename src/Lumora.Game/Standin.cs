/*
 * Lets an offer resource hand its collection to a serialized action component, which is not told
 * the collecting target.
 */
namespace Lumora.Offers;
internal abstract class BaseOfferResourceAction : Component { public abstract void OnCollected(); }
internal sealed class OfferResource : BaseResource<OfferResourceType> { [Serialized] internal required BaseOfferResourceAction _offerResourceAction; protected override void OnCollected(Transform target) => _offerResourceAction.OnCollected(); }
