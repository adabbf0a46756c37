/*
 * Builds a swimming area from one rectangle. Build puts the trigger, obstacle and water components
 * on the site's object at once, and leaves the swimming floor, the floats and the slopes to a step
 * that runs after all sites, because SlopeFrom has to look at each land of the level. Water that
 * no land touches along enough of an edge stops the build with an error.
 */
namespace Lumora.Content;

/// <summary>A piece of the sea to swim in. The hero wades in from any land that shares an edge with it.</summary>
[Kind("water")]
internal sealed record WaterThing : AreaThing
{
    /// <summary>From the land's edge to the water.</summary>
    private const float Slope = 1.3f;

    /// <summary>
    /// The rectangle less 1.3 on every side, so one of 10 by 8 leaves 7.4 by 5.4; the strip left
    /// around it is where the slopes lie.
    /// </summary>
    private Vector2 DeepSize => Rect.Size - new Vector2(2f * Slope);

    public override void Build(Site site)
    {
        var water = site.Object;
        water.Layer = ObjectLayer.PlayerTrigger;
        // The trigger reaches 0.1 past the obstacle on each side, so the hero can be inside it
        // while still at the obstacle's edge.
        water.Add(new BoxCollider { Size = (DeepSize + new Vector2(0.2f)).ToXZ(3f), IsTrigger = true });
        water.Add(new Water { _obstacle = water.Add(new NavObstacle { Size = DeepSize.ToXZ(3f) }) });
        water.Add(new WaterForAIResourceCollectors());
        water.Add(new WaterForNPC());
        site.AfterAll(() =>
        {
            var bed = site.Level.World.AddChild("Swimming water");
            bed.Add(NavFloor.Slab(DeepSize, Rect.Center.ToXZ(Sea.Level), NavMeshLayer.Water));
            Land.Ground(ShoreModels.FloatsAround(Rect, spacing: 0.9f), Position).SpawnMerged(water);
            var slopes = site.Level.Sites.Select(other => other.Thing).OfType<LandThing>().Select(SlopeFrom).OfType<NavFloor>()
                .ToList();
            if (slopes is [])
                throw Error("no land shares 3 units of an edge with this water.");

            slopes.ForEach(slope => bed.AddChild("Slope").Add(slope));
        });
    }

    /// <summary>
    /// Tries the four sides and returns the slope for the first that fits, so one land gives at
    /// most one; null means that it does not touch.
    /// </summary>
    private NavFloor? SlopeFrom(LandThing land)
    {
        foreach (var inwards in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
        {
            var (across, along) = (Vector2.Abs(inwards), Vector2.One - Vector2.Abs(inwards));
            var edge = Rect.Center - inwards * Rect.Size / 2f;
            // Zero when the land's facing edge lies on this edge of the water, whichever side it
            // is.
            var gap = Vector2.Dot(edge - land.Rect.Center - inwards * land.Rect.Size / 2f, across);
            var from = Vector2.Dot(Vector2.Max(land.Rect.Min, Rect.Center - DeepSize / 2f), along);
            var to = Vector2.Dot(Vector2.Min(land.Rect.Max, Rect.Center + DeepSize / 2f), along);
            // The overlap counts only along the deep part. Land on the first 3 units of a 10 long
            // edge keeps 3 - 1.3 = 1.7 and passes; 2.5 units there keep 1.2 and fail.
            if (MathF.Abs(gap) > 0.01f || to - from < 1.5f)
                continue;

            var top = edge * across + along * (from + to) / 2f;
            return NavFloor.Strip(top.ToXZ(), (top + inwards * Slope).ToXZ(Sea.Level), to - from, NavMeshLayer.Water);
        }

        return null;
    }
}
