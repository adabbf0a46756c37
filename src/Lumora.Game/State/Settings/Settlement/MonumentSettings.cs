/*
 * Finds a monument's boost by product id or monument type, and its icons by type alone. Boosts and
 * icons are separate tables, and Json.NET skips the icons.
 */
using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>The monuments and their boosts.</summary>
internal sealed class MonumentSettings
{
    [Serialized, JsonIgnore] internal List<ProductBoostMonumentVisual> _productBoostMonumentVisual = [];
    [Serialized] internal List<ProductBoost> _productBoosts = [];

    internal List<ProductBoost> ProductBoosts => _productBoosts;

    /// <summary>
    /// Uses the same search as GetProductBoost, so true means that the call below finds a row.
    /// </summary>
    internal bool HasProductBoost(string? id) => GetProductBoost(id) != null;
    internal ProductBoost? GetProductBoost(string? id) => _productBoosts.FindBy(id, boost => boost._id);
    internal ProductBoost? GetProductBoost(MonumentType type) => _productBoosts.FindBy(type, boost => boost._type);

    internal ProductBoostMonumentVisual? GetProductBoostMonumentVisual(MonumentType type) =>
        _productBoostMonumentVisual.FindBy(type, visual => visual._type);
}
