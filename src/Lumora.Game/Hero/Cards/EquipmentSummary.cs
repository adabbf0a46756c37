/*
 * Shows a stat's icons and its total. Initialize decides from the stat types which icons appear
 * and whether the text is on; TryUpdateText then writes only while the text is active and tells
 * the caller whether it did.
 */
namespace Lumora.Hero;

/// <summary>The total of one of the hero's stats.</summary>
internal sealed class EquipmentSummary : Component
{
    private const int MostIcons = 3;

    [Serialized] internal List<StatType> _statsTypes = [];
    [Serialized] internal List<Image> _icons = [];
    [Serialized] internal required TextLabel _text;

    private float _previousValue;

    public IReadOnlyList<StatType> StatsTypes => _statsTypes;

    public void Initialize(List<StatType>? types)
    {
        if (types is null or [StatType.None])
            types = [];

        _text.SceneObject.SetActive(types is [StatType.AttackCriticalChance, _] or [_, StatType.AttackCriticalChance]
            or [StatType.HealthBonus or StatType.HealthRestoreBonus or StatType.AttackPowerBonus or StatType.BagBonus]);
        // With five types and four icons, the first three icons are filled and the fourth is
        // hidden. Critical chance takes up its place but its icon stays off.
        foreach (var (i, icon) in _icons.Index())
        {
            var hasType = i < Math.Min(types.Count, MostIcons);
            if (hasType)
                icon.Sprite = GameSettings.Instance.GetBoostIconSmall(types[i]);
            icon.SceneObject.SetActive(hasType && types[i] != StatType.AttackCriticalChance);
        }
    }

    public bool TryUpdateText(float value, bool showChange)
    {
        var isUpdated = TryUpdateText(Boost.FormatAdditionalValue(value));
        if (isUpdated && showChange && !MathX.Approximately(value, _previousValue))
            ChangeFlyingCounter.Create(value - _previousValue, _text.Transform.Position, Transform, outline: true);
        // Recorded even when the text is hidden, so the next flying counter shows the change since
        // the latest value: 10, then 12 while hidden, then 15 gives 3.
        _previousValue = value;
        return isUpdated;
    }

    public bool TryUpdateText(string value)
    {
        if (!_text.SceneObject.IsActive)
            return false;

        _text.Text = value;
        UiLayout.Rebuild(this.UiRect);
        return true;
    }
}
