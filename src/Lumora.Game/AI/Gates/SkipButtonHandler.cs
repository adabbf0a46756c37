/*
 * Shows a skip button while a collector stands in the trigger, provided Initialize has armed it
 * with an action and placements. The button calls back into Skip, which runs the action and then
 * disarms the trigger, so another skip needs another Initialize.
 */
namespace Lumora.AI;

/// <summary>The ground before a gate. While armed, it offers whoever stands there to skip the cooldown.</summary>
internal class SkipButtonHandler : ResourceCollectorTrigger, ISkipButtonHandler
{
    [Serialized] internal Transform? _anchor;

    private SkipButton? _skipButton;
    private string _adsPlacement = "";
    private string _ticketPlacement = "";
    private bool _isInitialized;
    private Action? _skipAction;

    public Transform Anchor => _anchor ?? Transform;

    public void Initialize(Action? action, string adsPlacement, string ticketPlacement) =>
        (_skipAction, _adsPlacement, _ticketPlacement, _isInitialized) = (action, adsPlacement, ticketPlacement, true);

    public void Deinitialize()
    {
        HideButton();
        _isInitialized = false;
    }

    public virtual void Skip()
    {
        // The action runs before the disarming, so an Initialize made inside it would be undone by
        // the next line.
        _skipAction?.Invoke();
        Deinitialize();
    }

    public virtual void ShowButton()
    {
        // Without an ad placement no button appears, and repeated calls keep the one already
        // shown.
        if (!string.IsNullOrWhiteSpace(_adsPlacement))
            _skipButton ??= SkipButton.Create(this, _adsPlacement, _ticketPlacement, Anchor);
    }

    public void HideButton()
    {
        if (_skipButton is null)
            return;

        Tween.KillAll(this);
        _skipButton.OrNull()?.HideAndDestroy();
        _skipButton = null;
    }

    protected override void OnBeginInteraction(ResourceCollector collector)
    {
        if (_isInitialized)
            ShowButton();
    }

    protected override void OnEndInteraction(ResourceCollector collector)
    {
        if (_isInitialized)
            HideButton();
    }
}
