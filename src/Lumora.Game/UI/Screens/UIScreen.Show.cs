namespace DadidTools;

internal abstract partial class UIScreen<TScreen, TParameters, TResult>
{
    // One of each for each type of screen, as the class is generic.
    private static int _loading;
    private static int _opened;
    private static TParameters? _lastOpenedWith;

    static UIScreen() => Statics.OnReset(() => (_loading, _opened, _lastOpenedWith) = (0, 0, default));

    /// <summary>
    /// Whether a screen of this type is on its way: until its scene has loaded, <see cref="UIScreenLayout.FindScreen{T}"/> finds
    /// none, and a second walk-in point entered meanwhile would open a second one.
    /// </summary>
    public static bool IsLoading => _loading > 0;

    /// <summary>Loads another copy of the screen's scene and opens it.</summary>
    /// <param name="sceneName">Without one, the name of the screen's class.</param>
    /// <param name="callback">Gets the result, after the screen is gone.</param>
    /// <param name="showTransitShadow">Covers the loading with the HUD's shade.</param>
    /// <param name="transitCallback">Runs just before the loading begins.</param>
    /// <param name="shownCallback">Gets the screen when it has opened.</param>
    public static void Show(
        string? sceneName, TParameters parameters, Action<TResult>? callback = null, bool showTransitShadow = false,
        Action? transitCallback = null, Action<TScreen>? shownCallback = null)
    {
        var name = string.IsNullOrEmpty(sceneName) ? UIScreenLayout.GetSceneName<TScreen>() : sceneName;
        if (showTransitShadow)
            HudManager.Instance.ShowTransitShadow(Load);
        else
            Load();

        void Load()
        {
            transitCallback?.Invoke();
            UIScreenLayout.Loading++;
            _loading++;
            Catalogue.LoadSceneAsync(name).Completed += Opened;
        }

        void Opened(LoadHandle<Scene> load)
        {
            UIScreenLayout.Loading = Math.Max(0, UIScreenLayout.Loading - 1);
            _loading = Math.Max(0, _loading - 1);
            Open(load);
        }

        void Open(LoadHandle<Scene> load)
        {
            if (load.Value is not { } scene)
            {
                // Thrown again with the stack of where the loading failed, which is where to look.
                if (load.Error is { } error)
                    System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(error);
                throw new InvalidOperationException($"Failed to load scene '{name}'.");
            }

            var screen = scene.GetRoots().Select(root => root.Get<TScreen>()).FirstOrDefault(found => found is not null)
                ?? throw new InvalidOperationException($"Missing component derived from UIScreen on scene '{name}'.");
            screen._sceneHandle = scene;
            if (!screen.Exists())
                return;

            (_opened, _lastOpenedWith) = (_opened + 1, parameters);
            screen._screenShown += shownCallback;
            screen.ScreenClosed += callback;
            screen._showAgain = () => Show(name, parameters, callback, showTransitShadow: false, transitCallback: null, shownCallback);
            screen._shownWith = parameters;
            screen.Interactable = false;
            screen.OnLoaded(parameters);
            if (showTransitShadow)
                HudManager.Instance.HideTransitShadow();
        }
    }

    public static void Show(
        string? sceneName, Action<TResult>? callback = null, bool showTransitShadow = false,
        Action? transitCallback = null, Action<TScreen>? shownCallback = null) =>
        Show(sceneName, default!, callback, showTransitShadow, transitCallback, shownCallback);

    public static void Show(
        TParameters parameters, Action<TResult>? callback = null, bool showTransitShadow = false,
        Action? transitCallback = null, Action<TScreen>? shownCallback = null) =>
        Show(null, parameters, callback, showTransitShadow, transitCallback, shownCallback);

    public static void Show(
        Action<TResult>? callback = null, bool showTransitShadow = false,
        Action? transitCallback = null, Action<TScreen>? shownCallback = null) =>
        Show(null, default!, callback, showTransitShadow, transitCallback, shownCallback);

    /// <summary>Closes the open screen of this type, if there is one, and then shows it anew.</summary>
    public static void ReloadAndShow(
        TParameters parameters = default!, Action<TResult>? callback = null, bool showTransitShadow = false,
        Action? transitCallback = null, Action<TScreen>? shownCallback = null)
    {
        if (UIScreenLayout.FindScreen<TScreen>() is not { } open)
        {
            ShowFrom(null);
            return;
        }

        var name = open.SceneObject.Scene.Name;
        open.ScreenClosed += _ => ShowFrom(name);
        open.Close();

        void ShowFrom(string? sceneName) =>
            Show(sceneName, parameters, callback, showTransitShadow, transitCallback, shownCallback);
    }
}
