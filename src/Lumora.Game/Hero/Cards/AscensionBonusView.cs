/*
 * Fills one bonus row with its rarity colours and its text, and shows the lock objects while the
 * bonus is not available.
 */
namespace Lumora.Hero;

/// <summary>A bonus that is locked until its item reaches a rarity.</summary>
internal sealed class AscensionBonusView : Component
{
    [Serialized] internal required Image _iconOutline;
    [Serialized] internal required Image _iconCore;
    [Serialized] internal required TextLabel _description;
    [Serialized] internal SceneObject[] _lockObjects = [];

    public void Init(ItemRarity rarity, RarityBoost ascension, bool isAvailable)
    {
        Palette.Instance.SetItemRarityColors(null, _iconOutline, _iconCore, rarity);
        // The figure is worked out at the boost's own rarity and level 1, so it does not depend on
        // the level of the item shown.
        _description.Text = GameSettings.Instance.GetBoostTypeDescriptionKey(ascension.Boost.Stat).Localized()
            .FormatColored(ascension.Boost.ToString(ascension.Rarity, level: 1, isLegacy: false), Palette.Instance.UpgradeGreen);
        foreach (var lockObject in _lockObjects)
            lockObject.SetActive(!isAvailable);
    }
}
