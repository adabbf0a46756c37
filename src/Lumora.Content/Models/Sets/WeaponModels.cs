/*
 * Builds each weapon's shape from a family, such as swords or bows, and the colours of an element.
 * All ties an item id to a function that makes the shape, mostly through Of, which joins one
 * family method to one element. The family methods read Main, Dark and Light from the element, or
 * hand it on to ProjectileShapes. They share no state, but a change to one reshapes every weapon
 * of its family.
 */
namespace Lumora.Content;

/// <summary>The weapons, named by their item ids and held like <see cref="ToolModels"/>.</summary>
[ModelSet]
internal static class WeaponModels
{
    /// <summary>
    /// The family is chosen here and not by the id: ember_star is a bomb, while sun_star and
    /// crimson_star are discs. The entries that bypass Of pass paints instead of an element, or add
    /// pieces to a family's shape.
    /// </summary>
    public static readonly IReadOnlyList<Model> All =
    [
        new(() => ToolModels.SwordOf(Paint.Timber, Paint.Bark).Scale(1.1f), IconPose.Diagonal, "wooden_sword_new"),
        new(() => ToolModels.SwordOf(Paint.Steel, Paint.Gold).Scale(1.2f), IconPose.Diagonal, "steel_sword_new"),
        Of("venom_hammer", HammerOf, Element.Poison),
        Of("venom_bow", BowOf, Element.Poison),
        Of("venom_axe", AxeOf, Element.Poison),
        Of("venom_sword", SwordOf, Element.Poison),
        Of("venom_star", StarOf, Element.Poison),
        Of("shadow_star", StarOf, Element.Shadow),
        Of("frost_hammer", HammerOf, Element.Ice),
        Of("frost_sword", SwordOf, Element.Ice),
        Of("frost_star", StarOf, Element.Ice),
        Of("frost_bow", BowOf, Element.Ice),
        Of("frost_katana", KatanaOf, Element.Ice),
        Of("frost_axe", AxeOf, Element.Ice),
        Of("ember_sword", SwordOf, Element.Fire),
        Of("ember_bow", BowOf, Element.Fire),
        Of("ember_star", BombOf, Element.Fire),
        Of("ember_hammer", HammerOf, Element.Fire),
        Of("boulder_hammer", HammerOf, Element.Earth),
        Of("boulder_axe", AxeOf, Element.Earth),
        Of("shadow_bow", BowOf, Element.Shadow),
        Of("sun_bow", BowOf, Element.Holy),
        Of("sun_katana", KatanaOf, Element.Holy),
        Of("sun_hammer", HammerOf, Element.Holy),
        Of("sun_star", DiscOf, Element.Holy),
        Of("sun_sword", SwordOf, Element.Holy),
        Of("crimson_axe", AxeOf, Element.Blood),
        Of("crimson_bow", BowOf, Element.Blood),
        Of("crimson_sword", SwordOf, Element.Blood),
        Of("shadow_katana", KatanaOf, Element.Shadow),
        Of("crimson_star", DiscOf, Element.Blood),
        Of("sword_06", SwordOf, Element.Earth),
        Of("katana_03", KatanaOf, Element.Fire),
        Of("ranger_bow", BowOf, Element.Plain),
        Of("bow_03", BowOf, Element.Ice),
        Of("katana_06", KatanaOf, Element.Shadow),
        Of("wooden_bow", BowOf, Element.Earth),
        new(() => HuntingBow, IconPose.Diagonal, PlayerCharacterAnimalThreat.HuntingBow),
        Of("iron_axe", AxeOf, Element.Plain),
        Of("iron_star", StarOf, Element.Plain),
    ];

    public static Shape HuntingBow =>
        [BowOf(Element.Earth), Many(2, i => Leaf(i == 0 ? Paint.Red : Paint.Teal, 0.4f, 0.16f).Turn(x: 50f + 40f * i))];

    /// <summary>
    /// The family method runs only when the model calls the function, not when the list is filled.
    /// </summary>
    private static Model Of(string id, Func<Element, Shape> family, Element element) =>
        new(() => family(element), IconPose.Diagonal, id);

