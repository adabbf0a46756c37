/*
 * Clips for beasts, birds, fish, fliers and hopping bodies, which CreatureGraphs combines into one
 * graph for each kind of body. They address parts by name, with key times as fractions of the
 * clip's length and cycles counted per run of it. Folded, Flapping and Aloft supply wing poses
 * that other clips take in through Include, and Swimming makes both fish gaits from a length and a
 * sway. Those helpers build a new clip at each use, but Swoop and Peck include the fields Lunge
 * and Graze, which must therefore be declared above them.
 */
namespace Lumora.Content;

/// <summary>The clips of everything that is not a biped. Attacks last a second and strike half way, as a biped's do.</summary>
internal static class CreatureClips
{
    /// <summary>
    /// The tail swings three times and the body breathes twice for one turn of the head. Whole
    /// numbers of cycles let the end of the loop meet its start.
    /// </summary>
    public static readonly AnimationClip Stand = new AnimationClip("Stand", 2.4f, loop: true)
        .Squash("Body", 0.02f, cycles: 2).Swing("Head", y: 12f).Swing("Head", z: 4f, offset: 0.3f)
        .Swing("Tail", y: 22f, cycles: 3)
        .Swing("WingR", z: 8f).Swing("WingL", z: -8f);

    /// <summary>
    /// Legs move in diagonal pairs: right fore with left hind, left fore with right hind. The two
    /// step events mark the two halves of the stride.
    /// </summary>
    public static readonly AnimationClip Trot = new AnimationClip("Trot", 0.6f, loop: true)
        .Swing("ForelegR", x: 30f).Swing("ForelegL", x: -30f).Swing("HindlegR", x: -30f).Swing("HindlegL", x: 30f)
        .Bob("Body", 0.04f, cycles: 2).Swing("Head", x: 4f, cycles: 2).Swing("Tail", y: 18f).Event(0f, "Step")
        .Event(0.5f, "Step");

    /// <summary>
    /// Forelegs and hindlegs swing in opposite directions, so the body stretches and gathers. The
    /// offset of 0.1 sets the left legs 0.045 seconds apart from the right ones, and there is one
    /// step event in a loop where Trot has two.
    /// </summary>
    public static readonly AnimationClip Gallop = new AnimationClip("Gallop", 0.45f, loop: true)
        .Swing("ForelegR", x: -50f).Swing("ForelegL", x: -50f, offset: 0.1f).Swing("HindlegR", x: 50f)
        .Swing("HindlegL", x: 50f, offset: 0.1f).Bob("Body", 0.2f).Swing("Body", x: -7f).Swing("Head", x: 8f)
        .Swing("Tail", x: 20f)
        .Swing("WingR", z: 35f).Swing("WingL", z: -35f).Event(0f, "Step");

    /// <summary>
    /// The head snaps round in 0.05 of the loop, 0.12 seconds, and then keeps still for 0.25 of it,
    /// 0.6 seconds, before it snaps the other way.
    /// </summary>
    public static readonly AnimationClip Perch = new AnimationClip("Perch", 2.4f, loop: true).Include(Folded)
        .Squash("Body", 0.02f, cycles: 2)
        .RotateY("Head", (0.2f, 0f), (0.25f, 35f), (0.5f, 35f), (0.55f, -30f), (0.8f, -30f), (0.85f, 0f));

    /// <summary>
    /// The body rolls once in a loop and bobs twice, once for each leg.
    /// </summary>
    public static readonly AnimationClip Waddle = new AnimationClip("Waddle", 0.4f, loop: true).Include(Folded)
        .Swing("LegR", x: 45f).Swing("LegL", x: -45f).Swing("Body", z: 7f).Bob("Body", 0.05f, cycles: 2)
        .Swing("Head", x: 10f, cycles: 2);

    public static readonly AnimationClip Scurry = new AnimationClip("Scurry", 0.28f, loop: true).Include(Flapping(1))
        .Swing("LegR", x: 60f).Swing("LegL", x: -60f).Bob("Body", 0.16f);

