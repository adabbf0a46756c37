namespace Lumora.Content;

/// <summary>Sells one upgrade in front of whatever stands at the same place. Factories and mines bring their own.</summary>
[Kind("upgrade-station")]
internal sealed record UpgradeStationThing : Thing
{
    public required UpgradeType Upgrade { get; init; }

    /// <summary>Of its button.</summary>
    public float Height { get; init; } = 3.4f;

    public override void Build(Site site) => new WorksYard(site).Station(Upgrade, force: true, Height);
}
