namespace Lumora.Content;

/// <summary>The set pieces of the story: the castle, the ships, and the sea monster with its tentacles.</summary>
[ModelSet]
internal static class StoryModels
{
    private static readonly Color Stone = Paint.Stone.Lighter(0.12f);
    private static readonly Color Hull = Paint.Bark.Darker(0.25f);
    private static readonly Color Sail = Paint.Coal.Lighter(0.12f);

    /// <summary>The foremast's height on the warship under sail.</summary>
    private const float ForeMast = 9.4f;

    /// <summary>How far the warship's yards are braced round, so that its sails show the shore their bellies.</summary>
    private const float Brace = 40f;

    /// <summary>The warship's deck seen from above, bow to +y: as wide as the deck, and pointed past its end.</summary>
    private static readonly (float X, float Y)[] GalleonOutline =
        [(-4.75f, -11.9f), (4.75f, -11.9f), (4.75f, 10.6f), (2.8f, 13.2f), (0f, 14.8f), (-2.8f, 13.2f), (-4.75f, 10.6f)];

    /// <summary>The parts "Root", "Mid" and "Tip", one inside the other, with its suckers on the side it slams with (+z).</summary>
    public static readonly Model SeaTentacle = new(() => Group(
        Limb(0f, 1.7f, 0.62f, 0.46f),
        Group(
            Limb(1.7f, 3.2f, 0.46f, 0.28f),
            Group(Limb(3.2f, 4.3f, 0.28f, 0.1f),
                Tube(Paint.Magenta, 0.11f, 0.02f, [new(0f, 4.25f, 0f), new(0f, 4.6f, -0.2f), new(0f, 4.55f, -0.5f),
                    new(0f, 4.3f, -0.45f)], sides: 6).Smooth())
                .Part("Tip", 0f, 3.2f, 0f))
            .Part("Mid", 0f, 1.7f, 0f))
        .Part("Root", 0f, 0f, 0f), IconPose.Of(yaw: -70f, pitch: 8f));

    /// <summary>The monster's head in the water, the part "Head", with its eyes "Eye0" to "Eye2", each whole or broken.</summary>
    public static readonly Model KrakenHead = new(() => Group(
        Lathe(Paint.Magenta, 14, (2.6f, -1.5f), (3f, 0.4f), (2.9f, 2.2f), (2.3f, 3.9f), (1.3f, 5f), (0f, 5.4f))
            .FadeUp(Paint.Magenta.Lighter(0.25f)).Smooth(),
        Many(6, i => Dome(Paint.Magenta.Lighter(0.3f), 0.34f - i % 2 * 0.1f, sides: 7).Flatten(top: 0.12f).Turn(x: -70f)
            .At(0f, 0f, 2.75f).Turn(y: -75f + i * 30f).Up(4f - i % 2 * 0.8f)),
        Box(Paint.Magenta.Darker(0.25f), 3.9f, 0.4f, 0.6f, bevel: 0.12f).Turn(x: -15f).At(0f, 2.95f, 2.55f),
        Extrude(Paint.Ink, 0.3f, (-1.1f, 0f), (1.1f, 0f), (0.8f, -0.45f), (0f, -0.6f), (-0.8f, -0.45f))
            .At(0f, 0.9f, 2.75f),
        Cone(Paint.Bone, 0.13f, 0.32f, sides: 4).Turn(x: 180f).At(0.55f, 0.95f, 2.95f).Mirror(),
        Many(4, i => Tube(Paint.Magenta, 0.42f, 0.12f,
            [new(0f, 0f, 0f), new(0f, -0.6f, 0.8f), new((i - 1.5f) * 0.4f, -1.1f, 1.7f)], sides: 7).Smooth()
            .At((i - 1.5f) * 1.2f, 0.4f, 2.4f)),
        Eye(0, -1.45f, 2.1f), Eye(1, 0f, 2.35f), Eye(2, 1.45f, 2.1f),
        Socket("Blast", 0f, 2.6f, 2.8f))
        .Part("Head", 0f, 0f, 0f), IconPose.Of(yaw: -20f, pitch: 10f));

