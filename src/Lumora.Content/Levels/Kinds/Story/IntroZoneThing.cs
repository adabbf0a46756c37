namespace Lumora.Content;

/// <summary>An area of the story whose reaching is reported, to see how far players get.</summary>
[Kind("intro-zone")]
internal sealed record IntroZoneThing : Thing
{
    public required PlayerEnterZoneEventType Zone { get; init; }
    public required Rect Area { get; init; }

    public override void Build(Site site) =>
        StoryCast.Area(site, "Zone", Area).Add(new TrackPlayerEnterEventTrigger { _zoneEventType = Zone });
}
