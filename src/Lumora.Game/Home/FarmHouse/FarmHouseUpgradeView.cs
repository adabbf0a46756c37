/*
 * Presents one dedicated factory either for sale or with its next level, and handles the payment
 * for both. Initialize comes first: it binds the descriptor, the level container and the price,
 * and UpdateView then redraws the card from the save and the settings. Both buttons end in
 * OnPricePaid, which asks the save whether the factory is owned and so decides between buying and
 * raising. The saved level index starts at 0, while levels are shown and priced from 1, so index +
 * 1 is the current level and index + 2 the next.
 */
using System.Globalization;

namespace Lumora.Home;

/// <summary>
/// One dedicated factory on the farm house's card: for sale while it stands unbought, and then its next capacity level.
/// </summary>
internal sealed class FarmHouseUpgradeView : Component
{
    public const string Placement = "farm_house";
    public const string MaxText = "<color=#f84a58>MAX</color>";
    private const float PlainNameHeight = 20f;
    private const float BoughtNameHeight = 47f;

    [Serialized] internal required RoundedRectImage _rectGraphic;
    [Serialized] internal required RoundedRectImage _outlineGraphic;
    [Serialized] internal required SceneObject _buyLayout;
    [Serialized] internal required SceneObject _upgradeLayout;
    [Serialized] internal required SceneObject _lockLayout;
    [Serialized] internal required ResourceButtonModule _priceButtonModule;
    [Serialized] internal required ResourceButtonView _priceButtonView;
    [Serialized] internal required ResourceButtonModule _upgradeButtonModule;
    [Serialized] internal required ResourceButtonView _upgradeButtonView;

    /// <summary>Stands in for the next-level button at the top of the table.</summary>
    [Serialized] internal required SceneObject _maxButton;

    [Serialized] internal required LocalizedTextModule _upgradeDescriptionText;
    [Serialized] internal required LocalizedTextModule _levelText;
    [Serialized] internal required TextLabel _nameText;
    [Serialized] internal required Image _icon;
    [Serialized] internal Color _defaultOutlineColor = Color.White;
    [Serialized] internal Color _activeRectColor = Color.White;
    [Serialized] internal Color _disabledRectColor = Color.White;

    private DedicatedFactoryDescriptor? _factoryDescriptor;
    private UpgradeLevelContainer? _container;
    private IUpgradeDescriptor? _upgradeDescriptor;
    /// <summary>
    /// Holds until Initialize looks up the product's price, and matches the fallback used there.
    /// </summary>
    private ResourceSet _price = ResourceSet.Create(ResourceType.Gold, 1000);

    /// <summary>The card asks its screen to close, for a hint that leads elsewhere.</summary>
    public event Action? CloseScreen;

    public event Action<FarmHouseUpgradeView>? OnSomethingPurchased;

    public DedicatedFactoryDescriptor? Descriptor => _factoryDescriptor;
    public ResourceButtonModule PriceButton => _priceButtonModule;
    public ResourceButtonModule UpgradeButton => _upgradeButtonModule;
    /// <summary>
    /// The lock layout itself holds this state: Initialize sets it, and UpdateView leaves it alone.
    /// </summary>
    public bool IsLocked => _lockLayout.IsActiveSelf;
    public bool IsOnSale => _upgradeButtonModule.Enabled;

    /// <summary>
    /// Without a container the index is 0, which shows as level 1.
    /// </summary>
    private int LevelIndex => _container?.LevelIndex ?? 0;

    /// <summary>
    /// False until Initialize has set a descriptor.
    /// </summary>
    public bool IsPurchased() =>
        _factoryDescriptor is not null && GameSaveData.Instance.IsProductPurchased(_factoryDescriptor.RecieverId);

    public void Initialize(DedicatedFactoryDescriptor descriptor, bool unlocked)
    {
        _lockLayout.SetActive(!unlocked);
        _factoryDescriptor = descriptor;
        // The level is kept by receiver id, so each factory has its own, while the table of values
        // and prices below goes by upgrade type and is shared.
        _container = GameSaveData.Instance.GetDedicatedFactoryLevelContainer(descriptor.RecieverId);
        _upgradeDescriptor = GameSettings.Instance.GetUpgradeDescriptor(descriptor.UpgradeType);
        // Only the first entry of the price counts. A product with no price costs 1000 gold.
        _price = GameSettings.Instance.ProductsSettings.GetProductPrice(descriptor.ProductId, true) is [var first, ..]
            ? first
            : ResourceSet.Create(ResourceType.Gold, 1000);
        _nameText.Text = descriptor.NameKey.Localized();
        // The formatter reads the index each time it runs, so refreshing the text after a purchase
        // is enough to show the new level.
        _levelText.Formatter = (culture, text) => string.Format(culture, text, LevelIndex + 1);
        _upgradeDescriptionText.Formatter = Describe;
        // A factory without an icon of its own keeps the sprite that the card already has.
        _icon.Sprite = GameSettings.Instance.GetDedicatedFactoryIcon(descriptor.ProductId) ?? _icon.Sprite;
        UpdateView();
    }

