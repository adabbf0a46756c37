using System.Globalization;

namespace DadidTools;

/// <summary>A provider's answer: a text and the culture it is written in.</summary>
internal readonly record struct LocalizedStringResult(string Value, CultureInfo Culture);
