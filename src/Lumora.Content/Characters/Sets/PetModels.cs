/*
 * Defines the animals a player can ride. Mount makes the common body, a saddled Quadruped, and
 * each pet changes a copy of it through a with expression, mostly head parts, tail and feet. Mane,
 * Brush, Tuft, Flipper and Underside are parts used by several pets or in several places. Of finds
 * a pet by a name made from its type, so field names must keep to that pattern.
 */
namespace Lumora.Content;

/// <summary>The mounts, all of one height. Each is named "Pet" and its <see cref="CharacterPetType"/>.</summary>
[ModelSet]
internal static class PetModels
{
    /// <summary>
    /// The tail is a small ring turned on its side, which reads as a curl.
    /// </summary>
    public static readonly Character PetPig = new(() => Mount(Paint.Pink, Paint.Blue) with
    {
        OnHead = [Headgear.PointedEars(Paint.Pink, 0.3f, droop: 45f),
            Headgear.Snout(Paint.Pink, 0.14f, Paint.Pink.Darker(0.15f))],
        Tail = Torus(Paint.Pink, 0.11f, 0.045f, sides: 7).Turn(z: 90f).At(0f, 0.05f, -0.14f),
    });

    /// <summary>
    /// OnHead is one slot for everything on the head, so ears, snout, mane and horn have to be
    /// listed together. The small Neck value belongs to the body's proportions and is not part of
    /// the shapes.
    /// </summary>
    public static readonly Character PetUnicorn = new(() => Mount(Paint.White, Paint.Purple) with
    {
        Face = Faces.Eyes(Paint.Purple, lashes: true),
        OnHead =
        [
            Headgear.PointedEars(Paint.White, 0.28f, droop: 25f), Headgear.Snout(Paint.Cream, 0.26f), Mane(Paint.Pink, Paint.Sky),
            Cone(Paint.Gold, 0.11f, 0.62f, sides: 6).Turn(x: 28f).At(0f, 0.34f, 0.2f),
        ],
        Tail = Brush(Paint.Pink, Paint.Sky),
        Feet = Paint.Gold,
        Neck = 0.15f,
    });

    public static readonly Character PetDonkey = new(() => Mount(Paint.Stone, Paint.Red) with
    {
        OnHead = [Headgear.PointedEars(Paint.Stone, 0.62f, droop: 32f), Headgear.Snout(Paint.Cream, 0.28f),
            Mane(Paint.Coal, Paint.Coal)],
        Tail = Tuft(Paint.Stone, Paint.Coal),
        Belly = Paint.Cream,
    });

    public static readonly Character PetWolf = new(() => Mount(Paint.Steel, Paint.Teal) with
    {
        Face = Faces.Eyes(Paint.Sky),
        OnHead = [Headgear.PointedEars(Paint.Slate, 0.38f, droop: 22f), Headgear.Snout(Paint.White, 0.34f)],
        Tail = Brush(Paint.Slate, Paint.White),
        Belly = Paint.White,
        Feet = Paint.White,
    });

    /// <summary>
    /// The front flippers and the belly go in as the body argument, because setting OnBack in the
    /// with expression would throw away the saddle. The same Flipper, swung further round, serves
    /// as the tail.
    /// </summary>
    public static readonly Character PetSeal = new(() => Mount(
        Paint.Ice, Paint.Orange, Flipper.Turn(y: 20f).At(0.3f, -0.5f, 0.35f).Mirror() + Underside(Paint.Ice, 0.48f)) with
    {
        OnHead = [Headgear.Snout(Paint.White, 0.1f), Rod(Paint.Slate, 0.02f, new(0.15f, -0.14f, 0.5f), new(0.5f, -0.1f, 0.5f))
            .Row(2, y: 0.1f).Mirror()],
        Tail = Flipper.Turn(y: 60f).Mirror().At(0f, -0.55f, -0.1f),
        Feet = Paint.Ice,
    });

