/*
 * Presets the factory for wood into planks; with that single input the base build creates a
 * ResourceProcessingFactory rather than the group one.
 */
namespace Lumora.Content;

/// <summary>Saws wood into planks.</summary>
[Kind("sawmill")]
internal sealed record SawmillThing : FactoryThing
{
    public SawmillThing() => (From, Makes, Model, Upgrade) =
        ([ResourceType.Wood], ResourceType.WoodenPlank, nameof(BuildingModels.Sawmill), UpgradeType.WoodFactoryCapacity);

    private protected override AnimationGraph Graph => WorksGraphs.Sawing;

    private protected override AudioClip WorkSound => Sfx.Sawing;
}
