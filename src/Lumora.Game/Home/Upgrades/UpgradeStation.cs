namespace Lumora.Home;

/// <summary>A walk-in point that shows an upgrade button, and a popup in its place once that is pressed.</summary>
internal abstract class UpgradeStation<TPopup> : ResourceCollectorTrigger where TPopup : WorldPopup<TPopup>
{
    [Serialized] internal Transform? _anchor;

    private bool _isInteracted;
    private UpgradeControlButton? _button;
    private TPopup? _purchasePopup;

    public Transform Anchor => _anchor.OrNull() ?? Transform;

    /// <summary>Asked only when the hero enters.</summary>
    public abstract bool IsAvailable();

    protected abstract TPopup CreatePopup();

    protected override void OnBeginInteraction(ResourceCollector collector)
    {
        if (!IsAvailable())
            return;

        _isInteracted = true;
        ShowButton();
    }

    protected override void OnEndInteraction(ResourceCollector collector)
    {
        _isInteracted = false;
        ReleaseButton()?.HideAndDestroy();
        ReleasePopup()?.Hide();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _isInteracted = false;
        ReleaseButton()?.Destroy();
    }

    private void ShowButton()
    {
        if (_button is not null || _purchasePopup is not null)
            return;

        _button = UpgradeControlButton.Create(Anchor);
        _button.Processed += OnButtonProcessed;
    }

    private void OnButtonProcessed(UpgradeControlButton button)
    {
        ReleaseButton()?.HideAndDestroy();
        _purchasePopup = CreatePopup();
        _purchasePopup.PopupClosed += OnPopupClosed;
    }

    private void OnPopupClosed(TPopup popup)
    {
        ReleasePopup();
        if (_isInteracted)
            ShowButton();
    }

    private UpgradeControlButton? ReleaseButton()
    {
        (var button, _button) = (_button, null);
        button?.Processed -= OnButtonProcessed;
        return button.OrNull();
    }

    private TPopup? ReleasePopup()
    {
        (var popup, _purchasePopup) = (_purchasePopup, null);
        popup?.PopupClosed -= OnPopupClosed;
        return popup.OrNull();
    }
}
