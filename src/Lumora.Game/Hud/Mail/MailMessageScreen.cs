/*
 * Shows one mail and lets the player take its gifts once. OnLoaded fills in the texts and gift
 * cells, chooses a ScreenState from the gift count and IsClaimed, and fits the popup to its
 * contents. Gifts still to be taken are handed over by the button through LocalMailComposer.Claim;
 * a mail in any other state is marked as claimed when it opens. Dismiss returns IsClaimed, from
 * which the mailbox learns whether to show the row as read.
 */
namespace Lumora.Hud;

/// <summary>One mail, with its gifts to claim.</summary>
internal sealed class MailMessageScreen
    : PopupScreen<MailMessageScreen, MailMessageScreen.Parameters, MailMessageScreen.Result>, IGameplayScreen
{
    private const int GiftsInView = 3;
    private const float LeastHeightOverGifts = 210f;

    [Serialized] internal required Button _blockerButton;
    [Serialized] internal required DadidButton _claimButton;
    [Serialized] internal required ButtonStateModule _claimButtonStateModule;
    [Serialized] internal required SceneObject _claimedText;
    [Serialized] internal required SceneObject _claimText;
    [Serialized] internal required SceneObject _okText;
    [Serialized] internal required SceneObject _bottomScrollFader;
    [Serialized] internal required ScrollView _messageScrollRect;
    [Serialized] internal required ScrollView _giftsScrollRect;
    [Serialized] internal required LocalizedTextModule _messageText;
    [Serialized] internal required LocalizedTextModule _titleText;
    [Serialized] internal required SceneObject _giftsGroup;
    [Serialized] internal required SceneObject _giftsFader;
    [Serialized] internal required MailGiftItem _giftTemplate;
    [Serialized] internal required UiRect _mailGiftsParent;

    private LocalUserCache.MailData _mail = null!;

    internal enum ScreenState
    {
        None = 0,
        GetGifts = 1,
        Claimed = 2,
        Message = 3,
    }

    public ScreenState State { get; private set; }

    void IGameplayScreen.Close() => Dismiss();

    protected override void OnLoaded(Parameters parameters)
    {
        _mail = parameters.MailData;
        DismissOn(_blockerButton);
        _titleText.SetCustomText(_mail.Title ?? "", forceUpdateView: true);
        _messageText.SetCustomText(_mail.Message ?? "", forceUpdateView: true);
        foreach (var (type, amount) in _mail.Gifts)
        {
            var cell = _giftTemplate.Clone(_mailGiftsParent);
            cell.SetAmount(amount);
            cell.SetIcon(GameSettings.Instance.GetResourceIcon(type));
        }

        // The gift count is tested first: a mail without gifts is a Message even when claimed,
        // while one with two gifts is GetGifts before the claim and Claimed after it.
        SetScreenState(_mail.Gifts.Count == 0
            ? ScreenState.Message
            : _mail.IsClaimed ? ScreenState.Claimed : ScreenState.GetGifts);
        // This follows the choice of state, since marking changes the IsClaimed that the choice
        // reads. Unclaimed gifts keep the mail unread until they are taken.
        if (State != ScreenState.GetGifts)
            LocalMailComposer.MarkClaimed(_mail);
        // The handler is fixed by the opening state: without gifts the button closes the popup,
        // with gifts it claims them and leaves the popup open.
        _claimButton.OnClick += State == ScreenState.Message ? Dismiss : OnClaimButtonClicked;

        FitContents();
        base.OnLoaded(parameters);
        if (parameters.ShowImmediately)
            _popup.SkipAnimation();
    }

    /// <summary>
    /// IsClaimed is read at the moment of closing, so leaving before the claim returns false.
    /// </summary>
    protected override void Dismiss() => Close(new Result(_mail.IsClaimed));

    private void OnClaimButtonClicked()
    {
        // Claim adds the gifts without looking at IsClaimed, so this check keeps a repeated click
        // from adding them twice.
        if (_mail.IsClaimed)
            return;

        SetScreenState(ScreenState.Claimed);
        LocalMailComposer.Claim(_mail);
    }

    private void SetScreenState(ScreenState state)
    {
        State = state;
        _okText.SetActive(state == ScreenState.Message);
        _claimText.SetActive(state == ScreenState.GetGifts);
        _claimedText.SetActive(state == ScreenState.Claimed);
        _giftsGroup.SetActive(state != ScreenState.Message);
        _giftsFader.SetActive(state == ScreenState.Claimed);
        _claimButton.Interactable = _claimButtonStateModule.IsButtonActive = state != ScreenState.Claimed;
    }

    /// <summary>Centres a few gifts, and shrinks the popup around a short message.</summary>
    private void FitContents()
    {
        // Up to three gifts are centred and do not scroll; from the fourth on, the row keeps its
        // own anchors.
        _giftsScrollRect.Horizontal = _mail.Gifts.Count > GiftsInView;
        if (!_giftsScrollRect.Horizontal)
        {
            (_mailGiftsParent.AnchorMin, _mailGiftsParent.AnchorMax) = (new Vector2(0.5f, 0f), new Vector2(0.5f, 1f));
            (_mailGiftsParent.Pivot, _mailGiftsParent.AnchoredPosition) = (new Vector2(0.5f), Vector2.Zero);
        }

        // The heights read next are right only after a rebuild with the new texts, and with the
        // gifts group already shown or hidden by SetScreenState.
        ForceRebuildLayoutImmediate();
        var (needed, room) = (_messageScrollRect.Content.Height, _messageScrollRect.Viewport.Height);
        if (needed >= room)
            return;

        var size = _messageScrollRect.Require<LayoutElement>();
        // Equal minimum and preferred heights pin the size. In a viewport 400 high, a message of
        // 120 gets 210 with gifts shown and 120 without; one of 300 gets 300 either way.
        size.MinHeight = size.PreferredHeight = MathF.Max(needed, _giftsGroup.IsActiveSelf ? LeastHeightOverGifts : 0f);
        _bottomScrollFader.SetActive(false);
        _messageScrollRect.Vertical = false;
    }

    internal sealed record Parameters(LocalUserCache.MailData MailData, bool ShowImmediately = false);

    internal readonly record struct Result(bool GiftClaimed);
}
