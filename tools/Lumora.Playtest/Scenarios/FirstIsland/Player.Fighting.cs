namespace Lumora.Playtest;

// Enemies, caves and equipment.
internal sealed partial class Player
{
    private const float ThreatRange = 6f;

    /// <summary>Within it, and seen by the boss, the hero is taken to be in its fight, whoever hits him.</summary>
    private const float BossFightRange = 15f;

    /// <summary>How near the middle of a dropped tile a step falls in: half the tile, and the hero's own girth.</summary>
    private const float HoleReach = 1.4f;

    /// <summary>The hero whose wounds go into the diary: each level makes a new one.</summary>
    private CharacterHealth? _watched;

    private static bool IsArmed => Save.IsItemTypeEquipped(EquipmentItemType.Weapon);

    private void WatchWounds()
    {
        if (Location.NullableInstance?.PlayerCharacter.OrNull()?.Health is not { } health || health == _watched)
            return;

        _watched = health;
        var (seen, lost) = (health.Value, 0f);
        health._healthController.HealthChanged += isDamage =>
        {
            lost = isDamage ? (seen - health.Value) / health.InitialValue : 0f;
            seen = health.Value;
        };
        health.Attacked += _ => Diary.Wounded(health.NormalizedValue, lost, IsBossNear(), Strength(health));
        health.Killed += (killer, _) => Diary.Died(killer?.AttackerId ?? "?", health.Transform.Position);
    }

    private (float Health, float Blow, string Weapon) Strength(CharacterHealth health) =>
        (health.InitialValue, Hero._attack.Damage, Save.GetEquippedItem(EquipmentItemType.Weapon)?.ID ?? "nothing");

    /// <summary>
    /// In an arena a find is picked up and put on between the rooms: in a room any foe that sees him hurts him from afar,
    /// and standing in the hero's screen or walking off to a find under the ghosts' bolts cost him most of his health.
    /// </summary>
    private static bool IsUnderFire() => Location.Instance.IsArena
        && Scenes.FindAll<AIEnemy>().Any(foe => foe.IsAlive && foe.SceneObject.IsActive && foe.HasVisibleTargets());

    private bool IsBossNear() => Scenes.Find<KrakenBoss>() is { _health.Alive: true }
        || Scenes.FindAll<AIEnemy>().Any(enemy => enemy.IsBoss && enemy.IsAlive && enemy.SceneObject.IsActive
            && enemy.HasVisibleTargets() && DistanceTo(enemy) < BossFightRange);

    /// <summary>He fights up close, walking into the fray, so a bow is worth a tier less to him than it says.</summary>
    private static (int Tier, ItemRarity Rarity) Worth(EquipmentItem item) =>
        (Settings.GetEquipmentDescriptor(item.ID)!.Tier - (Settings.GetWeaponDescriptor(item.ID) is { WeaponType: WeaponType.Bow } ? 1 : 0),
            item.Rarity);

    private static bool IsBetterThanWorn(EquipmentItem item) =>
        Save.GetEquippedItem(Settings.GetEquipmentType(item.ID)) is not { } worn || Worth(item).CompareTo(Worth(worn)) > 0;

    private bool TryPickUpFind()
    {
        if (IsAfloat || IsUnderFire())
            return false;

        if (Nearest<ToolResource>(IsLeft) is { } tool)
            PickUp(tool);
        else if (Nearest<EquipmentResource>(IsLeft) is { } item)
            PickUp(item);
        else
            return false;
        return true;

        bool IsLeft(Component find) => find is IBaseResource { WasCollected: false } pickup && pickup.IsReadyToCollect()
            && !_outOfReach.Contains(find.Transform.Position) && !IsBeyondHole(find);
    }

    /// <summary>A tile that has dropped leaves a hole that the paths know nothing of; he does not go back over it.</summary>
    private bool IsBeyondHole(Component find)
    {
        var holes = Scenes.FindAll<DungeonFallingFloor>()
            .Where(tile => tile.Fell)
            .Select(tile => tile.Transform.Position)
            .ToList();
        if (holes is [])
            return false;

        List<Vector3> corners = [];
        Navigation.FindPath(Hero.Transform.Position, find.Transform.Position, corners);
        return corners.Zip(corners.Skip(1)).Any(leg => holes.Any(hole => Passes(leg.First, leg.Second, hole)));

        static bool Passes(Vector3 from, Vector3 to, Vector3 hole)
        {
            var steps = Math.Max(1, (int)(Vector3.Distance(from, to) / 0.25f));
            return Enumerable.Range(0, steps + 1)
                .Any(step => (Vector3.Lerp(from, to, (float)step / steps) - hole).Flat.Length() < HoleReach);
        }
    }

    private bool TryWearBetterItem()
    {
        var better = Save.GetInventory().Where(IsBetterThanWorn).MaxBy(Worth);
        if (better is null || !Stage.CanClick(GameSession.Instance._heroButton) || Hero._attack.TargetsToAttack.Any()
            || IsUnderFire())
            return false;

        Diary.Note("equip");
        if (OpenItem(better) is { } info)
            PressSoon(info._actionButton);
        return true;
    }

    private void LevelUpItem()
    {
        // Runes only drop, so he picks an item whose runes he has, and what he wears before what he keeps.
        var item = Save.GetInventory().Where(owned => owned.Level < owned.MaxLevel && !owned.IsLegacy)
            .MaxBy(owned => (owned.IsLevelUpAvailable, HasRunesFor(owned), owned.IsEquipped, owned.Level))
            ?? throw DeadEnd("he has nothing that can grow");
        if (!item.GetLevelUpPrice()!.All(line => Has(line.Type, line.Amount)))
            return;

        Diary.Note("level an item");
        if (OpenItem(item) is { } info)
            PressSoon(info._levelUpButton);
    }

