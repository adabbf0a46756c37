namespace Lumora.Hero;

/// <summary>Names a pet offer, and the spawn point that shows it.</summary>
internal readonly record struct CharacterPetSpawnPointId(CharacterPetType Type, int Id)
{
    public static CharacterPetSpawnPointId None => new(CharacterPetType.None, 0);

    public static CharacterPetSpawnPointId Create(CharacterPetType type, int id) => new(type, id);
}
