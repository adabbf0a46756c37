/*
 * Defines the enemies, mostly as Biped, Jelly and Quadruped records, and two orc buildings as
 * plain models. The evil mage and both ghosts start from Wizard, and the archer from Skeleton,
 * each changed using a with expression that replaces a whole property and keeps the rest. Bomb,
 * SpiderLeg and Ballista supply shapes that are repeated or nested. Positions are relative to the
 * slot a shape fills: the skull's centre for heads, the torso's bottom for outfits, the grip for
 * tools.
 */
namespace Lumora.Content;

internal static partial class EnemyModels
{
    /// <summary>
    /// The bow takes the left hand's Shield slot. Its string must meet the arc's ends: 0.75 at 62
    /// degrees gives x 0.352 and y 0.662, hence 0.35 and 0.66. The bow is moved by -0.7 first,
    /// which brings its middle to the hand, and then turned to curve forwards; the other order
    /// would swing it away from the grip.
    /// </summary>
    public static readonly Character SkeletonArcher = new(() => Skeleton with
    {
        Hair = Headgear.Hood(Paint.Pine),
        Cape = Outfits.Cape(Paint.Pine, 0.6f),
        Bag = Group(Cylinder(Paint.Leather, 0.13f, 0.6f, sides: 6),
            Cone(Paint.Red, 0.07f, 0.3f, sides: 4).Ring(3, 0.07f).Up(0.6f))
            .Up(-0.2f).Turn(z: -25f),
        Shield = Group(Tube(Paint.Wood, 0.06f, 0.06f, Arc(0.75f, -62f, 62f)),
            Rod(Paint.White, 0.02f, new(0.35f, -0.66f, 0f), new(0.35f, 0.66f, 0f), 3))
            .At(-0.7f, 0f, 0f).Turn(y: -90f),
        Fights = FightingStyle.Shoot,
    });

    /// <summary>
    /// Bomb is centred on its ball, so the one in hand is raised to rest above the grip and the
    /// larger one is pushed back behind the Bag socket.
    /// </summary>
    public static readonly Character Goblin = new(() => new Biped
    {
        Skin = Paint.Lime,
        Face = Faces.Fierce,
        OnHead = Headgear.PointedEars(Paint.Lime, 0.6f),
        Hair = Headgear.PeakedCap(Paint.Crimson),
        Shirt = Paint.Leather,
        Outfit = Outfits.Belt(Paint.Coal),
        Tool = Bomb(0.27f).Up(0.15f),
        Bag = Bomb(0.36f).At(0f, 0.1f, -0.25f),
        Size = 0.85f,
        Fights = FightingStyle.Throw,
    });

    // Crimson and black, never the purple and gold of the stargazer's hat that heroes and other players wear.
    public static readonly Character EvilMage = new(() => Wizard(Paint.Crimson, Paint.Coal, Paint.Lava));

    /// <summary>
    /// Keeps the wizard's robe, cape, staff and casting. The new Outfit has no belt because it
    /// replaces the old list whole. With Leg empty there is nothing below the skirt, which lets him
    /// seem to float.
    /// </summary>
    public static readonly Character GhostBoss = new(() => Wizard(Paint.Navy, Paint.Ice, Paint.Shallows) with
    {
        Skin = Paint.Ice,
        Face = [Faces.Glare(Paint.Shallows, Paint.White), Faces.Frown(), Faces.Fangs()],
        Hair = [Headgear.Crown(Paint.Gold, Paint.Shallows), Headgear.Horns(Paint.Snow, 0.6f)],
        Outfit = [Outfits.Skirt(Paint.Navy, Paint.Shallows, 0.3f), Outfits.Pauldrons(Paint.Gold, Paint.Ice)],
        Leg = Shape.Empty,
        Girth = 1.3f,
        Size = 1.7f,
    });