    private static Shape SwordOf(Element element) => Group(
        ToolModels.SwordOf(element.Main, element.Dark),
        Box(element.Light, 0.14f, 0.55f, 0.06f, bevel: 0f).Glow().Up(0.3f),
        Cone(element.Light, 0.08f, 0.24f, sides: 4).At(0f, 0.2f, 0.23f).MirrorZ()).Scale(1.3f);

    /// <summary>
    /// The four-sided blade is turned by 45 degrees before it is squashed to half along x; the
    /// other way round, the thin side would end up on a diagonal.
    /// </summary>
    private static Shape KatanaOf(Element element) =>
    [
        Cylinder(element.Dark, 0.06f, 0.48f, sides: 6).Up(-0.28f),
        Cylinder(Paint.Gold, 0.17f, 0.06f).Up(0.18f),
        Lathe(element.Main, 4, (0.11f, 0.22f), (0.12f, 0.6f), (0.12f, 1f), (0.11f, 1.35f), (0f, 1.6f))
            .Turn(y: 45f).Scale(0.5f, 1f, 1f).FadeUp(element.Light).Bend(z: -0.22f),
    ];

    /// <summary>
    /// The blades are drawn along x, so they must be turned onto z before MirrorZ can set a second
    /// pair opposite.
    /// </summary>
    private static Shape AxeOf(Element element) =>
    [
        ToolModels.Handle(1.5f),
        Cone(element.Light, 0.1f, 0.25f, sides: 4).Up(1.22f),
        Box(element.Dark, 0.2f, 0.34f, 0.26f).Up(0.78f),
        Group(
            Extrude(element.Main, 0.13f, (0.08f, -0.1f), (0.42f, -0.33f), (0.5f, 0f), (0.42f, 0.33f), (0.08f, 0.1f)),
            Extrude(element.Light, 0.09f, (0.38f, -0.3f), (0.5f, -0.42f), (0.62f, 0f), (0.5f, 0.42f), (0.38f, 0.3f)))
            .Turn(y: -90f).Up(0.95f).MirrorZ(),
    ];

    /// <summary>
    /// The dark block ends at z 0.25 and each head starts at 0.34 - 0.14 = 0.2, so they overlap and
    /// leave no gap.
    /// </summary>
    private static Shape HammerOf(Element element) =>
    [
        ToolModels.Handle(1.3f),
        Box(element.Dark, 0.42f, 0.42f, 0.5f).Up(0.8f),
        Box(element.Main, 0.54f, 0.54f, 0.28f).At(0f, 0.74f, 0.34f).MirrorZ(),
        Ball(element.Light, 0.12f, sides: 5).Glow().At(0.2f, 1.01f, 0f).Mirror(),
    ];

    private static Shape BowOf(Element element)
    {
        // The upper half alone. The tube's tip and the string share z -0.38, so move them together
        // or the string comes loose.
        Shape limb =
        [
            Tube(element.Main, 0.085f, 0.05f,
                [Vector3.Zero, new(0f, 0.3f, -0.03f), new(0f, 0.58f, -0.17f), new(0f, 0.76f, -0.38f)]),
            Ball(element.Light, 0.09f, sides: 5).At(0f, 0.77f, -0.38f),
            Rod(Paint.Cream, 0.022f, new Vector3(0f, 0f, -0.38f), new Vector3(0f, 0.76f, -0.38f), sides: 4),
        ];
        // The negative y scale gives the lower half. Both halves meet at y 0, where the grip, from
        // -0.15 to 0.15, covers the joint.
        return [limb, limb.Scale(1f, -1f, 1f), Cylinder(element.Dark, 0.105f, 0.3f, sides: 6).Up(-0.15f)];
    }

    /// <summary>
    /// Turned before it is raised, or the turn would swing the lift of 0.35 out to the side.
    /// </summary>
    private static Shape StarOf(Element element) => ProjectileShapes.ThrowingStar(element, 5).Turn(z: 90f).Up(0.35f);

    private static Shape DiscOf(Element element) => ProjectileShapes.Chakram(element).Scale(0.8f).Turn(z: 90f).Up(0.4f);

    private static Shape BombOf(Element element) => ProjectileShapes.Bomb(element).Up(0.25f);
}
