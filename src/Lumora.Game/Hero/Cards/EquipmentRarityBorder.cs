/*
 * Puts the sprite for the item's rarity on the borders, and hides the whole object when there is
 * no item or no sprite for it.
 */
namespace Lumora.Hero;

/// <summary>The ornaments that the higher rarities add to a card.</summary>
internal sealed class EquipmentRarityBorder : Component
{
    [Serialized] internal Image[] _borders = [];
    [Serialized] internal Sprite?[] _raritySprites = [];

    public void SetUpFor(EquipmentItem? item)
    {
        var sprite = item is null ? null : _raritySprites.AtClamped((int)item.Rarity, null);
        SceneObject.SetActive(sprite is not null);
        // Without a new sprite each border keeps its old one, unseen because the object is off.
        foreach (var border in _borders)
            border.Sprite = sprite ?? border.Sprite;
    }
}
