namespace Zuzori;

/// <summary>A dropdown of an enumeration's values; left empty, it fills itself with all of them when first needed.</summary>
internal sealed class EnumDropdown<T> : DropdownBase<EnumDropdown<T>, EnumDropdownItemsCollection<T>, T>, IConsoleOpeningHandler
    where T : struct, Enum
{
    /// <summary>Every declared value, by its unsigned size, each named as declared; those already there come again.</summary>
    public EnumDropdown<T> AddAllEnumItems() => AddItems(Enum.GetValues<T>());

    public EnumDropdown<T> RemoveItem(T value) => Self(() => Items.Remove(value));

    public EnumDropdown<T> RemoveItems(T[] values) => Self(() =>
    {
        foreach (var value in values)
            Items.Remove(value);
    });

    public EnumDropdown<T> RemoveAllItems() => Self(Items.Clear);

    public void OnConsoleOpening()
    {
        if (Items.Count == 0)
            FillItems();
    }

    /// <summary>An enumeration without values stays empty, with nothing chosen.</summary>
    protected override void FillItems()
    {
        AddAllEnumItems();
        if (Items.Count > 0)
            SelectedItemIndex = 0;
    }
}
