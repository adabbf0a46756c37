namespace Lumora.State;

/// <summary>A blueprint's icon and name.</summary>
internal sealed class BlueprintContentDescriptor : ProductContentDescriptor
{
    [Serialized] internal string _nameKey = "";

    internal string NameKey => _nameKey;
}
