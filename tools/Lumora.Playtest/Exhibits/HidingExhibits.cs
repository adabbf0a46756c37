namespace Lumora.Playtest;

/// <summary>
/// The hero just behind each building of the first island and an oak he chops there, or behind a palm, where the camera
/// sees him only through it, and an enemy behind a pine, whose silhouette is his own colour.
/// </summary>
internal sealed class HidingExhibits : IExhibitSource
{
    private static readonly (string Name, float Behind)[] Buildings =
        [("Market", 1.6f), ("Sawmill", 2.4f), ("Workbench", 2.2f), ("Brickworks", 2.4f)];

    public IEnumerable<Exhibit> GetExhibits() =>
    [
        .. Buildings.Select(building => new Exhibit($"hero-behind-{building.Name.ToLowerInvariant()}", stage =>
        {
            stage.PlayFrom("UpgradePickaxe");
            ShowBehind(stage, Location.Instance.GetAllInChildren<Transform>().First(part => part.SceneObject.Name == building.Name),
                building.Behind);
        })),
        new("hero-behind-an-oak", stage =>
        {
            stage.PlayFrom("UpgradePickaxe");
            var oak = Location.Instance.GetAllInChildren<ResourceEmitter>().Where(source => source.Type == ResourceType.Wood)
                .MinBy(source => Vector3.Distance(source.Transform.Position, stage.Hero.Transform.Position))!;
            ShowBehind(stage, oak.Transform, 1.2f);
        }),
        new("hero-behind-a-palm", stage =>
        {
            BattleYard.Enter(stage, """{ "kind": "tree", "model": "PalmTree", "at": [0, 2] }""");
            ShowBehind(stage, Location.Instance.GetInChildren<ResourceEmitter>()!.Transform, 1.2f);
        }),
        new("enemy-behind-a-pine", stage =>
        {
            BattleYard.Enter(stage, """{ "kind": "tree", "model": "PineTree", "at": [1.2, 4] }""");
            BattleYard.Bring(stage, AIEnemyType.Orc, new Vector3(1.2f, 0f, 5.4f));
            stage.Wait(0.4f);
        }),
    ];

    private static void ShowBehind(Stage stage, Transform cover, float behind)
    {
        if (!Navigation.FindNearest(cover.Position + Vector3.Forward * behind, out var spot, 2f, stage.Hero._agent.AreaMask))
            throw new PlaytestException($"Nobody can stand behind {cover.SceneObject.Name}.");

        stage.Hero._agent.Warp(spot);
        stage.Hero.Transform.Forward = Vector3.Back;
        stage.Wait(1.2f);
    }
}
