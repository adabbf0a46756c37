/*
 * Adds a closed pen, a trough and a beast to a factory, and makes the beast the factory's actor.
 * The beast gets poses for eating and shedding, and bounds within the fence.
 */
namespace Lumora.Content;

/// <summary>A factory on one cell whose worker is a fluffy beast in a pen: it eats vegetables and sheds wool.</summary>
[Kind("fluffy-pen")]
internal sealed record FluffyPenThing : FactoryThing
{
    public FluffyPenThing() => (From, Makes) = ([ResourceType.Vegetable], ResourceType.Wool);

    private protected override void AddBuilding(Site site, BaseResourceProcessingFactory factory)
    {
        var centre = Vector3.Back * 1f;
        Fences.Around(site, centre, 5.4f, 3.6f, hasGate: false);
        FarmModels.Trough.Spawn(site.Object, centre + new Vector3(1.5f, 0f, 1.4f));
        var pen = site.Object.AddChild("Pen", centre);
        pen.Layer = ObjectLayer.SandTrigger;

        var beast = site.Object.AddChild("Fluffy", centre);
        var animator = EnemyTemplates.Animated(beast, AnimalModels.FarmFluffy);
        animator._disableDirectionUpdate = true;
        factory._actor = beast.Add(new AIFluffyFactoryActor
        {
            _agent = AnimalTemplates.Legs(beast),
            _animator = animator,
            _eatPose = pen.AddChild("Eating", new Vector3(1.5f, 0f, 0.2f)).Transform,
            _producePose = pen.AddChild("Shedding", new Vector3(-1.5f, 0f, 0.4f)).Transform,
            _bounds = pen.Add(new BoxCollider { Size = new Vector3(3.4f, 1f, 1.4f), IsTrigger = true }),
        });
    }
}
