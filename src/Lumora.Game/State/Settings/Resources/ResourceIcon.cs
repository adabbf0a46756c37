/*
 * Links a resource type to a sprite path, which is loaded when Sprite is read.
 */
namespace Lumora.State;

/// <summary>A resource's icon.</summary>
internal sealed class ResourceIcon
{
    [Serialized] internal ResourceType _type;
    [Serialized] internal SpritePath _sprite;

    internal ResourceType Type => _type;
    internal Sprite? Sprite => _sprite.Load();
}
