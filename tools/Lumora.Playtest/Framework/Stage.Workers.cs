namespace Lumora.Playtest;

// Telling settlers what to do.
internal sealed partial class Stage
{
    /// <summary>Walks up to the house's settler, wherever he works, and presses the button over him.</summary>
    public WorkerTypeSelectionPopup OpenJobs(SettlementWorkersHandler house)
    {
        Component worker = house.ResourceCollector ?? (Component)house.LinkedSpecialMine!.WorkerControlHandler!;
        WalkTo(worker, within: 1.2f);
        return OpenStation(worker.GetInChildren<WorkerControlHandler>()!, within: 1.2f);
    }

    public void GiveJob(SettlementWorkersHandler house, AIResourceCollectorType job)
    {
        var list = Scenes.Find<WorkerTypeSelectionPopup>() ?? OpenJobs(house);
        var entry = WaitFor(() => list.Items.FirstOrDefault(item => item.ResourceCollectorType == job), $"{job} to be listed");
        Click(entry._defaultStateButton);
        WaitUntil(() => house.ActiveResourceCollectorType == job, "the settler to take the job");
    }
}
