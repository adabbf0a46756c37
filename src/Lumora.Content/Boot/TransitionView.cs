/*
 * Builds the full-window cover shown between levels. Create lays out the bar, spinner, tip and
 * error texts over a background drawn by the Wallpaper shader, then hands them to one
 * SplashTransition, which it returns. Motif bakes the two pattern tiles, whose alpha the shader
 * reads to mix the pattern colour into the background colour.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The cover between two levels: drifting wallpaper that closes in from the edges as a field of growing dots.</summary>
internal static class TransitionView
{
    private const int TipCount = 6;

    /// <summary>
    /// A _Factor of 0 leaves the radius at or below zero, so nothing is drawn. At 1 the radius is
    /// at least 1.5 - 0.75 = 0.75, past the 0.727 needed at a cell's corner (0.707 from its middle,
    /// plus the 0.02 soft edge), so no gaps remain. Changing 1.5 or 0.75 must keep that margin.
    /// </summary>
    private static readonly Shader Wallpaper = Shader.Register(new Shader("Transition")
    {
        Blend = BlendMode.Alpha,
        Cull = CullMode.None,
        TestsDepth = false,
        Fragment = """
            uniform float _Factor, _Speed;
            uniform vec4 _PatternColor, _BackgroundColor;
            vec4 fragment()
            {
                vec2 turned = mat2(0.97, 0.26, -0.26, 0.97) * vUv;
                float motif = mainTexture(fract(turned + uTime * _Speed * vec2(0.2, 0.12))).a;
                vec3 color = mix(_BackgroundColor.rgb, _PatternColor.rgb, motif * _PatternColor.a);

                // The dots swell in a wave that runs up the screen, until they have merged.
                float radius = _Factor * 1.5 - min(vUv.y * 0.12, 0.75);
                float fromDot = length(fract(turned * 2.0) - 0.5);
                return vec4(color, smoothstep(fromDot, fromDot + 0.02, radius));
            }
            """,
    });

    /// <summary>
    /// A stroke 0.044 thick along a sine; the second term cuts it off 0.18 either side of the
    /// middle.
    /// </summary>
    private static readonly Texture Waves = Motif(point =>
        MathF.Max(MathF.Abs(point.Y - MathF.Sin(point.X * 26f) * 0.03f) - 0.022f, MathF.Abs(point.X) - 0.18f));

    /// <summary>
    /// The outer Abs hollows the diamond into an outline, inked where the inner sum lies between
    /// 0.125 and 0.175.
    /// </summary>
    private static readonly Texture Diamonds = Motif(
        point => MathF.Abs(MathF.Abs(point.X) * 1.3f + MathF.Abs(point.Y) - 0.15f) - 0.025f);

    public static SplashTransition Create()
    {
        var background = new SplashTransitionBackground { Material = new Material(Wallpaper) };
        // Building this tree assigns the out variables that the component below takes.
        var root = ScreenRoot(nameof(SplashTransition), CanvasOrder.Transition).Holding(
            Node("Background").With(background).Fill(),
            Bar(out var bar, out var percent, Theme.Green).Wide(760f).At(Alignment.MiddleCenter).Grouped(out var progress),
            Icon(out var spinner, Glyphs.Refresh, 160f).With(new UiSpinner()).At(Alignment.MiddleCenter),
            Label(out var tips, "", TextStyle.Bold with { Wraps = true }).Sized(900f, 220f).At(Alignment.MiddleCenter, y: -240f),
            Label(out var error, "", TextStyle.Bold with { Color = Theme.Yellow }).Sized(900f, 90f)
                .At(Alignment.MiddleCenter, y: 180f).Grouped(out var errorGroup));
        return root.Add(new SplashTransition
        {
            _background = background,
            _progressCanvasGroup = progress,
            _progressBar = bar,
            _progressPercent = percent,
            _loadingIcon = spinner,
            _errorCanvasGroup = errorGroup,
            _localizedError = error,
            _randomText = tips.Require<TextLabel>(),
            _localizedRandomText = tips,
            _randomTextKeys = [.. Enumerable.Range(1, TipCount).Select(number => $"loading_tip_{number}_key")],
            _normalView = new(Waves, new Vector2(360f), Paint.Shallows, Paint.Sea, 1f),
            _raidView = new(Diamonds, new Vector2(320f), Paint.Crimson, Paint.Ink, 1.6f),
        });
    }

    /// <summary>A tile with a figure twice on it, as bricks lie. The figure is given by the distance from its edge.</summary>
    private static Texture Motif(Func<Vector2, float> distance) => Texture.Generate(192, 192, uv =>
    {
        // The smaller distance joins both copies. Neither wraps round the tile, so a figure must
        // stay within 0.25 of its middle or be cut at the edge.
        var nearest = MathF.Min(distance(uv - new Vector2(0.25f)), distance(uv - new Vector2(0.75f)));
        return Color.White with { A = MathX.InverseLerp(0.004f, -0.004f, nearest) };
    });
}
