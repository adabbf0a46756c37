namespace Lumora.UI;

/// <summary>A walk-in point that shows a floating button, and a popup in its place once that is pressed.</summary>
internal abstract class WorldStation<TButton, TPopup> : ResourceCollectorTrigger
    where TButton : StationButton<TButton>
    where TPopup : WorldPopup<TPopup>
{
    [Serialized] internal Transform? _anchor;

    private bool _isInteracted;
    private TButton? _button;
    private TPopup? _popup;

    public Transform Anchor => _anchor.OrNull() ?? Transform;

    /// <summary>The one that shows, if any.</summary>
    public TButton? Button => _button;

    /// <summary>Asked only when the hero enters.</summary>
    public virtual bool IsAvailable() => true;

    public void ShowButton()
    {
        if (_button is not null || _popup is not null)
            return;

        _button = CreateButton();
        _button?.Processed += OnButtonProcessed;
    }

    public void HideButton() => ReleaseButton()?.HideAndDestroy();

    public void HidePopup() => ReleasePopup()?.Hide();

    /// <summary>None while the station has nothing to offer.</summary>
    protected abstract TButton? CreateButton();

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
        HideButton();
        HidePopup();
    }

    /// <summary>An open popup stays.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        _isInteracted = false;
        ReleaseButton()?.Destroy();
    }

    /// <summary>Lets go of the popup, so that its closing is not heard.</summary>
    protected TPopup? ReleasePopup()
    {
        (var popup, _popup) = (_popup, null);
        popup?.PopupClosed -= OnPopupClosed;
        return popup.OrNull();
    }

    private TButton? ReleaseButton()
    {
        (var button, _button) = (_button, null);
        button?.Processed -= OnButtonProcessed;
        return button.OrNull();
    }

    private void OnButtonProcessed(TButton button)
    {
        HideButton();
        _popup = CreatePopup();
        _popup.PopupClosed += OnPopupClosed;
    }

    private void OnPopupClosed(TPopup popup)
    {
        ReleasePopup();
        if (_isInteracted)
            ShowButton();
    }
}
