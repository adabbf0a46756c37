using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumora.Engine;

/// <summary>A picture in packed straight-alpha colours. Row 0 is the bottom one, as y goes up everywhere.</summary>
public class Texture : Asset
{
    private readonly List<(int X, int Y, int Width, Lazy<uint[]> Pixels)> _promised = [];
    private uint[]? _pixels;
    private byte[]? _alpha;
    private Func<uint[]>? _readBack;
    private (int Start, int End) _changedRows;

    /// <summary>A transparent picture.</summary>
    public Texture(int width, int height, string name = "")
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, Name) = (width, height, name);
    }

    public static Texture White { get; } = Generate(1, 1, _ => Color.White);

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Blends between pixels; off, they show as squares.</summary>
    public bool IsSmooth { get; set; } = true;

    public bool Repeats { get; set; }

    /// <summary>For a picture that is often drawn at less than half its size.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>
    /// Every pixel is white and only its alpha tells, so that a device may keep that channel alone. Such a texture keeps only its
    /// <see cref="Alpha"/> too, a quarter of the memory, and is set by blocks.
    /// </summary>
    public bool HoldsAlphaOnly { get; init; }

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Nothing will change the picture any more, as a full page of an atlas: a device that keeps a copy of its own may have
    /// the pixels here let go.
    /// </summary>
    public bool IsFinished { get; private set; }

    /// <summary>Of a texture that holds alpha only, a copy made for each call.</summary>
    public ReadOnlySpan<uint> Pixels => HoldsAlphaOnly ? Array.ConvertAll(Alpha.ToArray(), WhiteWith) : Storage;

    /// <summary>The alpha of each pixel, row by row, of a texture that holds alpha only.</summary>
    public ReadOnlySpan<byte> Alpha => AlphaStorage;

    private byte[] AlphaStorage
    {
        get
        {
            if (!HoldsAlphaOnly)
                throw new InvalidOperationException($"\"{Name}\" keeps its colours: read its {nameof(Pixels)}.");

            _alpha ??= new byte[Width * Height];
            KeepPromises();
            return _alpha;
        }
    }

    private uint[] Storage
    {
        get
        {
            if (HoldsAlphaOnly)
                throw new InvalidOperationException($"\"{Name}\" keeps its alpha alone: set it by blocks.");

            if (_pixels is null && _readBack is { } readBack)
                (_pixels, _readBack) = (readBack(), null);
            _pixels ??= new uint[Width * Height];
            KeepPromises();
            return _pixels;
        }
    }

    /// <summary>Asks for the colour at the middle of each pixel, in uv.</summary>
    public static Texture Generate(int width, int height, Func<Vector2, Color> colorAt, bool mipmaps = false)
    {
        var texture = new Texture(width, height) { HasMipmaps = mipmaps };
        var pixels = texture.EditPixels();
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = colorAt(new Vector2(i % width + 0.5f, i / width + 0.5f) / texture.Size).ToPacked();
        return texture;
    }

    /// <summary>Paints with Skia, whose y goes down; the picture comes out upright.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint, bool mipmaps = true)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        var texture = new Texture(width, height) { HasMipmaps = mipmaps };
        texture.SetPixels(0, 0, bitmap);
        return texture;
    }

    /// <summary>Null when the bytes are no picture.</summary>
    public static Texture? FromPng(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;

        using var bitmap = new SKBitmap(Format(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        var texture = new Texture(bitmap.Width, bitmap.Height);
        texture.SetPixels(0, 0, bitmap);
        return texture;
    }

    public Color GetPixel(int x, int y) =>
        Color.FromPacked(HoldsAlphaOnly ? WhiteWith(Alpha[y * Width + x]) : Storage[y * Width + x]);

    public void SetPixel(int x, int y, Color color) => EditRows(y, 1)[x] = color.ToPacked();

    public void Fill(Color color) => EditPixels().Fill(color.ToPacked());

    /// <summary>Copies a block of rows, bottom row first, with its lower left corner at (x, y).</summary>
    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
    {
        if (!HoldsAlphaOnly)
        {
            CopyBlock(pixels[..(width * height)], width, EditRows(y, height)[x..]);
            return;
        }

        var alpha = AlphaStorage;
        MarkChanged(y, height);
        WriteAlpha(alpha, x, y, width, pixels[..(width * height)]);
    }

    /// <summary>Copies a block of alphas, bottom row first, into a texture that holds alpha only.</summary>
    public void SetAlpha(int x, int y, int width, int height, ReadOnlySpan<byte> alpha)
    {
        var target = AlphaStorage;
        MarkChanged(y, height);
        for (var row = 0; row < height; row++)
            alpha.Slice(row * width, width).CopyTo(target.AsSpan((y + row) * Width + x));
    }

    /// <summary>Sets a block whose pixels nobody waits for until the texture is read. Such blocks must not overlap.</summary>
    public void SetPixelsLater(int x, int y, int width, int height, Func<uint[]> paint)
    {
        _promised.Add((x, y, width, Graphics.Prepare(paint)));
        MarkChanged(y, height);
    }

    /// <summary>Copies a bitmap, upright, with its lower left corner at (x, y).</summary>
    public unsafe void SetPixels(int x, int y, SKBitmap bitmap)
    {
        var pixels = new uint[bitmap.Width * bitmap.Height];
        using var source = bitmap.PeekPixels();
        fixed (uint* target = pixels)
            source.ReadPixels(Format(bitmap.Width, bitmap.Height), (nint)target, bitmap.Width * sizeof(uint));
        SetPixels(x, y, bitmap.Width, bitmap.Height, Flipped(pixels, bitmap.Width));
    }

    /// <summary>All pixels, to be changed in place before the texture is next drawn.</summary>
    public Span<uint> EditPixels() => EditRows(0, Height);

    public void Finish() => IsFinished = true;

    /// <summary>
    /// Lets the pixels of a finished picture go, once a device holds them all: they are asked of <paramref name="readBack"/>
    /// if anybody reads them again. False when they are still needed here.
    /// </summary>
    public bool LetGo(Func<uint[]> readBack)
    {
        if (!IsFinished || HoldsAlphaOnly || _promised.Count > 0 || _pixels is null || _changedRows.End > 0)
            return false;

        (_pixels, _readBack) = (null, readBack);
        return true;
    }

    /// <summary>The rows changed since the last call, so that a device sends only those of a large atlas again.</summary>
    public (int Start, int Count) TakeChangedRows()
    {
        var (start, end) = _changedRows;
        _changedRows = default;
        return (start, end - start);
    }

    /// <summary>An upright copy for Skia.</summary>
    public SKBitmap ToBitmap()
    {
        var bitmap = new SKBitmap(Format(Width, Height));
        MemoryMarshal.AsBytes<uint>(Flipped(Pixels, Width)).CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    /// <summary>With <paramref name="singleChannel"/>, only red is kept, as an 8-bit grey picture.</summary>
    public byte[] ToPng(bool singleChannel = false)
    {
        using var bitmap = singleChannel ? ToRedBitmap() : ToBitmap();
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private SKBitmap ToRedBitmap()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Gray8, SKAlphaType.Opaque);
        Array.ConvertAll(Flipped(Pixels, Width), pixel => (byte)pixel).CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    /// <summary>Writes the blocks whose pixels were promised, now that somebody reads the texture.</summary>
    private void KeepPromises()
    {
        // Blocks promised where nothing made them in the background, as without a window, would otherwise be made one after
        // another here: a page of icons first drawn took half a second. A failure is thrown below, by its own block.
        if (_promised.Count > 1)
            Parallel.ForEach(_promised, block => _ = block.Pixels.IsValueCreated || TryMake(block.Pixels));

        while (_promised is [.., var block])
        {
            _promised.RemoveAt(_promised.Count - 1);
            if (HoldsAlphaOnly)
                WriteAlpha(_alpha!, block.X, block.Y, block.Width, block.Pixels.Value);
            else
                CopyBlock(block.Pixels.Value, block.Width, _pixels.AsSpan(block.Y * Width + block.X));
        }
    }

    private static bool TryMake(Lazy<uint[]> pixels)
    {
        try
        {
            return pixels.Value.Length > 0;
        }
        catch (Exception)
        {
            return false;
        }
    }

    private void WriteAlpha(byte[] alpha, int x, int y, int width, ReadOnlySpan<uint> block)
    {
        for (var i = 0; i < block.Length; i++)
            alpha[(y + i / width) * Width + x + i % width] = (byte)(block[i] >> 24);
    }

    private static uint WhiteWith(byte alpha) => (uint)alpha << 24 | 0xFFFFFF;

    private void CopyBlock(ReadOnlySpan<uint> block, int width, Span<uint> corner)
    {
        for (var row = 0; row * width < block.Length; row++)
            block.Slice(row * width, width).CopyTo(corner[(row * Width)..]);
    }

    private Span<uint> EditRows(int start, int count)
    {
        MarkChanged(start, count);
        return Storage.AsSpan(start * Width, count * Width);
    }

    private void MarkChanged(int start, int count)
    {
        _changedRows = _changedRows.End == 0
            ? (start, start + count)
            : (Math.Min(_changedRows.Start, start), Math.Max(_changedRows.End, start + count));
        Version++;
    }

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static uint[] Flipped(ReadOnlySpan<uint> pixels, int width)
    {
        var flipped = new uint[pixels.Length];
        for (var start = 0; start < pixels.Length; start += width)
            pixels.Slice(start, width).CopyTo(flipped.AsSpan(pixels.Length - start - width));
        return flipped;
    }
}
