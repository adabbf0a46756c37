using System.Buffers;

namespace Lumora.Desktop;

/// <summary>A texture's premultiplied pixels on the graphics card.</summary>
internal sealed unsafe class GlTexture : IDisposable
{
    private const int BandRows = 64;

    private readonly bool _isAlphaOnly;
    private readonly (int Width, int Height) _size;
    private MipChain? _mips;
    private int? _version;
    private (bool, bool)? _sampling;

    /// <summary>The texture whose pixels only this copy holds, which gets them back before it goes.</summary>
    private WeakReference<Texture>? _holdsPixelsOf;

    public GlTexture(Texture texture)
    {
        Gl.BindTexture(Gl.Texture2D, Name);
        _size = (texture.Width, texture.Height);
        _mips = texture.HasMipmaps ? new MipChain(texture.Width, texture.Height) : null;
        if (_isAlphaOnly = texture.HoldsAlphaOnly && _mips is null)
        {
            // A quarter of the memory; premultiplied, white with some alpha is that alpha four times over.
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.R8, texture.Width, texture.Height, 0, Gl.Red, Gl.UnsignedByte, null);
            foreach (var channel in (ReadOnlySpan<int>)[Gl.SwizzleR, Gl.SwizzleG, Gl.SwizzleB, Gl.SwizzleA])
                Gl.TexParameteri(Gl.Texture2D, channel, Gl.Red);
            return;
        }

        for (var level = 0; level < (_mips?.Count ?? 1); level++)
        {
            var (width, height) = _mips?.SizeOf(level) ?? (texture.Width, texture.Height);
            Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        }
    }

    public uint Name { get; } = Gl.Create(Gl.GenTextures);

    public static void SetSampling(int minFilter, int magFilter, int wrap)
    {
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, minFilter);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, magFilter);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, wrap);
    }

    /// <summary>Binds it to the active unit, and catches up with what changed.</summary>
    public void Bind(Texture texture)
    {
        Gl.BindTexture(Gl.Texture2D, Name);
        if (_sampling != (texture.IsSmooth, texture.Repeats))
        {
            _sampling = (texture.IsSmooth, texture.Repeats);
            var filter = texture.IsSmooth ? Gl.Linear : Gl.Nearest;
            SetSampling(texture.HasMipmaps ? Gl.Trilinear : filter, filter, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        }

        if (texture is RenderTexture)
            return;
        if (_version != texture.Version)
            Upload(texture);

        // A finished page of an atlas is kept once, here, with no copy of it or of its smaller levels in main memory.
        if (texture.IsFinished && _holdsPixelsOf is null && texture.LetGo(ReadBack))
            (_holdsPixelsOf, _mips) = (new WeakReference<Texture>(texture), null);
    }

    public void Dispose()
    {
        if (_holdsPixelsOf?.TryGetTarget(out var texture) == true)
            _ = texture.Pixels;
        _holdsPixelsOf = null;
        Gl.Delete(Gl.DeleteTextures, Name);
    }

    /// <summary>
    /// The pixels of a texture that let them go, back in straight alpha. Nearly clear ones come back with their colours rounded,
    /// which sent to a card again gives the same picture.
    /// </summary>
    private uint[] ReadBack()
    {
        _holdsPixelsOf = null;
        var (width, height) = _size;
        var pixels = new uint[width * height];
        Gl.BindTexture(Gl.Texture2D, Name);
        fixed (uint* first = pixels)
            Gl.GetTexImage(Gl.Texture2D, 0, Gl.Rgba, Gl.UnsignedByte, first);
        Premultiplied.ToStraight(pixels);
        return pixels;
    }

    private void Upload(Texture texture)
    {
        var changed = texture.TakeChangedRows();
        var (start, count) = _version is null ? (0, texture.Height) : changed;
        _version = texture.Version;

        // Its smaller levels went with its pixels, and are all made again.
        if (_mips is null && texture.HasMipmaps)
            (_mips, start, count) = (new MipChain(texture.Width, texture.Height), 0, texture.Height);
        if (_mips is not null)
        {
            UploadWithMipmaps(texture, _mips, start, count);
            return;
        }

        if (_isAlphaOnly)
        {
            UploadAlpha(texture, start, count);
            return;
        }

        // A band at a time, because a fresh copy of a whole atlas costs more than sending it.
        var band = ArrayPool<uint>.Shared.Rent(BandRows * texture.Width);
        for (var row = start; row < start + count; row += BandRows)
        {
            var rows = Math.Min(BandRows, start + count - row);
            texture.Pixels.Slice(row * texture.Width, rows * texture.Width).CopyTo(band);
            Premultiplied.FromStraight(band.AsSpan(0, rows * texture.Width));
            Send(0, row, texture.Width, rows, band);
        }

        ArrayPool<uint>.Shared.Return(band);
    }

    private static void UploadAlpha(Texture texture, int start, int count)
    {
        Gl.PixelStorei(Gl.UnpackAlignment, 1);
        fixed (byte* first = texture.Alpha[(start * texture.Width)..])
            Gl.TexSubImage2D(Gl.Texture2D, 0, 0, start, texture.Width, count, Gl.Red, Gl.UnsignedByte, first);
        Gl.PixelStorei(Gl.UnpackAlignment, 4);
    }

    /// <summary>The changed rows, and what they change in each smaller level.</summary>
    private static void UploadWithMipmaps(Texture texture, MipChain mips, int start, int count)
    {
        // The picture's rows go a band at a time, each remaking the rows of the first smaller level under it.
        var width = texture.Width;
        var (first, rows) = mips.PictureRowsFor(start, count);
        var band = ArrayPool<uint>.Shared.Rent(BandRows * width);
        var under = (Start: int.MaxValue, End: 0);
        for (var row = first; row < first + rows; row += BandRows)
        {
            var pixels = band.AsSpan(0, Math.Min(BandRows, first + rows - row) * width);
            texture.Pixels.Slice(row * width, pixels.Length).CopyTo(pixels);
            Premultiplied.FromStraight(pixels);
            var (from, to) = (Math.Max(row, start), Math.Min(row + pixels.Length / width, start + count));
            if (to > from)
                Send(0, from, width, to - from, pixels[((from - row) * width)..]);
            if (mips.Count > 1 && mips.ShrinkPicture(pixels, row) is (var remade, > 0 and var remadeCount))
                under = (Math.Min(under.Start, remade), Math.Max(under.End, remade + remadeCount));
        }

        ArrayPool<uint>.Shared.Return(band);
        (start, count) = (under.Start, under.End - under.Start);
        for (var level = 1; level < mips.Count && count > 0; level++)
        {
            if (level > 1)
                (start, count) = mips.Shrink(level, start, count);
            var levelWidth = mips.SizeOf(level).Width;
            Send(level, start, levelWidth, count, mips.Pixels(level)[(start * levelWidth)..]);
        }
    }

    private static void Send(int level, int row, int width, int rows, Span<uint> pixels)
    {
        fixed (uint* first = pixels)
            Gl.TexSubImage2D(Gl.Texture2D, level, 0, row, width, rows, Gl.Rgba, Gl.UnsignedByte, first);
    }
}