    /// <summary>The master of the crypt arena: a jackal-headed king of the dead, his sceptre alight.</summary>
    public static readonly Character NewAnubisBoss = new(() => new Biped
    {
        Skin = Paint.Coal,
        Face = [Faces.Glare(Paint.Gold, Paint.Flame), Faces.Frown()],
        OnHead = [Headgear.PointedEars(Paint.Coal, 0.75f, droop: 6f), Headgear.Snout(Paint.Coal, 0.42f)],
        Hair = Headgear.Hood(Paint.Blue),
        Shirt = Paint.Coal,
        Outfit = [Outfits.Skirt(Paint.Cream, Paint.Gold, 0.3f), Outfits.Belt(Paint.Gold, Paint.Blue),
            Torus(Paint.Gold, 0.3f, 0.07f, sides: 10).Up(0.6f), Outfits.Pauldrons(Paint.Gold, Paint.Blue)],
        Tool = [Cylinder(Paint.Gold, 0.05f, 1.4f, sides: 5).Up(-0.35f), Torus(Paint.Blue, 0.12f, 0.05f).Up(1f),
            Ball(Paint.Flame, 0.19f).Glow().Up(1.18f)],
        Boots = Paint.Gold,
        Girth = 1.25f,
        TorsoLength = 1.15f,
        Limbs = 1.15f,
        Size = 1.7f,
        Fights = FightingStyle.Cast,
    });

    /// <summary>The crypt's lesser spirit: a hooded shade that floats and casts, as its master does.</summary>
    public static readonly Character Ghost = new(() => Wizard(Paint.Slate, Paint.Ice, Paint.Shallows) with
    {
        Skin = Paint.Ice,
        Face = [Faces.Glare(Paint.Shallows, Paint.White), Faces.Frown(0.12f)],
        Hair = Headgear.Hood(Paint.Slate.Darker(0.2f)),
        Outfit = [Outfits.Skirt(Paint.Slate, Paint.Ice, 0.42f), Outfits.Belt(Paint.Ice, Paint.Shallows)],
        Cape = Outfits.Cape(Paint.Slate.Darker(0.3f), 1f),
        Leg = Shape.Empty,
        Size = 0.95f,
    });

    /// <summary>Wound in grave linen from crown to heel, it reaches for the hero with bare hands.</summary>
    public static readonly Character Mummy = new(() => new Biped
    {
        Skin = Paint.Cream,
        Face = [Faces.Glare(Paint.Lime, Paint.Yellow), Faces.Frown(0.14f)],
        Hair = Many(3, i => Torus(Paint.Bone, 0.5f, 0.055f, sides: 8).Scale(1f, 1.2f, 0.95f)
            .Turn(x: i == 0 ? 14f : -16f - i * 6f, z: i * 9f - 9f).Up(i == 0 ? -0.3f : 0.1f + i * 0.14f)),
        Shirt = Paint.Cream,
        Sleeves = Paint.Cream,
        Outfit = Many(4, i => Outfits.Around(Paint.Bone, (0.35f, 0.04f + i * 0.15f), (0.35f, 0.09f + i * 0.15f))
            .Turn(z: i % 2 == 0 ? 6f : -6f)),
        Cape = Outfits.Cape(Paint.Bone, 0.5f).Scale(0.3f, 1f, 1f).At(0.18f, 0f, 0f),
        Trousers = Paint.Cream,
        Boots = Paint.Bone,
        Limbs = 0.85f,
        Size = 1.05f,
    });

    /// <summary>
    /// Giving Head bypasses the blob that Jelly would build. The skull is scaled to 0.85, so the
    /// face needs the same factor or it would float off the skin. The abdomen goes in OnHead,
    /// behind the skull, and so moves along with it.
    /// </summary>
    public static readonly Character Spider = new(() => new Jelly
    {
        Head = [Skull.Of(Paint.Coal).Scale(0.85f), Many(3, SpiderLeg).Mirror()],
        Skin = Paint.Coal,
        Face = Group(Faces.Glare(Paint.Red), Faces.Fangs()).Scale(0.85f),
        OnHead = Group(Ball(Paint.Crimson, 0.5f, sides: 9).Smooth(),
            Star(Paint.Yellow, 0.24f, 0.08f, points: 4).Turn(x: 90f).Up(0.47f))
            .At(0f, 0.05f, -0.7f),
        Size = 0.8f,
    });

    /// <summary>
    /// The spots lie on the dome: the ring's radius of 0.54 and height of 0.4 put them about 0.67
    /// from its centre, the same as the top one, so they bulge just past the dome's 0.78.
    /// Flattening comes after they are added, to keep them on the surface. The backward tilt lifts
    /// the brim from the face.
    /// </summary>
    public static readonly Character Toadstool = new(() => new Jelly
    {
        Head = Skull.Of(Paint.Cream),
        Face = Faces.Fierce,
        OnHead = Group(
            Dome(Paint.Red, 0.78f, sides: 10).Smooth(), Ball(Paint.White, 0.17f, sides: 6).Smooth().Up(0.67f),
            Ball(Paint.White, 0.16f, sides: 6).Smooth().Ring(6, 0.54f).Up(0.4f)).Scale(1f, 0.75f, 1f).Turn(x: -14f)
                .At(0f, 0.3f, -0.12f),
    });

