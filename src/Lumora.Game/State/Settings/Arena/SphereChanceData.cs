namespace Lumora.State;

/// <summary>One outcome of a sphere draw.</summary>
internal sealed class SphereChanceData : ManadedRandomContainer.Data
{
    public ResourceType resourceType;
}
