namespace Lumora.Content;

/// <summary>Registers the hero and what belongs to him.</summary>
internal static class HeroContent
{
    public static void Register()
    {
        Pools.Register(() => new PlayerCharacterFactory { productTemplate = HeroTemplate.Build() });
    }
}
