/*
 * Draws a sprite through a mesh of its own, which is rebuilt only when the sprite, colour or size
 * differs from what it was built for. Draw checks that, calls Build if needed and queues the mesh
 * with a matrix for the current camera. Build lays out either a band around the ink or up to nine
 * cells cut by the border. Bounds and Build both start from Area, so culling and drawing agree on
 * the rectangle.
 */
namespace Lumora.Engine;

/// <summary>A sprite in the world, in its object's xy plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly Material DefaultMaterial = new(Shader.Transparent, "Sprite");

    private readonly Mesh _mesh = new();
    private (Sprite?, Color, Vector2?) _built;

    [Serialized] public Sprite? Sprite { get; set; }
    [Serialized] public Color Color { get; set; } = Color.White;

    /// <summary>In world units, with the sprite's border kept at its own size. Without one, the sprite's size.</summary>
    [Serialized] public Vector2? Size { get; set; }

    /// <summary>Turns the sprite to whichever camera draws it.</summary>
    [Serialized] public bool FacesCamera { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var area = Area;
            // The cube must hold the sprite at any turn about its pivot, so half its side is the
            // distance to the farthest corner: an area from (0, 0) to (3, 4) gives a side of 10.
            var local = FacesCamera
                ? new Bounds(Vector3.Zero, new Vector3(2f * Vector2.Max(Vector2.Abs(area.Min), Vector2.Abs(area.Max)).Length()))
                : new Bounds(area.Center.ToXY(), area.Size.ToXY());
            return local.Transformed(Transform.LocalToWorld);
        }
    }

    public override bool CanBeCulled => true;

    private Rect Area
    {
        get
        {
            if (Sprite is null)
                return default;

            var size = Size ?? Sprite.Size / Sprite.PixelsPerUnit;
            // The pivot lands on the object's origin: size (2, 1) with pivot (0.5, 0.5) starts at
            // (-1, -0.5).
            return new Rect(-size * Sprite.Pivot, size);
        }
    }

    protected override void Draw(DrawQueue queue)
    {
        if (Sprite is null || Color.A <= 0f)
            return;

        if (_built != (Sprite, Color, Size))
            Build(Sprite);
        // When facing the camera, the object's own rotation is left out and only its scale and
        // position count. The turn is in the matrix, so cameras can share one mesh.
        var matrix = !FacesCamera
            ? Transform.LocalToWorld
            : Matrix4x4.CreateScale(Transform.WorldScale) * Matrix4x4.CreateFromQuaternion(queue.Camera.Transform.Rotation)
                * Matrix4x4.CreateTranslation(Transform.Position);
        queue.Add(new DrawItem(_mesh, Material ?? DefaultMaterial, matrix) { Texture = Sprite.Texture });
    }

    private void Build(Sprite sprite)
    {
        _built = (sprite, Color, Size);
        var (area, uv) = (Area, sprite.Uv);
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));
        _mesh.Clear();
        if (sprite.InkedBand is not null && sprite.Border == Vector4.Zero)
        {
            AddBand(sprite, area, uv);
            return;
        }

        // Borders that don't fit shrink together.
        var scale = Vector2.Min(new Vector2(1f / sprite.PixelsPerUnit), area.Size / Vector2.Max(low + high, Vector2.One));
        // Four lines on each axis bound three columns and three rows. With borders of 20 pixels on
        // both sides and 100 pixels per unit, a width of 0.2 lowers the scale from 0.01 to 0.005,
        // so each border takes 0.1 and the middle closes up.
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.Min + low / sprite.Texture.Size, uv.Max - high / sprite.Texture.Size, uv.Max];
        for (var cell = 0; cell < 9; cell++)
        {
            // Without borders the outer cells have no width or height, which leaves only the
            // middle one, cell 4.
            if (Cell(at, cell) is { Width: not 0f, Height: not 0f } rect)
                _mesh.AddRect(rect, Cell(uvs, cell), Color);
        }
    }

    /// <summary>Only where the sprite has ink, each point showing what the whole rectangle would show there.</summary>
    private void AddBand(Sprite sprite, Rect area, Rect uv)
    {
        for (var segment = 0; segment < Sprite.BandSegments; segment++)
        {
            _mesh.AddQuad(
                Corner(segment, isOuter: false), Corner(segment, isOuter: true),
                Corner(segment + 1, isOuter: true), Corner(segment + 1, isOuter: false));
        }

        Vertex Corner(int segment, bool isOuter)
        {
            // Maps -1..1 to 0..1. Position and texture coordinate use the same fraction, so the
            // picture doesn't shift.
            var across = (sprite.BandCorner(segment, isOuter) + Vector2.One) / 2f;
            return new Vertex(area.PointAt(across).ToXY(), Color, uv.PointAt(across));
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int cell)
    {
        // Cell 5 is row 1, column 2.
        var (row, column) = Math.DivRem(cell, 3);
        return Rect.FromMinMax(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }
}
