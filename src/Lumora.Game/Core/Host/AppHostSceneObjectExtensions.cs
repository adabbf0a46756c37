/*
 * Puts a new component on a new scene object and hands that object to the host, which picks its
 * parent from the options; without a name, the object is called after the component's type.
 */
namespace Zuzori;

/// <summary>Gives a service a component that lives under the host.</summary>
internal static class AppHostSceneObjectExtensions
{
    public static T CreateChild<T>(this IAppHostSceneObject host, SceneObjectOptions options = default) where T : Component =>
        host.CreateChild<T>(typeof(T).Name, options);

    public static T CreateChild<T>(this IAppHostSceneObject host, string name, SceneObjectOptions options = default)
        where T : Component
    {
        var component = new SceneObject(name).Add<T>();
        host.AddChild(component.SceneObject, options);
        return component;
    }
}
