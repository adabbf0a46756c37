using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>One corner of a mesh, laid out as the graphics device reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
{
    public Vector3 Position = position;

    /// <summary>Unlit shaders ignore it, so it may carry three numbers of their own (<c>aNormal</c>).</summary>
    public Vector3 Normal = normal;

    /// <summary>(0, 0) is a texture's lower left corner.</summary>
    public Vector2 Uv = uv;

    public uint PackedColor = color.ToPacked();

    public Vertex(Vector3 position, Color color, Vector2 uv = default) : this(position, Vector3.Back, color, uv)
    {
    }

    public Color Color
    {
        readonly get => Color.FromPacked(PackedColor);
        set => PackedColor = value.ToPacked();
    }
}
