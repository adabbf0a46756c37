namespace Lumora.Resources;

/// <summary>
/// Draws the active meshes under a root as one. Combiners that ask for the same id share the result for as long as one of
/// them shows it, so that the merged meshes of a level that has gone are freed with it.
/// </summary>
internal sealed class RuntimeMeshCombiner : Component
{
    private static readonly Dictionary<string, WeakReference<CacheData>> _cachedData = [];

    [Serialized] internal required SceneObject _meshHoldersRoot;
    [Serialized] internal string _meshId = "";
    [Serialized] internal bool _optimizeMesh = true;
    [Serialized] internal TriggerType _triggerType;
    [Serialized] internal Material[]? _materialsOverride;

    private Mesh? _mesh;
    private CacheData? _shown;
    private IReadOnlyList<MeshRenderer>? _sources;
    private Material? _originalMaterial;

    static RuntimeMeshCombiner() => Statics.OnReset(_cachedData.Clear);

    internal enum TriggerType { Manual, OnAwake, OnStart }

    public Material[]? MaterialsOverride
    {
        get => _materialsOverride;
        set
        {
            _materialsOverride = value;
            ApplyMaterials();
        }
    }

    private MeshRenderer Drawer => field ??= Require<MeshRenderer>();

    // The list is made once and the cached flags go by its order, so it has to hold the parts that are hidden just now.
    private IReadOnlyList<MeshRenderer> Sources =>
        _sources ??= MeshSources.Collect(_meshHoldersRoot, SceneObject, includeInactive: true);

    public void Combine(string? meshId = null, bool useCache = false)
    {
        var id = string.IsNullOrEmpty(meshId) ? _meshId : meshId;
        var cached = _cachedData.GetValueOrDefault(id);
        if (useCache && cached is not null && cached.TryGetTarget(out var result))
        {
            foreach (var (source, enabled) in Sources.Zip(result.EnabledDrawers))
                source.Enabled = enabled;
        }
        else
        {
            result = Merge(id);
            if (cached is not null)
                cached.SetTarget(result);
            else if (id != "")
                _cachedData[id] = new WeakReference<CacheData>(result);
        }

        if (id != "")
            DestroyOwnMesh();

        _shown = result;
        (Drawer.Mesh, _originalMaterial) = (result.Mesh, result.Material);
        ApplyMaterials();
    }

    protected override void OnCreate()
    {
        if (_triggerType == TriggerType.OnAwake)
            Combine();
    }

    protected override void OnStart()
    {
        if (_triggerType == TriggerType.OnStart)
            Combine();
    }

    protected override void OnDestroy() => DestroyOwnMesh();

    private CacheData Merge(string id)
    {
        var merged = Sources.Where(source => source.SceneObject.IsActiveSelf).ToList();
        var mesh = id == "" ? _mesh ??= new Mesh(id) : new Mesh(id);
        mesh.Combine(merged.Select(source => new MeshPart(source.Mesh!, source.Transform.MatrixTo(Transform))));
        if (_optimizeMesh)
            mesh.Optimize();

        merged.ForEach(source => source.Enabled = false);
        var material = merged.Select(source => source.Material).FirstOrDefault(material => material is not null);
        return new CacheData(mesh, material, [.. Sources.Select(source => !source.SceneObject.IsActiveSelf)]);
    }

    private void ApplyMaterials() =>
        Drawer.Materials = _materialsOverride ?? (_originalMaterial is null ? [] : [_originalMaterial]);

    private void DestroyOwnMesh()
    {
        _mesh?.Destroy();
        _mesh = null;
    }

    private sealed record CacheData(Mesh Mesh, Material? Material, bool[] EnabledDrawers);
}
