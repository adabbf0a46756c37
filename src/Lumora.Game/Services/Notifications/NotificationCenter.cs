/*
 * Keeps channels and pending entries by id in two static dictionaries, which Statics empties on a
 * reset. Send adds or replaces an entry, and the cancel methods take entries out. Nothing here
 * acts on FireTime, so an entry stays in Pending after its time until it is cancelled, replaced or
 * reset.
 */
namespace Zuzori;

/// <summary>The device's notifications. A desktop game cannot leave any behind, so they are only recorded.</summary>
internal static class NotificationCenter
{
    private static readonly Dictionary<string, Channel> Channels = [];
    private static readonly Dictionary<int, Entry> Entries = [];

    static NotificationCenter() => Statics.OnReset(() =>
    {
        Channels.Clear();
        Entries.Clear();
    });

    public static IReadOnlyDictionary<int, Entry> Pending => Entries;

    public static Channel? FindChannel(string id) => Channels.GetValueOrDefault(id);

    public static void RegisterChannel(Channel channel) => Channels[channel.Id] = channel;

    /// <returns>The given id, or else a free one.</returns>
    public static int Send(Entry entry, int? id)
    {
        // Takes the lowest free number from 1 up: with 1, 2 and 4 pending it picks 3, so a
        // cancelled id can be given out again.
        id ??= Enumerable.InfiniteSequence(1, 1).First(free => !Entries.ContainsKey(free));
        Entries[id.Value] = entry;
        return id.Value;
    }

    public static void Cancel(int id) => Entries.Remove(id);

    public static void CancelAll() => Entries.Clear();

    public static void OpenSettings() => Log.Info("This machine has no notification settings to open.");

    public sealed record Channel(string Id, string Name, string Description, int Importance);

    public sealed record Entry(string ChannelId, string? Title, string? Text, DateTime FireTime)
    {
        public bool CancelsOnTap { get; init; }
        public string? SmallIcon { get; init; }
        public string? LargeIcon { get; init; }
        public int? Badge { get; init; }
    }
}
