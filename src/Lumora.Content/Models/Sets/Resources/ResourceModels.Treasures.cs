/*
 * Builds the models for orbs, portal stones, glyphs, runes, medals, maps and fossils. Orbs,
 * tablets, runes, medals, fossils and charts each have a private builder, and the fields vary what
 * they pass to it: colours, an emblem, a count of folds or studs. A Model is handed a lambda, so
 * setting the fields builds no shape; that waits until the lambda is called. Emblems travel as
 * functions of a colour, so that the builder can tint them to suit its stone or rim.
 */
using System.Runtime.CompilerServices;

namespace Lumora.Content;

// Magic, maps and what is dug up.
internal static partial class ResourceModels
{
    public static readonly Model OrbUncommon = new(() => Orb(Paint.Green));
    public static readonly Model OrbRare = new(() => Orb(Paint.Blue));
    public static readonly Model OrbEpic = new(() => Orb(Paint.Purple));
    public static readonly Model OrbLegend = new(() => Orb(Paint.Orange));
    public static readonly Model OrbsShards = new(() => Shards(Paint.Sky), IconPose.Front);

    public static readonly Model PortalStoneRed = new(() =>
        Tablet(Paint.Slate, Emblems.Spiral, Paint.Red.Lighter()), IconPose.Front);
    public static readonly Model PortalStoneGreen = new(() => Tablet(Paint.Slate, Emblems.Spiral, Paint.Lime), IconPose.Front);
    public static readonly Model PortalStoneBlue = new(() => Tablet(Paint.Slate, Emblems.Spiral, Paint.Sky), IconPose.Front);
    public static readonly Model GlyphCommon = new(() => Tablet(Paint.Teal.Darker(), Emblems.Eye, Paint.Ice), IconPose.Front);
    public static readonly Model GlyphSpecial = new(() => Tablet(Paint.Purple, Emblems.Eye, Paint.Yellow), IconPose.Front);

    public static readonly Model RuneHelmet = Rune(Emblems.Helmet);
    public static readonly Model RuneArmor = Rune(Emblems.Armor);
    public static readonly Model RuneShield = Rune(Emblems.Shield);
    public static readonly Model RuneCape = Rune(Emblems.Cape);
    public static readonly Model RuneArtifact = Rune(Emblems.Spark);
    public static readonly Model RuneWeaponAxe = Rune(Emblems.Axe);
    public static readonly Model RuneWeaponSword = Rune(Emblems.Sword);
    public static readonly Model RuneWeaponKatana = Rune(Emblems.Sabre);
    public static readonly Model RuneWeaponHummer = Rune(Emblems.Hammer);
    public static readonly Model RuneWeaponArrow = Rune(Emblems.Arrow);
    public static readonly Model RuneUnspecified = Rune(Emblems.Question);

    /// <summary>
    /// The lathe's pairs are radius and height. The pouch is narrowest at 0.2 near the top, where
    /// the gold ring of 0.21 ties it, and the glowing cone fills the mouth that opens again above.
    /// </summary>
    public static readonly Model MagicDust = new(() =>
    [
        Lathe(Paint.Purple, 8, (0.2f, -0.38f), (0.36f, -0.22f), (0.3f, 0.02f), (0.2f, 0.1f), (0.29f, 0.2f)).Mottle(),
        Torus(Paint.Gold, 0.21f, 0.04f, sides: 8).Up(0.09f),
        Shapes.Cone(Paint.Pink.Lighter(), 0.24f, 0.2f).Up(0.2f).Glow(),
        Star(Paint.Yellow, 0.15f, 0.06f, points: 4, inner: 0.35f).At(0.24f, 0.42f, 0.05f).Glow(),
    ]);

    public static readonly Model Token = new(() => Medal(Paint.Purple, Paint.Steel, Emblems.Sword), IconPose.Front);
    public static readonly Model TradeCoin = new(() => Medal(Paint.Teal, Paint.Gold, Emblems.Anchor), IconPose.Front);

    public static readonly Model Map = new(() => Chart(Paint.Cream, folds: 3), IconPose.Front);
    public static readonly Model SpecialMap = new(() => Chart(Paint.Purple.Lighter(0.55f), folds: 3), IconPose.Front);
    /// <summary>
    /// Two folds instead of three make it read as a torn piece of SpecialMap, so keep the two
    /// papers the same colour.
    /// </summary>
    public static readonly Model SpecialMapPart = new(() => Chart(Paint.Purple.Lighter(0.55f), folds: 2).Jitter(0.05f), Leaning);

    public static readonly Model FossilCommon = new(() => Fossil(Paint.Clay, Emblems.Spiral, 0), IconPose.Front);

