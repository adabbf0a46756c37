namespace Lumora.Playtest;

// Fights and clears caves as a player does, with the pointer alone.
internal sealed partial class Stage
{
    private const float DrinkBelow = 0.35f;
    private const float LootRange = 9f;

    /// <summary>How far a hero low on health leaves a fight for a spring.</summary>
    private const float SpringRange = 15f;

    /// <summary>Whether a screen or a tutorial stands between the player and the world.</summary>
    public static bool IsInterrupted => UIScreenLayout.Screens.Count > 0 || IsScreenOnItsWay || IsTutorialShown;

    private static bool IsScreenOnItsWay => GameManager.Instance.HudManager._shadow._shadow is { IsActiveAndEnabled: true };

    private static bool IsTutorialShown => TutorialController.Current?.Shade is { IsActiveAndEnabled: true };

    /// <summary>
    /// Whether the revive's price where he fell is in his storage. It is dearer in an arena than in a cave, and a price that
    /// cannot be paid opens the store instead.
    /// </summary>
    public static bool CanPayTheRevive => GameSettings.Instance
        .GetReviveResourceButtonPrice(GameSettings.Instance.GetCurrentDungeonType()).CanBeCovered(GameSaveData.PlayerStorage);

    /// <summary>
    /// Walks into a gate, and waits for the level behind it. A raid's way out shows what the raid earned first, which is
    /// read and tapped away.
    /// </summary>
    /// <param name="beginPlay">Whether to make the first move beyond it, or to leave that to the caller.</param>
    /// <param name="readLoot">Looks at the list of what the raid earned before it is tapped away.</param>
    public void PassGate(BaseGate gate, bool beginPlay = true, Action<LootScreen>? readLoot = null)
    {
        var (left, hero) = (Location.Instance, Hero);
        var earned = gate is CaveGate { _isRaidGate: true }
            && left.LootLogger is { LoggedResources.Count: > 0 } or { LoggedEquipment.Count: > 0 };
        Approach(gate.Trigger.Transform, 0f, () => !hero.Exists() || !hero.SceneObject.IsActive);
        if (earned)
            TapAwayLoot("the list of what the raid earned", readLoot);
        WaitUntil(() => !left.Exists(), "the gate to be passed", seconds: 30f);
        WaitForLevel();
        if (beginPlay)
            BeginPlay();
    }

    /// <summary>
    /// Kills it, and whoever gets in the way. The hero strikes by himself, so this is mostly standing within reach of a foe;
    /// a straw man in reach is no fight, with his potions gone he first goes to a spring that still heals, and in an arena he
    /// steps out of the rings of bombs thrown at him, out of the way of the blows that he sees coming, the boss's and the
    /// heavy ones of the rest, and out of the flight of bolts.
    /// </summary>
    public void Fight(AIEnemy enemy, Func<bool>? until = null, float seconds = 180f)
    {
        bool IsOver() => !enemy.Exists() || !enemy.IsAlive || until?.Invoke() == true;
        bool IsBusy() => Hero._attack.TargetsToAttack
            .Any(target => target.Exists() && target.Alive && target.Get<DummyEnemy>() is null);

        var bathed = new List<HealingFountain>();
        for (var deadline = Time.Now + seconds; !IsOver(); Tick())
        {
            if (Time.Now > deadline)
                throw new PlaytestException($"The hero at {Hero.Transform.Position} does not beat {enemy}.");

            Survive();
            if (IsWeak() && NearestInReach(FreshSprings().Except(bathed)) is { } spring)
            {
                bathed.Add(spring);
                Bathe(spring);
            }
            else if (TryLeaveRings(IsOver) || TryDodgeBoss(IsOver) || TryDodgeBolt(IsOver) || TryDodgeBlow(IsOver))
                continue;
            else if (IsBusy())
                TryAbility();
            else
                Advance(enemy, within: 0.8f, until: () => IsOver() || IsBusy() || NeedsCare() || SeesDanger());
        }
    }

    /// <summary>Whether a blow that he would step out of is on its way to him in an arena.</summary>
    private bool SeesDanger() => Location.NullableInstance is { IsArena: true }
        && (BossWarning() is not null || BlowWarning() is not null || NextBolt() is not null);

