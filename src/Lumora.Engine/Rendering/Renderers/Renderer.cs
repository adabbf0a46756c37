namespace Lumora.Engine;

/// <summary>Something that cameras draw, with a material in each of its slots.</summary>
public abstract class Renderer : Component
{
    [Serialized] private Material[] _materials = [];
    private Material[]? _own;
    private MaterialValues? _overrides;
    private Dictionary<int, MaterialValues>? _slotOverrides;

    /// <summary>The slots' materials, which other renderers may share. Setting them copies the list.</summary>
    public IReadOnlyList<Material> Materials
    {
        get => _materials;
        set => _materials = [.. value];
    }

    /// <summary>The first slot's material. Setting it leaves the other slots alone; setting none empties them all.</summary>
    public Material? Material
    {
        get => _materials.Length > 0 ? _materials[0] : null;
        set => _materials = value is null ? [] : [value, .. _materials.Skip(1)];
    }

    /// <summary>The slots' materials, each first replaced by a copy unless it is this renderer's alone already.</summary>
    public IReadOnlyList<Material> OwnMaterials
    {
        get
        {
            if (_own != _materials)
                _own = _materials = Array.ConvertAll(_materials, slot => _own?.Contains(slot) == true ? slot : new(slot));
            return _materials;
        }
    }

    public Material OwnMaterial => OwnMaterials[0];

    /// <summary>Values that win over those of every slot's material, for this renderer only.</summary>
    public MaterialValues Overrides => _overrides ??= new MaterialValues();

    /// <summary>Higher is drawn later. Canvases share the scale, so a mesh or particles can sit between two of them.</summary>
    [Serialized] public int SortingOrder { get; set; }

    /// <summary>Only with a shader that casts them.</summary>
    [Serialized] public bool CastsShadows { get; set; } = true;

    /// <summary>In world space.</summary>
    public virtual Bounds Bounds => new(Transform.Position, Vector3.Zero);

    /// <summary>Whether some enabled camera has it in view now.</summary>
    public bool IsVisible
    {
        get
        {
            if (!IsActiveAndEnabled)
                return false;

            foreach (var attached in Camera.Attached)
            {
                if (attached is Camera { IsActiveAndEnabled: true } camera && camera.SeesLayer(SceneObject.Layer)
                    && (!CanBeCulled || camera.Sees(Bounds)))
                    return true;
            }

            return false;
        }
    }

    /// <summary>True when <see cref="Bounds"/> holds all that it draws.</summary>
    public virtual bool CanBeCulled => false;

    internal MaterialValues? OverridesIfAny => _overrides;

    /// <summary>Of what it last handed a camera to cast, and the tick since which that has been the same.</summary>
    internal int CastingFingerprint { get; set; }

    internal int CastingSince { get; set; }

    public void SetMaterial(int slot, Material material)
    {
        _materials = [.. _materials];
        _materials[slot] = material;
    }

    /// <summary>Values for one slot. While it has any, they stand in for <see cref="Overrides"/> there.</summary>
    public MaterialValues OverridesOf(int slot)
    {
        _slotOverrides ??= [];
        return _slotOverrides.TryGetValue(slot, out var values) ? values : _slotOverrides[slot] = new MaterialValues();
    }

    internal void DrawGuarded(DrawQueue queue)
    {
        try
        {
            Draw(queue);
        }
        catch (Exception exception)
        {
            Log.Error($"Drawing {this} failed.", exception);
        }
    }

    /// <summary>Called for each camera that sees it, each time that camera draws: never, when there is no window.</summary>
    protected abstract void Draw(DrawQueue queue);

    /// <summary>Each slot draws the sub-mesh of its index; further slots, such as an outline's, draw them all.</summary>
    protected void DrawSlots(DrawQueue queue, Mesh mesh, in Matrix4x4 matrix)
    {
        for (var slot = 0; slot < _materials.Length; slot++)
        {
            queue.Add(new DrawItem(mesh, _materials[slot], matrix)
            {
                SubMesh = slot < mesh.SubMeshCount && mesh.SubMeshCount > 1 ? slot : Mesh.Whole,
                Overrides = _slotOverrides?.GetValueOrDefault(slot) is { IsEmpty: false } values ? values : null,
            });
        }
    }
}
