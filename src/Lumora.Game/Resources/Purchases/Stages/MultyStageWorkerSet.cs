/*
 * Activates the last two workers, in list order, whose place in the round is passed or whose
 * payment threshold is exceeded. The list must therefore run from the earliest place to the
 * latest.
 */
namespace Lumora.Resources;

/// <summary>The builders of a construction, of whom those at the last places reached are at work.</summary>
internal sealed class MultyStageWorkerSet : MultyStageProductPartBase
{
    private const int StagesPerRound = 20;
    private const int Crew = 2;

    [Serialized] internal List<Worker> _workers = [];

    public override void UpdateVisibility(int stage, int resourceCount)
    {
        // At stage 23 the remainder is 3: workers of stages 0, 1 and 2 qualify, and 1 and 2 are
        // shown.
        var atWork = _workers.Where(worker => worker.Stage < stage % StagesPerRound || worker.ResourceCount < resourceCount)
            .TakeLast(Crew).ToList();
        _workers.ForEach(worker => worker.Object.SetActive(atWork.Contains(worker)));
    }

    internal sealed class Worker
    {
        [Serialized] public int Stage { get; set; }
        [Serialized] public int ResourceCount { get; set; } = int.MaxValue;
        [Serialized] public required SceneObject Object { get; set; }
    }
}
