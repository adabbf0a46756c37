/*
 * Pairs a backpack type with an icon path that is loaded when IconSmall is read.
 */
namespace Lumora.State;

/// <summary>A backpack's offer icon.</summary>
internal sealed class BackpackVisual
{
    [Serialized] internal BackpackType _type;
    [Serialized] internal SpritePath _iconSmall;

    internal BackpackType Type => _type;
    internal Sprite? IconSmall => _iconSmall.Load();
}
