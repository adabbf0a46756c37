namespace Lumora.Engine;

/// <summary>
/// Draws the graphics on and under its object, in hierarchy order. A canvas under another belongs to that one and takes its
/// place and camera, but can have a sorting order of its own, which also frees it from the masks above it.
/// </summary>
public sealed partial class Canvas : UiComponent
{
    [Serialized] private CanvasSpace _space;
    [Serialized] private Camera? _camera;
    [Serialized] private float _planeDistance = 100f;

    static Canvas() => Statics.OnReset(Active.Clear);

    public CanvasSpace Space { get => _space; set => Change(ref _space, value); }

    /// <summary>
    /// On the screen, the only camera that draws it, provided that it sees the canvas's layer. In the world, the camera that
    /// the pointer looks through, by default the main one.
    /// </summary>
    public Camera? Camera { get => _camera; set => Change(ref _camera, value); }

    /// <summary>How far in front of its camera a screen canvas stands.</summary>
    public float PlaneDistance { get => _planeDistance; set => Change(ref _planeDistance, value); }

    /// <summary>Higher is drawn later and hit first, on the same scale as <see cref="Renderer.SortingOrder"/>.</summary>
    [Serialized]
    public int SortingOrder { get; set; }

    /// <summary>Whether a nested canvas uses its own <see cref="SortingOrder"/>.</summary>
    [Serialized]
    public bool OverridesSorting { get; set; }

    /// <summary>Off, the pointer passes through everything on this canvas.</summary>
    [Serialized]
    public bool TakesHits { get; set; } = true;

    public Canvas Root => Of(Transform.Parent)?.Root ?? this;

    /// <summary>The camera for conversions between this canvas and the screen; null when its world units are pixels.</summary>
    public Camera? ViewCamera => Root is var root && root._space == CanvasSpace.World
        ? root._camera.OrNull() ?? Camera.Main
        : root._camera.OrNull();

    /// <summary>Pixels per canvas unit.</summary>
    public float ScaleFactor =>
        Root is { _space: CanvasSpace.Screen } root && root.Get<CanvasScaler>() is { Enabled: true } scaler
            ? scaler.GetScale(root.PixelSize)
            : 1f;

    /// <summary>In the order in which they were enabled.</summary>
    internal static List<Canvas> Active { get; } = [];

    /// <summary>Whether it is a layer of its own, and not hidden by a disabled root.</summary>
    internal bool DrawsItself => Root is var root && (root == this || (OverridesSorting && root.Enabled));

    /// <summary>Compares greater for the canvas that is drawn later.</summary>
    internal (float Camera, int Order, float Nearness) Depth => ViewCamera is { } camera
        ? (camera.Order, SortingOrder, Vector3.Dot(camera.Transform.Position - Root.Transform.Position, camera.Transform.Forward))
        : (float.MaxValue, SortingOrder, 0f);

    private Vector2 PixelSize => Vector2.Max(_camera.OrNull()?.PixelSize ?? Screen.Size, Vector2.One);

    /// <summary>The nearest canvas on or above a transform, active or not.</summary>
    public static Canvas? Of(Transform? transform)
    {
        for (var node = transform; node is not null; node = node.Parent)
        {
            if (node.SceneObject.OwnCanvas is { } canvas)
                return canvas;
        }

        return null;
    }

    internal static void FitAll()
    {
        for (var i = 0; i < Active.Count; i++)
            Active[i].FitToScreen();
    }

    /// <summary>Whether a node that is reached from this canvas is shown as a part of it.</summary>
    internal bool Owns(Transform node) => node.SceneObject.IsActive
        && (node == Transform || node.SceneObject.OwnCanvas is null or { Enabled: true, OverridesSorting: false });

    internal void FitToScreen()
    {
        if (_space != CanvasSpace.Screen || !IsActiveAndEnabled || Root != this)
            return;

        var (pixels, camera) = (PixelSize, _camera.OrNull());
        var size = pixels / ScaleFactor;
        (UiRect.Pivot, UiRect.Size) = (new Vector2(0.5f), size);

        var position = camera?.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, _planeDistance)) ?? (pixels / 2f).ToXY();
        var rotation = camera?.Transform.Rotation ?? Quaternion.Identity;
        var height = camera?.HalfSizeAt(_planeDistance).Y * 2f ?? pixels.Y;
        var scale = new Vector3(height / size.Y).DivideOrZero(Transform.Parent?.WorldScale ?? Vector3.One);

        // Writing the pose would outdate that of every descendant.
        if (position != Transform.Position || rotation != Transform.Rotation || scale != Transform.LocalScale)
            (Transform.Position, Transform.Rotation, Transform.LocalScale) = (position, rotation, scale);
    }

    protected override void OnEnable()
    {
        Active.Add(this);
        FitToScreen();
    }

    protected override void OnDisable() => Active.Remove(this);

    protected override void OnDestroy() => _batcher?.Release();

    private void Change<T>(ref T field, T value)
    {
        field = value;
        FitToScreen();
    }
}
