/*
 * Keeps the ids of unread mails and of local mails sent, the last update mail's id, and whether
 * the leaderboard is open. Changes to the unread ids go through the add and delete methods, which
 * tell listeners to read UnreadMailIds again; the sent ids change without an event.
 */
using Newtonsoft.Json;

namespace Lumora.State;

// The mailbox and the leaderboard.
internal sealed partial class GameSaveData
{
    [JsonProperty] private bool _isLeaderboadrAvailable;
    [JsonProperty] private HashSet<string> _unreadMailIds = [];
    [JsonProperty] private HashSet<string> _sentLocalMailIds = [];
    [JsonProperty] private string _lastUpdateInfoMailId = "";

    public event Action? LeaderboardBecomeAvailable;
    public event Action? OnUnreadMailIdsChanged;

    public string LastUpdateInfoMailId => _lastUpdateInfoMailId;

    public IReadOnlyCollection<string> UnreadMailIds => _unreadMailIds;

    public IReadOnlyCollection<string> SentLocalMailIds => _sentLocalMailIds;

    public bool IsLeaderboadrAvailable
    {
        get => _isLeaderboadrAvailable;
        set
        {
            // Announced only on the turn to true; closing the leaderboard is stored without an
            // event.
            if (Change(ref _isLeaderboadrAvailable, value) && value)
                LeaderboardBecomeAvailable?.Invoke();
        }
    }

    public void AddUnreadMailId(string id)
    {
        // The set ignores an id it already holds, but the event is raised even then, so listeners
        // must cope with an unchanged set. Deleting an unknown id behaves the same way.
        _unreadMailIds.Add(id);
        OnUnreadMailIdsChanged?.Invoke();
    }

    public void DeleteUnreadMailId(string id)
    {
        _unreadMailIds.Remove(id);
        OnUnreadMailIdsChanged?.Invoke();
    }

    public void AddSentLocalMailId(string id) => _sentLocalMailIds.Add(id);

    public void DeleteSentLocalMailId(string id) => _sentLocalMailIds.Remove(id);

    public bool ContainsSentLocalMailId(string id) => _sentLocalMailIds.Contains(id);

    public void SetLastUpdateInfoMailId(string id) => _lastUpdateInfoMailId = id;
}
