namespace Zuzori;

/// <summary>A dropdown of texts that its caller lists; with nothing chosen its value is absent.</summary>
internal sealed class StringDropdown : DropdownBase<StringDropdown, StringDropdownItemsCollection, string?>;
