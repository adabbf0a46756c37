/*
 * Gives callers one place to ask about resources and passes each question on to one of three
 * settings objects: the view settings for names and icons, the shop settings for rates and gem
 * prices, and the emitter parameters for sources and fish. No value is computed or cached here, so
 * a change of rule belongs in the object behind the call.
 */
namespace Lumora.State;

internal sealed partial class GameSettings
{
    internal int PreferredResourceScrollSize => _resourceViewSettings.PreferredResourceScrollSize;
    internal int MaxResourceScrollSize => _resourceViewSettings.MaxResourceScrollSize;
    /// <summary>
    /// This lookup and the key and icon lookups below can return null, so callers need a fallback
    /// for a resource without an entry.
    /// </summary>
    internal ResourceDescription? GetResourceDescription(ResourceType type) => _resourceViewSettings.GetResourceDescription(type);
    internal string? GetResourceNameKey(ResourceType type) => _resourceViewSettings.GetResourceNameKey(type);
    internal string? GetResourceFirstTimeFoundInfoKey(ResourceType type) =>
        _resourceViewSettings.GetResourceFirstTimeFoundInfoKey(type);
    internal BlueprintIcon? GetBlueprintIcon(IconType type) => _resourceViewSettings.GetBlueprintIcon(type);
    internal Sprite? GetResourceIcon(ResourceType type) => _resourceViewSettings.GetResourceIcon(type);

    internal float BlackMarketFactor => _shopSettings.BlackMarketFactor;
    internal float IapStoreFactor => _shopSettings.IapStoreFactor;
    internal int GemPrice => _shopSettings.GemPrice;
    internal bool PriceInGemsOnly => _shopSettings.PriceInGemsOnly;
    internal ResourceType GemShopPriceResource => _shopSettings.GemShopPriceResource;
    internal List<ResourceExchangeRate> GetResourceExchangeRates() => _shopSettings.GetResourceExchangeRates();
    /// <summary>
    /// The shop's method has a singular name but returns the whole list.
    /// </summary>
    internal List<GemsExchangeRate> GetGemsExchangeRates() => _shopSettings.GetGemsExchangeRate();
    internal List<ShellsExchangeRate> GetShellsExchangeRates() => _shopSettings.GetShellsExchangeRates();
    /// <summary>
    /// May be null, unlike the plain number from GetGemShopPrice, so check it before working out a
    /// price.
    /// </summary>
    internal ResourceExchangeRate? GetResourceExchangeRate(ResourceType type) => _shopSettings.GetResourceExchangeRate(type);
    internal ResourceExchangeRate? GetStoreResourceExchangeRate(ResourceType type) =>
        _shopSettings.GetStoreResourceExchangeRate(type);
    internal List<ResourceType> GetStoreResourceExchangeRateTypes() => _shopSettings.GetStoreResourceExchangeRateTypes();
    internal int GetGemShopPrice(ResourceType type) => _shopSettings.GetGemShopPrice(type);
    internal List<ResourceSet> GetMissionResourceRequirements(string? missionId) =>
        _shopSettings.GetMissionResourceRequirements(missionId);

    internal bool GrowOnEnableForPurchase => _resourceEmitterParameters.GrowOnEnableForPurchase;
    internal float FirstGrowTime => _resourceEmitterParameters.FirstGrowTime;
    /// <summary>
    /// Each ResourceEmitterSettings reads its collector distances and golden chance through this
    /// method on the game settings instance, so a change to the shared object reaches all sources
    /// at once.
    /// </summary>
    internal CommonResourceEmitterSettings GetCommonResourceEmitterSettings() =>
        _resourceEmitterParameters.GetCommonResourceEmitterSettings();
    /// <summary>
    /// Hands out the list that the settings themselves use, not a copy: adding or removing entries
    /// changes the settings.
    /// </summary>
    internal List<ResourceEmitterSettings> GetResourceEmitterSettings() =>
        _resourceEmitterParameters.GetResourceEmitterSettings();
    internal ResourceEmitterSettings? GetResourceEmitterSettings(ResourceType type) =>
        _resourceEmitterParameters.GetResourceEmitterSettings(type);
    internal void AddResourceEmitterSettings(ResourceType type) => _resourceEmitterParameters.AddResourceEmitterSettings(type);
    internal FishResourceSet? GetFishCountSettings(FishResourceType type) =>
        _resourceEmitterParameters.GetFishCountSettings(type);
    /// <summary>
    /// An unknown fish gives level 0 here and a catch time of 1 below, whereas GetFishCountSettings
    /// returns null for it.
    /// </summary>
    internal int GetFishLevel(FishResourceType type) => _resourceEmitterParameters.GetFishLevel(type);
    internal float GetFishCatchTime(FishResourceType type) => _resourceEmitterParameters.GetFishCatchTime(type);
}
