namespace Lumora.Hero;

/// <summary>Whoever deals a hit. Its id names its side, and attackers hit the sides that their mask contains.</summary>
internal class DamageSource : Component
{
    public const string UnknownKiller = "unknown_killer";
    public const string Player = "Player";
    public const string Enemy = "Enemy";

    [Serialized] internal string _id = Player;
    [Serialized] internal string _attackerId = "";

    public new string Id => _id;

    /// <summary>The name under which its kills are reported.</summary>
    public string AttackerId
    {
        get => _attackerId = NameOrDefault(_attackerId);
        set => _attackerId = NameOrDefault(value);
    }

    /// <summary>The ability attacks of this source that are still going on.</summary>
    public List<AbilityAttackType> ActiveAbilityAttacks { get; } = [];

    /// <summary>The hits of a source that is not alive are void.</summary>
    public virtual bool Alive => true;

    private string NameOrDefault(string? name) =>
        string.IsNullOrEmpty(name) ? Get<AIEnemy>()?.Type.ToString() ?? UnknownKiller : name;
}
