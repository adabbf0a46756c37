namespace Lumora.Hero;

/// <summary>The reach of the hero's weapon, with the ring that shows it while there are enemies about.</summary>
internal sealed class PlayerAttackTrigger : CharacterHealthTrigger
{
    [Serialized] internal required TriggerBound _triggerBound;
    [Serialized] internal ReachRingCue? _ringCue;

    private CharacterWeapon? _weapon;
    private bool _useTriggerBound;

    public override void SetRadius(float radius)
    {
        base.SetRadius(radius);
        _triggerBound.SetRadius(radius);
    }

    /// <summary>While a fight waits on the hero to step up to a foe, his ring shows how far he reaches.</summary>
    public void LightRing(bool lit) => _ringCue?.Light(lit);

    public void OnWeaponSelected(CharacterWeapon? weapon)
    {
        var judgedFor = _weapon?.Id;
        _weapon = weapon;
        if (SceneObject.IsActive && weapon?.Id != judgedFor)
            Rejudge();
        SceneObject.SetActive(weapon is not null);
    }

    public void OnToolSelected(CharacterTool? tool)
    {
        if (tool is not null)
            _useTriggerBound = tool.UseTriggerBound;
        TryShowTriggerBound();
    }

    protected override bool IsValid(CharacterHealth target) => base.IsValid(target)
        && (_weapon is null || target.WeaponMask.Length == 0 || target.WeaponMask.Contains(_weapon.Id, StringComparison.Ordinal));

    protected override void OnEnable()
    {
        base.OnEnable();
        Enemy.EnemyCountChanged += TryShowTriggerBound;
        TryShowTriggerBound();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Enemy.EnemyCountChanged -= TryShowTriggerBound;
    }

    /// <summary>
    /// Who came into the reach was judged by the weapon held then, and stays unjudged while he stands there: a boar is no
    /// target for a sword, and would never become one for the hunting bow. Switched off, the reach forgets them all, and
    /// hears of those still inside once it is back.
    /// </summary>
    private void Rejudge()
    {
        foreach (var target in Targets.ToList())
            _target.OnEndInteraction(target);
        SceneObject.SetActive(false);
    }

    private void TryShowTriggerBound() => _triggerBound.SceneObject.SetActive(_useTriggerBound && Enemy.ActiveEnemies.Count > 0);
}
