/*
 * Builds a shake as a list of offsets and durations for Tween.Through. The BuildUpShake overloads
 * all end in the last one, which turns each jolt by half a circle, give or take the randomness,
 * and gives it more reach and time than the one before. The final offset stays zero, which brings
 * the value back to its start.
 */
namespace DadidTools;

/// <summary>A shake that starts small and quick, grows, and ends where it began.</summary>
internal static class TweenShake
{
    public static Tween? BuildUpShakePosition(
        this Transform transform, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f,
        bool snapping = false)
    {
        // Callers have to expect null for a duration of 0 or less.
        if (duration <= 0f)
        {
            Log.Warning("A shake's duration can't be 0.");
            return null;
        }

        return BuildUpShake(
            () => transform.LocalPosition, value => transform.LocalPosition = snapping ? Vector3.Round(value) : value,
            duration, strength, vibrato, randomness, ignoreZAxis: false).WithTarget(transform);
    }

    public static Tween BuildUpShake(
        Func<Vector3> getter, Action<Vector3> setter, float duration, float strength = 3f, int vibrato = 10,
        float randomness = 90f,
        bool ignoreZAxis = true) =>
        BuildUpShake(getter, setter, duration, new Vector3(strength), vibrato, randomness, ignoreZAxis, vectorBased: false);

    public static Tween BuildUpShake(
        Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength, int vibrato = 10,
        float randomness = 90f) =>
        BuildUpShake(getter, setter, duration, strength, vibrato, randomness, ignoreZAxis: false, vectorBased: true);

    public static Tween BuildUpShake(
        Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength, int vibrato, float randomness,
        bool ignoreZAxis, bool vectorBased)
    {
        // At least one jolt and the return. A duration of 1 with vibrato 10 and strength 1 gives
        // 10 steps and jolts of 0.1 to 0.9.
        var count = Math.Max(2, (int)(duration * vibrato));
        var growth = (vectorBased ? strength.Length() : strength.X) / count;
        var angle = Rng.Range(0f, 360f);
        var offsets = new Vector3[count];
        for (var i = 0; i < count - 1; i++)
        {
            if (i > 0)
                angle += Rng.Range(-randomness, randomness) - 180f;

            var magnitude = growth * (i + 1);
            var offset = Vector3FromAngle(angle, magnitude);
            if (vectorBased || !ignoreZAxis)
                offset = Quaternion.AngleAxis(Rng.Range(-randomness, randomness), Vector3.Up).Rotate(offset);
            if (vectorBased)
            {
                for (var axis = 0; axis < 3; axis++)
                    offset[axis] = offset.ClampLength(strength[axis])[axis];
                // The axis limits may have shortened the offset; restoring its length leaves them
                // to shape only the direction.
                offset = offset.Normalized * magnitude;
                strength = strength.ClampLength(magnitude + growth);
            }

            offsets[i] = offset;
        }

        // The durations grow evenly and add up to the whole: 4 steps over 1 s last 0.1, 0.2, 0.3
        // and 0.4 s.
        return Tween.Through(getter, setter,
            offsets.Select((offset, i) => (offset, 2f * (i + 1) * duration / (count * (count + 1f)))));
    }

    /// <summary>
    /// CosPi and SinPi count in half turns, hence the 180: 90 degrees gives (0, magnitude, 0).
    /// </summary>
    public static Vector3 Vector3FromAngle(float degrees, float magnitude) =>
        new Vector3(float.CosPi(degrees / 180f), float.SinPi(degrees / 180f), 0f) * magnitude;
}
