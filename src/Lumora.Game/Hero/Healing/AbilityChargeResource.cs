/*
 * Carries an amount from Create to the moment of collection, when it is added to the saved ability
 * charge.
 */
namespace Lumora.Hero;

/// <summary>A pickup that charges the hero's ability.</summary>
internal sealed class AbilityChargeResource : FakeResource
{
    private float _value;

    public static AbilityChargeResource Create(float value, Vector3 position)
    {
        // The cast relies on the AbilityCharge type yielding this class.
        var resource = (AbilityChargeResource)FakeResource.Create(FakeResourceType.AbilityCharge, position);
        resource._value = value;
        return resource;
    }

    protected override void OnCollected(Transform target)
    {
        base.OnCollected(target);
        GameSaveData.Instance.AbilityCharge += _value;
    }
}
