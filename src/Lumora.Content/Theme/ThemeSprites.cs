using SkiaSharp;

namespace Lumora.Content;

/// <summary>The white shapes that widgets are stacked from. An image gives them their colour.</summary>
internal static class ThemeSprites
{
    /// <summary>The corner radius of the sliced shapes at a pixel scale of 1.</summary>
    public const float Radius = 48f;

    private const int Side = 112;

    private static readonly Vector4 Corners = new(Radius);

    public static Sprite Rounded => field ??= ThemeAtlas.Add(nameof(Rounded), Side, Side, canvas =>
    {
        using var brush = ThemeAtlas.Brush(Color.White);
        canvas.DrawRoundRect(0f, 0f, Side, Side, Radius, Radius, brush);
    }, Corners);

    /// <summary>Like <see cref="Rounded"/>, a little darker towards the bottom.</summary>
    public static Sprite Shaded => field ??= ThemeAtlas.Add(nameof(Shaded), Side, Side, canvas =>
    {
        using var brush = ThemeAtlas.Brush(Color.White);
        using var light = SKShader.CreateLinearGradient(
            new SKPoint(0f, Radius), new SKPoint(0f, Side - Radius), [SKColors.White, new SKColor(240, 230, 226)],
            SKShaderTileMode.Clamp);
        brush.Shader = light;
        canvas.DrawRoundRect(0f, 0f, Side, Side, Radius, Radius, brush);
    }, Corners);

    /// <summary>The lower edge of <see cref="Rounded"/> alone, to shade a shape of any colour.</summary>
    public static Sprite Lip => field ??= ThemeAtlas.Add(nameof(Lip), Side, Side, canvas =>
    {
        using var brush = ThemeAtlas.Brush(Color.White);
        canvas.DrawRoundRect(0f, 0f, Side, Side, Radius, Radius, brush);
        brush.BlendMode = SKBlendMode.DstOut;
        canvas.DrawRoundRect(-1f, -Side, Side + 2f, 2f * Side - 16f, Radius, Radius, brush);
    }, Corners);

    /// <summary>A blurred <see cref="Rounded"/>, for shadows.</summary>
    public static Sprite Soft => field ??= ThemeAtlas.Add(nameof(Soft), Side, Side, canvas =>
    {
        using var brush = ThemeAtlas.Brush(Color.White);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7f);
        brush.MaskFilter = blur;
        canvas.DrawRoundRect(18f, 18f, Side - 36f, Side - 36f, 26f, 26f, brush);
    }, Corners);

    public static Sprite Circle => field ??= ThemeAtlas.Add(nameof(Circle), 192, 192, canvas =>
    {
        using var brush = ThemeAtlas.Brush(Color.White);
        canvas.DrawCircle(96f, 96f, 95f, brush);
    });

    public static Sprite Ring => field ??= ThemeAtlas.Add(nameof(Ring), 192, 192, canvas =>
    {
        using var brush = ThemeAtlas.Brush(Color.White, 26f);
        canvas.DrawCircle(96f, 96f, 82f, brush);
    });

    public static Sprite Glow => field ??=
        ThemeAtlas.Add(nameof(Glow), 128, 128, canvas => FadeOutwards(canvas, 64f, [SKColors.White]));

    /// <summary>How far out from its middle, in shares of its half size, the vignette is still clear.</summary>
    private const float VignetteClear = 0.5f;

    /// <summary>Clear in the middle and solid at the edges, to be stretched over the whole view.</summary>
    public static Sprite Vignette => field ??= ThemeAtlas.Add(nameof(Vignette), 128, 128, canvas =>
    {
        using var fade = SKShader.CreateRadialGradient(
            new SKPoint(64f, 64f), 64f, [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(0), SKColors.White],
            [0f, VignetteClear, 1f], SKShaderTileMode.Clamp);
        using var brush = new SKPaint { Shader = fade };
        canvas.DrawPaint(brush);
    }, inkedBand: (VignetteClear - 0.03f, 1f));

    /// <summary>A sunburst to stand behind a reward.</summary>
    public static Sprite Burst => field ??= ThemeAtlas.Add(nameof(Burst), 256, 256, canvas =>
    {
        for (var ray = 0; ray < 12; ray++)
        {
            canvas.Draw("M128 128 L109 0 L147 0 Z", Color.White);
            canvas.RotateDegrees(30f, 128f, 128f);
        }

        FadeOutwards(canvas, 128f, [SKColors.White, SKColors.White.WithAlpha(190)], SKBlendMode.DstIn);
    });

    /// <summary>A banner with folded ends. It stretches sideways only.</summary>
    public static Sprite Ribbon => field ??= ThemeAtlas.Add(nameof(Ribbon), 320, 170, canvas =>
    {
        for (var side = 0; side < 2; side++)
        {
            Outlined(canvas, "M8 50 H112 V162 H8 L38 106 Z", new Color(0.7f, 0.68f, 0.8f));
            Outlined(canvas, "M70 130 H112 V162 Z", new Color(0.36f, 0.32f, 0.5f));
            canvas.Scale(-1f, 1f, 160f, 0f);
        }

        Outlined(canvas, "M92 8 H228 Q250 8 250 30 V118 Q250 134 234 134 H86 Q70 134 70 118 V30 Q70 8 92 8 Z",
            new Color(0.72f, 0.7f, 0.82f));
        canvas.Draw("M92 8 H228 Q250 8 250 30 V104 Q250 120 234 120 H86 Q70 120 70 104 V30 Q70 8 92 8 Z", Color.White);
    }, new Vector4(130f, 0f, 130f, 0f));

    /// <summary>Hangs under a bubble and covers its outline.</summary>
    public static Sprite Tail => field ??= ThemeAtlas.Add(nameof(Tail), 80, 60, canvas =>
    {
        canvas.Draw("M14 18 L40 52 L66 18", Theme.Ink, 2f * Theme.Line);
        canvas.Draw("M1 1 L40 52 L79 1 Z", Color.White);
    });

    private static void Outlined(SKCanvas canvas, string path, Color color)
    {
        canvas.Draw(path, Theme.Ink.Lighter(0.05f), 2f * Theme.Line);
        canvas.Draw(path, color);
    }

    private static void FadeOutwards(SKCanvas canvas, float radius, SKColor[] colors, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var fade = SKShader.CreateRadialGradient(
            new SKPoint(radius, radius), radius, [.. colors, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var brush = new SKPaint { Shader = fade, BlendMode = blend };
        canvas.DrawPaint(brush);
    }
}
