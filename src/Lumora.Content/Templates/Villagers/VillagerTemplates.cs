namespace Lumora.Content;

/// <summary>Villagers, and the drop-off point that one gets for a delivery.</summary>
internal static class VillagerTemplates
{
    public const float DefaultRadius = 3f;

    private const string SimulatedAttacker = "SimulatedPlayer";
    private const float SimulatedPlayerSpeed = 3.2f;

    /// <param name="root">The object to build it on.</param>
    /// <param name="type">Its look.</param>
    /// <param name="owner">Its id in the quest settings; null for one who gives no quests.</param>
    public static AINPC Villager(SceneObject root, AINPCType type, string? owner)
    {
        var (animator, agent, quests, sign) = Body(root, type, owner);
        return quests._npc = root.Add(new AINPC
        {
            _type = type,
            _animator = animator,
            _agent = agent,
            _entityId = root.Add(new EntityId { _id = owner ?? "" }),
            _areaRadius = DefaultRadius,
            _scaredSign = sign,
            _questMissionTrigger = quests,
        });
    }

    /// <summary>
    /// Another player's hero, to all appearances: he wears what the hero can wear, and casts what the hero's weapons cast
    /// through a source of his own, so that the dummy can tell his blows from the hero's.
    /// </summary>
    public static AIPlayerCharacter SimulatedPlayer(SceneObject root, bool demonstrates = false)
    {
        var (animator, agent, quests, sign) = Body(root, AINPCType.Player, null);
        var model = animator._animator.SceneObject;
        var player = root.Add(new AIPlayerCharacter
        {
            _type = AINPCType.Player,
            _animator = animator,
            _agent = agent,
            _entityId = root.Add(new EntityId()),
            _scaredSign = sign,
            _questMissionTrigger = quests,
            _inventory = root.Add(new CharacterInventory { _inventoryItemSets = [Wardrobe.Weapons(model), .. Wardrobe.Clothes(model)] }),
            _backpack = BackpackTemplates.Wardrobe(model.Part(Sockets.Bag).SceneObject),
            _abilityDemo = demonstrates,
            _damageSource = root.Add(new DamageSource { _attackerId = SimulatedAttacker }),
        });
        agent.Speed = SimulatedPlayerSpeed;
        quests._npc = player;
        return player;
    }

    private static (CharacterAnimator, NavAgent, QuestMissionTrigger, SceneObject) Body(
        SceneObject root, AINPCType type, string? owner)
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
        var agent = root.Add(new NavAgent { Speed = 1.4f, AreaMask = NavMeshLayerMask.Walkable | NavMeshLayerMask.Water });
        return (animator, agent, quests, sign);
    }

    /// <summary>Of those who come from the pool, only the princess gives quests.</summary>
    public static AINPC Pooled(AINPCType type) => type == AINPCType.Player
        ? SimulatedPlayer(new SceneObject(type.ToString()))
        : Villager(new SceneObject(type.ToString()), type, type == AINPCType.Princess ? QuestMissionTrigger.Princess : null);

    public static QuestResourceContainer DropOff()
    {
        var root = new SceneObject("Drop-off");
        // The price stands beside the pad, out from under the giver's icon over his head, which it would give way to.
        var point = PurchasePoint.Create(root, "", pad: new Vector3(0f, 0f, -1.7f), sign: new Vector3(-2.3f, 0.3f, -1.5f));
        point.Landing.Position = Vector3.Zero;
        // The hero comes up to a giver from the camera's side, over the pad.
        point.ReachTowardsCamera(PurchasePoint.StepShort);
        point.Storage._placementId = "quest";
        var receiver = new MultipurposeResourceReceiver { _resourceStorage = point.Storage, _canvas = point.Price };
        point.Sell(receiver, "", ResourceIndicatorType.Simple).SceneObject.SetActive(false);
        return root.Add(new QuestResourceContainer { _receiver = receiver });
    }
}
