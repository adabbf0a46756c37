namespace Lumora.Hero;

internal sealed partial class ItemsUpgradeScreen
{
    /// <summary>The items of one id and rarity, the three of them that would merge, and what they would become.</summary>
    internal sealed class Upgrade
    {
        public const int ItemsToMerge = 3;

        private static readonly IComparer<EquipmentItem> HighestLevelFirst =
            Comparer<EquipmentItem>.Create((a, b) => a.CompareByLevelTo(b));

        private readonly EquipmentItemType _type;
        private List<EquipmentItem> _sourceItems;

        /// <param name="sourceItems">Of one id and rarity, at least one.</param>
        public Upgrade(List<EquipmentItem> sourceItems)
        {
            _type = GameSettings.Instance.GetEquipmentType(sourceItems[0].ID);
            _sourceItems = sourceItems;
            Recalculate();
        }

        /// <summary>A preview of the result, which nobody owns.</summary>
        public EquipmentItem? TargetItem { get; private set; }

        public IReadOnlyList<ResourcePrice>? Price { get; private set; }
        public bool HasPrice { get; private set; }
        public bool HasEnoughItems { get; private set; }
        public IReadOnlyList<EquipmentItem> SourceItems => _sourceItems;
        public int AverageLevel => _sourceItems.Sum(item => item.Level) / _sourceItems.Count;

        /// <summary>Whether the result is of a higher rarity: at the top, reforging changes nothing.</summary>
        public bool RaisesRarity => TargetItem is { } target && target.Rarity > _sourceItems[0].Rarity;

        public void Recalculate()
        {
            // The best three merge, which keeps the level of the result as high as it can be.
            if (_sourceItems.Count > ItemsToMerge)
                _sourceItems = [.. _sourceItems.Order(HighestLevelFirst).Take(ItemsToMerge)];

            var first = _sourceItems[0];
            TargetItem = new EquipmentItem(first);
            TargetItem.Reforge(AverageLevel);
            TargetItem.IsNew = false;
            Price = GameSettings.Instance.GetMergePrice(first.Rarity);
            HasPrice = Price is not null;
            HasEnoughItems = _sourceItems.Count == ItemsToMerge;
        }

        /// <summary>
        /// Reforges the first item at the average level and removes the other two; the merged item stays worn where one of
        /// the three was.
        /// </summary>
        /// <returns>Whether the group goes on, as the items of the next rarity.</returns>
        public bool Execute()
        {
            var save = GameSaveData.Instance;
            var (merged, level) = (_sourceItems[0], AverageLevel);
            var worn = save.GetEquippedItemKey(_type);
            var wasWorn = worn != Guid.Empty && _sourceItems.Exists(item => item.Key == worn);
            merged.Reforge(level);
            if (wasWorn)
                save.EquipItem(merged);
            foreach (var other in _sourceItems.Skip(1).ToList())
                save.RemoveItem(other);
            save.UpgradeEquipmentEvent(merged);
            if (merged.Rarity >= EquipmentItem.TopTierRarity)
                return false;

            _sourceItems = [.. save.GetInventory().Where(item => item.ID == merged.ID && item.Rarity == merged.Rarity)];
            Recalculate();
            return true;
        }
    }

    /// <summary>What groups items: their id and rarity.</summary>
    internal readonly struct UpgradeKey(string? id, ItemRarity rarity) : IEquatable<UpgradeKey>
    {
        public string? ID { get; } = id;
        public ItemRarity Rarity { get; } = rarity;

        public bool Equals(UpgradeKey other) => string.Equals(ID, other.ID, StringComparison.Ordinal) && Rarity == other.Rarity;

        public override bool Equals(object? obj) => obj is UpgradeKey other && Equals(other);

        public override int GetHashCode() => ID is null ? (int)Rarity : (ID.GetHashCode(StringComparison.Ordinal) * 397) ^ (int)Rarity;
    }
}
