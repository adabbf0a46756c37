namespace Lumora.Content;

/// <summary>Give a settler a job.</summary>
[Kind("worker")]
internal sealed record WorkerMission : MissionPlan
{
    /// <summary>Without one, any will do.</summary>
    public AIResourceCollectorType? Job { get; init; }

    /// <summary>The level that the worker lives on.</summary>
    public string Settlement { get; init; } = MissionsManager.MainList;

    internal override string DefaultText => "assign_worker_task_key";
    internal override string DefaultIcon => "Worker";

    public override MissionCondition CreateCondition() =>
        new AssignWorkerMissionCondition { _collectorType = Job ?? default, _anyType = Job is null, _level = Settlement };
}
