/*
 * Describes one season: its id, text keys, store ids, colour and daily entries. BattlePassSettings
 * finds it by id, and its place in that list gives the season number.
 */
namespace Lumora.State;

/// <summary>One season of the pass.</summary>
internal sealed class BattlePassSet
{
    /// <summary>
    /// The lookup key, compared exactly and with case; of two seasons with one id, the first is
    /// found.
    /// </summary>
    [Serialized] internal string _passID = "";
    [Serialized] internal string _passNameKey = "";
    [Serialized] internal string _passPremiumIapID = ""; // blank: the track is not sold
    [Serialized] internal string _passSuperPremiumIapID = "";
    [Serialized] internal string _passPremiumNameKey = "";
    /// <summary>
    /// Selects the PassScreenData with the same colour.
    /// </summary>
    [Serialized] internal PassColor _passColorType;
    [Serialized] internal List<BattlePassEntry> _entries = [];
    [Serialized] internal int _days;

    internal string PassID => _passID;
    internal string PassNameKey => _passNameKey;
    internal string PassPremiumIapID => _passPremiumIapID;
    internal string PassSuperPremiumIapID => _passSuperPremiumIapID;
    internal string PassPremiumNameKey => _passPremiumNameKey;
    internal PassColor PassColorType => _passColorType;
    internal List<BattlePassEntry> Entries => _entries;
    internal int Days => _days;
}