    /// <summary>
    /// The tail is lathed standing up and faded while it stands, so the colour runs from root to
    /// tip; only then is it laid back to trail along -z.
    /// </summary>
    public static readonly Character Dragon = new(() => new Quadruped
    {
        Skin = Paint.Red,
        Belly = Paint.Straw,
        Face = Faces.Glare(Paint.Yellow),
        OnHead = [Headgear.Horns(Paint.Bone), Headgear.Snout(Paint.Red.Lighter(), 0.3f)],
        OnBack = Cone(Paint.Straw, 0.13f, 0.32f, sides: 4).Row(4, z: 0.28f).Up(0.34f),
        Wing = Fowl.Membrane(Paint.Orange, Paint.Crimson, 1.2f),
        Tail = Lathe(Paint.Red, 6, (0.22f, 0f), (0.14f, 0.6f), (0f, 1.1f)).FadeUp(Paint.Straw).Turn(x: -80f),
        Neck = 0.25f,
    });

    /// <summary>
    /// The outer spikes are raised, tilted 50 degrees about the dome's centre and then repeated
    /// round it, so they point straight out of the shell. Their feet at 0.64 are sunk into its
    /// 0.72. Quadruped scales OnBack by Girth across and upwards but not along, so the dome ends up
    /// 0.9 in half-width and 0.72 in half-length.
    /// </summary>
    public static readonly Character TurtleShell = new(() => new Quadruped
    {
        Skin = Paint.Straw,
        Face = [Faces.Glare(Paint.White), Faces.Frown()],
        OnBack = Group(
            Dome(Paint.Blue, 0.72f).Mottle(), Torus(Paint.Cream, 0.7f, 0.1f), Cone(Paint.White, 0.14f, 0.4f, sides: 5).Up(0.66f),
            Cone(Paint.White, 0.13f, 0.38f, sides: 5).Up(0.64f).Turn(x: 50f).Ring(6)).At(0f, -0.05f, -0.18f),
        Girth = 1.25f,
        LegLength = 0.6f,
    });

    /// <summary>The thief who prowls round the island's stores.</summary>
    public static readonly Character Raider = new(() => new Biped
    {
        Skin = Paint.Tan,
        Face = [Faces.Glare(Paint.White), Faces.Smile()],
        Hair = Headgear.Hood(Paint.Coal),
        Shirt = Paint.Slate,
        Outfit = [Outfits.Scarf(Paint.Crimson), Outfits.Belt(Paint.Coal)],
        Bag = Group(Blob(Paint.Timber, 0.45f), Cone(Paint.Timber, 0.18f, 0.25f).Turn(x: 180f).Up(0.62f)).At(0f, 0.1f, -0.3f),
        Size = 0.9f,
    });

    /// <summary>
    /// The red disc is 0.1 deep against the white one's 0.06, so it stands 0.02 proud of it instead
    /// of sharing its face.
    /// </summary>
    public static readonly Character TrainingDummy = new(() => new Biped
    {
        Skin = Paint.Timber,
        Face = [Faces.Eyes(), Faces.Smile()],
        Hair = Hairdos.Spiky(Paint.Straw),
        Shirt = Paint.Straw,
        Outfit = Group(Disc(Paint.White, 0.24f, 0.06f), Disc(Paint.Red, 0.13f, 0.1f)).At(0f, 0.3f, 0.27f),
        Trousers = Paint.Wood,
        Boots = Paint.Bark,
    });

    /// <summary>The ballista's "Turret" and "Barrel" point along -z.</summary>
    public static readonly Model OrcsTower = new(() =>
    [
        Rod(Paint.Bark, 0.16f, new(0.95f, 0f, 0.95f), new(0.65f, 2.2f, 0.65f)).Ring(4),
        Rod(Paint.Wood, 0.08f, new(-0.88f, 0.4f, 0.9f), new(0.72f, 1.8f, 0.72f)).Mirror().Ring(4),
        Box(Paint.Wood, 2f, 0.25f, 2f).Up(2.1f).Mottle(),
        Cone(Paint.Bone, 0.13f, 0.6f, sides: 5).Turn(x: 30f).Ring(4, 1.25f).Turn(y: 45f).Up(2.25f),
        Box(Paint.Crimson, 0.9f, 1f, 0.06f, bevel: 0f).At(0f, 1.2f, 1.02f),
        Group(Cylinder(Paint.Iron, 0.45f, 0.4f, top: 0.3f), Ballista.Part("Barrel").Up(0.55f)).Part("Turret").Up(2.35f),
    ]);

