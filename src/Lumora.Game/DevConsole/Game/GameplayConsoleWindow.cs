/*
 * Puts the gameplay cheats into one window and connects them to the running level, the settings
 * and the saved game. The constructor builds the rows once, and OnConsoleOpening refills the
 * fields from the game's present state each time. Some controls act at once, others through a
 * button beside them; the speed and roll fields, the pet's speed and the walking toggle wait for
 * "Apply All and Restart". Changes that need a fresh level end in RestartLevel, which also closes
 * the console.
 */
namespace Lumora.Cheats;

/// <summary>
/// The console's gameplay cheats: god mode, the hero's movement and pet, island and player levels, territory, missions,
/// a jump to another level, equipment and upgrades, and one button that applies the lot and restarts the level.
/// </summary>
internal sealed partial class GameplayConsoleWindow : CustomConsoleWindow, IConsoleOpeningHandler
{
    private static readonly string[] TerritoryMasks = ["Cell", "Bridge"];
    private static readonly Color NoteColor = Color.FromBytes(212, 102, 105);

    /// <summary>
    /// Closes the console; RestartLevel calls it last.
    /// </summary>
    private readonly Action _closeAction;
    private readonly StringDropdown _level;
    private readonly IntInputField _commonLevel;
    private readonly IntInputField _playerLevel;
    private readonly EnumDropdown<CharacterPetType> _petType;
    private readonly ConsoleText _petNote;
    private readonly FloatSlider _petSpeed;
    private readonly FloatInputField _playerSpeed;
    private readonly FloatInputField _rollSwipeTime;
    private readonly FloatInputField _rollSwipeSize;
    private readonly FloatInputField _rollTime;
    private readonly FloatInputField _rollSpeed;
    private readonly ConsoleToggle _walkToggle;
    private readonly EnumDropdown<BackpackType> _backpackType;
    /// <summary>
    /// This and the pet controller are null until the console first opens, and are fetched again at
    /// each opening, because the character may belong to another level by then.
    /// </summary>
    private PlayerCharacterDescriptor? _playerDescriptor;
    private CharacterPetController? _characterPetController;

