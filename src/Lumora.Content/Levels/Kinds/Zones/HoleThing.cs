/*
 * Builds the inactive dig site that a zone element holds, as an emitter worked with the shovel,
 * while the base class adds the element to the site and links its zone.
 */
namespace Lumora.Content;

/// <summary>A place to dig with the shovel. Outside every zone it is always there.</summary>
[Kind("hole")]
internal sealed record HoleThing : ZoneElementThing<ResourceHole, ResourceHoleManager>
{
    protected override ResourceHole Create(Site site, EntityId id)
    {
        var source = site.Object.AddChild("Hole");
        source.SetActive(false);
        // The emitter scales this node, so the dig site hangs under it, while the trigger stays on
        // the source and keeps its radius of 1.5.
        var growth = source.AddChild("Growth");
        return new ResourceHole
        {
            _enityId = id,
            _emitter = source.Add(new ResourceHoleEmitter
            {
                _upgradeType = UpgradeType.Shovel,
                _characterAction = CharacterAction.UseShovel,
                _parts = [new() { _object = PickupModels.DigSite.Spawn(growth).Part("Mound").SceneObject }],
                _vfxType = CustomVfxType.FxMassifDirt,
                _scaleRoot = growth.Transform,
                _collider = source.Add(new SphereCollider { Radius = 1.5f, IsTrigger = true }),
            }),
        };
    }
}
