/*
 * Ties a pattern type to its picture; View gives null when the path is empty.
 */
namespace Lumora.State;

/// <summary>A flag pattern.</summary>
internal sealed class ZazududuPattern
{
    [Serialized] internal ZazududuPatternType _type = ZazududuPatternType.Pattern1;
    [Serialized] internal SpritePath _view;

    internal ZazududuPatternType Type => _type;
    internal Sprite? View => _view.Load();
}
