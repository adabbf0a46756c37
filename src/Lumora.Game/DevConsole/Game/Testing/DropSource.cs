/*
 * Creates pickups at the component's own position on request, each call standing alone: no state
 * is kept between them. The two sweeps, over equipment descriptors and over resource numbers,
 * catch and log each failure and carry on, while single drops let an exception through to the
 * caller.
 */
using System.Text;

namespace Lumora.Cheats;

/// <summary>Drops any single item, resource, reward or home product at its position, for designers trying things out.</summary>
internal sealed class DropSource : Component
{
    public const string Placement = "editor_drop_button";

    /// <summary>
    /// The last number, itself included, that DropAllResources tries; a kind numbered above it is
    /// left out of the sweep.
    /// </summary>
    private const int LastResourceType = 197;

    private Vector3 Position => Transform.Position;

    public void DropItem(string id) => EquipmentResource.Create(id, Position, Placement);

    public void DropAllItems()
    {
        foreach (var descriptor in GameSettings.Instance.EquipmentDescriptors)
        {
            try
            {
                DropItem(descriptor.Id);
            }
            catch (Exception exception)
            {
                Log.Error("Cant drop " + descriptor.Id, exception);
            }
        }
    }

    public void DropAllResources()
    {
        // Counts through the numbers instead of the enum's names, so a number without a name would
        // be tried too.
        for (var type = (ResourceType)0; (int)type <= LastResourceType; type++)
        {
            try
            {
                Resource.CreateDrop(type, Position, 1, ResourceBehaviourType.DontDestroy, Placement);
            }
            catch (Exception exception)
            {
                Log.Error($"Cant drop {type} resource", exception);
            }
        }
    }

    public void DropResource(string name)
    {
        // The name must match in case; a number in text form parses as well, and anything else
        // drops nothing.
        if (Enum.TryParse<ResourceType>(name, out var type))
            Resource.CreateDrop(type, Position, 1, ResourceBehaviourType.DontDestroy, Placement);
    }

    public void DropToolOffer(string name)
    {
        if (Enum.TryParse<UpgradeType>(name, out var type))
            OfferResource.Create(OfferResourceType.Tool, type, Position, Placement);
    }

    public void DropXP(int value) => XPResource.Create(value, Position);

    public void DropHealth() => HealthResource.Create(Position);

    public void DropBlueprint(string id) => BlueprintResource.Create(id, Position, isQuest: false);

    public void DropFromHole() => FossilResourceHoleDropController.NullableInstance?.DropContents(Position, Placement);

    public void DropHomeProducts()
    {
        var made = new StringBuilder();
        // An id is noted by the callback, so the log lists the products whose callback had run
        // when the loop ended.
        foreach (var descriptor in GameSettings.Instance.HomePartEconomyDescriptors)
            HomeProduct.CreateDrop(descriptor.Id, Position, _ => made.AppendLine(descriptor.Id));
        Log.Info(made.ToString());
    }
}
