namespace Lumora.Engine;

/// <summary>A switch that each click turns on or off.</summary>
public class Toggle : UiControl, IPointerClick
{
    [Serialized] private bool _isOn;

    /// <summary>Raised for every change, from code as well.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            SetSilently(value);
            Guard.Raise(ValueChanged, value);
        }
    }

    /// <summary>Shown only while the toggle is on.</summary>
    [Serialized]
    public Graphic? Checkmark { get; set; }

    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        Checkmark?.Enabled = isOn;
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (CanOperate)
            IsOn = !IsOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetSilently(_isOn);
    }
}
