namespace DadidTools;

/// <summary>Saves the keyed store when the game pauses, and tells it when the game ends.</summary>
internal sealed class GameDataManagerEventsHandler : Component
{
    private int _lastSaveFrame = -1;

    public event Action? ApplicationClosing;

    protected override void OnPause(bool paused)
    {
        if (!paused)
            return;

        _lastSaveFrame = Time.Frame;
        GameDataManager.Instance.SaveAll();
    }

    protected override void OnDestroy()
    {
        if (_lastSaveFrame != Time.Frame)
            ApplicationClosing?.Invoke();
    }
}
