namespace DadidTools;

/// <summary>A key together with the text to show while localization is inactive.</summary>
internal record struct LocalizedStringValue(string Key, string? InactiveServiceText = null);
