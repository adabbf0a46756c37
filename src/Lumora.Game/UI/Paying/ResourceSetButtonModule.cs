/*
 * Charges a price made of several resources, all of them or none. Initialize stores the price and
 * fills the indicators, and the base class then calls in here to colour the price and to charge on
 * a click. IsEnough makes the check for both, and callers can use it directly.
 */
namespace Lumora.UI;

/// <summary>A price in several resources. <c>NotEnough</c> tells the first short entry with its full count.</summary>
internal sealed class ResourceSetButtonModule : PriceButtonModule
{
    [Serialized] internal required List<Indicator> _priceView;

    /// <summary>
    /// This is the caller's own list and not a copy, so changing it later changes what is charged.
    /// An empty price is affordable and takes nothing.
    /// </summary>
    private IReadOnlyList<ResourceSet> _price = [];

    protected override bool IsAffordable => IsEnough();

    /// <summary>Entries beyond the indicators are charged without being shown.</summary>
    public void Initialize(IReadOnlyList<ResourceSet> price, string placement)
    {
        (_price, _placement) = (price, placement);
        // The loop runs over the indicators and not over the price, so that spare ones get null
        // and hide: with three indicators and two entries the third disappears.
        foreach (var (index, indicator) in _priceView.Index())
            indicator.Show(price.ElementAtOrDefault(index));
        UpdateView();
    }

    public bool IsEnough(Action<ResourceType, int>? notEnough = null)
    {
        // Entries are checked in order, each on its own. For a price of 10, 5 and 8 against 10, 2
        // and 0 in storage, only the second is reported, with 5.
        if (_price.FirstOrDefault(entry => Storage.GetResource(entry.Type) < entry.Count) is not { } shortEntry)
            return true;

        notEnough?.Invoke(shortEntry.Type, shortEntry.Count);
        return false;
    }

    protected override bool AsksFor(ResourceType type) => _price.Any(entry => entry.Type == type);

    protected override void SetPriceColor(Color color) => _priceView.ForEach(indicator => indicator.Counter.Color = color);

    protected override bool TryCharge(Action<ResourceType, int>? notEnough)
    {
        // The whole price is checked before anything is removed, so a shortage in a later entry
        // cannot leave the earlier ones already taken.
        if (!IsEnough(notEnough))
            return false;

        foreach (var entry in _price)
            GameSaveData.Instance.RemoveResource(GameSaveData.PlayerStorage, entry.Type, entry.Count, _placement);
        return true;
    }

    /// <summary>The place of one entry of the price.</summary>
    internal sealed class Indicator
    {
        [Serialized] internal required TextLabel _priceText;
        [Serialized] internal required Image _priceIcon;
        [Serialized] internal SceneObject? _delta;

        public TextLabel Counter => _priceText;

        /// <summary>Hides the indicator when there is no entry.</summary>
        public void Show(ResourceSet? entry)
        {
            if (entry is not null)
            {
                _priceText.Text = AANotationNumberFormatter.Default.FormatNumber(entry.Count);
                _priceIcon.Sprite = GameSettings.Instance.GetResourceIcon(entry.Type);
            }

            _priceText.SceneObject.SetActive(entry is not null);
            _priceIcon.SceneObject.SetActive(entry is not null);
            _delta?.SetActive(entry is not null);
        }
    }
}
