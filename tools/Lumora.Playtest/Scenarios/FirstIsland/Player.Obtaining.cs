/*
 * Finds a way to get a resource and makes one move along it. Has is the gate for callers with a
 * price to pay: it counts what is lacking and passes that to Obtain. ObtainAny then chooses
 * between earning, changing shells, a factory, making room and fetching. Produce calls Obtain
 * again for a factory's missing inputs, so a chain of products is worked backwards to something
 * that can be gathered. PickUp and CanBeTaken share _outOfReach, the places where a pickup could
 * not be had.
 */
namespace Lumora.Playtest;

// Getting a resource from wherever the island has it.
internal sealed partial class Player
{
    /// <summary>He would rather wait by a stump than walk this much further for a standing tree.</summary>
    private const float StumpDetour = 25f;

    /// <summary>
    /// How near loot must lie to be taken before a source is worked or a hole is dug, and how much
    /// further than a live source a store may be and still be preferred.
    /// </summary>
    private const float LootRange = 6f;

    /// <summary>Whether he carries that many. If not, he makes one move towards it.</summary>
    private bool Has(ResourceType type, int count)
    {
        // Needing 10 and carrying 3 leaves 7 to obtain. The figure is taken before the move, so
        // the answer is false even if that move brought enough, and the caller has to ask again.
        var lacking = count - Carried(type);
        if (lacking > 0)
            Obtain(type, lacking);
        return lacking <= 0;
    }

    private void Obtain(ResourceType type, int count) => ObtainAny([type], count);

    /// <summary>
    /// The order of the branches matters. Money and gold have their own ways only when they are the
    /// sole type asked for. A factory comes before the check for room because Produce makes that
    /// check itself, and its inputs may fit where the product does not.
    /// </summary>
    private void ObtainAny(IReadOnlyList<ResourceType> types, int count)
    {
        if (types is [ResourceType.Money])
            Earn(count);
        else if (types is [ResourceType.Gold])
            ChangeShells();
        else if (Nearest<BaseResourceProcessingFactory>(factory => types.Contains(factory.TargetResourceType)) is { } factory)
            Produce(factory, count);
        else if (!types.Any(HasRoomFor))
            MakeRoom(types, count);
        else if (!TryFetch(types, count))
            throw DeadEnd($"nothing gives {string.Join(" or ", types)}");
    }

    /// <summary>Gold is bought with shells at the changer's counter; he gathers shells until one of its rates can be paid.</summary>
    private void ChangeShells()
    {
        var counter = Nearest<ChangeScreenTrigger>(stall => stall._resourceTypeToConvert == ResourceType.Gold)
            ?? throw DeadEnd("nobody changes shells for gold");
        // Keeps one entry for each type at the counter, null where no rate exists, so that
        // positions still match the screen's rows below.
        var rates = counter._resourceTypes.Select(type => Settings.GetShellsExchangeRates().Find(rate => rate.TypeFrom == type)).ToList();
        if (!rates.Any(rate => rate is not null && Carried(rate.TypeFrom) >= rate.Price))
        {
            // Any shell with a rate will do, and he asks for just one more; the rates are checked
            // again on the next call.
            ObtainAny([.. rates.OfType<ShellsExchangeRate>().Select(rate => rate.TypeFrom)], 1);
            return;
        }

        Diary.Note("change shells");
        if (WalkIn(counter, UIScreenLayout.FindScreen<ExchangeShellScreen>) is not { } screen)
            return;

        // Rows and rates are paired by position. What he carries is read again before each press,
        // since an earlier exchange may have used some of it.
        foreach (var (element, rate) in screen._exchangeElement.Zip(rates))
        {
            if (rate is not null && Carried(rate.TypeFrom) >= rate.Price)
                PressSoon(element._resourceButton.Button);
        }
    }

