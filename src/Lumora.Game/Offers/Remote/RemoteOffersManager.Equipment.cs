namespace Lumora.Offers;

// Settling an offer's various items against what the player already owns.
internal sealed partial class RemoteOffersManager
{
    /// <summary>
    /// A various item that the player owns at the offered rarity or better is swapped for another of its kind and tier,
    /// once; the swap is saved at once, so the offer shows the same item every time, also after a restart.
    /// </summary>
    public static void ActualizeOfferEquipment(RemoteOffer offer)
    {
        var loot = offer.Loot;
        if (loot.IsEquipmentReady)
            return;

        loot.EquipmentRewards.Clear();
        loot.EquipmentRewards.AddRange(loot.GuaranteedEquipment ?? []);
        if (loot.VariousEquipment is not { Count: > 0 } various)
            return;

        var save = GameSaveData.Instance;
        var id = offer.Id ?? "";
        save.OffersEquipmentOverrides.TryGetValue(id, out var record);
        foreach (var entry in various)
        {
            if (record?.Overrides.Find(pair => pair.OriginalString == entry.EquipmentId) is { } known)
            {
                loot.EquipmentRewards.Add(new OfferEquipmentReward(known.NewString, entry.Rarity));
                continue;
            }

            if (Substitute(entry) is not { } substitute)
            {
                loot.EquipmentRewards.Add(entry);
                continue;
            }

            loot.EquipmentRewards.Add(new OfferEquipmentReward(substitute, entry.Rarity));
            record ??= new OfferRewardsOverride();
            record.Overrides.Add(new StringOverride(entry.EquipmentId, substitute));
            save.OffersEquipmentOverrides[id] = record;
            GameSaveData.SaveSafely();
        }
    }

    private static string? Substitute(OfferEquipmentReward entry)
    {
        var save = GameSaveData.Instance;
        var settings = GameSettings.Instance;
        if (!save.ContainsInventoryItem(entry.EquipmentId))
            return null;
        if (save.GetInventory().Where(item => item.ID == entry.EquipmentId).Max(item => item.Rarity) < entry.Rarity)
            return null;
        if (settings.GetEquipmentDescriptor(entry.EquipmentId) is not { } descriptor)
            return null;

        var forbidden = settings.RemoteOffers.ForbiddenToSellEquipment ?? [];
        var candidates = settings.EquipmentDescriptors
            .Where(other => !EquipmentHelper.IsEquipmentLegacy(other.Id) && other.Type == descriptor.Type && other.Tier == descriptor.Tier
                && other.Id != settings.DefaultArenaWeapon && other.Id != entry.EquipmentId && !forbidden.Contains(other.Id))
            .ToList();
        return candidates.Count == 0 ? null : candidates[Rng.Range(0, candidates.Count)].Id;
    }
}
