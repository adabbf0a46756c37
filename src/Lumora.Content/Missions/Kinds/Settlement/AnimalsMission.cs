/*
 * Plans owning a number of animals of one kind, with a separate wording for a count of one.
 */
namespace Lumora.Content;

/// <summary>Own a number of farm animals.</summary>
[Kind("animals")]
internal sealed record AnimalsMission : MissionPlan
{
    public required AIAnimalType Animal { get; init; }

    /// <summary>The product that the camera shows.</summary>
    public string Farm { get; init; } = "";

    internal override string DefaultText => Count == 1 ? "animals_one_task_key" : "animals_task_key";
    internal override string DefaultIcon => nameof(ResourceType.Sheep);

    public override MissionCondition CreateCondition() =>
        new PurchaseAnimalMissionCondition { _animalType = Animal, _farmProductId = Farm };

    /// <summary>
    /// The count must stay below the maximum from the settings: with a maximum of 5, a count of 4
    /// passes and 5 is reported.
    /// </summary>
    public override IEnumerable<string> FindProblems(IslandMissionsSet island, IslandMissionLink? link) =>
        Count < GameSettings.Instance.GetMaxAnimalCount(Animal) ? [] : ["asks for a full farm, so it is done at once"];
}
