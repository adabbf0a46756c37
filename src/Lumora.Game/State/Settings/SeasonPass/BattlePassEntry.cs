namespace Lumora.State;

/// <summary>One day's rewards: free, premium and super premium.</summary>
internal sealed class BattlePassEntry
{
    [Serialized] internal List<BattlePassEntryCell> _cells = [];

    internal List<BattlePassEntryCell> Cells => _cells;

    internal BattlePassEntryCell GetCell(int index) => _cells.AtOr(index, GameSettings.Instance.BattlePassDefaultCell);
}
