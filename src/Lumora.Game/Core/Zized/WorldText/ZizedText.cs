/*
 * Holds a world text's settings and decides when its mesh and material are brought up to date.
 * Most setters go through Change, which stores the value and marks what it affects; OnFrame then
 * calls UpdateView, which applies the marks and clears them. Two things do not wait for the frame:
 * the sorting order, and a rebuilt font texture, which refreshes the text at once. OnCreate and
 * OnDestroy pair the subscription to that font event and settle who owns the material.
 */
namespace Zized;

/// <summary>A text in the world, drawn by the mesh renderer on its object. Changes are applied once a frame.</summary>
internal sealed partial class ZizedText : Component
{
    public const DirtyFlags AllDirty = DirtyFlags.Mesh | DirtyFlags.Material;

    /// <summary>
    /// A squared distance, so offsets and effect colours that move by less than 0.00001 are ignored
    /// and the old value stays.
    /// </summary>
    private const float SameSquared = 1e-10f;

    /// <summary>
    /// Writing to these fields directly marks nothing as dirty; the properties do that.
    /// </summary>
    [Serialized] internal string _text = "";
    [Serialized] internal Font? _font;
    [Serialized] internal int _fontSize = 24;
    [Serialized] internal float _characterSize = 1f;
    [Serialized] internal Color _color = Color.White;
    [Serialized] internal HorizontalAlignment _horizontal;
    [Serialized] internal VerticalAlignment _vertical;
    [Serialized] internal int _spacingX;
    [Serialized] internal int _spacingY;
    [Serialized] internal int _maxWidth;
    [Serialized] internal int _maxHeight;
    [Serialized] internal bool _breakDigits = true;
    [Serialized] internal TextEffect _effect;
    [Serialized] internal float _outlineSize;
    [Serialized] internal Color _outlineColor = Color.Red;
    [Serialized] internal Vector2 _shadowOffset = new(3f, -3f);
    [Serialized] internal Color _shadowColor = Color.Black with { A = 0.3f };
    [Serialized] internal float _effectsShiftZ = 0.1f;
    [Serialized] internal int _sortingOrder;
    /// <summary>
    /// Starts with everything marked, so the first update with a font builds both mesh and
    /// material.
    /// </summary>
    private DirtyFlags _dirty = AllDirty;

    internal enum HorizontalAlignment { Center = 0, Left = 1, Right = 2 }

    /// <summary>The side of the origin that the text is on.</summary>
    internal enum VerticalAlignment { Center = 0, Top = 1, Bottom = 2 }

    [Flags]
    internal enum TextEffect { None = 0, Outline = 1, Shadow = 2 }

    [Flags]
    internal enum DirtyFlags { None = 0, Mesh = 1, Material = 2 }

    public Font? Font { get => _font; set => Change(ref _font, value, AllDirty); }

    public string Text { get => _text; set => Change(ref _text, value); }

    public int FontSize { get => _fontSize; set => Change(ref _fontSize, value); }

    public HorizontalAlignment Horizontal { get => _horizontal; set => Change(ref _horizontal, value); }

    public VerticalAlignment Vertical { get => _vertical; set => Change(ref _vertical, value); }

    public int SpacingX { get => _spacingX; set => Change(ref _spacingX, value); }

    public int SpacingY { get => _spacingY; set => Change(ref _spacingY, value); }

    /// <summary>0 for no wrapping; negative draws nothing.</summary>
    public int MaxWidth { get => _maxWidth; set => Change(ref _maxWidth, value); }

    /// <summary>0 for any number of lines; negative draws nothing.</summary>
    public int MaxHeight { get => _maxHeight; set => Change(ref _maxHeight, value); }

    /// <summary>When set, a blank after a digit is no place to break.</summary>
    public bool BreakDigits { get => _breakDigits; set => Change(ref _breakDigits, value); }

    public TextEffect Effect { get => _effect; set => Change(ref _effect, value); }

