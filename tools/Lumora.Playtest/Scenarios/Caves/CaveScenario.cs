/*
 * Run takes one hero through the first cave and back in a chain of steps, each starting where the
 * one before left him: wounded boss, dropped wood, looted sword, cooling gate. Moving or removing
 * a step therefore breaks those after it, except ReadCard, which starts a game of its own. Most of
 * the playing is done by Stage.FightThroughCave, which goes on until the condition a step hands it
 * holds. Boss, Mouth and Hero are looked up anew at each use, because levels are left and entered
 * along the way.
 */
namespace Lumora.Playtest;

/// <summary>A visit to the first cave with all that can happen on one, by input alone.</summary>
internal sealed partial class CaveScenario : Scenario
{
    public override string Name => "cave";

    private static GameSaveData Save => GameSaveData.Instance;
    /// <summary>
    /// Usable only where the level has a boss; on the island there is none to return.
    /// </summary>
    private static AIEnemy Boss => CaveEnemySet.Instance.GetBoss()!;
    /// <summary>
    /// Usable only on the island, where the gate to the cave stands.
    /// </summary>
    private static CaveGate Mouth => IslandMissionsSet.Instance.Caves.First(gate => gate._targetLevel == "Cave_1");
    private PlayerCharacter Hero => Stage.Hero;

    /// <summary>A hero of that level who owns all that the chain offers before the mission.</summary>
    public static void Prepare(GameSaveData save, int level, string mission = "ClearFirstCave")
    {
        Stage.SkipTo(save, mission);
        Stage.SkipMissions(save);
        save.AddPlayerXP(GameSettings.Instance.GetXPForPlayerLevel(level));
        // Set last, so the hero starts with exactly 300 whatever the calls above did to his purse.
        save.SetMoney(300, null);
    }

    protected override void Run()
    {
        Step("enter", Enter);
        Step("fight, roll, and use an ability and a potion", FirstFight);
        Step("open a door by its button", OpenDoor);
        Step("die and revive", DieAndRevive);
        Step("die and decline, and find all as it was left", DieAndDecline);
        Step("kill the boss", KillBoss);
        Step("loot and leave", LootAndLeave);
        Step("equip and level an item", EquipAndLevel);
        Step("skip the gate's cooldown", SkipCooldown);
        Step("leave by the way back, coming at its side", LeaveAslant);
        Step("read the task card in the cave", ReadCard);
    }

    private void Enter()
    {
        Stage.Play(prepare: save =>
        {
            Prepare(save, level: 3);
            save.FirstEquippedItemTutorialStep = save.FirstSwordTutorialStep = 10;
            // The one ticket pays for the skip in SkipCooldown.
            save.SetTickets(1, null);
            // EquipAndLevel takes off the weapon worn before the looted one, so the slot must not
            // start empty.
            save.EnsureItemEquipped("frost_sword", ItemRarity.Common);
            // The wood is what DieAndDecline loses and finds again, and the potion below is for
            // FirstFight.
            save.AddResource(GameSaveData.PlayerStorage, ResourceType.Wood, 20, null, force: true);
            save.AddResource(GameSaveData.PlayerStorage, ResourceType.HealthPotion, 1, null, force: true);
        });
        Stage.BeginPlay();
        Stage.WalkTo(Mouth.Trigger._returnPose);
        Shot("mouth");
        Stage.PassGate(Mouth);
        ExpectEqual("Cave_1", Location.Instance.LevelName);
        Shot("entrance");
    }

    private void FirstFight()
    {
        var start = Hero.Transform.Position;
        Stage.Flick(Vector3.Forward);
        Stage.Wait(1f);
        Expect(Hero.Transform.Position.Z > start.Z + 2f, "a roll");

        // A foe shows his bar from the first blow that he takes, over him on the screen.
        Stage.FightThroughCave(until: () => Hurt() is not null);
        // The foe may die within this tick; Hurt then finds nobody, or another wounded foe, and
        // with nobody the bar's check is passed over.
        Stage.Tick();
        if (Hurt() is { } hurt)
        {
            var bar = hurt.Health._healthController.HealthBar;
            // The bar counts as shown only if it is active, lies on the UI and has its centre
            // within the screen.
            var shown = bar is { SceneObject.IsActive: true, Transform: UiRect rect }
                && new Rect(Vector2.Zero, Screen.Size).Contains(rect.ScreenRect.Center);
            Expect(shown, $"the bar of the {hurt._type} that took a blow to show over him");
            Shot("hurt-foe");
        }

        Stage.FightThroughCave(until: () => CaveEnemySet.Instance.Enemies.Any(enemy => !enemy.IsAlive));
        Shot("fight");
        // A potion can only be seen to heal a hero who has lost health, so he fights on until he
        // has.
        Stage.FightThroughCave(until: () => !Hero.Health.IsHealthFull);
        WaitUntil(Stage.TryPotion);
        Expect(Hero.Health.NormalizedValue > 0.9f, "the potion to heal");

        var used = false;
        // The condition also stores its result, because the list of active attacks may be empty
        // again by the time it is checked.
        Stage.FightThroughCave(until: () => used = Hero.Health.ActiveAbilityAttacks.Count > 0);
        Expect(used, "an ability to be used");
        Stage.Wait(0.3f);
        Shot("ability");
    }

