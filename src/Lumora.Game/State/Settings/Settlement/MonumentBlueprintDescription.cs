namespace Lumora.State;

/// <summary>A monument blueprint that the museum crafts from fossils.</summary>
internal sealed class MonumentBlueprintDescription
{
    private const string Placement = "monument_blueprint_craft";
    private const string PlayerStorage = "PlayerStorage";

    [Serialized] internal string _blueprintId = "";
    [Serialized] internal MonumentType _monumentType;

    internal string BlueprintId => _blueprintId;
    internal MonumentType MonumentType => _monumentType;

    /// <summary>The product whose price lists the parts.</summary>
    internal string BlueprintProductId => _blueprintId + "Blueprint";

    internal bool IsEnoughParts(out List<ResourceSet> parts)
    {
        parts = GameSettings.Instance.ProductsSettings.GetProductPrice(BlueprintProductId) ?? [];
        return ResourceSet.CanBeCovered(parts, PlayerStorage);
    }

    internal bool TryCraftBlueprint(Action<bool>? hintCallback)
    {
        if (!IsEnoughParts(out var parts))
        {
            // TODO(AlertManager): show the text of "not_enough_monument_parts_key" for 0.8 s.
            return false;
        }

        var price = GameSettings.Instance.ProductsSettings.GetBlueprintCraftPrice(_blueprintId);
        if (!price.CanBeCovered(PlayerStorage))
        {
            // TODO(NotEnough): NotEnough.Something(price.Type, hintCallback).
            return false;
        }

        var save = GameSaveData.Instance;
        save.RemoveResource(PlayerStorage, price.Type, price.Count, Placement);
        foreach (var part in parts)
        {
            save.RemoveResource(PlayerStorage, part.Type, part.Count, Placement);
            save.UsedFossils.Add(part.Type);
        }

        save.PurchaseBlueprintProduct(_blueprintId);
        // TODO(GameEventLog): log FossilBlueprintPurchase with the blueprint id.
        return true;
    }
}
