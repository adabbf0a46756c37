/*
 * Ties a stat to its text key, number format flag and two icons; the icons are kept as paths, and
 * Load is called at each reading, so hold on to the result in repeated drawing.
 */
namespace Lumora.State;

/// <summary>How a stat is shown.</summary>
internal sealed class BoostTypeDescriptor
{
    [Serialized] internal StatType _type = StatType.None;
    [Serialized] internal string _descriptionKey = ""; // a format, with {0} for the value
    [Serialized] internal SpritePath _icon;
    [Serialized] internal SpritePath _iconSmall;
    [Serialized] internal bool _floatFormat;

    internal StatType Type => _type;
    internal string DescriptionKey => _descriptionKey;
    internal Sprite? Icon => _icon.Load();
    internal Sprite? IconSmall => _iconSmall.Load();
    internal bool FloatFormat => _floatFormat;
}
