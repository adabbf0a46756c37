namespace Lumora.Content;

/// <summary>Takes a resource from the hero into a storage.</summary>
[Kind("receiver")]
internal sealed record ReceiverThing : TransferThing
{
    protected override Model Pad => WorksModels.InPad;

    protected override ResourceTransferPoint CreatePoint(ResourceStorage storage) =>
        new ResourceReceiver { _resourceStorage = storage };
}
