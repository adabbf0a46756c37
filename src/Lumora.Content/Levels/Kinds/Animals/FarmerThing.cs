/*
 * Builds a farmhand with legs, an animated body and a save id, and gives him his own place and
 * then the chores as points.
 */
namespace Lumora.Content;

/// <summary>A farmhand who goes from chore to chore.</summary>
[Kind("farmer")]
internal sealed record FarmerThing : Thing
{
    public required Spot[] Chores { get; init; }

    public override void Build(Site site)
    {
        var farmer = site.Object.AddChild("Farmer");
        farmer.Add(new AIFarmer
        {
            _agent = AnimalTemplates.Legs(farmer),
            _animator = EnemyTemplates.Animated(farmer, FarmModels.Farmhand),
            _entityId = farmer.Add(new EntityId { _id = site.SaveKey }),
            _points = [site.Object.Transform, .. Chores.Select(Pose)],
        }).Agent.Speed = 1.6f;

        Transform Pose(Spot place)
        {
            var pose = site.Object.AddChild("Chore").Transform;
            // Chores are in the level's coordinates, so the place is set on the transform and not
            // passed as an offset from the site.
            pose.Position = place;
            return pose;
        }
    }
}
