/*
 * Keeps a private copy of the source material, so that one image's values don't reach others that
 * share it. SetParameter marks the material dirty, and ModifyMaterial makes a new copy if the
 * source has changed, then has WriteParameters fill it. With neither a material nor a
 * ClassMaterial there is no copy and the result is null.
 */
namespace DadidTools;

/// <summary>An image that hands parameters to its shader, through a copy of the material that it owns while enabled.</summary>
internal abstract class ShaderImage : Image
{
    /// <summary>
    /// A distance of 0.00001, squared to match DistanceSquared.
    /// </summary>
    private const float SameSquared = 1e-10f;

    private Material? _defaultMaterial;
    private Material? _modifiedMaterial;

    /// <summary>What it draws with when no material is set.</summary>
    protected virtual Material? ClassMaterial => null;

    protected abstract void WriteParameters(MaterialValues values);

    protected sealed override Material? ModifyMaterial(Material? material)
    {
        material ??= ClassMaterial;
        if (material != _defaultMaterial)
            CopyFrom(material);
        if (_modifiedMaterial is not null)
            WriteParameters(_modifiedMaterial.Values);
        return _modifiedMaterial;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Forgetting the source along with the copy makes the next ModifyMaterial build a new one.
        CopyFrom(null);
    }

    protected static Material? MaterialOf(string shaderName) => Shader.Find(shaderName) is { } shader ? new(shader) : null;

    protected static bool AreSame(Color a, Color b) => Vector4.DistanceSquared(a.ToVector(), b.ToVector()) < SameSquared;

    protected void SetParameter(ref Color field, Color value) => SetParameter(ref field, value, AreSame(field, value));

    protected void SetParameter(ref Vector2 field, Vector2 value) =>
        SetParameter(ref field, value, Vector2.DistanceSquared(field, value) < SameSquared);

    protected void SetParameter<T>(ref T field, T value, bool isSame)
    {
        if (isSame)
            return;
        field = value;
        SetMaterialDirty();
    }

    private void CopyFrom(Material? material)
    {
        _modifiedMaterial?.Destroy();
        (_defaultMaterial, _modifiedMaterial) = (material, material is null ? null : new Material(material));
    }
}
