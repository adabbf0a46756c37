/*
 * Holds an on/off value and paints it on a bar and a knob. A click and the Value property both end
 * in the private SetValue, which repaints, and raises the event only for a click. The switch is
 * usable when its own flag and the permission of its parent groups are both true; the second is
 * read again on enabling and on each change of groups or parent. Both flags feed UpdateView, which
 * derives position and colours afresh each time.
 */
namespace Zuzori;

/// <summary>An on/off switch: a bar with a knob at the right when on, dimmed while it cannot be used.</summary>
internal sealed class ConsoleToggle : BaseWidgetView, IConsoleInteractableWidget, IValueApi<bool>,
    IValueChangedApi<ConsoleToggle>, IPointerClick
{
    public const float KnobShiftX = 20f;
    public const float KnobShiftY = -2f;

    [Serialized] internal required Image _barImage;
    [Serialized] internal required Image _knobImage;
    [Serialized] internal Color _enabledBarColor;
    [Serialized] internal Color _enabledKnobColor;
    [Serialized] internal Color _disabledBarColor;
    [Serialized] internal Color _disabledKnobColor;
    private bool _value;
    private bool _interactable = true;
    private bool _interactableInHierarhy = true;

    /// <summary>Raised when a click flips the value, never when code sets it.</summary>
    public event Action<ConsoleToggle>? ValueChanged;

    public bool Value { get => _value; set => SetValue(value, false); }

    /// <summary>The toggle's own permission.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            UpdateView();
        }
    }

    /// <summary>
    /// Both permissions must hold, so setting Interactable to true does not wake a switch whose
    /// parents forbid interaction.
    /// </summary>
    public bool InteractableInHierarhy => _interactable && _interactableInHierarhy;

    public static ConsoleToggle Create() => InternalResources.CreateFromResource<ConsoleToggle>("Controls/ConsoleToggle");

    public ConsoleToggle SetValue(bool value)
    {
        Value = value;
        return this;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (InteractableInHierarhy)
            SetValue(!_value, true);
    }

    protected override void OnStart() => UpdateView();

    protected override void OnEnable() => FollowGroups();

    protected override void OnGroupsChanged() => FollowGroups();

    protected override void OnParentChanged() => FollowGroups();

    private void SetValue(bool value, bool raiseEvent)
    {
        // Setting the present value again neither repaints nor raises the event.
        if (value == _value)
            return;

        _value = value;
        UpdateView();
        if (raiseEvent)
            ValueChanged?.Invoke(this);
    }

    private void FollowGroups()
    {
        var allows = GetParentsAllowInteractions();
        // The cached permission starts as true, so a switch that is allowed from the outset skips
        // this repaint and gets its first look from OnStart.
        if (allows == _interactableInHierarhy)
            return;

        _interactableInHierarhy = allows;
        UpdateView();
    }

    private void UpdateView()
    {
        _knobImage.UiRect.AnchoredPosition = new Vector2(_value ? KnobShiftX : -KnobShiftX, KnobShiftY);
        var (bar, knob) = _value ? (_enabledBarColor, _enabledKnobColor) : (_disabledBarColor, _disabledKnobColor);
        if (!InteractableInHierarhy)
        {
            // The dimming starts from the serialized colours, not from those on screen, so
            // repeated updates do not darken it further; alpha is kept.
            bar = new Color(bar.R * 0.6f, bar.G * 0.6f, bar.B * 0.6f, bar.A);
            knob = new Color(knob.R * 0.5f, knob.G * 0.5f, knob.B * 0.5f, knob.A);
        }

        (_barImage.Color, _knobImage.Color) = (bar, knob);
    }
}
