namespace Lumora.Content;

/// <summary>
/// A pad that carries the hero to another: to its partner when the level has two, else to the one he picks on the teleport
/// screen. "target" makes it the far end of a pair; with "pay" it is for sale, and shows the far end once bought.
/// </summary>
[Kind("teleport")]
internal sealed record TeleportThing : Thing
{
    public bool Target { get; init; }

    /// <summary>The pad's price is paid here; its id is the product.</summary>
    public Spot? Pay { get; init; }

    public override void Build(Site site)
    {
        VoyageModels.TeleportPad.Spawn(site.Object);
        var trigger = site.Object.AddChild("Pad");
        trigger.Layer = ObjectLayer.PlayerTrigger;
        trigger.Add(new SphereCollider { Radius = 0.9f, Center = Vector3.Up * 0.5f, IsTrigger = true });
        var pad = trigger.Add(new Teleport
        {
            _id = Id ?? site.SaveKey,
            _isTarget = Target,
            _vfx = Effects.Stars.Spawn(site.Object, Vector3.Up * 0.6f, scale: 1.4f),
        });
        if (Pay is not { } spot)
            return;

        var id = Sale.IdOf(this);
        var point = PurchasePoint.Create(site.Object, id, spot.Point, Position + Vector3.Up * 2f);
        point.ReachTowardsCamera(PurchasePoint.StepShort);
        var sale = Sale.Offer(site, point, id, ResourceIndicatorType.Unlock, CustomVfxType.FxCellUnlockPuff);
        pad._resourceReceiver = (LimitedResourceReceiver)sale.Receiver!;
    }
}
