/*
 * Shows a material's icon and count, with optional select and info buttons whose clicks become
 * events. Initialize lets the base counter set itself up and then switches the parts by whether
 * there is a resource type. Each count change recolours the counter against the minimum and then
 * tells the listeners.
 */
namespace Lumora.Hero;

/// <summary>A card that counts one material, or an empty place for one.</summary>
internal sealed class InventoryMaterialCard : ResourceCounter, IDadidUi
{
    [Serialized] internal required CanvasGroup _canvasGroup;
    [Serialized] internal Graphic? _rootOutline;
    [Serialized] internal Image? _iconPlaceholder;
    [Serialized] internal required SceneObject _lockMask;
    [Serialized] internal DadidButton? _selectButton;
    [Serialized] internal DadidButton? _infoButton;

    /// <summary>
    /// Zero until set, so a count of zero or more is not red by default.
    /// </summary>
    private int _minResourceCount;
    private string? _counterFormat;

    public event Action<InventoryMaterialCard>? CountChanged;
    public event Action<InventoryMaterialCard>? Pressed;
    public event Action? OrbInfoRequested;

    public float alpha { get => _canvasGroup.Alpha; set => _canvasGroup.Alpha = value; }
    public bool IsEmpty => ResourceType == ResourceType.None;
    public bool IsAvailable => !_lockMask.IsActiveSelf;

    public override void Initialize()
    {
        base.Initialize();
        UpdateState();
    }

    /// <summary>
    /// Reads ResourceType afresh, so it has to run again whenever the type changes outside
    /// Initialize.
    /// </summary>
    public void UpdateState()
    {
        _icon.SceneObject.SetActive(!IsEmpty);
        _counter?.SceneObject.SetActive(!IsEmpty);
        _rootOutline?.Color = IsEmpty ? Palette.Instance.SlotDisabled : Palette.Instance.SlotEnabled;
        _iconPlaceholder?.SceneObject.SetActive(IsEmpty);
        _infoButton?.SceneObject.SetActive(ResourceType.IsAscensionSphere());
    }

    /// <summary>Below this the counter turns red, from its next change on.</summary>
    public void SetMinResourceCount(int count) => _minResourceCount = count;

    /// <summary>
    /// Lasts until the next count change, which sets the colour again from the minimum.
    /// </summary>
    public void SetCounterRed(bool isRed) => _counter?.Color = isRed ? Palette.Instance.CounterRed : Color.White;

    public void SetCustomCounterFormat(string? format) => _counterFormat = format;

    public void SetLockMask(bool value)
    {
        _lockMask.SetActive(value);
        _selectButton?.Enabled = !value;
    }

    /// <summary>
    /// The format wraps the base text as {0}: "x{0}" turns "5" into "x5". A null or empty format
    /// leaves the text as it is.
    /// </summary>
    public override string GetCounterText() =>
        string.IsNullOrEmpty(_counterFormat) ? base.GetCounterText() : string.Format(_counterFormat, base.GetCounterText());

    protected override void OnCreate()
    {
        base.OnCreate();
        _selectButton?.OnClick += () => Pressed?.Invoke(this);
        _infoButton?.OnClick += () => OrbInfoRequested?.Invoke();
    }

    protected override void CountWasChanged()
    {
        base.CountWasChanged();
        // A count equal to the minimum is enough: with a minimum of 3, a count of 3 is white and 2
        // is red. Listeners are told last, so a colour that they set stays.
        SetCounterRed(Count < _minResourceCount);
        CountChanged?.Invoke(this);
    }
}
