namespace Lumora.State;

/// <summary>The ascension prices of the weapons of one damage type.</summary>
internal sealed class WeaponAscensionPrices
{
    [Serialized] internal DamageType _damageType;
    [Serialized] internal List<AscensionPrice> _prices = [];

    internal DamageType DamageType => _damageType;
    internal List<AscensionPrice> Prices => _prices;
}
