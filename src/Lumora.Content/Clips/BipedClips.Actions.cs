/*
 * Defines the clips for work and fighting as rotations of torso, head, arms and right hand over
 * time. Action starts an empty clip of one second, and Blow adds the usual five-step motion to one
 * part: draw back, strain a little further, strike, follow through, return to rest. Chained calls
 * each add one part, and Hold, Swing or explicit keys serve where a motion does not fit that
 * pattern. Sustain stands apart, a loop of 0.3 seconds with raised arms and no blow.
 */
namespace Lumora.Content;

// These move only the upper body, so the legs go on walking. Each lasts a second and lands its blow at Strike.
internal static partial class BipedClips
{
    /// <summary>
    /// The second at which the blow lands. Blow and the hand-written keys of Dig and Shoot share
    /// it, and it must stay between their neighbouring keys, after 0.38 and before 0.56, or the
    /// keys fall out of order.
    /// </summary>
    public const float Strike = 0.5f;

    /// <summary>
    /// Traced for the torso's turn about y: 0 at the start, 55 at 0.3, 57.2 at 0.38, -25 at the
    /// strike, -26 at 0.66 and 0 again at 1. The head turns the opposite way so that it keeps
    /// facing the work.
    /// </summary>
    public static readonly AnimationClip Chop = Action("Chop")
        .Blow("Torso", new(-4f, 55f, 0f), new(10f, -25f, 0f)).Blow("Head", new(0f, -40f, 0f), new(-8f, 20f, 0f))
        .Blow("ArmR", new(-105f, 65f, 0f), new(-72f, -5f, 0f)).Blow("HandR", new(20f, 80f, 0f), new(85f, 90f, 0f))
        .Blow("ArmL", new(-80f, 55f, 0f), new(-50f, 20f, 0f));

    public static readonly AnimationClip Mine = Action("Mine")
        .Blow("Torso", new(-18f, 14f, 0f), new(26f, -14f, 0f)).Blow("Head", new(4f, -8f, 0f), new(-14f, 10f, 0f))
        .Blow("ArmR", new(-160f, 0f, 32f), new(-62f, -8f, 0f)).Blow("HandR", new(25f, 0f, 0f), new(62f, 0f, 0f))
        .Blow("ArmL", new(-140f, 0f, -30f), new(-55f, 35f, 0f));

    /// <summary>
    /// Written with explicit keys because it has two efforts: the push into the ground at Strike
    /// and the toss at 0.78, where the torso leans back and turns by 35. The arm starts and ends at
    /// -20 and the hand at 40, equal values that let the clip repeat without a jump.
    /// </summary>
    public static readonly AnimationClip Dig = Action("Dig")
        .Rotate("Torso", (0f, 0f), (0.3f, -5f, 20f, 0f), (Strike, 28f, -8f, 0f, Ease.InCubic), (0.78f, -14f, 35f, 0f), (1f, 0f))
        .RotateX("ArmR", (0f, -20f), (0.3f, -85f), (Strike, -45f, Ease.InCubic), (0.78f, -85f), (1f, -20f))
        .RotateX("HandR", (0f, 40f), (0.3f, 150f), (Strike, 85f), (0.78f, 70f), (1f, 40f)).Hold("ArmL", x: -55f, y: 45f);

    /// <summary>
    /// The right arm keeps its pitch of -55 and only turns, from 55 to -25, so the stroke stays
    /// level with the ground.
    /// </summary>
    public static readonly AnimationClip Sweep = Action("Sweep")
        .Blow("Torso", new(16f, 40f, 0f), new(22f, -35f, 0f)).Blow("ArmR", new(-55f, 55f, 0f), new(-55f, -25f, 0f))
        .Blow("HandR", new(70f, 70f, 0f), new(90f, 70f, 0f)).Hold("Head", x: -12f);

