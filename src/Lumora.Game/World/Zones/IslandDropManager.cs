namespace Lumora.World;

/// <summary>
/// Keeps one element of its kind active in each zone, and refills the emptied zones once per period of real time.
/// </summary>
internal abstract class IslandDropManager<T> : Singleton<IslandDropManager<T>> where T : ZoneElement<T>
{
    public virtual bool Locked => false;

    private static IReadOnlyList<Zone> Zones => Location.Instance.Zones;

    /// <summary>Switches the zone's elements to the saved choice, and answers its id.</summary>
    public static string? SetupActiveElements(IslandZoneUpdateContainer container, Zone zone)
    {
        var active = container.GetActiveElement(zone.Id);
        foreach (var element in ZoneElement<T>.GetInstances(zone).ToList())
            element.Active = element.Id == active;
        return active;
    }

    /// <summary>After an unlock, the zones that never had an element get one without waiting for the period.</summary>
    public virtual void UpdateElements(bool newZoneUnlock)
    {
        if (Locked)
            return;

        var container = GetZoneUpdateContainer();
        var period = GetRespawnTime();
        var refill = newZoneUnlock || container.IsReadyToUpdate(period);
        foreach (var zone in Zones)
        {
            if (newZoneUnlock && container.HasClearedElement(zone.Id))
                continue;

            if (string.IsNullOrEmpty(SetupActiveElements(container, zone)) && refill)
                PlaceElement(container, zone);
        }

        if (refill)
            container.UpdateTime();
        ScheduleUpdate(container.TimeToUpdate(period), UpdateElements);
    }

    public void ScheduleUpdate(float time, Action<bool> callback)
    {
        StartRoutine(WaitRoutine());

        IEnumerable<Wait> WaitRoutine()
        {
            yield return Wait.RealSeconds(time);
            callback(false);
        }
    }

    protected abstract IslandZoneUpdateContainer GetZoneUpdateContainer();

    protected abstract float GetRespawnTime();

    protected override void OnStart()
    {
        if (Zones.Count > 0)
            UpdateElements(false);
    }

    private static void PlaceElement(IslandZoneUpdateContainer container, Zone zone)
    {
        var elements = ZoneElement<T>.GetInstances(zone).ToList();
        if (elements.Count == 0)
            return;

        var chosen = elements.Find(element => element.UseFirst && !container.WasUsedAsFirst(element.Id));
        if (chosen is not null)
            container.UseAsFirst(chosen.Id);
        chosen ??= elements.GetRandom()!;
        chosen.Active = true;
        container.SetActiveElement(zone.Id, chosen.Id);
    }
}
