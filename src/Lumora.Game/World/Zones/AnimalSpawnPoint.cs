namespace Lumora.World;

/// <summary>A place where a farm animal turns up. Switching it off leaves the animal roaming.</summary>
internal sealed class AnimalSpawnPoint : ZoneElement<AnimalSpawnPoint>
{
    [Serialized] internal List<AIAnimalType> _animalTypes = [];

    // TODO(AIFarmAnimal): on changing to true with any types, create one of a random type at this pose, without cooldown. When it
    // returns to its pool, unsubscribe and RecordCleared(GameSaveData.Instance.AnimalUpdate).
    public override bool Active { get; set; }
}
