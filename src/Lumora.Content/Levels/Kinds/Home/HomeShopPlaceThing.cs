using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>
/// A stand that shows one home product for sale, with its price, its countdown once it is bought, and, with
/// <c>"locked"</c>, a pad in front that must be paid first. Its id names its place in the settings and the saved game.
/// </summary>
[Kind("home-shop-place")]
internal sealed record HomeShopPlaceThing : Thing
{
    private const float Scale = 0.0105f;

    /// <summary>A pad 2.6 in front unlocks it; its price is under the id followed by "_Unlock".</summary>
    public bool Locked { get; init; }

    public override void Build(Site site)
    {
        var id = Sale.IdOf(this);
        var root = site.Object;
        root.Layer = ObjectLayer.PlayerTrigger;
        root.Add(new BoxCollider { Size = new Vector3(3f, 2f, 3.4f), Center = new Vector3(0f, 1f, 0.6f), IsTrigger = true });
        HomeModels.ShopStand.Spawn(root);
        root.Add(NavObstacle.Box(2.2f, 2f, 1f));
        var decorMesh = HomeModels.ShopPedestal.Spawn(root);
        var wallMesh = HomeModels.ShopBoard.Spawn(root);
        var common = root.AddChild("Common place", Vector3.Up * 0.32f).Transform;
        var decor = root.AddChild("Decor place", Vector3.Up * 1.02f).Transform;
        var wall = root.AddChild("Wall place", new Vector3(0f, 1.45f, -0.78f)).Transform;

        var price = Pill(Amount(out var icon, out var count)).Sized(300f, 110f);
        // The digit of the price button, so that the tag and the button read one price.
        var indicator = price.Add(new ResourceIndicator { _icon = icon, _counter = count, _fractionalDigits = 1 });
        Sign(root, 3.4f, price);
        var timerText = Text(out var timer, "", TextStyle.Bold).Sized(260f, 80f);
        // The ribbon stands on the countdown's pill in the one sign, so that no angle of the camera lays one over the other.
        var ribbon = Ribbon(Label("home_new_item_key", TextStyle.SmallBold), 400f, Theme.Green);
        var countdown = Pill(timerText).Sized(320f, 110f)
            .Holding(ribbon.On(Alignment.UpperCenter, y: ThemeSprites.Ribbon.Size.Y / 2f));
        // Over the price buttons, which float two units up, and stepping off the skip button, which says nothing of the wait.
        var timerSign = Sign(root, 3.3f, countdown, clearOfButtons: true);
        var fresh = ribbon.SceneObject;
        var soldOut = Sign(root, 2.6f, Pill(Label("home_sold_out_key", TextStyle.Bold)).Sized(300f, 100f));
        fresh.SetActive(false);
        timerSign.SetActive(false);
        soldOut.SetActive(false);

        LimitedResourceReceiver? receiver = null;
        if (Locked)
        {
            var pad = root.Transform.TransformPoint(Vector3.Forward * 2.6f);
            var point = PurchasePoint.Create(root, $"{id}_Unlock", pad, pad + Vector3.Up * 2f);
            point.ReachTowardsCamera(PurchasePoint.StepShort);
            receiver = point.Sell(new LimitedResourceReceiver { _resourceStorage = point.Storage, _canvas = point.Price },
                $"{id}_Unlock", ResourceIndicatorType.Simple);
            receiver._cameraTarget = root.Transform;
        }

        root.Add(new HomeShopPlace
        {
            _entityId = root.Add(new EntityId { _id = id }),
            _decorPlaceMesh = decorMesh,
            _wallPlaceMesh = wallMesh,
            _commonPlace = common,
            _decorPlace = decor,
            _wallPlace = wall,
            _priceLabel = indicator,
            _homeShopTimer = timerSign.Add(new HomeShopTimer { _timer = timer }),
            _newItem = fresh,
            _receiver = receiver,
            _outOfStock = soldOut,
        });
    }

    /// <summary>
    /// A price or a countdown reads only whole: the porch's lie at the foot of a wide screen's view of the room, and by its
    /// edges, from which one slides in while its stand is in sight; and off the price of the next stand's pad, which the
    /// editor's nearer view laid under it.
    /// </summary>
    private static SceneObject Sign(SceneObject parent, float height, UiRect content, bool clearOfButtons = false)
    {
        content.Grouped(out var fade)
            .Add(new KeptOnScreen { _place = parent.Transform, _fade = fade, _apart = true, _clearOfButtons = clearOfButtons });
        var sign = Layers(0f, 0f, content).With(new Canvas { Space = CanvasSpace.World, TakesHits = false })
            .With(new HudClearance { _showsWhole = true, _givesWayBehind = true });
        sign.SetParent(parent.Transform);
        sign.SceneObject.SetLayerRecursively(ObjectLayer.Default);
        sign.SetPositionAndRotation(parent.Transform.Position + Vector3.Up * height, Quaternion.Euler(CameraRig.Pitch, 0f, 0f));
        sign.LocalScale = new Vector3(Scale);
        return sign.SceneObject;
    }
}
