namespace Lumora.Engine;

/// <summary>The physical world: gravity, which layers meet, and ray casts. The game names the layers.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    private const float RayStride = 16f;
    private const float LastRayStride = 8f * RayStride;
    private const float LongestRay = 1e6f;

    private static readonly int[] IgnoredLayers = new int[32];
    private static readonly List<RayHit> Hits = [];

    static Physics()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    public static Vector3 Gravity { get; set; }

    internal static ColliderIndex Colliders { get; private set; } = null!;

    internal static TriggerPairs Triggers { get; private set; } = null!;

    internal static Dynamics Dynamics { get; private set; } = null!;

    /// <summary>Whether colliders on two layers bump into and trigger each other. At the start all do.</summary>
    public static void SetLayersMeet(int first, int second, bool meet)
    {
        IgnoredLayers[first] = meet ? IgnoredLayers[first] & ~(1 << second) : IgnoredLayers[first] | 1 << second;
        IgnoredLayers[second] = meet ? IgnoredLayers[second] & ~(1 << first) : IgnoredLayers[second] | 1 << first;
    }

    public static bool LayersMeet(int first, int second) => (IgnoredLayers[first] & 1 << second) == 0;

    /// <summary>Finds the nearest collider on a ray. One that the ray starts in is passed over.</summary>
    public static bool Raycast(
        Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, bool hitTriggers = false)
    {
        Cast(ray, Hits, maxDistance, layerMask, hitTriggers, nearestOnly: true);
        var found = Hits.Count > 0;
        hit = found ? Hits[0] : default;
        Hits.Clear();
        return found;
    }

    /// <summary>Replaces the list's contents with everything on a ray, nearest first.</summary>
    public static void RaycastAll(
        Ray ray, List<RayHit> hits, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers,
        bool hitTriggers = false) =>
        Cast(ray, hits, maxDistance, layerMask, hitTriggers, nearestOnly: false);

    internal static int LayersMetBy(Collider collider) => ~IgnoredLayers[collider.Layer];

    /// <summary>For two colliders whose layers meet.</summary>
    internal static bool CanMeet(Collider first, Collider second) =>
        (first.Team == 0 || first.Team != second.Team) && (first.Body is null || first.Body != second.Body);

    internal static void Step(float deltaTime)
    {
        Dynamics.Step(deltaTime);
        Triggers.Update();
        Dynamics.ReportCollisions();
    }

    /// <summary>Goes along the ray in strides, so that a near hit never pays for what lies far behind it.</summary>
    private static void Cast(Ray ray, List<RayHit> hits, float maxDistance, int layerMask, bool hitTriggers, bool nearestOnly)
    {
        hits.Clear();
        maxDistance = ray.Direction == Vector3.Zero ? 0f : MathF.Min(maxDistance, LongestRay);
        for (var (from, to) = (0f, 0f); from < maxDistance && !(nearestOnly && hits.Count > 0); from = to)
        {
            to = from < LastRayStride ? MathF.Min(from + RayStride, maxDistance) : maxDistance;
            var stride = new Bounds(ray.GetPoint(from), Vector3.Zero).Including(ray.GetPoint(to));
            foreach (var collider in Colliders.Near(stride.Grow(0.1f), layerMask))
            {
                if ((hitTriggers || !collider.IsTrigger)
                    && collider.Shape.Raycast(ray, out var distance) && distance > from && distance <= to)
                {
                    var point = ray.GetPoint(distance);
                    hits.Add(new RayHit(collider, point, collider.Shape.NormalAt(point), distance));
                }
            }
        }

        hits.Sort(static (a, b) => (a.Distance, a.Collider.Id).CompareTo((b.Distance, b.Collider.Id)));
    }

    private static void Reset()
    {
        Gravity = new Vector3(0f, -9.81f, 0f);
        Array.Clear(IgnoredLayers);
        Colliders = new ColliderIndex();
        Triggers = new TriggerPairs(Colliders);
        Dynamics = new Dynamics();
    }
}
