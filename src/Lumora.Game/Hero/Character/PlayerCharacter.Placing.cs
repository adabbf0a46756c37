namespace Lumora.Hero;

internal sealed partial class PlayerCharacter
{
    /// <summary>How far from the place he left, at most, a hero is put down when something now stands on it.</summary>
    private const float FarthestFromCoveredPlace = 12f;

    private const float PlacingStep = 0.5f;
    private const int PlacingDirections = 24;

    /// <summary>The heights, over his feet, that are to be in sight where he is put down: feet, middle and head.</summary>
    private static readonly float[] SeenHeights = [0.1f, 1f, 1.9f];

    /// <summary>Half his width across the picture, arms and bag included.</summary>
    private const float BodyHalfWidth = 0.45f;

    /// <summary>
    /// Where to put him down for a place he left: the place itself, unless something has been built over it since, as a
    /// building bought after the save that he left the game with. Then the nearest open ground where he has room and shows
    /// whole, not hidden behind what stands there, and if it can be, out of a short drag's reach of a pad. Pushed out of the
    /// sawmill by the ground alone, he came back behind it, and all the player saw of him was an outline on its roof.
    /// </summary>
    private Vector3 ClearOfWhatStandsOn(Vector3 place)
    {
        var near = Scenes.FindAll<NavObstacle>()
            .Where(obstacle => Vector2.Distance(obstacle.Transform.Position.XZ, place.XZ) <= FarthestFromCoveredPlace + 10f)
            .ToList();
        // Against a wall, where he may well have stood, the ground still holds him.
        var covering = near.Where(obstacle => obstacle.Covers(place)).ToList();
        if (covering.Count == 0 || GameplayCamera.NullableInstance is not { } view
            || (Navigation.FindNearest(place, out var standing, PlacingStep, _agent.AreaMask)
                && Vector2.Distance(standing.XZ, place.XZ) <= 0.1f))
        {
            return place;
        }

        var shapes = covering.SelectMany(obstacle => obstacle.SceneObject.GetAllInChildren<Renderer>())
            .Where(renderer => renderer.IsActiveAndEnabled).Select(renderer => renderer.Bounds).ToList();
        var toCamera = -view.Camera.Transform.Forward;
        var front = (toCamera with { Y = 0f }).Normalized;
        foreach (var clearOfPads in (ReadOnlySpan<bool>)[true, false])
        {
            for (var reach = PlacingStep; reach <= FarthestFromCoveredPlace; reach += PlacingStep)
            {
                // Round from the side that faces the camera, one side and then the other, so that of two as near he comes
                // out in front.
                for (var turn = 0; turn < PlacingDirections; turn++)
                {
                    var angle = (turn + 1) / 2 * (turn % 2 == 0 ? 1f : -1f) * 360f / PlacingDirections;
                    var candidate = place + Quaternion.Euler(0f, angle, 0f).Rotate(front) * reach;
                    if (IsOpenGround(candidate, near, out var ground) && !IsHiddenBehind(ground, shapes, toCamera)
                        && (!clearOfPads || !ResourceTransferPoint.IsAnyWithin(ground, PadClearance)))
                    {
                        return ground;
                    }
                }
            }
        }

        return place;
    }

    private bool IsOpenGround(Vector3 point, List<NavObstacle> obstacles, out Vector3 ground)
    {
        if (!Navigation.FindNearest(point, out ground, PlacingStep, _agent.AreaMask)
            || Vector2.Distance(ground.XZ, point.XZ) > 0.05f)
        {
            return false;
        }

        foreach (var obstacle in obstacles)
        {
            if (obstacle.Covers(ground))
                return false;
        }

        return true;
    }

    private static bool IsHiddenBehind(Vector3 feet, List<Bounds> shapes, Vector3 toCamera)
    {
        var side = Vector3.Cross(Vector3.Up, toCamera).Flat.Normalized * BodyHalfWidth;
        foreach (var height in SeenHeights)
        {
            foreach (var across in (ReadOnlySpan<float>)[-1f, 0f, 1f])
            {
                var sight = new Ray(feet + Vector3.Up * height + side * across, toCamera);
                if (shapes.Exists(shape => float.IsFinite(shape.Enter(sight))))
                    return true;
            }
        }

        return false;
    }
}
