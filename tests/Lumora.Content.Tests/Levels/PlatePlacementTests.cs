namespace Lumora.Content.Tests;

/// <summary>
/// A door's plate is pressed by the hero who stands anywhere on it, so nothing solid stands on the drawn stone: a barrel
/// half over a plate keeps his feet off the half that it covers, and a player who stops against it believes he is on it.
/// </summary>
public sealed class PlatePlacementTests() : EngineTest(GameContent.Register)
{
    /// <summary>How far from its middle the drawn stone of a plate reaches.</summary>
    private const float Stone = 1f;

    [Fact]
    public void No_body_that_keeps_walkers_out_stands_on_a_doors_plate()
    {
        List<string> faults = [];
        foreach (var files in LevelFiles.FindInstalled())
        {
            var level = Scenes.BuildTemplate(() => LevelRig.Build(files.Name, files.Read()));
            var plates = level.All<DungeonButton>().Select(plate => Flat(plate.Transform.Position)).ToList();
            if (plates is [])
                continue;

            foreach (var body in level.All<NavObstacle>())
            {
                foreach (var plate in plates.Where(plate => Distance(body, plate) < Stone))
                {
                    faults.Add($"{files.Name}: {body.SceneObject.Path} stands {Distance(body, plate):0.00} m from the middle "
                        + $"of the plate at {plate}");
                }
            }
        }

        Assert.True(faults is [], string.Join("\n", faults));
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    /// <summary>From a point on the ground to the nearest edge of a body's footprint, 0 inside it.</summary>
    private static float Distance(NavObstacle body, Vector2 point)
    {
        var local = body.Transform.InverseTransformPoint(new Vector3(point.X, 0f, point.Y)) - body.Center;
        var half = new Vector2(body.Size.X, body.Size.Z) / 2f;
        var flat = new Vector2(local.X, local.Z);
        if (body.Shape == NavObstacleShape.Cylinder)
            return MathF.Max(0f, flat.Length() - half.X);

        return Vector2.Distance(flat, Vector2.Clamp(flat, -half, half));
    }
}
