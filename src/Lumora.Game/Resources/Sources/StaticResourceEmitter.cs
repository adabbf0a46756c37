/*
 * Keeps one pickup lying on its spot in a loop: CreateResource places it and listens for its
 * collection, which starts ReviveRoutine, which creates the next. IsResourceReady is true while a
 * pickup lies there and guards against a second one on enabling.
 */
namespace Lumora.Resources;

/// <summary>A spot where one pickup lies, and where another appears a while after it is taken.</summary>
internal sealed class StaticResourceEmitter : TypedInstanceBehaviour<ResourceType, StaticResourceEmitter>
{
    private const float DefaultReviveTime = 60f;
    private const string Placement = "static_resource_spawn";

    [Serialized] internal ResourceType _resourceType;

    private float _reviveTime;

    public event Action? EmmitedResourceCollected;

    public override ResourceType Type => _resourceType;
    public ResourceType ResourceType => _resourceType;
    public bool IsResourceReady { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The default of 60 seconds applies just when the type has no settings.
        _reviveTime = GameSettings.Instance.GetResourceEmitterSettings(_resourceType)?.ReviveTime ?? DefaultReviveTime;

        // A pickup outlasts the spot's being switched off.
        if (!IsResourceReady)
            CreateResource();
    }

    private void CreateResource()
    {
        const ResourceBehaviourType lying = ResourceBehaviourType.Static | ResourceBehaviourType.DontDestroy;
        var pickup = Resource.CreateDrop(_resourceType, Transform.Position, 1, lying, Placement);
        IsResourceReady = true;
        pickup.Collected += OnCollected;

        // Local, so that it can unsubscribe from the very pickup it was made for.
        void OnCollected()
        {
            // Lowered before the event, so listeners already find the spot empty.
            IsResourceReady = false;
            EmmitedResourceCollected?.Invoke();
            pickup.Collected -= OnCollected;
            StartRoutine(ReviveRoutine());
        }
    }

    private IEnumerable<Wait> ReviveRoutine()
    {
        yield return Wait.Seconds(_reviveTime);
        CreateResource();
    }
}
