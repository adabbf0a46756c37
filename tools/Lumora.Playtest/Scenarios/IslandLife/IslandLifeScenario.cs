namespace Lumora.Playtest;

/// <summary>What there is to do on a grown island, by input alone. Each chapter starts from a save of its own.</summary>
internal sealed partial class IslandLifeScenario : Scenario
{
    public override string Name => "island-life";

    private static GameSaveData Save => GameSaveData.Instance;

    protected override void Run()
    {
        FarmAndHunt();
        SailAndSwim();
        RideAndCarry();
        EmploySettlers();
    }

    /// <summary>Starts with the island built up to a mission, all else on offer, and the hero on his feet.</summary>
    private void Begin(string mission, Action<GameSaveData>? prepare = null)
    {
        Stage.PlayFrom(mission, save =>
        {
            Stage.SkipMissions(save);
            prepare?.Invoke(save);
        });
        Stage.BeginPlay();
    }

    private static void Own(GameSaveData save, params string[] products) =>
        Array.ForEach(products, product => save.ForcePurchaseProduct(product, product, permanently: false));

    /// <summary>Packs the price of each of these products.</summary>
    private static void Afford(GameSaveData save, params string[] products)
    {
        foreach (var cost in products.SelectMany(product => GameSettings.Instance.ProductsSettings.GetProductPrice(product)!))
            save.AddResource(GameSaveData.PlayerStorage, cost.Type, cost.Count, "test", force: true);
    }
}