    public GameplayConsoleWindow(Action closeAction) : base("Gameplay")
    {
        _closeAction = closeAction;
        // A static switch that takes effect at once, without an "Apply". Its value is set before
        // the handler is added, so building the window does not write it.
        this.AddToggleProperty("God Mode").SetValue(CharacterHealth.PlayerGodMode)
            .AddValueChangedHandler(toggle => CharacterHealth.PlayerGodMode = toggle.Value);
        this.AddEnumDropdownProperty<AbilityAttackType>("Ability Attack").AddAllEnumItems()
            .SetValue(AbilityAttackButton.DevelopmentAbilityAttackType)
            .AddValueChangedHandler(dropdown => AbilityAttackButton.DevelopmentAbilityAttackType = dropdown.Value);

        var pet = this.AddPropertyLayout("Pet");
        _petType = pet.AddEnumDropdown<CharacterPetType>().AddAllEnumItems();
        pet.AddButton("Apply").SetFixedWidth(200f).AddClickHandler(_ => ApplyPet());
        // Hidden until ApplyPet has a reason to show; the next opening hides it again.
        _petNote = this.AddText().SetColor(NoteColor);
        _petNote.Visible = false;
        // From here down to "Allow walking" the controls have no handlers. What is typed stays in
        // the fields until OnApplyAllAndRestartLevelClicked copies it to the descriptor, and
        // reopening the console first overwrites it.
        _petSpeed = this.AddFloatSliderProperty("Pet Speed").SetMinValue(1f).SetMaxValue(20f);
        _playerSpeed = this.AddFloatProperty("Player Speed");
        _rollSwipeTime = this.AddFloatProperty("Roll Swipe Time");
        _rollSwipeSize = this.AddFloatProperty("Roll Swipe Size");
        _rollTime = this.AddFloatProperty("Roll Time");
        _rollSpeed = this.AddFloatProperty("Roll Speed");
        _walkToggle = this.AddToggleProperty("Allow walking");

        var common = this.AddPropertyLayout("Common Level");
        _commonLevel = common.AddIntInputField();
        common.AddButton("Apply").SetFixedWidth(200f).AddClickHandler(_ => ApplyCommonLevel());
        var player = this.AddPropertyLayout("Player Level");
        _playerLevel = player.AddIntInputField();
        // The save holds experience, not a level, so the level is turned into the points for it.
        // OnConsoleOpening makes the opposite conversion to fill the field.
        player.AddButton("Apply").SetFixedWidth(200f).AddClickHandler(_ =>
            GameSaveData.Instance.SetPlayerXP(GameSettings.Instance.GetXPForPlayerLevel(_playerLevel.Value)));
        _backpackType = this.AddEnumDropdownProperty<BackpackType>("Backpack").AddAllEnumItems()
            .AddValueChangedHandler(dropdown => GameSaveData.Instance.PlayerCharacterBackpack = dropdown.Value);

        var island = this.AddPropertyLayout("Unlock island");
        island.AddButton("Territory").AddClickHandler(_ => UnlockTerritory(withZones: false));
        island.AddButton("With Zones").AddClickHandler(_ => UnlockTerritory(withZones: true));
        island.AddButton("All").AddClickHandler(_ =>
        {
            // UnlockWholeIsland does not restart by itself, since OnUnlockAllClicked uses it too,
            // so this button adds the restart. The two buttons before it get theirs from
            // UnlockTerritory.
            UnlockWholeIsland();
            RestartLevel();
        });

        var missions = this.AddHorizontalLayout();
        missions.AddPropertyTitle("Missions");
        // Without a missions manager or a current mission the press does nothing.
        missions.AddButton("Complete Current").AddClickHandler(_ => MissionsManager.NullableInstance?.CurrentMission?.ForceComplete());
        missions.AddButton("Complete All").AddClickHandler(_ => CompleteAllMissions());
        var quest = this.AddHorizontalLayout();
        quest.AddPropertyTitle("Quest");
        quest.AddButton("Complete quest").AddClickHandler(_ => QuestMissionsManager.NullableInstance?.CurrentQuest?.ForceComplete());

        this.AddSplitter();
        this.AddText("Level");
        var level = this.AddHorizontalLayout();
        _level = level.AddStringDropdown().AddItems(GameSettings.Instance.DebugLevels);
        level.AddButton("Load").SetFixedWidth(258f).AddClickHandler(_ =>
        {
            // The name has to be stored before the restart, or the old level would start again.
            ApplyLevel();
            RestartLevel();
        });

        this.AddSplitter();
        this.AddText("Inventory");
        var items = this.AddHorizontalLayout();
        var ids = GetInventoryItemIds();
        // The value of a row is the item's id and only its label is translated, so what is handed
        // to AddInventoryItem does not depend on the language. With no items, -1 leaves the
        // selection empty and "Unlock" does nothing.
        var item = items.AddStringDropdown()
            .AddItems(ids.Select(id => ((string?)id, AppDevConsole.Label(EquipmentItem.LocalizationKeyOf(id), id))))
            .SetFixedWidth(420f).SetSelectedItemIndex(ids.Count > 0 ? 0 : -1);
        var rarity = items.AddEnumDropdown<ItemRarity>().AddAllEnumItems().SetValue(ItemRarity.Common);
        var itemLevel = items.AddIntInputField().SetValue(1);
        var itemButtons = this.AddHorizontalLayout();
        itemButtons.AddButton("Unlock").AddClickHandler(_ =>
        {
            if (item.Value is { } id)
                AddInventoryItem(id, rarity.Value, itemLevel.Value);
        });
        itemButtons.AddButton("Unlock All").AddClickHandler(_ => UnlockAllInventoryItems(rarity.Value, itemLevel.Value));
        itemButtons.AddButton("Remove Unequiped").AddClickHandler(_ => RemoveUnequipedItems());

        this.AddSplitter();
        this.AddText("Upgrades");
        var upgrades = this.AddHorizontalLayout();
        // None and Count are filtered out, so index 0 is a real upgrade and "Unlock" cannot be
        // pressed for either of the two.
        var upgrade = upgrades.AddEnumDropdown<UpgradeType>()
            .AddItems(Enum.GetValues<UpgradeType>().Where(type => type is not UpgradeType.None and not UpgradeType.Count))
            .SetFixedWidth(420f).SetSelectedItemIndex(0);
        upgrades.AddButton("Unlock").AddClickHandler(_ => GameSaveData.Instance.UnlockUpgrade(upgrade.Value));
        upgrades.AddButton("Unlock All").AddClickHandler(_ => UnlockAllUpgrades());

        this.AddSpace();
        this.AddSplitter();
        var last = this.AddHorizontalLayout();
        last.AddButton("Unlock All Content").SetFixedHeight(100f).AddClickHandler(_ => OnUnlockAllClicked());
        last.AddButton("Apply All and Restart").SetFixedHeight(100f).AddClickHandler(_ => OnApplyAllAndRestartLevelClicked());
    }

    internal EnumDropdown<CharacterPetType> PetType => _petType;

    /// <summary>Under the pet's row: why a pet given there does not show.</summary>
    internal ConsoleText PetNote => _petNote;

