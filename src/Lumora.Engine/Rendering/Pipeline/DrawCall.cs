namespace Lumora.Engine;

/// <summary>One mesh drawn at a run of its pass's matrices.</summary>
public record struct DrawCall(Mesh Mesh, int SubMesh, Material Material, Texture? Texture, MaterialValues? Overrides)
{
    public int FirstMatrix { get; init; }
    public int Instances { get; set; }

    /// <summary>The matrices turn the mesh inside out, so its front faces wind the other way.</summary>
    public bool IsMirrored { get; init; }

    /// <summary>A uniform's value: the override, else the material's, else the global one, else zero.</summary>
    public readonly MaterialValue Find(string name)
    {
        if (Texture is not null && name == Material.MainTextureName)
            return new MaterialValue(default, Texture);
        if (Overrides is not null && Overrides.TryGet(name, out var value) || Material.Values.TryGet(name, out value))
            return value;

        Shader.Globals.TryGet(name, out value);
        return value;
    }
}