    /// <summary>Stands on the waterline, 15 long, its bow to +z. A sailing ship of the pirates, black sails and all.</summary>
    public static readonly Model PirateShip = new(() => Group(
        ShipHull(2.2f, 7.2f, Hull, Paint.Crimson),
        Pieces.Deck(3.6f, 11f, board: 0.5f).Up(0.95f),
        Mast(2f, 6.2f), Mast(-2.6f, 5.2f),
        Box(Paint.Bark, 3f, 0.9f, 2.6f, bevel: 0.08f).At(0f, 0.95f, -5f),
        Pieces.Window(0.5f).Turn(y: 180f).At(0.8f, 1.4f, -6.35f).Mirror(),
        Rod(Paint.Bark, 0.09f, new(0f, 1.4f, 6.6f), new(0f, 2.8f, 9.6f)),
        Extrude(Paint.Coal, 0.04f, (0f, 0f), (1.1f, 0.3f), (0f, 0.65f)).Turn(y: 90f).At(0f, 7.55f, 2f),
        Disc(Paint.Bone, 0.32f, 0.05f, sides: 8).At(0f, 6.8f, 2.3f)), IconPose.Of(yaw: -60f, pitch: 18f));

    /// <summary>
    /// The deck of a warship at its origin, 10 wide and 24 long, bow to +z; all of it the part "Hull", which lists when
    /// the ship is smashed. Its sails are furled, so that the deck stays in sight from behind.
    /// </summary>
    public static readonly Model Galleon = new(() => GalleonShape(underSail: false), IconPose.Of(yaw: -50f, pitch: 30f));

    /// <summary>The warship as it waits in the cove for the hero, taller in the masts and with all its sails set.</summary>
    public static readonly Model GalleonUnderSail = new(() => GalleonShape(underSail: true), IconPose.Of(yaw: -50f, pitch: 20f));

    private static Shape GalleonShape(bool underSail) => Group(
        ShipHull(5.4f, 12.4f, Hull, Paint.Navy).Up(-3.4f),
        // Its sides above the water, from under the deck to the waves, with the bow pointed before the deck.
        Extrude(Hull, 2.2f, GalleonOutline).Turn(x: 90f).Up(-1.25f),
        Extrude(Paint.Navy, 0.34f, [.. GalleonOutline.Select(point => (point.X * 1.02f, point.Y * 1.01f))]).Turn(x: 90f).Up(-0.9f),
        Extrude(Paint.Timber, 0.14f, GalleonOutline[2..]).Turn(x: 90f).Up(-0.16f),
        Box(Paint.Gold, 9.5f, 0.12f, 0.12f, bevel: 0f).At(0f, -0.3f, -11.95f),
        Pieces.Deck(9.4f, 21f, board: 0.6f).Up(-0.12f),
        Box(Paint.Bark, 0.3f, 0.8f, 19f, bevel: 0.06f).At(4.85f, 0f, 0f).Mirror(),
        Box(Paint.Timber, 0.5f, 0.14f, 19.4f, bevel: 0.04f).At(4.85f, 0.8f, 0f).Mirror(),
        Cylinder(Paint.Iron, 0.22f, 0.8f, sides: 6).Turn(z: 90f).At(5.4f, 0.35f, -4f).Row(3, z: 4f).Mirror(),
        underSail
            ? Group(SetMast(5f, ForeMast, 4.6f), SetMast(-4.6f, ForeMast * 0.9f, 4f), Jib())
            : Group(Mast(5f, 7.4f, width: 4.4f, furled: true), Mast(-4.6f, 6.6f, width: 3.8f, furled: true)),
        Box(Paint.Bark, 9.6f, 0.7f, 3f, bevel: 0.1f).At(0f, 0f, -10.4f),
        Pieces.Deck(9.2f, 2.8f, board: 0.55f).At(0f, 0.72f, -10.4f),
        Pieces.Window(0.4f).Turn(y: 180f).At(1.3f, 0.12f, -11.92f).Mirror(),
        Pieces.Window(0.4f).Turn(y: 180f).At(3.3f, 0.12f, -11.92f).Mirror(),
        Box(Paint.Timber, 9.8f, 0.14f, 0.4f, bevel: 0.04f).At(0f, 0.7f, -8.9f),
        Pieces.Lantern().Scale(1.4f).At(4.2f, 0.84f, -9.4f).Mirror(),
        Pieces.Barrel().At(3.9f, 0f, 9.6f), Pieces.Barrel(0.7f).At(3.2f, 0f, 10.2f), Pieces.Crate().Turn(y: 20f).At(-3.9f, 0f, 9.8f),
        Pieces.Crate(0.7f).Turn(y: -15f).At(-4f, 0f, -2.4f), Pieces.Barrel().At(4f, 0f, -5.4f),
        Torus(Paint.Straw, 0.34f, 0.1f, sides: 10).At(-3.8f, 0.08f, -5.6f),
        Rod(Paint.Bark, 0.12f, new(0f, 0.6f, 11.5f), new(0f, 2.4f, 15.4f)),
        Extrude(Paint.Red, 0.05f, (0f, 0f), (1.4f, 0.35f), (0f, 0.8f)).Turn(y: 90f)
            .At(0f, underSail ? ForeMast + 0.1f : 8.7f, 5f))
        .Part("Hull", 0f, -1f, 0f);

