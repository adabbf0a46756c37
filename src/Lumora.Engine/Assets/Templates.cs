namespace Lumora.Engine;

/// <summary>What resources and catalogue entries share: recipes that run once and make dormant objects.</summary>
internal static class Templates
{
    public static Lazy<object> Lazy(Func<object> recipe) =>
        new(() => Scenes.BuildTemplate(recipe), LazyThreadSafetyMode.PublicationOnly);

    public static T? As<T>(object? asset) where T : class => asset switch
    {
        T match => match,
        SceneObject template => template.Get<T>(),
        Component component => component.SceneObject as T ?? component.Get<T>(),
        _ => null,
    };
}
