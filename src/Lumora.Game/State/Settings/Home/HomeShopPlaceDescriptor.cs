namespace Lumora.State;

/// <summary>A place in the home shop and the kinds of part it sells.</summary>
internal sealed class HomeShopPlaceDescriptor
{
    [Serialized] internal string _id = "";
    [Serialized] internal List<InteriorObjectType> _objectTypes = [];

    internal string Id => _id;
    internal List<InteriorObjectType> ObjectTypes => _objectTypes;
}
