/*
 * Builds the store's pictures as models, each from a lambda that makes the shape and a pose to
 * show it in. The lambdas mostly choose colours, goods and counts, while the private builders
 * below hold the layout. Crate, Basket and Cart take a row from Goods and set two larger goods
 * over it with OnTop; Chest, Pouch, Heap and Crown place their contents themselves. Bare names
 * such as Wood and Money are models from ResourceModels. Bundles reads the model fields when the
 * class is initialised, so it has to stay below them or it would hold nulls.
 */
using static Lumora.Content.ResourceModels;

namespace Lumora.Content;

/// <summary>
/// What the store shows: a crate of goods for each bundle, a heap for each pack, a picture for each resource offer and the
/// three tracks of the season pass. A bundle's model is named after its type with "Bundle" behind.
/// </summary>
[ModelSet]
internal static class StoreModels
{
    /// <summary>
    /// Has to stay above the models: static fields are set in the order in which they are written,
    /// and the models take this value at once as an argument. Below them, it would reach them as a
    /// default Quaternion of four zeros.
    /// </summary>
    private static readonly Quaternion Display = IconPose.Of(yaw: -28f, pitch: 22f);

    public static readonly Model StarterPackNewBundle = new(() => Crate(Paint.Crimson, Paint.Gold,
        Money, Ticket, Goods(Money, 3)), Display);

    // What the bundle gives, logs for the sawmill and coins, on a crate that they stand out from.
    public static readonly Model FactoryPackBundle = new(() => Crate(Paint.Blue, Paint.Iron,
        Wood, Money, Goods(Wood, 2)), Display);

    public static readonly Model FoodPackBundle = new(() => Basket(Paint.Straw, Fruit, Bread, Goods(Fruit, 3)), Display);

    /// <summary>
    /// The same model may be passed as first and second, since OnTop gives the two different places
    /// and turns.
    /// </summary>
    public static readonly Model TreesPackBundle = new(() => Crate(Paint.Leaf.Darker(0.2f), Paint.Bark,
        Wood, Wood, Goods(Wood, 3)), Display);

    public static readonly Model MinerPackBundle = new(() => Cart(Paint.Slate, Stone, IronOre, Goods(IronOre, 3)), Display);

    public static readonly Model FarmerPackBundle = new(() => Basket(Paint.Wood, Wool, Grain, Goods(Grain, 2)), Display);

    public static readonly Model StonePackBundle = new(() => Cart(Paint.Stone, StoneBrick, Stone, Goods(Stone, 3)), Display);

    public static readonly Model BreederPackBundle = new(() => Basket(Paint.Tan, Egg, Wool, Goods(Egg, 3)), Display);

    /// <summary>
    /// The three gem packs differ in wood and in gem count. Three gems stay in one layer, five
    /// begin a second and eight fill both.
    /// </summary>
    public static readonly Model GemsPackBundle = new(() => Chest(Paint.Navy, Paint.Gold, 3), Display);

    public static readonly Model GemsPack2Bundle = new(() => Chest(Paint.Purple, Paint.Gold, 5), Display);

    public static readonly Model GemsPack3Bundle = new(() => Chest(Paint.Crimson, Paint.Gold, 8), Display);

    /// <summary>
    /// The blade stands upright with the foot of its grip at 0.55, below the crate's top at about
    /// 0.64, so it looks stuck into the load.
    /// </summary>
    public static readonly Model RaidStarterPackBundle = new(() =>
        Group(Crate(Paint.Navy, Paint.Steel, Money, Ticket, Goods(Money, 2)), Blade().At(0.45f, 0.55f, -0.1f)), Display);

    public static readonly Model DamageCrafterPackBundle = new(() =>
        Group(Crate(Paint.Coal, Paint.Copper, IronBrick, IronOre, Goods(IronBrick, 2)), Blade().At(-0.5f, 0.55f, 0f)), Display);

    public static readonly Model HealthCrafterPackBundle = new(() => Basket(Paint.Pink, HealthPotion, Fruit,
        Goods(HealthPotion, 2)), Display);

