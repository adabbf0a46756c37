/*
 * Orders the equipment cards and carries that order over to the screen. The chosen sorter is an
 * index in the save data; UpdateSorting looks it up, sorts the card list in place and then
 * rearranges the cards' transforms to match. A sorter is a chain of comparisons: first the three
 * group rules, each weighted by a SortingState, then the sorter's own keys.
 */
namespace Lumora.Hero;

internal sealed partial class Inventory
{
    [Serialized] internal SortingState _sortEquipped = SortingState.SkipRule;
    [Serialized] internal SortingState _sortLegacy = SortingState.SkipRule;
    [Serialized] internal SortingState _sortHidden = SortingState.Last;

    /// <summary>
    /// The save data holds a position in this list, so a new order here changes what a saved choice
    /// means.
    /// </summary>
    private readonly List<ISorter> _sorters = [new SorterByName(), new SorterByType(), new SorterByRarity(), new SorterByLevel()];

    /// <summary>Where a group of cards goes before the sort order applies.</summary>
    internal enum SortingState
    {
        /// <summary>
        /// The numbers are factors for a comparison, see Group: 1 keeps its order, -1 turns it
        /// round and 0 makes it a tie.
        /// </summary>
        Last = -1,
        SkipRule = 0,
        First = 1,
    }

    internal interface ISorter
    {
        string GetTitleKey();

        void SortItems(List<EquipmentItemCard> items, SortingState equipped, SortingState hidden, SortingState legacy);
    }

    public void UpdateSorting()
    {
        // A saved index outside the list falls back to the nearest sorter.
        var sorter = _sorters[Math.Clamp(GameSaveData.Instance.SelectedInventorySorter, 0, _sorters.Count - 1)];
        _sortingButtonText.Text = sorter.GetTitleKey().Localized();
        sorter.SortItems(_equipmentCards, _sortEquipped, _sortHidden, _sortLegacy);
        // Moving each card to the end in turn leaves the siblings in the order of the list.
        _equipmentCards.ForEach(card => card.Transform.SetAsLastSibling());
    }

    private void SelectNextSorter()
    {
        // Wraps round: with four sorters, 3 is followed by 0.
        GameSaveData.Instance.SelectedInventorySorter = (GameSaveData.Instance.SelectedInventorySorter + 1) % _sorters.Count;
        UpdateSorting();
    }

    /// <summary>Single comparisons: negative when the first card goes first.</summary>
    internal static class Sort
    {
        public static int EmptyFilter(EquipmentItemCard a, EquipmentItemCard b) => a.IsEmpty.CompareTo(b.IsEmpty);
        /// <summary>
        /// Goes by the item's id, character code by character code, not by a translated name.
        /// </summary>
        public static int ByName(EquipmentItemCard a, EquipmentItemCard b) => string.CompareOrdinal(a.ItemID, b.ItemID);
        /// <summary>
        /// Second minus first, so the higher goes first: rarity 5 against 2 gives -3.
        /// </summary>
        public static int ByRarity(EquipmentItemCard a, EquipmentItemCard b) => b.ItemRarity - a.ItemRarity;
        public static int ByLevel(EquipmentItemCard a, EquipmentItemCard b) => b.ItemLevel - a.ItemLevel;
        public static int ByType(EquipmentItemCard a, EquipmentItemCard b) => RankOf(a) - RankOf(b);
        public static int ByEquipped(EquipmentItemCard a, EquipmentItemCard b) => b.IsItemEquipped.CompareTo(a.IsItemEquipped);
        /// <summary>
        /// Puts the unavailable cards first, because they are the group that the hidden state
        /// places; Last then sends them to the end.
        /// </summary>
        public static int ByAvailability(EquipmentItemCard a, EquipmentItemCard b) => a.IsAvailable.CompareTo(b.IsAvailable);
        public static int ByLegacyState(EquipmentItemCard a, EquipmentItemCard b) => b.IsItemLegacy.CompareTo(a.IsItemLegacy);

        public static EquipmentItemType TypeOf(EquipmentItemCard card) => GameSettings.Instance.GetEquipmentType(card.ItemID);

        /// <summary>
        /// Types without a rank of their own share 100, so they follow the named ones and tie with
        /// each other.
        /// </summary>
        private static int RankOf(EquipmentItemCard card) => TypeOf(card) switch
        {
            EquipmentItemType.Weapon => 0,
            EquipmentItemType.Shield => 1,
            EquipmentItemType.Armor => 2,
            EquipmentItemType.Helmet => 3,
            EquipmentItemType.Cape => 4,
            EquipmentItemType.Artifact => 5,
            _ => 100,
        };
    }

    internal abstract class SorterBase(string titleKey, params Comparison<EquipmentItemCard>[] keys) : ISorter
    {
        public string GetTitleKey() => titleKey;

        /// <summary>
        /// Group rules come before the keys, and availability before the other two: with hidden set
        /// to Last, an unavailable card goes behind the available ones even if it is equipped and
        /// equipped is set to First.
        /// </summary>
        public void SortItems(List<EquipmentItemCard> items, SortingState equipped, SortingState hidden, SortingState legacy) =>
            SortBy(items,
                [Group(Sort.ByAvailability, hidden), Group(Sort.ByEquipped, equipped), Group(Sort.ByLegacyState, legacy),
                    .. keys]);

        /// <summary>The first rule that tells two cards apart decides. Empty cards go last, whatever the rules say.</summary>
        protected static void SortBy(List<EquipmentItemCard> items, Comparison<EquipmentItemCard>[] rules) => items.Sort((a, b) =>
            a.IsEmpty || b.IsEmpty ? Sort.EmptyFilter(a, b)
                : rules.Select(rule => rule(a, b)).FirstOrDefault(order => order != 0));

        /// <summary>
        /// For an unavailable card against an available one, ByAvailability gives -1; times Last,
        /// which is -1, that is 1, and the unavailable card goes behind.
        /// </summary>
        private static Comparison<EquipmentItemCard> Group(Comparison<EquipmentItemCard> rule, SortingState state) =>
            (a, b) => (int)state * rule(a, b);
    }

    /// <summary>
    /// Type comes before name, so names are in order only within a type.
    /// </summary>
    internal sealed class SorterByName() : SorterBase("sort_by_name_key", Sort.ByType, Sort.ByName, Sort.ByRarity, Sort.ByLevel);

    internal sealed class SorterByType() : SorterBase("sort_by_type_key", Sort.ByType, Sort.ByRarity, Sort.ByLevel);

    internal sealed class SorterByRarity() : SorterBase("sort_by_rarity_key", Sort.ByRarity, Sort.ByLevel, Sort.ByType);

    internal sealed class SorterByLevel() : SorterBase("sort_by_level_key", Sort.ByLevel, Sort.ByRarity, Sort.ByType);
}
