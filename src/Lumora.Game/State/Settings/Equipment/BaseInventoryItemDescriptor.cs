namespace Lumora.State;

/// <summary>The base of the records kept by item id.</summary>
internal abstract class BaseInventoryItemDescriptor
{
    [Serialized] internal string _id = "";

    internal string Id => _id;

    internal void SetID(string id) => _id = id;
}
