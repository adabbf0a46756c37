/*
 * Turns the animals in a collector's sack into entries of a processing pipeline. Beginning an
 * interaction calls TryReceive once, which checks the sack type and the free room before GetNeeded
 * does the transfer. Nothing polls, so what did not fit waits for the next interaction.
 */
namespace Lumora.Resources;

/// <summary>Empties the hero's sack into the free slots of a pipeline, once each time he steps up.</summary>
internal sealed class AnimalSackReciever : BehaviourTrigger<PlayerCharacterAnimalThreat>
{
    [Serialized] internal List<ResourceType> _resourceTypes = [];
    [Serialized] internal required PipelineProcessingFactory _processing;

    public bool TryReceive(PlayerCharacterAnimalThreat collector, List<ResourceType> types)
    {
        if (!types.Exists(collector.IsCharacterHoldingSackOfType) || !_processing.CanBeFilled())
            return false;

        GetNeeded(collector);
        return true;
    }

    protected override void OnBeginInteraction(PlayerCharacterAnimalThreat collector) => TryReceive(collector, _resourceTypes);

    private void GetNeeded(PlayerCharacterAnimalThreat collector)
    {
        // With 3 free places and 5 animals, 3 are added and the collector is told 3, so both sides
        // go by the same number.
        var count = Math.Min(_processing.GetAvailablePlace(), collector.GetCoughtAnimals().Count);
        for (var i = 0; i < count; i++)
            _processing.AddAnimal();
        collector.GetCount(count);
    }
}
