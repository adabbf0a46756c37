namespace Lumora.Home;

/// <summary>The patterns of a flag. Saved games hold both the numbers and the names, so the doubled values stay.</summary>
internal enum ZazududuPatternType
{
    None = -1,
    Pattern1 = 0,
    Pattern2 = 1,
    Pattern3 = 2,
    Pattern4 = 3,
    Pattern5 = 4,
    Pattern6 = 5,
    Pattern7 = 6,
    Pattern8 = 7,
    Pattern9 = 8,
    Pattern10 = Pattern1,
    Count = Pattern2,
}
