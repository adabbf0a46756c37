namespace Lumora.State;

/// <summary>A monument blueprint that the museum crafts from fossils.</summary>
internal sealed class MonumentBlueprintDescription
{
    private const string Placement = "monument_blueprint_craft";

    [Serialized] internal string _blueprintId = "";
    [Serialized] internal MonumentType _monumentType;

    internal string BlueprintId => _blueprintId;
    internal MonumentType MonumentType => _monumentType;

    /// <summary>The product whose price lists the parts.</summary>
    internal string BlueprintProductId => _blueprintId + "Blueprint";

    internal bool IsEnoughParts(out List<ResourceSet> parts)
    {
        parts = GameSettings.Instance.ProductsSettings.GetProductPrice(BlueprintProductId) ?? [];
        return ResourceSet.CanBeCovered(parts, GameSaveData.PlayerStorage);
    }

    internal bool TryCraftBlueprint(Action<bool>? hintCallback)
    {
        if (!IsEnoughParts(out var parts))
        {
            AlertsService.ShowBriefly("not_enough_monument_parts_key");
            return false;
        }

        var price = GameSettings.Instance.ProductsSettings.GetBlueprintCraftPrice(_blueprintId);
        if (!price.CanBeCovered(GameSaveData.PlayerStorage))
        {
            NotEnough.Something(price.Type, price.Count, hintCallback);
            return false;
        }

        var save = GameSaveData.Instance;
        save.RemoveResource(GameSaveData.PlayerStorage, price.Type, price.Count, Placement);
        // Each part counts as used before it leaves the bag, so that whoever hears it go, the holes among them, never takes it
        // for one that was lost and must be dug up again.
        foreach (var part in parts)
        {
            save.UsedFossils.Add(part.Type);
            save.RemoveResource(GameSaveData.PlayerStorage, part.Type, part.Count, Placement);
        }

        save.PurchaseBlueprintProduct(_blueprintId);
        GameEventLog.Log(GameEventType.FossilBlueprintPurchase, _blueprintId);
        return true;
    }
}
