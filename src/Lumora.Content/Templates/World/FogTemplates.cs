namespace Lumora.Content;

/// <summary>The fog that covers a cave until the hero has been there.</summary>
internal static class FogTemplates
{
    private static readonly Shader View = Shader.Register(new Shader("FogView")
    {
        Fragment = """
            vec4 fragment()
            {
                float drift = sin(vPosition.x * 0.45 + uTime * 0.5) * sin(vPosition.z * 0.38 - uTime * 0.4);
                return vec4(_Color.rgb * (1.0 + 0.12 * drift), smoothstep(0.1, 0.9, mainTexture(vUv).r));
            }
            """,
        Blend = BlendMode.Alpha,
        Queue = 10, // over flames and sparks too
        Cull = CullMode.None,
        TestsDepth = false,
    });

    /// <summary>Nothing that tests depth is drawn after it where it lies, and the fog paints all of that over.</summary>
    private static readonly Shader Mask = Shader.Register(new Shader("FogMask")
    {
        Fragment = "vec4 fragment() { return _Color; }",
        Cull = CullMode.None,
        LiesNearest = true,
        Queue = int.MinValue,
    });

    private static readonly Shader Blur = Shader.Register(new Shader("FogBlur")
    {
        Fragment = """
            uniform float _BlurSize, _TargetTexelSize;
            vec4 fragment()
            {
                vec2 reach = (PASS == 0 ? vec2(0.5, 0.0) : vec2(0.0, 0.5)) * _BlurSize * _TargetTexelSize;
                float sum = texture(_MainTex, vUv - reach).r + texture(_MainTex, vUv).r + texture(_MainTex, vUv + reach).r;
                return vec4(vec3(sum / 3.0), 1.0);
            }
            """,
        Cull = CullMode.None,
        TestsDepth = false,
    });

    /// <summary>
    /// Lays a blot into the mask as the clearing it makes, keeping wherever the mask is already clearer: blots laid one over
    /// another as the hero walks leave the edge of the nearest, as soft as one blot's, where blending them would multiply their
    /// soft edges into a hard one.
    /// </summary>
    private static readonly Shader Stamp = Shader.Register(new Shader("FogStamp")
    {
        Fragment = "vec4 fragment() { return vec4(vec3(1.0 - mainTexture(vUv).a), 1.0); }",
        Blend = BlendMode.Min,
        Cull = CullMode.None,
        TestsDepth = false,
    });

    private const int BlotSide = 64;

    /// <summary>Of the blot's size, how far from its middle it is wholly dark.</summary>
    private const float BlotCore = 0.3f;

    /// <summary>Of the blot's size, how far from its middle it darkens at all.</summary>
    private const float BlotEdge = 0.5f;

    internal static Texture Blot => field ??= Texture.Generate(BlotSide, BlotSide,
        uv => Color.Black.SetA(1f - MathX.InverseLerp(BlotCore, BlotEdge, Vector2.Distance(uv, new Vector2(0.5f)))));

    internal static Material BlotMaterial => field ??= new Material(Stamp);

    /// <summary>
    /// A level plane around the parent, at floor height and reaching well past the walls. It is drawn over them.
    /// </summary>
    public static FogOfWar Spawn(SceneObject parent, Vector2 size, Color color)
    {
        var plane = new Mesh();
        foreach (var uv in (Vector2[])[new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)])
            plane.AddVertex(new Vertex(((new Vector2(0.5f) - uv) * size).ToXZ(), Vector3.Up, Color.White, uv));
        plane.AddTriangle(0, 1, 2);
        plane.AddTriangle(0, 2, 3);

        var fog = parent.AddChild(nameof(FogOfWar));
        var material = new Material(View) { Color = color };
        var mask = new MeshRenderer(new Mesh("ThickFog"), new Material(Mask) { Color = color }) { CastsShadows = false };
        fog.AddChild("ThickFog").Add(mask);
        return fog.Add(new FogOfWar
        {
            _renderer = fog.Add(new MeshRenderer(plane, material) { CastsShadows = false }),
            _thickMask = mask,
            _viewMaterial = material,
            _blurMaterial = new Material(Blur),
            _blotTexture = Blot,
            _blotMaterial = BlotMaterial,

            // Filtered, a texel or two of the edge blends in.
            _blotCore = BlotCore - 2f / BlotSide,
            _blotEdge = BlotEdge + 2f / BlotSide,
        });
    }
}
