using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>Graphics of one canvas that share a material and a texture, merged into one mesh.</summary>
internal sealed class CanvasBatch
{
    private static readonly Shader StandardShader = Shader.Register(new("UI/Standard")
    {
        Vertex = "VARYING float vInkLevel; void vertex() { vInkLevel = aNormal.x; }",
        Fragment = Font.InkFunction + """
            VARYING float vInkLevel;
            uniform sampler2D _Glyphs;
            vec4 fragment()
            {
                if (vInkLevel > 0.0)
                    return vec4(vColor.rgb, vColor.a * ink(_Glyphs, vUv, vInkLevel));
                return vColor * mainTexture(vUv);
            }
            """,
        Blend = BlendMode.Alpha,
        Cull = CullMode.None,
        TestsDepth = false,
        Defaults = new MaterialValues().Set("_Glyphs", Font.Default.Texture),
    });

    private static readonly Material StandardMaterial = new(StandardShader);

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<Rect> _areas = [];
    private Rect _extent;
    private Material? _material;
    private Texture? _texture;

    public Mesh Mesh { get; } = new("Canvas");

    public void Begin(Material? material)
    {
        (_material, _texture) = (material, null);
        _vertices.Clear();
        _indices.Clear();
        _areas.Clear();
    }

    /// <summary>A null texture goes with any.</summary>
    public bool Accepts(Material? material, Texture? texture) =>
        material == _material && (texture is null || _texture is null || texture == _texture);

    public bool Overlaps(Rect area)
    {
        if (!Touch(_extent, area))
            return false;

        foreach (var own in _areas)
        {
            if (Touch(own, area))
                return true;
        }

        return false;

        static bool Touch(in Rect a, in Rect b) =>
            a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
    }

    public void Add(VertexBuilder mesh, in Matrix4x4 toCanvas, Color tint, Texture? texture, Rect area)
    {
        _texture ??= texture;
        _extent = _areas.Count == 0 ? area : _extent.Union(area);
        _areas.Add(area);
        var first = _vertices.Count;
        foreach (var index in mesh.Indices)
            _indices.Add(first + index);

        // Neighbouring vertices mostly share their colour, and packing it is the dearest step.
        var vertex = new Vertex(default, default, Color.Clear);
        var color = Color.Clear;
        foreach (ref var source in mesh.Vertices)
        {
            if (source.Color != color)
                vertex.Color = (color = source.Color) * tint;
            vertex.Position = Vector3.Transform(new Vector3(source.Position, 0f), toCanvas);
            (vertex.Uv, vertex.Normal.X) = (source.Uv, source.InkLevel);
            _vertices.Add(vertex);
        }
    }

    /// <summary>Leaves an unchanged mesh alone, so that a still screen sends nothing to the device.</summary>
    public void End()
    {
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        var indices = CollectionsMarshal.AsSpan(_indices);
        var hasSameVertices = MemoryMarshal.AsBytes(vertices).SequenceEqual(MemoryMarshal.AsBytes(Mesh.Vertices));
        if (hasSameVertices && indices.SequenceEqual(Mesh.Indices))
            return;

        Mesh.Clear();
        Mesh.Add(vertices, indices);
    }

    public DrawItem ToDrawItem(in Matrix4x4 canvasToWorld) =>
        new(Mesh, _material ?? StandardMaterial, canvasToWorld) { Texture = _texture };
}
