/*
 * Completes on the first trip reported while it listens; the start looks up no earlier one.
 */
namespace Lumora.Missions;

/// <summary>Sail away.</summary>
internal sealed class LeaveIslandMissionCondition : MissionCondition
{
    protected override void OnInitialize() => Save.TripWasMade += OnTripMade;

    protected override void OnDeInitialize() => Save.TripWasMade -= OnTripMade;

    private void OnTripMade() => CurrentValue = 1;
}
