/*
 * Plans a task of ship trips, whose default text has a separate wording for a count of one.
 */
namespace Lumora.Content;

/// <summary>Make a number of trips by ship.</summary>
[Kind("trips")]
internal sealed record TripsMission : MissionPlan
{
    internal override string DefaultText => Count == 1 ? "trips_one_task_key" : "trips_task_key";
    internal override string DefaultIcon => "Boat";

    public override MissionCondition CreateCondition() => new MakeTripMissionCondition();
}
