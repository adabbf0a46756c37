/*
 * Entry list behind IntDropdown; an entry without text gets invariant-culture digits.
 */
namespace Zuzori;

internal sealed class IntDropdownItemsCollection : DropdownItemsCollection<int>;
