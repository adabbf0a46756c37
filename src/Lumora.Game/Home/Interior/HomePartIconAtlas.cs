/*
 * Finds a sprite by its name through a dictionary built from the list on the first request, so
 * later changes to the list go unseen.
 */
namespace Lumora.Home;

/// <summary>Pictures of home products, by product id.</summary>
internal sealed class HomePartIconAtlas
{
    [Serialized] internal List<Sprite> _sprites = [];

    private Dictionary<string, Sprite>? _index;

    /// <summary>
    /// Of sprites that share a name the first in the list wins; without DistinctBy, ToDictionary
    /// would throw on the second.
    /// </summary>
    public Sprite? GetSprite(string name) =>
        (_index ??= _sprites.DistinctBy(sprite => sprite.Name).ToDictionary(sprite => sprite.Name)).GetValueOrDefault(name);
}
