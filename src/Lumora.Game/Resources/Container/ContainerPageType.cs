namespace Lumora.Resources;

/// <summary>The two sides of the container screen.</summary>
internal enum ContainerPageType
{
    None = -1,
    Inventory = 0,
    Container = 1,
}
