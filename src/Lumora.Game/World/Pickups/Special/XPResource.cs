/*
 * Spawns an experience pickup from the pool of fake resources and, if the player has spawned,
 * makes the player's collector take it at once; OnCollected then credits the amount.
 */
namespace Lumora.World;

/// <summary>Experience that flies to the hero from any distance.</summary>
internal sealed class XPResource : FakeResource
{
    private int _value;

    public static XPResource Create(int value, Vector3 position)
    {
        // The template for XP has to be an XPResource, or this cast throws.
        var resource = (XPResource)FakeResourceFactory.Instance.Create(FakeResourceType.XP);
        resource.Initialize(position, ResourceBehaviourType.DontDestroy | ResourceBehaviourType.DontWaste, "");
        // Set before the forced collection, which leads to the crediting of this amount.
        resource.Initialize(value);

        if (Location.WasPlayerSpawned())
            Location.Instance.PlayerCharacter!.ResourceCollector.ForceCollectResource(resource, ignoreRules: true);
        return resource;
    }

    public void Initialize(int value) => _value = value;

    protected override void OnCollected(Transform target)
    {
        base.OnCollected(target);
        GameSaveData.Instance.AddPlayerXP(_value);
    }
}
