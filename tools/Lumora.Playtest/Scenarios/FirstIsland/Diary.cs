namespace Lumora.Playtest;

/// <summary>What a player has spent his time on, which tells why a mission is slow or where he got stuck.</summary>
internal sealed class Diary(Stage stage)
{
    private readonly List<(string Activity, long Tick)> _entries = [];

    public string Summary => string.Join(", ", Spells
        .AggregateBy(spell => spell.Activity, 0f, (seconds, spell) => seconds + spell.Seconds)
        .OrderByDescending(total => total.Value).Take(4).Select(total => $"{total.Key} {total.Value:0} s"));

    public string LastEntries =>
        string.Join("; ", Spells.TakeLast(12).Select(spell => $"{spell.Activity} {spell.Seconds:0.#} s"));

    private IEnumerable<(string Activity, float Seconds)> Spells => _entries.Zip(
        _entries.Skip(1).Select(next => next.Tick).Append(stage.Ticks),
        (entry, end) => (entry.Activity, (end - entry.Tick) * Time.Step));

    public void Note(string activity)
    {
        if (_entries is [] || _entries[^1].Activity != activity)
            _entries.Add((activity, stage.Ticks));
    }
}
