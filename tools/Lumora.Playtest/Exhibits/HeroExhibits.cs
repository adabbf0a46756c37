/*
 * Stages the revive screen and three scenes around the hero. ShowWoods and ShowSpring each start
 * play, register a level written inline, travel to it by name and walk the hero to the thing on
 * show. ShowSigns stays in the level that play opens with and lays out health bars, emojis and
 * other signs around the hero's position. Each of the three ends with a wait, which sets the
 * moment that is photographed.
 */
namespace Lumora.Playtest;

/// <summary>The revive screen, and what floats over characters.</summary>
internal sealed class HeroExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        ScreenExhibit.Of(nameof(RevivePlayerScreen), () =>
        {
            GameSaveData.Instance.SetMoney(500, null);
            RevivePlayerScreen.Show(new RevivePlayerScreen.Parameters(BattleAreaType.Dungeon));
        }),
        new("hero-signs", ShowSigns),
        new("healing-spring", ShowSpring),
        new("hero-in-the-woods", ShowWoods),
    ];

    /// <summary>He chops a pine behind an oak, whose crown stands between him and the camera.</summary>
    private static void ShowWoods(Stage stage)
    {
        const string level = """
            { "is": "BattleZone", "spawn": [0, -3], "things": [
              { "kind": "land", "cell": [-1, -1], "size": [3, 3], "biome": "Forest" },
              { "kind": "tree", "each": [[0.4, 1.6], [-3, 1.2]] }, { "kind": "tree", "model": "PineTree", "at": [0, 4.4] }] }
            """;
        // The axe is unlocked in the save that play starts from, so he already has it when he
        // reaches the trees.
        stage.Play(prepare: save =>
        {
            save.IntroWasPassed = true;
            save.UnlockUpgrade(UpgradeType.Axe);
        });
        LevelRig.Register(new LevelFiles("Woods", [], _ => level));
        stage.GoTo("Woods");
        // The pine is told from the other trees by place and not by model: its z is 4.4, theirs
        // are 1.6 and 1.2. Moving a tree beyond it in the level changes which one he walks to.
        var pine = Location.Instance.GetAllInChildren<ResourceEmitter>().MaxBy(tree => tree.Transform.Position.Z)!;
        // He stops 1.1 short of the pine, at about z 3.3, which leaves the tree at z 1.6 on the
        // camera's side of him.
        stage.WalkTo(pine.Transform.Position + Vector3.Back * 1.1f);
        stage.Wait(1.2f);
    }

    private static void ShowSpring(Stage stage)
    {
        const string level = """
            { "is": "BattleZone", "spawn": [0, -4], "cameraDistance": 16, "things": [
              { "kind": "land", "cell": [-1, -1], "size": [3, 3] }, { "kind": "healing-spring", "each": [[-2.5, 0], [2.5, 0]] }] }
            """;
        stage.Play(prepare: save => save.IntroWasPassed = true);
        LevelRig.Register(new LevelFiles("Springs", [], _ => level));
        stage.GoTo("Springs");
        // Set before the walk, so he already has this health when he sets out for the spring.
        stage.Hero.Health.Value = 10f;
        stage.WalkTo(Location.Instance.GetInChildren<HealingFountain>()!);
        stage.Wait(0.8f);
    }

    private static void ShowSigns(Stage stage)
    {
        stage.Play(prepare: save => save.IntroWasPassed = true);
        stage.Wait(2f);
        // Read once, after the wait; the bars, emojis and health pickup are all placed relative to
        // it.
        var center = stage.Hero.Transform.Position;
        foreach (var (index, type) in Enum.GetValues<HealthBarType>().Index())
        {
            var owner = new SceneObject("Owner").Transform;
            var bar = BaseHealthBar.Create(type, owner, type == HealthBarType.Boss ? "revive_title_key" : "")!;
            // Two columns at x -3.5 and 3.5, with a row for each pair: index 0 stands at z -3,
            // index 2 at z -4.6. A HealthBar's own offset is taken off its owner's position, so
            // that the bar and not the owner lands on the grid; other kinds of bar have nothing
            // taken off.
            owner.Position = center
                + new Vector3(index % 2 * 7f - 3.5f, 0f, -3f - index / 2 * 1.6f) - ((bar as HealthBar)?._offset ?? default);
            bar.Value = 0.6f;
        }

        // Seven to a row, from x -6 to 6, with rows 3 apart: index 8 falls at x -4, z 7 from the
        // centre.
        foreach (var (index, type) in Enum.GetValues<EmojiType>().Index())
            Emoji.Create(type, center + new Vector3(index % 7 * 2f - 6f, 0f, 4f + index / 7 * 3f));
        HealingFountainButton.Create(stage.Hero.Transform, () => { });
        HealthResource.Create(center + Vector3.Left * 4f);
        stage.Hero._toolController.SelectTool(CharacterAction.UsePickaxe);
        stage.Wait(0.4f);
    }
}
