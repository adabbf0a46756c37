/*
 * Drops a list of resource sets around a point, one every Period, and reports the sums per type at
 * the end. Both DropContents overloads end in DropRoutine, the first after rolling an amount for
 * each row. The event follows the wait after the last pile, so three piles take about 0.3 seconds.
 */
namespace Lumora.Resources;

/// <summary>Pours out a boss's reward pile after pile.</summary>
internal sealed class BossEnemyDropController : Singleton<BossEnemyDropController>
{
    private const float Period = 0.1f;
    private const float Scatter = 0.25f;

    /// <summary>The totals, after the last pile.</summary>
    public event Action<Dictionary<ResourceType, int>>? OnResourcesDropped;

    public void DropContents(Vector3 position, IEnumerable<ResourceSpawnAmount> amounts, string placement) =>
        DropContents(position, amounts.Select(amount => ResourceSet.Create(amount.ResourceType, amount.GetAmount())), placement);

    /// <summary>
    /// The sets are copied here, before the routine runs, so amounts are rolled once and later
    /// changes to the caller's collection have no effect.
    /// </summary>
    public void DropContents(Vector3 position, IEnumerable<ResourceSet> sets, string placement) =>
        StartRoutine(DropRoutine(position, [.. sets], placement));

    private IEnumerable<Wait> DropRoutine(Vector3 position, List<ResourceSet> sets, string placement)
    {
        Dictionary<ResourceType, int> totals = [];
        foreach (var set in sets)
        {
            totals[set.Type] = totals.GetValueOrDefault(set.Type) + set.Count;
            // Each axis gets between 0 and 0.5, so piles land to the positive side of the
            // position.
            var offset = ((Vector2.One + Rng.InsideUnitCircle()) * Scatter).ToXZ();
            Resource.CreateSet(set.Type, position + offset, set.Count, ResourceBehaviourType.DontDestroy, placement);
            FeedbacksLibrary.Instance.ChestOpened?.Play();
            yield return Wait.Seconds(Period);
        }

        OnResourcesDropped?.Invoke(totals);
    }
}
