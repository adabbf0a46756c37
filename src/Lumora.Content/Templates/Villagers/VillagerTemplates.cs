namespace Lumora.Content;

/// <summary>Villagers, and the drop-off point that one gets for a delivery.</summary>
internal static class VillagerTemplates
{
    public const float DefaultRadius = 3f;

    /// <param name="root">The object to build it on.</param>
    /// <param name="type">Its look.</param>
    /// <param name="owner">Its id in the quest settings; null for one who gives no quests.</param>
    public static AINPC Villager(SceneObject root, AINPCType type, string? owner)
    {
        var animator = EnemyTemplates.Animated(root, VillagerModels.Of(type));
        var quests = root.AddChild("Quests").Add(new QuestMissionTrigger
        {
            _activeQuestTrigger = owner is not null,
            _visibilityTrigger = root.GetInChildren<MeshRenderer>(
                includeInactive: true)!.SceneObject.Add(new VisibilityTrigger()),
        });
        var sign = VillagerModels.AlarmSign.Spawn(root, Vector3.Up * 2.4f);
        sign.SetActive(false);
        Emojis.AddGreeting(root);
        root.Layer = ObjectLayer.Player;
        root.Add(new CapsuleCollider { Radius = 0.35f, Height = 1.8f, Center = Vector3.Up * 0.9f });
        return quests._npc = root.Add(new AINPC
        {
            _type = type,
            _animator = animator,
            _agent = root.Add(new NavAgent { Speed = 1.4f, AreaMask = NavMeshLayerMask.Walkable | NavMeshLayerMask.Water }),
            _entityId = root.Add(new EntityId { _id = owner ?? "" }),
            _areaRadius = DefaultRadius,
            _scaredSign = sign,
            _questMissionTrigger = quests,
        });
    }

    /// <summary>Of those who come from the pool, only the princess gives quests.</summary>
    public static AINPC Pooled(AINPCType type) =>
        Villager(new SceneObject(type.ToString()), type, type == AINPCType.Princess ? QuestMissionTrigger.Princess : null);

    public static QuestResourceContainer DropOff()
    {
        var root = new SceneObject("Drop-off");
        var point = PurchasePoint.Create(root, "", pad: new Vector3(0f, 0f, -1.7f), sign: new Vector3(-1.5f, 0.9f, -0.2f));
        point.Landing.Position = Vector3.Zero;
        point.Storage._placementId = "quest";
        var receiver = new MultipurposeResourceReceiver { _resourceStorage = point.Storage, _canvas = point.Price };
        point.Sell(receiver, "", ResourceIndicatorType.Simple).SceneObject.SetActive(false);
        return root.Add(new QuestResourceContainer { _receiver = receiver });
    }
}
