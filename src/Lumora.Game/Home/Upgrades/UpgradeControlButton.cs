namespace Lumora.Home;

/// <summary>Floats over an upgrade station, and opens its popup.</summary>
internal sealed class UpgradeControlButton : StationButton<UpgradeControlButton>
{
    public static UpgradeControlButton Create(Transform anchor)
    {
        var button = UpgradeControlButtonFactory.Instance.Create();
        button.Initialize(anchor);
        return button;
    }
}