    /// <summary>
    /// The head's drawn pose is zero, so it stays still until 0.38 and then tips back by 22 as the
    /// torso bends forward by 42.
    /// </summary>
    public static readonly AnimationClip Pick = Action("Pick")
        .Blow("Torso", new(-6f, 0f, 0f), new(42f, 0f, 0f)).Blow("Head", default, new(-22f, 0f, 0f))
        .Blow("ArmR", new(-50f, 0f, 20f), new(-85f, -12f, 0f)).Blow("ArmL", new(-50f, 0f, -20f), new(-85f, 12f, 0f));

    public static readonly AnimationClip CastLine = Action("CastLine")
        .Blow("ArmR", new(-150f, 0f, 30f), new(-70f, -12f, 0f)).Blow("HandR", new(30f, 0f, 0f), new(65f, 0f, 0f))
        .Blow("Torso", new(-14f, 15f, 0f), new(12f, 0f, 0f));

    /// <summary>
    /// Runs the other way from CastLine, with the rod arm starting low and pulling up as the body
    /// leans back. The left arm is held in front, and three swings on top of that pose do the
    /// winding.
    /// </summary>
    public static readonly AnimationClip Reel = Action("Reel")
        .Blow("ArmR", new(-60f, -12f, 0f), new(-115f, 0f, 25f)).Blow("HandR", new(65f, 0f, 0f), new(45f, 0f, 0f))
        .Blow("Torso", new(10f, 0f, 0f), new(-16f, 0f, 0f)).Hold("ArmL", x: -65f, y: 40f).Swing("ArmL", x: 15f, cycles: 3);

    public static readonly AnimationClip Slash = Action("Slash")
        .Blow("Torso", new(-6f, 50f, 0f), new(12f, -45f, 0f)).Blow("Head", new(0f, -38f, 0f), new(-8f, 35f, 0f))
        .Blow("ArmR", new(-125f, 70f, 0f), new(-72f, -20f, 0f)).Blow("HandR", new(35f, 70f, 0f), new(100f, 80f, 0f))
        .Blow("ArmL", new(-50f, 0f, -20f), new(25f, 0f, -30f));

    /// <summary>
    /// The counterpart of Slash: the torso goes from -55 to 35 where Slash goes from 50 to -45, so
    /// the one can follow the other from the side where it ended.
    /// </summary>
    public static readonly AnimationClip Backhand = Action("Backhand")
        .Blow("Torso", new(6f, -55f, 0f), new(6f, 35f, 0f)).Blow("Head", new(0f, 40f, 0f), new(-4f, -28f, 0f))
        .Blow("ArmR", new(-80f, -55f, 0f), new(-90f, 45f, 0f)).Blow("HandR", new(35f, -80f, 0f), new(100f, -80f, 0f))
        .Blow("ArmL", new(20f, 0f, -20f), new(-30f, 0f, -35f));

    /// <summary>
    /// The arm comes from behind the body, 35, to straight ahead, -100, while the torso turns its
    /// shoulder into the stab.
    /// </summary>
    public static readonly AnimationClip Thrust = Action("Thrust")
        .Blow("Torso", new(-8f, 40f, 0f), new(18f, -35f, 0f)).Blow("Head", new(0f, -32f, 0f), new(-14f, 30f, 0f))
        .Blow("ArmR", new(35f, -30f, 20f), new(-100f, 28f, 0f)).Blow("HandR", new(-10f, 0f, 0f), new(105f, 0f, 0f))
        .Blow("ArmL", new(-60f, 0f, -10f), new(30f, 0f, -25f));

    /// <summary>
    /// Both arms share the pitch and have opposite signs on y and z, which keeps them symmetric
    /// over a weapon held in two hands. The head tips back by 26 against the bow of 36, to keep the
    /// target in view.
    /// </summary>
    public static readonly AnimationClip Smash = Action("Smash")
        .Blow("Torso", new(-24f, 0f, 0f), new(36f, 0f, 0f)).Blow("Head", new(6f, 0f, 0f), new(-26f, 0f, 0f))
        .Blow("ArmR", new(-168f, 0f, 28f), new(-78f, -18f, 0f)).Blow("ArmL", new(-168f, 0f, -28f), new(-78f, 18f, 0f))
        .Blow("HandR", new(30f, 0f, 0f), new(72f, 0f, 0f));

