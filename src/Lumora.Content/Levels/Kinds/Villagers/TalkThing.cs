namespace Lumora.Content;

/// <summary>A conversation that starts once, when the hero comes near. Its id names the lines in the settings.</summary>
[Kind("talk")]
internal sealed record TalkThing : Thing
{
    public float Radius { get; init; } = 1.5f;

    /// <summary>What the hero is handed afterwards.</summary>
    public Dictionary<ResourceType, int> Gives { get; init; } = [];

    /// <summary>The ids of what appears with the talk.</summary>
    public string[] Shows { get; init; } = [];

    /// <summary>The ids of what is gone at the next visit.</summary>
    public string[] Hides { get; init; } = [];

    /// <summary>A talk point of that id, and its lines in the settings, at a place under the owner.</summary>
    public static NPCTalkTrigger AddSpot(SceneObject owner, string id, Vector3 at, float radius)
    {
        var spot = owner.AddChild("Talk");
        spot.Layer = ObjectLayer.PlayerTrigger;
        spot.Transform.Position = at;
        spot.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return spot.Add(new NPCTalkTrigger { _talkId = id });
    }

    public override void Build(Site site)
    {
        var talk = AddSpot(site.Object, Id ?? throw Error("a talk needs an \"id\"."), site.Object.Transform.Position, Radius);
        var spot = talk.SceneObject;
        if (Gives.Count > 0)
            spot.Add(new NPCTalkDropResourcesAction
            {
                _resources = [.. Gives.Select(
                gift => ResourceSet.Create(gift.Key, gift.Value))]
            });

        site.AfterAll(() =>
        {
            talk._hideIfPerformed = [.. Hides.Select(id => site.Find(id).Object)];
            talk._hideIfNotPerformed = [.. Shows.Select(id => site.Find(id).Object)];
            foreach (var shown in talk._hideIfNotPerformed)
                spot.Add(new NPCTalkActivatorAction { _objectToActivate = shown });
        });
    }
}
