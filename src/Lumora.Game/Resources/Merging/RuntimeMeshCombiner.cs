namespace Lumora.Resources;

/// <summary>
/// Draws the active meshes under a root as one. Combiners that ask for the same id share the result while the scene that
/// merged it is loaded, and after that for as long as one of them shows it, so that the merged meshes of a level that has
/// gone are freed with it.
/// </summary>
internal sealed class RuntimeMeshCombiner : Component
{
    private static readonly Dictionary<string, WeakReference<CacheData>> _cachedData = [];

    // A tree shows each stage of its felling for a moment only: held weakly alone, a stage that no tree shows just now would
    // go with the next collection and be merged again at the next hit.
    private static readonly Dictionary<string, CacheData> _keptData = [];
    private static bool _isWatchingUnloads;

    [Serialized] internal required SceneObject _meshHoldersRoot;
    [Serialized] internal string _meshId = "";
    [Serialized] internal bool _optimizeMesh = true;
    [Serialized] internal TriggerType _triggerType;
    [Serialized] internal Material[]? _materialsOverride;

    private Mesh? _mesh;
    private CacheData? _shown;
    private IReadOnlyList<MeshRenderer>? _sources;
    private Material? _originalMaterial;

    static RuntimeMeshCombiner() => Statics.OnReset(() =>
    {
        _cachedData.Clear();
        _keptData.Clear();
        _isWatchingUnloads = false;
    });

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
            if (id != "")
                Keep(id, result);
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
        return new CacheData(mesh, material, [.. Sources.Select(source => !source.SceneObject.IsActiveSelf)], SceneObject.Scene);
    }

    private static void ForgetScene(Scene scene)
    {
        foreach (var (id, data) in _keptData)
        {
            if (data.Scene == scene)
                _keptData.Remove(id);
        }
    }

    private void Keep(string id, CacheData result)
    {
        if (!SceneObject.Scene.IsLoaded)
            return;

        if (!_isWatchingUnloads)
        {
            Scenes.SceneUnloaded += ForgetScene;
            _isWatchingUnloads = true;
        }

        _keptData[id] = result;
    }

    private void ApplyMaterials() =>
        Drawer.Materials = _materialsOverride ?? (_originalMaterial is null ? [] : [_originalMaterial]);

    private void DestroyOwnMesh()
    {
        _mesh?.Destroy();
        _mesh = null;
    }

    private sealed record CacheData(Mesh Mesh, Material? Material, bool[] EnabledDrawers, Scene Scene);
}
