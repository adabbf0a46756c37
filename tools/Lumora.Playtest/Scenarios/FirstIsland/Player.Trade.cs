namespace Lumora.Playtest;

// Paying, selling and keeping room in the bag.
internal sealed partial class Player
{
    /// <summary>He throws away no less than this, lest he come back to the bag for every pickup.</summary>
    private const int LeastRoom = 5;

    /// <summary>How far from him the bag throws its load when there is ground there.</summary>
    private const float ThrowDistance = 6f;

    /// <summary>What he is saving up for, and so where a full bag is best emptied.</summary>
    private LimitedResourceReceiverBase? _savingFor;

    private static IEnumerable<KeyValuePair<ResourceType, int>> Load => Save.GetResources(GameSaveData.PlayerStorage)
        .Where(line => line.Value > 0 && TakesRoom(line.Key));

    private static int Carried(ResourceType type) => Save.GetResource(GameSaveData.PlayerStorage, type);

    private static bool TakesRoom(ResourceType type) =>
        !ResourceStorageContainer.IsCurrency(type) && !ResourceStorageContainer.IsZeroPlaceResource(type);

    private static bool HasRoomFor(ResourceType type) => Save.GetAvailablePlace(type, GameSaveData.PlayerStorage) > 0;

    private static float PriceOf(ResourceType type) =>
        Settings.GetResourceExchangeRate(type) is { Count: > 0 } rate ? (float)rate.Price / rate.Count : 0f;

    private static bool CanGiveTo(LimitedResourceReceiverBase point, ResourceType type) =>
        point.GetLeftAmount(type) > 0 && Carried(type) > 0;

    private static LimitedResourceReceiver? Cheapest(IEnumerable<LimitedResourceReceiver> points) => points
        .Where(point => !point.IsFull()).MinBy(point => (!point.SceneObject.IsActive || point.IsLocked, point.ResourcesRequired));

    private void Pay(LimitedResourceReceiverBase? point)
    {
        if (point is not { SceneObject.IsActive: true, IsLocked: false })
            throw DeadEnd($"{point?.Id ?? "what the mission names"} is not on offer");

        // The dearest first: earning and producing use up the cheaper things.
        _savingFor = point;
        var lines = point.ResourceSets.OrderBy(line => TakesRoom(line.Type)).ThenByDescending(line => PriceOf(line.Type));
        if (lines.All(line => Has(line.Type, point.GetLeftAmount(line.Type))))
            Deliver(point);
    }

    private void Deliver(LimitedResourceReceiverBase point)
    {
        Diary.Note("pay");
        if (GoTo(point))
            Linger(15f, until: () => !point.ResourceSets.Any(line => CanGiveTo(point, line.Type)));
    }

    private void Earn(int coins)
    {
        var spare = Load.Where(line => !IsSaved(line.Key)).Sum(line => line.Value * PriceOf(line.Key));
        if (spare >= coins || (spare > 0f && !HasRoomFor(ResourceType.Wood)))
            Sell(type => !IsSaved(type));
        else if (Load.Sum(line => line.Value * PriceOf(line.Key)) >= coins || !HasRoomFor(ResourceType.Wood))
            Sell(_ => true);
        else if (NearestSource(type => PriceOf(type) > 0f) is { } source)
            Harvest(source);
        else
            throw DeadEnd("there is nothing to earn coins with");
    }

    private void SellSome(IReadOnlyList<ResourceType> types, int count)
    {
        var carried = types.Sum(Carried);
        if (carried >= count || (carried > 0 && !HasRoomFor(types[0])))
            Sell(types.Contains);
        else
            ObtainAny(types, count - carried);
    }

    private bool IsSaved(ResourceType type) => _savingFor?.GetLeftAmount(type) > 0;

