namespace DadidTools;

/// <summary>How a number widget shortens its value.</summary>
internal enum NumberFormatterType { None, Custom, AANotation, SI }
