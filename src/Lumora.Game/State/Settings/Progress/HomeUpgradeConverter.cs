namespace Lumora.State;

/// <summary>The home XP of a part that costs more than a price.</summary>
internal sealed class HomeUpgradeConverter
{
    [Serialized] internal int _price;
    [Serialized] internal int _xp;

    internal int Price => _price;
    internal int XP => _xp;
}
