namespace Lumora.State;

/// <summary>How much of a resource an offer gives.</summary>
internal class ResourcePackOfferConfig
{
    [Serialized] internal ResourceType _type = ResourceType.None;
    [Serialized] internal List<int> _resourceOfferAmount = []; // what each level adds; the last entry repeats

    internal ResourceType Type => _type;

    internal int GetResourceOfferAmount(int level) => _resourceOfferAmount.SumThrough(level);
}