    public static readonly Model DeckHatch = new(() => Group(
        Box(Paint.Timber, 1.9f, 0.16f, 1.9f, bevel: 0.04f).Mottle(),
        Box(Paint.Iron, 0.14f, 0.18f, 1.95f, bevel: 0.02f).Row(2, x: 1.3f),
        Torus(Paint.Iron, 0.14f, 0.04f, sides: 8).Turn(x: 90f).At(0f, 0.2f, 0.55f)), IconPose.Above);

    public static readonly Model DeckHatchBroken = new(() => Group(
        Box(Paint.Coal, 1.8f, 0.05f, 1.8f, bevel: 0f),
        Box(Paint.Timber, 0.5f, 0.12f, 1.6f, bevel: 0.02f).Turn(z: 35f, y: 12f).At(-0.95f, 0.3f, 0f),
        Box(Paint.Timber, 0.45f, 0.12f, 1.2f, bevel: 0.02f).Turn(x: 25f, y: -40f).At(0.9f, 0.25f, 0.4f),
        Box(Paint.Iron, 0.12f, 0.16f, 1.5f, bevel: 0.02f).Turn(y: 70f, z: 10f).At(0.3f, 0.1f, -1f)), IconPose.Above);

    /// <summary>The boat, broken in two, its halves going down.</summary>
    public static readonly Model CrackedBoat = new(() => Group(
        PropModels.Boat.Shape.Where(facet => facet.Center.Z > 0.2f).Turn(x: -25f, z: 20f).At(0.3f, -0.3f, 0.6f),
        PropModels.Boat.Shape.Where(facet => facet.Center.Z <= 0.2f).Turn(x: 18f, z: -15f).At(-0.3f, -0.2f, -0.5f),
        Box(Paint.Wood, 0.25f, 0.06f, 1.2f, bevel: 0f).Turn(y: 40f).At(1.6f, 0.1f, -0.8f),
        Box(Paint.Timber, 0.2f, 0.06f, 0.9f, bevel: 0f).Turn(y: -65f).At(-1.5f, 0.1f, 1.1f)), IconPose.Of(yaw: -40f, pitch: 25f));

    /// <summary>6 long and 4 high, crenellated, its face to +z.</summary>
    public static readonly Model CastleWall = new(() => Group(
        Box(Stone, 6f, 4f, 1.4f, bevel: 0.08f).Mottle(0.06f),
        Box(Stone.Darker(0.1f), 0.8f, 0.7f, 1.5f, bevel: 0.06f).Row(4, x: 1.65f).Up(4f),
        Box(Stone.Darker(0.18f), 6.1f, 0.35f, 1.55f, bevel: 0.06f),
        Box(Paint.Slate, 0.7f, 0.5f, 0.05f, bevel: 0f).At(-1.5f, 1.4f, 0.71f).Row(2, x: 3f)), IconPose.Front);

