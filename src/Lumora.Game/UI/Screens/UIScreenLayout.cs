namespace DadidTools;

/// <summary>The open screens. The newest is drawn on top and gets the back button first.</summary>
internal static class UIScreenLayout
{
    private static readonly List<IUIScreen> _screenList = [];

    static UIScreenLayout()
    {
        Configure(new UIScreenConfig());
        Statics.OnReset(() =>
        {
            _screenList.Clear();
            Loading = 0;
            LastWentUnbiddenAt = float.NegativeInfinity;
            Configure(new UIScreenConfig());
        });
    }

    /// <summary>The order below the first screen.</summary>
    public static int Order { get; set; }

    /// <summary>The plane distance of the first screen.</summary>
    public static float PlaneDistance { get; set; }

    public static float PlaneDistanceStep { get; set; }

    public static bool UnloadUnusedAssetsAfterClose { get; set; }

    public static int OrderStart { get => Order; set => Order = value; }

    public static float UiPlaneStart { get => PlaneDistance; set => PlaneDistance = value; }

    public static float UiPlaneDistance { get => PlaneDistanceStep; set => PlaneDistanceStep = value; }

    /// <summary>Oldest first.</summary>
    public static IReadOnlyList<IUIScreen> Screens => _screenList;

    /// <summary>Whether a screen is open and not on its way out. Asked every frame by what the world shows, so it makes no garbage.</summary>
    public static bool IsAnyOpen
    {
        get
        {
            foreach (var screen in _screenList)
            {
                if (!screen.IsClosing)
                    return true;
            }

            return false;
        }
    }

    /// <summary>The screens asked for whose scenes are still loading: they are on their way, though not yet open.</summary>
    public static int Loading { get; internal set; }

    public static void Configure(UIScreenConfig config)
    {
        (Order, PlaneDistance, PlaneDistanceStep) = (config.Order, config.PlaneDistance, config.PlaneDistanceStep);
        UnloadUnusedAssetsAfterClose = config.UnloadUnusedAssetsAfterClose;
    }

    public static void AddScreen(IUIScreen screen)
    {
        var top = GetMaxOrder();
        screen.Order = top + 1;
        screen.PlaneDistance = PlaneDistance + PlaneDistanceStep * (top - Order);
        _screenList.Add(screen);
        UserInputService.Instance?.AddBackButtonHandler(screen);
    }

    /// <summary>
    /// When, in real time, the last screen went that no tap of the player's sent away: a key that was aimed at it may
    /// come just after. A screen that he tapped shut had his answer already.
    /// </summary>
    public static float LastWentUnbiddenAt { get; private set; } = float.NegativeInfinity;

    public static void RemoveScreen(IUIScreen screen, bool tappedShut = false)
    {
        if (_screenList.Remove(screen) && !tappedShut)
            LastWentUnbiddenAt = Time.Real;
        UserInputService.Instance?.RemoveBackButtonHandler(screen);
    }

    public static int GetMaxOrder() => _screenList.Count == 0 ? Order : _screenList.Max(screen => screen.Order);

    /// <summary>The oldest open screen of that type.</summary>
    /// <remarks>Asked every frame by whatever waits for a screen, so it walks the list with no enumerator.</remarks>
    public static T? FindScreen<T>() where T : class
    {
        for (var i = 0; i < _screenList.Count; i++)
        {
            if (_screenList[i] is T screen)
                return screen;
        }

        return null;
    }

    public static string GetSceneName<T>() => typeof(T).Name;
}
