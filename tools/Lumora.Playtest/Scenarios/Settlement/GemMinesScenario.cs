/*
 * Plays the three mines in turn, each through Build, Dig and ComeBack. Build starts a fresh data
 * folder and brings the save up to the mission that buys the mine, so no mine leans on what was
 * done for the one before. The later two steps go on in the game that Build left running: Dig
 * needs the mine bought, and ComeBack needs the settler that Dig put to work. Nothing is kept in
 * fields between them; each step finds the mine again in the scene by its gem.
 */
using static Lumora.AI.AIResourceCollectorType;

namespace Lumora.Playtest;

/// <summary>
/// The gem mines of the islands beyond the main one, by input from a game that has come as far as each: the mine bought when
/// its mission comes, a settler sent down it, a gem of his digging seen on the pile, the pile grown while the player was away,
/// and the gems taken.
/// </summary>
internal sealed class GemMinesScenario : Scenario
{
    /// <summary>Out of the hero's reach, which strikes whatever stands within a few steps.</summary>
    private const float QuietDistance = 5f;

    public override string Name => "gem-mines";

    /// <summary>
    /// Job and gem must be paired as they stand, though their names differ: DiamondCollector goes
    /// with Sapphire and AgateCollector with Crystal. Build looks for the mine by its building, Dig
    /// and ComeBack by its gem, so both must mean the same mine.
    /// </summary>
    private static readonly GemMine[] Mines =
    [
        new("DistantIsland_4_Bamboo", "SapphireMine", "BI_SettlerHouse", DiamondCollector, ResourceType.Sapphire,
            ["Cell_BI_Glade", "Cell_BI_Ridge"]),
        new("Princess_Island", "RubyMine", "PI_SettlerHouse", RubyCollector, ResourceType.Ruby, ["Cell_PI_Quarry"]),
        new("DistantIsland_46_Fishing", "CrystalMine", "DI_SettlerHouse", AgateCollector, ResourceType.Crystal,
            ["DI_46_Fatman", "Cell_DI_Cliffs"]),
    ];

    protected override void Run()
    {
        foreach (var mine in Mines)
        {
            var gem = mine.Gem.ToString().ToLowerInvariant();
            Step($"{mine.Island}: build the {gem} mine when its mission comes", () => Build(mine));
            Step($"{mine.Island}: send the settler down the {gem} mine, and wait for the first gem he digs", () => Dig(mine));
            Step($"{mine.Island}: come back after an hour to a grown pile, and take the gems", () => ComeBack(mine));
        }
    }

    /// <summary>
    /// Searches the scene on every call, so it also serves after a restart. Single throws if the
    /// scene holds no mine of that gem, or more than one.
    /// </summary>
    private static SpecialResourceMine Mine(GemMine mine) =>
        Scenes.FindAll<SpecialResourceMine>().Single(found => found.ResourceType == mine.Gem);

    /// <summary>
    /// The entity's id carries its island in front, as in "Princess_Island.PI_SettlerHouse".
    /// </summary>
    private static SettlementWorkersHandler House(GemMine mine) =>
        Scenes.FindAll<SettlementWorkersHandler>().Single(house => house._entityId.Id == $"{mine.Island}.{mine.House}");

    private void Build(GemMine mine)
    {
        // Filled in by the callback that prepares the save, and read once play has begun.
        var mission = "";
        Stage.Quit();
        Stage.DataFolder = Stage.NewDataFolder();
        Stage.Play(mine.Island, save =>
        {
            Stage.SkipTo(save, "SetSail");
            Stage.Arm(save);
            var chain = MissionsContent.Files.First(file => file.Name == mine.Island).Missions;
            mission = chain.First(plan => plan is PurchaseMission && plan.Uses.Contains(mine.Building)).Id;
            // TakeWhile stops short of the purchase mission itself: in a chain A, B, C where C
            // buys the mine, A and B are marked done and C is left as the current one, which is
            // checked after play begins.
            foreach (var plan in chain.TakeWhile(plan => plan.Id != mission))
                save.SetMissionCompleted(plan.Id);
            Array.ForEach(mine.Land, land => save.ForcePurchaseProduct(land, land, permanently: false));
            var bag = save.GetStorage(GameSaveData.PlayerStorage);
            // The bag gets the mine's exact price, so the purchase below needs no gathering.
            foreach (var part in GameSettings.Instance.ProductsSettings.GetProductPriceDescriptor(mine.Building)!._price)
                bag.AddResource(part.Type, part.Count, null);
        });
        Stage.BeginPlay();
        ExpectEqual(mission, MissionsManager.Instance.CurrentMission?.Id);
        Stage.WaitUntil(() => !GameplayCamera.Instance.IsTouring, "the camera's tour", seconds: 20f);
        Expect(Stage.PurchasePoint(mine.Building).SceneObject.IsActive, "the mine to be for sale");
        Stage.Persist(() => Stage.Buy(mine.Building));
        Stage.ClaimReward();
        Expect(GameSaveData.Instance.IsMissionCompleted(mission), "the mission to be done");
        Shot($"{mine.Building}-built");
    }

