using System.Globalization;

namespace Lumora.Home;

/// <summary>The hero's home on the island: bought at its pad, entered by its door, with its level over it.</summary>
internal sealed class HomeBuilding : Component
{
    [Serialized] internal required LimitedResourceReceiver _resourceReceiver;
    [Serialized] internal required HomeDoor _homeDoor;
    [Serialized] internal required TextLabel _levelLabel;

    private GameSaveData? _save;

    public void OnHomeXPUpdated(int xp) =>
        _levelLabel.Text = string.Format(CultureInfo.InvariantCulture, "LV {0}", GameSaveData.Instance.HomeXPLevel);

    protected override void OnCreate() => _resourceReceiver.Full += OnPurchased;

    protected override void OnEnable()
    {
        _save = GameSaveData.Instance;
        _save.HomeXPUpdated += OnHomeXPUpdated;
        OnHomeXPUpdated(_save.HomeXp);
    }

    protected override void OnDisable() => _save?.HomeXPUpdated -= OnHomeXPUpdated;

    protected override void OnDestroy() => _resourceReceiver.Full -= OnPurchased;

    // The hero goes straight in through the new door.
    private void OnPurchased()
    {
        if (Location.Instance.PlayerCharacter is { } hero)
            _homeDoor.Enter(hero);
    }
}
