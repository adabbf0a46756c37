namespace Lumora.Resources;

/// <summary>Scaffolding: it goes up with its layer or with enough payment, and comes down after each round of layers.</summary>
internal sealed class MultyStageProductConstructionPart : MultyStageProductPartBase
{
    [Serialized] internal int _layer;
    [Serialized] internal int _layersCount = 1;
    [Serialized] internal int _resourceCount = int.MaxValue;

    public override void UpdateVisibility(int stage, int resourceCount) =>
        SceneObject.SetActive(_layer < stage % _layersCount || _resourceCount < resourceCount);
}
