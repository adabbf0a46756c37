/*
 * Builds the scene objects for furniture, floors and wallpapers, as well as the pack pickup and
 * the floating price buttons. Each product method makes a root named after its model, gives it a
 * mesh and adds the home component whose _type is that same name. HomeContent registers the
 * products under these names, with a postfix for floors and walls, and hangs the buttons on the
 * HUD of home levels.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The templates of home products, their packs, and the home's floating price buttons.</summary>
internal static class HomeTemplates
{
    /// <summary>
    /// Only the catalogue key carries the postfix: a floor named "X" is registered as "X_Floor",
    /// while its component's _type stays "X".
    /// </summary>
    public const string FloorPostfix = "_Floor";
    public const string WallPostfix = "_Wall";

    /// <summary>What a locked room, its trash and its stairs are drawn with: the same shapes, sunk in a blue dusk.</summary>
    public static Material Dark { get; } = DarkMaterial();

    public static Material Light => WorldMaterials.Toon;

    // Wallpapers as pieces of wall: put up along a direction, a wall faces to its left, so their paper looks along -x.
    private static readonly Dictionary<string, Model> Pieces = HomeModels.Wallpapers.ToDictionary(
        paper => paper.Name, paper => new Model(() => paper.Shape.Turn(y: 90f), name: $"{paper.Name} piece") { Outlined = false });

    /// <summary>
    /// Starts and ends at 1, so a bounce leaves the piece at its own scale: it swells to 1.22, dips
    /// to 0.9, and has settled by 0.5.
    /// </summary>
    private static readonly Curve BounceCurve = Curve.Smooth((0f, 1f), (0.15f, 1.22f), (0.3f, 0.9f), (0.42f, 1.05f), (0.5f, 1f));

    public static InteriorObject Furniture(Model model, HomePartContentDescriptor? part)
    {
        // A product without a descriptor still gets a body, with an empty tag.
        var tag = part?.Tag ?? "";
        var root = new SceneObject(model.Name) { Layer = ObjectLayer.InreriorObject, Tag = tag };
        model.Spawn(root);
        var bounds = model.Bounds;
        // Both conditions count: a floor-tagged rug 0.05 high is a carpet, but a floor-tagged
        // piece 0.4 high is not.
        var isCarpet = tag == HomeRoomSet.FloorTag && bounds.Size.Y < 0.1f;
        // No side of the trigger is thinner than 0.1, so a rug of 2 by 0.02 by 1.5 gets a box of 2
        // by 0.1 by 1.5. The centre stays that of the model.
        root.Add(new BoxCollider { Size = Vector3.Max(bounds.Size, new Vector3(0.1f)), Center = bounds.Center, IsTrigger = true });
        var piece = root.Add(new InteriorObject
        {
            _type = model.Name,
            _isCarpet = isCarpet,
            _hasSurface = HasSurface(model.Name),
            _bounceCurve = BounceCurve,
        });
        root.Add(new InteriorObjectTrigger { _interiorObject = piece });
        return piece;
    }

    public static HomeFloor Floor(Model model)
    {
        var root = new SceneObject(model.Name);
        root.Add(new MeshRenderer(model.Mesh, model.Materials) { CastsShadows = false });
        return root.Add(new HomeFloor { _type = model.Name });
    }

    /// <summary>
    /// The mesh comes from the turned piece but the materials from the paper itself. The doorway
    /// variant is built here too and handed to the component, which then has both forms at hand.
    /// </summary>
    public static HomeWall Wall(Model model)
    {
        var root = new SceneObject(model.Name);
        root.Add(new MeshRenderer(PieceOf(model).Mesh, model.Materials));
        return root.Add(new HomeWall { _type = model.Name, _doorMesh = WallDoorMesh(model) });
    }

    /// <summary>
    /// Looks the piece up by name, so the paper has to be one of HomeModels.Wallpapers; any other
    /// name throws.
    /// </summary>
    public static Model PieceOf(Model paper) => Pieces[paper.Name];

    public static HomeProductPackResource Pack()
    {
        // No model is passed, so the body's mesh holder starts empty and leans back like a flat
        // thing, by 72 degrees.
        var body = PickupTemplates.Thrown("HomeProductPack", null, 1f, PickupTemplates.Showy, collectDelay: 0.5f);
        return body.Root.Add(new HomeProductPackResource
        {
            _type = FakeResourceType.HomeProductPack,
            _resourceBehaviour = body.Drop,
            _meshRoot = body.MeshRoot,
            _vfxGlow = PickupTemplates.Glow(body.Root, Paint.Yellow),
        });
    }

    /// <summary>The floating prices of the home: a product, the next level at a door, and the end of a shop's wait.</summary>
    public static UiRect PurchaseButtons() => Node("Home price buttons").Fill().With(new HomeShopPurchaseButtonFactory
    {
        _templates =
        [
            Scenes.BuildTemplate(() => PriceTag(HomeShopPurchaseButtonType.Product, "home_buy_key", Theme.Yellow)),
            Scenes.BuildTemplate(() => PriceTag(HomeShopPurchaseButtonType.Place, "home_open_room_key", Theme.Green)),
            Scenes.BuildTemplate(SkipTag),
        ],
    });

    private static HomeShopPurchaseButton PriceTag(HomeShopPurchaseButtonType type, string key, Color color)
    {
        var face = CurrencyButton(out var module, ResourceModels.Money.Icon, key);
        var faces = face.Require<ButtonStateModule>();
        var view = face.Add(new CurrencyButtonView { _view = faces._top!, _back = faces._side!, _back2 = faces._stroke! });
        // The given colour replaces only the front of the active look. Its side and stroke, and
        // the whole inactive look, are copied from the button's own states, so the view and the
        // button agree.
        var (on, off) = (faces._activeState, faces._inactiveState);
        (view._activeFrontColor, view._activeBackColor, view._activeBack2Color) = (color, on.Side, on.Stroke);
        (view._inactiveFrontColor, view._inactiveBackColor, view._inactiveBack2Color) = (off.Top, off.Side, off.Stroke);
        module._isOneTimePurchase = true;
        var rect = Layers(300f, 130f, face.Fill()).Named($"{type} button").Grouped(out var group);
        // The pivot is the middle of the lower edge, so the tag stands above the point it is
        // placed at.
        rect.Pivot = new Vector2(0.5f, 0f);
        return rect.Add(new HomeShopPurchaseButton
        {
            _type = type,
            _canvasGroup = group,
            _currencyButtonModule = module,
            _currencyButtonView = view,
        });
    }

    private static HomeShopPurchaseButton SkipTag()
    {
        var rect = Layers(300f, 130f, TicketOrAdButton(out var module, "home_skip_key").Fill()).Named("SkipTimer button")
            .Grouped(out var group);
        rect.Pivot = new Vector2(0.5f, 0f);
        return rect.Add(new HomeShopPurchaseButton
        {
            _type = HomeShopPurchaseButtonType.SkipTimer,
            _canvasGroup = group,
            _ticketRewardedVideoButtonModule = module,
        });
    }

    /// <summary>
    /// The word needs an underscore on both sides: "Oak_Table_1" has a surface, "Oak_Table" has
    /// none.
    /// </summary>
    private static bool HasSurface(string id) =>
        id.Contains("_Table_") || id.Contains("_Desk_") || id.Contains("_Dresser_") || id.Contains("_Nightstand_");

    private static Material DarkMaterial()
    {
        var dark = new Material(Shader.Toon, "HomeDark");
        // These are the same two shader values that InteriorObject names, here fixed at 72 percent
        // of the way to a darkened navy.
        dark.Values.Set(InteriorObject.ColorToLerpId, Paint.Navy.Darker(0.35f)).Set(InteriorObject.LerpValueId, 0.72f);
        return dark;
    }

    // The same paper on the two jambs and the lintel of a doorway.
    private static Mesh WallDoorMesh(Model model)
    {
        // For a paper 2 wide and centred, each jamb is 0.5 wide and covers 0.5 to 1 on its side,
        // and the lintel fills the 1 between them. Scaled to 0.3 of the height and raised by 0.7
        // of it, the lintel ends level with the top of the wall.
        var paper = model.Shape;
        var jamb = paper.Scale(0.25f, 1f, 1f);
        Shape doorway =
        [
            jamb.At(-0.75f, 0f, 0f), jamb.At(0.75f, 0f, 0f),
            paper.Scale(0.5f, 0.3f, 1f).At(0f, HomeModels.WallHeight * 0.7f, 0f),
        ];
        // The same quarter turn as in Pieces, so that the doorway faces the way the whole wall
        // does.
        return doorway.Turn(y: 90f).ToMesh($"{model.Name} door");
    }
}