    /// <summary>Fights room by room, heals at springs and opens the doors, up to and including the boss.</summary>
    /// <param name="until">Stops early, also in the middle of a fight.</param>
    public void FightThroughCave(Func<bool>? until = null)
    {
        var (level, cave) = (Location.Instance, CaveEnemySet.Instance);
        var springs = level.GetAllInChildren<HealingFountain>().FindAll(spring => spring._idleVfx.SceneObject.IsActive);
        while (level.IsBossAlive && until?.Invoke() != true)
        {
            Survive();
            var enemies = cave.Enemies.Where(enemy => enemy.Exists() && enemy.IsAlive);
            var buttons = level.GetAllInChildren<DungeonButton>().Where(button => !button.Pressed);
            if (NearestInReach(enemies.Where(enemy => !enemy.IsBoss)) is { } enemy)
                Fight(enemy, until);
            else if (NearestInReach(buttons) is { } button)
                StepOn(button);
            else if (!Hero.Health.IsHealthFull && NearestInReach(springs) is { } spring && springs.Remove(spring))
                Bathe(spring);
            else
                Fight(NearestInReach(
                    enemies) ?? throw new PlaytestException($"No way leads on from {Hero.Transform.Position}."), until);
        }
    }

    /// <summary>
    /// Runs against the west wall of the first cave's hall, where the hero takes the boss's every blow and deals none,
    /// and returns the revive that his fall brings.
    /// </summary>
    public RevivePlayerScreen FallToTheBoss()
    {
        var boss = CaveEnemySet.Instance.GetBoss()!;
        WalkTo(new Vector3(-7f, 0f, boss.Transform.Position.Z));
        Input.SendKey(Key.LeftArrow, true);
        WaitUntil(() => !Hero.Health.Alive, "the boss to win", seconds: 240f);
        Input.SendKey(Key.LeftArrow, false);
        return WaitFor(UIScreenLayout.FindScreen<RevivePlayerScreen>, "the revive screen");
    }

    /// <summary>The whole visit from here on: the fights, the boss's chest, its loot and the exit.</summary>
    public void ClearCave()
    {
        FightThroughCave();
        PassGate(OpenBossChest());
    }

    /// <summary>Fights what has him under attack, a foe or a building, if anything has.</summary>
    public bool TryFightWhatIsAfterHim()
    {
        var hero = Hero.Health;
        if (Scenes.FindAll<AIEnemy>().FirstOrDefault(foe => foe.IsAlive && foe.WarningTrigger.Targets.Contains(hero)) is { } foe)
            Fight(foe);
        else if (Scenes.FindAll<EnemyBuilding>().FirstOrDefault(
            building => building.Health.Alive && building.TargetsInReach.Contains(hero)) is { } building)
        {
            // He strikes by himself once he stands within reach of it.
            TryWalkTo(building.Transform.Position, within: 2f, until: () => !building.Health.Alive);
            WaitUntil(() => !building.Health.Alive, "the building that has him under fire to fall", seconds: 60f);
        }
        else
            return false;

        return true;
    }

    /// <summary>
    /// Beats whoever is still after him, opens the chest, picks up what it spills, and returns the exit that is open now. A
    /// hero raid's boss calls companions, who outlive him: one left at the hero's back cast at him all the way to the gate.
    /// </summary>
    public CaveGate OpenBossChest()
    {
        while (TryFightWhatIsAfterHim())
            Survive();
        var exit = BaseGate.Instances.OfType<CaveGate>().First(gate => gate.IsExit);
        var chest = exit._chestAction!;
        Approach(chest.Transform, 1.2f, () => chest.IsOpened);
        WaitUntil(() => chest.IsOpened, "the boss's chest to open");
        Wait(2.5f);
        CollectLoot();
        return exit;
    }

    /// <summary>Walks over every pickup that lies near.</summary>
    public void CollectLoot()
    {
        var loot = Scenes.FindAll<IBaseResource>().Where(pickup => pickup is not OfferResource).Cast<Component>()
            .Where(pickup => GroundDistance(pickup.Transform.Position, Hero.Transform.Position) < LootRange).ToList();
        while (NearestInReach(loot) is { } pickup && loot.Remove(pickup))
            Approach(pickup.Transform, 0.6f, () => !pickup.SceneObject.IsActive);
        Wait(0.5f);
        Survive();
    }

    /// <summary>Steps on it, and waits for whatever door that opens.</summary>
    public void StepOn(DungeonButton button)
    {
        Approach(button.Transform, 0.2f, () => button.Pressed);

        // A level-up stops the clock, and with it the camera's visit to the door, until it is dismissed.
        do
        {
            Survive();
            WaitUntil(() => (button.Pressed && !GameplayCamera.Instance.IsTouring) || NeedsCare(), "the button to be pressed");
        }
        while (NeedsCare());

        Tick(2);
    }

    public bool TryPotion() => Scenes.Find<HealButton>() is { Count: > 0 } heal && TryClick(heal._button);

    public bool TryAbility() => GameSaveData.Instance.AbilityCharge >= GameSettings.Instance.AbilityChargeValue
        && Scenes.Find<AbilityAttackButton>() is { } ability && TryClick(ability._button);

