namespace Zuzori;

/// <summary>A dropdown of whole numbers that its caller lists.</summary>
internal sealed class IntDropdown : DropdownBase<IntDropdown, IntDropdownItemsCollection, int>;
