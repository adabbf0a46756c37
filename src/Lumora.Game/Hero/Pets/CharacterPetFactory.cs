namespace Lumora.Hero;

/// <summary>The pool of pets.</summary>
internal sealed class CharacterPetFactory : TypedFactory<CharacterPetFactory, CharacterPet, CharacterPetType>;
