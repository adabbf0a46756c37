/*
 * Computes and formats a stat bonus that is either an added amount or a multiplier, never both at
 * once: a multiplier above 1 takes precedence. An added amount is recalculated by the inventory
 * settings from rarity, level and legacy flag, while a multiplier ignores all three. The ToString
 * overloads get the number from GetValue and pass it to FormatValue, which picks the matching text
 * form.
 */
namespace Lumora.State;

/// <summary>A bonus to one stat: an amount that grows with an item, or a multiplier that does not.</summary>
internal sealed class Boost
{
    [Serialized] internal StatType _boostType;
    [Serialized] internal float _valueToAdd;
    [Serialized] internal float _valueToMul = 1f;

    /// <summary>
    /// Declaring the constructor below removes the implicit one, so this keeps creation without
    /// arguments possible.
    /// </summary>
    public Boost()
    {
    }

    internal Boost(StatType boostType) => _boostType = boostType;

    internal StatType Stat => _boostType;
    internal float ValueToAdd => _valueToAdd;
    internal float ValueToMul => _valueToMul;

    /// <summary>
    /// The default of 1 means no multiplier; above it, GetValue leaves the added amount out.
    /// </summary>
    internal bool IsMultiplier => _valueToMul > 1f;

    internal static string PerSecondString => "per_seconds_key".Localized();

    internal static Boost Create(StatType boostType, float valueToAdd, float valueToMul) =>
        new(boostType) { _valueToAdd = valueToAdd, _valueToMul = valueToMul };

    internal Boost Clone() => Create(_boostType, _valueToAdd, _valueToMul);

    internal void AddBonusValue(float value) => _valueToAdd += value;
    /// <summary>
    /// Additions sum up and do not compound: 1 with 0.2 and 0.3 added gives 1.5.
    /// </summary>
    internal void AddMultiplier(float addition) => _valueToMul += addition;

    /// <summary>
    /// Returns only the share above 1, so 1.25 gives 0.25, and a factor below 1 gives 0.
    /// </summary>
    internal float GetMultiplier() => MathF.Max(0f, _valueToMul - 1f);

    internal float GetBonusValue() => GetBonusValue(ItemRarity.Common, 1, isLegacy: false);
    internal float GetBonusValue(EquipmentItem item) => GetBonusValue(item.Rarity, item.Level, item.IsLegacy);

    internal float GetBonusValue(ItemRarity rarity, int level, bool isLegacy) =>
        GameSettings.Instance.InventorySettings.RecalculateValue(_valueToAdd, rarity, level, isLegacy);

    internal float GetValue(EquipmentItem item) => GetValue(item.Rarity, item.Level, item.IsLegacy);

    internal float GetValue(ItemRarity rarity, int level, bool isLegacy) =>
        IsMultiplier ? GetMultiplier() : GetBonusValue(rarity, level, isLegacy);

    public override string ToString() => ToString(ItemRarity.Common, 1, isLegacy: false);
    internal string ToString(EquipmentItem item) => ToString(item.Rarity, item.Level, item.IsLegacy);
    internal string ToString(ItemRarity rarity, int level, bool isLegacy) => FormatValue(this, rarity, level, isLegacy);

    internal static string FormatValue(Boost boost, ItemRarity rarity, int level, bool isLegacy) =>
        FormatValue(boost, boost.GetValue(rarity, level, isLegacy));

    /// <summary>
    /// Expects a value as GetValue returns it: for a multiplier of 1.25 pass 0.25, which is shown
    /// as +25%.
    /// </summary>
    internal static string FormatValue(Boost boost, float value) =>
        boost.IsMultiplier ? FormatPercentageValue(value, boost.Stat) : FormatAdditionalValue(value, boost.Stat);

    /// <summary>
    /// Amounts below 0.01, negative ones included, give an empty text, so callers must be ready to
    /// show nothing.
    /// </summary>
    internal static string FormatAdditionalValue(float value, StatType stat = StatType.None) =>
        value < 0.01f ? "" : stat == StatType.HealthRestoreBonus ? FormatPerSecondValue(value) : $"{value:0.##}";

    internal static string FormatPercentageValue(float value, StatType stat = StatType.None) =>
        value < 0.0001f ? "" : $"+{value * 100f:0.##}%";

    internal static string FormatPerSecondValue(float value) => string.Format(PerSecondString, $"{value:0.##}");

    /// <summary>
    /// Rounds to a whole number and has no lower cutoff: 2.6 gives +3 and 0 gives +0.
    /// </summary>
    internal static string FormatPlusCountValue(float value) => $"+{value:0}";
}
