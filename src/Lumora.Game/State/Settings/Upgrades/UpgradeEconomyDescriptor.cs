/*
 * Values one upgrade track along one curve and prices it along two others. GetPrice tries the cap
 * curve first on cap levels and falls back to the ordinary curve. Only the ordinary price is
 * rounded to a multiple of _roundPriceTo.
 */
namespace Lumora.State;

/// <summary>An upgrade's values and prices. Every few levels is a cap level, with a price curve of its own.</summary>
internal sealed class UpgradeEconomyDescriptor
{
    [Serialized] internal UpgradeType _upgradeType;
    [Serialized] internal int _initialLevel;
    [Serialized] internal UpgradeProgressionDescriptor _valueProgression = new();
    [Serialized] internal ResourceType _priceResource;
    [Serialized] internal UpgradeProgressionDescriptor _priceProgression = new();
    [Serialized] internal ResourceType _priceCapResource;
    [Serialized] internal UpgradeProgressionDescriptor _priceCapProgression = new();
    [Serialized] internal int _roundPriceTo = 10; // rounds down, so a cheaper level is free
    [Serialized] internal int _priceCapEveryLevel = 5;

    internal UpgradeType UpgradeType => _upgradeType;
    internal int InitialLevel => _initialLevel;

    internal float GetValue(int level) => _valueProgression.GetValue(level);

    internal ResourceSet GetPrice(int level)
    {
        if (_priceCapEveryLevel != 0 && level % _priceCapEveryLevel == 0)
        {
            // Cap levels are renumbered from 1: with a step of 5, level 10 reads point 2. A cap
            // price below 1 falls through to the ordinary price.
            var capPrice = (int)_priceCapProgression.GetValue(level / _priceCapEveryLevel);
            if (capPrice >= 1)
                return ResourceSet.Create(_priceCapResource, capPrice);
        }

        var price = (int)MathF.Round(_priceProgression.GetValue(level));
        // Integer division drops the remainder, so with a step of 10 a price of 47 becomes 40.
        return ResourceSet.Create(_priceResource, _roundPriceTo == 0 ? 0 : price / _roundPriceTo * _roundPriceTo);
    }
}
