namespace Lumora.Offers;

/// <summary>The object that is shown carrying a resource.</summary>
internal sealed record ResourcesLibraryItem(ResourceType ResourceType, SceneObject CarriageObject);
