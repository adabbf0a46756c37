namespace Lumora.Content;

/// <summary>Hands the hero what a storage holds.</summary>
[Kind("sender")]
internal sealed record SenderThing : TransferThing
{
    protected override Model Pad => WorksModels.OutPad;

    protected override ResourceTransferPoint CreatePoint(ResourceStorage storage) =>
        new ResourceSender { _resourceStorage = storage };
}
