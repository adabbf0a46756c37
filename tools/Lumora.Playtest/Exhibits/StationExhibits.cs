namespace Lumora.Playtest;

/// <summary>
/// The popups that stations in the world open over the island: the sawmill's upgrade, the sheep pen's sale, a settler's jobs
/// early and late, the cow shed's card at its station and the workbench's
/// upgrades before the forge is built, each from a game that has come as far as it.
/// </summary>
internal sealed class StationExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        At(nameof(UpgradePopup), "FindStone", stage => stage.OpenStation(Scenes.FindAll<UpgradeControlHandler>()
            .First(station => station.UpgradeType == UpgradeType.WoodFactoryCapacity && station.IsAvailable()))),
        At(nameof(AnimalPurchasePopup), "BuySheep", stage => stage.OpenStation(
            Scenes.FindAll<AnimalControlHandler>().First(pen => pen.AnimalType == AIAnimalType.Sheep))),
        At(nameof(WorkerTypeSelectionPopup), "FirstJob", OpenFirstSettlersJobs),
        At($"{nameof(WorkerTypeSelectionPopup)}-later", "SailToTheHub", OpenFirstSettlersJobs),
        At(nameof(DedicatedFactoryUpgradePopup), "UpgradeCowShed", stage => stage.OpenStation(
            Scenes.FindAll<DedicatedFactoryUpgradeControlHandler>().First(station => station.ProductId == "FarmCowShed"))),
        // The workbench early on, at the rows of what later tasks build.
        At($"{nameof(UpgradeScreen)}-later", "UpgradeAxe", stage =>
        {
            UpgradeScreen.ShowUnlessOpen(new(GameSettings.Instance.GetUpgradeTypes(GameSaveData.Instance.LastIslandLocation)));
            var screen = stage.WaitFor(() => UpgradeScreen.Current, "the upgrades");
            stage.WaitUntil(() => screen.TakesInput, "the upgrades to open");
            stage.Wait(0.5f);
            screen.ScrollToElement(UpgradeType.IronFactoryCapacity);
        }),
    ];

    private static void OpenFirstSettlersJobs(Stage stage) =>
        stage.OpenJobs(Scenes.FindAll<SettlementWorkersHandler>().First(house => house.ResourceCollector is not null));

    private static Exhibit At(string name, string mission, Action<Stage> open) => new(name, stage =>
    {
        stage.PlayFrom(mission, save => save.SetMoney(400, null));
        stage.BeginPlay();
        open(stage);
        stage.Wait(0.5f);
    });
}
