/*
 * Rolls for a chest offer when the purchase point reports itself full, one second later and at
 * this component's position. The chance is read once, on creation, so a later change of the
 * setting has no effect here.
 */
namespace Lumora.Resources;

/// <summary>May drop a chest offer beside what has just been bought.</summary>
internal sealed class ProductUnlockSpawnChest : Component
{
    [Serialized] internal LimitedResourceReceiver? _resourceReceiver;

    private int _chance;

    protected override void OnCreate()
    {
        _resourceReceiver?.Full += Spawn;
        _chance = GameSettings.Instance.GetOfferDropChance(OfferResourceType.Chest);
    }

    private void Spawn()
    {
        if (SceneObject.IsActive)
            StartRoutine(SpawnRoutine());
    }

    private IEnumerable<Wait> SpawnRoutine()
    {
        yield return Wait.Seconds(1f);
        // With a chance of 25, a roll of 24.9 drops the chest and 25 does not; 0 drops none.
        if (Rng.Range(0f, 100f) >= _chance)
            yield break;

        OfferResource.Create(OfferResourceType.Chest, UpgradeType.None, Transform.Position, "product_unlock_spawn_chest");
    }
}