    /// <summary>
    /// Null when no living foe has lost health. Exists comes first, so a destroyed foe is passed
    /// over before its state is read.
    /// </summary>
    private static AIEnemy? Hurt() =>
        CaveEnemySet.Instance.Enemies.FirstOrDefault(enemy => enemy.Exists() && enemy.IsAlive && !enemy.Health.IsHealthFull);

    private void OpenDoor()
    {
        var door = Location.Instance.GetAllInChildren<DungeonDoor>().First(door => !door.IsOpened);
        // The same point, two units past the door, must be out of reach now and within reach once
        // the door is open.
        var behind = door.Transform.Position + Vector3.Forward * 2f;
        Expect(!Stage.CanWalkTo(behind));

        // The words over the shut way read at a glance, in a wide window as in an upright one.
        var sign = Scenes.FindAll<DungeonDoorSign>().MinBy(sign => Vector3.Distance(sign.Transform.Position, door.Transform.Position))!;
        // The sign holds a counter besides its words, so the counter is left out of the search.
        var words = (UiRect)sign._sign.GetAllInChildren<TextLabel>().First(label => label != sign._counter).Transform;
        Stage.WalkTo(door.Transform.Position + Vector3.Back * 6f);
        Expect(words.ScreenRect.Height >= 24f, $"the plate's words {words.ScreenRect.Height:0} pixels tall");
        Stage.FightThroughCave(until: () => door.IsOpened);
        Expect(Stage.CanWalkTo(behind));
        Shot("door");
    }

    private void DieAndRevive()
    {
        // The boss needs visible wounds before the hero falls, for DieAndDecline checks that they
        // last.
        Stage.FightThroughCave(until: () => Boss.Health.NormalizedValue < 0.9f);
        Shot("boss");
        var offer = Stage.FallToTheBoss();
        var money = Save.GetMoney();
        Stage.Wait(1f);
        Shot("revive");
        Stage.Click(offer._resourceButton);
        WaitUntil(() => Hero.Health.Alive);
        Expect(Save.GetMoney() < money);
    }

    private void DieAndDecline()
    {
        // Both are taken before the fall: the wood is lost in it, and Hero will mean another
        // character once the level has changed.
        var (wood, fallen) = (Stage.Carried(ResourceType.Wood), Hero);
        Stage.Click(Stage.FallToTheBoss()._closeButton);
        WaitUntil(() => Stage.Carried(ResourceType.Wood) < wood);
        // Read after the wood has dropped but before the body and the cave are gone, when neither
        // could be looked up any more.
        var (wounds, grave) = (Boss.Health.Value, fallen.Transform.Position);
        WaitUntil(() => !fallen.Exists());
        Stage.WaitForLevel("Level");

        // Outside, the hero stands at the cave's mouth until the player has read what the fall cost him.
        WaitUntil(() => LostRaidNotice.IsShown, seconds: 10f, what: "the word that the cave was lost");
        // The key is held for 1.5 s, long enough to carry a free hero off or into the cave, so
        // standing still shows that the notice holds him.
        var stand = Hero.Transform.Position;
        Input.SendKey(Key.UpArrow, true);
        Stage.Wait(1.5f);
        Input.SendKey(Key.UpArrow, false);
        Shot("lost");
        Expect(Vector3.Distance(stand, Hero.Transform.Position) < 0.1f && Location.Instance.LevelName == "Level",
            "the hero to stand while the notice is up");
        Stage.BeginPlay();
        Stage.PassGate(Mouth);

        Expect(MathF.Abs(Boss.Health.Value - wounds) < 5f && !Boss.Health.IsHealthFull, "the boss to keep his wounds");
        Expect(CaveEnemySet.Instance.Enemies.All(enemy => enemy.IsBoss || !enemy.IsAlive), "the dead to stay dead");
        // A tenth of the wood must lie within 4 units of where he fell: for 20 carried, 2.
        ExpectEqual(wood / 10, Scenes.FindAll<Resource>()
            .Where(pile => pile.Type == ResourceType.Wood && Vector3.Distance(pile.Transform.Position, grave) < 4f)
                .Sum(pile => pile.Amount));
    }

    private void KillBoss()
    {
        Stage.FightThroughCave();
        Stage.Wait(1f);
        Shot("victory");
        Expect(!Location.Instance.IsBossAlive);
    }

    private void LootAndLeave()
    {
        var money = Save.GetMoney();
        // Opening the chest also yields the gate that leads out.
        var exit = Stage.OpenBossChest();
        Shot("loot");
        Expect(Save.GetMoney() > money && Save.GetItemsCount("ember_sword") > 0);
        Stage.PassGate(exit);
        ExpectEqual("Level", Location.Instance.LevelName);
    }

