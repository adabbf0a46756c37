namespace Lumora.Content;

/// <summary>What an <see cref="ItemStationThing"/> does.</summary>
internal enum ItemStation
{
    Merge,
    Ascension,
    Descension,
    SpheresMerge,
}
