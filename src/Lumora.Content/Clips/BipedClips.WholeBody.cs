/*
 * Poses and movements that take a biped over completely: dying, lying washed up, getting up,
 * rolling, cheering and spinning. Each clip starts from Whole, which claims ten named parts and
 * the body's place and scale, so a stance or swing beneath cannot show through on them. "Bag" is
 * not among the ten, so what a lower layer does to it stays visible. Key times are fractions of
 * the clip's length, not seconds. BipedGraph.AddWholeBody plays the clips above stance, grip and
 * actions, and where one follows another, the last pose of the first and the opening keys of the
 * second must change together.
 */
namespace Lumora.Content;

// These take over the whole body, whatever it was doing.
internal static partial class BipedClips
{
    /// <summary>
    /// Tips 10 degrees forward, then falls on its back and is down at 0.8 of 0.9 seconds, or 0.72
    /// seconds at normal speed. Rise opens on the pose this one ends in: body at -84 degrees and
    /// moved by (0, 0.22, 0.5), arms at 75 and -75, head turned by 28. Change those keys in both
    /// clips, or the body jumps as it starts to get up.
    /// </summary>
    public static readonly AnimationClip Death = Whole("Death", 0.9f)
        .RotateX("Body", (0f, 0f), (0.15f, 10f), (0.8f, -84f, Ease.OutBounce))
        .Move("Body", (0f, 0f), (0.3f, 0f, 0.5f, 0.2f, Ease.OutQuad), (0.55f, 0f, 0.22f, 0.5f, Ease.InQuad))
        .RotateZ("ArmR", (0f, 0f), (0.3f, 130f), (0.7f, 75f)).RotateZ("ArmL", (0f, 0f), (0.3f, -130f), (0.7f, -75f))
        .RotateY("HandR", (0f, 0f), (0.7f, 85f)).Rotate("Head", (0.4f, 0f), (0.9f, 18f, 28f, 0f))
        .Rotate("LegR", (0f, 0f), (0.5f, -55f, 0f, 10f), (0.9f, 0f, 0f, 18f))
        .Rotate("LegL", (0f, 0f), (0.6f, -40f, 0f, -10f), (1f, 0f, 0f, -18f));

    /// <summary>Curled on his side where the sea left him, one arm flung past his head and a knee drawn up, breathing.</summary>
    public static readonly AnimationClip WashedUp = Whole("WashedUp", 3.2f, loop: true)
        .Hold("Body", z: 84f).Move("Body", (0f, 0.5f, 0.24f, 0f)).Hold("Head", y: 12f).Swing("Head", z: 2f)
        .Hold("ArmR", x: -70f).Hold("HandR", y: 40f).Hold("ArmL", x: -20f, z: -150f)
        .Hold("LegR", x: -55f).Hold("LegL", x: -20f).Hold("Cape", x: 20f).Squash("Torso", 0.04f);

    /// <summary>From <see cref="WashedUp"/>: rolls up to sit, shakes his head and jumps to his feet.</summary>
    public static readonly AnimationClip WakeUp = Whole("WakeUp", 1.8f)
        .RotateZ("Body", (0.06f, 84f), (0.25f, 0f))
        .Move("Body", (0.06f, 0.5f, 0.24f, 0f), (0.25f, 0f, -0.3f, 0f), (0.68f, 0f, -0.3f, 0f),
            (0.82f, 0f, 0.35f, 0f, Ease.OutQuad), (0.93f, 0f, Ease.InQuad))
        .RotateX("Torso", (0f, 0f), (0.28f, 14f), (0.62f, 0f), (0.7f, 22f), (0.85f, 0f))
        .Rotate("LegR", (0.06f, -55f, 0f, 0f), (0.25f, -85f, 0f, 0f), (0.68f, -85f, 0f, 0f), (0.82f, 0f))
        .Rotate("LegL", (0.06f, -20f, 0f, 0f), (0.25f, -85f, 0f, 0f), (0.68f, -85f, 0f, 0f), (0.82f, 0f))
        .Rotate("ArmR", (0.06f, -70f, 0f, 0f), (0.25f, 0f, 0f, 25f), (0.7f, 0f, 0f, 25f), (0.82f, 0f, 0f, 90f),
            (1f, 0f, 0f, 8f))
        .Rotate("ArmL", (0.06f, -20f, 0f, -150f), (0.25f, 0f, 0f, -25f), (0.7f, 0f, 0f, -25f), (0.82f, 0f, 0f, -90f),
            (1f, 0f, 0f, -8f))
        .RotateY("HandR", (0.06f, 40f), (0.25f, 0f)).RotateX("Cape", (0.06f, 20f), (0.25f, 0f))
        .RotateY("Head", (0.06f, 12f), (0.28f, 0f), (0.36f, -30f), (0.45f, 30f), (0.54f, -22f), (0.62f, 0f));

