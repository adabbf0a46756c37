using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>The seasons of the pass, in the order they run.</summary>
internal sealed class BattlePassSettings
{
    [Serialized] internal List<BattlePassSet> _battlePasses = [];
    [Serialized] internal BattlePassEntryCell _defaultCell = new(); // shown where a day has no reward for a track
    [Serialized] internal string _missionToUnlock = "";
    [Serialized] internal List<ResourceSet> _dayUnlockPrices = []; // of the next day, by the days already open
    [Serialized, JsonIgnore] internal List<PassScreenData> _passScreenData = [];

    internal List<BattlePassSet> BattlePasses => _battlePasses;
    internal BattlePassEntryCell DefaultCell => _defaultCell;
    internal string MissionToUnlock => _missionToUnlock;
    internal List<PassScreenData> PassScreenData => _passScreenData;

    internal BattlePassSet? GetBattlePass(string? passID) => _battlePasses.FindBy(passID, pass => pass._passID);

    /// <summary>The season's number from 1, or 0 for an unknown pass.</summary>
    internal int GetBattlePassNumber(string? passID) => _battlePasses.FindIndex(pass => pass._passID == passID) + 1;

    internal ResourceSet? GetDayUnlockPrice(int index) => _dayUnlockPrices.AtClamped<ResourceSet?>(index, null);

    internal PassScreenData? GetPassScreenData(PassColor color) => _passScreenData.FindBy(color, theme => theme._passColorType);

    internal PassScreenData? GetPassScreenData(string? passID) =>
        GetBattlePass(passID) is { } pass ? GetPassScreenData(pass._passColorType) : null;
}
