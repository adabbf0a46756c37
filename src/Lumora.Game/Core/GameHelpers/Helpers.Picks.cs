namespace Lumora.Core;

internal static partial class Helpers
{
    /// <summary>The first of equally near items; null when there are none.</summary>
    public static T? GetNearest<T>(this Transform transform, IEnumerable<T> collection) where T : Component
    {
        var (from, nearest, nearestDistance) = (transform.Position, default(T), float.PositiveInfinity);

        // A list by its index, since fighters ask at every step and its enumerator would be boxed.
        if (collection is IReadOnlyList<T> list)
        {
            for (var i = 0; i < list.Count; i++)
                Nearer(list[i]);
            return nearest;
        }

        foreach (var item in collection)
            Nearer(item);
        return nearest;

        void Nearer(T item)
        {
            if (Vector3.DistanceSquared(from, item.Transform.Position) is var distance && distance < nearestDistance)
                (nearest, nearestDistance) = (item, distance);
        }
    }

    public static T? GetNearestValid<T>(this Transform transform, IEnumerable<T> collection, Func<T, bool> isValid)
        where T : Component => transform.GetNearest(collection.Where(isValid));

    public static List<T> GetValid<T>(IEnumerable<T> collection, Func<T, bool> isValid) => [.. collection.Where(isValid)];

    public static List<T> GetValid<T>(this Transform transform, IEnumerable<T> collection, Func<Transform, T, bool> isValid) =>
        GetValid(collection, item => isValid(transform, item));

    public static T? GetRandomValid<T>(IEnumerable<T> collection, Func<T, bool> isValid) where T : class =>
        GetValid(collection, isValid).RandomOrDefault();

    /// <summary>Whether a shot from chest height would hit the target's own object first.</summary>
    public static bool IsVisible(this Transform transform, Component? target)
    {
        if (!target.Exists())
            return false;

        // A ray misses what it starts in, and two who had run into each other would never strike again.
        var chest = transform.Position + Vector3.Up;
        if (target.Get<Collider>() is { IsActiveAndEnabled: true } body && body.Bounds.Contains(chest))
            return true;

        var offset = target.Transform.Position - transform.Position;
        var ray = new Ray(chest, offset);
        return Physics.Raycast(ray, out var hit, offset.Length() + 1f, ObjectLayerMask.ProjectileTarget)
            && hit.Collider.SceneObject == target.SceneObject;
    }

    public static List<T> GetVisible<T>(this Transform transform, IEnumerable<T> targets) where T : Component =>
        transform.GetValid(targets, IsVisible);

    /// <summary>
    /// The first of equally near targets that a shot would reach; null when there are none. Each attack asks, so it makes no
    /// list, and it casts no ray at a target farther than one already found.
    /// </summary>
    public static T? GetNearestVisible<T>(this Transform transform, IReadOnlyList<T> targets) where T : Component
    {
        var (from, nearest, nearestDistance) = (transform.Position, default(T), float.PositiveInfinity);
        for (var i = 0; i < targets.Count; i++)
        {
            if (Vector3.DistanceSquared(from, targets[i].Transform.Position) is var distance && distance < nearestDistance
                && transform.IsVisible(targets[i]))
            {
                (nearest, nearestDistance) = (targets[i], distance);
            }
        }

        return nearest;
    }
}
