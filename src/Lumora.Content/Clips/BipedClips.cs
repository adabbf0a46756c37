/*
 * Looping clips for a biped that stands, walks, swims, sits or rides, and partial poses for what
 * its arms and back carry. Stride makes both gaits and Gallop the three riding clips, so a change
 * there reaches them all, while Astride gives the seat that Saddle and the gallops share.
 * BipedGraph blends the stances by speed and lays the partial poses over them, which works because
 * those move just a few parts. Fields that include another field depend on the order in which they
 * are declared.
 */
namespace Lumora.Content;

/// <summary>
/// How bipeds stand and get about. A negative x swings a limb forward; a positive z lifts the right arm sideways.
/// </summary>
internal static partial class BipedClips
{
    public static readonly AnimationClip Idle = new AnimationClip("Idle", 2.2f, loop: true)
        .Squash("Body", 0.022f).Swing("Head", x: 2.5f, offset: 0.15f).Swing("Head", z: 2f, offset: 0.4f)
        .Hold("ArmR", x: -8f, z: 8f).Hold("HandR", x: -12f, y: 28f)
        .Hold("ArmL", z: -8f).Swing("ArmR", z: 3f).Swing("ArmL", z: -3f).Swing("Cape", x: 3f);

    /// <summary>
    /// CharacterStates.Gait shows this in full at a speed of 1 and also at -1, so walking backwards
    /// uses the same clip.
    /// </summary>
    public static readonly AnimationClip Walk = Stride("Walk", 0.75f, reach: 30f, bounce: 0.05f, lean: 2f);
    /// <summary>
    /// Reached in full at a speed of 4; between 1 and 4 it is mixed with Walk. Both put their steps
    /// at 0 and 0.5, so the feet agree while they blend.
    /// </summary>
    public static readonly AnimationClip Run = Stride("Run", 0.5f, reach: 58f, bounce: 0.15f, lean: 11f);

    /// <summary>
    /// Moves the right arm and hand alone, so the left arm goes on swinging with the stance
    /// beneath.
    /// </summary>
    public static readonly AnimationClip OneHanded = new AnimationClip("OneHanded", 1.1f, loop: true)
        .Hold("ArmR", x: -35f, z: 24f).Swing("ArmR", x: 4f).Hold("HandR", x: 10f, y: 20f);

    public static readonly AnimationClip TwoHanded = new AnimationClip("TwoHanded", 1.1f, loop: true)
        .Hold("ArmR", x: -55f, y: -5f).Hold("ArmL", x: -60f, y: 48f).Hold("HandR", x: 25f, y: 30f).Swing("ArmR", x: 3f);

    /// <summary>
    /// Leaves the legs out, so the biped can walk with its arms held forward.
    /// </summary>
    public static readonly AnimationClip Carry = new AnimationClip("Carry", 1f, loop: true)
        .Hold("ArmR", x: -72f, y: -10f).Hold("ArmL", x: -72f, y: 10f).Hold("Torso", x: -6f);

    /// <summary>
    /// The blend on "FullBackpack" fades this in from nothing at 0 to the full stoop and a bag 1.15
    /// times its size at 1.
    /// </summary>
    public static readonly AnimationClip Burdened = new AnimationClip("Burdened", 0.9f, loop: true)
        .Hold("Torso", x: 16f).Hold("Head", x: -14f).Squash("Bag", 0.06f).Scale("Bag", (0f, 1.15f));

    /// <summary>
    /// The body trembles nine times in 1.2 seconds, 7.5 times a second, while the head looks from
    /// side to side once.
    /// </summary>
    public static readonly AnimationClip Scared = new AnimationClip("Scared", 1.2f, loop: true)
        .Hold("ArmR", x: -125f, y: -12f).Hold("ArmL", x: -125f, y: 12f).Hold("Torso", x: 10f)
        .Scale("Body", (0f, 1.03f, 0.93f, 1.03f))
        .Swing("Body", z: 2.5f, cycles: 9).Swing("Head", y: 28f);

    /// <summary>The water's surface is at the character's origin.</summary>
    public static readonly AnimationClip Tread = new AnimationClip("Tread", 1.4f, loop: true)
        .MoveY("Body", (0f, -0.9f)).Bob("Body", 0.08f).Hold("ArmR", z: 75f).Hold("ArmL", z: -75f)
        .Swing("ArmR", y: 30f).Swing("ArmL", y: -30f).Swing("LegR", x: 25f).Swing("LegL", x: -25f);

