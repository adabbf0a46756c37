/*
 * Turns a loot indicator lucky by recolouring its outline and back from the palette and switching
 * on an extra object, on top of the inherited icon and count.
 */
namespace Lumora.Resources;

/// <summary>A resource among the loot, which can look lucky.</summary>
internal sealed class LootResourceIndicator : ResourceIndicator
{
    [Serialized] internal required Graphic _outline;
    [Serialized] internal required Graphic _back;
    [Serialized] internal required SceneObject _luckyIndicator;

    public void SetUpLuckySkin()
    {
        (_outline.Color, _back.Color) = (Palette.Instance.LuckyLootOutline, Palette.Instance.LuckyLootBack);
        _luckyIndicator.SetActive(true);
    }
}
