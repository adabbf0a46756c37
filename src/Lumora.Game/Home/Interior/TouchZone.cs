namespace Lumora.Home;

/// <summary>A surface over the whole screen that tells the editor's camera and dragging where the pointer goes.</summary>
internal sealed class TouchZone : Component, IPointerDown, IPointerUp, IBeginDrag, IDrag, IEndDrag
{
    /// <summary>In canvas units: a drag reports a point this far above the finger, so that the finger hides nothing.</summary>
    [Serialized] internal float _dragOffset;

    private Vector2 _screenDragOffset;
    private Vector3 _beginDragPosition;
    private bool _grag;

    public event Action<Vector3>? BeginDrag;
    public event Action<Vector3>? PointerDown;
    public event Action? PointerUp;
    public event Action<Vector3, Vector3, Vector3>? Drag;
    public event Action<Vector3>? EndDrag;
    public event Action<Vector3>? PointerClick;

    public void OnPointerDown(PointerEvent pointer)
    {
        _grag = false;
        PointerDown?.Invoke(ToPoint(pointer.Position));
    }

    // From where the finger went down, so that what it moves follows it exactly, also over the few pixels that it takes to
    // tell a drag from a tap.
    public void OnBeginDrag(PointerEvent pointer)
    {
        _grag = true;
        _beginDragPosition = ToPoint(pointer.PressPosition + _screenDragOffset);
        BeginDrag?.Invoke(ToPoint(pointer.PressPosition));
    }

    public void OnDrag(PointerEvent pointer) =>
        Drag?.Invoke(_beginDragPosition, ToPoint(pointer.Position + _screenDragOffset), Vector3.Zero);

    public void OnEndDrag(PointerEvent pointer) => EndDrag?.Invoke(ToPoint(pointer.Position + _screenDragOffset));

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!_grag)
            PointerClick?.Invoke(ToPoint(pointer.Position));
        _grag = false;
        PointerUp?.Invoke();
    }

    protected override void OnEnable()
    {
        var parent = Transform.Parent?.SceneObject.Get<UiRect>();
        var height = parent is { Height: > 0f } ? parent.Height : Screen.Height;
        _screenDragOffset = new Vector2(0f, _dragOffset * Screen.Height / height);
    }

    private static Vector3 ToPoint(Vector2 position) => new(position.X, position.Y, 0f);
}
