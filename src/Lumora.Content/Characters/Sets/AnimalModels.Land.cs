/*
 * Adds farm and wild animals to the set, as Quadruped or Fowl records with colours, proportions
 * and shapes from the kit. Shapes in OnHead are placed about the skull's centre and those in
 * OnBack about the middle of the trunk. The two pigs share SwineOf and change it using a with
 * expression, which replaces a property whole, so anything still wanted from the old value must be
 * given again.
 */
namespace Lumora.Content;

internal static partial class AnimalModels
{
    /// <summary>
    /// The tail leaves are turned -30, 0 and 30 degrees about y, and each is a shade darker than
    /// the one before.
    /// </summary>
    public static readonly Character FarmBlackHen = new(() => new Fowl
    {
        Skin = Paint.Coal.Lighter(0.12f),
        Belly = Paint.Slate,
        Face = Faces.Eyes(Paint.Gold, apart: 0.25f),
        OnHead = [Headgear.Beak(Paint.Yellow),
            Ball(Paint.Crimson, 0.19f, sides: 6).Scale(0.7f, 1.4f, 1f).Smooth().Row(3, z: 0.22f).Up(0.5f)],
        Tail = Many(3, i => Leaf(Paint.Teal.Darker(i * 0.1f), 0.75f, 0.3f, curl: 0.2f).Turn(x: -35f, y: i * 30f - 30f)),
        Size = 0.85f,
    });

    /// <summary>
    /// The second blob is the neck's wool and depends on Neck. With these values the neck runs from
    /// 0.12 to 1.02 above the trunk's middle, and the blob at 0.55 sits near its midpoint. The
    /// blanket belongs to the "Wool" part as well, so whatever is done to that part happens to it
    /// too.
    /// </summary>
    public static readonly Character FarmAlpaca = new(() => new Quadruped
    {
        Skin = Paint.Cream,
        Feet = Paint.Bark,
        Face = Faces.Sweet,
        OnHead = [Headgear.PointedEars(Paint.Cream, 0.42f, droop: 20f), Blob(Paint.Straw, 0.3f).Scale(1.1f, 0.7f, 1f).Up(0.42f)],
        OnBack = Group(
            Blob(Paint.Straw, 0.56f, seed: 4).Scale(1f, 0.9f, 1.3f).Up(0.08f),
            Blob(Paint.Straw, 0.33f, seed: 5).Scale(1f, 1.4f, 1f).At(0f, 0.55f, 0.58f),
            Box(Paint.Magenta, 0.9f, 0.1f, 0.5f).At(0f, 0.52f, -0.15f)).Part("Wool"),
        Tail = Ball(Paint.Cream, 0.16f, sides: 5).At(0f, 0f, -0.15f),
        Neck = 0.7f,
        LegLength = 1.3f,
        HeadSize = 0.85f,
        Size = 0.85f,
    });

    /// <summary>
    /// The stripes are small balls stretched 5.5 times along z, about 0.5 to either side of the
    /// middle.
    /// </summary>
    public static readonly Character Piglet = new(() => SwineOf(Paint.Copper, Paint.Pink) with
    {
        OnBack = Ball(Paint.Cream, 0.09f, sides: 5).Scale(1f, 1f, 5.5f).Row(3, x: 0.22f).Up(0.34f),
        Size = 0.8f,
    });

    /// <summary>
    /// OnHead is replaced, not added to, so the snout and ears appear here again beside the tusks.
    /// The bristles lean back before they are set in a row, so each leans about its own foot.
    /// </summary>
    public static readonly Character TuskedBoar = new(() => SwineOf(Paint.Umber, Paint.Pink) with
    {
        Face = [Faces.Eyes(), Faces.Brows(Paint.Coal)],
        OnHead = [Headgear.Snout(Paint.Umber, 0.32f, Paint.Pink), Headgear.Tusks(Paint.Bone),
            Headgear.PointedEars(Paint.Bark, 0.34f, 40f)],
        OnBack = Cone(Paint.Coal, 0.17f, 0.4f, sides: 4).Turn(x: -25f).Row(5, z: 0.24f).Up(0.34f),
    });

    /// <summary>
    /// Ring turns the one white tuft about the vertical axis to make three, 120 degrees apart.
    /// </summary>
    public static readonly Character FarmFluffy = new(() => new Quadruped
    {
        Skin = Paint.Cream,
        Feet = Paint.Purple,
        Face = Faces.Sweet,
        OnHead = [Headgear.Horns(Paint.Gold, 0.3f), Blob(Paint.Pink, 0.42f, seed: 3).Scale(1.2f, 0.7f, 1f).At(0f, 0.36f, -0.1f)],
        OnBack = [Blob(Paint.Pink, 0.7f, seed: 6).Scale(1f, 0.9f, 1.1f).Up(0.2f),
            Blob(Paint.White, 0.2f, coarse: true).At(0.3f, 0.68f, 0f).Ring(3)],
        Tail = Blob(Paint.White, 0.24f, coarse: true).At(0f, 0.1f, -0.25f),
        LegLength = 0.8f,
    });

    /// <summary>
    /// The tail is turned 75 degrees back, so it trails almost level, with the red leaf between two
    /// orange ones.
    /// </summary>
    public static readonly Character Pheasant = new(() => new Fowl
    {
        Skin = Paint.Teal,
        Belly = Paint.Yellow,
        Face = Faces.Eyes(apart: 0.25f),
        OnHead = [Headgear.Beak(Paint.Orange), Many(3, i => Leaf(Paint.Red, 0.45f, 0.16f).Turn(x: -20f * i)).Up(0.36f)],
        Wing = Fowl.Feathers(Paint.Orange, 0.95f),
        Tail = Many(3, i => Leaf(i == 1 ? Paint.Red : Paint.Orange, 1f, 0.24f).Turn(x: -75f, y: i * 18f - 18f)),
        Size = 0.75f,
    });

    /// <summary>
    /// Returns the bare record and not a Character, so that callers can still alter it using with.
    /// The tail's ring is stood on edge so that the curl shows from the side.
    /// </summary>
    private static Quadruped SwineOf(Color skin, Color nose) => new()
    {
        Skin = skin,
        Belly = skin.Lighter(0.2f),
        Face = Faces.Eyes(),
        OnHead = [Headgear.Snout(skin, 0.2f, nose), Headgear.PointedEars(nose, 0.3f, droop: 50f)],
        Tail = Torus(skin, 0.1f, 0.04f, sides: 6).Turn(z: 90f).At(0f, 0.05f, -0.15f),
        Girth = 1.15f,
        LegLength = 0.75f,
    };
}
