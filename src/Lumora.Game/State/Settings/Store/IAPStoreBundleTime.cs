/*
 * Gives one bundle type its cooldown; IAPSettings.GetIAPResourceOfferCooldown searches these
 * entries by type.
 */
namespace Lumora.State;

/// <summary>A bundle's cooldown in seconds.</summary>
internal sealed class IAPStoreBundleTime
{
    [Serialized] internal IAPStoreBundleType _type;
    [Serialized] internal float _time;

    internal IAPStoreBundleType Type => _type;
    internal float Time => _time;
}
