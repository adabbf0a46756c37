namespace Lumora.Playtest;

// Paying, selling and keeping room in the bag.
internal sealed partial class Player
{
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

    private void MakeRoom()
    {
        if (_savingFor is { } point && Load.Any(line => CanGiveTo(point, line.Key)))
            Deliver(point);
        else if (Load.Any(line => PriceOf(line.Key) > 0f) && FindBuyer() is { } buyer)
            Sell(_ => true, buyer);
        else
            DropLoad();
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

    private void DropLoad()
    {
        Diary.Note("drop the load");
        if (Open<BackpackResourcesScreen>(GameSession.Instance._inventoryButton) is not { } bag)
            return;

        PressSoon(bag.Elements.MaxBy(cell => cell.ResourceType == ResourceType.None ? 0 : Carried(cell.ResourceType))!._button);
        PressSoon(bag._dropButton);
    }
}
