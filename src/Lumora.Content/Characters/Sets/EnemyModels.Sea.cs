/*
 * Builds the sea enemies out of simple solids, as part of the same class as the other enemies.
 * Three of them are Bipeds told apart by colours, proportions, face, gear and fighting style,
 * while the tentacle is a Jelly whose Head is one whole arm. Each field gives its Character a
 * delegate that returns a new body, and Pincer is the one builder they call here, for both hands
 * of the crab.
 */
namespace Lumora.Content;

// The sea monster's crew: the octopus who leads it, his two henchmen, and the tentacles that come out of the deep.
internal static partial class EnemyModels
{
    /// <summary>
    /// The five tubes in OnHead hang from the lower face like a beard. Subtracting 2 from the index
    /// centres them: i = 0 sits at x = -0.32 and z = 0.40, i = 2 at x = 0 and z = 0.52, so the row
    /// curves back around the cheeks. The same offset spreads the tips, by 0.08 per step.
    /// </summary>
    public static readonly Character Octopulus = new(() => new Biped
    {
        Skin = Paint.Magenta.Lighter(0.15f),
        HeadSize = 1.3f,
        Face = [Faces.Glare(Paint.Yellow, Paint.Ink), Faces.Frown(0.12f)],
        Hair = Group(
            Cylinder(Paint.Coal, 0.55f, 0.28f, top: 0.5f, sides: 10).Up(0.72f),
            Disc(Paint.Coal, 0.95f, 0.06f, sides: 12).Scale(1.15f, 1f, 0.8f).Up(0.74f),
            Disc(Paint.Gold, 0.57f, 0.08f, sides: 10).Up(0.78f),
            Star(Paint.White, 0.14f, 0.04f).At(0f, 0.87f, 0.52f)),
        OnHead = Many(5, i => Tube(Paint.Magenta, 0.11f, 0.03f,
            [new(0f, 0f, 0f), new(0f, -0.3f, 0.06f), new(0.08f * (i - 2), -0.55f, 0.02f)], sides: 5)
            .At((i - 2) * 0.16f, -0.42f, 0.52f - MathF.Abs(i - 2) * 0.06f)),
        Shirt = Paint.Crimson,
        Sleeves = Paint.Magenta,
        Gloves = Paint.Magenta,
        Trousers = Paint.Navy,
        Boots = Paint.Coal,
        Outfit = [Outfits.Belt(Paint.Leather, Paint.Gold), Outfits.Pauldrons(Paint.Gold)],
        Cape = Outfits.Cape(Paint.Navy, 0.9f),
        Girth = 1.2f,
        Fights = FightingStyle.Shoot,
    });

    /// <summary>
    /// The shield slot holds a second claw, scaled by -1 on x to make it the mirror image of the
    /// one in the tool slot. The eye stalk is moved 0.28 off the middle before Mirror, which is
    /// what leaves two separate stalks.
    /// </summary>
    public static readonly Character Crabman = new(() => new Biped
    {
        Skin = Paint.Red,
        Face = [Faces.Glare(Paint.White, Paint.Ink), Faces.Fangs()],
        OnHead = Group(Rod(Paint.Red, 0.05f, new(0f, 0.6f, 0.2f), new(0f, 1.05f, 0.35f)),
            Ball(Paint.Red.Lighter(0.2f), 0.13f, sides: 6).Smooth().At(0f, 1.08f, 0.36f),
            Ball(Paint.Ink, 0.07f, sides: 5).At(0f, 1.1f, 0.47f)).At(0.28f, 0f, 0f).Mirror(),
        Shirt = Paint.Red.Darker(0.15f),
        Sleeves = Paint.Red,
        Trousers = Paint.Sand,
        Boots = Paint.Red.Darker(0.3f),
        Outfit = [Outfits.Belt(Paint.Bark), Outfits.Pauldrons(Paint.Orange, Paint.Cream)],
        Tool = Pincer(),
        Shield = Pincer().Scale(-1f, 1f, 1f),
        Girth = 1.25f,
        Fights = FightingStyle.Smash,
    });

    /// <summary>
    /// The fins are flat outlines in x and y, so the quarter turn about y swings them edge-on to
    /// the front. The white patch is a jaw that narrows downwards, from 0.6 wide at y = -0.2 to 0.4
    /// at y = -0.38.
    /// </summary>
    public static readonly Character Sharkman = new(() => new Biped
    {
        Skin = Paint.Slate.Lighter(0.25f),
        HeadSize = 1.1f,
        Face = [Faces.Glare(Paint.Ink, Paint.White), Faces.Patch(Paint.White, 1,
            (-0.3f, -0.2f), (0.3f, -0.2f), (0.2f, -0.38f), (-0.2f, -0.38f)), Faces.Fangs()],
        Hair = Extrude(Paint.Slate, 0.1f, (-0.35f, 0f), (0.3f, 0f), (-0.15f, 0.65f)).Turn(y: 90f).Up(0.8f),
        OnHead = Extrude(Paint.Slate, 0.06f, (0f, 0f), (0.35f, 0.1f), (0.05f, 0.3f)).Turn(y: 90f, z: 70f)
            .At(0.92f, -0.1f, -0.1f).Mirror(),
        Shirt = Paint.Navy,
        Sleeves = Paint.Slate.Lighter(0.25f),
        Trousers = Paint.Sea,
        Boots = Paint.Coal,
        Outfit = [Outfits.Belt(Paint.Leather, Paint.Steel), Outfits.Scarf(Paint.Red)],
        Tool = ToolModels.SwordOf(Paint.Steel, Paint.Leather),
        Girth = 1.1f,
        Fights = FightingStyle.Slash,
    });

    /// <summary>The tentacle that breaks through a deck and stays there: all arm, suckers and a curled tip.</summary>
    public static readonly Character HatchTentacle = new(() => new Jelly
    {
        Skin = Paint.Magenta,
        Head = Group(
            Tube(Paint.Magenta, 0.55f, 0.12f, [new(0f, -0.6f, 0f), new(0.1f, 0.4f, 0.1f), new(-0.1f, 1.3f, 0.25f),
                new(0.15f, 1.9f, 0.05f), new(0.4f, 2.1f, -0.2f)], sides: 8).Smooth(),
            Many(5, i => Disc(Paint.Pink, 0.16f - i * 0.018f, 0.06f, sides: 7).Turn(x: 80f)
                .At(0.02f * i, -0.35f + i * 0.42f, 0.47f - i * 0.06f))),
        Face = Shape.Empty,
    });

    /// <summary>
    /// The two fingers differ in length, 0.38 against 0.3, and bend in opposite directions to close
    /// on each other. Because of that lopsidedness a plain copy would not suit the other hand.
    /// </summary>
    private static Shape Pincer() => Group(
        Ball(Paint.Red, 0.22f, sides: 7).Scale(1f, 1.2f, 1f).Smooth(),
        Cone(Paint.Red.Lighter(0.15f), 0.12f, 0.38f, sides: 5).Bend(z: 0.12f).Turn(x: 80f).At(0.07f, 0.08f, 0.15f),
        Cone(Paint.Red.Lighter(0.15f), 0.1f, 0.3f, sides: 5).Bend(z: -0.1f).Turn(x: 80f).At(-0.07f, -0.06f, 0.15f));
}
