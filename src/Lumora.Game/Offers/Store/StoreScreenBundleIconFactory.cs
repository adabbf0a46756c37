namespace Lumora.Offers;

/// <summary>The bundles' 3D models, one template for each bundle.</summary>
internal sealed class StoreScreenBundleIconFactory
    : TypedFactory<StoreScreenBundleIconFactory, StoreScreenBundleIcon, IAPStoreBundleType>;
