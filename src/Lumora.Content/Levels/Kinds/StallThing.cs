namespace Lumora.Content;

/// <summary>A place with a pad in front, on which a screen opens.</summary>
internal abstract record StallThing : Thing
{
    private const float PadRadius = 0.85f;

    /// <summary>How far past the stall's own ground a hero who walks up to it is still served.</summary>
    private const float Reach = 0.15f;

    /// <summary>
    /// Returns the object for the trigger's component. With the stall's ground, the trigger takes that in too: a hero who comes
    /// at the stall from behind or from the side is served where he stops, with no walk round to the pad.
    /// </summary>
    /// <param name="reopensOnRing">
    /// For a screen that only walking opens: the ring keeps a trigger of its own within the stall's, so that a player who
    /// closed the screen beside the stall and steps onto the ring to have it back is served again, as if he had walked in.
    /// </param>
    protected static SceneObject AddPad(Site site, float distance, Vector2? stall = null, bool reopensOnRing = false)
    {
        var pad = SiteModels.TradePad.Spawn(site.Object, Vector3.Forward * distance, yaw: 180f);
        pad.Layer = ObjectLayer.PlayerTrigger;
        if (stall is null || reopensOnRing)
            pad.Add(new SphereCollider { Radius = PadRadius, Center = Vector3.Up * 0.5f, IsTrigger = true });
        if (stall is not { } size)
            return pad;

        // The pad is turned to face the stall, so the stall lies along its z.
        var (near, far) = (-PadRadius, distance + size.Y / 2f + Reach);
        pad.Add(new BoxCollider
        {
            Size = new Vector3(MathF.Max(size.X + 2f * Reach, 2f * PadRadius), 1.2f, far - near),
            Center = new Vector3(0f, 0.5f, (near + far) / 2f),
            IsTrigger = true,
        });
        return pad;
    }

    /// <inheritdoc cref="AddPad"/>
    protected static SceneObject AddStall(Site site, Model model, bool reopensOnRing = false)
    {
        var size = new Vector2(3f, 2.2f);
        model.SpawnMerged(site.Object).Add(NavObstacle.Box(size.X, size.Y));
        return AddPad(site, 2.2f, size, reopensOnRing);
    }
}
