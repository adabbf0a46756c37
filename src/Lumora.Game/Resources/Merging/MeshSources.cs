namespace Lumora.Resources;

/// <summary>Finds and places the meshes that a component merges into its own.</summary>
internal static class MeshSources
{
    /// <summary>The renderers under the root, in hierarchy order, except those of the merging object itself.</summary>
    public static List<MeshRenderer> Collect(SceneObject root, SceneObject own, bool includeInactive = false)
    {
        var found = root.GetAllInChildren<MeshRenderer>(includeInactive)
            .FindAll(source => source.SceneObject != own && source.Mesh is not null);
        foreach (var source in found.Where(source => !source.Mesh!.IsReadable))
            Log.Error($"Not readable mesh: '{source.Mesh!.Name}'");

        return found.FindAll(source => source.Mesh!.IsReadable);
    }

    /// <summary>From the source's space to the target's.</summary>
    public static Matrix4x4 MatrixTo(this Transform source, Transform target)
    {
        // Local matrices still work while a common ancestor is scaled to nothing, as a regrowing source is.
        var matrix = Matrix4x4.Identity;
        var step = source;
        for (; step is not null && !target.IsChildOf(step); step = step.Parent)
            matrix *= LocalMatrix(step);

        var back = Matrix4x4.Identity;
        for (var above = target; above is not null && above != step; above = above.Parent)
            back *= LocalMatrix(above);

        return Matrix4x4.Invert(back, out var down) ? matrix * down : matrix;
    }

    private static Matrix4x4 LocalMatrix(Transform transform) =>
        Matrix4x4.CreateScale(transform.LocalScale) * Matrix4x4.CreateFromQuaternion(transform.LocalRotation)
        * Matrix4x4.CreateTranslation(transform.LocalPosition);
}
