/*
 * Swaps scenes one operation at a time: Load unloads what is there, then LoadAsync brings in the
 * new scene, finds its GameSession and calls back. Load and Unload throw unless State is Ready, so
 * callers must wait for the callback or check State.
 */
namespace Lumora.World;

/// <summary>Holds one built-in level scene at a time, without the catalogue and its downloads.</summary>
internal sealed class SceneLevelLoader
{
    private Scene? _scene;

    internal enum LoaderState
    {
        Ready = 0,
        Loading = 1,
        Unloading = 2,
    }

    public LoaderState State { get; private set; }
    public bool AutoSetActiveScene { get; set; }
    public bool IsLoaded => _scene is { IsLoaded: true };
    public GameSession? CurrentSession { get; private set; }

    public void Load(string sceneName, Action<Scene>? callback) => Load(sceneName, loadAsync: true, callback);

    /// <summary>Does nothing, and does not call back, when that scene is the loaded one.</summary>
    public void Load(string sceneName, bool loadAsync, Action<Scene>? callback)
    {
        if (State != LoaderState.Ready)
            throw new InvalidOperationException(
                $"Failed load scene '{sceneName}' because another async operation not completed.");
        // With A loaded, asking for B unloads A and starts B from the callback. With nothing
        // loaded, Unload calls back at once and loading starts within this call.
        if (!IsLoaded || _scene!.Name != sceneName)
            Unload(() => LoadAsync(sceneName, loadAsync, callback).Forget());
    }

    public void Unload(Action? callback)
    {
        if (State != LoaderState.Ready)
            throw new InvalidOperationException("Failed unload scene because another async operation not completed.");

        if (!IsLoaded)
        {
            callback?.Invoke();
            return;
        }

        (CurrentSession, State) = (null, LoaderState.Unloading);
        Scenes.UnloadAsync(_scene!).Completed += _ =>
        {
            // Set before the callback, so that the callback may itself call Load or Unload without
            // an exception.
            State = LoaderState.Ready;
            Assets.ReleaseAllUnused();
            callback?.Invoke();
        };
    }

    private async Task LoadAsync(string sceneName, bool later, Action<Scene>? callback)
    {
        State = LoaderState.Loading;
        try
        {
            _scene = later ? await Scenes.LoadAsync(sceneName) : Scenes.Load(sceneName);
        }
        finally
        {
            // Restored even when loading throws, so another Load stays possible; the callback is
            // then not invoked.
            State = LoaderState.Ready;
        }

        if (AutoSetActiveScene)
            Scenes.Active = _scene;

        CurrentSession = _scene.GetOnRoots<GameSession>();
        callback?.Invoke(_scene);
    }
}
