/*
 * Holds the flag parts, the default type for each layer and the types that count as premium. A
 * part is found by its type: the plain lookups give null when nothing matches, and the OrDefault
 * forms then try the configured default. One colour list serves the base, the emblem and the
 * pattern, so colours have three fallbacks that differ only in the default they use. Premium is a
 * separate check that the lookups do not apply.
 */
using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>The parts of an island's flag. The premium ones are unlocked by an ad.</summary>
internal sealed class ZazududuSettings
{
    [Serialized] internal ZazududuColorType _defaultZazududuColorType = ZazududuColorType.Green;
    [Serialized] internal ZazududuEmblemType _defaultZazududuEmblemeType = ZazududuEmblemType.Emblem_0;
    [Serialized] internal ZazududuColorType _defaultZazududuEmblemeColorType = ZazududuColorType.White;
    [Serialized] internal ZazududuPatternType _defaultZazududuPatternType = ZazududuPatternType.Pattern1;
    [Serialized] internal ZazududuColorType _defaultZazududuPatternColorType = ZazududuColorType.Red;
    /// <summary>
    /// JsonIgnore keeps this list and the next two out of Newtonsoft's JSON both ways, while the
    /// defaults and the premium lists can pass through it.
    /// </summary>
    [Serialized, JsonIgnore] internal List<ZazududuColor> _zazududuColors = [];
    [Serialized, JsonIgnore] internal List<ZazududuEmblem> _zazududuEmblems = [];
    [Serialized, JsonIgnore] internal List<ZazududuPattern> _zazududuPatterns = [];
    [Serialized] internal List<ZazududuColorType> _premiumZazududuColors = [];
    [Serialized] internal List<ZazududuEmblemType> _premiumZazududuEmblems = [];
    [Serialized] internal List<ZazududuPatternType> _premiumZazududuPatterns = [];

    internal ZazududuColorType DefaultZazududuColorType => _defaultZazududuColorType;
    internal ZazududuEmblemType DefaultZazududuEmblemType => _defaultZazududuEmblemeType;
    internal ZazududuColorType DefaultZazududuEmblemColorType => _defaultZazududuEmblemeColorType;
    internal ZazududuPatternType DefaultZazududuPatternType => _defaultZazududuPatternType;
    internal ZazududuColorType DefaultZazududuPatternColorType => _defaultZazududuPatternColorType;
    internal List<ZazududuColor> ZazududuColors => _zazududuColors;
    internal List<ZazududuEmblem> ZazududuEmblems => _zazududuEmblems;
    internal List<ZazududuPattern> ZazududuPatterns => _zazududuPatterns;

    /// <summary>
    /// Looks only at the premium list, so a type can be premium even when no part is listed for it.
    /// </summary>
    internal bool IsZazududuColorPremium(ZazududuColorType type) => _premiumZazududuColors.Contains(type);
    internal bool IsZazududuEmblemPremium(ZazududuEmblemType type) => _premiumZazududuEmblems.Contains(type);
    internal bool IsZazududuPatternPremium(ZazududuPatternType type) => _premiumZazududuPatterns.Contains(type);

    internal ZazududuColor? GetZazududuColor(ZazududuColorType type) => _zazududuColors.FindBy(type, part => part._type);
    internal ZazududuEmblem? GetZazududuEmblem(ZazududuEmblemType type) => _zazududuEmblems.FindBy(type, part => part._type);
    internal ZazududuPattern? GetZazududuPattern(ZazududuPatternType type) => _zazududuPatterns.FindBy(type, part => part._type);

    /// <summary>
    /// Can still be null: with the default left at Green, a missing type leads to a search for
    /// Green, and without a Green entry there is nothing to return.
    /// </summary>
    internal ZazududuColor? GetZazududuColorOrDefault(ZazududuColorType type) =>
        GetZazududuColor(type) ?? GetZazududuColor(_defaultZazududuColorType);

    /// <summary>
    /// Uses the emblem's own default colour, so a missing type need not make the emblem the same
    /// colour as the base.
    /// </summary>
    internal ZazududuColor? GetZazududuColorOrEmblemDefault(ZazududuColorType type) =>
        GetZazududuColor(type) ?? GetZazududuColor(_defaultZazududuEmblemeColorType);

    internal ZazududuColor? GetZazududuColorOrPatternDefault(ZazududuColorType type) =>
        GetZazududuColor(type) ?? GetZazududuColor(_defaultZazududuPatternColorType);

    internal ZazududuEmblem? GetZazududuEmblemOrDefault(ZazududuEmblemType type) =>
        GetZazududuEmblem(type) ?? GetZazududuEmblem(_defaultZazududuEmblemeType);

    internal ZazududuPattern? GetZazududuPatternOrDefault(ZazududuPatternType type) =>
        GetZazududuPattern(type) ?? GetZazududuPattern(_defaultZazududuPatternType);
}