    /// <summary>
    /// The shell is three discs on one axis, turned to face the sides. Radii shrink, 0.62, 0.42,
    /// 0.22, while thickness grows, 0.6, 0.74, 0.88, so that each smaller disc stands out from the
    /// larger one around it and shows as a ring of the spiral.
    /// </summary>
    public static readonly Character PetSnail = new(() => Mount(Paint.Lime, Paint.Red, Underside(Paint.Lime, 0.55f)) with
    {
        OnHead = Group(Rod(Paint.Lime, 0.05f, new(0.18f, 0.3f, 0.1f), new(0.32f, 0.8f, 0.2f)), Ball(Paint.Yellow, 0.12f, sides: 6)
            .At(0.32f, 0.82f, 0.2f)).Mirror(),
        Tail = Many(3, i => Disc(i == 1 ? Paint.Straw : Paint.Orange, 0.62f - i * 0.2f, 0.6f + i * 0.14f, bevel: 0.08f))
            .Turn(y: 90f).At(0f, 0.15f, -0.42f),
        Feet = Paint.Lime,
    });

    /// <summary>
    /// A droop of 105 degrees makes the ears hang. The beard is a cone turned upside down by the
    /// half turn about x.
    /// </summary>
    public static readonly Character PetGoat = new(() => Mount(Paint.Cream, Paint.Green) with
    {
        OnHead =
        [
            Headgear.Horns(Paint.Bark), Headgear.PointedEars(Paint.Cream, 0.3f, droop: 105f), Headgear.Snout(Paint.White, 0.2f),
            Cone(Paint.White, 0.12f, 0.34f, sides: 5).Turn(x: 180f).At(0f, -0.32f, 0.42f),
        ],
        Tail = Cone(Paint.Cream, 0.12f, 0.32f, sides: 5).Turn(x: -40f),
    });

    /// <summary>
    /// Ring lays the ten balls out flat around the upright axis, and the quarter turn about x then
    /// stands the circle up to frame the face.
    /// </summary>
    public static readonly Character PetLion = new(() => Mount(Paint.Gold, Paint.Crimson) with
    {
        OnHead =
        [
            Ball(Paint.Copper, 0.25f, sides: 6).Ring(10, 0.5f).Turn(x: 90f)
                .At(0f, 0f, -0.08f), Headgear.Snout(Paint.Cream, 0.12f),
            Ball(Paint.Gold, 0.12f, sides: 5).At(0.32f, 0.42f, 0.18f).Mirror(),
        ],
        Tail = Tuft(Paint.Gold, Paint.Copper),
        Feet = Paint.Cream,
    });

    public static readonly Character PetDragon = new(() => Mount(Paint.Green, Paint.Orange) with
    {
        OnHead = [Headgear.Horns(Paint.Cream, 0.3f), Headgear.Snout(Paint.Lime, 0.26f), Mane(Paint.Yellow, Paint.Yellow)],
        Wing = Fowl.Membrane(Paint.Yellow, Paint.Pine, 1.1f),
        Tail = Lathe(Paint.Green, 6, (0.22f, 0f), (0.14f, 0.6f), (0f, 1.1f)).FadeUp(Paint.Yellow).Turn(x: -80f),
        Belly = Paint.Straw,
        Feet = Paint.Cream,
    });

    /// <summary>
    /// The wool on the head, the collar and the tail are placed for this long neck and smaller
    /// head. Change Neck or HeadSize and check that the collar still meets the neck.
    /// </summary>
    public static readonly Character PetLama = new(() => Mount(Paint.Straw, Paint.Magenta) with
    {
        OnHead =
        [
            Headgear.PointedEars(Paint.Straw, 0.42f, droop: 18f), Headgear.Snout(Paint.White, 0.16f),
            Blob(Paint.White, 0.27f).Up(0.42f), Torus(Paint.Teal, 0.32f, 0.1f, sides: 8).At(0f, -0.55f, -0.14f),
        ],
        Tail = Blob(Paint.White, 0.2f).At(0f, 0.05f, -0.15f),
        HeadSize = 0.85f,
        Neck = 0.5f,
    });

