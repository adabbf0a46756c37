/*
 * Keeps one entry per name, whatever its kind, so setting a texture under a name replaces a number
 * there. The public setters turn their argument into a MaterialValue and end in the private Set,
 * which drops the cached fingerprint; Remove and Clear drop it too. The next read of Fingerprint
 * hashes the contents afresh.
 */
namespace Lumora.Engine;

/// <summary>Shader values by uniform name: a material's, a renderer's overrides, or the global ones.</summary>
public sealed class MaterialValues
{
    private readonly Dictionary<string, MaterialValue> _values = [];
    private long? _fingerprint;

    public bool IsEmpty => _values.Count == 0;

    /// <summary>Equal for equal contents, whatever order they were set in. Draws with equal fingerprints are batched.</summary>
    internal long Fingerprint => _fingerprint ??= Hash();

    public MaterialValues Set(string name, float value) => Set(name, new Vector4(value, 0f, 0f, 0f));

    public MaterialValues Set(string name, Color value) => Set(name, value.ToVector());

    public MaterialValues Set(string name, Vector4 value) => Set(name, new MaterialValue(value));

    public MaterialValues Set(string name, Texture? value) => Set(name, new MaterialValue(default, value));

    /// <summary>
    /// Stores a clone, so the caller may reuse its array; a later change needs another Set to take
    /// effect.
    /// </summary>
    public MaterialValues Set(string name, float[] values) => Set(name, new MaterialValue(default, values.Clone()));

    public MaterialValues Set(string name, Vector4[] values) => Set(name, new MaterialValue(default, values.Clone()));

    /// <summary>
    /// Colours are kept as vectors, so they are read back with GetArray of Vector4, not of Color.
    /// </summary>
    public MaterialValues Set(string name, Color[] values) => Set(name, Array.ConvertAll(values, color => color.ToVector()));

    public bool Has(string name) => _values.ContainsKey(name);

    public bool TryGet(string name, out MaterialValue value) => _values.TryGetValue(name, out value);

    public float GetFloat(string name) => GetVector(name).X;

    public Color GetColor(string name) => Color.FromVector(GetVector(name));

    /// <summary>
    /// A missing name gives the default entry: zeros here, null from GetTexture and GetArray.
    /// </summary>
    public Vector4 GetVector(string name) => _values.GetValueOrDefault(name).Numbers;

    public Texture? GetTexture(string name) => _values.GetValueOrDefault(name).Reference as Texture;

    public T[]? GetArray<T>(string name) => _values.GetValueOrDefault(name).Reference as T[];

    public void Remove(string name)
    {
        _values.Remove(name);
        _fingerprint = null;
    }

    public void Clear()
    {
        _values.Clear();
        _fingerprint = null;
    }

    /// <summary>Takes over the other's values, and keeps those that it lacks.</summary>
    public void SetAll(MaterialValues other)
    {
        // Goes through the private Set, which doesn't clone: both sides then refer to the same
        // arrays, and those hash alike.
        foreach (var (name, value) in other._values)
            Set(name, value);
    }

    private MaterialValues Set(string name, MaterialValue value)
    {
        _values[name] = value;
        _fingerprint = null;
        return this;
    }

    private long Hash()
    {
        var sum = 0L;
        foreach (var (name, value) in _values)
        {
            var (x, y, z, w) = (value.Numbers.X, value.Numbers.Y, value.Numbers.Z, value.Numbers.W);
            // Adding up the entries makes their order irrelevant. Each entry fills 64 bits from
            // two 32-bit hashes over the same parts in different order, and the cast to uint keeps
            // a negative lower hash from spilling its sign into the upper half. HashCode is seeded
            // per process, so a fingerprint means nothing in another run.
            sum += (long)HashCode.Combine(name, x, y, z, w, value.Reference) << 32
                | (uint)HashCode.Combine(value.Reference, w, z, y, x, name);
        }

        return sum;
    }
}
