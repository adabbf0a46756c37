namespace Lumora.Engine;

/// <summary>The sun's view of what a camera sees.</summary>
public readonly record struct ShadowView(Matrix4x4 ViewProjection, int Size, float Strength, float BlurRadius, float NormalOffset)
{
    /// <summary>How far towards the sun from what is seen a thing may stand and still shade it.</summary>
    private const float CasterReach = 30f;

    private const float SizeStep = 4f;

    internal static ShadowView For(Camera camera)
    {
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.LookRotation(Lighting.SunDirection).Inverted);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0f, 0f), new(1f, 0f), new(0f, 1f), new(1f, 1f)])
        {
            var (near, far) = ShadedStretch(camera, corner);
            (near, far) = (Vector3.Transform(near, toSunSpace), Vector3.Transform(far, toSunSpace));
            (min, max) = (Vector3.Min(min, Vector3.Min(near, far)), Vector3.Max(max, Vector3.Max(near, far)));
        }

        // A size in coarse steps and a corner on whole texels keep shadows from crawling as the camera moves.
        var size = 512 << (int)Lighting.ShadowResolution;
        var extent = Vector2.Round((max - min).XY / SizeStep + Vector2.One) * SizeStep;
        var texel = extent / size;
        var low = Vector2.Round(((min + max).XY - extent) / 2f / texel) * texel;
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            low.X, low.X + extent.X, low.Y, low.Y + extent.Y, min.Z - CasterReach, max.Z + SizeStep);

        var blur = Lighting.Shadows == ShadowQuality.Soft ? 1f / size : 0f;
        return new ShadowView(toSunSpace * projection, size, Lighting.ShadowStrength, blur, 1.3f * MathF.Max(texel.X, texel.Y));
    }

    /// <summary>From the top of a box to where its shadow ends at the latest.</summary>
    internal static Vector3 Throw(in Bounds bounds) => Lighting.SunDirection
        * (MathF.Max(bounds.Max.Y - Lighting.ShadowHeights.Floor, 0f) / MathF.Max(-Lighting.SunDirection.Y, 0.01f));

    /// <summary>The piece of an edge of the view that lies within the shadows' distance and heights.</summary>
    private static (Vector3 Near, Vector3 Far) ShadedStretch(Camera camera, Vector2 corner)
    {
        var near = camera.ViewportToWorldPoint(corner.ToXY(camera.Near));
        var far = camera.ViewportToWorldPoint(corner.ToXY(MathF.Min(camera.Far, Lighting.ShadowDistance)));
        var (floor, ceiling) = Lighting.ShadowHeights;
        return far.Y < near.Y && near.Y > floor ? (AtHeight(ceiling), AtHeight(floor)) : (near, far);

        Vector3 AtHeight(float y) => Vector3.Lerp(near, far, MathX.InverseLerp(near.Y, far.Y, y));
    }
}
