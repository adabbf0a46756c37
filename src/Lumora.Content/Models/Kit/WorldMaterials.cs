namespace Lumora.Content;

/// <summary>The materials that all models share, so that they are drawn together.</summary>
internal static class WorldMaterials
{
    // A plain outline sinks into the ground where a model stands on it, so corners at a floor's height stay just above it.
    private static readonly Shader GroundedOutline = Shader.Register(new Shader("GroundedOutline")
    {
        Vertex = """
            uniform float _Width, _FloorStep;
            void vertex()
            {
                float height = vPosition.y;
                vPosition += vNormal * _Width;
                if (mod(height + 0.005, _FloorStep) < 0.06)
                    vPosition.y = max(vPosition.y, height + _Width * 0.8);
            }
            """,

        // A flash covers the ink with _MainColor, which is transparent until it is set.
        Fragment = """
            uniform vec4 _MainColor;
            vec4 fragment() { return vec4(fog(mix(_Color.rgb, _MainColor.rgb, _MainColor.a)), 1.0); }
            """,
        Cull = CullMode.Front,
        DrawsHull = true,
        Queue = Shader.Outline.Queue,
        Defaults =
            new MaterialValues().Set("_Width", 0.05f).Set("_FloorStep", Land.TerraceHeight).Set("_MainColor", Vector4.Zero),
    });

    // The hero is drawn after the scenery and his silhouette between them, so that it shows where the scenery covers him and
    // never where his own hat or arm does. Lifted towards the camera, the silhouette leaves out the ground at his feet. _Own is
    // how much of the model's own colours it keeps: a flat blob under a roof was not known for the hero, his face and hair are.
    // But drawn whole in them, he seemed to stand on the roof of a building that he was behind: _Through is the share of pixels
    // inside his rim that show what covers him, so that he reads as seen through it. Every other pixel left him a faint ghost
    // in a tree's crown; one in four keeps him plain. His rim goes from white to the silhouette's colour at its very edge, so
    // that it stands out from a pale crown or wall as well as from a dark one.
    private static readonly Shader CoveredShader = Shader.Register(new Shader("Covered")
    {
        Vertex = "uniform float _Lift; void vertex() { vPosition += normalize(uCameraPosition - vPosition) * _Lift; }",
        Fragment = """
            uniform float _Own, _Through;
            vec4 fragment()
            {
                float rim = 1.0 - abs(dot(normalize(vNormal), normalize(uCameraPosition - vPosition)));
                vec2 cell = mod(floor(gl_FragCoord.xy), 2.0);
                if (rim < 0.65 && (mod(2.0 * cell.x + 3.0 * cell.y, 4.0) + 0.5) / 4.0 < _Through)
                    discard;
                vec3 body = mix(_Color.rgb, vColor.rgb, _Own);
                vec3 edge = mix(vec3(1.0), _Color.rgb, smoothstep(0.85, 0.95, rim));
                return vec4(mix(body, edge, smoothstep(0.65, 0.8, rim)), 1.0);
            }
            """,
        WritesDepth = false,
        DrawsCovered = true,
        MovesAlongSight = true,
        Queue = Shader.Outline.Queue + 1,
        Defaults = new MaterialValues().Set("_Lift", 0.3f).Set("_Own", 0f).Set("_Through", 0f),
    });

    public static Material Toon { get; } = new(Shader.Toon);

    /// <summary>The game finds a renderer's outline by this name.</summary>
    public static Material Stroke { get; } = new(GroundedOutline, StrokeMaterial.ObjectPath) { Color = Paint.Ink };

    /// <summary>
    /// The hero's silhouette wherever scenery hides him, in a slot after his outline: his own colours, a little blued, with a
    /// white rim, so that he is known at once standing in a market's stall or behind a tree's crown, and seen through what
    /// covers him, so that behind a building he is not taken for standing on its roof.
    /// </summary>
    public static Material Covered { get; } =
        SeenThrough(0.9f, new(CoveredShader, "Covered") { Color = Paint.Blue.Darker(0.1f) });

    /// <summary>The silhouette of a chevron of the way on behind scenery, in its own gold.</summary>
    public static Material WayCovered { get; } = new(CoveredShader, "Covered") { Color = Paint.Gold };

    /// <summary>The silhouette of an enemy behind scenery, red so that it never reads as the hero's.</summary>
    public static Material EnemyCovered { get; } = new(CoveredShader, "Covered") { Color = Paint.Crimson };

    private static Material SeenThrough(float ownColours, Material material)
    {
        material.Values.Set("_Own", ownColours).Set("_Through", 0.25f);
        return material;
    }

    /// <summary>
    /// <see cref="Covered"/> for the hero's head, after his body's. Its parts overlap in no order of depth, and the camera looks
    /// down on him: drawn among the rest, the scarf round his neck lay over his face.
    /// </summary>
    public static Material CoveredHead { get; } = new(Covered) { Queue = CoveredShader.Queue + 1 };

    /// <summary><see cref="Toon"/> for the hero, after his silhouette.</summary>
    public static Material HeroToon { get; } = new(Toon) { Queue = CoveredShader.Queue + 2 };

    /// <summary><see cref="Stroke"/> for the hero, after his silhouette.</summary>
    public static Material HeroStroke { get; } = new(Stroke) { Queue = CoveredShader.Queue + 3 };
}
