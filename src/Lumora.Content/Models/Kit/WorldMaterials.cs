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

    public static Material Toon { get; } = new(Shader.Toon);

    /// <summary>The game finds a renderer's outline by this name.</summary>
    public static Material Stroke { get; } = new(GroundedOutline, StrokeMaterial.ObjectPath) { Color = Paint.Ink };
}
