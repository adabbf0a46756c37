/*
 * Holds five style choices of a flag; a key missing from the saved document leaves that property
 * at its initializer.
 */
using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>The design of an island's flag.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class FlagDataContainer
{
    [JsonProperty("_flagColorType")] public ZazududuColorType FlagColorType { get; set; } = ZazududuColorType.Green;
    [JsonProperty("_flagEmblemType")] public ZazududuEmblemType FlagEmblemType { get; set; } = ZazududuEmblemType.Emblem_0;
    [JsonProperty("_flagEmblemColorType")] public ZazududuColorType FlagEmblemColorType { get; set; } = ZazududuColorType.White;
    [JsonProperty("_flagPatternType")] public ZazududuPatternType FlagPatternType { get; set; } = ZazududuPatternType.Pattern1;
    [JsonProperty("_flagPatternColorType")] public ZazududuColorType FlagPatternColorType { get; set; } = ZazududuColorType.Red;

    /// <summary>
    /// MemberwiseClone copies all five values into a new object, so setting a property on the copy
    /// leaves this one unchanged.
    /// </summary>
    public FlagDataContainer Clone() => (FlagDataContainer)MemberwiseClone();
}