    /// <summary>
    /// True means that a move was made, not that anything was gained; false makes ObtainAny report
    /// a dead end.
    /// </summary>
    private bool TryFetch(IReadOnlyList<ResourceType> types, int count)
    {
        var source = NearestSource(types.Contains);
        var lying = Nearest<Resource>(pickup => types.Contains(pickup.Type) && CanBeTaken(pickup));
        // True with no source at all and also when the best one is a stump.
        var isScarce = source is not { Health: > 0f };
        // While a live source exists, a store must hold 5, or the whole count if that is less, to
        // be worth the trip; when sources are scarce, 1 is enough. For a count of 20 that means 5,
        // for a count of 3 it means 3.
        var store = Nearest<ResourceSender>(pad => types.Sum(pad.Storage.GetResource) >= Math.Min(count, isScarce ? 1 : 5));
        if (lying is not null && (source is null || DistanceTo(lying) < LootRange))
            PickUp(lying);
        else if (store is not null && (isScarce || DistanceTo(store) < DistanceTo(source!) + LootRange))
            TakeFrom(store, types, count);
        else if (source is not null)
            Harvest(source);
        else if (Nearest<ResourceMine>(mine => types.Contains(mine.ResourceType)) is { } mine)
            TakeFrom(mine, types, count);
        else if (Nearest<StaticResourceEmitter>(spot => types.Contains(spot.Type)) is { } spot)
            WaitAt(spot);
        else if (Nearest<ResourceSpawnPoint>(_ => Settings.ShellSpawnChances.Any(row => types.Contains(row.Type))) is { } shore)
            WaitAt(shore);
        else
            return TryFetchFromAnimals(types, count);
        return true;
    }

    /// <summary>Not what he has thrown away himself.</summary>
    private bool CanBeTaken(Resource pickup) =>
        pickup.Placement != BackpackResourcesScreen.DroppedPlacement
        && !pickup.WasCollected && pickup.IsReadyToCollect() && pickup._collider.Enabled
        && Save.GetAvailablePlace(pickup.Type, GameSaveData.PlayerStorage) >= pickup.Amount
        && !_outOfReach.Contains(pickup.Transform.Position);

    private void PickUp<T>(BaseResource<T> pickup)
    {
        Diary.Note($"pick up {pickup.Type}");
        // A function and not a value, because it is asked again during the walk and the wait.
        bool IsTaken() => pickup.WasCollected || !pickup.SceneObject.IsActive;
        if (!GoTo(pickup, until: IsTaken))
            return;

        Linger(0.5f, IsTaken);
        // He stood by it for half a second and it is still there, so its position is remembered
        // and CanBeTaken refuses it from now on. An interruption proves nothing and is not held
        // against it.
        if (!IsTaken() && !MustThinkAgain)
            _outOfReach.Add(pickup.Transform.Position);
    }

    private void WaitAt(Component place)
    {
        Diary.Note("wait for more");
        if (GoTo(place, within: 2f))
            Linger(1f);
    }

    /// <summary>
    /// A source without health stays in the list only if it can revive by itself. One that is spent
    /// or not ready counts as StumpDetour further away: a stump at 5 ranks as 30, so a tree at 28
    /// wins and one at 35 loses. The walking test comes last and stops at the first source that
    /// passes.
    /// </summary>
    private ResourceEmitter? NearestSource(Func<ResourceType, bool> isWanted) => Scenes.FindAll<ResourceEmitter>()
        .Where(source => isWanted(source.Type) && source.HasTool(Hero.ResourceCollector))
        .Where(source => source.Health > 0f || source.ResourceEmitterSettings.ReviveTime >= 0f && !source._disableSelfRevive)
        .OrderBy(source => DistanceTo(source) + (source.Health > 0f && source.IsReady ? 0f : StumpDetour))
        .FirstOrDefault(source => stage.CanWalkTo(source.Transform.Position, within: 2f));

    private void Harvest(BaseResourceEmitter source)
    {
        if (source.Health <= 0f || !source.IsReady)
        {
            WaitAt(source);
            return;
        }

        Diary.Note(source is ResourceEmitter typed ? $"gather {typed.Type}" : "dig");
        // Remembered so that a source already hit on arrival can be told from one he has not
        // touched.
        var health = source.Health;
        // The result is ignored, as the walk may end early once the source is in reach; the
        // distance below decides whether he got there.
        GoTo(source, until: () => stage.Reaches(source));
        if (IsAfloat || DistanceTo(source) > 3f)
            return;

        Linger(0.3f, until: () => stage.Reaches(source));
        // Close by but not in reach, with no damage done: a short step straight at the source
        // closes the gap.
        if (!stage.Reaches(source) && source.Health == health && !MustThinkAgain)
            stage.Steer(source.Transform.Position - Hero.Transform.Position, 0.15f);

        Linger(8f, until: () => source.Health <= 0f || !stage.Reaches(source));
        Linger(source.Health <= 0f ? 0.9f : 0f);
    }

