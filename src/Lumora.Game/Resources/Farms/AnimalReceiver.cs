/*
 * Moves a carried animal into `_resourceStorage` for as long as a collector stays in the trigger.
 * OnBeginInteraction starts one polling routine per collector and OnEndInteraction stops it, with
 * the dictionary pairing the two. Each pass calls TryReceive, and only a success sends the
 * InputResource trigger to `_factory`. Whether there is room is asked of the IFillable that
 * OnEnable looks up among the parents.
 */
namespace Lumora.Resources;

/// <summary>Takes the animal from the hero's arms as soon as the factory above it has room.</summary>
internal sealed class AnimalReceiver : BehaviourTrigger<PlayerCharacterAnimalThreat>
{
    private const float PollTime = 0.2f;

    [Serialized] internal required ResourceStorage _resourceStorage;
    [Serialized] internal List<ResourceType> _resourceTypes = [];
    [Serialized] internal ResourceProcessingFactory? _factory;

    private readonly Dictionary<PlayerCharacterAnimalThreat, Routine> _receivingCoroutine = [];
    private IFillable? _fillableFactory;

    public bool TryReceive(PlayerCharacterAnimalThreat collector, List<ResourceType> types)
    {
        // The first listed type that the collector holds wins, and one unit at most is taken per
        // call. With no IFillable found, the test against true fails and nothing is taken.
        foreach (var type in types)
        {
            if (!collector.IsCharacterHoldingAnimalOfType(type) || _fillableFactory?.CanBeFilled() != true)
                continue;

            _resourceStorage.AddResource(type, 1);
            collector.SetDefaultState();
            return true;
        }

        return false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // An entry kept from an earlier enabling would make ContainsKey true and deny that
        // collector a new routine.
        _receivingCoroutine.Clear();
        _fillableFactory = GetInParents<IFillable>();
    }

    protected override void OnBeginInteraction(PlayerCharacterAnimalThreat collector)
    {
        if (!_receivingCoroutine.ContainsKey(collector))
            _receivingCoroutine[collector] = StartRoutine(ReceivingRoutine(collector));
    }

    protected override void OnEndInteraction(PlayerCharacterAnimalThreat collector)
    {
        if (_receivingCoroutine.Remove(collector, out var routine))
            routine.Stop();
    }

    private IEnumerable<Wait> ReceivingRoutine(PlayerCharacterAnimalThreat collector)
    {
        while (true)
        {
            if (TryReceive(collector, _resourceTypes))
                _factory?.SetTrigger(ResourceProcessingFactoryAction.InputResource);
            yield return Wait.Seconds(PollTime);
        }
    }
}
