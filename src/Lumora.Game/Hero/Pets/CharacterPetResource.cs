namespace Lumora.Hero;

/// <summary>A pickup that shows a pet, for rewards that hand one out.</summary>
internal sealed class CharacterPetResource : FakeResource
{
    [Serialized] internal List<Pet> _pets = [];

    public static CharacterPetResource Create(CharacterPetType type, Vector3 position)
    {
        var pickup = (CharacterPetResource)Create(FakeResourceType.CharacterPet, position);
        pickup._pets.ForEach(pet => pet._object.SetActive(pet._type == type));
        return pickup;
    }

    internal sealed class Pet
    {
        [Serialized] internal CharacterPetType _type;
        [Serialized] internal required SceneObject _object;
    }
}
