/*
 * Shows the model for an equipped weapon id and copies that weapon's settings into the attack.
 * SwitchActive turns the slot on for an id in its list, and Select then picks the tool, swaps the
 * view and sets up the trigger and the attack. While a view is held, its trail sits in the parent
 * tool's list, so DestroyView must take it out before it lets the view go.
 */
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
    [Serialized] internal PlayerCharacterAttack? _attack;

    private CharacterWeaponView? _view;
    private CharacterTool? _tool;

    public float DamageOverride => _damageOverride;

    /// <summary>
    /// Looked up on first use and then kept; while nothing is found, each read searches again.
    /// </summary>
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
        // Selecting the same id again keeps the model but still applies the tool and the attack
        // settings anew.
        if (!_view.Exists() || _view.Type != id)
        {
            DestroyView();
            _view = CharacterWeaponView.Create(id, Transform);
            if (_view.Trail is { } trail)
                Tool?.TrailRenderers.Add(trail);
        }

        _toolController.AttackTrigger?.OnWeaponSelected(this);
        // The tool, the view and the trigger's weapon have changed by now. Without a descriptor,
        // the radius and the attack keep their earlier values.
        if (GameSettings.Instance.GetWeaponDescriptor(id) is not { } descriptor)
        {
            Log.Error($"Weapon {id} has no descriptor");
            return;
        }

        _toolController.AttackTrigger?.SetRadius(descriptor.AttackRadius);
        if (_attack is null)
        {
            Log.Error($"Weapon {id} has no attack");
            return;
        }

        (_attack.BulletType, _attack.BulletAnchor, _attack.Vfx) = (descriptor.BulletType, _bulletAnchor, _vfx);
        (_attack.StartAttackTime, _attack.AttackPeriod) = (descriptor.StartAttackTime, descriptor.AttackPeriod);
        (_attack.ToolAction, _attack.ToolActionCount) = (_toolAction, _toolActionCount);
        // The angle goes by tool action, not by weapon id, so weapons that share an action share
        // it.
        _attack.AttackAngle = GameSettings.Instance.GetWeaponAttackAngle(_toolAction);
        if (_damageOverride > 0f)
            _attack.Damage = _damageOverride;
    }

    public void DestroyView()
    {
        if (_view?.Trail is { } trail)
            Tool?.TrailRenderers.Remove(trail);
        _view.OrNull()?.Destroy();
        // Cleared so that a later call, such as the one from OnDestroy, finds nothing to do.
        _view = null;
    }

    protected override void OnDestroy() => DestroyView();
}
