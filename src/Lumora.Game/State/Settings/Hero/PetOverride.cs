namespace Lumora.State;

/// <summary>The pet that one spawn point shows instead of its own.</summary>
internal sealed class PetOverride
{
    [Serialized] internal int _id;
    [Serialized] internal CharacterPetType _type;

    internal int Id => _id;
    internal CharacterPetType Type => _type;
}
