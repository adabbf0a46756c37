namespace DadidTools;

/// <summary>A window or popup: a scene of its own, opened with typed parameters and closed with a typed result.</summary>
/// <typeparam name="TParameters">Declare it nullable for a screen that may be shown without any.</typeparam>
internal abstract partial class UIScreen<TScreen, TParameters, TResult> : Component, IUIScreen
    where TScreen : UIScreen<TScreen, TParameters, TResult>
{
    [Serialized] internal bool _excludeFromLayout;
    [Serialized] internal Canvas? _canvas;
    [Serialized] internal CanvasGroup? _rootCanvasGroup;
    [Serialized] internal AudioClip? _openedSfx;
    [Serialized] internal bool _muteOpenSfx;
    [Serialized] internal HapticFeedbackType _openedHaptic = HapticFeedbackType.RigidImpact;
    [Serialized] internal bool _lockSortingOrder;
    [Serialized] internal bool _lockPlaneDistance;

    /// <summary>So long after it has been filled a screen is still coming in, for a press of the back button.</summary>
    private const float ComingInSeconds = 1f;

    private Action<TScreen>? _screenShown;
    private float? _loadedAt;
    private Routine? _heldBack;
    private bool _interactable;
    private bool _isClosingInvoked;
    private Scene? _sceneHandle;
    private LoadHandle<Scene>? _unloading;

    public event Action<TScreen>? ScreenClosing;

    /// <summary>Raised once the screen's scene is gone.</summary>
    public event Action<TResult>? ScreenClosed;

    public bool UnloadUnusedAssetsAfterClose { get; set; } = UIScreenLayout.UnloadUnusedAssetsAfterClose;

    public virtual int Order
    {
        get => _canvas!.SortingOrder;
        set
        {
            if (!_lockSortingOrder)
                _canvas!.SortingOrder = value;
        }
    }

    public virtual float PlaneDistance
    {
        get => _canvas!.PlaneDistance;
        set
        {
            if (!_lockPlaneDistance)
                _canvas!.PlaneDistance = value;
        }
    }

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            if (_rootCanvasGroup.Exists())
                _rootCanvasGroup.Interactable = value;
            else
                Log.Warning($"{SceneObject.Name} doesn't have root CanvasGroup! Please, fix!");
        }
    }

    public bool IsClosing => _isClosingInvoked;

    public void SetInputActive(bool active) => Interactable = active;

    /// <summary>Without an answer the screen holds the button, for itself and all below it, until it is gone.</summary>
    public virtual void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
    }

    /// <summary>
    /// The back button's common answer: it closes the screen when the screen takes input. A press while the screen is still
    /// coming in is kept until it stands open and closes it then, since the player who opened something by mistake presses
    /// at once; at any other time a screen that takes no input lets the press go.
    /// </summary>
    protected void CloseOnBack(IBackButtonPressedEventArgs args, Func<bool> takesInput, Action close)
    {
        args.Suppress();
        if (_isClosingInvoked || _heldBack is not null)
            return;

        if (takesInput())
            close();
        else if (IsComingIn)
            _heldBack = StartRoutine(CloseOnceOpen(takesInput, close));
    }

    /// <summary>Override it to animate out first, beginning with <see cref="ClosingStarted"/>.</summary>
    public virtual void Close(TResult result = default!)
    {
        ClosingStarted();
        if (_unloading is not null)
            return;

        _unloading = Scenes.UnloadAsync(_sceneHandle ?? SceneObject.Scene);
        _unloading.Completed += _ =>
        {
            Guard.Raise(ScreenClosed, result);
            ScreenClosed = null;
            if (UnloadUnusedAssetsAfterClose)
                Assets.ReleaseUnused();
        };
    }

    public void ClosingStarted()
    {
        if (_isClosingInvoked)
            return;

        _isClosingInvoked = true;
        Interactable = false;
        Guard.Raise(ScreenClosing, (TScreen)this);
    }

    public void ForceRebuildLayoutImmediate()
    {
        _canvas ??= Get<Canvas>();
        if (_canvas is null)
            Log.Error($"Failed to find canvas of screen '{typeof(TScreen).Name}' in scene '{SceneObject.Scene.Name}'.");
        else
            UiLayout.Rebuild(_canvas.UiRect);
    }

    /// <summary>Override it to fill the screen. The screen takes no input until this one has run.</summary>
    protected virtual void OnLoaded(TParameters parameters)
    {
        _loadedAt ??= Time.Real;
        Interactable = true;
        Guard.Raise(_screenShown, (TScreen)this);
        _screenShown = null;
        if (!_muteOpenSfx)
            UiFeedback.PlayOverMusic(_openedSfx ?? AudioLibrary.Instance.DefaultScreenOpening);
        UiFeedback.TryVibrate(_openedHaptic);
    }

    private bool IsComingIn => _loadedAt is not { } loaded || Time.Real - loaded < ComingInSeconds;

    private IEnumerable<Wait> CloseOnceOpen(Func<bool> takesInput, Action close)
    {
        for (var waited = 0f; waited < 2f * ComingInSeconds && !_isClosingInvoked && !takesInput(); waited += Time.UnscaledDelta)
            yield return Wait.Frame;

        _heldBack = null;
        if (!_isClosingInvoked && takesInput())
            close();
    }

    protected override void OnEnable()
    {
        _canvas ??= Require<Canvas>();
        _rootCanvasGroup ??= Get<CanvasGroup>();
        _canvas.Space = CanvasSpace.Screen;
        _canvas.Camera = UICamera.NullableInstance?.Camera;
        if (!_excludeFromLayout)
            UIScreenLayout.AddScreen(this);
    }

    protected override void OnDisable()
    {
        if (!_excludeFromLayout)
            UIScreenLayout.RemoveScreen(this);
    }

    protected override void OnDestroy()
    {
        _screenShown = null;
        ScreenClosing = null;
        Tween.KillAll(this);
    }
}

/// <summary>A screen without a result.</summary>
internal abstract class UIScreen<TScreen, TParameters> : UIScreen<TScreen, TParameters, object?>
    where TScreen : UIScreen<TScreen, TParameters>;

/// <summary>A screen with neither parameters nor a result.</summary>
internal abstract class UIScreen<TScreen> : UIScreen<TScreen, object?, object?> where TScreen : UIScreen<TScreen>;
