namespace Lumora.Offers;

/// <summary>The object that is shown carrying a resource. Its template is built on first use.</summary>
internal sealed class ResourcesLibraryItem(ResourceType resourceType, Func<SceneObject> recipe)
{
    public ResourceType ResourceType => resourceType;

    public SceneObject CarriageObject => field ??= Scenes.BuildTemplate(recipe);
}
