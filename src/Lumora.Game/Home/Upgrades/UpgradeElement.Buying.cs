namespace Lumora.Home;

// The buttons, and what a purchase gives.
internal sealed partial class UpgradeElement
{
    public const string Placement = "UpgradeSkill";

    [Serialized] internal required ResourceSetButtonView _resourceSetButtonView;
    [Serialized] internal required ResourceSetButtonModule _resourceSetButtonModule;

    /// <summary>Takes the price button's place for a level that is cheap enough to be had for a ticket or an ad.</summary>
    [Serialized] internal required SceneObject _twoButtonsBase;

    [Serialized] internal required CurrencyButtonView _moneyButtonView2;
    [Serialized] internal required CurrencyButtonModule _currencyButtonModule2;
    [Serialized] internal required TicketRewardedVideoButtonModule _ticketRewardedVideoButtonModule;

    // Every fifth level is paid in goods rather than coins: a second tap a moment after the first, at the coins' price, paid
    // 20 planks that the player never saw asked. So long the new price stands out before the button takes a tap again.
    private const float NewPriceHold = 0.6f;

    private ResourceType? _priceShown;

    public void UpdateButtons()
    {
        var (settings, price) = (GameSettings.Instance, _upgradeDescriptor!.GetNextLevelPrice());
        var cost = price.Type == ResourceType.Money ? price.Count : int.MaxValue;
        var twoButtons = settings.UpgradesForVideoEnable && cost < settings.UpgradesForVideoMax;
        _resourceSetButtonModule.Initialize([price], Placement);
        if (_priceShown is { } shown && shown != price.Type && !twoButtons)
            ShowNewPrice(_resourceSetButtonModule);
        _priceShown = price.Type;
        _resourceSetButtonModule.SceneObject.SetActive(!twoButtons);
        _twoButtonsBase.SetActive(twoButtons);
        if (!twoButtons)
            return;

        _currencyButtonModule2.Init((int)Currency.Money, cost);
        _moneyButtonView2.Init((int)Currency.Money, cost);
    }

    /// <summary>Charges nothing.</summary>
    public void AddLevel() => ShowNewLevel(Raise(Type));

    public void AddLevelAndUpdateButtons()
    {
        AddLevel();
        UpdateButtons();
    }

    protected override void OnCreate()
    {
        _resourceSetButtonModule.SuccessPurchase += OnSuccessPurchase;
        _resourceSetButtonModule.NotEnough += OnNotEnough;
        _resourceSetButtonModule.PriceUpdated += OnPriceUpdated;

        // Whatever the settings say now: should they bring the button up later, it must not charge for nothing.
        _currencyButtonModule2.SuccessPurchase += OnSuccessPurchase;
        _currencyButtonModule2.NotEnough += missing => OnNotEnough(ResourceType.Money, missing);

        var free = _ticketRewardedVideoButtonModule;
        (free.AdsPlacement, free.TicketPlacement) = (ZavidoAdsPlacement.UpgradeSkillRewardedVideo, Placement);
        free.TicketAdUseCompleted += OnTicketAdUseCompleted;
    }

    protected override void OnDestroy() => _ticketRewardedVideoButtonModule.TicketAdUseCompleted -= OnTicketAdUseCompleted;

    private static int Raise(UpgradeType type)
    {
        var level = Save.AddLevel(type);
        var xp = GameSettings.Instance.GetXPForToolLevel(level);

        // Asked only now: a mission that this level has completed no longer holds the XP back.
        if (type == Save.TutorialUpgradeType)
            Save.AddTutorialXP(xp);
        else
            Save.AddXP(xp);
        return level;
    }

    private static void OnNotEnough(ResourceType type, int amount)
    {
        TutorialController.Current?.HideAll();
        NotEnough.Something(type, amount);
    }

    private void OnPriceUpdated(bool isAffordable)
    {
        if (isAffordable)
            _resourceSetButtonView.SetActive();
        else
            _resourceSetButtonView.SetNotAvailable();
    }

    private void OnSuccessPurchase()
    {
        TutorialController.Current?.HideAll();
        var bought = Type;
        AdsService.AfterInterstitial(ZavidoAdsPlacement.UpgradeItemInterstitial, () =>
        {
            FeedbacksLibrary.Instance.PlaySpendResource(ResourceType.Money);

            // It is paid for, even if the row has gone during the ad.
            if (IsActiveAndEnabled && Type == bought)
                AddLevelAndUpdateButtons();
            else
                Raise(bought);
        });
    }

    private void OnTicketAdUseCompleted(bool isTicket, bool isWatched)
    {
        if (!isTicket && !isWatched)
            return;

        TutorialController.Current?.HideAll();
        AddLevelAndUpdateButtons();
    }

    private static void ShowNewPrice(PriceButtonModule button)
    {
        button.HoldTaps(NewPriceHold);
        Tween.KillAll(button.Transform);
        button.Transform.LocalScale = Vector3.One;
        button.Transform.BounceSimple(1.25f, Vector3.One, NewPriceHold).WithId(button.Transform).Unscaled();
    }

    private void ShowNewLevel(int level)
    {
        if (ChangeFlyingCounterFactory.NullableInstance is null)
            return;

        var parent = GetInParents<UpgradeScreen>()?.Transform ?? Transform;
        ChangeFlyingCounter.Create(level, _icon.Transform.TransformPoint(Vector3.Up * 10f), parent, "LV {0}", outline: true);
    }
}