    /// <summary>
    /// The roof starts at 1.05, just below the wall's top at 1.1, so no gap shows between them, and
    /// at 1.8 in radius it overhangs the wall. The bone spikes start at 2.1, inside the roof's tip,
    /// so that they seem to burst through it.
    /// </summary>
    public static readonly Model OrcsBarracks = new(() =>
    [
        Cylinder(Paint.Leather, 1.5f, 1.1f, top: 1.35f).Mottle(),
        Cone(Paint.Crimson, 1.8f, 1.4f).Up(1.05f).Mottle(),
        Cone(Paint.Bone, 0.14f, 0.8f, sides: 5).Turn(x: 25f).Ring(5, 0.12f).Up(2.1f),
        Box(Paint.Ink, 0.8f, 0.95f, 0.3f).At(0f, 0f, 1.32f),
        Tube(Paint.Bone, 0.16f, 0.03f, [new(0.7f, 0f, 1.6f), new(0.8f, 0.8f, 1.8f), new(0.35f, 1.5f, 1.9f)]).Mirror(),
    ]);

    /// <summary>
    /// Points along -z about the pivot of the tower's "Barrel" part. The limbs and the string share
    /// the point (1, 0, -0.3) and must be moved together. The Mouth socket lies within the barrel
    /// and so follows its aim; it is level with the bolt and just short of the tip at -1.35.
    /// </summary>
    private static Shape Ballista =>
    [
        Box(Paint.Bark, 0.3f, 0.24f, 1.6f).At(0f, -0.12f, -0.2f),
        Tube(Paint.Crimson, 0.12f, 0.06f, [new(0f, 0f, -0.8f), new(0.55f, 0f, -0.7f), new(1f, 0f, -0.3f)]).Mirror(),
        Rod(Paint.White, 0.03f, new(1f, 0f, -0.3f), new(0f, 0.1f, 0.45f), 3).Mirror(),
        Cone(Paint.Steel, 0.16f, 0.45f, sides: 4).Turn(x: -90f).At(0f, 0.14f, -0.9f),
        Socket(Sockets.Mouth, 0f, 0.14f, -1.3f),
    ];

    /// <summary>
    /// Returns the bare record so that callers can alter it using with. The orb's colour is also
    /// given to the eyes. The staff runs from -0.3 to 1 about the grip, and the orb, 0.2 in radius
    /// at 1.18, rests on its end, so a longer staff needs the ring and orb raised as well.
    /// </summary>
    private static Biped Wizard(Color robe, Color trim, Color orb) => new()
    {
        Skin = Paint.Stone,
        Face = [Faces.Glare(orb), Faces.Frown()],
        Hair = Headgear.PointedHat(robe, trim),
        Shirt = robe,
        Outfit = [Outfits.Skirt(robe, trim), Outfits.Belt(trim)],
        Cape = Outfits.Cape(robe.Darker()),
        Tool = [Cylinder(Paint.Bark, 0.05f, 1.3f, sides: 5).Up(-0.3f), Torus(trim, 0.14f, 0.05f).Up(0.98f),
            Ball(orb, 0.2f).Glow().Up(1.18f)],
        Fights = FightingStyle.Cast,
    };

    /// <summary>
    /// Modelled about a ball of radius 1 and scaled last, so the neck and flame keep their
    /// proportions at any size. At 0.27 the flame's centre is about 0.38 above the ball's.
    /// </summary>
    private static Shape Bomb(float radius) => Group(
        Ball(Paint.Coal, 1f).Smooth(), Cylinder(Paint.Gold, 0.3f, 0.35f, sides: 6).Up(0.85f),
            Ball(Paint.Flame, 0.26f, sides: 5).Glow().Up(1.4f))
        .Scale(radius);

    /// <summary>
    /// Makes a right leg, which the caller mirrors. Indexes 0 to 2 give turns of -25, 10 and 45
    /// degrees, from slightly forward to well back. The root at x 0.3 is inside the body, whose
    /// half-width is 0.425, so the joint stays hidden.
    /// </summary>
    private static Shape SpiderLeg(int index) =>
        Tube(Paint.Coal, 0.09f, 0.05f, [new(0.3f, -0.1f, 0f), new(0.75f, 0.3f, 0f), new(1.1f, -0.4f, 0f)], sides: 4)
            .Turn(y: index * 35f - 25f);
}
