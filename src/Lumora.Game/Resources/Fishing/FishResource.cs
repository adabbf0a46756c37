/*
 * Ties a pooled fish to the Resource that is collected when it is caught. Create takes a fish from
 * the factory and must be followed by Initialize, as it is here, because that sets the level and
 * places the pickup with its amount. While enabled, a fish whose settings use the multiplier
 * follows the swimming tool's value and updates the amount. Fishing calls pass straight on to the
 * behaviour component.
 */
namespace Lumora.Resources;

/// <summary>A live fish, which carries the pickup that catching it gives.</summary>
internal sealed class FishResource : TypedFactoryProduct<FishResourceType>, ITriggerTarget
{
    public const string PlacePlacement = "fishing_place";

    private const ResourceBehaviourType Flags =
        ResourceBehaviourType.DontDestroy | ResourceBehaviourType.DontWaste | ResourceBehaviourType.AlternativeBehavior;

    [Serialized] internal required Resource _resource;
    [Serialized] internal required FishResourceBehaviour _resourceBehaviour;

    private int _level = 1;
    private FishLock? _fishLock;
    /// <summary>
    /// Filled at the first read of CountSettings and kept, so the settings are searched once per
    /// object.
    /// </summary>
    private FishResourceSet? _countSettings;

    public TriggerWatchers Disabled { get; } = new();

    public int Level => _level;

    public Resource Resource => _resource;

    public ResourceType ResourceType => _resource.Type;

    /// <summary>A fish that the settings leave out gives one.</summary>
    public FishResourceSet CountSettings =>
        _countSettings ??= GameSettings.Instance.GetFishCountSettings(Type) ?? FishResourceSet.Create(Type, 1);

    public static FishResource Create(FishResourceType type, Vector3 position, string placement)
    {
        var fish = FishResourceFactory.Instance.Create(type);
        fish.Initialize(position, placement);
        return fish;
    }

    /// <summary>Somewhere in a fishing place's circle, heading outwards.</summary>
    public static FishResource CreateAround(FishResourceType type, Vector3 center, float radius)
    {
        // The offset lies within a circle of radius 1, so an offset of 0.5 along X with a radius
        // of 10 puts the fish 5 from the centre.
        var offset = Rng.InsideUnitCircle().ToXZ();
        var fish = Create(type, center + offset * radius, PlacePlacement);
        // A zero offset has no direction to normalise, so a fish at the very centre keeps the
        // facing it had.
        if (offset != Vector3.Zero)
            fish.Transform.Forward = offset.Normalized;
        return fish;
    }

    public void Initialize(Vector3 position, string placement)
    {
        _level = GameSettings.Instance.GetFishLevel(Type);
        _resource.InitializeDrop(position, AmountWith(GameplayData.Instance.SwimmingTool.Value), Flags, placement);
    }

    public void BeginFishing(ResourceCollector collector) => _resourceBehaviour.BeginFishing(collector);

    public void EndFishing(ResourceCollector collector) => _resourceBehaviour.EndFishing(collector);

    /// <summary>
    /// A badge that still exists is used again, so repeated calls do not stack badges on one fish.
    /// </summary>
    public void ShowInfo() => _fishLock = _fishLock.OrNull() ?? FishLock.Create(_level, Transform);

    public void HideInfo()
    {
        _fishLock.OrNull()?.HideAndDestroy();
        _fishLock = null;
    }

    /// <summary>
    /// The pickup and the fish end together: once the pickup goes back to its factory, the fish is
    /// destroyed too.
    /// </summary>
    protected override void OnCreate() => _resource.ReturnedToFactory += _ => Destroy();

    protected override void OnEnable()
    {
        if (CountSettings.UseSwimmingToolMuliplier)
            GameplayData.Instance.SwimmingTool.Subscribe(OnSwimmingToolChanged);
    }

    protected override void OnDisable()
    {
        // NullableInstance lets this pass when there is no GameplayData left, for example while
        // the game shuts down.
        GameplayData.NullableInstance?.SwimmingTool.Unsubscribe(OnSwimmingToolChanged);
        Disabled.Tell(this);
    }

    private void OnSwimmingToolChanged(float value) => _resource.SetAmount(AmountWith(value));

    /// <summary>
    /// The tool's value loses its fraction before multiplying: a count of 3 with a value of 2.7
    /// gives 6, and without the multiplier it stays 3.
    /// </summary>
    private int AmountWith(float swimmingTool) =>
        CountSettings.Count * (CountSettings.UseSwimmingToolMuliplier ? (int)swimmingTool : 1);
}
