namespace Lumora.Content;

/// <summary>A spring that heals the hero once. It blocks a radius of 1.2 and works within 2.6.</summary>
[Kind("healing-spring")]
internal sealed record HealingSpringThing : Thing
{
    public override void Build(Site site)
    {
        var water = HealingModels.HealingSpring.Spawn(site.Object).Part("Water").SceneObject;
        site.Object.Add(NavObstacle.Cylinder(1.2f));

        // The water is the idle effect, so that a spent spring stands dry.
        PickupTemplates.Glow(water, Paint.Teal.Lighter(0.4f)).Transform.Position = site.Object.Transform.Position
            + Vector3.Up * 1.6f;

        var sign = Ui.Layers(140f, 140f, Ui.ReviveDial(out var timer, Glyphs.Heart, 140f))
            .With(new Canvas { Space = CanvasSpace.World }).With(new HudClearance());
        sign.SetParent(site.Object.Transform);
        sign.SceneObject.SetLayerRecursively(ObjectLayer.Default);
        sign.SetPositionAndRotation(site.Object.Transform.Position + Vector3.Up * 4f, Quaternion.Euler(CameraRig.Pitch, 0f, 0f));
        sign.LocalScale = new Vector3(0.011f);

        var reach = site.Object.AddChild("Reach");
        reach.Layer = ObjectLayer.PlayerTrigger;
        reach.Add(new SphereCollider { Radius = 2.6f, IsTrigger = true });
        reach.Add(new HealingFountain
        {
            _targetMask = DamageSource.Player,
            _idleVfx = water.Add(new Vfx()),
            _activationVfx = Effects.Heal.Spawn(site.Object, Vector3.Up * 0.5f, scale: 1.6f),
            _timer = timer,
        });
    }
}
