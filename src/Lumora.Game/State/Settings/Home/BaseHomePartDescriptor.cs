namespace Lumora.State;

/// <summary>The base of the records kept by home part id.</summary>
internal abstract class BaseHomePartDescriptor
{
    [Serialized] internal string _id = "";

    internal string Id => _id;
}
