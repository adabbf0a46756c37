using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>The document that stays on this device when the saved game is replaced: a user id and the local mails.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class LocalUserCache
{
    /// <summary>The id under which the storage service knows the document.</summary>
    public const string StorageId = "localusercache";

    [JsonProperty] private string? _id;
    [JsonProperty("Mails")] private List<MailData> _mails = [];
    private HashSet<string?>? _mailIds;

    public string Id => string.IsNullOrEmpty(_id) ? _id = Guid.NewGuid().ToString() : _id;

    public IReadOnlyList<MailData> Mails => _mails;

    private HashSet<string?> MailIds => _mailIds ??= [.. _mails.Select(mail => mail.Id)];

    public static JsonFileProvider<LocalUserCache> CreateDataProvider() =>
        new("localusercache.json", RuntimeMode.Disabled, RuntimeMode.Disabled);

    public static IDataProvider<LocalUserCache>? GetDataProvider() =>
        StorageService.Instance.GetDataProvider<LocalUserCache>(StorageId);

    public void AddMail(MailData mail)
    {
        _mails.Add(mail);
        MailIds.Add(mail.Id);
    }

    public void RemoveMail(string mailId)
    {
        _mails.RemoveAll(mail => mail.Id == mailId);
        MailIds.Remove(mailId);
    }

    public bool ContainsMail(string mailId) => MailIds.Contains(mailId);

    public override string ToString() => "Id = " + Id;

    /// <summary>A mail that the game itself has sent.</summary>
    internal sealed class MailData
    {
        public string? Id { get; set; }
        public bool IsClaimed { get; set; }
        public string? Title { get; set; }
        public string? Message { get; set; }
        public DateTime ReceiveDate { get; set; } = SavedTime.Never;
        public List<ResourceIntPair> Gifts { get; set; } = [];
    }
}
