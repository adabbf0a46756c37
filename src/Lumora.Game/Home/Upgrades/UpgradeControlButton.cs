namespace Lumora.Home;

/// <summary>Floats over an upgrade station, and opens its popup.</summary>
internal sealed class UpgradeControlButton : FloatingButton
{
    [Serialized] internal required DadidButton _button;

    public event Action<UpgradeControlButton>? Processed;

    public static UpgradeControlButton Create(Transform anchor)
    {
        var button = UpgradeControlButtonFactory.Instance.Create();
        button.Initialize(anchor);
        return button;
    }

    protected override void OnCreate() => _button.OnClick += () => Processed?.Invoke(this);
}
