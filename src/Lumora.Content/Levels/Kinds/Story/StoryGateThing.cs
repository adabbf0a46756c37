namespace Lumora.Content;

/// <summary>The way on to the next scene of the story: a cave's mouth, a castle's door, or a bright ring on the path.</summary>
[Kind("story-gate")]
internal sealed record StoryGateThing : GateThing
{
    private const float RingSize = 2.6f;

    public required string To { get; init; }

    public StoryGateLook Look { get; init; } = StoryGateLook.Ring;

    public override void Build(Site site)
    {
        switch (Look)
        {
            case StoryGateLook.Arch:
                AddArch(site).Bars.SetActive(false);
                break;
            case StoryGateLook.Door:
                StoryModels.CastleGateway.Spawn(site.Object);
                site.Object.AddChild("PostR", new Vector3(2.15f, 0f, 0f)).Add(NavObstacle.Box(1.8f, 1.7f));
                site.Object.AddChild("PostL", new Vector3(-2.15f, 0f, 0f)).Add(NavObstacle.Box(1.8f, 1.7f));
                break;
        }

        var ringAt = Look == StoryGateLook.Ring ? 0f : 1.2f;
        var ring = site.Object.AddChild("Ring", new Vector3(0f, 0.1f, ringAt));
        Telegraphs.Decal(ring, Particles.Ring, Paint.White.SetA(0.85f), new Vector2(RingSize));
        Telegraphs.Decal(ring, Particles.Dot, Paint.Sky.SetA(0.3f), new Vector2(RingSize));
        // The whole ring lets him through, from a little past the rim where his body already covers it in the view, also
        // at its sides, where a hero who walks along a wall to a doorway meets it; in a doorway so does the way from it into
        // the door.
        var (from, to) = (Look == StoryGateLook.Ring ? -RingSize / 2f : -0.3f, ringAt + RingSize / 2f + 0.4f);
        AddGate(site, new CommonGate { _levelName = To }, doorstep: (from + to) / 2f, depth: to - from, width: RingSize + 0.8f);
    }
}