    public static readonly AnimationClip Throw = Action("Throw")
        .Blow("Torso", new(-14f, 40f, 0f), new(18f, -28f, 0f)).Blow("Head", new(6f, -32f, 0f), new(-12f, 22f, 0f))
        .Blow("ArmR", new(-185f, 0f, 40f), new(-80f, 15f, 0f)).Blow("ArmL", new(-85f, -20f, 0f), new(20f, 0f, -20f));

    /// <summary>
    /// An archer's pose held from 0.2 to 0.8. The torso turns to -55 and the right arm by 56 the
    /// other way, so the bow keeps pointing ahead, and the hand's angle allows for Biped.GripPitch.
    /// The left arm draws until Strike, from 70 to 15, then flies back to -60 by 0.56, which is the
    /// release.
    /// </summary>
    public static readonly AnimationClip Shoot = Action("Shoot")
        .Rotate("Torso", (0f, 0f), (0.2f, 0f, -55f, 0f), (Strike, -3f, -62f, 0f), (0.56f, -9f, -55f, 0f), (0.8f, 0f, -55f, 0f),
            (1f, 0f))
        .RotateY("Head", (0f, 0f), (0.2f, 48f), (0.8f, 48f), (1f, 0f))
        .Rotate("ArmR", (0f, 0f), (0.2f, -90f, 56f, 0f), (0.8f, -90f, 56f, 0f), (1f, 0f)).Hold("HandR", x: 90f - Biped.GripPitch)
        .Rotate("ArmL", (0f, 0f), (0.2f, -90f, 70f, 0f), (Strike, -90f, 15f, 0f), (0.56f, -80f, -60f, 0f), (1f, 0f));

    public static readonly AnimationClip Cast = Action("Cast")
        .Blow("Torso", new(-16f, 0f, 0f), new(14f, 0f, 0f)).Blow("Head", new(-8f, 0f, 0f), new(-10f, 0f, 0f))
        .Blow("ArmR", new(-140f, 0f, 48f), new(-95f, 0f, 5f)).Blow("ArmL", new(-140f, 0f, -48f), new(-95f, 0f, -5f))
        .Blow("HandR", new(70f, 0f, 0f), new(60f, 0f, 0f));

    /// <summary>Keeps up an attack that goes on after its blow.</summary>
    public static readonly AnimationClip Sustain = new AnimationClip("Sustain", 0.3f, loop: true)
        .Hold("Torso", x: 14f).Hold("Head", x: -12f).Hold("ArmR", x: -90f).Hold("ArmL", x: -90f).Hold("HandR", x: 70f)
        .Swing("ArmR", x: 4f).Swing("ArmL", x: -4f);

    /// <summary>
    /// The length of 1 is what the key times in these clips are measured against: their last key
    /// lies at 1, so another length would cut them off or leave a pause.
    /// </summary>
    private static AnimationClip Action(string name) => new(name, 1f);

    /// <summary>Draws a part back, snaps it to where it strikes, lets it linger there and brings it home.</summary>
    private static AnimationClip Blow(this AnimationClip clip, string part, Vector3 drawn, Vector3 struck) => clip.Rotate(part,
        new PoseKey(0f, Vector3.Zero), new PoseKey(0.3f, drawn, Ease.OutQuad), new PoseKey(0.38f, drawn * 1.04f),
        new PoseKey(Strike, struck, Ease.InQuad), new PoseKey(0.66f, struck * 1.04f, Ease.OutQuad),
        new PoseKey(1f, Vector3.Zero));
}
