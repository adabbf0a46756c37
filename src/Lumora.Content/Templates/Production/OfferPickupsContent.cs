/*
 * Builds the pickups and screens of the offers: golden tools, gold and two kinds of chest.
 * Register hands over callbacks rather than finished objects, so controllers, pickup templates and
 * screens are made when the boot scene, a level, the pool or the catalogue runs them. Tool, Chest
 * and the gold entry all go through Pickup, which ties a body, a type and an action into one
 * OfferResource. The tool pickup and the tool screen both build their views from the Tools array,
 * through ModelOf.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The golden tools and the chests that drop: their pickups, their screens and their countdowns.</summary>
internal static class OfferPickupsContent
{
    /// <summary>
    /// Set on the golden tool alone; gold and chests keep the lifetime that OfferResource starts
    /// with.
    /// </summary>
    private const float ToolLifetime = 20f;

    /// <summary>The tilt of a 3D view's camera, which the turning tool shares so that it turns face on.</summary>
    private const float StudioTilt = 15f;

    /// <summary>Turns a fitted tool, whose head lies across its model's side, to show that side to the eye.</summary>
    private const float ProfileYaw = -65f;

    /// <summary>
    /// A type added here gets a view on the pickup and one on the screen. ModelOf has to know it
    /// too, or it will look like a pickaxe.
    /// </summary>
    private static readonly UpgradeType[] Tools =
        [UpgradeType.Axe, UpgradeType.Pickaxe, UpgradeType.NewAxe, UpgradeType.NewPickaxe];

    public static void Register()
    {
        BootScene.Add(boot =>
        {
            boot.Systems.Add(new PlayerBoostController());
            boot.Systems.Add(new PlayerActiveBoostController());
            boot.Systems.Add(new OfferScreenConroller());
        });
        LevelRig.Add(level =>
        {
            // Kept in a local of the callback, so that the spawner made next holds the controller
            // of its own level.
            var timer = level.System(() => new ChestOfferController());
            level.System(() => new ChestOfferSpawner { _controller = timer });
        });
        Pools.Register(() => new OfferResourceFactory
        {
            _templates =
            [
                Tool(),
                Pickup(
                    OfferResourceType.Gold, Thrown(OfferResourceType.Gold, ResourceModels.Money), new GoldOfferResourceAction()),
                Chest(OfferResourceType.Chest, WorksModels.CoinChest, new ChestOfferResourceAction()),
                Chest(OfferResourceType.HomeProductChest, WorksModels.GiftChest, new HomeProductOfferResourceAction()),
            ],
        });
        // The keys follow the class names of the screens, so renaming either class changes its key
        // as well.
        Catalogue.RegisterScene(nameof(OfferScreen), ToolScreen);
        Catalogue.RegisterScene(nameof(ChestOfferScreen), ChestScreen);
    }

    private static Model ModelOf(UpgradeType tool) =>
        tool is UpgradeType.Axe or UpgradeType.NewAxe ? WorksModels.GoldenAxe : WorksModels.GoldenPickaxe;

    /// <summary>
    /// A null model leaves the body without a look of its own; Tool then fits its views under the
    /// body's mesh.
    /// </summary>
    private static PickupBody Thrown(OfferResourceType type, Model? model)
    {
        var body = PickupTemplates.Thrown($"{type} offer", model, 1.3f, PickupTemplates.Showy, collectDelay: 0.6f);
        PickupTemplates.Glow(body.Root, Paint.Gold);
        return body;
    }

    /// <summary>
    /// The action is added while the initializer runs, so it is already on the root when the
    /// OfferResource that refers to it is added.
    /// </summary>
    private static OfferResource Pickup(OfferResourceType type, PickupBody body, BaseOfferResourceAction action) =>
        body.Root.Add(new OfferResource
        {
            _type = type,
            _resourceBehaviour = body.Drop,
            _meshRoot = body.MeshRoot,
            _offerResourceAction = body.Root.Add(action),
        });

    private static OfferResource Tool()
    {
        var body = Thrown(OfferResourceType.Tool, null);
        // Select is lazy: nothing is fitted until the spread below walks the query. Walk it once
        // only, as a second walk would call Fit for all four tools again.
        var views = Tools.Select(tool => new ToolOfferResourceAction.ViewContainer
        {
            _type = tool,
            _object = PickupTemplates.Fit(ModelOf(tool), 1.7f, body.Drop.Mesh.SceneObject),
        });
        var pickup = Pickup(OfferResourceType.Tool, body, new ToolOfferResourceAction { _viewContainers = [.. views] });
        pickup._lifetime = ToolLifetime;
        return pickup;
    }

    /// <summary>
    /// ChestTemplates makes the body and its opening as a pair, so both must end up on the same
    /// pickup.
    /// </summary>
    private static OfferResource Chest(OfferResourceType type, Model model, BaseOfferResourceAction action)
    {
        var (body, opening) = ChestTemplates.Create($"{type} offer", model);
        var pickup = Pickup(type, body, action);
        pickup._customCollectAction = opening;
        return pickup;
    }

    private static void ToolScreen()
    {
        var popup = Popup.Create("", Theme.Orange);
        // The four views lie over one another and all start hidden; the type in its container is
        // what tells one from another.
        var views = Layers(480f, 480f, Tools.Select(tool =>
        {
            var view = GiftView(out var gift, ModelOf(tool), 480f).With(new OfferScreenContainer { _upgradeType = tool });
            // The tool turns in the picture's plane, about the line of sight, with its head's side to the eye: spun about its
            // handle, the head would turn edge-on and leave a bare stick.
            gift.HolderTransform.LocalRotation = Quaternion.Euler(StudioTilt, 0f, 0f);
            // The yaw goes on the model inside the holder, so it is applied before the holder's
            // tilt. This needs GiftView to have put the model in as the first child.
            gift.HolderTransform.Children[0].LocalRotation = Quaternion.Euler(0f, ProfileYaw, 0f);
            return view.Hidden();
        }));
        popup.Body.Column(
            Showcase(views, 520f),
            Label("golden_tool_text_key", TextStyle.Paragraph),
            Pill(Icon(Glyphs.Clock, 64f), Label(out var time, "golden_tool_time_key", TextStyle.Bold)),
            TicketOrAdButton(out var take).Wide(480f));
        // The rotator is the layer around all four views, so one turn serves whichever is showing,
        // and the axis along the line of sight keeps that turn in the picture's plane.
        popup.Root.Add(new OfferScreen
        {
            _popup = popup.View,
            _title = popup.Title!,
            _timeText = time,
            _rotator = views,
            _rotationAxis = Vector3.Back,
            _ticketRewardedVideoButtonModule = take,
        });
    }

    private static void ChestScreen()
    {
        var popup = Popup.Create("chest_offer_key", Theme.Orange);
        // The button takes two rewards: the first, for a ticket, opens with a price of 1, and the
        // second has no price. Their labels come out separately and go to separate fields of the
        // screen, so keep the pairs apart when changing the order.
        popup.Body.Column(
            Showcase(Icon(WorksModels.CoinChest.Icon, 340f)),
            Amount(out _, out var coins, ResourceModels.Money.Icon),
            Label("chest_offer_text_key", TextStyle.Paragraph),
            TicketOrAdButton(out var take, Reward(out var ticketFactor, out var ticketCoins, Text(out _, "1", TextStyle.Bold)),
                Reward(out var factor, out var more)).Wide(560f));
        popup.Root.Add(new ChestOfferScreen
        {
            _popup = popup.View,
            _valueText = coins,
            _factorText = factor,
            _valueFactoredText = more,
            _factorTextTicket = ticketFactor,
            _valueFactoredTextTicket = ticketCoins,
            _ticketRewardedVideoButtonModule = take,
        });

        // What he pays, then what he gets: three times the coins. The factor beside the ticket read as the number of tickets.
        static UiRect Reward(out TextLabel factor, out TextLabel coins, UiRect? price = null) => Row(
                [.. price is null ? [] : new[] { price }, Icon(Glyphs.ArrowRight, 44f),
                    Amount(out _, out coins, ResourceModels.Money.Icon)])
            .Spaced(14f)
            .Holding(Sticker(Text(out factor, "", TextStyle.SmallBold), Theme.Red).On(Alignment.UpperRight, 44f, 24f));
    }
}
