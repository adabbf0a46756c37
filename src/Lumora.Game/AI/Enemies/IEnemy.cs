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

    /// <summary>Those in its reach, whether or not a shot would reach them.</summary>
    IReadOnlyList<CharacterHealth> TargetsInReach { get; }

    CharacterAnimator? Animator { get; }
}
