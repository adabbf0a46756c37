/*
 * Draws the emoji faces as sprites in the theme atlas and sets up what shows them. Paint makes a
 * sprite of any drawing on the square of 100, and Face uses it to stack ovals, patches and lines
 * into a face. The lazy catalogue keeps the finished sets, which each label built by Greeting
 * receives. AddGreeting gives a character only a trigger with its moods, with no reference to the
 * sets.
 */
using SkiaSharp;
using static Lumora.Content.Ui;
using static Lumora.Hero.EmojiGroup;

namespace Lumora.Content;

/// <summary>The emoji faces, as SVG paths on a square of 100, and the trigger with which a character shows them.</summary>
internal static class Emojis
{
    /// <summary>
    /// Each stroke begins with its own absolute M, so these fragments can be joined in any order
    /// within one path.
    /// </summary>
    private const string Eyes = "M36 40 v8 M64 40 v8";
    private const string HappyEyes = "M29 46 q7 -11 14 0 M57 46 q7 -11 14 0";
    private const string CrossEyes = "M28 35 l14 8 M72 35 l-14 8 M38 46 v4 M62 46 v4";
    private const string Smile = "M32 62 q18 18 36 0";
    private const string Frown = "M35 73 q15 -14 30 0";
    /// <summary>
    /// Closed with z, unlike the open lines above, because it is filled as a patch and not stroked.
    /// </summary>
    private const string Grin = "M28 58 h44 q-3 23 -22 23 q-19 0 -22 -23 z";

    /// <summary>
    /// Nothing is drawn until the first read of Value; after that Sprites and Greeting share the
    /// same sets, so each sprite enters the atlas once.
    /// </summary>
    private static readonly Lazy<Emoji.EmojiSet[]> Catalogue = new(() =>
    [
        Face(EmojiType.Smile, Joy, HappyEyes, (Grin, Theme.Ink)),
        Face(EmojiType.Glasses, Joy, $"{Smile} M16 38 h68",
            ("M21 38 h25 v8 q-12 18 -25 0 z M54 38 h25 v8 q-12 18 -25 0 z", Theme.Ink)),
        Face(EmojiType.Mig, Joy, $"M36 39 v9 M57 45 q7 -7 14 0 {Smile}"),
        Face(EmojiType.Tongue, Joy, $"{Eyes} M31 62 q19 8 38 0", ("M40 65 h21 v8 q-10 18 -21 0 z", Theme.Red)),
        Face(EmojiType.Love, Love, Smile, (Heart(34f, 42f, 13f) + Heart(66f, 42f, 13f), Theme.Red)),
        Face(EmojiType.Kiss, Love, $"{HappyEyes} M45 59 q14 4 2 9 q12 5 -2 9", (Heart(76f, 70f, 14f), Theme.Red)),
        Paint(EmojiType.Heart, Love, canvas =>
        {
            // The red heart drawn next covers the inner half of this line of 10, which leaves a
            // rim of 5.
            canvas.Draw(Heart(50f, 48f, 42f), Theme.Ink, 10f);
            canvas.Draw(Heart(50f, 48f, 42f), Theme.Red);
            canvas.Draw("M22 38 q0 -11 10 -12", Theme.White, 6f);
        }),
        Face(EmojiType.Money, Money, $"{Dollar(35f)} {Dollar(65f)}",
            ("M30 64 h40 q-4 18 -20 18 q-16 0 -20 -18 z", Theme.Green.Darker(0.25f))),
        Face(EmojiType.Oh, Surprising, Eyes, (Oval(50f, 69f, 8f, 10f), Theme.Ink)),
        Face(EmojiType.Omg, Surprising, "M35 42 v1 M65 42 v1", (Oval(35f, 41f, 11f, 13f) + Oval(65f, 41f, 11f, 13f), Theme.White),
            (Oval(50f, 72f, 12f, 13f), Theme.Ink)),
        Face(EmojiType.Aaa, Sad | Surprising, "M29 34 l13 7 l-13 7 M71 34 l-13 7 l13 7",
            ("M30 80 q2 -24 20 -24 q18 0 20 24 z", Theme.Ink)),
        Face(
            EmojiType.Tss, Sad, $"M29 44 q7 7 14 0 M57 44 q7 7 14 0 {Frown}", ("M74 50 q14 20 0 21 q-14 -1 0 -21 z", Theme.Blue)),
        Face(EmojiType.Shit1, Angry, $"{CrossEyes} {Frown}"),
        Face(EmojiType.Shit2, Angry, $"{CrossEyes} M32 62 h36 v13 h-36 z M44 62 v13 M56 62 v13",
            ("M32 62 h36 v13 h-36 z", Theme.White)),
    ]);

