namespace Lumora.Resources;

/// <summary>Something that resources fly to or from.</summary>
internal interface IResourceHolder
{
    Transform GetPose(ResourceType type);
}
