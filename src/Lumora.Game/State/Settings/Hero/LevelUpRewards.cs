namespace Lumora.State;

/// <summary>The rewards of the player levels up to one.</summary>
internal sealed class LevelUpRewards
{
    [Serialized] internal int _level;
    [Serialized] internal int _runes; // of random kinds
    [Serialized] internal List<ResourcePrice> _rewards = [];

    internal int Level => _level;
    internal int Runes => _runes;
    internal List<ResourcePrice> Rewards => _rewards;
}
