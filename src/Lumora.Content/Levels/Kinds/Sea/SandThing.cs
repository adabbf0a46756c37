namespace Lumora.Content;

/// <summary>Where the boat can land: a part of some land or pier, which reaches to its edge.</summary>
[Kind("sand")]
internal sealed record SandThing : AreaThing
{
    public override void Build(Site site)
    {
        site.Object.Layer = ObjectLayer.Sand;
        var box = site.Object.Add(new BoxCollider { Size = Rect.Size.ToXZ(1f), Center = Vector3.Up * 0.5f, IsTrigger = true });
        site.Object.Add(new Sand { _collider = box });
    }
}