    /// <summary>Four pieces of each find, told apart by their stone and a row of studs.</summary>
    public static readonly Model[] Fossils =
    [
        .. from find in new (string Name, Func<Color, Shape> Emblem)[]
           {
               ("Armor", Emblems.Armor), ("Dagger", Emblems.Sword), ("Dinosaur", Emblems.Bone), ("Element", Emblems.Spark),
               ("Fruit", Emblems.Apple), ("Gear", Emblems.Gear), ("Hieroglyph", Emblems.Eye), ("Mask", Emblems.Mask),
               ("Note", Emblems.Note), ("Tool", Emblems.Hammer), ("Rune", Emblems.Arrow), ("Heart", Emblems.Heart),
               ("Vegetable", Emblems.Root), ("Column", Emblems.Column),
           }
           from piece in new[] { Paint.Clay, Paint.Slate, Paint.Teal.Darker(0.3f), Paint.Purple.Darker() }.Index()
           select new Model(() =>
               Fossil(piece.Item, find.Emblem, piece.Index + 1), IconPose.Front, $"Fossil{find.Name}{piece.Index + 1}"),
    ];

    /// <summary>
    /// The ring's inner edge is 0.39 - 0.04 = 0.35, which clears the ball's 0.32. The white star
    /// lies about 0.33 from the centre, just outside the surface, so it shows as a glint.
    /// </summary>
    private static Shape Orb(Color color) =>
    [
        Ball(color.Darker(), 0.32f, sides: 10).FadeUp(color.Lighter(0.6f)).Smooth().Glow(),
        Torus(Paint.Gold, 0.39f, 0.04f).Turn(x: 12f, z: 20f),
        Star(Paint.White, 0.13f, 0.05f, points: 4, inner: 0.35f).At(0.14f, 0.17f, 0.25f).Glow(),
    ];

    /// <summary>
    /// In a field initialiser the compiler fills in the field's name, so RuneHelmet passes
    /// "RuneHelmet" on to its Model. Call it straight from a field, or the name will be that of the
    /// method in between. Glow binds before the plus, so it lights the emblem and not the disc.
    /// </summary>
    private static Model Rune(Func<Color, Shape> emblem, [CallerMemberName] string name = "") =>
        new(() => Disc(Paint.Navy, 0.46f, 0.18f, sides: 6, bevel: 0.05f) + emblem(Paint.Sky.Lighter())
            .Glow(), IconPose.Front, name);

    /// <summary>
    /// A box stands on y = 0 until Centered moves it round the origin, where the emblem is.
    /// </summary>
    private static Shape Tablet(Color stone, Func<Color, Shape> emblem, Color light) =>
        Box(stone, 0.68f, 0.84f, 0.19f, bevel: 0.07f).Centered().Mottle() + emblem(light).Glow();

    /// <summary>
    /// A torus lies flat, so the quarter turn stands it up round the edge of the disc.
    /// </summary>
    private static Shape Medal(Color face, Color rim, Func<Color, Shape> emblem) =>
        [Disc(face, 0.37f, 0.1f), Torus(rim, 0.37f, 0.065f).Turn(x: 90f), emblem(rim).Scale(0.85f, 0.85f, 0.65f)];

    /// <summary>
    /// The stud count also sets the stone's turn and its jitter, so the pieces of one find differ
    /// in outline: piece 2 is turned 34 degrees. With no studs, as for FossilCommon, the emblem
    /// stays in the middle; otherwise it moves up 0.06 to leave room for the row.
    /// </summary>
    private static Shape Fossil(Color stone, Func<Color, Shape> emblem, int studs) =>
    [
        Disc(stone, 0.47f, 0.17f, sides: 7, bevel: 0.05f).Turn(z: studs * 17f).Jitter(0.02f, studs).Mottle(),
        emblem(Paint.Bone).Scale(0.9f, 0.9f, 1f).Up(studs > 0 ? 0.06f : 0f),
        Disc(Paint.Gold, 0.045f, 0.22f, sides: 5).Row(studs, x: 0.11f).Up(-0.3f),
    ];

    /// <summary>
    /// Strips turn -15 and 15 degrees by turns, and 0.31 wide at 0.29 apart they overlap. Dividing
    /// by 2f keeps an even count centred: two folds sit at -0.145 and 0.145. The cross and the
    /// trail don't depend on the folds, so they must fit the narrower chart.
    /// </summary>
    private static Shape Chart(Color paper, int folds) =>
    [
        Many(folds, i => Box(paper.Darker(i % 2 * 0.1f), 0.31f, 0.68f, 0.04f, bevel: 0f).Centered().Turn(y: i % 2 * 30f - 15f)
            .At((i - (folds - 1) / 2f) * 0.29f, 0f, 0f)),
        Cross(Paint.Red).Turn(z: 45f).Scale(1f, 1f, 2f).At(-0.14f, 0.14f, 0f),
        Many(3, i => Disc(Paint.Bark, 0.035f, 0.13f, sides: 5).At(i * 0.11f - 0.02f, i % 2 * -0.05f - i * 0.09f, 0f)),
    ];
}