    private void SkipCooldown()
    {
        // The cooldown has to outlast EquipAndLevel, which runs between leaving the cave and this
        // check.
        Expect(!Mouth.Opened && !Mouth.Trigger.SceneObject.IsActive);
        var skip = Stage.WaitFor(() => Scenes.Find<SkipButton>(), "the skip button");
        Stage.Wait(0.5f);
        Shot("cooldown");
        Stage.Click(skip._ticketRewardedVideoButtonModule.TicketButton);
        WaitUntil(() => Mouth.Opened);
        // Entering again proves that the gate works, and puts the hero where LeaveAslant starts.
        Stage.PassGate(Mouth);
        ExpectEqual("Cave_1", Location.Instance.LevelName);
    }

    /// <summary>Read where the island is left behind, the card shows the plate that the shut way waits for.</summary>
    private void ReadCard()
    {
        Stage.PlayFrom("ClearFirstCave", save => save.AddPlayerXP(GameSettings.Instance.GetXPForPlayerLevel(3)));
        Stage.BeginPlay();
        Stage.PassGate(Mouth);
        // The cave runs towards greater Z, so the door with the least Z is the first on the way.
        var door = Location.Instance.GetAllInChildren<DungeonDoor>().MinBy(door => door.Transform.Position.Z)!;
        // Foes before the door are cleared first, so none disturbs the walk to the plate.
        Stage.FightThroughCave(until: () => !CaveEnemySet.Instance.Enemies.Any(
            enemy => enemy.Exists() && enemy.IsAlive && enemy.Transform.Position.Z < door.Transform.Position.Z));
        Stage.Click(GameSession.Instance._taskCard._tipButton);
        WaitUntil(() => GameplayCamera.Instance.IsTouring, seconds: 3f, what: "the card to show the way on");
        var plate = door.SceneObject.GetInChildren<DungeonButton>()!.Transform.Position;
        WaitUntil(() => HintArrow.HangingMiddle is not null, seconds: 3f, what: "an arrow over the plate");
        var arrow = HintArrow.HangingMiddle!.Value;
        // Compared on the ground plane alone, since the arrow hangs above the plate; its height is
        // checked later.
        Expect(Vector2.Distance(new(plate.X, plate.Z), new(arrow.X, arrow.Z)) < 0.5f, $"the arrow over the plate, not at {arrow}");
        Stage.Wait(1f);
        Shot("card-shows-plate");
        WaitUntil(() => !GameplayCamera.Instance.IsTouring, seconds: 15f);

        // Coming up to it from the camera's side, he sees it past the bar over his head.
        Stage.Hero.Health.ShowHealthBar();
        // He stops 2.8 units short, because stepping on the plate now would send the arrow on too
        // early.
        Stage.WalkTo(plate + Vector3.Back * 2.8f);
        var bar = (HealthBar)Stage.Hero.Health._healthController.HealthBar!;
        WaitUntil(() => bar.IsGivingWay, seconds: 1f, what: "his bar to give way over the plate");
        Shot("plate-past-bar");

        // Once the plate is down, the arrow goes on to what the way waits for next, as high over it as over the plate.
        var height = HintArrow.HangingMiddle!.Value.Y - plate.Y;
        Stage.WalkTo(plate);
        // An arrow that exists is not enough: it must mark something that still exists and stands
        // elsewhere than the plate.
        WaitUntil(() => HintArrow.IsArrowAlreadyExist(out var on) && on.Marks.OrNull() is { } next && next.Position != plate,
            seconds: 2f, what: "the arrow to go on from the plate that is down");
        HintArrow.IsArrowAlreadyExist(out var gone);
        Expect(MathF.Abs(HintArrow.HangingMiddle!.Value.Y - gone!.Marks!.Position.Y - height) < 0.1f,
            $"the arrow as high over {gone.Marks.SceneObject.Name} as over the plate");
        Stage.Wait(0.5f);
        Shot("arrow-goes-on");
    }

    /// <summary>The arch's pillar is as far as he can come from the side, and the arch takes him from there.</summary>
    private void LeaveAslant()
    {
        // Of the cave's gates, the way back is the one that is not the exit.
        var back = BaseGate.Instances.OfType<CaveGate>().First(gate => !gate.IsExit);
        var (entered, trigger) = (false, back.Trigger);
        // Subscribed before the walk, so an entry on the way there is noticed too.
        trigger.Entered += () => entered = true;
        Stage.WalkTo(back.Transform.Position + new Vector3(2.8f, 0f, 0.3f));
        Input.SendKey(Key.LeftArrow, true);
        WaitUntil(() => entered, seconds: 0.6f, what: "the arch to take him at once");
        Input.SendKey(Key.LeftArrow, false);
        Stage.WaitForLevel("Level");
    }
}
