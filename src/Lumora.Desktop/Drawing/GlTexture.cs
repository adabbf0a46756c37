using System.Buffers;

namespace Lumora.Desktop;

/// <summary>A texture's premultiplied pixels on the graphics card.</summary>
internal sealed unsafe class GlTexture : IDisposable
{
    private const int BandRows = 64;

    private int? _version;
    private (bool, bool)? _sampling;

    public GlTexture(Texture texture)
    {
        Gl.BindTexture(Gl.Texture2D, Name);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, texture.Width, texture.Height, 0, Gl.Rgba, Gl.UnsignedByte, null);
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

        // A band at a time, because a fresh copy of a whole atlas costs more than sending it.
        var band = ArrayPool<uint>.Shared.Rent(BandRows * texture.Width);
        for (var row = start; row < start + count; row += BandRows)
        {
            var rows = Math.Min(BandRows, start + count - row);
            texture.Pixels.Slice(row * texture.Width, rows * texture.Width).CopyTo(band);
            Premultiplied.FromStraight(band.AsSpan(0, rows * texture.Width));
            fixed (uint* first = band)
                Gl.TexSubImage2D(Gl.Texture2D, 0, 0, row, texture.Width, rows, Gl.Rgba, Gl.UnsignedByte, first);
        }

        ArrayPool<uint>.Shared.Return(band);
        if (texture.HasMipmaps)
            Gl.GenerateMipmap(Gl.Texture2D);
    }
}
