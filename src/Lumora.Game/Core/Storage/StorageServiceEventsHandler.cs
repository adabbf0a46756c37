namespace Zuzori;

/// <summary>
/// Asks for a save when the game pauses or ends, at most once a frame, and once a minute while it runs: a desktop game is
/// seldom sent to the background as a phone's is, and one that is killed or loses its power should cost the player at most
/// that minute.
/// </summary>
internal sealed class StorageServiceEventsHandler : Component
{
    private const float SafetyInterval = 60f;

    private int _lastSaveFrame = -1;
    private float _sinceSave;

    public event Action? SaveAll;

    protected override void OnFrame()
    {
        if ((_sinceSave += Time.UnscaledDelta) >= SafetyInterval)
            RaiseSaveAll();
    }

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

        (_lastSaveFrame, _sinceSave) = (Time.Frame, 0f);
        SaveAll?.Invoke();
    }
}
