namespace Lumora.Content;

/// <summary>A part of an island. Of the places that belong to it, one of each kind is filled at a time.</summary>
[Kind("zone")]
internal sealed record ZoneThing : Thing
{
    internal override float DefaultYaw => 0f;

    public override void Build(Site site) =>
        site.Object.Add(new Zone { _enityId = site.Object.Add(new EntityId { _id = site.SaveKey }) });
}
