/*
 * Loads its template at the first request and clones it from then on, destroying what is returned;
 * a load that fails is tried again at the next request.
 */
namespace Lumora.Hud;

/// <summary>Makes copies of an image among the resources.</summary>
internal sealed class CustomImageParticlesPool(string path) : IParticlesPool
{
    private Image? _template;

    public Image? Get(Transform parent)
    {
        if ((_template ??= Assets.Load<Image>(path)) is null)
            Log.Error($"Failed to laod resource at path '{path}'");
        return _template?.Clone(parent);
    }

    public void Return(Image image) => image.OrNull()?.SceneObject.Destroy();
}
