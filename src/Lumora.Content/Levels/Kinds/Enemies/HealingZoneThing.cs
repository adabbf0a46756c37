/*
 * Rings the spot with stones, hangs a glowing heart over it and lays a trigger that hands the
 * heart to the zone as its state.
 */
namespace Lumora.Content;

/// <summary>A heart over a ring of stones, which fills the hero's health once.</summary>
[Kind("healing-zone")]
internal sealed record HealingZoneThing : Thing
{
    private const float Radius = 1.2f;

    public override void Build(Site site)
    {
        site.DressPlaced(() => Blob(Paint.Stone, 0.2f, coarse: true).Ring(9, Radius));
        var state = site.Object.AddChild("State", Vector3.Up * 1.2f);
        SymbolModels.HeartSymbol.Spawn(state, yaw: 0f);
        state.Add(new Billboard());
        PickupTemplates.Glow(state, Paint.Pink);
        var reach = site.Object.AddChild("Reach");
        reach.Layer = ObjectLayer.PlayerTrigger;
        // The same radius as the ring's, so the stones show how far the healing reaches.
        reach.Add(new SphereCollider { Radius = Radius, IsTrigger = true });
        reach.Add(new HealthRestoreZone { _state = state });
    }
}
