namespace Lumora.Engine;

/// <summary>Something that a canvas draws and the pointer can hit. Its mesh is built only when it is drawn.</summary>
public abstract class Graphic : UiComponent
{
    [Serialized] private Color _color = Color.White;
    [Serialized] private Material? _material;
    private VertexBuilder? _mesh;
    private Material? _drawnMaterial;
    private bool _verticesDirty;
    private bool _materialDirty;

    public virtual Color Color { get => _color; set => SetMeshValue(ref _color, value); }

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>Multiplies the colour without touching it: how a control shows that it is pressed.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Null for the standard one, which batches with everything else.</summary>
    public virtual Material? Material
    {
        get => _material;
        set
        {
            _material = value;
            SetMaterialDirty();
        }
    }

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    [Serialized]
    public bool TakesHits { get; set; } = true;

    /// <summary>How far beyond its rectangle the graphic takes hits.</summary>
    [Serialized]
    public float HitMargin { get; set; }

    /// <summary>Whether the masks above it cut it.</summary>
    [Serialized]
    public bool IsMaskable { get; set; } = true;

    public virtual Texture? MainTexture => _material?.MainTexture ?? Texture.White;

    /// <summary>The upright rectangle around <see cref="GetMesh"/>.</summary>
    internal Rect MeshBounds { get; private set; }

    private protected virtual bool IsMeshOutdated => false;

    public virtual void SetVerticesDirty() => _verticesDirty = true;

    public virtual void SetMaterialDirty() => _materialDirty = true;

    /// <summary>The triangles as they would be drawn now.</summary>
    public VertexBuilder GetMesh()
    {
        _mesh ??= new VertexBuilder();
        if (!_verticesDirty && !IsMeshOutdated)
            return _mesh;

        _verticesDirty = false;
        _mesh.Clear();
        BuildMesh(_mesh);
        ApplyEffects(_mesh);
        MeshBounds = _mesh.MeasureBounds();
        return _mesh;
    }

    /// <summary>The material as it would be drawn now; null for the standard one.</summary>
    public Material? GetDrawnMaterial()
    {
        if (_materialDirty)
        {
            _materialDirty = false;
            _drawnMaterial = ModifyMaterial(Material);
        }

        return _drawnMaterial;
    }

    protected internal override void OnRectChanged() => SetVerticesDirty();

    protected override void OnEnable()
    {
        SetVerticesDirty();
        SetMaterialDirty();
        SetLayoutDirty();
    }

    protected override void OnDisable() => SetLayoutDirty();

    /// <summary>Fills the empty builder, after the vertices were marked dirty.</summary>
    protected virtual void BuildMesh(VertexBuilder mesh) => mesh.AddQuad(UiRect.Rect, Color, new Rect(0f, 0f, 1f, 1f));

    /// <summary>Chooses and prepares the material to draw with, after the material was marked dirty.</summary>
    protected virtual Material? ModifyMaterial(Material? material) => material;

    /// <summary>Stores a value that the mesh depends on, and tells whether it changed.</summary>
    protected bool SetMeshValue<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        SetVerticesDirty();
        return true;
    }

    private protected T? ActiveEffect<T>() where T : GraphicEffect => Get<T>() is { Enabled: true } effect ? effect : null;

    private protected virtual void ApplyEffects(VertexBuilder mesh)
    {
        ActiveEffect<UiOutline>()?.AddBehind(mesh);
        ActiveEffect<UiShadow>()?.AddBehind(mesh);
    }
}
