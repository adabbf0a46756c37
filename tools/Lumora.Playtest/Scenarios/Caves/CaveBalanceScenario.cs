namespace Lumora.Playtest;

/// <summary>
/// Both caves, beaten by a new hero who dodges nothing and wears only what he finds. A fight turns on chance, so the hero
/// goes through them in several rounds, each a session with a chance of its own, and the typical round is what counts.
/// </summary>
internal sealed class CaveBalanceScenario : Scenario
{
    private const int Rounds = 3;
    private const int MostDeaths = 2;

    private static readonly string[] Caves = ["Cave_1", "Cave_2"];

    public override string Name => "cave-balance";

    protected override void Run()
    {
        var deaths = Caves.ToDictionary(cave => cave, _ => new List<int>());
        for (var round = 1; round <= Rounds; round++)
        {
            Step($"start round {round}", () =>
            {
                // A new hero each round: what one round found would make the next easier.
                Stage.DataFolder = Stage.NewDataFolder();
                Stage.Play(prepare: save => CaveScenario.Prepare(save, level: 1, mission: "BanishGhost"));
                Stage.BeginPlay();
            });
            foreach (var cave in Caves)
                Step($"beat {cave} in round {round}", () => deaths[cave].Add(Beat(cave)));
        }

        Step($"the typical round dies {MostDeaths} times at most in each cave", () =>
        {
            foreach (var (cave, counts) in deaths)
            {
                var typical = counts.Order().ElementAt(counts.Count / 2);
                Console.WriteLine($"    {cave}: deaths {string.Join(", ", counts)}, typically {typical}");
                Expect(typical <= MostDeaths, $"{cave} to take {MostDeaths} deaths at most in the typical round");
            }
        });
    }

    private int Beat(string cave)
    {
        var mouth = IslandMissionsSet.Instance.Caves.First(gate => gate._targetLevel == cave);
        Stage.WaitUntil(() => mouth.Trigger.SceneObject.IsActive, "the cooldown to end", GameSettings.Instance.CaveCooldown + 1f);
        Stage.PassGate(mouth);
        ExpectEqual(cave, Location.Instance.LevelName);

        var (start, deaths, lowest) = (Time.Now, 0, 1f);
        Stage.Hero.Revived += () => deaths++;
        Stage.Hero.Health.Attacked += _ => lowest = MathF.Min(lowest, Stage.Hero.Health.NormalizedValue);
        for (var stretch = 1; Location.Instance.IsBossAlive; stretch++)
        {
            var from = Time.Now;
            Stage.FightThroughCave(until: () => Time.Now > from + 8f);
            Expect(from < start + 600f, "the cave to be beaten in ten minutes");
            Shot($"{cave}-{stretch:00}");
        }

        Stage.ClearCave();
        Console.WriteLine($"    {cave}: {Time.Now - start:0} s, {deaths} deaths, lowest health {lowest:P0}");
        return deaths;
    }
}
