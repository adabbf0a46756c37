/*
 * Takes a weapon model from the factory and readies it under its parent: Create fetches it, and
 * Initialize sets its layer, pose and trail.
 */
namespace Lumora.Hero;

/// <summary>The pooled model of a weapon, by its equipment id.</summary>
internal sealed class CharacterWeaponView : TypedFactoryProduct<string>
{
    private const string PreviewScene = "HeroScreen";

    [Serialized] internal TrailRenderer? _trail;

    public TrailRenderer? Trail => _trail;

    public static CharacterWeaponView Create(string id, Transform parent)
    {
        var view = CharacterWeaponViewFactory.Instance.Create(id, parent);
        view.Initialize(parent);
        return view;
    }

    public void Initialize(Transform parent)
    {
        SceneObject.SetLayerRecursively(parent.SceneObject.Layer);
        if (SceneObject.Scene.Name == PreviewScene)
            ReplaceRendererStrokes(StrokeMaterial.Transparent);

        // A pooled model can still carry the pose of its last use, so the local transform is reset
        // each time.
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
        SetTrailEnabled(false);
    }

    public void SetTrailEnabled(bool enabled) => _trail?.Enabled = enabled;

    /// <summary>
    /// Inactive renderers are included, so a part that is shown later has the same strokes.
    /// </summary>
    public void ReplaceRendererStrokes(Material material) =>
        GetAllInChildren<MeshRenderer>(includeInactive: true).ReplaceRendererStrokes(material);
}