    public void UpdateView()
    {
        // A card that has not been initialized has nothing to draw, so an early refresh does
        // nothing.
        if (_factoryDescriptor is null)
            return;

        ApplyState(IsPurchased());

        // Past the table, or with no valid price, there is no next level to sell: the button stands aside for its sign.
        var next = NextLevelPrice();
        _upgradeButtonModule.OfferOrSoldOut(next, Placement, _maxButton);
        _priceButtonModule.Initialize(_price.Type, _price.Count, Placement);
        _upgradeDescriptionText.UpdateView(true);
        _levelText.UpdateView(true);
        _priceButtonModule.UpdateView();
        // Read after OfferOrSoldOut, which decides whether the next level is on offer; a module
        // that is off is not refreshed.
        if (_upgradeButtonModule.Enabled)
            _upgradeButtonModule.UpdateView();
    }

    protected override void OnCreate()
    {
        foreach (var (module, view) in new[] { (_priceButtonModule, _priceButtonView), (_upgradeButtonModule, _upgradeButtonView) })
        {
            module.SuccessPurchase += OnPricePaid;
            // The handler looks up CloseScreen when it runs, so a screen that subscribes after
            // OnCreate is still reached.
            module.ShowOn(view, () => CloseScreen?.Invoke());
        }
    }

    /// <summary>The next level's price, or none at the top of the table or where the settings give no valid one.</summary>
    private ResourceSet? NextLevelPrice()
    {
        if (_upgradeDescriptor is null || IsAtTop)
            return null;

        // At index 0 the factory is at level 1, so this asks for the price of level 2.
        var price = _upgradeDescriptor.GetPrice(LevelIndex + 2);
        return price.IsValid ? price : null;
    }

    /// <summary>A level that adds nothing is past the end of the table.</summary>
    private bool IsAtTop => _upgradeDescriptor is { } upgrade
        && upgrade.GetValue(LevelIndex + 2) <= upgrade.GetValue(LevelIndex + 1);

    private void ApplyState(bool bought)
    {
        // Everything goes back to a common base first, and each branch then sets only what
        // differs. A card that has just been bought thus keeps nothing of its sale look, such as
        // the faded icon.
        _buyLayout.SetActive(false);
        _priceButtonModule.SceneObject.SetActive(false);
        _upgradeLayout.SetActive(false);
        _rectGraphic.Color = _disabledRectColor;
        _outlineGraphic.Color = _defaultOutlineColor;
        _nameText.UiRect.AnchoredPosition = _nameText.UiRect.AnchoredPosition with { Y = PlainNameHeight };
        _icon.Color = Color.White;
        if (bought)
        {
            _rectGraphic.Color = _activeRectColor;
            _nameText.UiRect.AnchoredPosition = _nameText.UiRect.AnchoredPosition with { Y = BoughtNameHeight };
            _upgradeLayout.SetActive(true);
        }
        else
        {
            _icon.Color = Color.White with { A = 0.5f };
            _buyLayout.SetActive(true);
            _priceButtonModule.SceneObject.SetActive(true);
        }
    }

    /// <summary>
    /// At index 2 the text gets the value of level 3 in red and that of level 4 in green. If level
    /// 4 adds nothing to level 3, or there is no upgrade descriptor, the text is MAX instead.
    /// </summary>
    private string Describe(CultureInfo culture, string text) => _upgradeDescriptor is not { } upgrade || IsAtTop
        ? MaxText
        : string.Format(culture, text,
            string.Format(culture, "<color=#f84a58>{0}</color>", upgrade.GetValue(LevelIndex + 1)),
            string.Format(culture, "<color=#1bc200>{0}</color>", upgrade.GetValue(LevelIndex + 2)));

    private void OnPricePaid()
    {
        if (_factoryDescriptor is not { } factory || _container is null)
            return;

        // Asked before the save changes, since buying would alter the answer. An owned factory
        // goes up one level, say from index 0 to 1; one not yet owned is recorded as bought, and
        // its index is not touched here.
        if (IsPurchased())
            _container.LevelIndex++;
        else
            GameSaveData.Instance.ForcePurchaseProduct(factory.ProductId, factory.RecieverId, permanently: true);
        // The card redraws itself before it raises the event, because the screen's handler
        // refreshes only the other cards.
        UpdateView();
        OnSomethingPurchased?.Invoke(this);
    }
}