    public static readonly Model CastleTower = new(() => Group(
        Cylinder(Stone, 1.7f, 6f, top: 1.55f, sides: 10).Mottle(0.06f),
        Cylinder(Stone.Darker(0.1f), 1.85f, 0.5f, sides: 10).Up(6f),
        Box(Stone.Darker(0.1f), 0.6f, 0.6f, 0.6f, bevel: 0.05f).At(0f, 6.5f, 1.6f).Ring(6),
        Cone(Paint.Navy, 2.1f, 2.8f, sides: 10).Up(6.6f),
        Rod(Paint.Bark, 0.05f, new(0f, 9.3f, 0f), new(0f, 10.5f, 0f)),
        Flag(Paint.Crimson).At(0f, 10.1f, 0f),
        Box(Paint.Coal, 0.4f, 0.9f, 0.05f, bevel: 0f).At(0f, 3.5f, 1.62f)), IconPose.Of(yaw: -20f, pitch: 12f));

    /// <summary>A wall with an open archway, 6 wide: the way into the castle.</summary>
    public static readonly Model CastleGateway = new(() => Group(
        Box(Stone, 1.7f, 4.6f, 1.6f, bevel: 0.08f).At(2.15f, 0f, 0f).Mirror().Mottle(0.06f),
        Box(Stone, 6f, 1.4f, 1.6f, bevel: 0.08f).Up(3.2f),
        Box(Stone.Darker(0.1f), 0.8f, 0.7f, 1.7f, bevel: 0.06f).Row(4, x: 1.65f).Up(4.6f),
        Arch(Stone.Darker(0.2f), 2.6f, 3.3f, 1.7f),
        Box(Paint.Coal, 2.5f, 3.2f, 0.1f, bevel: 0f).At(0f, 0f, -0.6f),
        Box(Paint.Iron, 2.6f, 0.2f, 0.12f, bevel: 0f).Row(3, y: 0.35f).Up(2.7f).At(0f, 0f, 0.3f),
        Rod(Paint.Iron, 0.04f, new(0f, 2.6f, 0.3f), new(0f, 3.4f, 0.3f)).Row(5, x: 0.5f).At(-1f, 0f, 0f),
        BannerCloth(Paint.Crimson, 1f, 2.4f).At(-2.15f, 3.9f, 0.85f),
        BannerCloth(Paint.Crimson, 1f, 2.4f).At(2.15f, 3.9f, 0.85f)), IconPose.Front);

    /// <summary>A banner on a pole, 3.6 high.</summary>
    public static readonly Model Banner = new(() => Group(
        Cylinder(Paint.Stone, 0.22f, 0.25f, top: 0.16f, sides: 6),
        Cylinder(Paint.Bark, 0.07f, 3.6f, sides: 6),
        Box(Paint.Gold, 1.2f, 0.08f, 0.08f, bevel: 0f).At(0f, 3.3f, 0.08f),
        BannerCloth(Paint.Crimson, 1.1f, 2f).At(0f, 3.3f, 0.12f),
        Ball(Paint.Gold, 0.1f, sides: 6).Up(3.65f)), IconPose.Front);

    public static readonly Model Throne = new(() => Group(
        Box(Paint.Gold, 1.6f, 0.6f, 1.4f, bevel: 0.06f),
        Box(Paint.Crimson, 1.3f, 0.15f, 1.1f, bevel: 0.05f).Up(0.6f),
        Box(Paint.Gold, 1.6f, 2.4f, 0.3f, bevel: 0.08f).At(0f, 0f, -0.6f),
        Box(Paint.Crimson, 1.2f, 1.7f, 0.1f, bevel: 0.03f).At(0f, 0.7f, -0.42f),
        Box(Paint.Gold, 0.2f, 0.9f, 1.2f, bevel: 0.04f).At(0.75f, 0.4f, 0.05f).Mirror(),
        Headgear.Crown(Paint.Gold, Paint.Teal).Scale(0.5f).At(0f, 2.45f, -0.6f)), IconPose.Of(yaw: -25f, pitch: 10f));

    /// <summary>
    /// Not outlined, as the home's carpets are not: an outline around a shape so thin lies over its whole top and flickers
    /// against it. The gold borders stop short of the ends so that no two faces share a plane.
    /// </summary>
    public static readonly Model RoyalCarpet = new(() => RoyalCarpetShape(), IconPose.Above) { Outlined = false };

    private static Shape RoyalCarpetShape() => Group(
        Box(Paint.Red.Lighter(0.15f), 2.2f, 0.04f, 8f, bevel: 0f),
        Box(Paint.Gold, 0.14f, 0.05f, 7.9f, bevel: 0f).At(0.98f, 0f, 0f).Mirror());

