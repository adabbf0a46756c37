namespace Lumora.World;

/// <summary>
/// Where the idle products of a factory that went with its screen wait for the factory of the screen's next copy. It
/// outlives levels, and is dormant, so nothing on it is drawn, ticked or found.
/// </summary>
internal static class FactoryShelf
{
    private static UiRect? _holder;

    static FactoryShelf() => Statics.OnReset(() => _holder = null);

    public static Transform Holder
    {
        get
        {
            if (!_holder.Exists())
            {
                _holder = UiRect.Create("Shelved products");
                _holder.SceneObject.SetActive(false);
                _holder.SceneObject.KeepAcrossLoads();
            }

            return _holder;
        }
    }
}
