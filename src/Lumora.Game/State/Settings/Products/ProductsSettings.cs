/*
 * Looks up what products and blueprints cost and how they look, by id or, for blueprint research,
 * by position. Ordinary prices lie on pages and are read through a dictionary that is built on
 * first use and then kept, while overrides, endless and staged products, texts and icons are
 * searched in their lists at each call. The short getters for price, locks, parents and blueprint
 * need go through GetProductPriceDescriptor, so an override changes them together. Code that edits
 * pages after the first lookup has to update or clear the index, or lookups go on returning the
 * old entries.
 */
using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>The prices, icons and messages of everything bought at a purchase point, and of blueprints.</summary>
internal sealed class ProductsSettings
{
    /// <summary>
    /// JsonIgnore keeps this list out of what Json.NET reads and writes, as it does for the pages,
    /// the blueprint content and the junk list; overrides, endless and staged prices are not
    /// excluded.
    /// </summary>
    [Serialized, JsonIgnore] internal List<ProductContentDescriptor> _productContentDescriptors = [];
    [Serialized] internal List<ProductTextDescriptor> _productTextDescriptors = [];
    [Serialized, JsonIgnore] internal List<PriceDescriptorsPage> _productPriceDescriptorsPages = [];
    [Serialized] internal List<ProductEconomyDescriptor> _priceDescriptorsOverrides = []; // win over the pages
    [Serialized] internal List<EndlessProductEconomyDescriptor> _endlessPriceDescriptors = [];
    [Serialized] internal List<MultyStageProductEconomyDescriptor> _multyStagePriceDescriptors = [];
    [Serialized, JsonIgnore] internal List<BlueprintContentDescriptor> _blueprintContentDescriptors = [];
    [Serialized] internal List<ResourceSet> _blueprintPrices = []; // research prices by position
    [Serialized] internal List<BlieprintEconomyDescriptor> _blueprintCraftPrices = [];
    [Serialized, JsonIgnore] internal List<ProductEconomyDescriptor> _junkPriceDescriptors = []; // set aside, never read
    [Serialized] internal bool _prepurchasedTrees;
    [Serialized] internal float _mapPurchaseTimeout = 300f;

    /// <summary>
    /// Serves as fallback for both research and craft prices, so changing it moves both.
    /// </summary>
    private readonly ResourceSet _defaultCraftPrice = ResourceSet.Create(ResourceType.Gold, 10);
    private Dictionary<string, ProductPriceDescriptorsRecord>? _priceIndex;

    internal bool PrepurchasedTrees => _prepurchasedTrees;
    internal float MapPurchaseTimeout => _mapPurchaseTimeout;

    /// <summary>
    /// The first reading builds the index and logs any errors found; later readings return the same
    /// dictionary.
    /// </summary>
    internal Dictionary<string, ProductPriceDescriptorsRecord> ProductPriceDescriptorsIndex => _priceIndex ??= BuildPriceIndex();

    internal bool ContainsProductPriceDescriptor(string? id, bool allowOverride = true) =>
        GetProductPriceDescriptor(id, allowOverride) != null;

    /// <summary>
    /// An override replaces the page's whole descriptor, with no merging of fields: its price,
    /// locked products, parents and XP apply together. Passing false for allowOverride shows what
    /// the pages alone say.
    /// </summary>
    internal ProductEconomyDescriptor? GetProductPriceDescriptor(string? id, bool allowOverride = true)
    {
        if (allowOverride && _priceDescriptorsOverrides.FindBy(id, price => price._id) is { } priceOverride)
            return priceOverride;
        // A dictionary throws on a null key, so the id is tested before the lookup and null simply
        // finds nothing.
        return id != null && ProductPriceDescriptorsIndex.TryGetValue(id, out var record) ? record.Descriptor : null;
    }

    internal List<ResourceSet>? GetProductPrice(string? id, bool allowOverride = true) =>
        GetProductPriceDescriptor(id, allowOverride)?.Price;

    internal List<string>? GetLockedProducts(string? id) => GetProductPriceDescriptor(id)?.LockedProducts;
    internal List<string>? GetParentProducts(string? id) => GetProductPriceDescriptor(id)?.ParentProducts;
    /// <summary>
    /// A product without a descriptor counts as needing no blueprint, so false does not prove that
    /// the product exists.
    /// </summary>
    internal bool IsBlueprintRequiredForProduct(string? id) => GetProductPriceDescriptor(id)?.BlueprintRequired ?? false;

