namespace Lumora.State;

/// <summary>The base of the records kept by product or blueprint id.</summary>
internal abstract class ProductDescriptor
{
    [Serialized] internal string _id = "";

    internal string Id => _id;
}
