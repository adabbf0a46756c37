/*
 * Maps store bundle colours to offer colours through one switch, with no state.
 */
namespace Lumora.Offers;

/// <summary>The offer colour that shows a store bundle's colour.</summary>
internal static class ColorMatchHelper
{
    /// <summary>
    /// Magenta becomes Violet and Yellow becomes Orange, while the other listed colours keep their
    /// name. Any value not listed falls back to Green.
    /// </summary>
    public static ResourceSpecialOfferColor ResourceSpecialOfferColorByStoreColor(IAPStoreColorType iAPStoreColor) => iAPStoreColor switch
    {
        IAPStoreColorType.BundleMagenta => ResourceSpecialOfferColor.Violet,
        IAPStoreColorType.BundleYellow => ResourceSpecialOfferColor.Orange,
        IAPStoreColorType.BundleBlue => ResourceSpecialOfferColor.Blue,
        IAPStoreColorType.BundleMaroon => ResourceSpecialOfferColor.Maroon,
        IAPStoreColorType.BundlePurple => ResourceSpecialOfferColor.Purple,
        IAPStoreColorType.BundleJade => ResourceSpecialOfferColor.Jade,
        _ => ResourceSpecialOfferColor.Green,
    };
}
