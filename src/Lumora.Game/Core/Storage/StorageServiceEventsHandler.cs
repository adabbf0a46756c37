namespace Zuzori;

/// <summary>Asks for a save when the game pauses or ends, at most once a frame.</summary>
internal sealed class StorageServiceEventsHandler : Component
{
    private int _lastSaveFrame = -1;

    public event Action? SaveAll;

    protected override void OnPause(bool paused)
    {
        if (paused)
            RaiseSaveAll();
    }

    protected override void OnDestroy() => RaiseSaveAll();

    private void RaiseSaveAll()
    {
        if (_lastSaveFrame == Time.Frame)
            return;

        _lastSaveFrame = Time.Frame;
        SaveAll?.Invoke();
    }
}
