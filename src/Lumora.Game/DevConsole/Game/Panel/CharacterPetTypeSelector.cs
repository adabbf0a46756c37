namespace Lumora.Cheats;

/// <summary>Lists the pets on a cheat panel.</summary>
internal sealed class CharacterPetTypeSelector : UIEnumSelector<CharacterPetType>;
