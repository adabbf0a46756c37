namespace Lumora.World;

/// <summary>The sign that stands where a storehouse will be.</summary>
internal sealed class PlaceholderStorehouse : Component
{
    [Serialized] internal required TextLabel _text;

    public TextLabel Text => _text;
}
