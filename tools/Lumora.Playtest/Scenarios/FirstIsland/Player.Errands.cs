namespace Lumora.Playtest;

// For scenarios that check some moments themselves, and let him play what lies between.
internal sealed partial class Player
{
    private Func<bool>? _stop;

    /// <summary>The move that he makes in place of the mission's.</summary>
    private Action? _errand;

    private bool MustStop => _stop?.Invoke() == true;

    /// <summary>Follows the missions, and stops as soon as that holds.</summary>
    public void PlayUntil(Func<bool> isDone)
    {
        _stop = isDone;
        while (!isDone())
            Complete(MissionsManager.Instance.CurrentMission ?? throw DeadEnd("the missions are over"));
        _stop = null;
    }

    /// <summary>Stops as the next mission starts.</summary>
    public void PlayThrough(string mission) => PlayUntil(() => Save.IsMissionCompleted(mission));

    public void Fetch(ResourceType type, int count) =>
        RunErrand(() => Obtain(type, count - Carried(type)), until: () => Carried(type) >= count);

    public void Gather(ResourceType type, Func<bool> until) => RunErrand(() => Obtain(type, 1), until);

    /// <summary>Gives a settler that job, at his door or at the works that it is for.</summary>
    public void Hire(AIResourceCollectorType job) => RunErrand(() => Employ(job), until: () =>
        Scenes.FindAll<SettlementWorkersHandler>().Exists(home => home.ActiveResourceCollectorType == job));

    /// <summary>Gathers the price of what is for sale there, and pays it.</summary>
    public void Buy(string id) =>
        RunErrand(() => Pay(stage.PurchasePoint(id)), until: () => Save.IsProductPurchased(id));

    /// <summary>Closes what is open and sits out a tour, until the hero is free to walk.</summary>
    public void Settle() => stage.WaitUntil(() =>
    {
        if (!IsInterrupted)
            return true;

        DealWithInterruption();
        return false;
    }, "the hero to be free");

    private void RunErrand(Action move, Func<bool> until)
    {
        _errand = move;
        PlayUntil(until);
        _errand = null;
        Settle();
    }
}
