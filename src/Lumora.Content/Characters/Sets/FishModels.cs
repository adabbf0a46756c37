/*
 * Defines the fish and other catch that can be seen swimming. True fish are Finned bodies that
 * vary in colours, length and size, while crabs, octopus, squid and shrimp are plain Models put
 * together from solids. Callers go through Of, which turns a resource type into a name and looks
 * it up in ModelLibrary, so the field names are part of the contract. The two crabs share CrabOf.
 */
namespace Lumora.Content;

/// <summary>Live fish, centred on the water's surface. Each is named "Live" and its <see cref="FishResourceType"/>.</summary>
[ModelSet]
internal static class FishModels
{
    public static readonly Character LiveFish1 = new(() => new Finned { Skin = Paint.Blue, Fins = Paint.White, Size = 0.9f });

    public static readonly Character LiveFish2 = new(() =>
        new Finned { Skin = Paint.Orange, Stripes = Paint.White, Fins = Paint.Red });

    public static readonly Character LiveFish3 = new(() =>
        new Finned { Skin = Paint.Yellow, Stripes = Paint.Purple, Fins = Paint.Purple, Size = 1.25f, Length = 0.8f });

    public static readonly Character LiveSalmon = new(() =>
        new Finned { Skin = Paint.Pink, Fins = Paint.Slate, Length = 1.5f, Face = [Faces.Eyes(), Faces.Frown()] });

    public static readonly Character LiveHerring = new(() =>
        new Finned { Skin = Paint.Steel, Stripes = Paint.Navy, Fins = Paint.Navy, Length = 1.6f, Size = 0.8f });

    public static readonly Character LiveTuna = new(() =>
        new Finned { Skin = Paint.Navy, Length = 1.4f, Size = 1.5f, Face = [Faces.Eyes(), Faces.Brows(Paint.Ink)] });

    /// <summary>
    /// The five spines share a foot and fan out sideways, at -64, -32, 0, 32 and 64 degrees, all
    /// leaning back by 25.
    /// </summary>
    public static readonly Character LiveFireFish = new(() => new Finned
    {
        Skin = Paint.Red,
        Stripes = Paint.Yellow,
        Fins = Paint.Flame,
        Face = Faces.Fierce,
        OnHead = Many(5, i => Cone(Paint.Yellow, 0.09f, 0.6f, sides: 4).Up(0.35f).Turn(x: -25f, z: (i - 2) * 32f)),
    });

    public static readonly Model LiveCrab = new(() => CrabOf(Paint.Red, claw: 0.2f));

    public static readonly Model LiveBlueCrab = new(() => CrabOf(Paint.Navy.Lighter(0.2f), claw: 0.3f));

    /// <summary>
    /// Only one arm is modelled, curling up and sideways at its end, and Ring repeats it eight
    /// times around the body.
    /// </summary>
    public static readonly Model LiveOctopus = new(() =>
    [
        Group(Skull.Of(Paint.Purple), Faces.Friendly).Scale(0.9f).Up(0.35f),
        Tube(
                Paint.Magenta, 0.14f, 0.04f,
                [new(0f, 0.05f, 0.2f), new(0f, 0.1f, 0.6f), new(0.2f, 0.05f, 0.85f), new(0.35f, 0.2f, 0.8f)])
            .Ring(8),
    ]);

    /// <summary>
    /// The mantle is turned from the upright axis to lie along z with its point forward. The arms
    /// trail the other way, their ends spread from x = -0.34 to 0.34 at z = -0.95.
    /// </summary>
    public static readonly Model LiveSquid = new(() =>
    [
        Lathe(Paint.Cream, 8, (0.26f, -0.2f), (0.32f, 0.2f), (0f, 1f)).FadeUp(Paint.Pink).Smooth().Turn(x: 90f),
        Ball(Paint.Pink, 0.42f, sides: 4).Scale(1.1f, 0.2f, 0.8f).At(0f, 0.08f, 0.7f),
        Ball(Paint.Ink, 0.08f, sides: 5).At(0.18f, 0.22f, -0.08f).Mirror(),
        Many(5, i => Rod(Paint.Cream, 0.06f, new(0f, 0.05f, -0.15f), new((i - 2) * 0.17f, 0.05f, -0.95f))),
    ]);

    /// <summary>
    /// The square of the index bends the body: x runs 0, 0.02, 0.08, 0.18, 0.32 while z falls
    /// evenly from 0.35 to -0.53 and the radius shrinks from 0.26 to 0.14. The tail leaf is placed
    /// by hand at x = 0.34, z = -0.55 to continue that curve, so it must move with it.
    /// </summary>
    public static readonly Model LiveShrims = new(() =>
    [
        Many(5, i => Ball(i % 2 == 0 ? Paint.Orange : Paint.Pink, 0.26f - i * 0.03f, sides: 6)
            .At(i * i * 0.02f, 0.08f, 0.35f - i * 0.22f)),
        Leaf(Paint.Orange, 0.4f, 0.4f).Turn(x: -90f, y: -30f).At(0.34f, 0.1f, -0.55f),
        Group(
                Ball(Paint.Ink, 0.06f, sides: 5).At(0.13f, 0.28f, 0.48f),
                Rod(Paint.Red, 0.03f, new(0.08f, 0.15f, 0.5f), new(0.4f, 0.25f, 1f)))
            .Mirror(),
    ]);

    /// <summary>
    /// Relies on a model named "Live" plus the enum member's name, so a rename on one side needs
    /// the same on the other. The ! only quiets the compiler and checks nothing at run time.
    /// </summary>
    public static Model Of(FishResourceType type) => ModelLibrary.Find($"Live{type}")!;

    /// <summary>
    /// Legs, arm, claw and eye are modelled on one side and mirrored together, while the shell sits
    /// on the middle line and stays outside that group. The claw value is the radius of the ball
    /// before it is stretched, 0.2 for the red crab and 0.3 for the blue.
    /// </summary>
    private static Shape CrabOf(Color color, float claw) =>
    [
        Ball(color, 0.45f).Scale(1.1f, 0.55f, 0.85f).Smooth().Up(0.1f),
        Group(
            Rod(color.Darker(0.15f), 0.06f, new(0.3f, 0.12f, 0f), new(0.8f, 0.04f, -0.15f)).Row(3, z: 0.2f),
            Rod(color, 0.07f, new(0.3f, 0.12f, 0.2f), new(0.52f, 0.15f, 0.55f)),
            Ball(color.Lighter(0.2f), claw, sides: 6).Scale(0.85f, 0.7f, 1.2f).At(0.5f, 0.15f, 0.65f),
            Ball(Paint.White, 0.1f, sides: 6).At(0.15f, 0.38f, 0.24f),
            Ball(Paint.Ink, 0.055f, sides: 5).At(0.15f, 0.43f, 0.3f)).Mirror(),
    ];
}
