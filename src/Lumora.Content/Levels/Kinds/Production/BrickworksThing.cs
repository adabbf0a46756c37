/*
 * Presets the shared factory build for one input, stone, with grinding as its animation and sound;
 * values given at initialisation override those the constructor assigns.
 */
namespace Lumora.Content;

/// <summary>Bakes stone into bricks.</summary>
[Kind("brickworks")]
internal sealed record BrickworksThing : FactoryThing
{
    public BrickworksThing() => (From, Makes, Model, Upgrade) =
        ([ResourceType.Stone], ResourceType.StoneBrick, nameof(WorksModels.Brickworks), UpgradeType.StoneFactoryCapacity);

    private protected override AnimationGraph Graph => WorksGraphs.Grinding;

    private protected override AudioClip WorkSound => Sfx.Grinding;
}