    public static readonly Model CoinPouch = new(() => Pouch(Paint.Leather, Money, 3), Display);
    /// <summary>
    /// A loose heap with no cloth round it: eight goods make two layers of three and leave two on a
    /// third.
    /// </summary>
    public static readonly Model CoinSack = new(() => Heap(Money, 8, 0.5f), Display);
    public static readonly Model CoinCrate = new(() => Crate(Paint.Wood, Paint.Gold, Money, Money, Goods(Money, 4)), Display);
    /// <summary>
    /// With a gem count of 0, Chest adds nothing to what ChestOf makes.
    /// </summary>
    public static readonly Model CoinHoard = new(() => Chest(Paint.Crimson, Paint.Gold, 0), Display);

    public static readonly Model GemPouch = new(() => Pouch(Paint.Purple, Gold, 2), Display);
    public static readonly Model GemHeap = new(() => Heap(Gold, 6, 0.45f), Display);
    public static readonly Model GemHoard = new(() => Chest(Paint.Teal, Paint.Gold, 6), Display);

    public static readonly Model TicketPair = new(() => Heap(Ticket, 2, 0.25f), Display);
    public static readonly Model TicketStack = new(() => Heap(Ticket, 5, 0.4f), Display);
    public static readonly Model TicketHeap = new(() => Crate(Paint.Red, Paint.Gold, Ticket, Ticket, Goods(Ticket, 3)), Display);

    public static readonly Model ScrollPair = new(() => Heap(Scroll, 2, 0.3f), Display);
    public static readonly Model ScrollStack = new(() => Heap(Scroll, 5, 0.45f), Display);
    public static readonly Model ScrollHeap = new(() => Basket(Paint.Bark, Scroll, Scroll, Goods(Scroll, 3)), Display);

    public static readonly Model WoodOffer = new(() => Cart(Paint.Wood, Wood, Wood, Goods(Wood, 3)), Display);
    // The quarry's offer: the logs and planks that open the way to it.
    public static readonly Model StoneOffer = new(() => Cart(Paint.Slate, Wood, WoodenPlank, Goods(Wood, 3)), Display);
    public static readonly Model BuilderOffer = new(() => Crate(Paint.Orange, Paint.Iron,
        WoodenPlank, StoneBrick, Goods(IronBrick, 2)), Display);
    public static readonly Model UniversalOffer = new(() => Chest(Paint.Blue, Paint.Gold, 2), Display);
    public static readonly Model GoblinOffer = new(() => Chest(Paint.Lime, Paint.Copper, 3), Display);
    public static readonly Model GoblinsOffer = new(() => Chest(Paint.Green, Paint.Copper, 5), Display);

    /// <summary>
    /// The passes are told apart by metal and by jewels: none, one or three. Crown sets jewels on
    /// one side only, so the pose decides whether they are seen.
    /// </summary>
    public static readonly Model FreePass = new(() => Crown(Paint.Steel, Paint.Sky, 0), IconPose.Front);
    public static readonly Model PremiumPass = new(() => Crown(Paint.Gold, Paint.Red, 1), IconPose.Front);
    public static readonly Model SuperPremiumPass = new(() => Crown(Paint.Gold, Paint.Magenta, 3), IconPose.Front);

