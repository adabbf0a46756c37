namespace Lumora.Content;

/// <summary>A tentacle that rises out of the water whenever it comes into view, such as with what it is nested in.</summary>
[Kind("tentacle")]
internal sealed record TentacleThing : Thing
{
    internal override Vector3 Position => At.Point with { Y = Sea.Level + 0.1f };

    public override void Build(Site site)
    {
        var model = VoyageModels.Tentacle.Spawn(site.Object);
        var animator = model.Add(new Animator { Graph = VoyageClips.Tentacle });
        model.Add(new Tentacle { _animator = animator });
    }
}
