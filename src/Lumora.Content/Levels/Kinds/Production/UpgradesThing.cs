/*
 * Spawns a workbench that blocks walkers and plays a looping clip from the moment it is enabled,
 * and puts the upgrade screen's trigger on its pad.
 */
namespace Lumora.Content;

/// <summary>The workbench, at which the upgrade screen opens.</summary>
[Kind("upgrades")]
internal sealed record UpgradesThing : StallThing
{
    private static readonly AnimationClip Beckoning = new AnimationClip("Beckoning", 1.4f, loop: true).Bob("Arrow", 0.25f);

    public override void Build(Site site)
    {
        // One size feeds both obstacle and pad, so they change together.
        var (bench, size) = (WorksModels.Workbench.Spawn(site.Object), new Vector2(3f, 2.2f));
        bench.Add(NavObstacle.Box(size.X, size.Y));
        bench.Add(new ClipPlayer { Clip = Beckoning, PlayOnEnable = true });
        AddScreen(AddPad(site, 2.2f, size), _ => new UpgradeScreenTrigger());
    }
}