    /// <summary>The bundle models by the type of bundle that they show.</summary>
    public static IReadOnlyDictionary<IAPStoreBundleType, Model> Bundles { get; } = new Dictionary<IAPStoreBundleType, Model>
    {
        [IAPStoreBundleType.StarterPackNew] = StarterPackNewBundle,
        [IAPStoreBundleType.FactoryPack] = FactoryPackBundle,
        [IAPStoreBundleType.FoodPack] = FoodPackBundle,
        [IAPStoreBundleType.TreesPack] = TreesPackBundle,
        [IAPStoreBundleType.MinerPack] = MinerPackBundle,
        [IAPStoreBundleType.FarmerPack] = FarmerPackBundle,
        [IAPStoreBundleType.StonePack] = StonePackBundle,
        [IAPStoreBundleType.BreederPack] = BreederPackBundle,
        [IAPStoreBundleType.GemsPack] = GemsPackBundle,
        [IAPStoreBundleType.GemsPack2] = GemsPack2Bundle,
        [IAPStoreBundleType.GemsPack3] = GemsPack3Bundle,
        [IAPStoreBundleType.RaidStarterPack] = RaidStarterPackBundle,
        [IAPStoreBundleType.DamageCrafterPack] = DamageCrafterPackBundle,
        [IAPStoreBundleType.HealthCrafterPack] = HealthCrafterPackBundle,
    };

    /// <summary>A few of a good, scaled to sit on a load.</summary>
    private static Shape Goods(Model good, int count) =>
        Many(count, i => good.Shape.Centered().Scale(0.55f).Turn(y: 70f * i, z: 20f * (i % 2))
            .At((i - (count - 1) / 2f) * 0.32f, 0.62f + 0.1f * (i % 2), 0.12f - 0.2f * (i % 2)));

    /// <summary>
    /// These heights are fixed and shared by Crate, Basket and Cart, whose tops lie between 0.58
    /// and 0.72. They clear the row from Goods, which is centred at 0.62 and 0.72. A container made
    /// much taller would swallow both.
    /// </summary>
    private static Shape OnTop(Model first, Model second) =>
    [
        first.Shape.Centered().Scale(0.7f).Turn(y: 20f).At(-0.22f, 0.85f, -0.1f),
        second.Shape.Centered().Scale(0.7f).Turn(y: -25f, z: 15f).At(0.25f, 0.88f, 0.05f),
    ];

    /// <summary>
    /// The bands are 0.06 wider and deeper than the box, so they stand out 0.03 on each side
    /// instead of sharing its faces. The dark lid likewise ends 0.02 above the box's top.
    /// </summary>
    private static Shape Crate(Color wood, Color band, Model first, Model second, Shape goods) =>
    [
        Box(wood, 1.3f, 0.62f, 0.9f, bevel: 0.05f).Mottle(0.08f),
        Box(band, 1.36f, 0.1f, 0.96f, bevel: 0.03f).Up(0.08f),
        Box(band, 1.36f, 0.1f, 0.96f, bevel: 0.03f).Up(0.46f),
        Box(wood.Darker(0.2f), 1.2f, 0.04f, 0.8f, bevel: 0f).Up(0.6f),
        goods, OnTop(first, second),
    ];

    /// <summary>
    /// The ring at 0.56 covers the lip, where the profile turns inwards. The handle starts from the
    /// rim on both sides and peaks at 1.3, which leaves room beneath it for the goods from OnTop.
    /// </summary>
    private static Shape Basket(Color weave, Model first, Model second, Shape goods) =>
    [
        Lathe(weave, 10, (0.42f, 0f), (0.62f, 0.2f), (0.66f, 0.55f), (0.6f, 0.58f)).Mottle(0.12f),
        Torus(weave.Darker(0.2f), 0.63f, 0.05f, sides: 14).Up(0.56f),
        Tube(weave.Darker(0.15f), 0.04f, 0.04f, [new(-0.6f, 0.56f, 0f), new(0f, 1.3f, 0f), new(0.6f, 0.56f, 0f)]),
        goods, OnTop(first, second),
    ];

    /// <summary>
    /// The tub's top is at 0.72, so goods centred at 0.62 sit partly sunk in it. One wheel becomes
    /// four through the two mirrors.
    /// </summary>
    private static Shape Cart(Color tub, Model first, Model second, Shape goods) =>
    [
        Box(tub, 1.3f, 0.5f, 0.85f, bevel: 0.05f).Taper(1.12f).Up(0.22f),
        Pieces.Wheel(0.22f).Turn(y: 90f).At(0.45f, 0.2f, 0.46f).Mirror().MirrorZ(),
        goods, OnTop(first, second),
    ];

