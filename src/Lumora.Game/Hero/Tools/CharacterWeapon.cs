namespace Lumora.Hero;

/// <summary>A slot on the rig for one kind of weapon. It shows the equipped one and sets the attack up for it.</summary>
internal sealed class CharacterWeapon : CharacterInventoryItem
{
    [Serialized] internal List<string> _ids = [];
    [Serialized] internal required CharacterToolController _toolController;
    [Serialized] internal CharacterAction _toolAction;
    [Serialized] internal int _toolActionCount = 1;

    /// <summary>Counts only when above 0.</summary>
    [Serialized] internal float _damageOverride = -1f;

    [Serialized] internal Transform? _bulletAnchor;
    [Serialized] internal Vfx? _vfx;

    // TODO(PlayerCharacterAttack): the optional field _attack.

    private CharacterWeaponView? _view;
    private CharacterTool? _tool;

    public float DamageOverride => _damageOverride;

    public CharacterTool? Tool => _tool ??= GetInParents<CharacterTool>(includeInactive: true);

    public override void SwitchActive(string id)
    {
        var holdsIt = _ids.Contains(id);
        SetActive(holdsIt);
        if (holdsIt)
            Select(id);
        else
            DestroyView();
    }

    public void Select(string id)
    {
        _id = id;
        _toolController.SelectTool(_toolAction);
        if (!_view.Exists() || _view.Type != id)
        {
            DestroyView();
            _view = CharacterWeaponView.Create(id, Transform);
            if (_view.Trail is { } trail)
                Tool?.TrailRenderers.Add(trail);
        }

        // TODO(PlayerAttackTrigger): OnWeaponSelected(this) on the controller's trigger.
        if (GameSettings.Instance.GetWeaponDescriptor(id) is null)
            Log.Error($"Weapon {id} has no descriptor");

        // TODO(PlayerCharacterAttack): with a descriptor, set the trigger's radius to its AttackRadius. Without _attack log the
        // error "Weapon {id} has no attack"; else give it the descriptor's BulletType, StartAttackTime and AttackPeriod, this
        // slot's Vfx, BulletAnchor, ToolAction and ToolActionCount, the settings' GetWeaponAttackAngle(_toolAction) as AttackAngle,
        // and _damageOverride as Damage when that is above 0.
    }

    public void DestroyView()
    {
        if (_view?.Trail is { } trail)
            Tool?.TrailRenderers.Remove(trail);
        _view.OrNull()?.Destroy();
        _view = null;
    }

    protected override void OnDestroy() => DestroyView();
}
