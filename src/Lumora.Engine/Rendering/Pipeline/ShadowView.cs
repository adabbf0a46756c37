namespace Lumora.Engine;

/// <summary>The sun's view of what a camera sees.</summary>
public readonly record struct ShadowView(Matrix4x4 ViewProjection, int Size, float Strength, float BlurRadius, float NormalOffset)
{
    /// <summary>How far towards the sun from what is seen a thing may stand and still shade it.</summary>
    private const float CasterReach = 30f;

    private const float SizeStep = 4f;

    /// <summary>The box in the sun's space that the view holds, and the sun that it was made for.</summary>
    private (Vector3 Low, Vector3 High, Vector2 Extent, Vector3 Sun) Reach { get; init; }

    /// <summary>
    /// The view that the camera needs. While <paramref name="kept"/> still holds all of that, it stays, so that the shadows of
    /// things that stand still can be kept drawn from one frame to the next while the camera moves a little.
    /// </summary>
    internal static ShadowView For(Camera camera, ShadowView? kept = null)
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
        var blur = Lighting.Shadows == ShadowQuality.Soft ? 1f / size : 0f;
        min.Z -= CasterReach;
        if (kept is { Reach: var (keptLow, keptHigh, keptExtent, keptSun) } view && view.Size == size
            && (keptExtent, keptSun) == (extent, Lighting.SunDirection)
            && Vector3.Min(min, keptLow) == keptLow && Vector3.Max(max, keptHigh) == keptHigh)
            return view with { Strength = Lighting.ShadowStrength, BlurRadius = blur };

        // A step of depth to spare on either side, so that the view outlasts a small move of the camera.
        var texel = extent / size;
        var start = Vector2.Round(((min + max).XY - extent) / 2f / texel) * texel;
        var (low, high) = (start.ToXY(min.Z - SizeStep), (start + extent).ToXY(max.Z + SizeStep));
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(low.X, high.X, low.Y, high.Y, low.Z, high.Z);
        return new ShadowView(toSunSpace * projection, size, Lighting.ShadowStrength, blur, 1.3f * MathF.Max(texel.X, texel.Y))
        {
            Reach = (low, high, extent, Lighting.SunDirection),
        };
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
