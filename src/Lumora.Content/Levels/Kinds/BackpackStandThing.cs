namespace Lumora.Content;

/// <summary>The stand with the next backpack. It blocks a radius of 0.7 and works within 1.3.</summary>
[Kind("backpack-stand")]
internal sealed record BackpackStandThing : Thing
{
    public override void Build(Site site)
    {
        ShoreModels.BackpackStand.Spawn(site.Object).Add(NavObstacle.Cylinder(0.7f));
        var shown = site.Object.AddChild("Shown", Vector3.Up * 1.7f);
        PickupTemplates.Glow(shown, Paint.Yellow);

        // Leaning back, with its face to the camera.
        var holder = shown.AddChild("Bob")
            .Add(new ObjectLevitation { _amplitude = 0.1f, _speed = 3f }).SceneObject.AddChild("Holder");
        (holder.Transform.Rotation, holder.Transform.LocalScale) = (Quaternion.Euler(35f, 0f, 0f), new Vector3(1.7f));

        var reach = site.Object.AddChild("Reach", Vector3.Up);
        reach.Layer = ObjectLayer.PlayerTrigger;
        reach.Add(new SphereCollider { Radius = 1.3f, IsTrigger = true });
        reach.Add(new CharacterBackpackOffer { _root = shown, _backpack = BackpackTemplates.Wardrobe(holder) });
    }
}
