namespace Lumora.Engine;

/// <summary>All channels of a set of clips in one row of slots, shared by every body that plays those clips.</summary>
internal sealed class ChannelTable
{
    private readonly Dictionary<AnimationClip, int[]> _slots;

    public ChannelTable(IEnumerable<AnimationClip> clips)
    {
        var distinct = clips.Distinct().ToList();
        Channels = [.. distinct.SelectMany(clip => clip.Channels).Distinct()];
        _slots = distinct.ToDictionary(
            clip => clip, clip => clip.Channels.Select(channel => Array.IndexOf(Channels, channel)).ToArray());
    }

    public Channel[] Channels { get; }

    public int[] SlotsOf(AnimationClip clip) => _slots[clip];
}
