/*
 * Passes season pass questions on to _battlePassSettings. BattlePassEntry.GetCell also comes
 * through here for its default cell.
 */
namespace Lumora.State;

internal sealed partial class GameSettings
{
    internal List<BattlePassSet> BattlePasses => _battlePassSettings.BattlePasses;
    internal BattlePassEntryCell BattlePassDefaultCell => _battlePassSettings.DefaultCell;
    internal string BattlePassMissionToUnlock => _battlePassSettings.MissionToUnlock;
    internal BattlePassSet? GetBattlePass(string? passID) => _battlePassSettings.GetBattlePass(passID);
    internal int GetBattlePassNumber(string? passID) => _battlePassSettings.GetBattlePassNumber(passID);
    /// <summary>
    /// The index is clamped: with three prices, 5 gives the third and -1 the first. An empty table
    /// gives null.
    /// </summary>
    internal ResourceSet? GetDayUnlockPrice(int index) => _battlePassSettings.GetDayUnlockPrice(index);
    internal PassScreenData? GetPassScreenData(PassColor color) => _battlePassSettings.GetPassScreenData(color);
    internal PassScreenData? GetPassScreenData(string? passID) => _battlePassSettings.GetPassScreenData(passID);
}
