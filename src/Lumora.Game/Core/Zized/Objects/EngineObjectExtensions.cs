/*
 * Gathers helpers that components and scene objects share. Both delay methods build a list of
 * waits and pass it to RunAfter, which either starts a routine on the target or runs the action on
 * the spot; the returned routine can later go to TryKillRoutine. The recursive setters pass a
 * small action to DoRecursively, which handles the root and leaves the descendants to
 * IterateChildren.
 */
namespace Zized;

/// <summary>Delayed calls, copies, and changes to whole subtrees of scene objects.</summary>
internal static class EngineObjectExtensions
{
    /// <summary>Runs the action after game time has passed; at once, with no routine, when there is no delay.</summary>
    public static Routine? Delayed(this Component target, Action? action, float delay) =>
        RunAfter(target, action, delay > 0f ? [Wait.Seconds(delay)] : []);

    /// <summary>
    /// A negative count is clamped to zero, so the action then runs before this returns and the
    /// result is null.
    /// </summary>
    public static Routine? DelayedFrames(this Component target, Action? action, int frames) =>
        RunAfter(target, action, [.. Enumerable.Repeat(Wait.Frame, frames.ClampMin(0))]);

    /// <summary>
    /// Returns true only when it has stopped a routine, and clears the caller's reference so that a
    /// second call returns false. When the target no longer exists, the reference is left as it
    /// was.
    /// </summary>
    public static bool TryKillRoutine(this Component? target, ref Routine? routine)
    {
        if (routine is null || !target.Exists())
            return false;

        routine.Stop();
        routine = null;
        return true;
    }

    /// <summary>Adds the component when the object has none.</summary>
    public static T GetRequiredComponent<T>(this SceneObject sceneObject) where T : Component => sceneObject.GetOrAdd<T>();

    /// <summary>Searches the whole scene, preferring an active component.</summary>
    public static T? GetRootComponent<T>(this Scene scene) where T : Component => !scene.IsLoaded
        ? null
        : Scenes.FindAll<T>().Find(component => component.SceneObject.Scene == scene)
            ?? scene.GetRoots().Select(root => root.GetInChildren<T>(includeInactive: true))
                .FirstOrDefault(found => found is not null);

    /// <summary>Searches the root objects themselves, in their order.</summary>
    public static T? GetOnRoots<T>(this Scene scene) where T : class =>
        scene.GetRoots().Select(root => root.Get<T>()).FirstOrDefault(found => found is not null);

    public static T Instantiate<T>(string path, Transform? parent = null) where T : Component =>
        Assets.Require<T>(path).Clone(parent);

    /// <summary>The copy comes directly after the source among its siblings.</summary>
    public static SceneObject Duplicate(this SceneObject source) => source.Transform.Duplicate().SceneObject;

    /// <summary>
    /// The clone gets the same parent, then the index after the source: a source at index 2 puts
    /// its copy at 3.
    /// </summary>
    public static T Duplicate<T>(this T source) where T : Component
    {
        var copy = source.Clone(source.Transform.Parent);
        copy.Transform.SiblingIndex = source.Transform.SiblingIndex + 1;
        return copy;
    }

    /// <summary>
    /// Tells a template from a placed object by its scene, which is not loaded for a template.
    /// </summary>
    public static bool IsTemplate(this SceneObject sceneObject) => !sceneObject.Scene.IsLoaded;

    public static void SafeDestroy(this SceneObject? sceneObject) => sceneObject.OrNull()?.Destroy();

    public static void SafeDestroy(this Component? component) => component.OrNull()?.Destroy();

    public static void Reset(this Transform transform, float z = 0f) =>
        (transform.LocalPosition, transform.LocalScale, transform.LocalRotation) =
            (new Vector3(0f, 0f, z), Vector3.One, Quaternion.Identity);

    /// <summary>
    /// Turns the offset from the pivot and adds the pivot back. Half a turn about the vertical
    /// through (1, 0, 0) takes (2, 0, 0) to the origin. The object's own rotation turns by the same
    /// amount.
    /// </summary>
    public static void RotateAround(this Transform transform, Vector3 pivot, Quaternion rotation) =>
        transform.SetPositionAndRotation(pivot + rotation.Rotate(transform.Position - pivot), rotation * transform.Rotation);

    public static void SetLayerRecursively(this SceneObject? root, int layer) => root.DoRecursively(each => each.Layer = layer);

    public static void SetActiveStateRecursively(this SceneObject? root, bool isActive) =>
        root.DoRecursively(each => each.SetActive(isActive));

    /// <summary>The engine sorts by order alone; it has no sorting layers.</summary>
    public static void SetSortingOrderRecursively(this SceneObject? root, int order) => root.DoRecursively(each =>
    {
        // An object without a renderer or canvas is passed over, but its children are still
        // visited.
        each.Get<Renderer>()?.SortingOrder = order;
        each.Get<Canvas>()?.SortingOrder = order;
    });

    /// <summary>The object itself and then its descendants, parents before children.</summary>
    public static void DoRecursively(this SceneObject? root, Action<SceneObject>? action)
    {
        if (!root.Exists() || action is null)
            return;

        action(root);
        root.Transform.IterateChildren(child => action(child.SceneObject), recursive: true);
    }

    /// <summary>
    /// The child count is read again on each turn, so children added at the end by the action are
    /// visited too. An action that takes a child out of the list shifts the next one into its
    /// place, and the loop then passes over it.
    /// </summary>
    public static void IterateChildren(this Transform parent, Action<Transform>? action, bool recursive = false)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            action?.Invoke(child);
            if (recursive)
                child.IterateChildren(action, recursive);
        }
    }

    /// <summary>
    /// Returns a routine only when there is something to wait for. Callers must expect null both
    /// for a missing action and for one that has already run.
    /// </summary>
    private static Routine? RunAfter(Component target, Action? action, Wait[] waits)
    {
        if (action is null)
            return null;
        if (waits.Length > 0)
            return target.StartRoutine(Steps());

        action();
        return null;

        IEnumerable<Wait> Steps()
        {
            foreach (var wait in waits)
                yield return wait;
            action();
        }
    }
}