    /// <summary>Sits up, shakes its head and jumps to its feet.</summary>
    public static readonly AnimationClip Rise = Whole("Rise", 1.8f)
        .RotateX("Body", (0f, -84f), (0.25f, 0f)).RotateX("Torso", (0f, 0f), (0.28f, 14f), (0.62f, 0f), (0.7f, 22f), (0.85f, 0f))
        .Move("Body", (0f, 0f, 0.22f, 0.5f), (0.25f, 0f, -0.3f, 0f), (0.68f, 0f, -0.3f, 0f), (0.82f, 0f, 0.35f, 0f, Ease.OutQuad),
            (0.93f, 0f, Ease.InQuad))
        .RotateX("LegR", (0f, 0f), (0.25f, -85f), (0.68f, -85f), (0.82f, 0f))
        .RotateX("LegL", (0f, 0f), (0.25f, -85f), (0.68f, -85f), (0.82f, 0f))
        .RotateZ("ArmR", (0f, 75f), (0.25f, 25f), (0.7f, 25f), (0.82f, 90f), (1f, 8f))
        .RotateZ("ArmL", (0f, -75f), (0.25f, -25f), (0.7f, -25f), (0.82f, -90f), (1f, -8f))
        .RotateY("Head", (0f, 28f), (0.28f, 0f), (0.36f, -30f), (0.45f, 30f), (0.54f, -22f), (0.62f, 0f));

    /// <summary>
    /// The hips make one full turn, so the clip ends upright with nothing to unwind. Torso and head
    /// stay tucked from 0.2 to 0.8, around the top of the arc at half time, 0.25 seconds in.
    /// </summary>
    public static readonly AnimationClip Roll = Whole("Roll", 0.5f)
        .RotateX("Hips", (0f, 0f), (1f, 360f)).MoveY("Body", (0f, 0f), (0.5f, 0.55f), (1f, 0f))
        .RotateX("Torso", (0f, 0f), (0.2f, 45f), (0.8f, 45f), (1f, 0f))
        .RotateX("Head", (0f, 0f), (0.2f, 35f), (0.8f, 35f), (1f, 0f))
        .Hold("LegR", x: -70f).Hold("LegL", x: -70f).Hold("ArmR", x: -70f).Hold("ArmL", x: -70f);

    /// <summary>
    /// The absolute value folds one sine wave into two hops: the body is 0.45 up at phases 0.25 and
    /// 0.75, and on the ground at 0, 0.5 and 1. The squash runs two cycles to keep step with them,
    /// so a change in the number of hops needs the same change there.
    /// </summary>
    public static readonly AnimationClip Cheer = Whole("Cheer", 1.2f)
        .Move("Body", phase => Vector3.Up * 0.45f * MathF.Abs(MathF.Sin(phase * MathF.Tau)))
        .Squash("Body", 0.08f, -0.25f, cycles: 2)
        .RotateZ("ArmR", (0f, 10f), (0.15f, 125f), (0.85f, 125f), (1f, 10f)).Swing("ArmR", z: 14f, cycles: 4)
        .RotateZ("ArmL", (0f, -10f), (0.15f, -125f), (0.85f, -125f), (1f, -10f)).Swing("ArmL", z: -14f, cycles: 4)
        .Swing("Head", z: 9f).Swing("LegR", x: 25f).Swing("LegL", x: -25f);

    /// <summary>
    /// Winds up 40 degrees one way, then sweeps 400 degrees the other way between 0.2 and 0.9,
    /// which takes 0.49 seconds. Ending on -360 leaves the body facing as it did at the start.
    /// </summary>
    public static readonly AnimationClip Whirl = Whole("Whirl", 0.7f)
        .RotateY("Body", (0f, 0f), (0.2f, 40f), (0.9f, -360f)).MoveY("Body", (0.15f, 0f), (0.5f, 0.45f), (0.9f, 0f))
        .Hold("ArmR", z: 85f).Hold("ArmL", z: -70f).Hold("HandR", x: 95f).Hold("Cape", x: 60f);

    /// <summary>A layer overrides only what its clip moves, so this starts by claiming every part.</summary>
    private static AnimationClip Whole(string name, float seconds, bool loop = false) =>
        "Body Hips Torso Head ArmR ArmL HandR LegR LegL Cape".Split(' ').Aggregate(
            new AnimationClip(name, seconds, loop).Move("Body", (0f, 0f)).Scale("Body", (0f, 1f)), (clip, part) =>
                clip.Hold(part));
}