    /// <summary>
    /// Finds lying near are picked up before the next hole is dug. With no hole left to dig, he
    /// waits at the nearest ResourceHole.
    /// </summary>
    private void Dig()
    {
        if (!HasRoomFor(ResourceType.Wood))
            MakeRoom([], LeastRoom);
        else if (Nearest<Resource>(find => DistanceTo(find) < LootRange && CanBeTaken(find)) is { } find)
            PickUp(find);
        else if (Nearest<ResourceHoleEmitter>(hole => hole.Health > 0f) is { } hole)
            Harvest(hole.HasTool(Hero.ResourceCollector) ? hole : throw DeadEnd("he has no shovel"));
        else
            WaitAt(Nearest<ResourceHole>() ?? throw DeadEnd("there is nowhere to dig"));
    }

    private void TakeFrom(ResourceSender pad, IReadOnlyList<ResourceType> types, int count)
    {
        Diary.Note($"take {types[0]}");
        // Summed over all the types and fixed before the walk: carrying 4 and asking for 6 makes
        // 10, and anything gained on the way counts towards it.
        var goal = types.Sum(Carried) + count;
        if (GoTo(pad))
            Linger(2f, until: () => types.Sum(Carried) >= goal || !types.Any(HasRoomFor));
    }

    private void Produce(BaseResourceProcessingFactory factory, int count)
    {
        var (product, output) = (factory.TargetResourceType, factory.GetInChildren<ResourceSender>()!);
        // Rounded up, since a batch cannot be split: 10 wanted, 3 ready and 2 per batch gives 3.5,
        // so 4 batches. The cast keeps the fraction for the rounding.
        var batches = MathX.CeilToInt((float)(count - output.Storage.GetResource(product)) / factory.ToCount);
        var inputs = factory.GetAllInChildren<ResourceReceiver>();
        // A factory without a receiver is supplied by animals, so he brings one while it holds too
        // little for the batches.
        if (inputs is [] && batches * factory.FromCount > factory.GetResourceCount())
        {
            BringAnimal(factory);
            return;
        }

        // Without place for another batch the loop below gets no types, and he goes to empty the
        // output instead.
        var canTakeMore = inputs is not [] && factory.GetAvailablePlace() >= factory.ToCount;
        foreach (var type in canTakeMore ? factory.SourceResourceTypes : [])
        {
            var input = inputs.Find(pad => pad._resourceTypes.Contains(type)) ?? inputs[0];
            // With a single input the factory's own count is used; with several, each type is
            // counted at its pad.
            var held = factory.SourceResourceTypes is [_] ? factory.GetResourceCount() : input.Storage.GetResource(type);
            var lacking = batches * factory.FromCount - held;
            // Skips an input that has enough, or whose pad lacks place for a worthwhile load: what
            // is lacking, but at most two batches.
            if (lacking <= 0 || input.Storage.GetAvailablePlace(type) < Math.Min(lacking, factory.FromCount * 2))
                continue;

            // He loads when he has all that is lacking, or a part of it and either no room for
            // more or the pad within 3. Otherwise he gets the rest: 12 lacking with 5 carried asks
            // for 7.
            if (Carried(type) >= lacking || (Carried(type) > 0 && (!HasRoomFor(type) || DistanceTo(input) < 3f)))
                Feed(input, type);
            else
                Obtain(type, lacking - Carried(type));
            // One input per move; the next one is looked at on a later call.
            return;
        }

        if (HasRoomFor(product))
            TakeFrom(output, [product], count);
        else
            MakeRoom([product], count);
    }

    private void Feed(ResourceReceiver input, ResourceType type)
    {
        Diary.Note($"load {type}");
        // Ends when he has none left or the pad is full, and after 5 seconds in any case.
        if (GoTo(input))
            Linger(5f, until: () => Carried(type) == 0 || input.Storage.GetAvailablePlace(type) == 0);
    }
}