    public static IEnumerable<Sprite> Sprites => Catalogue.Value.Select(set => set.Sprite);

    public static UiRect Layer() =>
        Node("Emojis").Fill().With(new EmojiFactory { productTemplate = Scenes.BuildTemplate(Greeting) });

    private static Emoji Greeting()
    {
        // It gives way over the hero and the other labels, as a passer-by's name does.
        var rect = Icon(out var image, null, 110f).Named("Emoji").With(new HudClearance { _givesWayToLabels = true });
        return rect.Add(new Emoji
        {
            _image = image,
            _emojiSet = [.. Catalogue.Value],
            _motionCurve = Curve.Smooth((0f, 0.2f), (0.25f, 0.75f), (1f, 1f)),
            _alphaCurve = Curve.Linear((0f, 0f), (0.08f, 1f), (0.75f, 1f), (1f, 0f)),
        });
    }

    /// <summary>Makes the character greet the hero when he comes near.</summary>
    public static CharacterEmojiTrigger AddGreeting(SceneObject character, EmojiGroup moods = Joy, float reach = 2.5f)
    {
        // A child of its own carries the trigger, so the character's own layer stays as it is.
        var trigger = character.AddChild("Greeting");
        trigger.Layer = ObjectLayer.PlayerTrigger;
        trigger.Add(new SphereCollider { Radius = reach, IsTrigger = true });
        return trigger.Add(new CharacterEmojiTrigger { _emojiGroups = moods });
    }

    private static Emoji.EmojiSet Face(
        EmojiType type, EmojiGroup group, string lines, params (string Path, Color Color)[] patches) =>
        Paint(type, group, canvas =>
        {
            // The radii 48 and 43 leave an ink rim of 5.
            canvas.Draw(Oval(50f, 50f, 48f, 48f), Theme.Ink);
            // The comparison is exact: a face in several groups, as Sad | Surprising, is yellow,
            // and so would be one that joined Angry with another.
            canvas.Draw(Oval(50f, 50f, 43f, 43f), group == Angry ? Theme.Red : Theme.Orange);
            // Its top is at 47 - 40 = 7, level with the disc below it (50 - 43), but its bottom is
            // at 87 against 93, so a darker crescent shows as shade under the chin.
            canvas.Draw(Oval(50f, 47f, 41f, 40f), group == Angry ? Theme.Red.Lighter(0.2f) : Theme.Yellow);
            foreach (var (path, color) in patches)
                canvas.Draw(path, color);
            // The lines come last, or the patches would hide them, as the white one would the
            // teeth of Shit2. The two types with the finest detail get a thinner line.
            canvas.Draw(lines, Theme.Ink, type is EmojiType.Money or EmojiType.Shit2 ? 4.5f : 7f);
        });

    private static Emoji.EmojiSet Paint(EmojiType type, EmojiGroup group, Action<SKCanvas> paint) => new()
    {
        _type = type,
        _group = group,
        _sprite = ThemeAtlas.Add($"Emoji{type}", 128, 128, canvas =>
        {
            // Maps the square of 100 onto the sprite's 128 pixels.
            canvas.Scale(1.28f);
            paint(canvas);
        }),
    };

    /// <summary>
    /// Two half arcs from the left end and back; Oval(50, 50, 48, 48) starts at M2 50 and goes 96
    /// right, then 96 left. The space at the end lets shapes be joined with +, and the invariant
    /// culture keeps a decimal comma out of the path.
    /// </summary>
    private static string Oval(float x, float y, float rx, float ry) =>
        FormattableString.Invariant($"M{x - rx} {y} a{rx} {ry} 0 1 0 {2f * rx} 0 a{rx} {ry} 0 1 0 {-2f * rx} 0 z ");

    /// <summary>
    /// Runs from the lower tip up the left lobe to the notch, then down the mirrored right one.
    /// Heart(50, 48, 42) has its tip at y 90 and its notch at 29.1.
    /// </summary>
    private static string Heart(float x, float y, float r) => FormattableString.Invariant(
        $"M{x} {y + r} C{x - 1.9f * r} {y - 0.3f * r} {x - 0.5f * r} {y - 1.35f * r} {x} {y - 0.45f * r} ")
        + FormattableString.Invariant($"C{x + 0.5f * r} {y - 1.35f * r} {x + 1.9f * r} {y - 0.3f * r} {x} {y + r} z ");

    private static string Dollar(float x) =>
        FormattableString.Invariant($"M{x + 7f} 33 c-16 -6 -18 7 -7 8 c11 1 9 14 -7 8 M{x} 27 v28");
}
