/*
 * Gives the rest of the game one place to read offer, resource offer and VIP settings, as part of
 * the GameSettings class. Each member forwards to one of three settings objects and keeps no copy,
 * so a changed setting shows at the next read. A new setting needs its field and property in the
 * settings object first, then a forwarding member here.
 */
namespace Lumora.State;

internal sealed partial class GameSettings
{
    internal string OffersAfterMission => _offerSettings.OffersAfterMission;
    internal string ScreensAfterMission => _offerSettings.ScreensAfterMission;
    internal float OfferTime => _offerSettings.OfferTime;
    internal float BoostTime => _offerSettings.BoostTime;
    internal float BoostCooldownTime => _offerSettings.BoostCooldownTime;
    internal float ChestCooldownTime => _offerSettings.ChestCooldownTime;
    internal int ChestMoneyAmount => _offerSettings.ChestMoneyAmount;
    internal int ChestMoneyXPeriod => _offerSettings.ChestMoneyXPeriod;
    internal int ChestMoneyXFactor => _offerSettings.ChestMoneyXFactor;
    internal float ResourceDownScale => _offerSettings.ResourceDownScale;
    /// <summary>
    /// A type with no entry in the drop table has a chance of 0, so it must be listed to drop at
    /// all.
    /// </summary>
    internal int GetOfferDropChance(OfferResourceType type) => _offerSettings.GetOfferDropChance(type);

    internal bool ResourceOfferEnabled => _resourceOfferSettings.ResourceOfferEnabled;
    internal bool ResourcePackOfferEnabled => _resourceOfferSettings.ResourcePackOfferEnabled;
    internal int ResourcePackOfferCooldown => _resourceOfferSettings.ResourcePackOfferCooldown;
    /// <summary>
    /// This is the settings object's own list, so changing it changes the settings for all readers.
    /// </summary>
    internal List<ResourceType> ResourcePackOfferDisalbleTypes => _resourceOfferSettings.ResourcePackOfferDisalbleTypes;
    internal List<string> ResourcePackOfferDisabled => _resourceOfferSettings.ResourcePackOfferDisabled;
    internal bool ShowResourceCollectTip => _resourceOfferSettings.ShowResourceCollectTip;
    internal List<ResourceType> ResourceOfferWithSpecialUnlock => _resourceOfferSettings.ResourceOfferWithSpecialUnlock;
    /// <summary>
    /// Storage offers and world packs have separate tables, so a type may have a config in one and
    /// null in the other.
    /// </summary>
    internal ResourceOfferConfig? GetResourceOfferConfig(ResourceType type) =>
        _resourceOfferSettings.GetResourceOfferConfig(type);
    internal ResourcePackOfferConfig? GetResourcePackOfferConfig(ResourceType type) =>
        _resourceOfferSettings.GetResourcePackOfferConfig(type);

    internal int VipDailyTickets => _vipSettings.VipDailyTickets;
}
