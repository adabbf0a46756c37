namespace Lumora.Engine;

/// <summary>The engine's conventions on top of <c>System.Numerics</c> vectors: y up, +z forward, +x right.</summary>
public static class VectorMath
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0f, -1f, 0f);
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1f, 0f, 0f);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0f, 0f, -1f);

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        /// <summary>The same vector on the ground plane.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1.</summary>
        public Vector3 LerpTo(Vector3 to, float t) => vector + (to - vector) * MathX.Clamp01(t);

        public Vector3 MoveTowards(Vector3 to, float maxDistance)
        {
            var distance = Vector3.Distance(vector, to);
            return distance <= maxDistance || distance == 0f ? to : vector + (to - vector) * (maxDistance / distance);
        }

        public Vector3 SmoothDamp(Vector3 to, ref Vector3 velocity, float smoothTime, float deltaTime) => new(
            MathX.SmoothDamp(vector.X, to.X, ref velocity.X, smoothTime, deltaTime),
            MathX.SmoothDamp(vector.Y, to.Y, ref velocity.Y, smoothTime, deltaTime),
            MathX.SmoothDamp(vector.Z, to.Z, ref velocity.Z, smoothTime, deltaTime));

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public Vector3 ProjectOnPlane(Vector3 normal) => vector - normal.Normalized * Vector3.Dot(vector, normal.Normalized);

        /// <summary>Divides per axis; an axis divided by 0 becomes 0.</summary>
        public Vector3 DivideOrZero(Vector3 by) =>
            new(MathX.DivideOrZero(vector.X, by.X), MathX.DivideOrZero(vector.Y, by.Y), MathX.DivideOrZero(vector.Z, by.Z));

        /// <summary>The angle in degrees, 0 when either vector is zero.</summary>
        public float AngleTo(Vector3 other) => vector == Vector3.Zero || other == Vector3.Zero
            ? 0f
            : MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * MathX.RadToDeg;

        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            vector.AngleTo(other) * MathX.Sign(Vector3.Dot(axis, Vector3.Cross(vector, other)));

        /// <summary>Turns towards another direction by at most the given angle, keeping the length.</summary>
        public Vector3 RotateTowards(Vector3 direction, float maxDegrees) =>
            Quaternion.Identity.RotateTowards(Quaternion.FromTo(vector, direction), maxDegrees).Rotate(vector);

        /// <summary>Interpolates direction along an arc and length along a line, with <paramref name="t"/> clamped.</summary>
        public Vector3 SlerpTo(Vector3 to, float t) => vector.Normalized == Vector3.Zero
            ? vector.LerpTo(to, t)
            : Quaternion.Identity.SlerpTo(Quaternion.FromTo(vector, to), t).Rotate(vector.Normalized)
                * MathX.Lerp(vector.Length(), to.Length(), t);
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

        public Vector3 ToXY(float z = 0f) => new(vector.X, vector.Y, z);

        public Vector3 ToXZ(float y = 0f) => new(vector.X, y, vector.Y);

        /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1.</summary>
        public Vector2 LerpTo(Vector2 to, float t) => vector + (to - vector) * MathX.Clamp01(t);

        public Vector2 MoveTowards(Vector2 to, float maxDistance) => vector.ToXY().MoveTowards(to.ToXY(), maxDistance).XY;

        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public float AngleTo(Vector2 other) => vector.ToXY().AngleTo(other.ToXY());

        /// <summary>Positive counter-clockwise.</summary>
        public float SignedAngleTo(Vector2 other) => vector.ToXY().SignedAngleTo(other.ToXY(), Vector3.UnitZ);
    }
}
