namespace Lumora.Content;

/// <summary>The boat, and the piece of sea that it sails in. It keeps off all land and piers by itself.</summary>
[Kind("boat")]
internal sealed record BoatThing : Thing
{
    /// <summary>The beach and half the hull.</summary>
    private const float Shoal = 2f;

    /// <summary>x, z, width and depth. Floats mark its edge.</summary>
    public required Rect Waters { get; init; }

    internal override Vector3 Position => At.Point with { Y = Sea.Level };

    public override void Build(Site site)
    {
        BoatTemplate.Build(site.Object);
        site.AfterAll(() =>
        {
            // Not under the boat, which moves, nor with it in something that is not bought yet.
            var sea = site.Level.World.AddChild("Waters");
            sea.Add(NavFloor.Slab(Waters.Size, Waters.Center.ToXZ(Sea.Level - BoatTemplate.Draught), BoatTemplate.SailingArea));
            Land.Ground(ShoreModels.FloatsAround(Waters, spacing: 2.5f), Vector3.Zero).SpawnMerged(sea);
            foreach (var shoal in site.Level.Sites.Select(other => ShoalOf(other.Thing)).OfType<NavFloor>())
                sea.AddChild("Shoal").Add(shoal);
        });
    }

    private NavFloor? ShoalOf(Thing thing)
    {
        const float height = Sea.Level - BoatTemplate.Draught / 2f;
        switch (thing)
        {
            case LandThing land:
                var (min, max) = (land.Rect.Min - new Vector2(Shoal), land.Rect.Max + new Vector2(Shoal));
                (min, max) = (Vector2.Max(min, Waters.Min), Vector2.Min(max, Waters.Max));
                return max.X > min.X && max.Y > min.Y
                    ? NavFloor.Slab(max - min, ((min + max) / 2f).ToXZ(height), NavMeshLayer.NotWalkable) : null;
            case WalkwayThing way:
                var (from, to) = (way.At.Point with { Y = height }, way.To.Point with { Y = height });
                return NavFloor.Strip(from, to + (to - from).Normalized * 1.2f, way.Width + 2f, NavMeshLayer.NotWalkable);
            default:
                return null;
        }
    }
}
