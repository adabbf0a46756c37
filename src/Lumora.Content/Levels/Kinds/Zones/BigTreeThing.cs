/*
 * Builds the inactive tree that a zone element holds, as a resource emitter worked with the axe.
 * The base class calls Create from its Build, puts the element on the site's object, and links its
 * zone once every thing stands. The trigger and the obstacle sit on the source itself, beside the
 * growth node that carries the visible tree.
 */
namespace Lumora.Content;

/// <summary>A place where a big tree grows.</summary>
[Kind("big-tree")]
internal sealed record BigTreeThing : ZoneElementThing<BigTree, BigTreeManager>
{
    /// <summary>
    /// The model named here needs parts called Part0 to Part3 and one called Motion, since Create
    /// looks up all five.
    /// </summary>
    public string Model { get; init; } = nameof(SourceModels.OakTree);
    public ResourceType Resource { get; init; } = ResourceType.Wood;

    protected override BigTree Create(Site site, EntityId id)
    {
        var source = site.Object.AddChild("BigTree");
        source.SetActive(false);
        var growth = source.AddChild("Growth");
        var tree = site.FindModel(Model).Spawn(growth.AddChild("Body"));
        // The stretch sits on the model, below the growth node that the emitter gets as its scale
        // root, so the two multiply: growth at 0.5 shows the tree 0.75 wide.
        tree.Transform.LocalScale = new Vector3(1.5f, 1.25f, 1.5f);
        return new BigTree
        {
            _enityId = id,
            _emitter = source.Add(new ResourceEmitter
            {
                _type = Resource,
                _upgradeType = UpgradeType.Axe,
                _characterAction = CharacterAction.UseAxe,
                _parts = [.. Enumerable.Range(0, 4)
                    .Select(i => new BaseResourceEmitter.Part { _object = tree.Part($"Part{i}").SceneObject })],
                _partsMotionRoot = tree.Part("Motion"),
                _scaleRoot = growth.Transform,
                _breakAnimation = growth.Add(new ClipPlayer { Clip = SourceThing.Shudder }),
                _vfxType = CustomVfxType.FxLeaves,
                _behaviourType = ResourceBehaviourType.DontWasteAvailablePlace | ResourceBehaviourType.DontDestroy,
                _obstacle = source.Add(NavObstacle.Cylinder(0.6f)),
                _collider = source.Add(new SphereCollider { Radius = 2f, IsTrigger = true }),
            }),
        };
    }
}
