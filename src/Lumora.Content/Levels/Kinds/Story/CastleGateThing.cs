namespace Lumora.Content;

/// <summary>
/// A doorway of the castle. Of its two, the first passed leads into the room and the other, after that, out the back;
/// so each needs its own id.
/// </summary>
[Kind("castle-gate")]
internal sealed record CastleGateThing : GateThing
{
    public override void Build(Site site)
    {
        StoryModels.CastleGateway.Spawn(site.Object);
        site.Object.AddChild("PostR", new Vector3(2.15f, 0f, 0f)).Add(NavObstacle.Box(1.8f, 1.7f));
        site.Object.AddChild("PostL", new Vector3(-2.15f, 0f, 0f)).Add(NavObstacle.Box(1.8f, 1.7f));
        var hint = site.Object.AddChild("Hint", new Vector3(0f, 0.1f, 1.6f));
        Telegraphs.Decal(hint, Particles.Ring, Paint.Yellow.SetA(0.9f), new Vector2(2.2f));
        Telegraphs.Decal(hint, Particles.Dot, Paint.Yellow.SetA(0.35f), new Vector2(2.2f));
        AddGate(site, new IntroCastleGate { _id = Id ?? throw Error("a castle gate needs an id."), _hint = hint }, doorstep: 0.2f);
    }
}
