namespace DadidTools;

/// <summary>The base of the modules that deal in a currency.</summary>
internal abstract class CurrencyDadidButtonModule : DadidButtonModule;
