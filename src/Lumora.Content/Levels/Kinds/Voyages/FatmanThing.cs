namespace Lumora.Content;

/// <summary>
/// The greedy Fatman across a way. He eats what is paid at his pad, and once his price is met he walks off and what is
/// nested here appears. His id is the product.
/// </summary>
[Kind("fatman")]
internal sealed record FatmanThing : Thing
{
    private const float TalkRadius = 1.5f;

    /// <summary>The pad's place, if not in front of him.</summary>
    public Spot? Pay { get; init; }

    /// <summary>How wide a way he blocks.</summary>
    public float Width { get; init; } = 3f;

    /// <summary>
    /// The id of the words that a hero who comes up to him hears once, a little before his pad. They go with him, so that
    /// nobody speaks of a giant who has left.
    /// </summary>
    public string? Talk { get; init; }

    public override void Build(Site site)
    {
        var id = Sale.IdOf(this);
        // Close enough to his belly that a hero who walks up against him stands on it.
        var pad = Pay?.Point ?? site.Object.Transform.TransformPoint(Vector3.Forward * 2f);
        // What he eats flies into his belly, but his price hangs by his shoulder: over his hat, it would lie under the task
        // card for a hero who walks up the road towards him, and give way to it just when he is meant to read it.
        var point = PurchasePoint.Create(site.Object, id, pad, Position + Vector3.Up * 4.4f);
        // One who walks up the road towards him stops where his body covers the pad, his feet a step short of it.
        point.ReachTowardsCamera(PurchasePoint.StepShort);
        // On the screen's right, whichever way he faces, since the task card holds the upper left.
        point.Price.Transform.Position = point.Lock.Transform.Position = Position + new Vector3(2.3f, 2f, 0f);
        var sale = Sale.Offer(site, point, id, ResourceIndicatorType.Unlock, CustomVfxType.FxStars);
        var receiver = (LimitedResourceReceiver)sale.Receiver!;

        var body = EnemyModels.Fatman.Spawn(site.Object.AddChild("Fatman"));
        var animator = body.Require<Animator>();
        animator.Graph = VoyageClips.Fatman;
        body.Add(NavObstacle.Box(Width, 1.6f));
        if (Talk is not null)
            TalkThing.AddSpot(body, Talk, pad + (pad - Position).Flat.Normalized * 1.8f, TalkRadius);
        site.Object.Add(new FatmanBoss { _receiver = receiver, _animator = animator });
    }
}
