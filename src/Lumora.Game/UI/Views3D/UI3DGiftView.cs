/*
 * Draws the view's picture with a material copy of its own, which carries the fill and overlay
 * values. The setters store a value and mark the material dirty, and ModifyMaterial writes the
 * stored values into the copy. The copy is made on first need and destroyed when the base material
 * changes or the view is disabled.
 */
namespace DadidTools;

/// <summary>Shows a 3D gift that its material fills from the bottom.</summary>
internal sealed class UI3DGiftView : UI3DView
{
    [Serialized] internal Transform? _giftObject;
    [Serialized] internal Color _inactiveFillColor = Color.Black;
    [Serialized] internal float _progress = 1f;
    [Serialized] internal Color _overlayColor = Color.White;
    [Serialized] internal float _overlayIntensity;
    private Material? _ownMaterial;

    public Transform HolderTransform => _holder;

    public Transform? GiftObjectTransform => _giftObject;

    /// <summary>Where the fill ends, as a share of the view's height.</summary>
    public float TopBound { get => _topBound; set => Change(ref _topBound, value); }

    public float BottomBound { get => _bottomBound; set => Change(ref _bottomBound, value); }

    /// <summary>
    /// Held between 0 and 1, so the fill stays between the two bounds.
    /// </summary>
    public float Progress { get => _progress; set => Change(ref _progress, MathX.Clamp01(value)); }

    public Color OverlayColor { get => _overlayColor; set => Change(ref _overlayColor, value); }

    public float OverlayIntensity { get => _overlayIntensity; set => Change(ref _overlayIntensity, value); }

    public override Material? Material
    {
        get => base.Material;
        set
        {
            base.Material = value;
            // The copy was made from the former material; without this, ModifyMaterial would keep
            // using it.
            DropOwnMaterial();
        }
    }

    /// <summary>
    /// The camera takes half of the height it shows: a size of 512 at scale 1 gives 256.
    /// </summary>
    public void UpdateCamera() => _camera.OrthographicSize = _cameraSize * 0.5f * _camera.Transform.LocalScale.X;

    protected override void OnEnable()
    {
        base.OnEnable();
        // An assigned object wins; otherwise the holder's first child is taken, or null if it has
        // none.
        _giftObject ??= _holder.Children.FirstOrDefault();
        UpdateCamera();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DropOwnMaterial();
    }

    protected override Material ModifyMaterial(Material? material)
    {
        // Writing to a copy keeps one gift's values out of other views that share the material.
        _ownMaterial ??= Material is null ? new Material(Shader.UI) : new Material(Material);
        _ownMaterial.Values
            .Set("_InactiveFillColor", _inactiveFillColor)
            .Set("_FillProgress", _bottomBound + (_topBound - _bottomBound) * _progress)
            .Set("_OverlayColor", _overlayColor)
            .Set("_OverlayIntensity", _overlayIntensity);
        return _ownMaterial;
    }

    private void DropOwnMaterial()
    {
        _ownMaterial?.Destroy();
        // Cleared so that the next ModifyMaterial makes a new copy instead of reusing the
        // destroyed one.
        _ownMaterial = null;
    }

    private void Change<T>(ref T field, T value)
    {
        field = value;
        SetMaterialDirty();
    }
}
