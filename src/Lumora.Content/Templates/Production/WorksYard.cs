using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The pads, stores and signs in front of a workshop. Places are the site's own, with z towards the visitor.</summary>
internal sealed class WorksYard(Site site)
{
    private const float SignScale = 0.0105f;
    private const int PileSize = 8;
    private const float PileHalfSize = 0.45f;

    /// <summary>As high as a pile's count over it reaches.</summary>
    private const float CountTop = 2.3f;

    /// <summary>
    /// How far behind a pile's ground its pad still serves a hero: a loaded pile closes the ground back to the wall of its
    /// works, and one who came down the works' side stopped against its back under the eaves, where a short step towards
    /// the camera only pressed him against it, and handed nothing in.
    /// </summary>
    private const float BehindPile = 0.25f;

    /// <summary>As high as a pad's ring stands off the ground.</summary>
    private const float PadHeight = 0.2f;

    /// <summary>
    /// How much further than its ring a pad serves a hero on the camera's side: as far as his body, head and all, hides it.
    /// </summary>
    private const float TowardsCamera = 1.1f;

    /// <summary>How far from a pad's middle towards the camera it serves a hero who walks: his body over its rim.</summary>
    private const float WalkingReach = 1.5f;

    /// <summary>Its key in the saved game is the site's, with the name added.</summary>
    public ResourceStorage Storage(string name) => StorageOf($"{site.SaveKey}/{name}", name);

    public ResourceStorage StorageOf(string id, string name)
    {
        var holder = site.Object.AddChild(name);
        return holder.Add(
            new ResourceStorage { _enityId = holder.Add(new EntityId { _id = id }), _placementId = site.Thing.Kind });
    }

    /// <summary>Returns the object for the trigger's components. The site must stand where it will stay.</summary>
    public SceneObject Pad(Model look, float x, float z)
    {
        var pad = look.Spawn(site.Object, new Vector3(x, 0f, z), yaw: 180f);
        pad.Layer = ObjectLayer.PlayerTrigger;

        // As wide as the ring that its model draws, rim and all, so that a hero whose body covers the rim is served, also one
        // who stands between two pads, and as deep, a little more for the rim seen from the camera. On the camera's side it
        // reaches as far as his body still covers some of the ring, which is where a player who walks up from there lets go:
        // served only under his feet, he stood on the ring as the player saw it, with a bag full of logs, and none went in.
        // There it serves him once he stops, or one who walks past on the path in front of the yard, with goods he carries
        // for land, would hand them in.
        var trigger = pad.Add(new BoxCollider
        {
            Size = new Vector3(look.Bounds.Size.X, 1.2f, 2.1f),
            Center = new Vector3(0f, 0.5f, 0f),
            IsTrigger = true,
        });
        var towardsCamera = pad.Transform.InverseTransformDirection(Vector3.Back) with { Y = 0f };
        trigger.Size += Vector3.Abs(towardsCamera) * TowardsCamera;
        trigger.Center += towardsCamera * (TowardsCamera / 2f);
        site.AfterNested(() => pad.GetAll<ResourceCollectorTrigger>().ForEach(point => point._walkingReach = WalkingReach));
        pad.Add(KeptInView.Ground(look.Bounds.Size));
        pad.Add(new FramedStation
        {
            _box = new Bounds(Vector3.Up * (PadHeight / 2f), look.Bounds.Size with { Y = PadHeight }),
        });
        return pad;
    }

    /// <summary>
    /// A pallet that piles up with the storage, under its count. Returns where resources fly to and from. With a
    /// <paramref name="wall"/>, the z where a wall behind it ends, a loaded pile closes the ground back to that wall. With
    /// the <paramref name="pad"/> that serves it, the pad's trigger takes in the pallet's ground too: a player sees the pile
    /// and its pad as one place, and one who stood at the crate of planks beside the ring was handed nothing.
    /// </summary>
    public Transform Pile(ResourceStorage storage, ResourceType type, float x, float z, bool showsLimit = true,
        float? wall = null, SceneObject? pad = null)
    {
        // About as wide as the pile looks, so that nobody walks into it; the bare pallet lets him over. One who stood behind
        // it as it filled would be left in a gap just his width, where no step towards the camera goes anywhere: the
        // pile closes the gap, and so pushes him out to its side.
        var pallet = WorksModels.Pallet.Spawn(site.Object, new Vector3(x, 0f, z));
        var (back, front) = (MathF.Min(z - PileHalfSize, wall ?? z), z + PileHalfSize);
        var obstacle = pallet.Add(NavObstacle.Box(2f * PileHalfSize, front - back));
        obstacle.Center += Vector3.Forward * ((back + front) / 2f - z);
        pallet.Add(new PileObstacle { _resourceStorage = storage, _resourceType = type, _obstacle = obstacle });
        pallet.Add(new ResourceStorageDiscreteFillView
        {
            _resourceStorage = storage,
            _resourceType = type,
            _views = [.. Enumerable.Range(0, PileSize).Select(Unit)],
            _swapWithBounce = true,
        });

        var plate = Layers(220f, 76f,
            Slab(Theme.Plate, 34f).Fill(new Insets(20f, 0f, 4f, 4f)),
            Text(out var count, "0", TextStyle.Bold with { Size = 46f }).Fill(new Insets(78f, 12f, 6f, 8f)),
            Icon(out var icon, null, 84f).On(Alignment.MiddleLeft, 36f));
        plate.Add(new ResourceCounter
        {
            _type = showsLimit ? ResourceIndicatorType.Comparable : default,
            _resourceType = type,
            _enityId = storage.EntityId,
            _icon = icon,
            _counter = count,
        });
        Sign(plate, new Vector3(x, 1.9f, z - 0.3f));
        var pose = pallet.AddChild("Pose", Vector3.Down * 0.4f).Transform;
        if (pad is not null)
            TakeIn(pad, pose, site.Object.Transform.TransformPoint(new Vector3(x, 0f, back - BehindPile)));
        return pose;

        SceneObject Unit(int i)
        {
            var unit =
                pallet.AddChild("Unit", new Vector3(i % 2 * 0.48f - 0.24f, 0.42f + i / 4 * 0.38f, i / 2 % 2 * 0.48f - 0.24f));
            PickupTemplates.Fit(PickupsContent.ModelOf($"{type}"), 0.58f, unit);
            return unit;
        }
    }

