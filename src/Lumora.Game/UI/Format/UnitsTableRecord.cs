namespace DadidTools;

/// <summary>A unit's size and its symbol.</summary>
internal readonly record struct UnitsTableRecord(double DecimalMultiplier, string Symbol);
