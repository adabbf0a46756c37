/*
 * Builds tweens that read and write a property of a transform through a pair of closures handed to
 * Tween.To or Tween.Along. The value is not read when the method is called: the getter runs when
 * the tween begins, or when a speed is turned into a duration. With the transform as target,
 * Tween.KillAll and Tween.IsTweening find these tweens by it, until WithTarget names another.
 */
namespace Lumora.Engine;

/// <summary>Tweens of a transform, which is also their target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        // Sets the whole vector at each step, so it overrides tweens of a single axis that were
        // made before it.
        public Tween TweenPosition(Vector3 end, float duration) =>
            Tween.To(() => transform.Position, value => transform.Position = value, end, duration).WithTarget(transform);

        public Tween TweenLocalPosition(Vector3 end, float duration) =>
            Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, end, duration)
                .WithTarget(transform);

        // The setter reads Position anew and replaces X alone, so tweens of the other axes can run
        // beside it: from (1, 2, 3) to 5 it ends at (5, 2, 3) if nothing else moves Y or Z.
        public Tween TweenX(float end, float duration) => Tween.To(
            () => transform.Position.X, value => transform.Position = transform.Position with { X = value },
            end, duration).WithTarget(transform);

        public Tween TweenY(float end, float duration) => Tween.To(
            () => transform.Position.Y, value => transform.Position = transform.Position with { Y = value },
            end, duration).WithTarget(transform);

        // With SpeedBased, the distance is that along Z alone: from 2 to 8 at a speed of 3 takes 2
        // seconds.
        public Tween TweenZ(float end, float duration) => Tween.To(
            () => transform.Position.Z, value => transform.Position = transform.Position with { Z = value },
            end, duration).WithTarget(transform);

        public Tween TweenLocalX(float end, float duration) => Tween.To(
            () => transform.LocalPosition.X, value => transform.LocalPosition = transform.LocalPosition with { X = value },
            end, duration).WithTarget(transform);

        public Tween TweenLocalY(float end, float duration) => Tween.To(
            () => transform.LocalPosition.Y, value => transform.LocalPosition = transform.LocalPosition with { Y = value },
            end, duration).WithTarget(transform);

        public Tween TweenLocalZ(float end, float duration) => Tween.To(
            () => transform.LocalPosition.Z, value => transform.LocalPosition = transform.LocalPosition with { Z = value },
            end, duration).WithTarget(transform);

        public Tween TweenScale(Vector3 end, float duration) =>
            Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, end, duration).WithTarget(transform);

        // A speed counts the distance of the whole vector: from 1 to 2 on all three axes is about
        // 1.73 units, not 1.
        public Tween TweenScale(float end, float duration) =>
            transform.TweenScale(new Vector3(end), duration);

        public Tween TweenScaleX(float end, float duration) => Tween.To(
            () => transform.LocalScale.X, value => transform.LocalScale = transform.LocalScale with { X = value },
            end, duration).WithTarget(transform);

        // Leaves X and Z at their present values, so it can run beside TweenScaleX with another
        // duration or ease.
        public Tween TweenScaleY(float end, float duration) => Tween.To(
            () => transform.LocalScale.Y, value => transform.LocalScale = transform.LocalScale with { Y = value },
            end, duration).WithTarget(transform);

        public Tween TweenScaleZ(float end, float duration) => Tween.To(
            () => transform.LocalScale.Z, value => transform.LocalScale = transform.LocalScale with { Z = value },
            end, duration).WithTarget(transform);

        // Goes by quaternions, so a turn of 270° is run as 90° the other way; TweenSpin can go the
        // long way.
        public Tween TweenRotation(Quaternion end, float duration) =>
            Tween.To(() => transform.Rotation, value => transform.Rotation = value, end, duration).WithTarget(transform);

        /// <summary>Turns to Euler angles the shortest way.</summary>
        public Tween TweenRotation(Vector3 angles, float duration) =>
            transform.TweenRotation(Quaternion.Euler(angles), duration);

        /// <summary>Runs the Euler angles to the given ones as plain numbers, so it can turn past 360°.</summary>
        public Tween TweenSpin(Vector3 angles, float duration) =>
            Tween.To(() => transform.Rotation.EulerAngles, value => transform.Rotation = Quaternion.Euler(value),
                angles, duration).WithTarget(transform);

        // The waypoints are copied by this call, and the position at the beginning is put before
        // them unless it equals the first. The default OutQuad still bends the even speed;
        // WithEase(Ease.Linear) keeps it.
        public Tween TweenPath(IReadOnlyList<Vector3> waypoints, float duration, PathShape shape = PathShape.Smooth) =>
            Tween.Along(() => transform.Position, value => transform.Position = value, waypoints, duration, shape)
                .WithTarget(transform);

        public Tween TweenLocalRotation(Quaternion end, float duration) =>
            Tween.To(() => transform.LocalRotation, value => transform.LocalRotation = value, end, duration)
                .WithTarget(transform);

        /// <summary>Turns to Euler angles the shortest way.</summary>
        public Tween TweenLocalRotation(Vector3 angles, float duration) =>
            transform.TweenLocalRotation(Quaternion.Euler(angles), duration);

        /// <summary>Runs the Euler angles to the given ones as plain numbers, so it can turn past 360°.</summary>
        public Tween TweenLocalSpin(Vector3 angles, float duration) =>
            Tween.To(() => transform.LocalRotation.EulerAngles, value => transform.LocalRotation = Quaternion.Euler(value),
                angles, duration).WithTarget(transform);

        // The waypoints are values of LocalPosition, and so is the start that is put before them.
        public Tween TweenLocalPath(IReadOnlyList<Vector3> waypoints, float duration, PathShape shape = PathShape.Smooth) =>
            Tween.Along(() => transform.LocalPosition, value => transform.LocalPosition = value, waypoints, duration, shape)
                .WithTarget(transform);
    }
}
