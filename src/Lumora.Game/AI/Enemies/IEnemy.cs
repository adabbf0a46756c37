namespace Lumora.AI;

/// <summary>Whoever can carry an attack: a walking enemy or a building.</summary>
internal interface IEnemy
{
    EntityId EntityId { get; }

    SceneObject SceneObject { get; }

    Transform Transform { get; }

    /// <summary>It guards a territory of an island.</summary>
    bool IslandBattleZone { get; set; }

    EnemyDescriptor Descriptor { get; }

    CharacterHealth Health { get; }

    List<CharacterHealth> VisibleTargetsToAttack { get; }

    CharacterAnimator? Animator { get; }
}
