namespace Lumora.Offers;

/// <summary>What screens ask before they move their bottom elements out of a banner's way.</summary>
internal static class AdsBanner
{
    /// <summary>The game shows no banners.</summary>
    public static bool IsActive => false;
}
