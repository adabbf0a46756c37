/*
 * Follows the save's count of collected holes for progress, and uses DigHoleMissionLogic to choose
 * the hole to point at.
 */
namespace Lumora.Missions;

/// <summary>Dig a number of holes.</summary>
internal sealed class DigHoleMissionCondition : MissionCondition
{
    private DigHoleMissionLogic? _logic;
    private int _total;

    public int GetTotal() => Save.CollectedHoleCount;

    /// <summary>
    /// Only without a default target is a hole searched for, which also moves this object's
    /// transform to the hero.
    /// </summary>
    public override Transform? GetCameraFocus(Transform? defaultTarget) => defaultTarget ?? _logic?.GetTargetHole(Transform);

    protected override void OnInitialize()
    {
        _total = GetTotal();
        _logic = new DigHoleMissionLogic();
        _logic.TargetHoleDug += UpdateHintArrow;
        Save.HoleCollected += OnHoleCollected;
        OnHoleCollected();
    }

    protected override void OnDeInitialize()
    {
        Save.HoleCollected -= OnHoleCollected;
        _logic?.Dispose();
    }

    private void OnHoleCollected() => CountTotal(GetTotal(), ref _total);
}
