/*
 * Fills a popup that offers a backpack and reports through its Result whether the player took it.
 * OnLoaded shows the hero wearing the offered type and leaves one of two buttons visible: the
 * plain one when Input.Free is set, which goes straight to Take, or the ticket and ad one, which
 * reaches Take through OnPaid. Take closes the screen with BackpackWasGotten set to true.
 */
namespace Lumora.Resources;

/// <summary>Offers a roomier backpack for free, for a ticket or for an ad.</summary>
internal sealed class BackpackScreen : PopupScreen<BackpackScreen, BackpackScreen.Input, BackpackScreen.Result>, IGameplayScreen
{
    [Serialized] internal required SceneObject _placesRoot;
    [Serialized] internal required LocalizedTextModule _placesText;
    [Serialized] internal required DadidButton _getButton;
    [Serialized] internal required TicketRewardedVideoButtonModule _ticketRewardedVideoButtonModule;
    [Serialized] internal required Button _touchBlocker;
    [Serialized] internal required SceneObject _hero;
    [Serialized] internal required CharacterBackpack _characterBackpack;

    void IGameplayScreen.Close() => Close();

    /// <summary>
    /// Closing without an argument yields the default Result, whose BackpackWasGotten is false, so
    /// callers read it as a refusal.
    /// </summary>
    public override void Close(Result result = default)
    {
        _ticketRewardedVideoButtonModule.TicketAdUseCompleted -= OnPaid;
        base.Close(result);
    }

    protected override void OnLoaded(Input input)
    {
        _characterBackpack.Select(input.Type);
        _hero.GetAllInChildren<Renderer>(includeInactive: true).RemoveRendererStrokes();
        _placesText.SetArguments(input.Places);
        // The extra-places label needs a positive count as well as permission: Places 0 hides it
        // even when HidePlaceExtension is false.
        _placesRoot.SetActive(!input.HidePlaceExtension && input.Places > 0);

        _getButton.SceneObject.SetActive(input.Free);
        _getButton.OnClick += Take;
        _ticketRewardedVideoButtonModule.SceneObject.SetActive(!input.Free);
        _ticketRewardedVideoButtonModule.Initialize("ad_rewarded_get_backpack", "GetBackpack");
        _ticketRewardedVideoButtonModule.TicketAdUseCompleted += OnPaid;
        _touchBlocker.Clicked += Dismiss;
        base.OnLoaded(input);
    }

    private void OnPaid(bool isTicket, bool isWatched)
    {
        // With neither flag set nothing was paid, so the screen stays open.
        if (isTicket || isWatched)
            Take();
    }

    private void Take()
    {
        FeedbacksLibrary.Instance.PlaySpendResource(ResourceType.Money);
        Close(new Result(BackpackWasGotten: true));
    }

    internal sealed record Input(BackpackType Type, int Places, bool Free, bool HidePlaceExtension = false);

    internal readonly record struct Result(bool BackpackWasGotten);
}
