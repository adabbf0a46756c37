namespace Lumora.State;

/// <summary>The price of the trip to one island.</summary>
internal sealed class IslandMapPriceContainer
{
    [Serialized] internal string _levelName = "";
    [Serialized] internal ResourceSet _tripPrice = new();

    internal string LevelName => _levelName;
    internal ResourceSet TripPrice => _tripPrice;
}
