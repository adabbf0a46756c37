using System.Buffers;

namespace Lumora.Desktop;

/// <summary>A texture's premultiplied pixels on the graphics card.</summary>
internal sealed unsafe class GlTexture : IDisposable
{
    private const int BandRows = 64;

    private readonly MipChain? _mips;
    private int? _version;
    private (bool, bool)? _sampling;

    public GlTexture(Texture texture)
    {
        Gl.BindTexture(Gl.Texture2D, Name);
        _mips = texture.HasMipmaps ? new MipChain(texture.Width, texture.Height) : null;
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

        if (texture is not RenderTexture && _version != texture.Version)
            Upload(texture);
    }

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, Name);

    private void Upload(Texture texture)
    {
        var changed = texture.TakeChangedRows();
        var (start, count) = _version is null ? (0, texture.Height) : changed;
        _version = texture.Version;
        if (_mips is not null)
        {
            UploadWithMipmaps(texture, _mips, start, count);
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

    /// <summary>The changed rows, and what they change in each smaller level.</summary>
    private static void UploadWithMipmaps(Texture texture, MipChain mips, int start, int count)
    {
        var changed = mips.Pixels(0).Slice(start * texture.Width, count * texture.Width);
        texture.Pixels.Slice(start * texture.Width, count * texture.Width).CopyTo(changed);
        Premultiplied.FromStraight(changed);
        Send(0, start, texture.Width, count, changed);
        for (var level = 1; level < mips.Count && count > 0; level++)
        {
            (start, count) = mips.Shrink(level, start, count);
            var width = mips.SizeOf(level).Width;
            Send(level, start, width, count, mips.Pixels(level)[(start * width)..]);
        }
    }

    private static void Send(int level, int row, int width, int rows, Span<uint> pixels)
    {
        fixed (uint* first = pixels)
            Gl.TexSubImage2D(Gl.Texture2D, level, 0, row, width, rows, Gl.Rgba, Gl.UnsignedByte, first);
    }
}
