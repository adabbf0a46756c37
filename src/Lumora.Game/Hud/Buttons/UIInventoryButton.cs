namespace Lumora.Hud;

/// <summary>The backpack button: it tells how full the backpack is, and hops whenever that changes.</summary>
internal sealed class UIInventoryButton : Singleton<UIInventoryButton>
{
    private const string Bag = GameSaveData.PlayerStorage;
    private const float SwapTime = 0.2f;

    /// <summary>The colour of the count of a bag that is full or over its room.</summary>
    public const string FullColor = "#ffff3d";

    [Serialized] internal required TextLabel _counter;
    [Serialized] internal required Image _icon;
    [Serialized] internal required CanvasGroup _canvasCounter;
    [Serialized] internal required CanvasGroup _canvasBadge;
    [Serialized] internal required UITimer _extendedCapacityTimer;

    /// <summary>A word on the bag while it holds more than its room, which the count alone, "32 / 30", left to be puzzled out.</summary>
    [Serialized] internal SceneObject? _overLimit;

    private GameSaveData _save = null!;
    private bool _showBadge;
    private int _oldTotal;
    private Motion _playing;
    private StorageWatch? _watch;

    private enum Motion { Gain, Sell, Full }

    /// <summary>The badge takes the counter's place.</summary>
    public bool ShowBadge
    {
        get => _showBadge;
        set
        {
            if (_showBadge == value)
                return;

            _showBadge = value;
            var (leaving, coming) = value ? (_canvasCounter, _canvasBadge) : (_canvasBadge, _canvasCounter);
            Tween.KillAll(leaving);
            Tween.KillAll(coming);
            leaving.HideCanvasGroup(0f, SwapTime);
            coming.ShowCanvasGroup(SwapTime, SwapTime);
        }
    }

    public void RefreshCounter()
    {
        var (total, limit) = (_save.GetResourcesTotal(Bag), _save.GetResourcesLimit(Bag));
        var formatter = AANotationNumberFormatter.Default;

        // A reward is given whole even when the bag is full, so the bag may hold more than its room: it says what it holds, in
        // the colour of a full bag, rather than a full bag that the next sale leaves as full.
        var load = formatter.FormatNumber(total);
        _counter.Text = (total < limit ? load : $"<color={FullColor}>{load}</color>") + " / " + formatter.FormatNumber(limit);
        _overLimit?.SetActive(total > limit);

        Play(_oldTotal < total && _oldTotal != limit ? Motion.Gain : Motion.Sell);
        _oldTotal = total;
    }

    public void HaveNoPlace() => Play(Motion.Full);

    /// <summary>It shakes to say that the bag has no room.</summary>
    public bool IsShakingFull => _playing == Motion.Full;

    public void ShowExtendedCapacity(float secondsLeft) => _extendedCapacityTimer.Initialize(secondsLeft, null);

    protected override void OnCreate()
    {
        _save = GameSaveData.Instance;
        (_canvasBadge.Alpha, _canvasBadge.Transform.LocalScale) = (0f, Vector3.Zero);
        RefreshCounter();
        SetIcon(_save.PlayerCharacterBackpack);
    }

    protected override void OnEnable()
    {
        _watch = new StorageWatch(Bag, OnResourceUpdated);
        _save.SubscribeResourceLimitUpdatedEvent(Bag, OnLimitUpdated);
        _save.PlayerCharacterBackpackChanged += SetIcon;
    }

    protected override void OnDisable()
    {
        _watch?.Dispose();
        _save.UnsubscribeResourceLimitUpdatedEvent(Bag, OnLimitUpdated);
        _save.PlayerCharacterBackpackChanged -= SetIcon;
    }

    protected override void OnDestroy()
    {
        Tween.KillAll(Transform);
        Tween.KillAll(_canvasCounter);
        Tween.KillAll(_canvasBadge);
        base.OnDestroy();
    }

    /// <summary>A gain always starts over; a shake is left to finish.</summary>
    private void Play(Motion motion)
    {
        if (motion != Motion.Gain && motion == _playing)
            return;

        Tween.KillAll(Transform);
        _playing = motion;
        var bouncesLeft = motion == Motion.Full ? 2 : 1;
        Transform.LightBounce(bouncesLeft, maxScale: 1.1f, minScale: 0.95f, time: 0.08f, callBack: () =>
        {
            if (--bouncesLeft == 0)
                _playing = Motion.Gain;
        });
    }

    private void SetIcon(BackpackType type) =>
        _icon.Sprite = GameSettings.Instance.GetBackPackOfferIconSmall(type) ?? _icon.Sprite;

    private void OnResourceUpdated(ResourceType type, int count, int oldCount, string? placement) => RefreshCounter();

    private void OnLimitUpdated(int limit) => RefreshCounter();
}
