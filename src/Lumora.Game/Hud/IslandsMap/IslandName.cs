namespace Lumora.Hud;

/// <summary>The name that the player gave the island he is on.</summary>
internal sealed class IslandName : DeferredBehaviour
{
    [Serialized] internal required TextLabel _name;
    [Serialized] internal bool _autoUpdate = true;

    private GameSaveData? _save;

    public void UpdateIslandName(string? islandName)
    {
        if (string.IsNullOrWhiteSpace(islandName))
            return;

        var save = GameSaveData.Instance;
        _name.Text = save.GetIslandShownName(GameSaveData.CheckLocationName(islandName));
    }

    protected override void DeferredOnEnable()
    {
        // The plate names the place it hangs over, so it gives way where it lies over the hero, as a passer-by's name does:
        // under the flag it covered his head while he stood on the pad to name the island.
        GetInChildren<HudClearance>()?.Owner = Transform;
        _save = GameSaveData.Instance;
        if (_autoUpdate)
            _save.IslandNameUpdated += ShowCurrent;
        ShowCurrent();
    }

    protected override void DeferredOnDisable()
    {
        _save?.IslandNameUpdated -= ShowCurrent;
        _save = null;
    }

    private void ShowCurrent() => UpdateIslandName(GameSaveData.Instance.CurrentLocation);
}
