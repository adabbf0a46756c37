namespace Lumora.Content;

/// <summary>A place where one of the farm animals turns up.</summary>
[Kind("stray-animal")]
internal sealed record StrayAnimalThing : ZoneElementThing<AnimalSpawnPoint, AnimalManager>
{
    public required AIAnimalType[] Animals { get; init; }

    protected override AnimalSpawnPoint Create(Site site, EntityId id) => new() { _enityId = id, _animalTypes = [.. Animals] };
}
