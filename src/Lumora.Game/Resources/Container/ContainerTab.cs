/*
 * Reports a press with its side's type, and shows its storage's total against the limit, as in "12
 * / 50". A StorageWatch made on enabling rewrites the counter when the storage changes and is
 * disposed on disabling. The colours come from SetActive, called both by the screen that owns the
 * tabs and by the tab's own press.
 */
namespace Lumora.Resources;

/// <summary>The button of one side of the container screen, which tells how full that storage is.</summary>
internal sealed class ContainerTab : Component
{
    [Serialized] internal ContainerPageType _type = ContainerPageType.None;
    [Serialized] internal required Graphic _back;
    [Serialized] internal required Graphic _lightBack;
    [Serialized] internal required DadidButton _button;
    [Serialized] internal required TextLabel _counter;
    [Serialized] internal Color _backColor = Color.White;
    [Serialized] internal Color _lightBackColor = Color.White;
    [Serialized] internal Color _counterTextColor = Color.White;
    [Serialized] internal Color _activeBackColor = Color.White;
    [Serialized] internal Color _activeLightBackColor = Color.White;
    [Serialized] internal Color _activeCounterTextColor = Color.White;

    private StorageWatch? _watch;

    public event Action<ContainerPageType>? TabWasPressed;

    public ContainerPageType Type => _type;
    public string StorageName => _type.StorageName;
    public DadidButton Button => _button;

    public void SetActive(bool isActive) => (_back.Color, _lightBack.Color, _counter.Color) = isActive
        ? (_activeBackColor, _activeLightBackColor, _activeCounterTextColor)
        : (_backColor, _lightBackColor, _counterTextColor);

    /// <summary>
    /// Listeners run first and may recolour the tabs; this one then marks itself active, so it
    /// lights up even when nobody listens.
    /// </summary>
    protected override void OnCreate() => _button.OnClick += () =>
    {
        TabWasPressed?.Invoke(_type);
        SetActive(true);
    };

    protected override void OnEnable()
    {
        _watch = new StorageWatch(StorageName, OnResourceUpdated);
        // Must follow the creation of the watch, from which UpdateCounter reads both numbers.
        UpdateCounter();
    }

    protected override void OnDisable() => _watch?.Dispose();

    private void OnResourceUpdated(ResourceType type, int count, int oldCount, string? placement) => UpdateCounter();

    private void UpdateCounter() => _counter.Text = $"{_watch!.Storage.ResourcesTotal} / {_watch.Storage.ResourcesLimit}";
}
