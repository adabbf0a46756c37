/*
 * Entry list behind StringDropdown; null can be listed but not found by value.
 */
namespace Zuzori;

internal sealed class StringDropdownItemsCollection : DropdownItemsCollection<string?>;
