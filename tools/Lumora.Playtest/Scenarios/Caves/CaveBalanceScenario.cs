namespace Lumora.Playtest;

/// <summary>Both caves, beaten by a new hero who dodges nothing and wears only what he finds.</summary>
internal sealed class CaveBalanceScenario : Scenario
{
    public override string Name => "cave-balance";

    protected override void Run()
    {
        Step("start", () =>
        {
            Stage.Play(prepare: save => CaveScenario.Prepare(save, level: 1, mission: "BanishGhost"));
            Stage.BeginPlay();
        });
        Step("beat the grotto", () => Beat("Cave_1"));
        Step("beat the crypt", () => Beat("Cave_2"));
    }

    private void Beat(string cave)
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
        Expect(deaths <= 2, "two deaths at most");
    }
}