    /// <summary>
    /// The head is turned back by the 14 degrees that the body tips forward.
    /// </summary>
    public static readonly AnimationClip Fly = new AnimationClip("Fly", 0.36f, loop: true).Include(Flapping(1))
        .Hold("LegR", x: 60f).Hold("LegL", x: 60f).Hold("Body", x: 14f).Hold("Head", x: -14f).Bob("Body", 0.12f, offset: 0.5f);

    public static readonly AnimationClip Hover = new AnimationClip("Hover", 1.3f, loop: true).Include(Aloft(3))
        .Bob("Body", 0.18f).Swing("Body", z: 4f, offset: 0.2f);

    public static readonly AnimationClip Glide = new AnimationClip("Glide", 0.9f, loop: true).Include(Aloft(3))
        .Bob("Body", 0.12f).Hold("Body", x: 16f).Hold("Head", x: -12f);

    public static readonly AnimationClip Wobble = new AnimationClip("Wobble", 1.2f, loop: true).Squash("Body", 0.08f);

    /// <summary>
    /// Crouches at 0.08, leaves the ground at 0.2, is highest at 0.55 and lands at 0.9. The step
    /// event sits on the landing key, so move the two together.
    /// </summary>
    public static readonly AnimationClip Hop = new AnimationClip("Hop", 0.55f, loop: true)
        .MoveY("Body", (0.2f, 0f), (0.55f, 0.55f, Ease.OutQuad), (0.9f, 0f, Ease.InQuad)).Event(0.9f, "Step")
        .Scale("Body", (0.08f, 1.22f, 0.68f, 1.22f), (0.32f, 0.86f, 1.25f, 0.86f), (0.6f, 1f), (0.88f, 0.94f, 1.1f, 0.94f));

    /// <summary>
    /// The body sways by a quarter of the tail's angle: 4.5 degrees here and 9 in Dart.
    /// </summary>
    public static readonly AnimationClip Drift = Swimming("Drift", 1.4f, 18f);
    public static readonly AnimationClip Dart = Swimming("Dart", 0.45f, 36f);

    /// <summary>
    /// Draws back until 0.36, strikes at 0.5 and stays forward until 0.62. The early exits in
    /// AsAttack come at 0.6 and 0.66, so a strike moved later than those could be cut off before it
    /// lands.
    /// </summary>
    public static readonly AnimationClip Lunge = new AnimationClip("Lunge", 1f)
        .Move("Body", (0f, 0f), (0.36f, 0f, 0f, -0.3f), (0.5f, 0f, 0.2f, 0.75f, Ease.InQuad), (0.62f, 0f, 0f, 0.75f), (1f, 0f))
        .RotateX("Body", (0f, 0f), (0.36f, -16f), (0.5f, 14f, Ease.InQuad), (1f, 0f))
        .Scale("Body", (0f, 1f), (0.36f, 1.14f, 0.8f, 1f), (0.5f, 0.9f, 1.05f, 1.2f), (0.7f, 1f))
        .RotateX("Head", (0f, 0f), (0.36f, -20f), (0.5f, 12f), (1f, 0f))
        .RotateX("ForelegR", (0.3f, 0f), (0.5f, -70f), (0.75f, 0f)).RotateX("ForelegL", (0.3f, 0f), (0.5f, -70f), (0.75f, 0f));

    public static readonly AnimationClip Swoop = new AnimationClip("Swoop", 1f).Include(Lunge).Include(Aloft(4));

    /// <summary>
    /// The head is down from 0.3 to 1.7 seconds, and the six small swings play around that lowered
    /// angle as bites. It does not loop: the "Eat" state returns to "Move" after it.
    /// </summary>
    public static readonly AnimationClip Graze = new AnimationClip("Graze", 2f)
        .RotateX("Head", (0f, 0f), (0.15f, 55f), (0.85f, 55f), (1f, 0f)).Swing("Head", x: 7f, cycles: 6)
        .RotateX("Body", (0f, 0f), (0.15f, 8f), (0.85f, 8f), (1f, 0f)).Swing("Tail", y: 25f, cycles: 5);

    public static readonly AnimationClip Peck = new AnimationClip("Peck", 2f).Include(Graze).Include(Folded);

