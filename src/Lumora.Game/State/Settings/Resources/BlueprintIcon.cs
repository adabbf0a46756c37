/*
 * Matches an icon type with a background colour and a sprite that is loaded from its path when
 * read.
 */
namespace Lumora.State;

/// <summary>The look of one kind of blueprint.</summary>
internal sealed class BlueprintIcon
{
    [Serialized] internal IconType _type;
    [Serialized] internal SpritePath _sprite;
    [Serialized] internal Color32 _background;

    internal IconType Type => _type;
    internal Sprite? Sprite => _sprite.Load();
    internal Color32 Background => _background;
}
