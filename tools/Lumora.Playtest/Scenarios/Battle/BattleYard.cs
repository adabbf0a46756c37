namespace Lumora.Playtest;

/// <summary>A bare field for fights, which only the playtest tool knows.</summary>
internal static class BattleYard
{
    private const string Name = nameof(BattleYard);

    /// <summary>Takes a hero with his first sword, and far more health, into the yard with these further things.</summary>
    public static void Enter(Stage stage, string things = "")
    {
        var json = $$"""
            { "is": "BattleZone", "spawn": [0, 0], "things": [{ "kind": "land", "cell": [-3, -3], "size": [7, 7] }, {{things}}] }
            """;
        stage.Play(prepare: save => save.IntroWasPassed = true);
        LevelRig.Register(new LevelFiles(Name, [], _ => json));
        stage.GoTo(Name);
        stage.BeginPlay();
        stage.Hero.Health.SetParameters(1e7f);
    }

    public static AIEnemy Bring(Stage stage, AIEnemyType type, Vector3 position)
    {
        AIEnemy? enemy = null;
        AIEnemy.Create(type, position, Quaternion.LookRotation(-position), disableDrop: true, result: created => enemy = created);
        return stage.WaitFor(() => enemy, $"the {type}");
    }
}