    private static Shape Limb(float from, float to, float radius, float top) => Group(
        Cylinder(Paint.Magenta, radius, to - from, top: top, sides: 9).FadeUp(Paint.Magenta.Lighter(0.12f)).Smooth().Up(from),
        Many(3, i => Disc(Paint.Pink, float.Lerp(radius, top, (i + 0.5f) / 3f) * 0.42f, 0.08f, sides: 7).Turn(x: 90f)
            .At(0f, from + (i + 0.5f) * (to - from) / 3f, float.Lerp(radius, top, (i + 0.5f) / 3f) * 0.92f)));

    private static Shape Eye(int index, float x, float y) => Group(
        Group(Ball(Paint.Yellow, 0.55f, sides: 9).Smooth(), Ball(Paint.Ink, 0.26f, sides: 7).At(0f, 0f, 0.38f),
                Ball(Paint.White, 0.09f, sides: 5).At(0.12f, 0.14f, 0.55f)).Glow()
            .At(x, y, 2.6f).Part($"Eye{index}Full", x, y, 2.6f),
        Group(Ball(Paint.Coal, 0.5f, sides: 7), Box(Paint.Magenta.Darker(0.3f), 1.1f, 0.18f, 0.2f, bevel: 0.04f).Turn(z: 20f)
                .At(0f, 0f, 0.42f), Box(Paint.Magenta.Darker(0.3f), 1.1f, 0.18f, 0.2f, bevel: 0.04f).Turn(z: -20f).At(0f, 0f, 0.42f))
            .At(x, y, 2.55f).Part($"Eye{index}Broken", x, y, 2.6f))
        .Part($"Eye{index}", x, y, 2.6f);

    private static Shape ShipHull(float beam, float half, Color wood, Color stripe)
    {
        Vector2[] side = [new(0.45f * beam, half * 0.82f), new(beam, half * 0.3f), new(beam, -half * 0.55f), new(0.85f * beam, -half)];
        Vector2[] plan = [new(0f, half * 1.18f), .. side, .. Enumerable.Reverse(side).Select(point => point with { X = -point.X })];
        Shape Strake(Color color, float from, float to, float sizeFrom, float sizeTo) => Loft(color,
            [plan.Select(point => (point * sizeFrom).ToXZ(from)).ToArray(), plan.Select(point => (point * sizeTo).ToXZ(to)).ToArray()],
            capped: false);
        return Group(
            Strake(wood, -1.2f, 0.2f, 0.7f, 0.95f), Strake(stripe, 0.2f, 0.5f, 0.95f, 1f), Strake(wood, 0.5f, 1.4f, 1f, 1.04f),
            Strake(Paint.Timber, 1.4f, 1.55f, 1.04f, 1.06f));
    }

    private static Shape Mast(float z, float height, float width = 3.2f, bool furled = false) => furled
        ? Group(
            Cylinder(Paint.Bark, 0.16f, height, top: 0.1f, sides: 6).At(0f, 0f, z),
            Rod(Paint.Bark, 0.08f, new(-width / 2f, height * 0.82f, z), new(width / 2f, height * 0.82f, z)),
            Cylinder(Paint.Cream, 0.2f, width * 0.9f, sides: 6).Turn(z: 90f).At(width * 0.45f, height * 0.79f, z))
        : Group(
        Cylinder(Paint.Bark, 0.16f, height, top: 0.1f, sides: 6).At(0f, 0f, z),
        Rod(Paint.Bark, 0.08f, new(-width / 2f, height * 0.82f, z), new(width / 2f, height * 0.82f, z)),
        Box(Sail, width * 0.95f, height * 0.55f, 0.05f, bevel: 0f).At(0f, height * 0.26f, z + 0.12f)
            .Warp(p => p with { Z = p.Z + MathF.Sin((p.Y - height * 0.26f) / (height * 0.55f) * MathF.PI) * 0.45f }),
        Disc(Paint.Bone, width * 0.13f, 0.04f, sides: 8).Turn(x: 90f).At(0f, height * 0.55f, z + 0.6f),
        Box(Paint.Bone, width * 0.36f, 0.1f, 0.04f, bevel: 0f).Turn(z: 35f).At(0f, height * 0.38f, z + 0.58f),
        Box(Paint.Bone, width * 0.36f, 0.1f, 0.04f, bevel: 0f).Turn(z: -35f).At(0f, height * 0.38f, z + 0.58f));

