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

    private Action<TScreen>? _screenShown;
    private bool _interactable;
    private bool _isClosingInvoked;
    private bool _isTappedShut;
    private Scene? _sceneHandle;
    private LoadHandle<Scene>? _unloading;
    private Action? _showAgain;
    private TParameters? _shownWith;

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

    /// <summary>Whether it stands open and its controls work; a screen that animates in says when it has.</summary>
    public virtual bool TakesInput => Interactable;

    public void SetInputActive(bool active) => Interactable = active;

    /// <summary>Without an answer the screen holds the button, for itself and all below it, until it is gone.</summary>
    public virtual void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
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

    /// <summary>
    /// Puts away at once a screen that has only just come up, as if it had not come: nothing hears of a result, and a press
    /// goes through it to what it covers. Answers how to show it again as it was asked for, callback and all; that shows
    /// nothing, and answers false, once the same screen has been opened meanwhile, as the pass is when the press that
    /// withdrew it was on the pass's own button.
    /// </summary>
    public Func<bool> Withdraw()
    {
        var (show, shownWith, openedBefore) = (_showAgain, _shownWith, _opened);
        Func<bool> again = () =>
        {
            if (show is null)
                Log.Warning($"{typeof(TScreen).Name} was not shown through Show and cannot come back.");
            if (show is null || (_opened != openedBefore && EqualityComparer<TParameters>.Default.Equals(_lastOpenedWith, shownWith)))
                return false;

            show();
            return true;
        };
        (ScreenClosed, _showAgain) = (null, null);
        ClosingStarted();
        // It was no answer of the player's to it: no key that follows is taken for one.
        _isTappedShut = true;
        if (_rootCanvasGroup.Exists())
            _rootCanvasGroup.Alpha = 0f;
        OnWithdrawn();
        Tween.KillAll(this);
        _unloading ??= Scenes.UnloadAsync(_sceneHandle ?? SceneObject.Scene);
        return again;
    }

    public void ClosingStarted()
    {
        if (_isClosingInvoked)
            return;

        _isClosingInvoked = true;
        _isTappedShut = Input.WasPointerPressed || Input.WasPointerReleased;
        Interactable = false;
        // On its way out it lets the pointer through: a tap on a button that it is uncovering, or on the world, is the
        // player's next act, and was lost on the fading screen.
        if (_rootCanvasGroup.Exists())
            _rootCanvasGroup.TakesHits = false;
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
        Interactable = true;
        Guard.Raise(_screenShown, (TScreen)this);
        _screenShown = null;
        if (!_muteOpenSfx)
            UiFeedback.PlayOverMusic(_openedSfx ?? AudioLibrary.Instance.DefaultScreenOpening);
        UiFeedback.TryVibrate(_openedHaptic);
    }

    /// <summary>It is put away unanswered, to come back later: undo here what it did to the world as it came.</summary>
    protected virtual void OnWithdrawn()
    {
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
            UIScreenLayout.RemoveScreen(this, _isTappedShut);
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
