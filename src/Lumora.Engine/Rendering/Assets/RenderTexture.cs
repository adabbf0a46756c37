namespace Lumora.Engine;

/// <summary>A texture that cameras and full-screen passes draw into. Its pixels live on the graphics device.</summary>
public sealed class RenderTexture(int width, int height, bool hasDepth = true, int samples = 1) : Texture(width, height)
{
    private const int PoolLimit = 12;

    private static readonly List<RenderTexture> Pool = [];

    static RenderTexture() => Statics.OnReset(Pool.Clear);

    public bool HasDepth { get; } = hasDepth;

    /// <summary>More than one smooths the edges of what is drawn.</summary>
    public int Samples { get; } = samples;

    /// <summary>A texture from the pool, holding whatever was last drawn into it.</summary>
    public static RenderTexture Rent(int width, int height, bool hasDepth = false, int samples = 1)
    {
        var index = Pool.FindLastIndex(t => (t.Width, t.Height, t.HasDepth, t.Samples) == (width, height, hasDepth, samples));
        if (index < 0)
            return new RenderTexture(width, height, hasDepth, samples);

        var texture = Pool[index];
        Pool.RemoveAt(index);
        return texture;
    }

    public void Return()
    {
        if (Pool.Contains(this))
            return;

        (IsSmooth, Repeats) = (true, false);
        Pool.Add(this);
        if (Pool.Count > PoolLimit)
            Pool.RemoveAt(0);
    }
}
