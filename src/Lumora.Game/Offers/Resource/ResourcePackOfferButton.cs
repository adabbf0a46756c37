/*
 * Create takes a button from the factory, gives it its handler and texts and ties it to the anchor
 * of the pack. The ticket and ad module reports back through OnTicketAdUseCompleted, which stores
 * the time of taking and then has the handler pour out the resource. The button keeps no amount of
 * its own: what is given is decided by the handler.
 */
namespace Lumora.Offers;

/// <summary>Floats over a resource pack and pours it out for a ticket or an ad.</summary>
internal sealed class ResourcePackOfferButton : FloatingButton
{
    [Serialized] internal Image? _icon;
    [Serialized] internal required TextLabel _text;
    [Serialized] internal TicketRewardedVideoButtonModule? _ticketRewardedVideoButtonModule;
    [Serialized] internal BagRoomNote? _bagRoomNote;

    private IResourcePackOfferCallbackHandler? _handler;

    protected override Vector3 Offset => Vector3.Up * 2.4f;

    public static ResourcePackOfferButton Create(
        IResourcePackOfferCallbackHandler handler, ResourceType resourceType, int offerAmount, Transform anchor)
    {
        // OnCreate does not read _handler, which is set only after the factory returns the button.
        var button = ResourcePackOfferButtonFactory.Instance.Create();
        button._handler = handler;
        button._icon?.Sprite = GameSettings.Instance.GetResourceIcon(resourceType);
        button._text.Text = $"+{offerAmount}";
        button._bagRoomNote?.Show(resourceType, offerAmount);
        button._ticketRewardedVideoButtonModule?.Initialize("", "");
        button.Initialize(anchor);
        return button;
    }

    protected override void OnCreate()
    {
        if (_ticketRewardedVideoButtonModule is not { } module)
            return;

        (module.AdsPlacement, module.TicketPlacement) = ("ad_rewarded_resource_pack_offer", "ResourcePackOffer");
        module.TicketAdUseCompleted += OnTicketAdUseCompleted;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _ticketRewardedVideoButtonModule?.TicketAdUseCompleted -= OnTicketAdUseCompleted;
    }

    private void OnTicketAdUseCompleted(bool isTicket, bool isWatched)
    {
        // An ad or ticket that was not completed gives nothing and starts no cooldown.
        if (!isWatched || _handler is not { } handler)
            return;

        // The time is stored before GiveOffer, because the handler's HideCarriage works out from
        // it how long the carriage stays away.
        GameSaveData.Instance.SetLastResourcePackOfferTime(handler.PackOfferID(), Clock.UtcNow);
        handler.GiveOffer();
    }
}
