namespace Lumora.Offers;

/// <summary>The state of the store's equipment slot.</summary>
internal enum ItemStoreState
{
    None = -1,
    Ready = 0,
    Timer = 1,
}
