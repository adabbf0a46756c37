/*
 * Forwards questions about held animals and sacks to the catcher, and switches the hero's gear
 * when a hunting ground calls PrepareToHunt. A start leads through Equip, which hands over the
 * tool at once or leaves a routine waiting until its stat rises above zero. An end goes through
 * EndHunt, which cancels that wait and, after a bow hunt, gives back the saved weapon.
 */
namespace Lumora.Hero;

/// <summary>The hero as animals, hunting grounds and farm buildings see him.</summary>
internal sealed class PlayerCharacterAnimalThreat : AIAnimalThreat
{
    public const string HuntingBow = "hunting_bow";
    public const string TridentTool = "trident_tool";

    [Serialized] internal required PlayerCharacter _playerCharacter;
    [Serialized] internal required PlayerAnimalCatcher _catcher;
    [Serialized] internal required CharacterInventory _characterInventory;
    [Serialized] internal required MessageInfoHandlerResource _messageInfoHandlerResource;

    /// <summary>
    /// Keeps its value after the routine has finished; it is stopped before a new wait starts, so
    /// two waits never run side by side.
    /// </summary>
    private Routine? _waitingForTool;

    public override float SpeedFactor => _playerCharacter.SpeedFactor;

    public bool IsCharacterHoldingAnimalOfType(ResourceType type) => _catcher.IsCharacterHoldingAnimalOfType(type);

    public bool IsCharacterHoldingSackOfType(ResourceType type) => _catcher.IsCharacterHoldingSackOfType(type);

    public List<CoughtAnimal> GetCoughtAnimals() => _catcher.CoughtAnimals;

    public void SetDefaultState() => _catcher.SetDefaultState();

    public void GetCount(int count) => _catcher.SendCount(count);

    public override void PrepareToHunt(AIAnimalThreatTrigger trigger, bool value)
    {
        if (!value)
            EndHunt(trigger);
        else if (trigger.EquipmentToUse == HuntingBow)
            Equip(HuntingBow, GameplayData.Instance.HuntTool, UpgradeType.HuntTool);
        else if (trigger.EquipmentToUse == TridentTool)
            Equip(TridentTool, GameplayData.Instance.Trident, UpgradeType.TridentTool);
    }

    /// <summary>
    /// The message and the wait end for any tool, ahead of the early return; otherwise a tool
    /// bought after leaving the ground would still be put in his hands.
    /// </summary>
    private void EndHunt(AIAnimalThreatTrigger trigger)
    {
        _messageInfoHandlerResource.HideMessage();
        _waitingForTool?.Stop();

        // Or he would meet the island's enemies with the hunting bow. Not when the level is closing.
        if (trigger.EquipmentToUse != HuntingBow || !trigger.IsActiveAndEnabled || !IsActiveAndEnabled
            || GameSaveData.Instance.GetEquippedItem(EquipmentItemType.Weapon) is not { } weapon)
            return;

        _playerCharacter._attack.Damage = GameplayData.Instance.AttackPower.Value;
        _characterInventory.EquipInventoryItem(EquipmentItemType.Weapon, weapon.ID);
    }

    /// <summary>
    /// A stat above 0 counts as owning the tool; at 0 the message stays up until EquipOnceOwned or
    /// EndHunt hides it.
    /// </summary>
    private void Equip(string id, GameplayData.BaseValueContainer stat, UpgradeType upgrade)
    {
        if (stat.Value > 0f)
        {
            _characterInventory.EquipHuntingInventory(id);
            return;
        }

        _messageInfoHandlerResource.ShowMessage(upgrade, level: 1);
        _waitingForTool?.Stop();
        _waitingForTool = StartRoutine(EquipOnceOwned(id, stat));
    }

    // The tool may be sold on the very ground that it is for.
    private IEnumerable<Wait> EquipOnceOwned(string id, GameplayData.BaseValueContainer stat)
    {
        while (stat.Value <= 0f)
            yield return Wait.Frame;

        _messageInfoHandlerResource.HideMessage();
        _characterInventory.EquipHuntingInventory(id);
    }
}
