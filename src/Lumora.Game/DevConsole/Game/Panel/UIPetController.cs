namespace Lumora.Cheats;

/// <summary>Gives the hero a pet from a cheat panel.</summary>
internal sealed class UIPetController : Component
{
    [Serialized] internal required CharacterPetTypeSelector _typeSelector;
    [Serialized] internal required Button _selectButton;

    /// <summary>Says where a pet given here went, when the hero cannot be seen on it.</summary>
    [Serialized] internal TextLabel? _note;

    public void Select()
    {
        if (Location.NullableInstance?.PlayerCharacter.OrNull() is not { } hero)
        {
            Tell("There is no hero here to give it to.");
            return;
        }

        var pets = hero._characterPetController;
        pets.PetType = CharacterPetSpawnPointId.Create(_typeSelector.Value, 0);
        // The zone keeps him on foot, his pet only noted, and the next level makes a new hero who has none.
        Tell(pets.IsAvailableForZone || !pets.IsOnPet ? "" : "No pet is ridden here, so he walks on. Give it on an island.");
    }

    protected override void OnCreate()
    {
        _selectButton.Clicked += Select;
        Tell("");
    }

    private void Tell(string text)
    {
        if (_note.Exists())
        {
            _note.Text = text;
            _note.SceneObject.SetActive(text.Length > 0);
        }
    }
}
