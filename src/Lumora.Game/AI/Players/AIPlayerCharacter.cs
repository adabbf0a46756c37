/*
 * Dresses up a villager as a player and replaces the villager's routine with one of two others.
 * OnEnable picks the outfit, the backpack and the name, and for a demonstrator also the ability
 * and its weapon. A stroller gets his route from Initialize and returns to the factory at its end.
 * A demonstrator casts in a loop until the hero hits the dummy, which gives him a route to the
 * exit and restarts the routine as a stroll.
 */
namespace Lumora.AI;

/// <summary>
/// A simulated player: another player's hero as far as anyone can tell, in a random outfit and with a name over his head.
/// He walks his route point by point, lingers at each and leaves at its end; or, as a demonstrator, he stands by the
/// training dummy showing off an ability until the real hero hits the dummy.
/// </summary>
internal sealed class AIPlayerCharacter : AINPC
{
    private const float DemoPause = 5f;
    private const float DemoCast = 1f;
    private const float LingerSpread = 2f;

    private static readonly EquipmentItemType[] Slots =
    [
        EquipmentItemType.Helmet, EquipmentItemType.Armor, EquipmentItemType.Shield,
        EquipmentItemType.Weapon, EquipmentItemType.Cape, EquipmentItemType.Artifact,
    ];

    [Serialized] internal required CharacterInventory _inventory;
    [Serialized] internal required CharacterBackpack _backpack;
    [Serialized] internal bool _abilityDemo;
    [Serialized] internal DamageSource? _damageSource;
    [Serialized] internal CharacterHealth? _dummyHealth;

    private List<AIWaypoint> _way = [];
    private AIPlayerNickname? _nickname;
    private AbilityAttackType _ability = AbilityAttackType.None;

    public IReadOnlyList<AIWaypoint> Way => _way;
    public AIPlayerNickname? Nickname => _nickname;
    public AbilityAttackType Ability => _ability;
    public bool IsDemonstrating => _abilityDemo;

    public static AIPlayerCharacter Create(List<AIWaypoint> way)
    {
        var character = (AIPlayerCharacter)AINPCFactory.Instance.Create(AINPCType.Player);
        character.Initialize(way);
        return character;
    }

    public void Initialize(List<AIWaypoint> way)
    {
        if (way.Count == 0)
            throw new ArgumentException("A simulated player needs somewhere to appear.", nameof(way));

        // The list is kept, not copied, so the caller should not change it afterwards. Its first
        // point is where he appears, and the walk begins with the second.
        _way = way;
        var start = way[0].Transform.Position;
        Transform.SetPositionAndRotation(start, Quaternion.Identity);
        Agent.Warp(start);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var settings = GameSettings.Instance;
        foreach (var slot in Slots)
        {
            var items = settings.GetInventoryItemsOfType(slot);
            if (items.Count > 0)
                _inventory.EquipInventoryItem(slot, items[Rng.Range(0, items.Count)]);
        }

        // Casting a random number below the count works only while the values of BackpackType run
        // from 0 without gaps.
        _backpack.Select((BackpackType)Rng.Range(0, Enum.GetValues<BackpackType>().Length));
        _nickname = AIPlayerNickname.Create(Transform);
        if (!_abilityDemo)
            return;

        _ability = GameSaveData.Instance.GetNextAbilityDemo();
        if (settings.WeaponDescriptors.Find(weapon => weapon.AbilityAttackType == _ability) is { } weapon
            && _ability != AbilityAttackType.None)
            _inventory.EquipInventoryItem(EquipmentItemType.Weapon, weapon.Id);
        _dummyHealth?.Attacked += OnDummyAttacked;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Removing a handler that is not subscribed does nothing, so this also suits strollers and
        // a demonstrator already released by OnDummyAttacked.
        _dummyHealth?.Attacked -= OnDummyAttacked;
        if (_nickname is null)
            return;

        _nickname.Destroy();
        _nickname = null;
    }

    /// <summary>
    /// The choice is made when the routine starts, so a change of _abilityDemo takes effect only
    /// after a restart. The base routine is not called, which leaves out both the fear and the
    /// wandering.
    /// </summary>
    protected override IEnumerable<Wait> BehaviourRoutine() => _abilityDemo ? DemonstrationRoutine() : StrollRoutine();

    private IEnumerable<Wait> DemonstrationRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(DemoPause);
            // With no ability to show he idles, and the pause above keeps this loop from spinning.
            if (_ability == AbilityAttackType.None)
                continue;

            Animator.DoCharacterAction(CharacterAction.UseSword);
            AbilityAttack.Create(_ability, _damageSource!);
            yield return Wait.Seconds(DemoCast);
            Animator.DoCharacterAction(CharacterAction.Empty);
        }
    }

    private IEnumerable<Wait> StrollRoutine()
    {
        var count = _way.Count;
        for (var i = 1; i < count; i++)
        {
            var point = _way[i];
            // Flattened and then normalized, the direction always has full length, so he stops on
            // a circle two units from the point and not on the point itself.
            var aside = Rng.OnUnitSphere() with { Y = 0f };
            yield return Wait.For(MoveTo(point.Transform.Position + LingerSpread * aside.Normalized));
            var r = Rng.Value();
            // With r at 0.5 he lingers 12.5 seconds at the centre and 10 elsewhere; the ranges are
            // 10 to 15 and 5 to 15.
            yield return Wait.Seconds(point.Type == AIWaypointType.Center ? 10f + 5f * r : 5f + 10f * r);
        }

        Destroy();
        SceneObject.SetActive(false);
    }

    private void OnDummyAttacked(DamageSource? source)
    {
        // Hits from anyone but the hero, or without a source, leave the demonstration running.
        if (source?.AttackerId != DamageSource.Player)
            return;

        _dummyHealth!.Attacked -= OnDummyAttacked;
        _abilityDemo = false;
        var exit = AIPlayerManager.Instance.FindWaypoint(AIWaypointType.Exit)!;
        // The exit is listed twice because StrollRoutine skips the first point as the place where
        // he already stands. With one entry the loop would not run, and he would vanish beside the
        // dummy.
        _way = [exit, exit];
        RestartBehaviourRoutine();
    }
}
