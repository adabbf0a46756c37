namespace Lumora.State;

/// <summary>An NPC's pictures.</summary>
internal sealed class NPCDescription
{
    [Serialized] internal AINPCType _type;
    [Serialized] internal SpritePath _sprite; // in chats
    [Serialized] internal SpritePath _taskSprite; // on task cards

    internal AINPCType Type => _type;
    internal Sprite? Sprite => _sprite.Load();
    internal Sprite? TaskSprite => _taskSprite.Load();
}
