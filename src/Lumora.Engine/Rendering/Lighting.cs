namespace Lumora.Engine;

/// <summary>The world's sun, ambient light, fog and shadows. It starts as a clear day.</summary>
public static class Lighting
{
    static Lighting()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    /// <summary>The way the light travels.</summary>
    public static Vector3 SunDirection { get; set; }

    public static Color SunColor { get; set; }

    /// <summary>Ambient light on faces that look up; it is all that a shadow gets.</summary>
    public static Color SkyColor { get; set; }

    /// <summary>Ambient light on faces that look down.</summary>
    public static Color GroundColor { get; set; }

    /// <summary>The sun and the ambient light together, to be swapped for one picture.</summary>
    public static (Vector3 Direction, Color Sun, Color Sky, Color Ground) Light
    {
        get => (SunDirection, SunColor, SkyColor, GroundColor);
        set => (SunDirection, SunColor, SkyColor, GroundColor) = value;
    }

    public static (Vector3 Direction, Color Sun, Color Sky, Color Ground) Daylight =>
        (new Vector3(0.42f, -0.76f, 0.5f).Normalized,
            new(0.32f, 0.32f, 0.11f), new(0.72f, 0.71f, 0.91f), new(0.72f, 0.66f, 0.7f));

    /// <summary>Orthographic cameras, which show UI and icons, see no fog.</summary>
    public static bool FogEnabled { get; set; }

    public static Color FogColor { get; set; }
    public static float FogStart { get; set; }
    public static float FogEnd { get; set; }

    public static ShadowQuality Shadows { get; set; }
    public static ShadowResolution ShadowResolution { get; set; }

    /// <summary>How much of the sun a cast shadow takes, 0..1.</summary>
    public static float ShadowStrength { get; set; }

    /// <summary>How far ahead of the camera shadows are drawn.</summary>
    public static float ShadowDistance { get; set; }

    /// <summary>The heights between which things receive shadows. The closer they are, the sharper the shadows.</summary>
    public static (float Floor, float Ceiling) ShadowHeights { get; set; }

    /// <summary>Sets the sun, the ambient light and the fog back, for a level that follows one with its own.</summary>
    public static void SetDaylight()
    {
        Light = Daylight;
        (FogEnabled, FogColor, FogStart, FogEnd) = (false, Color.Hex(0xA8E4F2), 45f, 110f);
        (ShadowStrength, ShadowDistance, ShadowHeights) = (0.9f, 46f, (-2f, 10f));
    }

    private static void Reset()
    {
        SetDaylight();
        (Shadows, ShadowResolution) = (ShadowQuality.Soft, ShadowResolution.Medium);
    }
}
