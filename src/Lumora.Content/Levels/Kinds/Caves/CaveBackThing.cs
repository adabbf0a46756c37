namespace Lumora.Content;

/// <summary>The way back to the island from a cave that is not yet beaten.</summary>
[Kind("cave-back")]
internal sealed record CaveBackThing : GateThing
{
    public override void Build(Site site)
    {
        AddArch(site).Bars.SetActive(false);
        AddArchGate(site, new CaveGate());
    }
}
