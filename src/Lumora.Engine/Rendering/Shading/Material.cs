/*
 * Ties a shader, fixed for life, to named values and a queue that can change. Color and
 * MainTexture store nothing themselves but read and write entries of Values.
 */
namespace Lumora.Engine;

/// <summary>A shader with values for it. Things that share a material are drawn together.</summary>
public sealed class Material : Asset
{
    public const string ColorName = "_Color";
    public const string MainTextureName = "_MainTex";

    public Material(Shader shader, string? name = null)
    {
        Shader = shader;
        Name = name ?? shader.Name;
        Queue = shader.Queue;
        // Comes before the defaults, so that a colour among them wins over white.
        Color = Color.White;
        Values.SetAll(shader.Defaults);
    }

    /// <summary>A copy.</summary>
    public Material(Material source) : this(source.Shader, source.Name)
    {
        // Overwrites the queue and defaults that the chained constructor took from the shader.
        Queue = source.Queue;
        Values.SetAll(source.Values);
    }

    public Shader Shader { get; }
    public MaterialValues Values { get; } = new();

    /// <inheritdoc cref="Shader.Queue"/>
    public int Queue { get; set; }

    public Color Color
    {
        get => Values.GetColor(ColorName);
        set => Values.Set(ColorName, value);
    }

    public Texture? MainTexture
    {
        get => Values.GetTexture(MainTextureName);
        set => Values.Set(MainTextureName, value);
    }
}
