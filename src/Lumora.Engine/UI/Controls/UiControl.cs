namespace Lumora.Engine;

/// <summary>Something the player operates. It hears presses even while it is not interactable, and then does nothing.</summary>
public abstract class UiControl : UiComponent, IPointerDown, IPointerUp
{
    private static readonly Color PressedTint = new(0.82f, 0.82f, 0.82f);
    private static readonly Color DisabledTint = new(0.7f, 0.7f, 0.7f, 0.6f);

    [Serialized] private bool _interactable = true;
    private bool _looksOff;

    /// <summary>The control's own switch; see <see cref="IsInteractable"/>.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            ShowState();
        }
    }

    /// <summary>
    /// Shown as switched off while it still works: an arrow with no page beyond it, whose press only nudges the pages and lets
    /// them spring back.
    /// </summary>
    public bool LooksOff
    {
        get => _looksOff;
        set
        {
            _looksOff = value;
            ShowState();
        }
    }

    /// <summary>Whether its own switch and all the canvas groups above it let the control work.</summary>
    public bool IsInteractable => _interactable && GroupState.Of(Transform).Interactable;

    /// <summary>Darkened while the control is pressed, and faded while it is switched off. Null for no such look.</summary>
    [Serialized]
    public Graphic? TintedGraphic { get; set; }

    public bool IsPressed { get; private set; }

    protected bool CanOperate => IsActiveAndEnabled && IsInteractable;

    public virtual void OnPointerDown(PointerEvent pointer) => SetPressed(true);

    public virtual void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    protected override void OnEnable() => ShowState();

    protected override void OnDisable() => SetPressed(false);

    private void SetPressed(bool pressed)
    {
        IsPressed = pressed;
        ShowState();
    }

    private void ShowState() => TintedGraphic?.Tint = !_interactable || _looksOff ? DisabledTint : IsPressed ? PressedTint : Color.White;
}
