/*
 * Ties an emblem type to the picture that View loads when read.
 */
namespace Lumora.State;

/// <summary>A flag emblem.</summary>
internal sealed class ZazududuEmblem
{
    [Serialized] internal ZazududuEmblemType _type = ZazududuEmblemType.None;
    [Serialized] internal SpritePath _view;

    internal ZazududuEmblemType Type => _type;
    internal Sprite? View => _view.Load();
}
