/*
 * Defines enemies as recipes for a few body kinds, Jelly, Fowl, Biped and Quadruped, each filled
 * with colours, proportions and shapes for its slots. Skeleton is a base body that the armed
 * skeleton extends through a with expression, while Club and Rock build parts that would be
 * tedious to repeat. The two helmets are plain Models, with no body under them. Field names
 * matter, since they are meant to match the enemy type.
 */
namespace Lumora.Content;

/// <summary>Enemies, named after their <see cref="AIEnemyType"/>.</summary>
[ModelSet]
internal static partial class EnemyModels
{
    public static readonly Character Slime = new(() => new Jelly
    {
        Skin = Paint.Magenta,
        Face = [Faces.Glare(Paint.White), Faces.Smile(0.15f), Faces.Fangs()],
    });

    /// <summary>
    /// Tail is explicitly empty, and the wing is a membrane in place of feathers. Hovers marks it
    /// as a flier.
    /// </summary>
    public static readonly Character Bat = new(() => new Fowl
    {
        Skin = Paint.Purple,
        Face = Faces.Fierce,
        OnHead = Headgear.PointedEars(Paint.Purple, 0.5f, droop: 18f),
        Wing = Fowl.Membrane(Paint.Magenta.Darker(0.2f), Paint.Purple.Darker(), 1f),
        Tail = Shape.Empty,
        Feet = Paint.Coal,
        Girth = 0.7f,
        HeadSize = 1.3f,
        Hovers = true,
    });

    /// <summary>
    /// Skeleton is a property that makes a new Biped on each read, and with changes only the copy,
    /// so these three slots do not leak into other skeletons. Everything not listed, such as ribs,
    /// teeth and thin limbs, comes from the base.
    /// </summary>
    public static readonly Character SkeletonSwordsman = new(() => Skeleton with
    {
        Hair = Headgear.Headband(Paint.Crimson),
        Tool = ToolModels.SwordOf(Paint.Stone, Paint.Copper),
        Shield = Outfits.RoundShield(Paint.Wood, Paint.Iron),
    });

    public static readonly Model DentedHelmet = new(() => Headgear.Helmet(Paint.Iron));

    public static readonly Model HornedPot = new(() => [Headgear.Helmet(Paint.Copper), Headgear.Horns(Paint.Bone)]);

    /// <summary>
    /// Shirt and ears repeat the shade of the skin, which makes the chest look bare under the belt
    /// and pauldrons. Change one of the three and the others must follow.
    /// </summary>
    public static readonly Character Orc = new(() => new Biped
    {
        Skin = Paint.Teal.Darker(0.1f),
        Hair = Hairdos.Mohawk(Paint.Red),
        OnHead = [Headgear.PointedEars(Paint.Teal.Darker(0.1f), 0.34f), Headgear.Tusks(Paint.White)],
        Face = [Faces.Glare(Paint.Yellow), Faces.Frown()],
        Shirt = Paint.Teal.Darker(0.1f),
        Outfit = [Outfits.Skirt(Paint.Leather, Paint.Bark, 0.12f), Outfits.Belt(Paint.Coal, Paint.Bone),
            Outfits.Pauldrons(Paint.Iron, Paint.Bone)],
        Tool = Club(Paint.Wood, Paint.Steel),
        Girth = 1.35f,
        TorsoLength = 1.15f,
        Limbs = 1.3f,
        ArmLength = 1.3f,
        Size = 1.1f,
        Fights = FightingStyle.Smash,
    });

    /// <summary>
    /// The ruff starts as one tilted cone, repeated eight times in a ring of radius 0.24. The ring
    /// is tipped by 75 degrees only afterwards, so that it stands around the neck as a whole.
    /// </summary>
    public static readonly Character Wolf = new(() => new Quadruped
    {
        Skin = Paint.Slate,
        Belly = Paint.Snow,
        Feet = Paint.Snow,
        Face = Faces.Glare(Paint.Yellow),
        OnHead = [Headgear.PointedEars(Paint.Slate, 0.38f, droop: 14f), Headgear.Snout(Paint.Snow, 0.32f)],
        OnBack = Cone(Paint.Snow, 0.2f, 0.42f, sides: 4).Turn(x: 115f).Ring(8, 0.24f).Turn(x: 75f).At(0f, 0.14f, 0.5f),
        Tail = Lathe(Paint.Slate, 6, (0.07f, 0f), (0.2f, 0.35f), (0f, 0.8f)).FadeUp(Paint.Snow).Turn(x: -55f),
        Girth = 0.88f,
    });

