namespace Lumora.Playtest;

/// <summary>What a player has spent his time on, which tells why a mission is slow or where he got stuck.</summary>
internal sealed class Diary(Stage stage)
{
    private readonly List<(string Activity, long Tick)> _entries = [];
    private readonly List<string> _deaths = [];
    private (int Hits, float Lost) _wounds, _byBoss;
    private float _lowest = 1f;
    private (float Health, float Blow, string Weapon) _strength;

    public string Summary => string.Join(", ", Spells
        .AggregateBy(spell => spell.Activity, 0f, (seconds, spell) => seconds + spell.Seconds)
        .OrderByDescending(total => total.Value).Take(4).Select(total => $"{total.Key} {total.Value:0} s")) + Wounds;

    private string Wounds => (_wounds.Hits == 0 ? "" : $"; hit {Cost(_wounds)}, down to {_lowest:P0}")
        + (_byBoss.Hits == 0 ? "" : $" (by a boss {Cost(_byBoss)}; {Strength})")
        + (_deaths is [] ? "" : $"; killed {string.Join(", ", _deaths)}");

    private string Strength =>
        $"he had {_strength.Health:0} health and struck for {_strength.Blow:0} with {_strength.Weapon}";

    private static string Cost((int Hits, float Lost) wounds) => $"{wounds.Hits} times for {wounds.Lost:P0} of his health";

    public string LastEntries =>
        string.Join("; ", Spells.TakeLast(12).Select(spell => $"{spell.Activity} {spell.Seconds:0.#} s"));

    private IEnumerable<(string Activity, float Seconds)> Spells => _entries.Zip(
        _entries.Skip(1).Select(next => next.Tick).Append(stage.Ticks),
        (entry, end) => (entry.Activity, (end - entry.Tick) * Time.Step));

    /// <param name="health">What is left of it, as a share.</param>
    /// <param name="lost">The share of it that the blow took.</param>
    /// <param name="isBossFight">Whether a boss stood near: what a boss fight costs, minions and all, is told apart.</param>
    /// <param name="strength">His whole health, his blow and his weapon, which tell a weak hero from bad luck.</param>
    public void Wounded(float health, float lost, bool isBossFight, (float Health, float Blow, string Weapon) strength)
    {
        _strength = strength;
        _lowest = MathF.Min(_lowest, health);
        _wounds = (_wounds.Hits + 1, _wounds.Lost + lost);
        if (isBossFight)
            _byBoss = (_byBoss.Hits + 1, _byBoss.Lost + lost);
    }

    public void Died(string killer, Vector3 place) => _deaths.Add($"by {killer} at ({place.X:0.#}, {place.Z:0.#})");

    public void Note(string activity)
    {
        if (_entries is [] || _entries[^1].Activity != activity)
            _entries.Add((activity, stage.Ticks));
    }
}
