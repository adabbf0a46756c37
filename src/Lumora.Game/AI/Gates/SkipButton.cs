/*
 * Connects a pooled floating button to the gate trigger that asked for it. Create takes a button
 * from the factory and Initialize gives it its placements, handler and anchor; when the ticket or
 * ad module reports completion, the handler's Skip runs.
 */
namespace Lumora.AI;

/// <summary>Floats by a gate and ends its cooldown for a ticket or an ad.</summary>
internal sealed class SkipButton : FloatingButton
{
    [Serialized] internal required TicketRewardedVideoButtonModule _ticketRewardedVideoButtonModule;

    private ISkipButtonHandler? _handler;

    public static SkipButton Create(ISkipButtonHandler handler, string adsPlacement, string ticketPlacement, Transform anchor)
    {
        var button = SkipButtonFactory.Instance.Create();
        button.Initialize(handler, adsPlacement, ticketPlacement, anchor);
        return button;
    }

    public void Initialize(ISkipButtonHandler handler, string adsPlacement, string ticketPlacement, Transform anchor)
    {
        _ticketRewardedVideoButtonModule.Initialize(adsPlacement, ticketPlacement);
        _handler = handler;
        Initialize(anchor);
    }

    protected override void OnCreate() => _ticketRewardedVideoButtonModule.TicketAdUseCompleted += OnUseCompleted;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _ticketRewardedVideoButtonModule.TicketAdUseCompleted -= OnUseCompleted;
    }

    private void OnUseCompleted(bool isTicket, bool isWatched)
    {
        // The result alone decides: isTicket is not consulted, and a completion with isWatched
        // false leaves the cooldown running.
        if (isWatched)
            _handler?.Skip();
    }
}
