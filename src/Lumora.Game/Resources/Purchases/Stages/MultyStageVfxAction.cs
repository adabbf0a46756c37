namespace Lumora.Resources;

/// <summary>Puffs the piece that has just been built.</summary>
internal sealed class MultyStageVfxAction : MultyStageBuildingAction
{
    /// <summary>One for each stage; the last stands for all further ones.</summary>
    [Serialized] internal required Renderer[] _renderers;

    public override void StageCompleted(int stage) =>
        CustomVfx.Create(CustomVfxType.FxFirePoof, _renderers[Math.Clamp(stage - 1, 0, _renderers.Length - 1)].Bounds.Center);
}
