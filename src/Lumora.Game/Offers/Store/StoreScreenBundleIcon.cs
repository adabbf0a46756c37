namespace Lumora.Offers;

/// <summary>The 3D model of one bundle, from a pool, for a view in the UI.</summary>
internal sealed class StoreScreenBundleIcon : TypedFactoryProduct<IAPStoreBundleType>
{
    public static StoreScreenBundleIcon? Create(IAPStoreBundleType type, int layer, Transform parent)
    {
        if (StoreScreenBundleIconFactory.NullableInstance is not { } factory || factory.GetTemplate(type) is null)
            return null;

        var icon = factory.Create(type, parent);
        icon.Initialize(layer);
        return icon;
    }

    public void Initialize(int layer) => SceneObject.SetLayerRecursively(layer);
}
