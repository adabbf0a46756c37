namespace Lumora.Content;

/// <summary>Where the nearest giver stands while it has a quest. Leave the ground in front of it free for deliveries.</summary>
[Kind("quest-point")]
internal sealed record QuestPointThing : Thing
{
    public override void Build(Site site)
    {
        var point = site.Object.Add(new QuestNPCPoint { _id = Id ?? throw Error("a quest point needs an \"id\".") });
        site.AfterAll(() => point._receiver = site.Object.GetInParents<UnlockableByResource>(includeInactive: true)?.Receiver);
    }
}
