namespace Lumora.Resources;

internal sealed partial class ResourceMine
{
    /// <summary>Marks an object as a mine's. Nested, because the settings have a record of the same name.</summary>
    internal sealed class ResourceMineSettings : Component
    {
        [Serialized] internal ResourceMine? _resourceMine;

        public ResourceType ResourceType => _resourceMine.OrNull()?.ResourceType ?? ResourceType.None;
    }
}