    /// <summary>How often the hero has fallen and been revived in this run.</summary>
    public int Falls { get; private set; }

    /// <summary>Closes what has opened over the fight, pays for a revive, and drinks when it is time.</summary>
    public void Survive()
    {
        if (!Hero.Health.Alive)
        {
            Falls++;
            var offer = WaitFor(UIScreenLayout.FindScreen<RevivePlayerScreen>, "the revive screen");
            var module = offer._ticketRewardedVideoButtonModule;
            Click(CanPayTheRevive ? offer._resourceButton : module.IsTicketAvailable ? module.TicketButton : module.RewardedButton);
            WaitUntil(() => Hero.Health.Alive, "the hero to be revived", seconds: 60f);
        }

        CloseScreens();
        if (Hero.Health.NormalizedValue < DrinkBelow)
            TryPotion();
    }

    /// <summary>Taps what a tutorial points at, or else backs out of the topmost screen.</summary>
    public void Dismiss()
    {
        // A chat is read to its end, a tap a line, as the player does: it does not answer the back key.
        if (UIScreenLayout.Screens.LastOrDefault() is StartVavuvaScreen chat)
        {
            if (!chat.IsClosing && chat._button.Exists())
                Click(chat._button);
        }
        else if (FindHoleInShade() is { } hole)
            Click(hole);
        else if (UIScreenLayout.Screens.LastOrDefault() is LootScreen loot)
        {
            // It says to tap, and holds the back key: a raid's way out shows one.
            if (loot._touchBlocker.Interactable)
                Click(loot._touchBlocker);
        }
        else if (!IsScreenOnItsWay)
            Tap(Key.Escape);
        Wait(0.5f);
    }

    private static bool IsShaded(Vector2 point) => UiPointer.HitTest(point)?.Get<RectHoleImage>() is not null;

    /// <summary>The middle of what a tutorial wants tapped, when one dims the rest.</summary>
    private static Vector2? FindHoleInShade()
    {
        const int steps = 40;
        var clear = Enumerable.Range(0, steps * steps)
            .Select(i => new Vector2(i % steps + 0.5f, i / steps + 0.5f) / steps * Screen.Size).Where(point => !IsShaded(point))
                .ToList();
        return clear.Count is 0 or steps * steps ? null : clear.Aggregate(Vector2.Add) / clear.Count;
    }

    private void CloseScreens()
    {
        for (var tries = 0; IsInterrupted && Hero.Health.Alive; tries++)
        {
            if (tries == 40)
                throw new PlaytestException(
                    $"{UIScreenLayout.Screens.LastOrDefault()?.ToString() ?? "A tutorial"} does not close.");

            Dismiss();
        }
    }

    private bool NeedsCare() => IsInterrupted || !Hero.Health.Alive;

    /// <summary>A button of the HUD stands still, so it is clicked at once: a level-up may cover it a moment later.</summary>
    private bool TryClick(Component button)
    {
        if (!IsReady(button) || UiPointer.FindReachablePoint(button.UiRect) is not { } point)
            return false;

        Click(point);
        return true;
    }

    /// <summary>A walk that goes on after a level-up or a death.</summary>
    private void Approach(Transform goal, float within, Func<bool> until)
    {
        do
        {
            Survive();
            Advance(goal, within, () => until() || NeedsCare());
        }
        while (!until() && NeedsCare());
    }

    /// <summary>A sliding wall can cut off the way for a moment, so a walk that fails is tried again.</summary>
    private void Advance(Component goal, float within, Func<bool> until)
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                WalkTo(goal, within, until);
                return;
            }
            catch (LostException) when (tries < 8)
            {
                Wait(0.3f);
            }
        }
    }

    private bool IsWeak() => Hero.Health.Alive && Hero.Health.NormalizedValue < DrinkBelow
        && Scenes.Find<HealButton>() is not { Count: > 0 };

    private IEnumerable<HealingFountain> FreshSprings() => Scenes.FindAll<HealingFountain>().Where(spring =>
        spring._idleVfx.SceneObject.IsActive && GroundDistance(spring.Transform.Position, Hero.Transform.Position) < SpringRange);

    private void Bathe(HealingFountain spring)
    {
        Approach(spring.Transform, 2f, () => false);
        Wait(GameSettings.Instance.HealingFountainTimer + 0.5f);
    }

    public T? NearestInReach<T>(IEnumerable<T> things) where T : Component => things
        .OrderBy(thing => GroundDistance(thing.Transform.Position, Hero.Transform.Position))
        .FirstOrDefault(thing => CanWalkTo(thing.Transform.Position, within: 2f));
}
