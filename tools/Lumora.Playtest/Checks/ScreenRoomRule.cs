namespace Lumora.Playtest;

/// <summary>
/// Two places that open different screens leave the hero's width between them, so that stepping onto one never brushes the
/// other and he gets the screen he walked up to. A stall's pad and its ring are one place.
/// </summary>
internal sealed class ScreenRoomRule : IContentRule
{
    /// <summary>The hero's own radius: his body touches a trigger from this far.</summary>
    private const float HeroRadius = 0.45f;

    private const float Room = 2f * HeroRadius;

    public IEnumerable<string> FindProblems(ContentIndex content)
    {
        var triggers = content.Components
            .Where(placed => placed.Component is ResourceCollectorTrigger && placed.Component.GetType().Name.EndsWith("ScreenTrigger"))
            .ToList();

        // A trigger nested in another's object belongs to that place, as a stall's ring does to its pad.
        var places = triggers
            .GroupBy(placed => (placed.Source, Root: triggers.Select(outer => outer.Component.SceneObject)
                .Where(outer => IsWithin(placed.Component.SceneObject, outer)).MinBy(outer => outer.Path.Length)!))
            .Select(place => (place.Key.Source, place.Key.Root, Volumes: place
                .SelectMany(placed => placed.Component.SceneObject.Components.OfType<Collider>()).Where(volume => volume.IsTrigger)
                .ToList()))
            .ToList();

        foreach (var (i, (source, root, volumes)) in places.Index())
        {
            foreach (var (otherSource, other, otherVolumes) in places.Skip(i + 1).Where(place => place.Source == source))
            {
                var gap = volumes.SelectMany(volume => otherVolumes.Select(near => Gap(volume, near))).DefaultIfEmpty(float.MaxValue).Min();
                if (gap < Room)
                {
                    yield return $"{source}: {root.Path} and {other.Path} are {gap:0.00} apart, so the hero stepping onto one may be "
                        + $"taken for the other; leave {Room:0.0}";
                }
            }
        }
    }

    private static bool IsWithin(SceneObject inner, SceneObject outer)
    {
        for (var at = inner.Transform; at is not null; at = at.Parent)
        {
            if (at.SceneObject == outer)
                return true;
        }

        return false;
    }

    /// <summary>On the ground, between two convex volumes: each point in turn is the one nearest the other's.</summary>
    private static float Gap(Collider one, Collider other)
    {
        var (point, near) = (one.Bounds.Center, other.Bounds.Center);
        for (var round = 0; round < 12; round++)
        {
            near = other.ClosestPoint(point with { Y = other.Bounds.Center.Y });
            point = one.ClosestPoint(near with { Y = one.Bounds.Center.Y });
        }

        return Vector2.Distance(point.XZ, near.XZ);
    }
}
