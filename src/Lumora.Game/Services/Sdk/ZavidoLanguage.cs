namespace Lumora.Services;

/// <summary>The languages that the publisher keeps texts in.</summary>
internal enum ZavidoLanguage
{
    Unknown,
    English,
    Russian,
    Ukrainian,
    German,
    French,
    Spanish,
    Italian,
    Portuguese,
    Japanese,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Korean,
    Hindi,
    Arabic,
}
