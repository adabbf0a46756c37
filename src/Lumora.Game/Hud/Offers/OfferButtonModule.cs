namespace Lumora.Hud;

/// <summary>Counts down the gems offer's window on its HUD button, and hides the button when the window closes.</summary>
internal sealed class OfferButtonModule : DadidButtonModule
{
    [Serialized] internal required CanvasGroup _canvasGroup;
    [Serialized] internal required SceneObject _container;
    [Serialized] internal required TextLabel _timerText;

    private InternalTimer? _timer;

    public CanvasGroup CanvasGroup => _canvasGroup;

    public bool IsActive { get => _container.IsActiveSelf; set => _container.SetActive(value); }

    public void Hide() => _container.SetActive(false);

    protected override void OnStart()
    {
        _timer = GameSession.NullableInstance?.GemsOfferTimer;
        if (_timer is null)
            Hide();
        else
            _timer.Finished += Hide;
    }

    // This lies on the container, so a hidden button with no timer to read refreshes nothing.
    protected override void OnFrame()
    {
        if (_timer.Exists())
            _timerText.Text = TimeSpan.FromSeconds(_timer.SecondsLeft).ToMMSS();
    }

    protected override void OnDestroy() => _timer?.Finished -= Hide;
}
