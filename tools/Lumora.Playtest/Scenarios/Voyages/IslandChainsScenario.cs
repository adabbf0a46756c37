namespace Lumora.Playtest;

/// <summary>
/// The chains of the islands beyond the main one, from the landing to the last mission, by input alone: what the main
/// island's player cannot do (the flag, a talk, the voyage home) is done here.
/// </summary>
internal sealed class IslandChainsScenario : Scenario
{
    public override string Name => "island-chains";

    private static MissionsManager Missions => MissionsManager.Instance;

    protected override void Run()
    {
        // Each chain ends with the voyage home; this one stops at the bound Cthulhu, whose barrier the voyage opens.
        foreach (var island in (string[])["DistantIsland_46_Fishing", "Princess_Island", "DistantIsland_4_Bamboo"])
        {
            Step($"land on {island}", () => Land(island));
            while (Missions.CurrentMission is { Id: not CthulhuBound.MissionId } mission && Location.Instance.LevelName == island)
                Step($"{island}: {mission.Id}", () => Complete(mission));
        }
    }

    private void Land(string island)
    {
        Stage.Quit();
        Stage.DataFolder = Stage.NewDataFolder();
        Stage.Play(island, save =>
        {
            Stage.SkipTo(save, "SetSail");
            Stage.Arm(save);
            save.SetMoney(2000, null);
        });
        Stage.BeginPlay();
        WaitUntil(() => Missions.CurrentMission is not null);
    }

    private void Complete(Mission mission)
    {
        ExpectCardLeads(mission);
        var player = new Player(Stage);
        switch (mission.Condition)
        {
            case IslandNameFlagMissionCondition:
                Stage.WalkPast(Scenes.Find<ZazududuScreenTrigger>()!);
                Stage.Click(Stage.WaitFor(() => Scenes.Find<FlagNameScreenButton>(), "the flag's button").Button);
                Stage.Click(Stage.WaitFor(UIScreenLayout.FindScreen<ZazududuScreen>, "the flag editor").CloseButton);
                break;
            case ActionMissionCondition talk:
                var spot = Scenes.FindAll<NPCTalkTrigger>().First(point => point._talkId == talk._actionId);
                Stage.Persist(() => Stage.WalkTo(spot, within: 1f, until: () => UIScreenLayout.FindScreen<StartVavuvaScreen>() is not null));
                Stage.ReadChat();
                break;
            case LeaveIslandMissionCondition:
                Stage.Board(BaseGate.Instances.OfType<ShipGate>().First());
                Stage.Land(GameSaveData.LevelName);
                return;
        }

        player.Complete(mission);
        Console.WriteLine($"      {player.Diary.Summary}");
    }

    /// <summary>
    /// A task still to do leads to its own place, not to the ship that the card falls back to; one to clear a zone, to
    /// where its guards stand.
    /// </summary>
    private void ExpectCardLeads(Mission mission)
    {
        if (mission.Condition.WasPerformed || mission.Condition is LeaveIslandMissionCondition)
            return;
        var target = mission.CameraShowAction?.GetCameraTarget();
        Expect(target is not null && target != MissionTarget.GetShip(), $"the card of {mission.Id} to lead elsewhere than {target}");
        if (mission.Condition is DestroyZoneEnemiesMissionCondition zone
            && IslandMissionsSet.Instance.GetEnemySet(zone._zoneEntityId) is { } guards)
        {
            Expect(guards._enemies.Exists(guard => Vector3.Distance(guard.Transform.Position, target!.Position) < 8f),
                $"the card of {mission.Id} to lead to its guards, not to {target!.Position}");
        }
    }
}
