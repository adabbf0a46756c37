namespace DadidTools;

/// <summary>The letter case that a localized text is brought into.</summary>
internal enum StringCaseOverriding { Disabled, ToLower, ToUpper, ToTitle }
