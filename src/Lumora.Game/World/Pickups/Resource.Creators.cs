namespace Lumora.World;

internal sealed partial class Resource
{
    private const int SetSize = 5;
    private const float Scatter = 0.25f;

    public static Resource CreateDrop(
        ResourceType type, Vector3 position, int amount, ResourceBehaviourType behaviourType, string placement)
    {
        var resource = ResourceFactory.Instance.Create(type);
        resource.InitializeDrop(position, amount, behaviourType, placement);
        return resource;
    }

    /// <summary>Drops the amount at once, as nine pickups at most.</summary>
    public static List<IBaseResource> CreateSet(
        ResourceType type, Vector3 position, int amount, ResourceBehaviourType behaviourType, string placement) =>
        [.. Split(amount, SetSize).Select(piece => CreateDrop(type, position, piece, behaviourType, placement))];

    /// <summary>A routine, for the caller to run, that drops the amount one piece per period.</summary>
    public static IEnumerable<Wait> CreateDistributedSet(
        ResourceType type,
        Vector3 position,
        int amount,
        ResourceBehaviourType behaviourType,
        string placement,
        float period,
        int maxAmountToSpawn,
        Action? creationCompletedCallback = null,
        Action<Resource>? creationCallback = null)
        => Distribute(type, position, Split(amount, maxAmountToSpawn), behaviourType, placement, period, creationCompletedCallback,
            creationCallback);

    /// <summary>
    /// As <see cref="CreateDistributedSet"/>, but never more than <paramref name="maxPickups"/> pickups, whose amounts differ
    /// by one at most: what an offer or a pack pours out, so that a large one is not a stream of single units.
    /// </summary>
    public static IEnumerable<Wait> CreateBoundedSet(
        ResourceType type,
        Vector3 position,
        int amount,
        ResourceBehaviourType behaviourType,
        string placement,
        float period,
        int maxPickups,
        Action? creationCompletedCallback = null,
        Action<Resource>? creationCallback = null)
        => Distribute(type, position, SplitAtMost(amount, maxPickups), behaviourType, placement, period,
            creationCompletedCallback, creationCallback);

    private static IEnumerable<Wait> Distribute(
        ResourceType type,
        Vector3 position,
        IEnumerable<int> pieces,
        ResourceBehaviourType behaviourType,
        string placement,
        float period,
        Action? creationCompletedCallback,
        Action<Resource>? creationCallback)
    {
        foreach (var piece in pieces)
        {
            yield return Wait.Seconds(period);
            var offset = (Vector2.One + Rng.InsideUnitCircle()) * Scatter;
            var resource = CreateDrop(type, position + offset.ToXY(), piece, behaviourType, placement);
            resource.IsPoured = true;
            creationCallback?.Invoke(resource);
        }

        creationCompletedCallback?.Invoke();
    }

    /// <summary>A pickup that only flies from one holder to another; nobody can collect it.</summary>
    public static Resource CreateTransfer(
        ResourceType type, IResourceHolder sender, IResourceHolder receiver, Action<ResourceType>? callback = null)
    {
        var resource = ResourceFactory.Instance.Create(type);
        resource.InitializeTransfer(sender, receiver, callback);
        return resource;
    }

    /// <summary>As many pieces as allowed, one unit larger where the amount does not divide evenly.</summary>
    private static IEnumerable<int> SplitAtMost(int amount, int pieces)
    {
        var count = Math.Clamp(pieces, 1, Math.Max(amount, 1));
        for (var i = 0; i < count && amount > 0; i++)
            yield return amount / count + (i < amount % count ? 1 : 0);
    }

    /// <summary>Equal pieces, the first with the remainder. Rounding their size down can nearly double their number.</summary>
    private static IEnumerable<int> Split(int amount, int pieces)
    {
        var per = pieces >= amount || pieces < 2 ? 1 : amount / pieces;
        for (var i = 0; i < amount / per; i++)
            yield return i == 0 ? per + amount % per : per;
    }
}