    /// <summary>
    /// Grows a pad's box to take in the ground of the pallet whose pose <see cref="Pile"/> returned, and the place that the
    /// camera keeps clear of the HUD to take in the pile and its count: a player walks to the pad by the count beside it.
    /// With the place where the pile's ground ends <paramref name="behind"/> it, in the world, the box reaches back there too.
    /// </summary>
    public static void TakeIn(SceneObject pad, Transform pile, Vector3? behind = null)
    {
        var box = pad.Require<BoxCollider>();
        var middle = box.Transform.InverseTransformPoint(pile.Parent!.Position);
        var reach = new Vector3(PileHalfSize, 0f, PileHalfSize);
        var (min, max) = (Vector3.Min(box.Center - box.Size / 2f, middle - reach), Vector3.Max(box.Center + box.Size / 2f, middle + reach));
        if (behind is { } back && box.Transform.InverseTransformPoint(back) is var end)
        {
            var across = new Vector3(PileHalfSize, 0f, 0f);
            (min, max) = (Vector3.Min(min, end - across), Vector3.Max(max, end + across));
        }

        (min.Y, max.Y) = (box.Center.Y - box.Size.Y / 2f, box.Center.Y + box.Size.Y / 2f);
        (box.Center, box.Size) = ((min + max) / 2f, max - min);

        var framed = pad.Require<FramedStation>();
        var (low, high) = (framed._box.Min, framed._box.Max);
        (low, high) = (Vector3.Min(low, middle - reach), Vector3.Max(high, (middle + reach) with { Y = CountTop }));
        framed._box = new Bounds((low + high) / 2f, high - low);
    }

    /// <summary>
    /// Hangs a piece of UI in the world, facing the camera. It is a count, a bar or a dial, which half of reads as another
    /// ("3/2" for "3/20"), so it shows whole on the screen or not at all. One that <paramref name="givesWayBehind"/> fades over a
    /// hero who stands behind it, as the rate over a market's stall, which serves him there.
    /// </summary>
    public UiRect Sign(UiRect content, Vector3 place, bool givesWayBehind = false)
    {
        var sign = Layers(0f, 0f, content).Named("Sign")
            .With(new Canvas { Space = CanvasSpace.World, TakesHits = false })
            .With(new HudClearance { _showsWhole = true, _givesWayBehind = givesWayBehind });
        sign.SetParent(site.Object.Transform);
        sign.SceneObject.SetLayerRecursively(ObjectLayer.Default);
        sign.SetPositionAndRotation(site.Object.Transform.TransformPoint(place), Quaternion.Euler(CameraRig.Pitch, 0f, 0f));
        sign.LocalScale = new Vector3(SignScale);
        return sign;
    }

    /// <summary>Offers the upgrade, over the roof, to a hero anywhere in the yard.</summary>
    public void Station(UpgradeType upgrade, bool force = false, float height = 3.4f)
    {
        if (upgrade != UpgradeType.None)
            Station(anchor => new UpgradeControlHandler { _upgradeType = upgrade, _forceUse = force, _anchor = anchor }, height);
    }

    /// <summary>Puts a station's handler where a hero anywhere in the yard reaches it; its button floats at the anchor given.</summary>
    public void Station(Func<Transform, Component> handler, float height = 3.4f)
    {
        var reach = site.Object.AddChild("Station");
        reach.Layer = ObjectLayer.PlayerTrigger;
        reach.Add(new BoxCollider { Size = new Vector3(3.6f, 2f, 2.2f), Center = new Vector3(0f, 1f, 1.7f), IsTrigger = true });
        reach.Add(handler(reach.AddChild("Anchor", new Vector3(0f, height, -1.4f)).Transform));
    }
}