    /// <summary>Room in the bag for <paramref name="room"/> more of what he is after.</summary>
    private void MakeRoom(IReadOnlyList<ResourceType> wanted, int room)
    {
        if (_savingFor is { } point && Load.Any(line => CanGiveTo(point, line.Key)))
            Deliver(point);
        else if (Load.Any(line => PriceOf(line.Key) > 0f) && FindBuyer() is { } buyer)
            Sell(_ => true, buyer);
        else
            DropLoad(wanted, room);
    }

    private Component? FindBuyer() =>
        Nearest<ShopScreenTrigger>(shop => shop._forceMultyConverter || Save.IsMultiConverterEnabled)
        ?? (Component?)Nearest<ResourceConverter>(_ => !Save.IsMultiConverterEnabled);

    private void Sell(Func<ResourceType, bool> isForSale, Component? buyer = null)
    {
        Diary.Note("sell");
        buyer ??= FindBuyer() ?? throw DeadEnd("nobody buys anything");
        if (buyer is ResourceConverter stall)
        {
            // He buys only what is in the bag as one steps up to him.
            if (!GoTo(stall))
                return;

            Linger(10f, until: () => Carried(stall._from) < stall._fromCount);
            StepAwayFrom(stall);
        }
        else if (WalkIn(buyer, () => ShopScreen.Current) is { } shop)
        {
            var rows = shop.Rows.Where(row => isForSale(row.ResourceType)).ToList();
            if (rows.Count == shop.Rows.Count)
                PressSoon(shop._sellAll);
            else
                rows.ForEach(row => PressSoon(row._button));
        }
    }

    /// <summary>
    /// He throws away what he has least use for, as much as makes the room, and what he is after only when nothing else is
    /// in the bag. The load lands a few steps from him, so he drops it on open ground, where it cannot roll back into reach.
    /// </summary>
    private void DropLoad(IReadOnlyList<ResourceType> wanted, int room)
    {
        Diary.Note("drop the load");
        if (FindOpenGround() is { } ground && !IsAt(ground))
        {
            stage.TryWalkTo(ground, until: () => MustThinkAgain, seconds: 10f);
            if (!IsAt(ground))
                return;
        }

        if (Open<BackpackResourcesScreen>(GameSession.Instance._inventoryButton) is not { } bag)
            return;

        var spare = Load.Where(line => !wanted.Contains(line.Key) && !IsSaved(line.Key))
            .OrderBy(line => PriceOf(line.Key)).ThenByDescending(line => line.Value).ToList();
        var (free, goal) = (FreeRoom, Math.Max(room, LeastRoom));
        foreach (var (type, count) in spare is [] ? Load.OrderByDescending(line => line.Value).Take(1) : spare)
        {
            if (free >= goal)
                break;
            if (bag.Elements.FirstOrDefault(cell => cell.ResourceType == type) is { } cell && PressSoon(cell._button) && cell.IsChosen)
                free += count;
        }

        PressSoon(bag._dropButton);
    }

    private bool IsAt(Vector3 place) => (place - Hero.Transform.Position).Flat.Length() < 1f;

    private static int FreeRoom =>
        Save.GetResourcesLimit(GameSaveData.PlayerStorage) - Save.GetResourcesTotal(GameSaveData.PlayerStorage);

    /// <summary>The nearest place he can walk to that has ground a throw away on every side, if there is one near.</summary>
    private Vector3? FindOpenGround()
    {
        var hero = Hero.Transform.Position;
        var places = from ring in Enumerable.Range(0, 5)
                     from step in Enumerable.Range(0, ring == 0 ? 1 : 8)
                     let angle = step * MathF.PI / 4f
                     select (Vector3?)(hero + new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)) * ring * 3f);
        return places.FirstOrDefault(point => IsOpen(point!.Value) && stage.CanWalkTo(point.Value, within: 0.5f));

        static bool IsOpen(Vector3 point) => Sides.Prepend(Vector3.Zero).All(side =>
            Navigation.FindNearest(point + side * ThrowDistance, out _, 0.5f, NavMeshLayerMask.Walkable));
    }
}
