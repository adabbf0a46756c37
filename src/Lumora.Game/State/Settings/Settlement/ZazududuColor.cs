/*
 * Ties a colour type to a plain colour and a picture, which is loaded when Sprite is read.
 */
namespace Lumora.State;

/// <summary>A flag colour or texture.</summary>
internal sealed class ZazududuColor
{
    [Serialized] internal ZazududuColorType _type = ZazududuColorType.Blue;
    [Serialized] internal Color _color = Color.White;
    [Serialized] internal SpritePath _sprite;

    internal ZazududuColorType Type => _type;
    internal Color Color => _color;
    internal Sprite? Sprite => _sprite.Load();
}
