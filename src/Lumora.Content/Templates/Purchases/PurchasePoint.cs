namespace Lumora.Content;

/// <summary>The object of a purchase point while a level is built: a pad, a price sign, a trigger and a storage.</summary>
internal sealed record PurchasePoint(
    SceneObject Object, BoxCollider Trigger, ResourceStorage Storage, Canvas Price, Canvas Lock, Transform Landing, SceneObject Pad)
{
    private const float SignScale = 0.0105f;

    /// <summary>How far the trigger of a pad alone reaches from its middle to each side.</summary>
    public const float PadHalf = 0.8f;

    /// <summary>In metres: about what a price of two lines takes over its lower end, across and up.</summary>
    private static readonly Vector2 SignSize = new(2.6f, 2.5f);

    /// <param name="owner">Must stay active when the point is hidden.</param>
    /// <param name="id">The key of the point in the saved game.</param>
    /// <param name="pad">Where the hero stands.</param>
    /// <param name="sign">Where the lower end of the price hangs.</param>
    public static PurchasePoint Create(SceneObject owner, string id, Vector3 pad, Vector3 sign)
    {
        var point = owner.AddChild($"{id} point");
        (point.Layer, point.Tag) = (ObjectLayer.PlayerTrigger, ObjectSilhouette.ExcludedTag);
        point.Transform.SetPositionAndRotation(pad, Quaternion.Identity);
        var towards = sign - pad;
        var disc = SiteModels.PayPad.Spawn(point, yaw: float.RadiansToDegrees(MathF.Atan2(towards.X, towards.Z)));
        // Walking up to it, the price stays clear of the columns at the screen's sides, as a stall does: under the column of
        // counters in an upright window, a plot's price was hidden from the player who came to pay it.
        var (low, high) = (Vector3.Min(new Vector3(-PadHalf, 0f, -PadHalf), towards - new Vector3(SignSize.X / 2f, 0f, 0f)),
            Vector3.Max(new Vector3(PadHalf, 0f, PadHalf), towards + new Vector3(SignSize.X / 2f, SignSize.Y, 0f)));
        point.Add(new FramedStation { _box = new Bounds((low + high) / 2f, high - low) });
        return new PurchasePoint(
            point,
            point.Add(new BoxCollider { Size = new Vector3(2f * PadHalf, 2f, 2f * PadHalf), Center = Vector3.Up, IsTrigger = true }),
            point.Add(new ResourceStorage { _enityId = point.Add(new EntityId { _id = id }), _placementId = "purchase_point" }),
            Sign("Price"),
            Sign("Lock"),
            // Resources arrive a unit above what they aim at.
            point.AddChild("Landing", towards with { Y = -0.6f }).Transform,
            disc);

        Canvas Sign(string name)
        {
            var rect = Ui.Column().Named(name).Spaced(8f).At(Alignment.LowerCenter).Grouped(out _);

            // Over the see-through preview of what is for sale.
            var canvas = rect.Add(new Canvas { Space = CanvasSpace.World, TakesHits = false, SortingOrder = 1 });
            // A row of plots stands across the way, and the hero walking behind it would be lost under their signs.
            rect.Add(new HudClearance { _showsWhole = true, _givesWayBehind = true });
            rect.SetParent(point.Transform);
            rect.SceneObject.Layer = ObjectLayer.Default;
            rect.SetPositionAndRotation(sign, Quaternion.Euler(CameraRig.Pitch, 0f, 0f));
            rect.LocalScale = new Vector3(SignScale);
            return canvas;
        }
    }

    /// <summary>
    /// How far short of a pad on the camera's side the body of a hero who stops there still covers the middle of its ring, seen
    /// down the view's pitch: a stride nearer, a player stood with the hero's head over the land's ring and paid nothing.
    /// </summary>
    public const float StepShort = 1.2f;

    /// <summary>
    /// Serves the hero this much further than the pad on the camera's side: seen from above, one who stops a step short of it
    /// already covers it with his body, and the player lets go and waits.
    /// </summary>
    public void ReachTowardsCamera(float metres) => (Trigger.Size, Trigger.Center) =
        (Trigger.Size with { Z = Trigger.Size.Z + metres }, Trigger.Center with { Z = Trigger.Center.Z - metres / 2f });

    /// <summary>
    /// For a trigger laid over more than the pad, as over the land that it sells: serves the hero at least as far short of
    /// the pad on the camera's side as <see cref="ReachTowardsCamera"/> with <see cref="StepShort"/> does for a pad alone.
    /// </summary>
    public void ReachAStepShortTowardsCamera()
    {
        var near = Trigger.Center.Z - Trigger.Size.Z / 2f;
        if (near > -PadHalf - StepShort)
            ReachTowardsCamera(near + PadHalf + StepShort);
    }

    /// <summary>
    /// Serves the hero all the way from the pad over the square of ground <paramref name="half"/> each way round
    /// <paramref name="spot"/>, where what it sells will stand: an exhibit's lock hangs over its stand, and a player who stood
    /// under it, on the stand, met no answer.
    /// </summary>
    public void ReachOver(Vector3 spot, float half)
    {
        var around = (spot - Object.Transform.Position) with { Y = Trigger.Center.Y };
        var square = new Vector3(half, Trigger.Size.Y / 2f, half);
        var low = Vector3.Min(Trigger.Center - Trigger.Size / 2f, around - square);
        var high = Vector3.Max(Trigger.Center + Trigger.Size / 2f, around + square);
        (Trigger.Size, Trigger.Center) = (high - low, (low + high) / 2f);
    }

    /// <summary>
    /// Adds the receiver, which the caller makes with this point's <see cref="Storage"/> and <see cref="Price"/>.
    /// </summary>
    public T Sell<T>(T receiver, string product, ResourceIndicatorType counter) where T : LimitedResourceReceiverBase
    {
        (receiver._productId, receiver._counterType, receiver._canvasDown) = (product, counter, Lock);
        (receiver._priceCanvasgroup, receiver._blueprintCanvasgroup) = (Price.Get<CanvasGroup>(), Lock.Get<CanvasGroup>());
        Price.Get<HudClearance>()!._servesOn = receiver;
        receiver._blueprintIcon = IconType.Blueprint;
        receiver._receivePoses = [new() { _pose = Landing }];
        Object.Add(receiver);
        Object.Add(new PaymentSounds { _receiver = receiver });
        var closed = SiteModels.ClosedPayPad.Spawn(Object, Pad.Transform.LocalPosition);
        closed.SetActive(false);
        Object.Add(new PurchasePadLook { _receiver = receiver, _open = Pad, _closed = closed });
        return receiver;
    }
}
