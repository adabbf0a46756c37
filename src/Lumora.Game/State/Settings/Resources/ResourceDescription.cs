namespace Lumora.State;

/// <summary>The text keys of a resource's name and of its first find.</summary>
internal sealed class ResourceDescription
{
    [Serialized] internal ResourceType _type;
    [Serialized] internal string _nameKey = "";
    [Serialized] internal string _firstTimeFoundInfoKey = "";

    internal ResourceType Type => _type;
    internal string NameKey => _nameKey;
    internal string FirstTimeFoundInfoKey => _firstTimeFoundInfoKey;
}
