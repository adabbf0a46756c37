namespace Lumora.Engine;

/// <summary>Two GLSL 330 functions and the state they are drawn with. <c>Prelude.glsl</c> lists what they can use.</summary>
public sealed partial class Shader : Asset
{
    private const string StillVertex = "void vertex() {}";

    private static readonly Dictionary<string, Shader> ByName = [];

    public Shader(string name) => Name = name;

    public static MaterialValues Globals { get; } = new();

    /// <summary>Defines <c>void vertex()</c>, which may change the world position and the other outputs.</summary>
    public string Vertex { get; init; } = StillVertex;

    /// <summary>Defines <c>vec4 fragment()</c>: a straight-alpha colour. Passes branch on <c>#if PASS == n</c>.</summary>
    public required string Fragment { get; init; }

    /// <summary>
    /// In place of the two for a mesh whose faces are flat (<see cref="Mesh.IsFaceted"/>): the same picture for less work per
    /// pixel, as what is alike all over a face is worked out at its corners. The vertex code must not move vertices.
    /// </summary>
    public (string Vertex, string Fragment)? Faceted { get; init; }

    /// <summary>Anything but opaque is drawn after the opaque things, far to near.</summary>
    public BlendMode Blend { get; init; }

    public CullMode Cull { get; init; }
    public bool TestsDepth { get; init; } = true;

    /// <summary>Drawn only where something nearer was drawn before: a silhouette through whatever covers it.</summary>
    public bool DrawsCovered { get; init; }

    /// <summary>By default only opaque shaders do.</summary>
    public bool? WritesDepth { get; init; }

    /// <summary>
    /// Its pixels lie on the camera's near plane, where they hide all that is drawn after them and tests depth: for a mask under
    /// what will be painted over wholly, so that what it hides costs no shading.
    /// </summary>
    public bool LiesNearest { get; init; }

    public bool CastsShadows { get; init; }

    /// <summary>Draws <see cref="Mesh.Hull"/> in place of the mesh.</summary>
    public bool DrawsHull { get; init; }

    /// <summary>Set it when the code reads <c>aPosition</c> or <c>aModel</c>, which merging small meshes would change.</summary>
    public bool UsesObjectSpace { get; init; }

    /// <summary>Lower is drawn first, among the opaque things or the blended things of one sorting order.</summary>
    public int Queue { get; init; }

    /// <summary>Values for the uniforms that a material leaves unset; any other is zero, or a white texture.</summary>
    public MaterialValues Defaults { get; init; } = new();

    public static IEnumerable<Shader> All => ByName.Values;

    /// <summary>Whether its vertex code may draw a mesh elsewhere than its bounds say.</summary>
    public bool MovesVertices => Vertex != StillVertex;

    /// <summary>
    /// Set it when the vertex code moves a vertex only along the line from it to <c>uCameraPosition</c>, and by less than their
    /// distance: a view with perspective then sees it where it was, so it sees the same faces from behind as without the move.
    /// </summary>
    public bool MovesAlongSight { get; init; }

    /// <summary>Makes the shader known to <see cref="Find"/>, replacing one of the same name.</summary>
    public static Shader Register(Shader shader)
    {
        lock (ByName)
            return ByName[shader.Name] = shader;
    }

    public static Shader? Find(string name)
    {
        lock (ByName)
            return ByName.GetValueOrDefault(name);
    }
}
