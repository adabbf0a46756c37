using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>A weighted draw with pity: it counts the draws since each entry last won, so that none waits too long.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class ManadedRandomContainer
{
    [JsonProperty, InRange] private Dictionary<int, int> _counters = [];

    public int GetCounter(int index) => _counters.GetValueOrDefault(index);

    public void SetCounter(int index, int value) => _counters[index] = value;

    /// <returns>The index of the entry that wins.</returns>
    public int GetNext(IReadOnlyList<Data> sequence)
    {
        IncrementCounters(sequence);
        var winner = TryGeByCounter(sequence) ?? GetNearestInRange(GetRandomByWeight(sequence), sequence);
        SetCounter(winner, 0);
        return winner;
    }

    public void IncrementCounters(IReadOnlyList<Data> sequence)
    {
        for (var index = 0; index < sequence.Count; index++)
            _counters.Increase(index);
    }

    /// <summary>The last entry that has waited out its period, if any.</summary>
    public int? TryGeByCounter(IReadOnlyList<Data> sequence)
    {
        for (var index = sequence.Count - 1; index >= 0; index--)
        {
            if (sequence[index].period > 0 && GetCounter(index) >= sequence[index].period)
                return index;
        }

        return null;
    }

    public int GetRandomByWeight(IReadOnlyList<Data> sequence) =>
        Math.Max(0, Random.SelectFrom([.. sequence.Select(entry => entry.weight)]));

    /// <summary>The first entry from <paramref name="index"/> downwards that is close to its period, else that index.</summary>
    public int GetNearestInRange(int index, IReadOnlyList<Data> sequence)
    {
        for (var candidate = index; candidate >= 0; candidate--)
        {
            if (CounterInRange(candidate, sequence))
                return candidate;
        }

        return index;
    }

    public bool CounterInRange(int index, IReadOnlyList<Data> sequence) =>
        sequence.ElementAtOrDefault(index) is { period: >= 1 } entry
        && (float)GetCounter(index) / entry.period > 1f - entry.range;

    /// <summary>One entry of a draw.</summary>
    internal class Data
    {
        public float weight;

        /// <summary>The draw at which the entry wins at the latest; 0 for no guarantee.</summary>
        public int period;

        /// <summary>The last share of the period, in which the entry also takes the wins of the entries after it.</summary>
        public float range;
    }
}
