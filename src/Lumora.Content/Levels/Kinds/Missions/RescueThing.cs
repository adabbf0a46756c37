namespace Lumora.Content;

/// <summary>Where someone is held by a wave of enemies: the villager of a quest, or without one the princess.</summary>
[Kind("rescue")]
internal sealed record RescueThing : Thing
{
    public string? Quest { get; init; }

    /// <summary>Each guard is one of these, by chance.</summary>
    public required AIEnemyType[] Enemies { get; init; }

    public required Spot[] Guards { get; init; }

    /// <summary>The id of what has to be bought before a quest's rescue starts.</summary>
    public string? After { get; init; }

    public override void Build(Site site)
    {
        if (Enemies is [] || Guards is [])
            throw Error("a rescue needs \"enemies\" and \"guards\".");

        var wave = new RescueWave { _enemyTypes = [.. Enemies] };
        foreach (var spot in Guards)
        {
            var point = site.Object.AddChild("Guard").Transform;
            point.Position = spot;
            wave._enemySpawnPoints.Add(point);
        }

        if (Quest is null)
        {
            site.Object.Add(new RescuePrincessMissionSet { _wave = wave });
            return;
        }

        // The quest's link wakes it, once the ground is there and only while the captive still is.
        var set = site.Object.AddChild("Rescue").Add(new RescueNPCMissionSet { _id = Quest, _wave = wave });
        set.SetActive(false);
        var link = site.Object.AddChild(Quest)
            .Add(new IslandMissionLink { _cameraFocus = set.Transform, _missionObjects = [set.SceneObject] });
        site.AfterAll(() => site.Level.Systems.GetInChildren<IslandMissionsSet>(includeInactive: true)?._missionLinks.Add(link));
        if (After is not null)
            site.AfterAll(() => set._receiver = site.Find<UnlockableByResource>(After).Receiver as LimitedResourceReceiver);
    }
}
