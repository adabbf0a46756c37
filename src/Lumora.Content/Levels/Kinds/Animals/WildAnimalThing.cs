namespace Lumora.Content;

/// <summary>One wild animal that roams about its place. Once hunted, it is back when the level is entered again.</summary>
[Kind("wild-animal")]
internal sealed record WildAnimalThing : Thing
{
    public AIAnimalType Animal { get; init; } = AIAnimalType.Boar;

    public override void Build(Site site)
    {
        if (Animal is not (AIAnimalType.Boar or AIAnimalType.WildBoar))
            throw Error($"{Animal} is not a wild animal.");

        AnimalTemplates.Wild(site.Object.AddChild($"{Animal}"), Animal);
    }
}
