namespace Lumora.Playtest;

// What has to be caught: fish, farm animals and game.
internal sealed partial class Player
{
    /// <summary>Where he went aboard.</summary>
    private Vector3 _pier;

    /// <summary>Where the boat lay as he went aboard.</summary>
    private Vector3 _mooring;

    private static bool IsAfloat => PlayerBoat.Instance is { Active: true };

    private bool TryFetchFromAnimals(IReadOnlyList<ResourceType> types, int count)
    {
        if (Nearest<PipelineProcessingFactory>(coop => types.Contains(coop.TargetResourceType)) is { } coop)
            KeepHens(coop, count);
        else if (types.Contains(ResourceType.Fish))
            Fish(count);
        else if (Enum.GetValues<FishResourceType>().Any(fish => types.Contains(SeaContent.ResourceOf(fish))))
            Dive(Scenes.Find<SpecialFishingPlace>() ?? throw DeadEnd("there is no bay"));
        else if (types.Contains(ResourceType.Meat))
            Hunt(AIAnimalFactory.Instance.ActiveProducts.Where(animal => animal.Type == AIAnimalType.WildBoar));
        else if (types.Contains(ResourceType.ChickenThigh))
            Hunt(BirdFactory.Instance.ActiveProducts);
        else
            return false;
        return true;
    }

    /// <summary>Swims after the nearest fish of the bay for a moment.</summary>
    private void Dive(SpecialFishingPlace bay)
    {
        Diary.Note("dive");
        var end = Time.Now + 1f;
        var fish = Hero.GetInChildren<BaseFishingTrigger>()?.Targets.FirstOrDefault()
            ?? FishResourceFactory.Instance.ActiveProducts
                .Where(fish => fish.Level <= Save.FisherLevel && fish.Type > FishResourceType.Fish3)
                .MinBy(DistanceTo);
        stage.TryWalkTo((fish?.Transform ?? bay.Transform).Position.Flat, within: 1f, until: () =>
            MustThinkAgain || Time.Now > end);
        stage.Wait(0.2f);
    }

    private void Fish(int count)
    {
        var boat = PlayerBoat.Instance ?? throw DeadEnd("there is no boat");
        if (!HasRoomFor(ResourceType.Fish))
        {
            MakeRoom([ResourceType.Fish], count);
        }
        else if (!IsAfloat)
        {
            Diary.Note("board");
            stage.TryWalkTo(boat.Position, within: 2f, until: () => MustThinkAgain || Scenes.Find<GetOnBoatButton>() is not null);
            (_pier, _mooring) = (Hero.Transform.Position, boat.Position);
            if (Scenes.Find<GetOnBoatButton>() is { } button)
                PressSoon(button._button);
        }
        else
        {
            Diary.Note("fish");
            var (goal, end) = (Carried(ResourceType.Fish) + count, Time.Now + 20f);
            Sail(Quarry, until: () => Carried(ResourceType.Fish) >= goal || !HasRoomFor(ResourceType.Fish) || Time.Now > end);
        }

        // The school is gone while the boat is off the fishing ground.
        Vector3 Quarry() => (boat.GetInChildren<BaseFishingTrigger>()!.Targets.FirstOrDefault()
            ?? FishResourceFactory.Instance.ActiveProducts
                .Where(fish => fish.Level <= Save.FisherLevel && fish.Type <= FishResourceType.Fish3)
                .MinBy(fish => Vector3.Distance(fish.Transform.Position, boat.Position))
            ?? (Component)Island.FishingPlaces[0]).Transform.Position;
    }

    private void Land()
    {
        Diary.Note("land");
        var (bow, boat) = (Scenes.Find<BoatExitTrigger>()!, PlayerBoat.Instance!);

        // A boat lands as it touches the shore, so one that has not left it yet has to put out first.
        if (bow.Targets.Count > 0)
            Sail(() => boat.Position * 2f - _pier, until: () => bow.Targets.Count == 0);

        // Back by the mooring, as the boat went out: steered straight at where he went aboard, it may come in beside a pier
        // whose corner its side catches and its bow never passes.
        Sail(() => _mooring, until: () => bow.Targets.Count > 0 || Vector3.Distance(boat.Position.Flat, _mooring.Flat) < 1f);
        Sail(() => _pier, until: () => bow.Targets.Count > 0);
        Linger(3f, until: () => !IsAfloat);
    }

    private void Sail(Func<Vector3> goal, Func<bool> until) =>
        stage.SteerTo(PlayerBoat.Instance!, goal, () => MustThinkAgain || !IsAfloat || until());

    private void KeepHens(PipelineProcessingFactory coop, int count)
    {
        var nests = coop.GetInChildren<ResourceSender>()!;
        if (nests.Storage.GetResourcesTotal() > 0 || !coop.CanBeFilled())
            TakeFrom(nests, [coop.TargetResourceType], count);
        else
            BringAnimal(coop);
    }

    private void BringAnimal(BaseProcessingFactory farm)
    {
        var (hatch, door) = (farm.GetInChildren<AnimalSackReciever>(), farm.GetInChildren<AnimalReceiver>());
        var kind = (door?._resourceTypes ?? hatch!._resourceTypes)[0];
        var (arms, deadline) = (Hero.SceneObject.Require<PlayerCharacterAnimalThreat>(), Time.Now + 1.5f);
        bool IsHolding() => arms.IsCharacterHoldingAnimalOfType(kind) || arms.IsCharacterHoldingSackOfType(kind);

        Diary.Note($"bring a {kind}");
        if (IsHolding())
            WalkIn(door ?? (Component)hatch!, () => IsHolding() ? null : farm);
        else if (Nearest<AnimalCatchTarget>(one => one.IsReadyToCollect && one.GetAnimalResourceType() == kind) is not { } animal)
            WaitAt(farm.GetInChildren<ResourceSender>()!);
        // He catches one as he comes up to it, and not one that he stands beside already, as after a restart.
        else if (DistanceTo(animal) < 0.5f)
            StepAwayFrom(animal);
        else
            GoTo(animal, until: () => IsHolding() || Time.Now > deadline);
    }

    /// <summary>He shoots by himself once he stands.</summary>
    private void Hunt(IEnumerable<Component> game)
    {
        Diary.Note("hunt");
        var ground = Nearest<HuntingPlace>() ?? throw DeadEnd("there is nowhere to hunt");
        var prey = Nearest(game.Where(
            animal => Vector3.Distance(animal.Transform.Position, ground.Transform.Position) < ground._escapeDistance));

        if (GoTo(prey ?? ground, within: 4.5f))
            Linger(1.5f);
    }
}
