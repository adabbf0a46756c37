namespace Lumora.Engine;

public sealed partial class Shader
{
    private const string Textured = "vec4 fragment() { return vColor * _Color * mainTexture(vUv); }";
    private const string Fogged =
        "vec4 fragment() { vec4 c = vColor * _Color * mainTexture(vUv); return vec4(fog(c.rgb), c.a); }";

    // A vertex's alpha below one makes it glow: windows and flames need no material of their own.
    private const string Lit = """
        uniform vec4 _ColorToLerp;
        uniform float _LerpValue;
        vec3 shade(vec3 albedo)
        {
            vec3 lit = mix(albedo, toon(albedo), vColor.a);
            return fog(mix(lit, _ColorToLerp.rgb, _LerpValue));
        }

        """;

    // On flat faces the lit colour is the same all over a face but for the cast shadow, so a corner works out the colour in
    // full sun and in the full depth of a shadow, and a pixel only mixes the two by how much sun reaches it.
    private const string LitFaces = """
        uniform vec4 _ColorToLerp;
        uniform float _LerpValue;
        vec3 shade(vec3 albedo, float light)
        {
            vec3 lit = mix(albedo, toon(albedo, vNormal, light), vColor.a);
            return mix(lit, _ColorToLerp.rgb, _LerpValue);
        }

        void vertex()
        {
            vec3 albedo = vColor.rgb * _Color.rgb;
            vSunlit = shade(albedo, 1.0);
            vShaded = shade(albedo, 1.0 - uShadow.x);
        }
        """;

    /// <summary>Vertex colours in sun and shadow. <c>_LerpValue</c> flashes it towards <c>_ColorToLerp</c>.</summary>
    public static Shader Toon { get; }

    /// <summary><see cref="Toon"/> times the main texture.</summary>
    public static Shader ToonTextured { get; }

    /// <summary><see cref="Toon"/>, seen through by the alpha of <c>_Color</c>.</summary>
    public static Shader ToonTransparent { get; }

    /// <summary>A rim of <c>_Color</c>, <c>_Width</c> world units wide. It goes in a renderer's last material slot.</summary>
    public static Shader Outline { get; }

    public static Shader Unlit { get; }

    /// <summary>Unlit, blended and two-sided: sprites, trails and particles.</summary>
    public static Shader Transparent { get; }

    public static Shader Additive { get; }

    /// <summary>Blended, two-sided and over everything drawn before it.</summary>
    public static Shader UI { get; }

    /// <summary>Never drawn: it fills a material slot that should show nothing.</summary>
    public static Shader Invisible { get; }

    /// <summary>Replaces the target with the main texture.</summary>
    public static Shader Copy { get; }

    static Shader()
    {
        Statics.OnReset(Globals.Clear);
        Toon = Register(new("Toon")
        {
            Fragment = Lit + "vec4 fragment() { return vec4(shade(vColor.rgb * _Color.rgb), 1.0); }",
            Faceted = (LitFaces, "vec4 fragment() { return vec4(fog(mix(vShaded, vSunlit, sunReach())), 1.0); }"),
            CastsShadows = true,
        });
        ToonTextured = Register(new("ToonTextured")
        {
            Fragment = Lit + "vec4 fragment() { return vec4(shade(vColor.rgb * _Color.rgb * mainTexture(vUv).rgb), 1.0); }",
            CastsShadows = true,
        });
        ToonTransparent = Register(new("ToonTransparent")
        {
            Fragment = Lit + "vec4 fragment() { return vec4(shade(vColor.rgb * _Color.rgb), _Color.a); }",
            Blend = BlendMode.Alpha,
            WritesDepth = true,
        });
        Outline = Register(new("Outline")
        {
            Vertex = "uniform float _Width; void vertex() { vPosition += vNormal * _Width; }",
            Fragment = "vec4 fragment() { return vec4(fog(_Color.rgb), 1.0); }",
            Cull = CullMode.Front,
            DrawsHull = true,
            Queue = 1,
            Defaults = new MaterialValues().Set("_Width", 0.045f),
        });
        Unlit = Register(new("Unlit") { Fragment = Fogged });
        Transparent = Register(new("Transparent") { Fragment = Fogged, Blend = BlendMode.Alpha, Cull = CullMode.None });
        Additive = Register(new("Additive") { Fragment = Textured, Blend = BlendMode.Additive, Cull = CullMode.None });
        UI = Register(new("UI") { Fragment = Textured, Blend = BlendMode.Alpha, Cull = CullMode.None, TestsDepth = false });
        Invisible = Register(new("Invisible") { Fragment = "vec4 fragment() { return vec4(0.0); }", Blend = BlendMode.Alpha });
        Copy = Register(new("Copy") { Fragment = Textured, Cull = CullMode.None, TestsDepth = false });
    }
}