    /// <summary>
    /// Two hops of 0.45 seconds, made as in BipedClips.Cheer, with two of the four wing beats to
    /// each hop.
    /// </summary>
    public static readonly AnimationClip Frolic = new AnimationClip("Frolic", 0.9f)
        .Move("Body", phase => Vector3.Up * 0.4f * MathF.Abs(MathF.Sin(phase * MathF.Tau)))
        .Squash("Body", 0.12f, -0.25f, cycles: 2)
        .Include(Flapping(4)).Swing("Tail", y: 30f, cycles: 4);

    /// <summary>
    /// CreatureGraphs.Of uses this for the "Sleep" state of all its bodies, so it holds the legs of
    /// a beast but relies on body and head for the rest.
    /// </summary>
    public static readonly AnimationClip Doze = new AnimationClip("Doze", 3f, loop: true)
        .MoveY("Body", (0f, -0.25f)).Squash("Body", 0.03f).Hold("Head", x: 22f, z: 12f)
        .Hold("ForelegR", x: -75f).Hold("ForelegL", x: -75f).Hold("HindlegR", x: 75f).Hold("HindlegL", x: 75f);

    /// <summary>
    /// The body is thrown up to 0.7 and settles at 0.38 rather than 0, which keeps it above the
    /// ground once it lies on its side.
    /// </summary>
    public static readonly AnimationClip KeelOver = new AnimationClip("KeelOver", 0.8f)
        .RotateZ("Body", (0f, 0f), (0.8f, 90f, Ease.OutBounce))
        .Move("Body", (0f, 0f), (0.2f, 0.2f, 0.7f, 0f, Ease.OutQuad), (0.5f, 0.6f, 0.38f, 0f, Ease.InQuad))
        .RotateZ("WingR", (0f, 0f), (0.6f, -60f)).RotateZ("WingL", (0f, 0f), (0.6f, 70f));

    /// <summary>
    /// A flier struck down: it drops from where it flapped and lands on its back with its wings splayed, so that from above it
    /// reads as fallen. Keeled over on its side as a beast does, a bat stayed at its height and looked as if it still flew.
    /// </summary>
    public static readonly AnimationClip Plummet = new AnimationClip("Plummet", 0.7f)
        .MoveY("Body", (0f, 0.6f), (0.55f, 0f, Ease.InQuad), (0.7f, 0.12f, Ease.OutQuad), (0.85f, 0f, Ease.InQuad))
        .RotateX("Body", (0f, 0f), (0.55f, -100f, Ease.InQuad), (0.75f, -85f), (1f, -90f))
        .RotateZ("WingR", (0f, 0f), (0.5f, -50f)).RotateZ("WingL", (0f, 0f), (0.5f, 50f));

    /// <summary>
    /// Stretches to 1.4 times its height first, then collapses to 0.16 of it while spreading to
    /// 1.45 times its width.
    /// </summary>
    public static readonly AnimationClip Melt = new AnimationClip("Melt", 0.7f)
        .Scale("Body", (0f, 1f), (0.25f, 0.75f, 1.4f, 0.75f), (0.8f, 1.45f, 0.16f, 1.45f, Ease.OutBounce));

    private static AnimationClip Folded =>
        new AnimationClip("Folded", 1f).Hold("WingR", y: 55f, z: -50f).Hold("WingL", y: -55f, z: 50f);

    /// <summary>
    /// Beats are counted over one run of the clip that includes this: one beat takes 0.28 seconds
    /// in Scurry, while Frolic fits four into 0.9.
    /// </summary>
    private static AnimationClip Flapping(int beats) =>
        new AnimationClip("Flapping", 1f).Swing("WingR", z: 42f, cycles: beats).Swing("WingL", z: -42f, cycles: beats);

    /// <summary>
    /// Plummet starts its fall at this same height of 0.6, so the two numbers belong together.
    /// </summary>
    private static AnimationClip Aloft(int beats) => Flapping(beats).MoveY("Body", (0f, 0.6f));

    private static AnimationClip Swimming(string name, float seconds, float sway) => new AnimationClip(name, seconds, loop: true)
        .Swing("Tail", y: sway).Swing("Body", y: sway * 0.25f, offset: 0.3f).Swing("WingR", y: 20f).Swing("WingL", y: -20f);
}
