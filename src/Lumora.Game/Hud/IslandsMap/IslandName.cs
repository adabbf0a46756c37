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
