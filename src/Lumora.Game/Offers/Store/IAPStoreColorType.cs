namespace Lumora.Offers;

/// <summary>A bundle's look: an index into a screen's list of bundle templates.</summary>
internal enum IAPStoreColorType
{
    BundleGreen = 0,
    BundleMagenta = 1,
    BundleYellow = 2,
    BundleBlue = 3,
    BundleMaroon = 4,
    BundlePurple = 5,
    BundleJade = 6,
}
