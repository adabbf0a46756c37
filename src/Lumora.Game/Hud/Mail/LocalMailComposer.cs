namespace Lumora.Hud;

/// <summary>Writes the mails that the game sends to its own player.</summary>
internal static class LocalMailComposer
{
    public const string BonusId = "1024updbonus";
    public const string UpdateInfoId = "1024updateInfo";

    public static IReadOnlyList<LocalUserCache.MailData> Mails => Cache.Mails;

    /// <summary>
    /// Only what the mailbox can show counts: a restored game also names mails that stayed on the other device.
    /// </summary>
    public static bool HasUnreadMail => Mails.Any(mail => IsListed(mail) && Save.UnreadMailIds.Contains(mail.Id));

    /// <summary>Setting it marks the bonus as processed, whatever the value.</summary>
    public static bool Is1024BonusProcessed
    {
        get => Save.ContainsSentLocalMailId(BonusId) || Cache.ContainsMail(BonusId);
        set => Save.AddSentLocalMailId(BonusId);
    }

    private static GameSaveData Save => GameSaveData.Instance;
    private static LocalMailSettings Settings => GameSettings.Instance.LocalMail;
    private static LocalUserCache Cache => LocalUserCache.GetDataProvider()!.Data!;

    public static bool IsListed(LocalUserCache.MailData mail) => mail.Id != UpdateInfoId || Settings.ShowUpdateInfoMessage;

    public static void ComposeStartUpMails()
    {
        if (!Is1024BonusProcessed && Settings is { WelcomeBackBonusEnabled: true, WelcomeBackBonus.Length: > 0 })
        {
            if (Save.LevelIndex > Settings.RewardedLevel)
                Compose1024BonusMail();
            Is1024BonusProcessed = true;
        }

        if (Settings.ShowUpdateInfoMessage)
            ComposeUpdateInfoMail();
    }

    public static void Compose1024BonusMail() =>
        ComposeMail(BonusId, "welcome_back_title_key", "welcome_back_mail_key", [.. Settings.WelcomeBackBonus]);

    public static void ComposeUpdateInfoMail()
    {
        if (Save.LastUpdateInfoMailId == UpdateInfoId || Cache.ContainsMail(UpdateInfoId))
            return;

        if (!string.IsNullOrWhiteSpace(Save.LastUpdateInfoMailId))
            RemoveMail(Save.LastUpdateInfoMailId, removeFromSentLocal: true, forceSave: false);
        Save.SetLastUpdateInfoMailId(UpdateInfoId);
        ComposeMail(UpdateInfoId, "major_update_title_key", "", null);
    }

    /// <summary>
    /// The cache is written at once: the saved game, which may be written alone, now says that the mail was sent.
    /// </summary>
    public static void ComposeMail(string mailID, string titleKey, string mailKey, List<ResourceIntPair>? attachments)
    {
        Cache.AddMail(new LocalUserCache.MailData
        {
            Id = mailID,
            Title = titleKey.Localized(),
            Message = mailKey == "" ? "" : mailKey.Localized(),
            ReceiveDate = Clock.UtcNow,
            Gifts = attachments ?? [],
        });
        Save.AddUnreadMailId(mailID);
        Save.AddSentLocalMailId(mailID);
        SaveCache();
    }

    public static void RemoveMail(string mailId, bool removeFromSentLocal, bool forceSave)
    {
        Cache.RemoveMail(mailId);
        Save.DeleteUnreadMailId(mailId);
        if (removeFromSentLocal)
            Save.DeleteSentLocalMailId(mailId);
        if (forceSave)
            SaveCache();
    }

    public static void MarkClaimed(LocalUserCache.MailData mail)
    {
        mail.IsClaimed = true;
        Save.DeleteUnreadMailId(mail.Id ?? "");
    }

    /// <summary>Hands the gifts over and writes both documents, so that a crash neither loses nor repeats them.</summary>
    public static void Claim(LocalUserCache.MailData mail)
    {
        foreach (var (type, amount) in mail.Gifts)
            Save.AddResource(GameSaveData.PlayerStorage, type, amount, "mail_screen", force: true);
        MarkClaimed(mail);
        GameSaveData.SaveSafely();
        SaveCache();
    }

    // A full disk must not stop start-up; the next save of all documents tries again.
    private static void SaveCache() => Guard.Run(LocalUserCache.GetDataProvider()!.Save);
}