    /// <summary>
    /// The size is stored even while the outline is off; switching the effect on marks the mesh,
    /// which then picks it up.
    /// </summary>
    public float OutlineSize { get => _outlineSize; set => Change(ref _outlineSize, value, MeshIf(IsOutlineActive)); }

    public Color OutlineColor { get => _outlineColor; set => ChangeColor(ref _outlineColor, value, IsOutlineActive); }

    public Color ShadowColor { get => _shadowColor; set => ChangeColor(ref _shadowColor, value, IsShadowActive); }

    public Vector2 ShadowOffset
    {
        get => _shadowOffset;
        set
        {
            if (Vector2.DistanceSquared(_shadowOffset, value) >= SameSquared)
                Change(ref _shadowOffset, value, MeshIf(IsShadowActive));
        }
    }

    /// <summary>Its alpha goes to the material, so fading rebuilds no mesh.</summary>
    public Color Color
    {
        get => _color;
        // Both flags are worked out against the old colour, before Change stores the new one.
        // White fading from alpha 1 to 0.5 marks the material alone; white to red at the same
        // alpha marks the mesh alone.
        set => Change(ref _color, value,
            MeshIf(value with { A = 1f } != SolidColor) | (value.A != _color.A ? DirtyFlags.Material : DirtyFlags.None));
    }

    public int SortingOrder { get => _sortingOrder; set => Renderer.SortingOrder = _sortingOrder = value; }

    public bool Dirty => _dirty != DirtyFlags.None;

    public Color SolidColor => _color with { A = 1f };

    /// <summary>
    /// Looked up or added on first use, then kept.
    /// </summary>
    public MeshRenderer Renderer => field ??= SceneObject.GetOrAdd<MeshRenderer>();

    public bool IsOutlineActive => _effect.HasFlag(TextEffect.Outline);

    public bool IsShadowActive => _effect.HasFlag(TextEffect.Shadow);

    public bool IsNoEffectsActive => _effect == TextEffect.None;

    public void UpdateView()
    {
        // Without a font nothing is applied, and the flags stay set until there is one.
        if (_font is null)
            return;

        if (_dirty.HasFlag(DirtyFlags.Material))
            UpdateMaterial();
        if (_dirty.HasFlag(DirtyFlags.Mesh))
            RebuildMesh();
        // Cleared last: if an update throws, as it does when the shader is missing, the flags
        // remain and the next frame tries again.
        _dirty = DirtyFlags.None;
    }

    protected override void OnCreate()
    {
        // The serialized order has not passed through the property, so it is handed to the
        // renderer here.
        Renderer.SortingOrder = _sortingOrder;

        // A clone comes with the original's material, which may be that one's to fade and destroy.
        Renderer.Material = null;
        Font.TextureRebuilt += OnTextureRebuilt;
    }

    protected override void OnFrame() => UpdateView();

    protected override void OnDestroy()
    {
        // The event is static and would otherwise keep calling this text, and keep it in memory,
        // after it is destroyed.
        Font.TextureRebuilt -= OnTextureRebuilt;
        _mesh?.Destroy();
        // Destroys only a private material; a shared one may still be drawing other texts.
        DestroyMaterial(Renderer.Material);
    }

    private static DirtyFlags MeshIf(bool isAffected) => isAffected ? DirtyFlags.Mesh : DirtyFlags.None;

    // All fonts share one texture, so the glyphs have moved whichever font reports it.
    private void OnTextureRebuilt(Font font)
    {
        // Marking the mesh is enough, since RebuildMesh also updates the material.
        _dirty |= DirtyFlags.Mesh;
        UpdateView();
    }

    private void ChangeColor(ref Color color, Color value, bool isShown)
    {
        if (Vector4.DistanceSquared(color.ToVector(), value.ToVector()) >= SameSquared)
            Change(ref color, value, MeshIf(isShown));
    }

    /// <summary>
    /// An equal value marks nothing, so setting the same text each frame costs no rebuild. With no
    /// flags the value is stored and shows at the next rebuild that uses it.
    /// </summary>
    private void Change<T>(ref T field, T value, DirtyFlags flags = DirtyFlags.Mesh)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        _dirty |= flags;
    }
}
