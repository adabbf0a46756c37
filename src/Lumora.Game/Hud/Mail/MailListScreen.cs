/*
 * Lists the mails it is given and opens the one that is clicked. OnLoaded drops those that
 * LocalMailComposer does not list, and SetupMailElements sorts the rest and clones a row for each.
 * Open sends the update notice to its own screen and other mails to MailMessageScreen, whose
 * result decides whether the row turns to read. Rows keep their places until the screen is built
 * again.
 */
namespace Lumora.Hud;

/// <summary>The mailbox: what is still to be opened first, and the newest on top.</summary>
internal sealed class MailListScreen : PopupScreen<MailListScreen, MailListScreen.Parameters?>, IGameplayScreen
{
    private const int RowsInView = 4;

    [Serialized] internal required Button _blockerButton;
    [Serialized] internal required SceneObject _topScrollFader;
    [Serialized] internal required SceneObject _bottomScrollFader;
    [Serialized] internal required ScrollView _scrollRect;
    [Serialized] internal required Transform _mailsParent;
    [Serialized] internal required UIMailMessage _rowTemplate;
    [Serialized] internal required SceneObject _emptyMailboxText;
    [Serialized] internal required Sprite _messageSprite;
    [Serialized] internal required Sprite _messageReadedSprite;
    [Serialized] internal required Sprite _presentBoxSprite;

    void IGameplayScreen.Close() => Close();

    protected override void OnLoaded(Parameters? parameters)
    {
        DismissOn(_blockerButton);
        // Missing parameters and a missing list both count as an empty mailbox.
        SetupMailElements([.. (parameters?.Mails ?? []).Where(LocalMailComposer.IsListed)]);
        base.OnLoaded(parameters);
        if (parameters is { ShowImmediately: true })
            _popup.SkipAnimation();
    }

    private void SetupMailElements(List<LocalUserCache.MailData> mails)
    {
        _emptyMailboxText.SetActive(mails.Count == 0);
        // Four mails fit without scrolling; the fifth turns on the scroll and both faders.
        _scrollRect.Vertical = mails.Count > RowsInView;
        _topScrollFader.SetActive(_scrollRect.Vertical);
        _bottomScrollFader.SetActive(_scrollRect.Vertical);

        // False sorts before true, which puts unclaimed mails first; the date orders each of the
        // two groups.
        foreach (var mail in mails.OrderBy(mail => mail.IsClaimed).ThenByDescending(mail => mail.ReceiveDate))
        {
            var row = _rowTemplate.Clone(_mailsParent);
            row.SetMessageIcon(mail.Gifts.Count > 0 ? _presentBoxSprite : mail.IsClaimed ? _messageReadedSprite : _messageSprite);
            row.SetTitle(mail.Title);
            row.SetDate(mail.ReceiveDate.ToString("d", LocalizationService.Instance.CurrentCulture));
            row.SetIsActual(!mail.IsClaimed);
            row.DadidButton.OnClick += () => Open(mail, row);
        }
    }

    private void Open(LocalUserCache.MailData mail, UIMailMessage row)
    {
        if (mail.Id == LocalMailComposer.UpdateInfoId)
        {
            GameUpdateInfoScreen.Show();
            // The notice is marked here because its screen is not given the mail;
            // MailMessageScreen marks its own.
            LocalMailComposer.MarkClaimed(mail);
            ShowAsRead(row);
            return;
        }

        _popup.StepBack(true);
        MailMessageScreen.Show(new MailMessageScreen.Parameters(mail), result =>
        {
            // The list may be gone by the time the message closes, and its popup must not be
            // touched then.
            if (!this.Exists())
                return;

            _popup.StepBack(false);
            // GiftClaimed carries the mail's IsClaimed, so it is also true for a mail without
            // gifts, which is marked on opening.
            if (result.GiftClaimed && row.Exists())
                ShowAsRead(row);
        });
    }

    private void ShowAsRead(UIMailMessage row)
    {
        row.SetIsActual(false);
        row.SetMessageIcon(_messageReadedSprite);
    }

    internal sealed record Parameters(IEnumerable<LocalUserCache.MailData>? Mails, bool ShowImmediately = false);
}
