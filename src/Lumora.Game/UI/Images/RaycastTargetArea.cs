namespace DadidTools;

/// <summary>Takes pointer hits and draws nothing: it is never dirty, so it is never asked for a mesh.</summary>
internal sealed class RaycastTargetArea : Graphic
{
    public override void SetVerticesDirty() { }

    public override void SetMaterialDirty() { }
}
