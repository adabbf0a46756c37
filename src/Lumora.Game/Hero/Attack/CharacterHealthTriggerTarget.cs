namespace Lumora.Hero;

/// <summary>Lists the fighters that a <see cref="CharacterHealthTrigger"/> finds.</summary>
internal class CharacterHealthTriggerTarget : BehaviourTriggerTarget<CharacterHealth>
{
    /// <summary>The sides that it may hit.</summary>
    [Serialized] internal string _enemyMask = "";

    /// <summary>In order of entry.</summary>
    public List<CharacterHealth> Targets { get; } = [];

    /// <summary>The most urgent of the targets in sight, as a new list.</summary>
    public List<CharacterHealth> TargetsToAttack
    {
        get
        {
            var targets = new List<CharacterHealth>();
            FindTargetsToAttack(targets);
            return targets;
        }
    }

    /// <summary>Fills the list with the <see cref="TargetsToAttack"/>, for a fighter who asks at every blow.</summary>
    public void FindTargetsToAttack(List<CharacterHealth> targets)
    {
        targets.Clear();
        var lowest = int.MaxValue;
        foreach (var target in Targets)
        {
            if (Transform.IsVisible(target))
            {
                targets.Add(target);
                lowest = Math.Min(lowest, target.Priority);
            }
        }

        var kept = 0;
        for (var i = 0; i < targets.Count; i++)
        {
            if (targets[i].Priority == lowest)
                targets[kept++] = targets[i];
        }

        targets.RemoveRange(kept, targets.Count - kept);
    }

    public override bool IsValidTarget(CharacterHealth target) => _enemyMask.Contains(target.Id, StringComparison.Ordinal);

    public override void OnBeginInteraction(CharacterHealth target)
    {
        if (Targets.Contains(target))
            return;

        Targets.Add(target);
        OnTargetAdded();
    }

    public override void OnEndInteraction(CharacterHealth target)
    {
        if (Targets.Remove(target) && Targets.Count == 0)
            NoTargets();
    }

    protected override void OnEnable() => Targets.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        Targets.Clear();
    }

    protected virtual void OnTargetAdded() { }

    protected virtual void NoTargets() { }
}
