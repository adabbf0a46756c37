using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>
/// The cover between two levels: drifting wallpaper that closes in from the edges as a field of growing dots, and on a
/// voyage the ship on her course from one island to the next.
/// </summary>
internal static class TransitionView
{
    private const int TipCount = 6;

    /// <summary>Between the two islands' middles.</summary>
    private const float CourseLength = 700f;

    private const int CourseDots = 11;
    private const float IslandSize = 260f;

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

    private static readonly Texture Waves = Motif(point =>
        MathF.Max(MathF.Abs(point.Y - MathF.Sin(point.X * 26f) * 0.03f) - 0.022f, MathF.Abs(point.X) - 0.18f));

    private static readonly Texture Diamonds = Motif(
        point => MathF.Abs(MathF.Abs(point.X) * 1.3f + MathF.Abs(point.Y) - 0.15f) - 0.025f);

    public static SplashTransition Create()
    {
        var background = new SplashTransitionBackground { Material = new Material(Wallpaper) };
        var root = ScreenRoot(nameof(SplashTransition), CanvasOrder.Transition).Holding(
            Node("Background").With(background).Fill(),
            Course(background, out var voyage),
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
            _voyage = voyage,
        });
    }

    /// <summary>The island left on the left, the one ahead on the right, and the dotted course bowing up between them.</summary>
    private static UiRect Course(SplashTransitionBackground cover, out VoyageCourse course)
    {
        var dots = new List<Graphic>();
        var view = Node("Voyage").Sized(CourseLength + IslandSize + 200f, 640f).At(Alignment.MiddleCenter, y: 200f)
            .Grouped(out var group);
        foreach (var index in Enumerable.Range(1, CourseDots))
        {
            var point = VoyageCourse.PointAt(index / (CourseDots + 1f), CourseLength);
            view.Holding(Slab(Theme.Cream, 12f).Out(out Image dot).Sized(24f, 24f).On(Alignment.MiddleCenter, point.X, point.Y - 10f));
            dots.Add(dot);
        }

        var ship = Icon(VoyageModels.Ship.Icon, 240f).Named("Ship");
        view.Holding(
            End(-CourseLength / 2f, out var fromIsland, out var from),
            End(CourseLength / 2f, out var toIsland, out var to),
            ship.On(Alignment.MiddleCenter));
        ship.Pivot = new Vector2(0.5f, 0.2f);
        var islands = VoyageModels.MapIslands;
        course = view.Add(new VoyageCourse
        {
            _group = group,
            _cover = cover,
            _from = from,
            _to = to,
            _fromIsland = fromIsland,
            _toIsland = toIsland,
            _ship = ship,
            _dots = dots,
            _islandSprites = [.. islands.Take(islands.Count - 2).Select(model => model.Icon)],
            _homeSprite = islands[^2].Icon,
            _defaultSprite = islands[^1].Icon,
            _length = CourseLength,
        });
        return view;
    }

    /// <summary>One end of the course: the island, and its name under it.</summary>
    private static UiRect End(float x, out Image island, out TextLabel name) => Node("End",
            Icon(out island, null, IslandSize).On(Alignment.MiddleCenter, 0f, 30f),
            Text(out name, "", TextStyle.Bold).Sized(380f, 80f).On(Alignment.MiddleCenter, 0f, -140f))
        .Sized(IslandSize, IslandSize).On(Alignment.MiddleCenter, x, 0f);

    /// <summary>A tile with a figure twice on it, as bricks lie. The figure is given by the distance from its edge.</summary>
    private static Texture Motif(Func<Vector2, float> distance) => Texture.Generate(192, 192, uv =>
    {
        var nearest = MathF.Min(distance(uv - new Vector2(0.25f)), distance(uv - new Vector2(0.75f)));
        return Color.White with { A = MathX.InverseLerp(0.004f, -0.004f, nearest) };
    });
}
