namespace Lumora.Hero;

/// <summary>The stat row from before items had levels.</summary>
internal sealed class StatViewLegacy : Component
{
    [Serialized] internal required Image _icon;
    [Serialized] internal required LocalizedTextModule _description;

    public Image Icon => _icon;
    public LocalizedTextModule Description => _description;
}
