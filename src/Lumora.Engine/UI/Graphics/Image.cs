/*
 * Builds the mesh of a sprite or a plain rectangle in two stages. BuildMesh first lays out the
 * whole picture, as one quad, a band, nine slices or tiles, without regard to the fill. For a
 * partial fill it then takes that mesh out of the builder and appends only what lies inside the
 * fill's half-planes. This is why a fill needs no code in the separate kinds.
 */
namespace Lumora.Engine;

/// <summary>Shows a sprite, or a plain rectangle without one. Any kind can be filled, so a bar keeps its round ends.</summary>
public class Image : Graphic, ILayoutSource
{
    private const int MostTilesPerSide = 60;

    [Serialized] private Sprite? _sprite;
    [Serialized] private ImageKind _kind;
    [Serialized] private bool _keepsAspect;
    [Serialized] private float _pixelScale = 1f;
    [Serialized] private ImageFill _fill;
    [Serialized] private float _fillAmount = 1f;
    [Serialized] private float _fillStartAngle;

    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            if (SetMeshValue(ref _sprite, value))
                SetLayoutDirty();
        }
    }

    public ImageKind Kind { get => _kind; set => SetMeshValue(ref _kind, value); }

    /// <summary>For a simple image: as large as fits, unstretched.</summary>
    public bool KeepsAspect { get => _keepsAspect; set => SetMeshValue(ref _keepsAspect, value); }

    /// <summary>Enlarges the sprite's borders and tiles, so that one round sprite serves every corner radius.</summary>
    public float PixelScale { get => _pixelScale; set => SetMeshValue(ref _pixelScale, value); }

    public ImageFill Fill { get => _fill; set => SetMeshValue(ref _fill, value); }

    public float FillAmount
    {
        get => _fillAmount;
        // A stored NaN would fail both fill tests in BuildMesh and show the picture whole, so it
        // counts as empty.
        set => SetMeshValue(ref _fillAmount, float.IsNaN(value) ? 0f : MathX.Clamp01(value));
    }

    /// <summary>Where a radial fill begins, in degrees clockwise from the top.</summary>
    public float FillStartAngle { get => _fillStartAngle; set => SetMeshValue(ref _fillStartAngle, value); }

    /// <summary>The sprite's own size in canvas units.</summary>
    public Vector2 NativeSize => (_sprite?.Size ?? Vector2.Zero) * UnitsPerPixel;

    public override Texture? MainTexture => _sprite?.Texture ?? base.MainTexture;

    /// <summary>
    /// Canvas units for one sprite pixel: 200 pixels per unit at a scale of 1 give 0.5.
    /// </summary>
    private float UnitsPerPixel => _pixelScale * 100f / (_sprite?.PixelsPerUnit ?? 100f);

    private Vector2 BorderSize => _sprite?.Border is { } border
        ? new Vector2(border.X + border.Z, border.Y + border.W) * UnitsPerPixel
        : Vector2.Zero;

    public void SetNativeSize() => UiRect.Size = NativeSize;

    /// <summary>
    /// Sliced and tiled images prefer only the room of their borders, because the rest stretches or
    /// repeats to any size.
    /// </summary>
    public LayoutSize GetLayoutSize(Axis axis) => new(0f, (_kind == ImageKind.Simple ? NativeSize : BorderSize).Along(axis), -1f);

    protected override void BuildMesh(VertexBuilder mesh)
    {
        var rect = UiRect.Rect;
        // Besides drawing nothing, this keeps a zero width or height out of the divisions in
        // AddSlices and AddTiles.
        if (rect.Width <= 0f || rect.Height <= 0f || (_fill != ImageFill.None && _fillAmount <= 0f))
            return;

        if (_sprite is null)
            base.BuildMesh(mesh);
        else if (_kind == ImageKind.Sliced)
            AddSlices(mesh, rect, _sprite);
        else if (_kind == ImageKind.Tiled)
            AddTiles(mesh, rect, _sprite.Uv);
        else
            AddPicture(mesh, rect = _keepsAspect ? FitAspect(rect, _sprite.Size) : rect, _sprite);

        // For a simple image, rect has by now become the fitted picture, so half a fill shows half
        // of the picture and not of the object's rectangle.
        if (_fill != ImageFill.None && _fillAmount < 1f)
            AddFilledPart(mesh, mesh.TakeAll(), rect);
    }

    private Rect FitAspect(Rect rect, Vector2 shape)
    {
        // The smaller ratio suits both sides: a shape of 200 by 50 in a rectangle of 100 by 100
        // scales by 0.5 to 100 by 25. A pivot of 0.5 then leaves 37.5 below and above.
        var size = shape * MathF.Min(rect.Width / shape.X, rect.Height / shape.Y);
        return new Rect(rect.Min + (rect.Size - size) * UiRect.Pivot, size);
    }

    /// <summary>A simple image, over only its inked band where the sprite has one.</summary>
    private void AddPicture(VertexBuilder mesh, Rect rect, Sprite sprite)
    {
        if (sprite.InkedBand is null)
        {
            mesh.AddQuad(rect, Color, sprite.Uv);
            return;
        }

        var first = mesh.VertexCount;
        for (var segment = 0; segment < Sprite.BandSegments; segment++)
        {
            foreach (var isOuter in (ReadOnlySpan<bool>)[false, true])
            {
                // Maps -1 to 0 and 1 to 1. One fraction picks both the position and the texture
                // coordinate, so the band shows what a full quad would show there.
                var across = (sprite.BandCorner(segment, isOuter) + Vector2.One) / 2f;
                mesh.AddVertex(rect.PointAt(across), Color, sprite.Uv.PointAt(across));
            }
        }

        // Each segment's inner and outer corner, then the next segment's.
        for (var segment = 0; segment < Sprite.BandSegments; segment++)
        {
            // The remainder joins the last segment to the first, which closes the ring.
            var (inner, next) = (first + segment * 2, first + (segment + 1) % Sprite.BandSegments * 2);
            mesh.AddTriangle(inner, inner + 1, next + 1);
            mesh.AddTriangle(next + 1, next, inner);
        }
    }

    private void AddSlices(VertexBuilder mesh, Rect rect, Sprite sprite)
    {
        // Borders that find no room shrink on both axes alike, which keeps round corners round.
        var room = rect.Size / Vector2.Max(BorderSize, rect.Size);
        // Borders of 40 by 40 in a rectangle of 20 by 100 give a room of (0.5, 1), so the scale is
        // halved; where they fit, room is 1 on both axes.
        var scale = UnitsPerPixel * MathF.Min(room.X, room.Y);
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));
        var (uv, texels) = (sprite.Uv, sprite.Texture.Size);
        // Four lines on each axis bound the nine cells, so cell 5 is column 2, row 1. Only the
        // positions use the scale: a shrunken border still shows all its texels.
        ReadOnlySpan<Vector2> points = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.Min + low / texels, uv.Max - high / texels, uv.Max];
        for (var i = 0; i < 9; i++)
        {
            // A missing border or a middle with no room left gives a cell without area, which is
            // skipped.
            if (Cell(points, i % 3, i / 3) is { Width: > 0f, Height: > 0f } cell)
                mesh.AddQuad(cell, Color, Cell(uvs, i % 3, i / 3));
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Rect.FromMinMax(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    private void AddTiles(VertexBuilder mesh, Rect rect, Rect uv)
    {
        // The lower limit keeps the count near 60 a side: a sprite 10 wide in a rectangle 6000
        // wide gets tiles of 100. It is also above 0, without which the loops would not advance.
        var tile = Vector2.Max(NativeSize, rect.Size / MostTilesPerSide);
        for (var y = 0f; y < rect.Height; y += tile.Y)
        {
            for (var x = 0f; x < rect.Width; x += tile.X)
            {
                var cell = new Rect(rect.Min + new Vector2(x, y), tile).Intersect(rect);
                // A tile cut off at the right or top loses the same share of its texture: 25 left
                // of 100 shows the left quarter.
                mesh.AddQuad(cell, Color, new Rect(uv.Min, uv.Size * cell.Size / tile));
            }
        }
    }

    private void AddFilledPart(VertexBuilder mesh, VertexBuilder whole, Rect rect)
    {
        if (_fill is not (ImageFill.Clockwise or ImageFill.CounterClockwise))
        {
            // This is the hidden part, cut from the side opposite the start: 0.25 from the left of
            // 200 takes 150 off the right.
            var gone = rect.Size * (1f - _fillAmount);
            var cut = _fill switch
            {
                ImageFill.FromLeft => new Insets(0f, gone.X, 0f, 0f),
                ImageFill.FromRight => new Insets(gone.X, 0f, 0f, 0f),
                ImageFill.FromBottom => new Insets(0f, 0f, gone.Y, 0f),
                _ => new Insets(0f, 0f, 0f, gone.Y),
            };
            mesh.AppendClipped(whole, cut.Shrink(rect));
            return;
        }

        // Two wedges, because half-planes can bound only one of at most half a turn.
        var half = _fillAmount * 180f;
        // A counterclockwise fill is a clockwise one that ends at the start angle: a quarter from
        // 0 covers -90 to 0.
        var start = _fill == ImageFill.Clockwise ? _fillStartAngle : _fillStartAngle - 2f * half;
        mesh.AppendClipped(whole, [ClockwiseOf(start), -ClockwiseOf(start + half)]);
        mesh.AppendClipped(whole, [ClockwiseOf(start + half), -ClockwiseOf(start + 2f * half)]);

        // Gives the half-plane through the centre that holds the half turn clockwise of the angle:
        // 0 has the normal (1, 0) and keeps the right half, 90 has (0, -1) and keeps the lower.
        // Negated, it keeps the opposite half.
        Vector3 ClockwiseOf(float degrees)
        {
            var normal = new Vector2(float.CosPi(degrees / 180f), -float.SinPi(degrees / 180f));
            return new Vector3(normal, -Vector2.Dot(normal, rect.Center));
        }
    }
}
