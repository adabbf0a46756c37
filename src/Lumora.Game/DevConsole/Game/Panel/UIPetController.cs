namespace Lumora.Cheats;

/// <summary>Gives the hero a pet from a cheat panel.</summary>
internal sealed class UIPetController : Component
{
    [Serialized] internal required CharacterPetTypeSelector _typeSelector;
    [Serialized] internal required Button _selectButton;

    /// <summary>Says where a pet given here went, when the hero cannot be seen on it.</summary>
    [Serialized] internal TextLabel? _note;

    /// <summary>
    /// Seats the hero of the pet controller on a pet of the type, and tells why none shows: no hero, or a place where no one
    /// rides. Empty when the pet shows, or when none was asked for.
    /// </summary>
    internal static string Give(CharacterPetController? pets, CharacterPetType type)
    {
        if (!pets.Exists())
            return "There is no hero here to give it to.";

        pets.PetType = CharacterPetSpawnPointId.Create(type, 0);
        // The zone keeps him on foot, his pet only noted, and the next level makes a new hero who has none.
        return pets.IsAvailableForZone || !pets.IsOnPet ? "" : "No pet is ridden here, so he walks on. Give it on an island.";
    }

    public void Select() =>
        Tell(Give(Location.NullableInstance?.PlayerCharacter.OrNull()?._characterPetController, _typeSelector.Value));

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
