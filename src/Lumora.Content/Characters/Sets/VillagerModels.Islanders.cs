/*
 * Holds the remaining villagers, among them children, smugglers and animals, and two props for the
 * village. ChildOf and SmugglerOf build the bodies that recur, and single smugglers adjust the
 * result through a with expression. Of is the way from an NPC type to its Character: a few types
 * are mapped by hand and the others are looked up in ModelLibrary by name. Field names therefore
 * have to equal the enum members, underscores included.
 */
using static Lumora.Content.Shapes;

namespace Lumora.Content;

// The rest of the villagers. Each is named after its AINPCType.
internal static partial class VillagerModels
{
    /// <summary>
    /// The hair lies under the hat in the same slot, so both must be listed or one is lost.
    /// </summary>
    public static readonly Character Settler_03 = new(() => new Biped
    {
        Skin = Paint.Umber,
        Hair = [Hairdos.Cap(Paint.Coal), Headgear.PeakedCap(Paint.Navy)],
        Shirt = Paint.Sky,
        Outfit = Outfits.Scarf(Paint.Red),
    });

    public static readonly Character Settler_04 = new(() => new Biped
    {
        Hair = Hairdos.Long(Paint.Copper),
        OnHead = Headgear.Headband(Paint.Yellow),
        Face = Faces.Sweet,
        Shirt = Paint.Teal,
        Outfit = Outfits.Skirt(Paint.Teal, Paint.Cream),
    });

    public static readonly Character Settler_05 = new(() => new Biped
    {
        Skin = Paint.Tan,
        Hair = Hairdos.Spiky(Paint.Bark),
        OnHead = Hairdos.Moustache(Paint.Bark),
        Shirt = Paint.Yellow,
        Girth = 1.25f,
        Outfit = Outfits.Overalls(Paint.Blue),
    });

    /// <summary>
    /// The eight children differ only in skin, hair and shirt, and headgear such as the peaked cap
    /// can take the place of hair. The number in the name is what ties each to its type, so
    /// reordering the lines is harmless but renumbering is not.
    /// </summary>
    public static readonly Character Settler_Child_01 = new(() => ChildOf(Paint.Skin, Hairdos.Spiky(Paint.Orange), Paint.Blue));
    public static readonly Character Settler_Child_02 = new(() => ChildOf(Paint.Tan, Hairdos.Pigtails(Paint.Bark), Paint.Pink));
    public static readonly Character Settler_Child_03 = new(() => ChildOf(Paint.Umber, Hairdos.Cap(Paint.Coal), Paint.Yellow));
    public static readonly Character Settler_Child_04 = new(() => ChildOf(Paint.Skin, Hairdos.Pigtails(Paint.Gold), Paint.Teal));
    public static readonly Character Settler_Child_05 = new(() => ChildOf(Paint.Tan, Headgear.PeakedCap(Paint.Red), Paint.White));
    public static readonly Character Settler_Child_06 = new(() => ChildOf(Paint.Umber, Hairdos.Bun(Paint.Coal), Paint.Orange));
    public static readonly Character Settler_Child_07 = new(() => ChildOf(Paint.Skin, Hairdos.Mohawk(Paint.Copper), Paint.Green));
    public static readonly Character Settler_Child_08 = new(() => ChildOf(Paint.Tan, Hairdos.Long(Paint.Straw), Paint.Purple));

    /// <summary>
    /// The colour passed in is that of the hood alone; clothes, moustache and pack are common to
    /// the whole band.
    /// </summary>
    public static readonly Character Smuggler = new(() => SmugglerOf(Paint.Crimson));
    public static readonly Character SmugglerGreen = new(() => SmugglerOf(Paint.Green));
    public static readonly Character SmugglerYellow = new(() => SmugglerOf(Paint.Yellow));
    public static readonly Character SmugglerCustodian = new(() => SmugglerOf(Paint.Navy) with { Girth = 1.3f, Size = 1.1f });
    /// <summary>
    /// Setting Outfit replaces the whole list, so the healer wears the apron without the belt and
    /// backpack of the others.
    /// </summary>
    public static readonly Character SmugglerHealer = new(
        () => SmugglerOf(Paint.White) with { Outfit = Outfits.Apron(Paint.Red) });