    /// <summary>
    /// Each Rock has its own seed, 1 to 6, so that the lumps do not come out alike. The radius also
    /// picks the finish: of those used here only 0.21, the top of the arm, falls between 0.2 and
    /// 0.25 and gets moss up to a slope of 42, and those under 0.2 are coarse. The crystals lean at
    /// -32, 0 and 32 degrees, the middle one tallest.
    /// </summary>
    public static readonly Character GolemBoss = new(() => new Biped
    {
        Head = Box(Paint.Stone, 0.98f, 0.84f, 0.8f, bevel: 0.2f).Up(-0.42f).At(0f, 0f, -0.02f).Mottle(),
        Face = [Faces.Glare(Paint.Flame, Paint.Yellow), Faces.Frown(0.2f).Painted(Paint.Lava).Glow()],
        Hair = Many(3, i => Crystal(Paint.Lava, 0.15f, i == 1 ? 0.7f : 0.5f).Up(0.3f).Turn(z: i * 32f - 32f)),
        Torso = [Rock(0.42f, 1).Scale(1f, 0.8f, 0.8f).Up(0.38f), Rock(0.26f, 2).Up(0.06f)],
        Outfit = Star(Paint.Flame, 0.15f, 0.16f, points: 4).Glow().At(0f, 0.36f, 0.32f),
        Arm = [Rock(0.21f, 3).At(0.05f, 0.02f, 0f), Rock(0.13f, 4).At(0.08f, -0.2f, 0f), Rock(0.19f, 5).At(0.1f, -0.42f, 0f)],
        Leg = [Rock(0.14f, 6).Up(-0.12f), Box(Paint.Slate, 0.27f, 0.26f, 0.34f).At(0.02f, -0.46f, 0.03f).Mottle()],
        Girth = 1.6f,
        TorsoLength = 1.5f,
        Limbs = 1.7f,
        ArmLength = 1.8f,
        HeadSize = 0.8f,
        Size = 1.75f,
        Fights = FightingStyle.Smash,
    });

    /// <summary>Bare bones, to arm with <c>with</c>.</summary>
    public static Biped Skeleton => new()
    {
        Skin = Paint.White,
        Face = Faces.Bony,
        OnHead = Box(Paint.White, 0.09f, 0.16f, 0.2f, bevel: 0f).Row(4, x: 0.115f).At(0f, -0.43f, 0.3f),
        Torso = Outfits.Ribs(Paint.Bone),
        Shirt = Paint.Bone,
        Trousers = Paint.Bone,
        Boots = Paint.Bone,
        Limbs = 0.7f,
    };

    /// <summary>
    /// The studs are turned to point outwards before Ring spreads five of them around the axis.
    /// Their height of 0.8 lies just under the widest point of the profile, 0.22 at 0.85, so a
    /// change to the profile must move them as well.
    /// </summary>
    public static Shape Club(Color wood, Color studs) =>
    [
        Lathe(wood, 6, (0.07f, -0.2f), (0.08f, 0.25f), (0.22f, 0.85f), (0.14f, 1.05f)).Mottle(),
        Cone(studs, 0.07f, 0.18f, sides: 4).Turn(x: 90f).Ring(5, 0.15f).Up(0.8f),
    ];

    /// <summary>Moss grows on those the size of a shoulder.</summary>
    private static Shape Rock(float radius, int seed) =>
        Blob(Paint.Stone, radius, seed, coarse: radius < 0.2f)
            .Topped(Paint.Leaf, maxSlope: radius is > 0.2f and < 0.25f ? 42f : 0f);
}
