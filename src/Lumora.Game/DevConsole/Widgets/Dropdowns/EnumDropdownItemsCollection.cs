/*
 * Entry list behind EnumDropdown; an entry without text takes its value's ToString.
 */
namespace Zuzori;

internal sealed class EnumDropdownItemsCollection<T> : DropdownItemsCollection<T> where T : struct, Enum;
