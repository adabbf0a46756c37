namespace Lumora.Home;

/// <summary>The window of a dedicated factory's station: its farm house card, unlocked, and the free money.</summary>
internal sealed class DedicatedFactoryUpgradePopup : WorldPopup<DedicatedFactoryUpgradePopup>, IUpgradeRewardButtonHandler
{
    [Serialized] internal required FarmHouseUpgradeView _farmHouseUpgradeView;
    [Serialized] internal required TimerRewardedButton _timerRewardedButton;

    private string _productId = "";

    public string ProductId => _productId;
    public FarmHouseUpgradeView View => _farmHouseUpgradeView;

    public static DedicatedFactoryUpgradePopup Create(string productId)
    {
        var popup = DedicatedFactoryUpgradePopupFactory.Instance.Create();
        popup.Initialize(productId);
        return popup;
    }

    /// <summary>A product that the settings do not list closes the popup at once.</summary>
    public void Initialize(string productId)
    {
        _productId = productId;
        Show();
        if (GameSettings.Instance.DedicatedFactories.Find(factory => factory.ProductId == productId) is not { } factory)
        {
            Hide();
            return;
        }

        _farmHouseUpgradeView.Initialize(factory, unlocked: true);
        _timerRewardedButton.InitializeFor(this);
    }

    /// <summary>The card's buttons follow the money that the reward has just brought.</summary>
    public int GetRewardButtonValue()
    {
        _farmHouseUpgradeView.UpdateView();
        return UpgradeReward.Amount;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _farmHouseUpgradeView.CloseScreen += Hide;
    }
}
