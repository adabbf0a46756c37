/*
 * Create takes a button from the factory and hands it the action to run; Initialize stores that
 * and lets the base place the button at the anchor. When the ticket or ad module reports a
 * completed use, OnUseCompleted runs the stored action.
 */
namespace Lumora.Hero;

/// <summary>Floats over a spring and sells its healing for a ticket or an ad.</summary>
internal sealed class HealingFountainButton : FloatingButton
{
    [Serialized] internal TicketRewardedVideoButtonModule? _ticketRewardedVideoButtonModule;

    private Action? _purchased;

    protected override Vector3 Offset => Vector3.Up * 2f;
    protected override bool ShowsOnRealTime => true;
    protected override bool IsOfferedAtHero => true;

    public static HealingFountainButton Create(Transform anchor, Action purchased)
    {
        var button = HealingFountainButtonFactory.Instance.Create();
        button.Initialize(anchor, purchased);
        return button;
    }

    public void Initialize(Transform anchor, Action purchased)
    {
        _purchased = purchased;
        _ticketRewardedVideoButtonModule?.Initialize("", "");
        Initialize(anchor);
    }

    protected override void OnCreate()
    {
        if (_ticketRewardedVideoButtonModule is not { } module)
            return;

        (module.AdsPlacement, module.TicketPlacement) = (ZavidoAdsPlacement.HealingFountainRewardedVideo, "HealingFountain");
        // Subscribed here and not in Initialize, so giving the button a new action replaces the
        // old one without adding a second handler. OnDestroy takes it off again.
        module.TicketAdUseCompleted += OnUseCompleted;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _ticketRewardedVideoButtonModule?.TicketAdUseCompleted -= OnUseCompleted;
    }

    private void OnUseCompleted(bool isTicket, bool isWatched)
    {
        // A use that ends unwatched runs nothing, whichever way it was paid.
        if (isWatched)
            _purchased?.Invoke();
    }
}
