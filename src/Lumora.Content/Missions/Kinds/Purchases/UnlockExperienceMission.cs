namespace Lumora.Content;

/// <summary>Buy the thing that it uses, until when the island's experience is held back.</summary>
[Kind("unlock-xp")]
internal sealed record UnlockExperienceMission : PurchaseMission
{
    /// <summary>What the lock on the level bar shows the price of.</summary>
    public required string Product { get; init; }

    internal override string DefaultText => "unlock_xp_task_key";
    internal override string DefaultIcon => "ExperienceStar";

    public override MissionCondition CreateCondition() => new PurchaseXPUnlockMissionCondition { _productId = Product };

    public override IEnumerable<string> FindProblems(IslandMissionsSet island, IslandMissionLink? link) =>
        Id.Contains(PurchaseXPUnlockMissionCondition.TemplateMask)
            ? base.FindProblems(island, link)
            : [$"loses its lock without \"{PurchaseXPUnlockMissionCondition.TemplateMask}\" in its id"];
}