    private static bool HasRunesFor(EquipmentItem item) =>
        item.GetLevelUpPrice() is [var runes, ..] && Carried(runes.Type) >= runes.Amount;

    private ItemInfoScreen? OpenItem(EquipmentItem item)
    {
        var hero = Open<HeroScreen>(GameSession.Instance._heroButton);
        var card = hero?._currentEquipment.Concat(hero._inventory.EquipmentCards).First(card => card.Item == item);
        return card is null ? null : Open<ItemInfoScreen>(card._button);
    }

    private void AnswerRevival(RevivePlayerScreen offer)
    {
        var tickets = offer._ticketRewardedVideoButtonModule;
        Press(tickets.IsTicketAvailable ? tickets.TicketButton
            : Stage.CanPayTheRevive ? offer._resourceButton : offer._closeButton);
    }

    private bool TryFightBack()
    {
        var foe = Nearest<AIEnemy>(enemy => enemy.IsAlive && enemy.HasVisibleTargets() && DistanceTo(enemy) < ThreatRange);
        if (foe is null || IsAfloat || !IsArmed)
            return false;

        Fight(foe);
        return true;
    }

    /// <summary>On the island while it has such enemies, and then in the caves.</summary>
    private void SeekFight(Func<AIEnemyType, bool> counts)
    {
        if (Nearest<AIEnemy>(enemy => enemy.IsAlive && counts(enemy.Type)) is { } enemy)
            Fight(enemy);
        // A boss in water or in a lair is fought from the edge of its ground, once the way to it opens.
        else if (Scenes.FindAll<AIEnemy>().Where(foe => foe.IsAlive && foe.SceneObject.IsActive && counts(foe.Type)).ToList()
                 is [_, ..] bosses)
        {
            if (bosses.Find(foe => stage.CanWalkTo(foe.Transform.Position, within: ThreatRange)) is { } boss)
                Fight(boss);
            else
            {
                Diary.Note("wait for a way");
                Linger(1f);
            }
        }
        else
            EnterCave();
    }

    /// <summary>Her guards wait on the beach at home, where they come ashore each time he lands there until they fall.</summary>
    private void RescuePrincess()
    {
        if (Location.Instance.LevelName != GameSaveData.LevelName)
        {
            SetSail();
            return;
        }

        var beach = RescuePrincessMissionSet.NullableInstance?.Transform.Position ?? throw DeadEnd("nobody guards the princess");
        var guard = Nearest<AIEnemy>(enemy => enemy.IsAlive && Vector3.Distance(enemy.Transform.Position, beach) < 3f * ThreatRange)
            ?? throw DeadEnd("no guard waits by the princess");
        Fight(guard);
    }

    private void Conquer(IslandEnemySet? camp)
    {
        if (Nearest(camp?._enemies.Where(guard => guard.IsAlive) ?? []) is { } guard)
        {
            Fight(guard);
            return;
        }

        Diary.Note("raze");
        var standing = camp?.EnemyBuildings.Where(hut => hut.SceneObject.IsActive && hut.Health.Alive).MinBy(DistanceTo);
        stage.Survive();
        if (standing is null || stage.TryWalkTo(standing.Transform.Position, within: 2f, until: () => MustThinkAgain))
            Linger(1f);
    }

    private void Fight(AIEnemy enemy)
    {
        Diary.Note($"fight {enemy.Type}");
        if (GoTo(enemy, within: ThreatRange))
            stage.Fight(enemy, until: () => MustThinkAgain);
    }

    private void EnterCave()
    {
        var gate = _mission.Link?.CameraFocus?.GetInChildren<CaveGate>()
            ?? Island.Caves.Where(mouth => mouth.SceneObject.IsActive).MinBy(DistanceTo) ?? throw DeadEnd("there is no cave");
        if (gate.Trigger.SceneObject.IsActive)
            Pass(gate);
        else
            WaitAt(gate.Trigger._returnPose);
    }

    private void ExploreCave()
    {
        Diary.Note($"explore {Location.Instance.LevelName}");
        var exit = BaseGate.Instances.OfType<CaveGate>().First(gate => gate.IsExit);
        var isArena = Location.Instance.IsArena;
        if (isArena ? !CaveGenerator.Instance.IsBossKilled : Location.Instance.IsBossAlive)
        {
            var deadline = Time.Now + 10f;
            bool Pause() => MustThinkAgain || (Time.Now > deadline && !Hero._attack.TargetsToAttack.Any());
            if (isArena)
                stage.FightThroughArena(Pause);
            else
                stage.FightThroughCave(Pause);
        }
        else if (!exit._chestAction!.IsOpened)
        {
            stage.OpenBossChest();
        }
        else
        {
            Pass(exit);
        }
    }

    /// <summary>Into the hub's arena portal, where he stakes no glyph (<see cref="DealWithInterruption"/>).</summary>
    private void EnterArena()
    {
        if (Location.Instance.LevelName != GameSaveData.HubName)
        {
            SetSail(raid: true);
            return;
        }

        Diary.Note("enter the arena");
        var portal = Nearest<PortalEnteringScreenTrigger>(pad => pad._enemyLevelMode == EnemyLevelMode.Default)
            ?? throw DeadEnd("the hub has no arena portal");
        WalkIn(portal, UIScreenLayout.FindScreen<PortalEnteringScreen>);
    }

    private void Pass(BaseGate gate)
    {
        Diary.Note("go through the gate");
        if (GoTo(gate.Trigger, within: 0f))
            Linger(2f);
    }
}