    internal ProductContentDescriptor? GetProductContentDescriptor(string? id) =>
        _productContentDescriptors.FindBy(id, p => p._id);
    internal ProductTextDescriptor? GetProductTextDescriptor(string? id) => _productTextDescriptors.FindBy(id, p => p._id);
    internal Sprite? GetProductIcon(string? id) => GetProductContentDescriptor(id)?.Icon;
    internal string? GetProductPurchaseMessage(string? id) => GetProductTextDescriptor(id)?.PurchaseMessage;

    internal EndlessProductEconomyDescriptor? GetEndlessProductPriceDescriptor(string? id) =>
        _endlessPriceDescriptors.FindBy(id, price => price._id);

    /// <summary>
    /// Null means that no endless product has this id; otherwise the descriptor works out the price
    /// for the given level.
    /// </summary>
    internal List<ResourceSet>? GetEndlessProductPrice(string? id, int productLevel) =>
        GetEndlessProductPriceDescriptor(id)?.GetPrice(productLevel);

    internal bool IsBlueprintRequiredForEndlessProduct(string? id) =>
        GetEndlessProductPriceDescriptor(id)?.BlueprintRequired ?? false;

    internal MultyStageProductEconomyDescriptor? GetMultyStageProductPriceDescriptor(string? id) =>
        _multyStagePriceDescriptors.FindBy(id, price => price._id);

    internal bool ContainsMultyStageProductPriceDescriptor(string? id) => GetMultyStageProductPriceDescriptor(id) != null;

    internal List<ResourceSet>? GetMultyStageProductPrice(string? id, int productLevel) =>
        GetMultyStageProductPriceDescriptor(id)?.GetPrice(productLevel);

    internal BlueprintContentDescriptor? GetBlueprintContentDescriptor(string? id) =>
        _blueprintContentDescriptors.FindBy(id, blueprint => blueprint._id);

    internal Sprite? GetBlueprintIcon(string? id) => GetBlueprintContentDescriptor(id)?.Icon;

    /// <summary>
    /// Research prices go by index and not by blueprint id, so reordering the list changes which
    /// blueprint costs what.
    /// </summary>
    internal ResourceSet GetBlueprintPrice(int index) => _blueprintPrices.AtClamped(index, _defaultCraftPrice);

    internal ResourceSet GetBlueprintCraftPrice(string? id) =>
        _blueprintCraftPrices.FindBy(id, blueprint => blueprint._id)?._price ?? _defaultCraftPrice;

    // These three keep the index in step for tools that edit pages.
    internal void AddPriceDescriptorToIndex(ProductEconomyDescriptor descriptor, PriceDescriptorsPage page) =>
        ProductPriceDescriptorsIndex[descriptor.Id] = new(descriptor, page);

    /// <summary>
    /// Removes whatever record stands under the id. If another page holds a duplicate, that one
    /// appears only after the index is cleared and built anew.
    /// </summary>
    internal void RemovePriceDescriptorFromIndex(ProductEconomyDescriptor descriptor) =>
        ProductPriceDescriptorsIndex.Remove(descriptor.Id);

    /// <summary>
    /// The next lookup rebuilds the index from the pages, which drops records that were added to
    /// the index alone.
    /// </summary>
    internal void ClearPriceDescriptorsIndex() => _priceIndex = null;

    /// <summary>
    /// Walks the pages in order and lets the first price with an id win. For the ids "a", "a" and
    /// "", the second "a" is one error, the empty id is then removed as another, and the index
    /// returned holds one entry.
    /// </summary>
    private Dictionary<string, ProductPriceDescriptorsRecord> BuildPriceIndex()
    {
        var index = new Dictionary<string, ProductPriceDescriptorsRecord>(
            _productPriceDescriptorsPages.Sum(page => page._priceDescriptors.Count));
        var errors = 0;
        foreach (var page in _productPriceDescriptorsPages)
        {
            foreach (var price in page._priceDescriptors)
            {
                // The null test must come first, because TryAdd throws on a null key; a duplicate
                // makes it return false and leaves the earlier record in place.
                if (price._id == null || !index.TryAdd(price._id, new(price, page)))
                    errors++;
            }
        }

        if (errors == 0)
            return index;

        // A lone empty id passes, but is reported along with any real error.
        if (index.Remove(""))
            errors++;
        // Errors are logged and not thrown, so the game continues with the entries that could be
        // indexed.
        Log.Error($"Failed to create ProductEconomyDescriptor index due to {errors} errors. "
            + "Select menu 'Tools/Remove Empty Prices And Duplicates' to fix it.");
        return index;
    }
}
