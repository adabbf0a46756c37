using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The hero's home on the island: for sale like a building, entered by its door, its level over the roof.</summary>
[Kind("home")]
internal sealed record HomeThing : Thing
{
    private const float DoorMatSize = 1.7f;

    public override void Build(Site site)
    {
        new BuildingThing { Kind = "building", Id = Sale.IdOf(this), At = At, Yaw = Yaw, Source = Source }.Build(site);
        var receiver = (LimitedResourceReceiver)site.Object.Require<UnlockableByResource>()._resourceReceiver!;
        HomeModels.Cottage.Spawn(site.Inside);
        site.Inside.AddChild("Walls", Vector3.Back * 0.3f).Add(NavObstacle.Box(4.6f, 3.4f));

        // The porch's posts make an alcove, which only someone who goes for the door walks into.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            site.Inside.AddChild("Porch side", new Vector3(side * 1.2f, 0f, 2.15f)).Add(NavObstacle.Box(0.3f, 1.2f));
        var door = HomeDoorTemplates.Door(site.Inside, HomeDoorType.HomeEntering, new Vector3(0f, 0f, 1.75f), reach: 0.85f);
        // A bright mat between the posts marks the ground the door lets him in from, and a house sign over the porch's roof,
        // which hides the mat from above, shows from afar where the way in is, whichever way the house looks.
        var mat = site.Inside.AddChild("Door mat", new Vector3(0f, 0.1f, 2.1f));
        Telegraphs.Decal(mat, Particles.Ring, Paint.White.SetA(0.9f), new Vector2(DoorMatSize));
        Telegraphs.Decal(mat, Particles.Dot, Paint.Sky.SetA(0.35f), new Vector2(DoorMatSize));
        CavesContent.Sign(mat, 3.3f, Pill(Icon(Glyphs.Home, 120f)).Sized(200f, 150f), sized: false).Name = "Door sign";
        // One who comes along the wall at a slant stops in the corner of a post and the wall, a step from the door, and is
        // let in there too; one who rounds the porch passes wide of it.
        var trigger = door._trigger.SceneObject;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var corner = site.Inside.Transform.TransformPoint(new Vector3(side * 1.55f, 1f, 1.6f));
            trigger.Add(new BoxCollider
            {
                Size = new Vector3(0.4f, 2f, 0.4f),
                Center = trigger.Transform.InverseTransformPoint(corner),
                IsTrigger = true,
            });
        }

        var label = Pill(Text(out var level, "LV 1", TextStyle.Title).Sized(220f, 90f)).Sized(260f, 110f);
        CavesContent.Sign(site.Inside, 5.6f, label);
        site.Object.Add(new HomeBuilding { _resourceReceiver = receiver, _homeDoor = door, _levelLabel = level });
        site.Object.Add(new UseHomeHandler { _useHomeHandlerBase = site.Object });
    }
}
