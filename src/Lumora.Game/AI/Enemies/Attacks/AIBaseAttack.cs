namespace Lumora.AI;

/// <summary>One attack of an enemy. Its numbers are those of the attack descriptor of its name.</summary>
internal abstract class AIBaseAttack : Component
{
    [Serialized] internal string _type = "Attack";
    [Serialized] internal float _animationFullTime = 1f;

    /// <summary>Without it, the enemy on the same object.</summary>
    [Serialized] internal IEnemy? _attacker;

    public string Type => _type;

    public float Chance => Descriptor.Chance;

    public IEnemy Attacker => _attacker ??= Require<IEnemy>();

    public EnemyDescriptor AttackerDescriptor => Attacker.Descriptor;

    public EnemyAttackDescriptor Descriptor => field ??= AttackerDescriptor.GetAttackDescriptor(_type)
        ?? throw new InvalidOperationException($"The settings give {AttackerDescriptor.Type} no attack '{_type}'.");

    public virtual float FullAttackTime => _animationFullTime;

    /// <summary>Runs as a part of the owner's routine, which may cut it off at any step.</summary>
    public abstract IEnumerable<Wait> AttackRoutine(float period);

    public virtual void SetParameters() { }

    /// <summary>Chooses the target.</summary>
    public abstract void PrepareToAttack();

    protected override void OnEnable() => SetParameters();
}