    private void Dig(GemMine mine)
    {
        var house = House(mine);
        Stage.OpenJobs(house);
        Shot($"{mine.Building}-jobs");
        Stage.GiveJob(house, mine.Job);
        var gems = Mine(mine);
        // The house must be linked to the very mine found by its gem, or the settler would be
        // digging elsewhere than at the pile watched below.
        ExpectEqual(gems, house.LinkedSpecialMine);
        Expect(GameSaveData.Instance.IsSpecialResourceMineActive(gems.Id), "the mine to be switched on");
        Stage.WaitUntil(() => gems._resourceMine._npc!.IsWorking, "the miner at work");

        // He waits out one round of the settler's digging where he can watch the pile and has nothing to break, which
        // would fill his bag meanwhile.
        var spot = QuietSpotNear(gems._resourceMine.Transform.Position);
        Stage.Persist(() => Stage.WalkTo(spot));
        var pile = gems._resourceMine.Storage;
        // Read only after the walk, so that a gem dug on the way does not count. The wait allows
        // one full interval and ten seconds more: an interval of 60 gives 70.
        var (before, round) = (pile.GetResource(mine.Gem), GameSaveData.Instance.GetResourceMineContainer(gems.Id).Interval);
        Stage.WaitUntil(() => pile.GetResource(mine.Gem) > before, $"a {mine.Gem} dug while he waits", seconds: round + 10f);
        Stage.Wait(1f);
        Shot($"{mine.Building}-digging");
    }

    /// <summary>
    /// Tries rings around the pile from 3 to 7 steps out, nearest first, with 16 spots on each, 80
    /// in all. Turn 4 of the first ring is a quarter circle, which gives the pad's position plus 3
    /// along Z.
    /// </summary>
    private Vector3 QuietSpotNear(Vector3 pad)
    {
        var sources = Scenes.FindAll<BaseResourceEmitter>().Select(source => source.Transform.Position).ToList();
        for (var radius = 3f; radius <= 7f; radius += 1f)
        {
            for (var turn = 0; turn < 16; turn++)
            {
                var angle = turn * MathF.Tau / 16f;
                var spot = pad + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * radius;
                // Each source must be farther off than QuietDistance, and the walking test is
                // asked only for spots that pass this.
                if (sources.TrueForAll(source => Vector3.Distance(source, spot) > QuietDistance) && Stage.CanWalkTo(spot))
                    return spot;
            }
        }

        throw new PlaytestException($"Every place near the mine's pile at {pad} is within reach of something to break.");
    }

    private void ComeBack(GemMine mine)
    {
        var pile = Mine(mine)._resourceMine.Storage;
        var before = pile.GetResource(mine.Gem);
        Stage.Restart(TimeSpan.FromHours(1));
        Stage.WaitForLevel(mine.Island);
        // The restart loads the level anew, so the pile is looked up again rather than read
        // through the object from before it.
        pile = Mine(mine)._resourceMine.Storage;
        Expect(pile.GetResource(mine.Gem) > before, "gems to have been dug meanwhile");
        Stage.BeginPlay();
        // He may carry such gems already, so the taking is judged by a rise over this count, and
        // the walk ends with the first gem more.
        var carried = Stage.Carried(mine.Gem);
        Stage.Persist(() => Stage.WalkTo(Mine(mine)._resourceMine, until: () => Stage.Carried(mine.Gem) > carried));
        WaitUntil(() => Stage.Carried(mine.Gem) > carried);
        Shot($"{mine.Building}-taken");
    }

    private sealed record GemMine(
        string Island, string Building, string House, AIResourceCollectorType Job, ResourceType Gem, string[] Land);
}
