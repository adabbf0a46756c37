namespace Lumora.Playtest;

// Telling settlers what to do.
internal sealed partial class Stage
{
    /// <summary>Gives the hero, for nothing, whatever the thing is nested in, and the land that leads there.</summary>
    public void Grant(string id)
    {
        var everything = Location.Instance.GetAllInChildren<Transform>(includeInactive: true);
        var thing = everything.Find(place => place.SceneObject.Name == id) ?? throw new PlaytestException($"There is no '{id}'.");
        var cells = Location.Instance.GetAllInChildren<LimitedResourceReceiver>(includeInactive: true)
            .FindAll(point => point._productId.Contains(ResourceStorage.CellMask));
        while (!thing.SceneObject.IsActive)
        {
            var sale = Holders(thing).LastOrDefault(holder => !holder.Receiver!.IsFull())?.Receiver as LimitedResourceReceiver
                ?? throw new PlaytestException($"No purchase uncovers '{id}'.");
            var next = sale.SceneObject.IsActive
                ? sale
                : cells.Where(cell => cell.SceneObject.IsActive && !cell.IsFull())
                    .MinBy(cell => Vector3.Distance(cell.Transform.Position, sale.Transform.Position)) ?? sale;
            next.ForcePurchase(permanently: false);
            Wait(3f);
        }

        static IEnumerable<UnlockableByResource> Holders(Transform? place)
        {
            for (; place is not null; place = place.Parent)
            {
                if (place.SceneObject.Get<UnlockableByResource>() is { } holder)
                    yield return holder;
            }
        }
    }

    /// <summary>Walks up to the house's settler, wherever he works, and presses the button over him.</summary>
    public WorkerTypeSelectionPopup OpenJobs(SettlementWorkersHandler house)
    {
        Component worker = house.ResourceCollector ?? (Component)house.LinkedSpecialMine!.WorkerControlHandler!;
        WalkTo(worker, within: 1.2f);
        var station = worker.GetInChildren<WorkerControlHandler>()!;
        Click(WaitFor(() => station.Button, "the settler's button")._button);
        return WaitFor(
            () => Scenes.Find<WorkerTypeSelectionPopup>() is { TakesInput: true } list ? list : null, "the list of jobs");
    }

    public void GiveJob(SettlementWorkersHandler house, AIResourceCollectorType job)
    {
        var list = Scenes.Find<WorkerTypeSelectionPopup>() ?? OpenJobs(house);
        var entry = WaitFor(() => list.Items.FirstOrDefault(item => item.ResourceCollectorType == job), $"{job} to be listed");
        Click(entry._defaultStateButton);
        WaitUntil(() => house.ActiveResourceCollectorType == job, "the settler to take the job");
    }
}