    public void OnConsoleOpening()
    {
        _playerDescriptor = GameSettings.Instance.GetPlayerCharacterDescriptor();
        // Null if there is no location or no character in it, as in a scene without the hero.
        _characterPetController = Location.NullableInstance?.PlayerCharacter.OrNull()?._characterPetController;
        // Becomes null without a game manager, and ApplyLevel then leaves the level alone.
        _level.Value = GameManager.NullableInstance?.CurrentLevelName;
        // Without a pet controller the dropdown keeps its last choice.
        if (_characterPetController.Exists())
            _petType.Value = _characterPetController.PetType.Type;
        _petNote.Visible = false;
        _petSpeed.Value = _playerDescriptor.PetSpeed;
        _playerSpeed.Value = _playerDescriptor.PlayerSpeed;
        _rollSwipeTime.Value = _playerDescriptor.RollSwipeTime;
        _rollSwipeSize.Value = _playerDescriptor.RollSwipeSize;
        _rollTime.Value = _playerDescriptor.RollTime;
        _rollSpeed.Value = _playerDescriptor.RollSpeed;
        _walkToggle.Value = _playerDescriptor.AllowWalking;
        var save = GameSaveData.Instance;
        // The save holds points, so both levels are worked out from them. Pressing "Apply" later
        // writes points again, and progress made within a level is not kept.
        _commonLevel.Value = GameSettings.Instance.GetIslandLevelForXP(save.XP);
        _playerLevel.Value = GameSettings.Instance.GetPlayerLevelForXP(save.PlayerXP);
        _backpackType.Value = save.PlayerCharacterBackpack;
    }

    /// <summary>Everything for the taking: items, upgrades, the island and its missions, and the first weapon in hand.</summary>
    public void OnUnlockAllClicked()
    {
        // The whole set comes in one rarity and at level 1, whatever the inventory row above has
        // selected. Nothing here restarts the level or closes the console.
        UnlockAllInventoryItems(ItemRarity.Common, 1);
        UnlockAllUpgrades();
        UnlockWholeIsland();
        CompleteAllMissions();
        GameSaveData.Instance.EquipDefaultWeapon();
    }

    public void OnApplyAllAndRestartLevelClicked()
    {
        // Comes first, while the controller fetched at opening still belongs to the running level;
        // the restart has to come last, after the new values and the level's name are in place.
        ApplyPet();
        // Null only if the console has not opened yet. The fields hold no real values then, so the
        // descriptor's part is skipped.
        if (_playerDescriptor is { } descriptor)
        {
            descriptor.PlayerSpeed = _playerSpeed.Value;
            descriptor.RollSwipeTime = _rollSwipeTime.Value;
            descriptor.RollSwipeSize = _rollSwipeSize.Value;
            descriptor.RollTime = _rollTime.Value;
            descriptor.RollSpeed = _rollSpeed.Value;
            descriptor.PetSpeed = _petSpeed.Value;
            descriptor.AllowWalking = _walkToggle.Value;
        }

        ApplyCommonLevel();
        ApplyLevel();
        RestartLevel();
    }

    private static void CompleteAllMissions()
    {
        if (MissionsManager.NullableInstance is { } missions)
        {
            // Loops over a copy, because completing a mission may take it out of the incomplete
            // ones during the loop.
            foreach (var mission in missions.IncompleteMissions.ToList())
                mission.ForceComplete();
        }
    }

    private static void UnlockWholeIsland()
    {
        if (IslandMissionsSet.NullableInstance is { } island)
        {
            foreach (var point in island.Receivers)
                point.Unlock();
        }

        // Runs even without an island set, for the enemy sets are found through the scene. They
        // are completed here, where UnlockTerritory only unlocks them.
        foreach (var enemies in Scenes.FindAll<IslandEnemySet>())
            enemies.Complete();
    }

    /// <summary>The island's cells and bridges, and with zones its enemy camps as well; then the level starts again.</summary>
    private void UnlockTerritory(bool withZones)
    {
        if (IslandMissionsSet.NullableInstance is { } island)
        {
            // Only receivers matching the two masks are unlocked, while UnlockWholeIsland goes
            // through the whole of Receivers. The copy keeps the loop steady if unlocking changes
            // what the enumeration yields.
            foreach (var point in island.EnumerateResourceReceiversByMasks(TerritoryMasks).ToList())
            {
                point.Unlock();
                if (withZones)
                {
                    // Searched for again after each receiver, so a set that appears along with an
                    // unlocked one is reached too. The same set can therefore get Unlock more than
                    // once.
                    foreach (var enemies in Scenes.FindAll<IslandEnemySet>())
                        enemies.Unlock();
                }
            }
        }

        // Also reached without an island set, so the button restarts the level in that case too.
        RestartLevel();
    }

    /// <summary>Gives the pet as the cheat panel does, and says below the row why it does not show, if it does not.</summary>
    private void ApplyPet()
    {
        // Give answers with the reason the pet does not show, and an empty text means there is
        // nothing to explain, so the note hides.
        _petNote.Text = UIPetController.Give(_characterPetController, _petType.Value);
        _petNote.Visible = _petNote.Text.Length > 0;
    }

    /// <summary>The XP at which the entered island level begins.</summary>
    private void ApplyCommonLevel() => GameSaveData.Instance.XP = GameSettings.Instance.GetXPForIslandLevel(_commonLevel.Value - 1);

    private void ApplyLevel()
    {
        // An empty choice changes nothing, and the restart that follows then replays the current
        // level.
        if (_level.Value is { Length: > 0 } name && GameManager.NullableInstance is { } manager)
            manager.CurrentLevelName = name;
    }

    private void RestartLevel()
    {
        // Without a game manager there is nothing to restart, but the console still closes.
        GameManager.NullableInstance?.RestartLevel();
        _closeAction();
    }
}
