namespace DadidTools;

/// <summary>The toolkit's name for a <see cref="StaticBatch"/>, for set-pieces that should cost one renderer.</summary>
internal sealed class RuntimeStaticBatcher : StaticBatch
{
    protected override string MeshName => "RuntimeStaticBatch";
}
