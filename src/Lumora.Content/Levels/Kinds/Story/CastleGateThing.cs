namespace Lumora.Content;

/// <summary>
/// A doorway of the castle. Of its two, the first passed leads into the room and the other, after that, out the back;
/// so each needs its own id. The glowing ring before it is where it lets him through.
/// </summary>
[Kind("castle-gate")]
internal sealed record CastleGateThing : GateThing
{
    private const float RingAt = 1.6f;
    private const float RingSize = 2.2f;

    public override void Build(Site site)
    {
        StoryModels.CastleGateway.Spawn(site.Object);
        site.Object.AddChild("PostR", new Vector3(2.15f, 0f, 0f)).Add(NavObstacle.Box(1.8f, 1.7f));
        site.Object.AddChild("PostL", new Vector3(-2.15f, 0f, 0f)).Add(NavObstacle.Box(1.8f, 1.7f));
        var hint = site.Object.AddChild("Hint", new Vector3(0f, 0.1f, RingAt));
        Telegraphs.Decal(hint, Particles.Ring, Paint.Yellow.SetA(0.9f), new Vector2(RingSize));
        Telegraphs.Decal(hint, Particles.Dot, Paint.Yellow.SetA(0.35f), new Vector2(RingSize));
        // From the mouth of the gateway out a little past the ring's rim, where his body already covers it in the view, and
        // as far past its sides.
        var (from, to) = (-0.3f, RingAt + RingSize / 2f + 0.4f);
        AddGate(site, new IntroCastleGate { _id = Id ?? throw Error("a castle gate needs an id."), _hint = hint },
            doorstep: (from + to) / 2f, depth: to - from, width: RingSize + 0.8f);
    }
}
