/*
 * Shows and sells one upgrade track for one gem type. Initialize receives the level table and the
 * track, and UpdateView reads the saved level index and derives from it the dots, the present and
 * next values and the offer. A purchase raises the index in the save, runs UpdateView again and
 * then raises Purchased for the other views. The view keeps no level of its own beyond the index
 * last read, so UpdateView must follow each change of the level.
 */
using System.Globalization;

namespace Lumora.Home;

/// <summary>One upgrade track of a gem type's mines: its level dots, its values and the next level's price.</summary>
internal sealed class GemsMineUpgradeView : Component
{
    public const string Placement = "library";
    public const string MaxText = "<color=#f84a58>MAX</color>";

    [Serialized] internal ResourceType _resourceType = ResourceType.None;
    [Serialized] internal UpgradeMineType _upgradeType = UpgradeMineType.None;
    [Serialized] internal required LocalizedTextModule _description;
    [Serialized] internal required GemsMineUpgradeViewPoint[] _points;
    [Serialized] internal required ResourceButtonModule _priceButtonModule;
    [Serialized] internal required ResourceButtonView _priceButtonView;
    [Serialized] internal required SceneObject _disabledButton;

    private IReadOnlyList<SpecialMineUpgradeSettings>? _upgradeSettings;
    private int _idx;
    private float _currentValue;
    private float _nextValue;

    public event Action<GemsMineUpgradeView>? Purchased;
    public event Action? CloseScreen;

    public ResourceType ResourceType => _resourceType;
    public UpgradeMineType UpgradeType => _upgradeType;

    /// <summary>
    /// True on the last level or without a table. With 5 levels, index 4 gives 5 &gt;= 5 and is the
    /// top, while index 3 gives 4 &gt;= 5 and still has a next level.
    /// </summary>
    private bool IsAtTop => _upgradeSettings is not { } levels || _idx + 1 >= levels.Count;

    private string Unit => _upgradeType == UpgradeMineType.Speed ? "h" : "";

    public void Initialize(IReadOnlyList<SpecialMineUpgradeSettings>? levels, ResourceType type, UpgradeMineType track)
    {
        (_upgradeSettings, _resourceType, _upgradeType) = (levels, type, track);
        // Set before UpdateView, which ends by refreshing the description through this formatter.
        _description.Formatter = Describe;
        // The same view serves one gem after another, so whatever a sold-out track left behind is
        // undone before the new one is drawn.
        _priceButtonModule.SceneObject.SetActive(true);
        _disabledButton.SetActive(false);
        UpdateView();
    }

    public void UpdateView()
    {
        // An empty table is still a table: it has nothing to sell, and says so, rather than keeping the last gem's price.
        if (_upgradeSettings is not { } levels || _resourceType == ResourceType.None || _upgradeType == UpgradeMineType.None)
        {
            _priceButtonModule.Enabled = false;
            return;
        }

        _idx = Track.GetLevelIndex(_resourceType);
        foreach (var (index, point) in _points.Index())
        {
            // The index counts from 0 and its own dot is lit too: index 2 lights dots 0, 1 and 2.
            // Dots beyond the table are hidden, so a table of 5 levels shows at most 5.
            point.IsActive = _idx >= index;
            point.SceneObject.SetActive(index < levels.Count);
        }

        // Past the table there is nothing to sell, whatever the button's last price was.
        var onSale = _idx + 1 < levels.Count && _idx >= 0;
        // Read only when both levels exist, which keeps the indexing in range. On the last level
        // the old values remain, but Describe then shows MaxText instead.
        if (onSale)
            (_currentValue, _nextValue) = (levels[_idx].Value, levels[_idx + 1].Value);
        _priceButtonModule.OfferOrSoldOut(onSale ? levels[_idx + 1].Price : null, Placement, _disabledButton);

        _description.UpdateView(true);
    }

    public void UpdateButtonState()
    {
        // A switched-off button has no offer to recheck, so a purchase in another view leaves it
        // alone.
        if (_priceButtonModule.Enabled)
            _priceButtonModule.UpdateView();
    }

    protected override void OnCreate()
    {
        _priceButtonModule.SuccessPurchase += OnLevelBought;
        _priceButtonModule.ShowOn(_priceButtonView, () => CloseScreen?.Invoke());
    }

    /// <summary>
    /// Whatever is neither production nor speed falls to capacity, so UpdateView turns None away
    /// before it reads this.
    /// </summary>
    private ResourceLevelContainer Track => _upgradeType switch
    {
        UpgradeMineType.Production => GameSaveData.Instance.SpecialMineProduction,
        UpgradeMineType.Speed => GameSaveData.Instance.SpecialMineSpeed,
        _ => GameSaveData.Instance.SpecialMineCapacity,
    };

    /// <summary>
    /// The translated text takes the present value as {0} and the next as {1}. On the speed track,
    /// values of 4 and 3 go in as 4h and 3h, each in its own colour; the other tracks have no unit.
    /// </summary>
    private string Describe(CultureInfo culture, string text) => IsAtTop
        ? MaxText
        : string.Format(culture, text,
            string.Format(culture, "<color=#f84a58>{0}{1}</color>", _currentValue, Unit),
            string.Format(culture, "<color=#1bc200>{0}{1}</color>", _nextValue, Unit));

    private void OnLevelBought()
    {
        _priceButtonModule.Enabled = false;
        GameEventLog.Log(GameEventType.UpgradeCrystalMine, _resourceType.ToString(), _upgradeType.ToString());
        AnalyticsHelper.TrackSpecialMineUpgrade(_resourceType, _upgradeType);
        // Must come before UpdateView, which reads the index back from the save; the other way
        // round the view would offer the level just bought again.
        Track.IncreaseLevelIndex(_resourceType);
        UpdateView();
        // Raised last, when the save and this view already show the new level.
        Purchased?.Invoke(this);
    }
}
