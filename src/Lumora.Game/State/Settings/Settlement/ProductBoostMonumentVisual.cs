/*
 * Maps a monument type to its two icons; each read of an icon property calls Load on its path.
 */
namespace Lumora.State;

/// <summary>A monument's icons.</summary>
internal sealed class ProductBoostMonumentVisual
{
    [Serialized] internal MonumentType _type = MonumentType.None;
    [Serialized] internal SpritePath _icon;
    [Serialized] internal SpritePath _smallIcon;

    internal MonumentType Type => _type;
    internal Sprite? Icon => _icon.Load();
    internal Sprite? SmallIcon => _smallIcon.Load();
}
