/*
 * Shows and sells the levels of one track, whose current level lives in the saved game and is only
 * mirrored here. Initialize has to come first, as it supplies the level table and the kind;
 * UpdateView then copies the saved level into _idx, fills the bar and offers the price of the
 * level after it. Describe, called back as the description's formatter, reads _idx and the two
 * stored values, so these are set before the text is redrawn. A purchase raises the saved level
 * and goes through UpdateView again.
 */
using System.Globalization;

namespace Lumora.Home;

/// <summary>One upgrade track of a trade ship, capacity or speed: its level bar, its values and the next level's price.</summary>
internal sealed class TradePortUpgradeView : Component
{
    public const string MaxText = "<color=#f84a58>MAX</color>";

    [Serialized] internal UpgradeMineType _upgradeType = UpgradeMineType.None;
    [Serialized] internal required LocalizedTextModule _description;
    [Serialized] internal required UpgradeDivisionView[] _upgradeDivisions;
    [Serialized] internal required ResourceButtonModule _priceButtonModule;
    [Serialized] internal required ResourceButtonView _priceButtonView;
    [Serialized] internal required SceneObject _disabledButton;

    private IReadOnlyList<SpecialMineUpgradeSettings>? _upgradeSettings;
    private string _id = "";
    private int _idx;
    private float _currentValue;
    private float _nextValue;

    public event Action<TradePortUpgradeView>? Purchased;
    public event Action? CloseScreen;

    public UpgradeMineType Kind => _upgradeType;
    public int LevelIndex => _idx;
    /// <summary>
    /// Levels count from zero, so in a table of five the top is index 4. A missing table also
    /// counts as the top.
    /// </summary>
    public bool IsAtTop => _upgradeSettings is not { } levels || _idx + 1 >= levels.Count;

    public void Initialize(string id, IReadOnlyList<SpecialMineUpgradeSettings>? levels, UpgradeMineType kind)
    {
        (_id, _upgradeSettings, _upgradeType) = (id, levels, kind);
        _description.Formatter = Describe;
        _priceButtonModule.SceneObject.SetActive(true);
        _disabledButton.SetActive(false);
        UpdateView();
    }

    public void UpdateView()
    {
        // Without levels or a kind the button is switched off, while the bar and the text keep
        // what they last showed.
        if (_upgradeSettings is not { Count: > 0 } levels || _upgradeType == UpgradeMineType.None)
        {
            _priceButtonModule.Enabled = false;
            return;
        }

        _idx = CurrentLevel.LevelIndex;
        // One is added because the index starts at zero: the first of five levels fills 0.2 of the
        // bar and the last fills it all.
        SetProgress((_idx + 1f) / levels.Count);
        // Past the table there is nothing to sell, whatever the button's last price was.
        var onSale = _idx + 1 < levels.Count && _idx >= 0;
        // At the top the old values stay, as Describe then returns MaxText without reading them.
        if (onSale)
            (_currentValue, _nextValue) = (levels[_idx].Value, levels[_idx + 1].Value);
        _priceButtonModule.OfferOrSoldOut(onSale ? levels[_idx + 1].Price : null, TradePortOrderContainer.Placement, _disabledButton);

        _description.UpdateView(true);
    }

    public void UpdateButtonState()
    {
        if (_priceButtonModule.Enabled)
            _priceButtonModule.UpdateView();
    }

    public void SetProgress(float amount)
    {
        // Halves go to the even number. With 4 divisions and 8 levels, the first level gives 0.5
        // and lights none, while the third gives 1.5 and lights two.
        var lit = (int)Math.Round(_upgradeDivisions.Length * amount, MidpointRounding.ToEven);
        foreach (var (index, division) in _upgradeDivisions.Index())
            division.SetActive(lit >= index + 1);
    }

    protected override void OnCreate()
    {
        _priceButtonModule.SuccessPurchase += OnLevelBought;
        _priceButtonModule.ShowOn(_priceButtonView, () => CloseScreen?.Invoke());
    }

    private UpgradeLevelContainer CurrentLevel
    {
        get
        {
            var ship = GameSaveData.Instance.GetTradePortShipContainer(_id);
            // Every kind but Speed reads the capacity level; UpdateView returns before it gets
            // here when the kind is None.
            return _upgradeType == UpgradeMineType.Speed ? ship.Speed : ship.Capacity;
        }
    }

    private string Describe(CultureInfo culture, string text) => IsAtTop
        ? MaxText
        : string.Format(culture, text,
            string.Format(culture, "<color=#f84a58>{0}</color>", _currentValue),
            string.Format(culture, "<color=#1bc200>{0}</color>", _nextValue));

    private void OnLevelBought()
    {
        // Switched off before the level rises, so that the old price cannot be charged again
        // meanwhile. UpdateView then reads the raised level and makes the next offer, and
        // Purchased comes last, so that the card refreshes against the new state.
        _priceButtonModule.Enabled = false;
        var level = CurrentLevel;
        level.LevelIndex++;
        AnalyticsHelper.TrackTradePortShipUpgrade(_id, level.LevelIndex, _upgradeType);
        UpdateView();
        _description.UpdateView(true);
        Purchased?.Invoke(this);
    }
}
