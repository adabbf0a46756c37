/*
 * Switches cloud saves through CloudSavesHelper and shows the outcome on the button. A click
 * raises the overlay and sends the request; OnAnswer records a success in the saved game, then
 * lowers the overlay and tells the listeners. The info button runs a small popup of its own,
 * steered by two flags. Init has to be called once by the owning screen, as it hooks up the
 * clicks.
 */
namespace Lumora.Hud;

/// <summary>The button that turns cloud saves on and off, with its explanation and its waiting overlay.</summary>
internal sealed class CloudSavesSocialButtonController : Component
{
    [Serialized] internal required DadidButton _button;
    [Serialized] internal Image? _gameCenterIcon;
    [Serialized] internal required Image _playServicesIcon;
    [Serialized] internal required LocalizedTextModule _socialButtonText;
    [Serialized] internal bool _changeText = true;
    [Serialized] internal required DadidButton _loginInfoButton;
    [Serialized] internal required Transform _loginInfoPopup;
    [Serialized] internal bool _showLoginInfoButton = true;
    [Serialized] internal required OverlayLoadingController _loadingOverlay;

    /// <summary>
    /// True from the click that opens the hint until it has shrunk away.
    /// </summary>
    private bool _isHintActive;
    /// <summary>
    /// True once the hint is fully open, through its wait and its shrinking; a click then restarts
    /// the wait.
    /// </summary>
    private bool _isHintWaiting;

    /// <summary>
    /// Raised only after a success, and only while this component still exists.
    /// </summary>
    public event Action<bool>? CloudSavesStatusChanged;

    /// <summary>An attempt is over, however it went.</summary>
    public event Action? OverlayClosed;

    private static GameSaveData Save => GameSaveData.Instance;

    public void Init()
    {
        _button.OnClick += OnSocialButtonClick;
        _gameCenterIcon?.SceneObject.SetActive(false);
        _playServicesIcon.SceneObject.SetActive(true);
        _loginInfoPopup.SceneObject.SetActive(false);
        _loginInfoButton.OnClick += OnLoginInfoButtonClick;
        // A screen may be made before the saved game is there.
        ShowStatus(GameSaveData.NullableInstance?.IsCloudSaveActivated == true);
    }

    public void SetAuthenticated() => ShowStatus(true);

    public void SetNotAuthenticated() => ShowStatus(false);

    protected override void OnDestroy() => Tween.KillAll(_loginInfoPopup);

    private void ShowStatus(bool activated)
    {
        if (_changeText)
            _socialButtonText.SetKey(activated ? "play_services_out_key" : "play_services_in_key");
        // The explanation is offered only to a player who has cloud saves off.
        _loginInfoButton.SceneObject.SetActive(_showLoginInfoButton && !activated);
    }

    private void OnSocialButtonClick()
    {
        // Raised before the request, so it is already up if the answer comes at once.
        _loadingOverlay.Activate();
        if (Save.IsCloudSaveActivated)
            CloudSavesHelper.DisableCloudSaves(() => OnAnswer(succeeded: true, activated: false));
        else
            CloudSavesHelper.EnableCloudSaves(succeeded => OnAnswer(succeeded, activated: true));
    }

    // The player may have closed the screen while the server was thinking.
    private void OnAnswer(bool succeeded, bool activated)
    {
        // Stored before the check below, because the answer holds for the saved game even if the
        // screen is gone.
        if (succeeded)
            (Save.IsCloudSaveActivated, Save.IsCloudSaveChangedManually) = (activated, true);
        else
            AlertsService.Instance!.ShowHint("Failed to authenticate.", "auth_failed_key", 1f);
        if (!this.Exists())
            return;

        // Reached on success and failure alike, so a failed attempt does not leave the overlay up.
        _loadingOverlay.Deactivate(OverlayClosed);
        if (!succeeded)
            return;

        CloudSavesStatusChanged?.Invoke(activated);
        ShowStatus(activated);
    }

    // On real time, or it would never appear on the pause screen.
    private void OnLoginInfoButtonClick()
    {
        // Left alone, the hint grows for 0.3 seconds, waits 3 and shrinks for 0.2, so it is gone
        // after 3.5. A click while it grows is ignored, as neither branch applies.
        if (!_isHintActive)
        {
            (_isHintActive, _loginInfoPopup.LocalScale) = (true, Vector3.Zero);
            _loginInfoPopup.SceneObject.SetActive(true);
            _loginInfoPopup.TweenScale(1f, 0.3f).WithEase(Ease.OutBack).Unscaled().OnComplete(HideHintLater);
        }
        else if (_isHintWaiting)
        {
            // The pending shrink must go first, or it would still close the hint on the old
            // schedule. Full size is set again in case the shrinking had begun.
            Tween.KillAll(_loginInfoPopup);
            _loginInfoPopup.LocalScale = Vector3.One;
            HideHintLater();
        }
    }

    private void HideHintLater()
    {
        _isHintWaiting = true;
        _loginInfoPopup.TweenScale(0f, 0.2f).WithEase(Ease.InBack).WithDelay(3f).Unscaled().OnComplete(() =>
        {
            _loginInfoPopup.SceneObject.SetActive(false);
            _isHintActive = _isHintWaiting = false;
        });
    }
}
