/*
 * Adds a nearby hole as the camera target to the collecting of a resource set, whose counting
 * stays in the base class.
 */
namespace Lumora.Missions;

/// <summary>Collect a set of resources that are found by digging.</summary>
internal class DigResourceSetMissionCondition : CollectResourceSetMissionCondition
{
    private DigHoleMissionLogic? _logic;

    public override Transform? GetCameraFocus(Transform? defaultTarget) => defaultTarget ?? _logic?.GetTargetHole(Transform);

    protected override void OnInitialize()
    {
        // Created before the base initializes, so that a focus request during that step can
        // already find a hole.
        _logic = new DigHoleMissionLogic();
        _logic.TargetHoleDug += UpdateHintArrow;
        base.OnInitialize();
    }

    protected override void OnDeInitialize()
    {
        base.OnDeInitialize();
        _logic?.Dispose();
    }
}
