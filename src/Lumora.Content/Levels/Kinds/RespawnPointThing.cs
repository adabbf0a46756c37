namespace Lumora.Content;

/// <summary>Safe ground for a hero who is revived after a fall.</summary>
[Kind("respawn-point")]
internal sealed record RespawnPointThing : Thing
{
    public override void Build(Site site) => site.Object.Add(new PlayerCharacterRespawnPoint());
}