    /// <summary>
    /// Both arms spin a full turn in each loop, which therefore joins without a jump. Holding the
    /// left one at 180 degrees keeps it half a turn from the right, so the strokes alternate.
    /// </summary>
    public static readonly AnimationClip Swim = new AnimationClip("Swim", 0.9f, loop: true)
        .Move("Body", (0f, 0f, -0.6f, -0.4f)).Bob("Body", 0.06f, cycles: 2).Hold("Hips", x: 66f).Hold("Head", x: -48f)
        .Hold("ArmR", z: 30f).Hold("ArmL", x: 180f, z: -30f).Spin("ArmR", x: 360f).Spin("ArmL", x: 360f).Swing("Torso", y: 10f)
        .Swing("LegR", x: 28f, cycles: 2).Swing("LegL", x: -28f, cycles: 2);

    public static readonly AnimationClip Sit = new AnimationClip("Sit", 2.4f, loop: true)
        .MoveY("Body", (0f, -0.3f)).Hold("LegR", x: -82f, y: 12f).Hold("LegL", x: -82f, y: -12f)
        .Hold("ArmR", x: -35f).Hold("ArmL", x: -35f).Swing("Torso", z: 3f).Swing("Head", z: -3f);

    /// <summary>
    /// Static fields are set in the order they are written, so Sit has to stay above this one, or
    /// Include would be given null.
    /// </summary>
    public static readonly AnimationClip Fish = new AnimationClip("Fish", 2.4f, loop: true).Include(Sit)
        .Hold("ArmR", x: -30f, y: -15f).Hold("ArmL", x: -30f, y: 40f).Hold("HandR", x: 45f).Swing("HandR", x: 4f, cycles: 2);

    public static readonly AnimationClip Saddle = new AnimationClip("Saddle", 2f, loop: true).Include(Astride)
        .Squash("Torso", 0.02f);
    public static readonly AnimationClip Ride = Gallop("Ride");
    public static readonly AnimationClip RideWaving = Gallop("RideWaving").Hold("ArmL", x: -70f, z: -45f).Swing("ArmL", z: 15f);
    public static readonly AnimationClip RideLow = Gallop("RideLow").Hold("Torso", x: 16f).Hold("Head", x: -16f);

    /// <summary>How much higher a rider sits than he stands.</summary>
    public const float SeatRise = Quadruped.SeatHeight - 0.4f;

    /// <summary>
    /// A property rather than a field: it builds a new clip whenever it is read, so Saddle and the
    /// gallops can use it though they are declared above it.
    /// </summary>
    private static AnimationClip Astride => new AnimationClip("Astride", 1f)
        .MoveY("Body", (0f, SeatRise)).MoveZ("Body", (0f, -0.15f))
        .Hold("LegR", x: -35f, z: 48f).Hold("LegL", x: -35f, z: -48f).Hold("ArmR", x: -55f).Hold("ArmL", x: -55f)
        .Hold("HandR", x: 35f, y: 30f);

    private static AnimationClip Gallop(string name) => new AnimationClip(name, 0.45f, loop: true)
        .Include(Astride).Bob("Body", 0.2f).Swing("Torso", x: 6f).Swing("Head", x: -5f).Hold("Cape", x: 45f)
        .Swing("Cape", x: 10f);

    /// <summary>
    /// All angles follow from reach and lean. With Run's reach of 58 the left arm swings by 58, the
    /// right by 40.6 and the torso twists by 9.28. An arm swings against the leg on its own side.
    /// Bob and squash run two cycles, one for each of the two steps.
    /// </summary>
    private static AnimationClip Stride(string name, float seconds, float reach, float bounce, float lean) =>
        new AnimationClip(name, seconds, loop: true)
            .Swing("LegR", x: reach).Swing("LegL", x: -reach).Swing("ArmR", x: -reach * 0.7f).Swing("ArmL", x: reach)
            .Hold("ArmR", x: -12f, z: 16f).Hold("ArmL", z: -16f).Hold("Torso", x: lean).Swing("Torso", y: -reach * 0.16f)
            .Hold("Head", x: -lean).Swing("Head", y: reach * 0.12f).Swing("Hips", z: 2.5f, offset: 0.25f)
            .Bob("Body", bounce, cycles: 2).Squash("Body", bounce * 0.3f, offset: -0.25f, cycles: 2)
            .Hold("HandR", y: 20f).Hold("Cape", x: lean * 3f).Swing("Cape", x: lean * 0.8f, cycles: 2)
            .Swing("Bag", z: lean * 0.5f)
            .Event(0f, "Step").Event(0.5f, "Step");
}
