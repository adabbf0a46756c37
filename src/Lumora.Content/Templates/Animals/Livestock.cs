/*
 * Lists the farm animals in one table, from which AnimalTemplates builds its living and carried
 * forms. Woolly and Hen fill in what animals of a kind share, so a row in All holds only what
 * differs.
 */
namespace Lumora.Content;

/// <summary>A type of farm animal: how it looks and sounds, what it counts as when carried, and what it gives.</summary>
internal sealed record Livestock(
    AIAnimalType Type, Character Model, ResourceType Resource, ResourceType Product, CatchingType Carried, AudioClip[] Cries)
{
    public static readonly IReadOnlyList<Livestock> All =
    [
        Woolly(AIAnimalType.Sheep, AnimalModels.FarmSheep, ResourceType.Sheep, ResourceType.Wool, 1f),
        Woolly(AIAnimalType.Alpaca, AnimalModels.FarmAlpaca, ResourceType.Alpaca, ResourceType.AlpacaWool, 0.75f),
        Hen(AIAnimalType.Chicken, AnimalModels.FarmHen, ResourceType.Chicken, ResourceType.Egg, 1f),
        Hen(AIAnimalType.BlackChicken, AnimalModels.FarmBlackHen, ResourceType.BlackChicken, ResourceType.BlackChickenEgg, 0.85f),
    ];

    /// <summary>
    /// Follows from the way of carrying: Woolly sets SingleAnimal and Hen sets AnimalSack. A
    /// woolless animal carried singly would be taken for a woolly one.
    /// </summary>
    public bool HasWool => Carried == CatchingType.SingleAnimal;

    public static Livestock? Find(AIAnimalType type) => All.FirstOrDefault(animal => animal.Type == type);

    /// <summary>
    /// The two cries differ in pitch for variety: an alpaca at 0.75 gets a second one at 0.9.
    /// </summary>
    private static Livestock Woolly(AIAnimalType type, Character model, ResourceType resource, ResourceType wool, float pitch) =>
        new(type, model, resource, wool, CatchingType.SingleAnimal, [Sfx.BleatAt(pitch), Sfx.BleatAt(pitch * 1.2f)]);

    private static Livestock Hen(AIAnimalType type, Character model, ResourceType resource, ResourceType egg, float pitch) =>
        new(type, model, resource, egg, CatchingType.AnimalSack, [Sfx.CluckAt(pitch), Sfx.CluckAt(pitch * 1.15f)]);
}