    /// <summary>
    /// A droop of 100 degrees lets the ears hang below the horns. The coal blob is flattened and
    /// set off centre at x = 0.1, to look like a patch on the hide.
    /// </summary>
    public static readonly Character VillageCow = new(() => new Quadruped
    {
        Skin = Paint.White,
        Face = Faces.Eyes(lashes: true),
        OnHead = [Headgear.Horns(Paint.Bone, 0.25f), Headgear.Snout(Paint.Pink),
            Headgear.PointedEars(Paint.Coal, 0.3f, droop: 100f)],
        OnBack = Blob(Paint.Coal, 0.3f).Scale(1.3f, 0.6f, 1.2f).At(0.1f, 0.3f, -0.1f),
        Size = 1.1f,
    });

    public static readonly Character Fluffy = new(() => new Quadruped
    {
        Skin = Paint.Cream,
        Face = Faces.Sweet,
        OnHead = Headgear.PointedEars(Paint.Pink, 0.55f, droop: 25f),
        OnBack = Blob(Paint.Cream, 0.55f).Scale(1f, 0.9f, 1.2f),
        Tail = Ball(Paint.White, 0.22f, sides: 5).At(0f, 0f, -0.2f),
        Size = 0.65f,
    });

    /// <summary>
    /// Built on the bird's body, with feelers made from horns and a ball for the sting end.
    /// </summary>
    public static readonly Character VillageBee = new(() => new Fowl
    {
        Skin = Paint.Yellow,
        OnHead = Headgear.Horns(Paint.Coal, 0.35f),
        Tail = Ball(Paint.Coal, 0.22f, sides: 6),
        Hovers = true,
        Size = 0.7f,
    });

    /// <summary>
    /// An exclamation mark: a bar that widens from 0.09 at the foot to 0.18 at the top, lifted
    /// clear of the ball that is its dot.
    /// </summary>
    public static readonly Model AlarmSign = new(() =>
        [Cylinder(Paint.Red, 0.09f, 0.55f, top: 0.18f, sides: 6).Up(0.24f), Ball(Paint.Red, 0.13f, sides: 6)]);

    /// <summary>
    /// The soil is smaller than the wooden box but 0.06 taller, so it shows above the boards inside
    /// a rim. A pair of flowers, one in front and one behind, is repeated three times at steps of
    /// 0.7, which makes six.
    /// </summary>
    public static readonly Model FlowerBed = new(() =>
    [
        Box(Paint.Wood, 2.4f, 0.3f, 1.5f),
        Box(Paint.Soil, 2.1f, 0.36f, 1.2f),
        Group(Flower(Paint.Orange).At(0f, 0.3f, 0.3f), Flower(Paint.Pink).At(0.1f, 0.42f, -0.3f)).Row(3, x: 0.7f),
    ]);

    /// <summary>
    /// Player, Cow and Bee need their own arms because their models are named Hero, VillageCow and
    /// VillageBee. A new type whose name differs from its field needs one too. The casts demand
    /// that the name belongs to a Character and not to a plain Model such as AlarmSign, and the !
    /// adds no check at run time.
    /// </summary>
    public static Character Of(AINPCType type) => type switch
    {
        AINPCType.Player => (Character)ModelLibrary.Find("Hero")!,
        AINPCType.Cow => VillageCow,
        AINPCType.Bee => VillageBee,
        _ => (Character)ModelLibrary.Find(type.ToString())!,
    };

    /// <summary>
    /// The blossom is tilted about its own centre first and raised to 0.55 afterwards, just above
    /// the stem of 0.5. Raised first, it would swing away from the stem.
    /// </summary>
    private static Shape Flower(Color petals) => Group(
        Cylinder(Paint.Leaf, 0.05f, 0.5f, sides: 4),
        Group(Star(petals, 0.32f, 0.08f, points: 6, inner: 0.7f), Ball(Paint.Yellow, 0.12f, sides: 5)).Turn(x: -60f).Up(0.55f));

    /// <summary>
    /// A smaller Size with a larger HeadSize gives the proportions of a child, where shrinking
    /// alone would give a small adult.
    /// </summary>
    private static Biped ChildOf(Color skin, Shape hair, Color shirt) =>
        new() { Skin = skin, Hair = hair, Shirt = shirt, Size = 0.72f, HeadSize = 1.15f };

    /// <summary>
    /// Returns a new body on each call, so callers can change theirs without touching the other
    /// smugglers.
    /// </summary>
    private static Biped SmugglerOf(Color hood) => new()
    {
        Skin = Paint.Tan,
        Hair = Headgear.Hood(hood),
        OnHead = Hairdos.Moustache(Paint.Coal),
        Shirt = Paint.Leather,
        Outfit = [Outfits.Belt(Paint.Coal, Paint.Gold), Outfits.Backpack(Paint.Bark)],
    };
}
