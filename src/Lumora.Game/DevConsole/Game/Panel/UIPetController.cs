namespace Lumora.Cheats;

/// <summary>Gives the hero a pet from a cheat panel.</summary>
internal sealed class UIPetController : Component
{
    [Serialized] internal required CharacterPetTypeSelector _typeSelector;
    [Serialized] internal required Button _selectButton;

    public void Select()
    {
        if (Location.NullableInstance?.PlayerCharacter.OrNull() is { } hero)
            hero._characterPetController.PetType = CharacterPetSpawnPointId.Create(_typeSelector.Value, 0);
    }

    protected override void OnCreate() => _selectButton.Clicked += Select;
}