    /// <summary>
    /// Replaces Head as well, so the white head does not take the colour of the wooden-brown body.
    /// The four feathers shorten from 1.15 to 0.73 while each turns 18 degrees further, from 88 to
    /// 142, which opens the wing like a fan.
    /// </summary>
    public static readonly Character PetGriffin = new(() => Mount(Paint.Wood, Paint.Navy) with
    {
        Head = Skull.Of(Paint.White),
        Face = [Faces.Eyes(Paint.Gold), Faces.Brows(Paint.Bark)],
        OnHead = [Headgear.Beak(Paint.Gold, 0.4f), Mane(Paint.White, Paint.Cream)],
        Wing = Many(4, i => Leaf(i % 2 == 0 ? Paint.White : Paint.Cream, 1.15f - i * 0.14f, 0.42f)
            .Turn(x: 72f, y: 88f + i * 18f)),
        Tail = Tuft(Paint.Wood, Paint.White),
        Feet = Paint.Gold,
    });

    /// <summary>A glove that runs on four fingers, with its thumb for a head.</summary>
    public static readonly Character PetHand = new(() => Mount(Paint.Skin, Paint.Purple) with
    {
        OnHead = Ball(Paint.Pink, 0.3f).Scale(1f, 0.35f, 1.1f).Smooth().At(0f, 0.36f, 0.08f),
        Tail = Group(Disc(Paint.White, 0.5f, 0.22f, bevel: 0.05f), Disc(Paint.Navy, 0.44f, 0.4f).At(0f, 0f, -0.25f)).Up(-0.08f),
        Feet = Paint.Pink,
        HeadSize = 0.8f,
    });

    /// <summary>
    /// The shape is pushed out by 0.32, a little less than its half length of about 0.41, so its
    /// inner end lies near the origin. A later Turn therefore swings it from the root, as a limb
    /// would, and not about its middle.
    /// </summary>
    private static Shape Flipper => Ball(Paint.Steel, 0.34f, sides: 6).Scale(1.2f, 0.22f, 0.6f).At(0.32f, 0f, 0f);

    /// <summary>
    /// Needs a model named "Pet" plus the enum member's name. The ! is no check at run time, so
    /// each type passed in must have its field here.
    /// </summary>
    public static Model Of(CharacterPetType type) => ModelLibrary.Find($"Pet{type}")!;

    /// <summary>
    /// The saddle, its leather seat and the optional body all go into OnBack, so a pet that needs
    /// more there must pass it as body. Null adds an empty shape. Face, Length and the rest are
    /// defaults that the with expressions may replace.
    /// </summary>
    private static Quadruped Mount(Color skin, Color saddle, Shape? body = null) => new()
    {
        Skin = skin,
        Face = [Faces.Eyes(), Faces.Cheeks()],
        Length = 1.2f,
        OnBack =
        [
            Ball(saddle, 0.47f, sides: 10).Scale(1f, 0.85f, 0.85f).Smooth().At(0f, 0.06f, -0.08f),
            Box(Paint.Leather, 0.44f, 0.1f, 0.46f).At(0f, 0.37f, -0.08f), body ?? Shape.Empty,
        ],
    };

    /// <summary>Hides the legs of one who slides on its belly.</summary>
    private static Shape Underside(Color color, float width) =>
        Ball(color, 1f, sides: 10).Scale(width, 0.32f, 0.92f).Smooth().Up(-0.38f);

    /// <summary>
    /// Each ball is lifted by 0.46 first and turned afterwards, which carries it along an arc of
    /// that radius: 0, -28, -56, -84 and -112 degrees, from the crown down the back of the head.
    /// With the steps swapped they would all pile up on the crown. Equal colours give a plain mane.
    /// </summary>
    private static Shape Mane(Color first, Color second) =>
        Many(5, i => Ball(i % 2 == 0 ? first : second, 0.16f, sides: 5).Up(0.46f).Turn(x: -28f * i));

    /// <summary>
    /// The profile swells from 0.08 to 0.22 and closes to a point. Turned by -70 degrees, it trails
    /// behind and still rises a little.
    /// </summary>
    private static Shape Brush(Color color, Color tip) =>
        Lathe(color, 6, (0.08f, 0f), (0.22f, 0.4f), (0f, 0.85f)).FadeUp(tip).Smooth().Turn(x: -70f);

    /// <summary>
    /// The rod starts at the origin, where the tail is attached, and the ball sits just past its
    /// far end so that the joint is covered.
    /// </summary>
    private static Shape Tuft(Color color, Color tip) =>
        [Rod(color, 0.05f, default, new(0f, 0.12f, -0.5f)), Ball(tip, 0.14f, sides: 5).At(0f, 0.14f, -0.55f)];
}
