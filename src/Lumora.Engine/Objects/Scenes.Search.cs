namespace Lumora.Engine;

// These look only at the instances of matching classes, so a miss costs next to nothing.
public static partial class Scenes
{
    /// <summary>The oldest component of this class or interface in the loaded scenes.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        Component? oldest = null;
        foreach (var type in ComponentType.AssignableTo<T>())
        {
            foreach (var component in type.Instances)
            {
                if (IsFindable(component, includeInactive) && (oldest is null || component.Id < oldest.Id))
                    oldest = component;
            }
        }

        return oldest as T;
    }

    /// <summary>Every component of this class or interface in the loaded scenes, oldest first.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
    [
        .. ComponentType.AssignableTo<T>().SelectMany(type => type.Instances)
            .Where(component => IsFindable(component, includeInactive))
            .OrderBy(component => component.Id)
            .Cast<T>(),
    ];

    private static bool IsFindable(Component component, bool includeInactive) =>
        includeInactive ? component.SceneObject.Scene.IsLoaded : component.SceneObject.IsActive;
}
