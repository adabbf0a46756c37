/*
 * Pairs a pet type with an icon path that is loaded when Icon is read.
 */
namespace Lumora.State;

/// <summary>A pet's offer icon.</summary>
internal sealed class PetContentDescriptor
{
    [Serialized] internal CharacterPetType _type;
    [Serialized] internal SpritePath _icon;

    internal CharacterPetType Type => _type;
    internal Sprite? Icon => _icon.Load();
}
