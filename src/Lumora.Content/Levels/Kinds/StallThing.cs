namespace Lumora.Content;

/// <summary>A place with a pad in front, on which a screen opens.</summary>
internal abstract record StallThing : Thing
{
    private const float PadRadius = 0.85f;

    /// <summary>How far past the stall's own ground a hero who walks up to it is still served.</summary>
    private const float Reach = 0.15f;

    /// <summary>
    /// How much further than its round a stall's ring serves a hero who comes from the camera's side: seen from above, his body
    /// covers the ring a step before his feet reach it, and there the player lets go.
    /// </summary>
    private const float TowardsCamera = 0.6f;

    /// <summary>How much further than its round a ring without a stall serves a hero who comes from the camera's side.</summary>
    private const float RingTowardsCamera = 0.2f;

    private const float MiddleRadius = 0.3f;

    /// <summary>As high as a stall's counter and what lies on it, such as the workbench's tools.</summary>
    private const float StallHeight = 1.5f;

    /// <summary>
    /// Returns the object for the trigger's component. With the stall's ground, the trigger takes that in too: a hero who comes
    /// at the stall from behind or from the side is served where he stops, with no walk round to the pad.
    /// </summary>
    protected static SceneObject AddPad(Site site, float distance, Vector2? stall = null)
    {
        var pad = SiteModels.TradePad.Spawn(site.Object, Vector3.Forward * distance, yaw: 180f);
        pad.Layer = ObjectLayer.PlayerTrigger;
        if (stall is not { } size)
        {
            pad.Add(Ring());
            return pad;
        }

        // The pad is turned to face the stall, so the stall lies along its z.
        var (near, far) = (-PadRadius, distance + size.Y / 2f + Reach);
        pad.Add(new BoxCollider
        {
            Size = new Vector3(MathF.Max(size.X + 2f * Reach, 2f * PadRadius), 1.2f, far - near),
            Center = new Vector3(0f, 0.5f, (near + far) / 2f),
            IsTrigger = true,
        });
        pad.Add(KeptInView.Ground(SiteModels.TradePad.Bounds.Size));
        pad.Add(new FramedStation
        {
            _box = new Bounds(new Vector3(0f, StallHeight / 2f, (near + far) / 2f),
                new Vector3(MathF.Max(size.X, 2f * PadRadius), StallHeight, far - near)),
        });
        return pad;
    }

    /// <inheritdoc cref="AddPad"/>
    protected static SceneObject AddStall(Site site, Model model)
    {
        var size = new Vector2(3f, 2.2f);
        model.SpawnMerged(site.Object).Add(NavObstacle.Box(size.X, size.Y));
        return AddPad(site, 2.2f, size);
    }

    /// <summary>
    /// Puts the trigger of a screen that only walking opens on the pad, and where the pad takes in the stall's ground, a second
    /// one on the ring alone: a player who closed the screen beside the stall and steps onto the ring to have it back is served
    /// again, as if he had walked in. The ring is an object of its own, since each collider's coming and going reaches every
    /// point on its object: stepping off the ring onto the ground beside it must not stop a stall that buys while he stands there.
    /// The factory is told which trigger it makes: true for the ring's.
    /// </summary>
    protected static void AddScreen(SceneObject pad, Func<bool, Component> trigger)
    {
        pad.Add(trigger(false));
        if (pad.Get<BoxCollider>() is null)
            return;

        // Only the ring reaches out towards the camera, which is the pad's -z: the stall's ground beside it stays as wide as the
        // stall, so that one who walks past its front corners is not stopped by its screen.
        var ring = pad.AddChild("Ring");
        ring.Layer = ObjectLayer.PlayerTrigger;
        ring.Add(new BoxCollider
        {
            Size = new Vector3(2f * PadRadius, 1.2f, 2f * PadRadius + TowardsCamera),
            Center = new Vector3(0f, 0.5f, -TowardsCamera / 2f),
            IsTrigger = true,
        });
        ring.Add(trigger(true));
    }

    /// <summary>
    /// A trigger on the middle of a pad without a stall, whose ring opens the screen as soon as the hero touches its edge: one
    /// who closed the screen there and steps onto the arrow to have it back is served again, as if he had walked in. It only
    /// reaches the hero well inside the drawn ring, so that one who closed the screen on the arrow itself must step off first.
    /// </summary>
    protected static void AddMiddle(SceneObject pad, Component trigger)
    {
        var middle = pad.AddChild("Middle");
        middle.Layer = ObjectLayer.PlayerTrigger;
        middle.Add(new SphereCollider { Radius = MiddleRadius, Center = Vector3.Up * 0.5f, IsTrigger = true });
        middle.Add(trigger);
    }

    /// <summary>
    /// A ball about the ring that reaches further on the camera's side, the pad's -z: a hero who walks up to a portal or a
    /// station stops where his body covers the ring, which is before his feet are on it. It reaches less far than a stall's
    /// ring, since the hero who comes back from an arena stands 1.6 units before the portal's ring and must stay off it.
    /// </summary>
    private static SphereCollider Ring() => new()
    {
        Radius = PadRadius + RingTowardsCamera / 2f,
        Center = new Vector3(0f, 0.5f, -RingTowardsCamera / 2f),
        IsTrigger = true,
    };
}
