namespace Lumora.Home;

/// <summary>One choice of the flag editor; the field that its part names holds it.</summary>
internal sealed record ZazududuButtonData
{
    public ZazududuFlagPartType FlagPartType { get; init; }
    public ZazududuColorType ColorType { get; init; }
    public ZazududuEmblemType EmblemType { get; init; } = ZazududuEmblemType.None;
    public ZazududuPatternType PatternType { get; init; } = ZazududuPatternType.None;
}
