/*
 * Loads the saved backpack into the selector on creation, and writes the selector's value back to
 * the save data when the button is clicked.
 */
namespace Lumora.Cheats;

/// <summary>Picks the hero's backpack from a cheat panel.</summary>
internal sealed class BackpackTypeSelector : UIEnumSelector<BackpackType>
{
    [Serialized] internal required Button _selectButton;

    public void OnSelect() => GameSaveData.Instance.PlayerCharacterBackpack = Value;

    protected override void OnCreate()
    {
        base.OnCreate();
        Value = GameSaveData.Instance.PlayerCharacterBackpack;
        _selectButton.Clicked += OnSelect;
    }
}
