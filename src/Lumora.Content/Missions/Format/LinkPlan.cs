namespace Lumora.Content;

/// <summary>What a mission touches in its level. Every name is the id of a thing there.</summary>
internal record LinkPlan
{
    /// <summary>Where the camera and the arrow go, unless the condition knows better. Without one, the first use's pad.</summary>
    public string? Focus { get; init; }

    /// <summary>What the player works with: of a thing for sale its purchase point, of a market its pad.</summary>
    public string[] Uses { get; init; } = [];

    /// <summary>Whether <see cref="Uses"/> stay hidden until the mission starts.</summary>
    public bool Locks { get; init; } = true;

    /// <summary>What stands there until the mission starts.</summary>
    public string[] Preview { get; init; } = [];

    /// <summary>What is there only while it runs.</summary>
    public string[] During { get; init; } = [];

    /// <summary>What appears once it is completed.</summary>
    public string[] Unlocks { get; init; } = [];

    /// <summary>The key of a speech bubble over the focus, for when the task is done.</summary>
    public string? Says { get; init; }

    internal bool HasLink =>
        Focus is not null || Says is not null || Uses.Length + Preview.Length + During.Length + Unlocks.Length > 0;

    public IslandMissionLink AddLink(SceneObject owner, Func<string, Site> find)
    {
        var uses = Uses.Select(id => UsablePartOf(find(id))).ToList();
        var focus = (Focus is null ? uses.FirstOrDefault() : find(Focus).Object)?.Transform;
        return owner.Add(new IslandMissionLink
        {
            _cameraFocus = focus,
            _interactableObjects = uses,
            _lockInteractableObjects = Locks,
            _previewObjects = ObjectsOf(Preview),
            _missionObjects = ObjectsOf(During),
            _unlockedObjects = ObjectsOf(Unlocks),
            _messageHandler = Says is null ? null : owner.Add(new MessageHandler { _text = Says, _anchor = focus }),
        });

        List<SceneObject> ObjectsOf(string[] ids) => [.. ids.Select(id => find(id).Object)];
    }

    private static SceneObject UsablePartOf(Site site) => site.Object.Get<UnlockableByResource>()?.Receiver?.SceneObject
        ?? site.Object.GetInChildren<ResourceConverter>(includeInactive: true)?.SceneObject ?? site.Object;
}
