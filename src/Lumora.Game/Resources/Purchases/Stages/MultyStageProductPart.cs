namespace Lumora.Resources;

/// <summary>A piece that stands from one stage until another.</summary>
internal sealed class MultyStageProductPart : MultyStageProductPartBase
{
    [Serialized] internal int _showStage;
    [Serialized] internal int _hideStage;

    public override void UpdateVisibility(int stage, int resourceCount) =>
        SceneObject.SetActive(_showStage <= stage && stage < _hideStage);
}
