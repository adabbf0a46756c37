namespace Lumora.Playtest;

/// <summary>
/// The hero just behind each building of the first island, where the camera sees him only through it, and an enemy behind
/// a pine, whose silhouette is his own colour.
/// </summary>
internal sealed class HidingExhibits : IExhibitSource
{
    private static readonly (string Name, float Behind)[] Buildings = [("Market", 1.6f), ("Sawmill", 2.4f), ("Workbench", 1.5f)];

    public IEnumerable<Exhibit> GetExhibits() =>
    [
        .. Buildings.Select(building => new Exhibit(
            $"hero-behind-{building.Name.ToLowerInvariant()}", stage => ShowBehind(stage, building.Name, building.Behind))),
        new("enemy-behind-a-pine", stage =>
        {
            BattleYard.Enter(stage, """{ "kind": "tree", "model": "PineTree", "at": [1.2, 4] }""");
            BattleYard.Bring(stage, AIEnemyType.Orc, new Vector3(1.2f, 0f, 5.4f));
            stage.Wait(0.4f);
        }),
    ];

    private static void ShowBehind(Stage stage, string name, float behind)
    {
        stage.PlayFrom("UpgradeAxe");
        var building = Location.Instance.GetAllInChildren<Transform>().First(part => part.SceneObject.Name == name);
        if (!Navigation.FindNearest(building.Position + Vector3.Forward * behind, out var spot, 2f, stage.Hero._agent.AreaMask))
            throw new PlaytestException($"Nobody can stand behind {name}.");

        stage.Hero._agent.Warp(spot);
        stage.Hero.Transform.Forward = Vector3.Back;
        stage.Wait(1.2f);
    }
}
