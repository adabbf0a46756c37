namespace Lumora.Content;

/// <summary>Something that belongs to one type of farm animal.</summary>
internal abstract record LivestockThing : Thing
{
    public required AIAnimalType Animal { get; init; }

    private protected Livestock Livestock => Livestock.Find(Animal) ?? throw Error($"{Animal} is not a farm animal.");
}
