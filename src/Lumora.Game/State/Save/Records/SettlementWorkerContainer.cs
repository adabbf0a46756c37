/*
 * Keeps two separate records: the number of workers of each type, and the worker linked to each
 * house. Neither updates the other, so a caller that hires and houses someone has to change both.
 * Hiring and replacing raise the event with the new total; the Set methods swap in a copy of the
 * given dictionary silently.
 */
using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>The workers hired on one level, and their houses.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class SettlementWorkerContainer
{
    [JsonProperty, InRange] private Dictionary<AIResourceCollectorType, int> _workers = [];
    [JsonProperty] private Dictionary<string, ResourceCollectorContainer> _houseLinks = [];

    public event Action<int>? SettlementWorkersCountChanged;

    public int SettlementWorkersCount => _workers.Values.Sum();

    public int GetSettlementWorkersCount(AIResourceCollectorType type) => _workers.GetValueOrDefault(type);

    public void AddSettlementWorker(AIResourceCollectorType type)
    {
        _workers.Increase(type);
        SettlementWorkersCountChanged?.Invoke(SettlementWorkersCount);
    }

    public void ReplaceSettlementWorker(AIResourceCollectorType oldType, AIResourceCollectorType newType)
    {
        // Counts of 2 and 1 become 1 and 2, and the event fires once, after both steps, with the
        // total still 3. An old type without an entry is not decremented.
        if (_workers.ContainsKey(oldType))
            _workers[oldType]--;

        AddSettlementWorker(newType);
    }

    public void LinkResourceCollectorToHouse(ResourceCollectorContainer collector, string houseId) =>
        _houseLinks[houseId] = collector;

    /// <summary>
    /// A house without a link gives the default struct, whose Id is null.
    /// </summary>
    public ResourceCollectorContainer GetResourceCollectorContainer(string houseId) => _houseLinks.GetValueOrDefault(houseId);

    /// <summary>
    /// This is a live view of the links: adding a house during the enumeration makes it throw.
    /// </summary>
    public IEnumerable<ResourceCollectorContainer> EnumerateEmployedResourceCollectors() => _houseLinks.Values;

    public void SetWorkers(IReadOnlyDictionary<AIResourceCollectorType, int> workers) => _workers = new(workers);

    public void SetHouseLinks(IReadOnlyDictionary<string, ResourceCollectorContainer> links) => _houseLinks = new(links);
}