    /// <summary>A mast with a course and a topsail set on their yards, braced round.</summary>
    private static Shape SetMast(float z, float height, float width) => Group(
        Cylinder(Paint.Bark, 0.18f, height, top: 0.1f, sides: 6),
        Group(
            Rod(Paint.Bark, 0.09f, new(-width / 2f, height * 0.62f, 0f), new(width / 2f, height * 0.62f, 0f)),
            Rod(Paint.Bark, 0.07f, new(-width * 0.36f, height * 0.92f, 0f), new(width * 0.36f, height * 0.92f, 0f)),
            SquareSail(Paint.Cream, width * 0.96f, height * 0.38f, band: Paint.Navy).At(0f, height * 0.61f, 0.1f),
            SquareSail(Paint.Cream, width * 0.7f, height * 0.26f).At(0f, height * 0.91f, 0.08f)).Turn(y: Brace))
        .At(0f, 0f, z);

    /// <summary>
    /// A sail that hangs from the origin down by its height, full of the wind from astern: a thin sheet of a few cells that
    /// bellies forward most at its middle, with a band across its middle when it is given one.
    /// </summary>
    private static Shape SquareSail(Color color, float width, float height, Color? band = null)
    {
        const int Across = 4, Down = 3;
        Vector3 Point(int i, int j)
        {
            var (u, v) = (i / (float)Across, j / (float)Down);
            var belly = MathF.Sin(u * MathF.PI) * MathF.Sin((0.15f + v * 0.85f) * MathF.PI) * height * 0.22f;
            return new Vector3((u - 0.5f) * width * (1f + v * 0.08f), -v * height, belly);
        }

        return Many(Across * Down, cell =>
        {
            var (i, j) = (cell % Across, cell / Across);
            var (a, b, c, d) = (Point(i, j), Point(i + 1, j), Point(i + 1, j + 1), Point(i, j + 1));
            var paint = j == Down / 2 ? band ?? color : color;
            // In triangles, for the cell bends: both sides then split along the same diagonal.
            return Group(Cloth(paint, Vector3.UnitZ, a, b, c), Cloth(paint, Vector3.UnitZ, a, c, d));
        });
    }

    /// <summary>The headsail from the bowsprit's end to the foremast's top, a little full.</summary>
    private static Shape Jib()
    {
        var (tack, head, clew) =
            (new Vector3(0f, 2.3f, 15.2f), new Vector3(0f, ForeMast * 0.88f, 5.3f), new Vector3(0f, 1.6f, 9.6f));
        var belly = (tack + head + clew) / 3f + Vector3.Right * 0.35f;
        return Group(Cloth(Paint.Cream, Vector3.Right, tack, head, belly), Cloth(Paint.Cream, Vector3.Right, head, clew, belly),
            Cloth(Paint.Cream, Vector3.Right, clew, tack, belly));
    }

    /// <summary>
    /// Both sides of a piece of sail, the one facing <paramref name="outwards"/> a little apart from the other, so that
    /// each faces out and the outline stays behind the cloth.
    /// </summary>
    private static Shape Cloth(Color color, Vector3 outwards, params Vector3[] corners) =>
        Group(Face(color, corners), Face(color, [.. Enumerable.Reverse(corners).Select(corner => corner + outwards * 0.06f)]));

    private static Shape Flag(Color color) =>
        Box(color, 1.1f, 0.6f, 0.04f, bevel: 0f).At(0.58f, -0.3f, 0f).Warp(p => p with { Z = p.Z + MathF.Sin(p.X * 2.6f) * 0.12f });

    private static Shape BannerCloth(Color color, float width, float length) => Group(
        Extrude(color, 0.06f, (-width / 2f, 0f), (width / 2f, 0f), (width / 2f, -length), (0f, -length + 0.35f),
            (-width / 2f, -length)),
        Star(Paint.Gold, width * 0.26f, 0.04f).At(0f, -length * 0.42f, 0.06f),
        Box(Paint.Gold, width, 0.1f, 0.08f, bevel: 0f).At(0f, -0.05f, 0.02f));
}
