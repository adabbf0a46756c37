namespace Lumora.AI;

/// <summary>
/// The sealed crystal portal. Each portal stone paid into it shows in its socket; the last one hides the HUD, flies the
/// camera over, shakes the ground and opens the portal. Opened once, it stands open on every later visit. Buying the bridge
/// that leads to it draws the camera over for a moment.
/// </summary>
internal sealed class CrystalPortal : Component
{
    public const string Open = "Open";
    public const string FastOpen = "FastOpen";

    private const float HudFade = 0.1f;
    private const float CinematicTime = 7f;
    private const float BuzzInterval = 0.1f;

    [Serialized] internal required LimitedResourceReceiverBase _receiver;
    [Serialized] internal LimitedResourceReceiverBase? _bridgeReceiver;
    [Serialized] internal List<PortalStone> _portalStones = [];
    [Serialized] internal Vfx? _activationVfx;
    [Serialized] internal required Animator _animator;
    [Serialized] internal AudioClip? _earthShakeSfx;
    [Serialized] internal AudioClip? _stoneMoveSfx;
    [Serialized] internal AudioClip? _stoneInsert;
    [Serialized] internal float _doorOpenTime = 5f;

    private Routine? _vibration;
    private bool _cinematicSubscribed;

    /// <summary>Raised when the opening cinematic begins.</summary>
    public event Action? CinematicStarted;

    public IReadOnlyList<PortalStone> PortalStones => _portalStones;

    protected override void OnEnable()
    {
        _bridgeReceiver?.Full += OnBridgeFull;
        _receiver.ResourceViewReceived += OnResourceArrived;
        var full = _receiver.IsFull();
        if (full)
        {
            _animator.SetTrigger(FastOpen);
        }
        else
        {
            _receiver.Full += PlayCinematic;
            _cinematicSubscribed = true;
        }

        foreach (var stone in _portalStones)
            stone.SetActive(full || _receiver.ResourceStorage.GetResource(stone._resourceType) >= 1);
    }

    // The cinematic's subscription goes too, or a portal enabled again would open twice.
    protected override void OnDisable()
    {
        _bridgeReceiver?.Full -= OnBridgeFull;
        _receiver.ResourceViewReceived -= OnResourceArrived;
        if (_cinematicSubscribed)
            _receiver.Full -= PlayCinematic;
        _cinematicSubscribed = false;
    }

    private void OnResourceArrived(ResourceType type)
    {
        FeedbacksLibrary.PlaySound(_stoneInsert);
        _portalStones.Find(stone => stone._resourceType == type)?.SetActive(true);
    }

    private void OnBridgeFull() => GameplayCamera.Instance.FocusTarget(Transform, 0.2f, 1f);

    private void PlayCinematic()
    {
        _receiver.Full -= PlayCinematic;
        _cinematicSubscribed = false;
        ShowHud(false);
        CinematicStarted?.Invoke();
        GameplayCamera.Instance.FocusTarget(Transform, 0f, CinematicTime, focused: OnReached, finished: OnFinished);
    }

    private void OnReached()
    {
        _activationVfx?.Play();
        GameplayCamera.Instance.DoShake(ShakeType.CrystalPortal, 1f);
        _vibration = StartRoutine(VibrationRoutine());
        StartRoutine(SoundRoutine());
        _animator.SetTrigger(Open);
    }

    private void OnFinished()
    {
        _vibration?.Stop();
        _vibration = null;
        ShowHud(true);
        _activationVfx?.Stop();
    }

    private static void ShowHud(bool show)
    {
        GameHudManager.Instance?.ShowGameGroup(show, HudFade);
        GameSession.NullableInstance?.SetCanvasGroupsAlpha(show ? 1f : 0f, HudFade);
    }

    private static IEnumerable<Wait> VibrationRoutine()
    {
        for (var countdown = 0f; ;)
        {
            countdown -= Time.Delta;
            if (countdown < 0f)
            {
                UiFeedback.TryVibrate(HapticFeedbackType.LightImpact);
                countdown = BuzzInterval;
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> SoundRoutine()
    {
        FeedbacksLibrary.PlaySound(_earthShakeSfx);
        yield return Wait.Seconds(_doorOpenTime);
        FeedbacksLibrary.PlaySound(_stoneMoveSfx);
    }

    /// <summary>A stone's socket on the portal, and the stone that shows in it once paid.</summary>
    internal sealed class PortalStone
    {
        [Serialized] internal ResourceType _resourceType;
        [Serialized] internal required SceneObject _object;

        public ResourceType ResourceType => _resourceType;
        public bool IsShown => _object.IsActiveSelf;

        public void SetActive(bool active) => _object.SetActive(active);
    }
}
