using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>Graphics of one canvas that share a material and a texture, merged into one mesh.</summary>
internal sealed class CanvasBatch
{
    private const string InkVertex = "VARYING float vInkLevel; void vertex() { vInkLevel = aNormal.x; }";
    private const string InkColor = "vec4(vColor.rgb, vColor.a * ink(_Glyphs, vUv, vInkLevel))";
    private const string PictureColor = "vColor * mainTexture(vUv)";

    private static readonly Material StandardMaterial = new(Standard("UI/Standard", $$"""
        vec4 fragment()
        {
            if (vInkLevel > 0.0)
                return {{InkColor}};
            return {{PictureColor}};
        }
        """));

    // A software renderer works out both sides of a branch for every pixel, so graphics that are all text or all picture
    // have a shader that samples only the one texture they show.
    private static readonly Material InkMaterial = new(Standard("UI/Ink", $"vec4 fragment() {{ return {InkColor}; }}"));

    private static readonly Material PictureMaterial =
        new(Standard("UI/Picture", $"vec4 fragment() {{ return {PictureColor}; }}"));

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<Rect> _areas = [];
    private Rect _extent;
    private Material? _material;
    private Look _look;
    private Texture? _texture;

    public Mesh Mesh { get; } = new("Canvas");

    /// <summary>What a graphic's triangles show through the standard material: a texture, the ink of glyphs, or both.</summary>
    internal enum Look
    {
        Picture,
        Ink,
        Both,
    }

    public static Look LookOf(VertexBuilder mesh)
    {
        var (hasInk, hasPicture) = (false, false);
        foreach (ref var vertex in mesh.Vertices)
            (hasInk, hasPicture) = (hasInk || vertex.InkLevel > 0f, hasPicture || vertex.InkLevel <= 0f);
        return hasInk && hasPicture ? Look.Both : hasInk ? Look.Ink : Look.Picture;
    }

    public void Begin(Material? material, Look look)
    {
        (_material, _look, _texture) = (material, look, null);
        _vertices.Clear();
        _indices.Clear();
        _areas.Clear();
    }

    /// <summary>A null texture goes with any.</summary>
    public bool Accepts(Material? material, Look look, Texture? texture) =>
        material == _material && look == _look && (texture is null || _texture is null || texture == _texture);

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
        new(Mesh, _material ?? DefaultFor(_look), canvasToWorld) { Texture = _texture };

    private static Material DefaultFor(Look look) => look switch
    {
        Look.Picture => PictureMaterial,
        Look.Ink => InkMaterial,
        _ => StandardMaterial,
    };

    private static Shader Standard(string name, string fragment) => Shader.Register(new(name)
    {
        Vertex = InkVertex,
        Fragment = Font.InkFunction + "VARYING float vInkLevel;\nuniform sampler2D _Glyphs;\n" + fragment,
        Blend = BlendMode.Alpha,
        Cull = CullMode.None,
        TestsDepth = false,
        Defaults = new MaterialValues().Set("_Glyphs", Font.Default.Texture),
    });
}
