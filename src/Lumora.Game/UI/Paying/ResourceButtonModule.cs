using System.Globalization;

namespace Lumora.UI;

/// <summary>A price in one resource. <c>NotEnough</c> tells the amount that is missing.</summary>
internal sealed class ResourceButtonModule : PriceButtonModule
{
    [Serialized] internal required TextLabel _priceText;
    [Serialized] internal required Image _priceIcon;
    [Serialized] internal SceneObject? _delta;

    private bool _isPriceEnable;
    private ResourceType _resourceType = ResourceType.None;
    private int _amount;

    protected override bool IsAffordable => Storage.GetResource(_resourceType) >= _amount;

    /// <summary>Sells at this price, or with none hides the button and shows <paramref name="soldOut"/> in its place.</summary>
    public void OfferOrSoldOut(ResourceSet? price, string placement, SceneObject soldOut)
    {
        if (price is not null)
            Initialize(price.Type, price.Count, placement);
        Enabled = price is not null;
        SceneObject.SetActive(price is not null);
        soldOut.SetActive(price is null);
    }

    /// <summary>With no resource or no amount the price is hidden and the button is free.</summary>
    public void Initialize(ResourceType resourceType, int amount, string placement)
    {
        (_resourceType, _amount, _placement) = (resourceType, amount, placement);
        _isPriceEnable = resourceType != ResourceType.None && amount > 0;
        _priceText.SceneObject.SetActive(_isPriceEnable);
        _priceIcon.SceneObject.SetActive(_isPriceEnable);
        _delta?.SetActive(_isPriceEnable);
        if (_isPriceEnable)
        {
            _priceText.Text = amount.ToString(CultureInfo.InvariantCulture);
            _priceIcon.Sprite = GameSettings.Instance.GetResourceIcon(resourceType);
        }

        UpdateView();
    }

    protected override bool AsksFor(ResourceType type) => type != ResourceType.None && type == _resourceType;

    protected override void SetPriceColor(Color color) => _priceText.Color = color;

    protected override bool TryCharge(Action<ResourceType, int>? notEnough)
    {
        if (!_isPriceEnable)
            return true;

        if (!IsAffordable)
        {
            notEnough?.Invoke(_resourceType, _amount - Storage.GetResource(_resourceType));
            return false;
        }

        GameSaveData.Instance.RemoveResource(GameSaveData.PlayerStorage, _resourceType, _amount, _placement);
        return true;
    }
}