    /// <summary>
    /// Gems fill rows of four, and the whole-number division i / 4 lifts each further row by 0.18.
    /// Gem 5, for example, lies at x -0.13, y 0.84 and z 0.125. Colour and depth both follow i % 2,
    /// so the magenta gems lie on one side and the sky ones on the other.
    /// </summary>
    private static Shape Chest(Color wood, Color metal, int gems) =>
    [
        PropModels.ChestOf(wood, metal),
        Many(gems, i => Pieces.Gem(i % 2 == 0 ? Paint.Magenta : Paint.Sky).Scale(0.55f)
            .At((i % 4 - 1.5f) * 0.26f, 0.66f + i / 4 * 0.18f, (i % 2 - 0.5f) * 0.25f)),
    ];

    /// <summary>
    /// The gold ring ties the neck where the profile is narrowest, 0.2 at height 0.75. The goods
    /// lie outside the cloth at its foot, and three of them stand at x -0.35, 0 and 0.35.
    /// </summary>
    private static Shape Pouch(Color cloth, Model good, int count) =>
    [
        Lathe(cloth, 10, (0.3f, 0f), (0.52f, 0.25f), (0.45f, 0.6f), (0.2f, 0.75f), (0.26f, 0.9f)).Mottle(0.1f),
        Torus(Paint.Gold, 0.21f, 0.04f, sides: 10).Up(0.76f),
        Many(count, i => good.Shape.Centered().Scale(0.5f).Turn(x: 70f, y: 40f * i).At(0.35f * (i - 1), 0.12f, 0.5f)),
    ];

    /// <summary>
    /// Each layer holds three goods, at the middle, at half the spread and at the full spread, and
    /// the next layer is 0.16 higher. Turning 2.4 radians, about 137 degrees, per good keeps the
    /// layers from lining up. With a spread of 0.45, good 4 lies 0.225 from the middle at height
    /// 0.36.
    /// </summary>
    private static Shape Heap(Model good, int count, float spread) =>
        Many(count, i => good.Shape.Centered().Scale(0.62f).Turn(x: 60f + 17f * i, y: 53f * i)
            .At(MathF.Cos(i * 2.4f) * spread * (i % 3) / 2f, 0.2f + 0.16f * (i / 3), MathF.Sin(i * 2.4f) * spread * (i % 3) / 2f));

    /// <summary>
    /// The origin is at the foot of the grip, and the tip is at 1.1. The guard spans 0.16 to 0.23
    /// and so hides the joint at 0.2.
    /// </summary>
    private static Shape Blade() =>
    [
        Box(Paint.Steel, 0.12f, 0.9f, 0.04f, bevel: 0.01f).Taper(0.4f, 1f).Up(0.2f),
        Box(Paint.Gold, 0.4f, 0.07f, 0.1f, bevel: 0.02f).Up(0.16f),
        Cylinder(Paint.Leather, 0.05f, 0.2f, sides: 6),
    ];

    /// <summary>
    /// Points, balls and jewels are moved out first and turned afterwards, which carries them round
    /// the ring; the other order would spin them in place. Jewels are spaced 40 degrees apart about
    /// 180, on the -z side: one sits at 180, three at 140, 180 and 220.
    /// </summary>
    private static Shape Crown(Color metal, Color jewel, int jewels) =>
    [
        Lathe(metal, 12, (0.5f, 0f), (0.52f, 0.3f), (0.5f, 0.32f)),
        Many(5, i => Cone(metal, 0.12f, 0.36f, sides: 5).At(0f, 0.28f, 0.46f).Turn(y: 72f * i)),
        Many(5, i => Ball(metal.Lighter(0.2f), 0.06f, sides: 5).At(0f, 0.66f, 0.46f).Turn(y: 72f * i)),
        Many(jewels, i => Pieces.Gem(jewel).Scale(0.35f).At(0f, 0.1f, 0.5f).Turn(y: 180f + (i - (jewels - 1) / 2f) * 40f)),
    ];
}
