/*
 * Fills in the item's name, rarity, stat rows, ascension bonuses and ability. Describe runs once
 * on loading and builds the rows; UpdateStats then writes their texts, and is called again after
 * levels are bought. Both rely on one order: a row's index is its index in _stats, and the
 * ability, if there is one, takes the single row after them.
 */
namespace Lumora.Hero;

// What the item is and does.
internal sealed partial class ItemInfoScreen
{
    [Serialized] internal required TextLabel _itemNameText;
    [Serialized] internal required TextLabel _rarityText;
    [Serialized] internal required EquipmentItemCard _itemCard;
    [Serialized] internal required ItemStatsList _statsList;
    [Serialized] internal required SceneObject _ascensionsZoneRoot;
    [Serialized] internal required AscensionBonusesList _ascensionBonusesList;
    [Serialized] internal required SceneObject _abilityZoneRoot;
    [Serialized] internal required Image _abilityIcon;
    [Serialized] internal required LocalizedTextModule _abilityNameText;
    [Serialized] internal required LocalizedTextModule _abilityDescriptionText;

    private List<RarityBoost> _stats = [];
    private AbilityAttackDescriptor? _ability;

    private void Describe(InventoryItemEconomyDescriptor descriptor, WeaponDescriptor? weapon)
    {
        _itemNameText.Text = _item.GetLocalizedName();
        _rarityText.Text = _item.Rarity.ToLocalizedString();
        _rarityText.Color = Palette.Instance.GetRarityLightColor(_item.Rarity);
        _itemCard.Initialize(_item);

        // The boosts of the lowest rarity are the item's stats; those left over become the
        // ascension bonuses below, in order of rarity, each marked as reached once the item's own
        // rarity is at least the bonus's.
        _stats = descriptor.GetBoosts(ItemRarity.Common);
        _statsList.Init(_stats.Count, (row, i) =>
        {
            row.Icon.Sprite = Settings.GetBoostIconSmall(_stats[i].Boost.Stat);
            row.DescriptionKey = Settings.GetBoostTypeDescriptionKey(_stats[i].Boost.Stat);
        });

        var ascensions = descriptor.RarityBoosts.Except(_stats).OrderBy(boost => boost.Rarity).ToList();
        _ascensionsZoneRoot.SetActive(ascensions.Count > 0);
        _ascensionBonusesList.Init(
            ascensions.Count, (view, i) => view.Init(ascensions[i].Rarity, ascensions[i], _item.Rarity >= ascensions[i].Rarity));

        if (weapon is { AbilityAttackType: not AbilityAttackType.None })
            _ability = Settings.GetAbilityDescriptor(weapon.AbilityAttackType);
        _abilityZoneRoot.SetActive(_ability is not null);
        if (_ability is not null)
        {
            var name = _ability.Type.ToString().ToLowerInvariant();
            _abilityIcon.Sprite = Settings.GetAbilityIcon(_ability.Type);
            // Has to be set before UpdateStats runs, because AbilityText reads the name back from
            // this label.
            _abilityNameText.SetKey(name + "_abname_key", forceUpdateView: true);
            _abilityDescriptionText.SetKey(name + "_abdesc_key");
            _statsList.AddElement();
        }

        UpdateStats();
    }

    private void UpdateStats()
    {
        // With three stats, rows 0 to 2 are stats and row 3 is the ability. That row is added only
        // when _ability is set, hence the null-forgiving operator.
        foreach (var (i, row) in _statsList.Index())
            row.Description.Text = i < _stats.Count ? StatText(row.DescriptionKey, _stats[i].Boost) : AbilityText(_ability!);
    }

    private string StatText(string key, Boost boost)
    {
        var text = key.Localized().FormatColored(boost.ToString(_item), Palette.Instance.UpgradeGreen);
        // What one more level would add: at level 4, the value at level 5 less the value now. It
        // is left out for an item that cannot grow, or when the formatted gain is blank.
        var gain =
            Boost.FormatValue(boost, boost.GetValue(_item.Rarity, _item.Level + 1, isLegacy: false) - boost.GetValue(_item));
        return CanGrow && !string.IsNullOrWhiteSpace(gain)
            ? text + $"  +{gain.TrimStart('+')}".ColorizeRich(Palette.Instance.UpgradeYellow)
            : text;
    }

    private string AbilityText(AbilityAttackDescriptor ability)
    {
        // OnLoaded closes the screen before Describe if the descriptor is missing, so it exists
        // here. The boosts are those for the item's own rarity, not the common ones listed as
        // stats.
        var damage = ability.GetDamageString(Settings.GetEquipmentDescriptor(_item.ID)!.GetBoosts(_item.Rarity));
        return $"{_abilityNameText.Text}: {damage.ColorizeRich(Palette.Instance.UpgradeGreen)}";
    }
}
