/*
 * Plays the farm and the hunt in four steps. The first loads a save with money and buys two sheep,
 * and the shearing and egg steps go on in that same game, while the hunt begins again from a save
 * of its own. CatchAnimals and Hunt are retry loops with a limit: they choose the nearest target
 * afresh on each pass through NearestOf, and state their expectation only once the loop is over.
 * What the hero carries decides when they stop.
 */
namespace Lumora.Playtest;

// The farm and the hunting ground.
internal sealed partial class IslandLifeScenario
{
    /// <summary>
    /// Looked up at each access, so a loop sees the present load, and no component is held over
    /// when Begin loads another game.
    /// </summary>
    private List<CoughtAnimal> CarriedAnimals => Stage.Hero.SceneObject.Require<PlayerCharacterAnimalThreat>().GetCoughtAnimals();

    /// <summary>
    /// The filter runs when the result is enumerated, so a caller gets the animals that are active
    /// at that moment.
    /// </summary>
    private static IEnumerable<AIBaseAnimal> Animals(AIAnimalType type) =>
        AIAnimalFactory.Instance.ActiveProducts.Where(animal => animal.Type == type);

    private void FarmAndHunt()
    {
        Step("buy two sheep", () =>
        {
            Begin("BuildLodge", save => save.SetMoney(200, null));
            Stage.WalkTo(Scenes.FindAll<AnimalControlHandler>().First(pad => pad.AnimalType == AIAnimalType.Sheep));
            Stage.Wait(0.5f);
            Shot("farm");
            Stage.Click(Stage.WaitFor(() => Scenes.Find<AnimalControlButton>(), "the station's button")._button);
            var popup = Stage.WaitFor(() => Scenes.Find<AnimalPurchasePopup>(), "the popup");
            // The saved count has to reach exactly 1 and then 2, so this needs a save without
            // sheep. Waiting for each count keeps the second click from coming before the first
            // purchase is booked.
            for (var count = 1; count <= 2; count++)
            {
                Stage.Click(popup._resourceButtonModule);
                WaitUntil(() => Save.GetAnimalCount(AIAnimalType.Sheep) == count);
                Stage.Wait(0.5f);
            }

            Shot("sheep-for-sale");
            Stage.Click(popup._closeButton);
            Stage.Wait(0.5f);
        });
        Step("catch one and have it shorn", () =>
        {
            CatchAnimals(AIAnimalType.Sheep, 1);
            var barn = Scenes.Find<AnimalReceiver>()!;
            Stage.WalkTo(barn);
            // An empty load is the sign that the barn has taken the sheep.
            WaitUntil(() => CarriedAnimals.Count == 0);
            Stage.Wait(2f);
            Shot("shearing");
            // The wool is handed out by the sender of the barn's factory, not at the barn where
            // the sheep was left.
            Stage.WalkTo(barn._factory!.GetInChildren<ResourceSender>()!);
            WaitUntil(() => Stage.Carried(ResourceType.Wool) >= 2);
            Stage.Wait(1f);
            Shot("shorn");
        });
        Step("bring hens to the coop, and take their eggs", () =>
        {
            // No hens are bought here, so the level itself must have them.
            CatchAnimals(AIAnimalType.Chicken, 2);
            var coop = Scenes.Find<AnimalSackReciever>()!;
            Stage.WalkTo(coop);
            Stage.Wait(3f);
            Shot("laying");
            Stage.WalkTo(coop._processing.GetInChildren<ResourceSender>()!);
            WaitUntil(() => Stage.Carried(ResourceType.Egg) >= 2);
        });
        Step("build the lodge and hunt", () =>
        {
            Begin("BuildLodge", save => Afford(save, "HuntingLodge"));
            Stage.Buy("HuntingLodge");
            WaitUntil(() => Save.GetLevel(UpgradeType.HuntTool) > 0);
            Stage.Wait(2f);
            Shot("lodge");
            Stage.WalkTo(Scenes.Find<HuntingPlace>()!, within: 2f);
            Stage.Wait(0.5f);
            Shot("hunting");
            // The quarry is passed as a function, so each try of the hunt looks at the animals
            // alive by then.
            Hunt(ResourceType.Meat, () => Animals(AIAnimalType.WildBoar));
            Hunt(ResourceType.ChickenThigh, () => BirdFactory.Instance.ActiveProducts);
            Shot("hunted");
        });
    }

    private void CatchAnimals(AIAnimalType type, int count)
    {
        for (var tries = 0; tries < 40 && CarriedAnimals.Count < count; tries++)
        {
            // The walk aims at a fixed point while the animal moves on, so it ends at a catch or
            // after 1.5 seconds, and the next try aims anew. With 1 carried, it stops as soon as
            // there are 2.
            var (carried, deadline) = (CarriedAnimals.Count, Time.Now + 1.5f);
            var ready = Animals(type).Where(animal => animal.SceneObject.Require<AnimalCatchTarget>().IsReadyToCollect);
            Stage.WalkTo(NearestOf(ready)!.Transform.Position,
                until: () => CarriedAnimals.Count > carried || Time.Now > deadline);
        }

        Expect(CarriedAnimals.Count >= count, $"the hero to carry {count} of {type}");
        Stage.Steer(Vector3.Right, 0.1f);
        Stage.Wait(0.4f);
        Shot($"caught-{type}");
    }

    /// <summary>Stalks the nearest quarry and stands to shoot, until its drop is in the bag.</summary>
    private void Hunt(ResourceType drop, Func<IEnumerable<Component>> quarry)
    {
        var ground = Scenes.Find<HuntingPlace>()!.Transform.Position;
        for (var tries = 0; tries < 60 && Stage.Carried(drop) == 0; tries++)
        {
            var lying = ResourceFactory.Instance.ActiveProducts.Where(pickup => pickup.Type == drop);
            // A drop within reach goes before new prey. Prey counts only within 13 of the hunting
            // ground, which keeps the hero from following it away, and he stops 4.5 short of it.
            // With neither in reach, the try is just the wait below.
            if (NearestOf(lying.Where(pickup => Stage.CanWalkTo(pickup.Transform.Position.Flat))) is { } dropped)
                Stage.WalkTo(dropped.Transform.Position.Flat, within: 1.5f);
            else if (NearestOf(quarry().Where(prey => Vector3.Distance(prey.Transform.Position, ground) < 13f)) is { } prey)
                Stage.WalkTo(prey.Transform.Position.Flat, within: 4.5f);
            Stage.Wait(1.5f);
        }

        Expect(Stage.Carried(drop) > 0, $"the hunt to bring {drop}");
    }

    /// <summary>
    /// Gives null when there is nothing to choose from, which Hunt uses to fall through to its next
    /// choice.
    /// </summary>
    private Component? NearestOf(IEnumerable<Component> things) =>
        things.MinBy(thing => Vector3.Distance(thing.Transform.Position, Stage.Hero.Transform.Position));
}
