/*
 * Carries one tool type from Initialize to OnCollected, which passes it to the offer screen
 * controller, so Initialize has to run before the pickup is collected.
 */
namespace Lumora.Offers;

/// <summary>Looks like a golden tool, and offers it.</summary>
internal sealed class ToolOfferResourceAction : BaseOfferResourceAction
{
    [Serialized] internal required List<ViewContainer> _viewContainers;

    private UpgradeType _upgradeType;

    public override void Initialize(UpgradeType upgradeType)
    {
        _upgradeType = upgradeType;
        // Views of other types are switched off, so a type without a view shows none.
        _viewContainers.ForEach(view => view._object.SetActive(view._type == upgradeType));
    }

    public override void OnCollected() => OfferScreenConroller.Instance.ShowOfferScreen(_upgradeType);

    /// <summary>The look of one tool.</summary>
    internal sealed class ViewContainer
    {
        [Serialized] internal UpgradeType _type;
        [Serialized] internal required SceneObject _object;
    }
}
