/*
 * Presets the factory for iron ore and overrides only the sound, so the base's plain animation
 * graph stays.
 */
namespace Lumora.Content;

/// <summary>Smelts ore into iron.</summary>
[Kind("forge")]
internal sealed record ForgeThing : FactoryThing
{
    public ForgeThing() => (From, Makes, Model, Upgrade) =
        ([ResourceType.IronOre], ResourceType.IronBrick, nameof(BuildingModels.Forge), UpgradeType.IronFactoryCapacity);

    private protected override AudioClip WorkSound => Sfx.Hammering;
}
