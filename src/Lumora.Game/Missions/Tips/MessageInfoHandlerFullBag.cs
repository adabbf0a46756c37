namespace Lumora.Missions;

/// <summary>
/// The hero's tip when his bag turns goods away, or when a gift, which is given whole, fills it past its room: where to
/// make room, and where a bigger backpack is sold, that it is. Its bubble goes by the timer alone.
/// </summary>
internal sealed class MessageInfoHandlerFullBag : MessageInfoHandler
{
    private static readonly MessageInfoData SellTip = new() { DescriptionKey = "loading_tip_2_key" };

    /// <summary>Where nothing buys from him, the backpack's own drop is what makes room.</summary>
    private static readonly MessageInfoData DropTip = new() { DescriptionKey = "backpack_full_drop_tip_key" };

    /// <summary>
    /// Where the workbench sells a bigger backpack. A player who sold or dropped goods at every full bag never learned of it,
    /// though it is the way out that lasts.
    /// </summary>
    private static readonly MessageInfoData SellOrUpgradeTip = new() { DescriptionKey = "backpack_full_sell_upgrade_tip_key" };

    private static readonly MessageInfoData DropOrUpgradeTip = new() { DescriptionKey = "backpack_full_drop_upgrade_tip_key" };

    /// <summary>
    /// A bag that a store's pack or a gift filled past its room: "78 / 60" and a "Backpack full?" left the player to guess
    /// why the next tree gave him nothing, and that nothing more goes in until he is back under the limit.
    /// </summary>
    private static readonly MessageInfoData OverSellTip = new() { DescriptionKey = "backpack_over_sell_tip_key" };

    private static readonly MessageInfoData OverDropTip = new() { DescriptionKey = "backpack_over_drop_tip_key" };

    private static readonly MessageInfoData OverSellOrUpgradeTip = new() { DescriptionKey = "backpack_over_sell_upgrade_tip_key" };

    private static readonly MessageInfoData OverDropOrUpgradeTip = new() { DescriptionKey = "backpack_over_drop_upgrade_tip_key" };

    private StorageWatch? _bag;
    private int _limit;
    /// <summary>What the bubble that is up says.</summary>
    private MessageInfoData? _said;

    /// <summary>
    /// The backpack's button, whose count shows the bag full: over the hero, in the middle of the screen, the tip hid him and
    /// what he was doing, and it tells of the bag, which "Tap it" names.
    /// </summary>
    protected override UiRect? OverHud => UIInventoryButton.NullableInstance?.Transform as UiRect;

    protected override void OnBeginInteraction(ResourceCollector collector) { }

    protected override void OnEndInteraction(ResourceCollector collector) { }

    protected override void OnEnable()
    {
        base.OnEnable();
        _bag = new StorageWatch(GameSaveData.PlayerStorage, OnBagUpdated);
        _limit = _bag.Storage.ResourcesLimit;
        _bag.Storage.StorageLimitUpdated += OnLimitSet;
    }

    protected override void OnDisable()
    {
        if (_bag is not null)
            _bag.Storage.StorageLimitUpdated -= OnLimitSet;
        _bag?.Dispose();
        _bag = null;
        base.OnDisable();
    }

    /// <summary>
    /// A lumber pack of 40 logs in a bag of 30 read "70 / 30" in the colour of a full bag and nothing more: the bag takes
    /// nothing now, as though it turned the next log away, and he hears so.
    /// </summary>
    private void OnBagUpdated(ResourceType type, int count, int previousCount, string? placement)
    {
        if (count < previousCount)
            MadeRoom(GameSaveData.Instance.TakesPlace(GameSaveData.PlayerStorage, type));
        if (count > previousCount && IsOverLimit)
            FullBag.Refused();
        FollowBag();
    }

    /// <summary>A bigger backpack makes room as well; the same limit set again, as on every load, makes none.</summary>
    private void OnLimitSet(int limit)
    {
        if (limit > _limit)
            MadeRoom(true);
        _limit = limit;
        FollowBag();
    }

    /// <summary>
    /// The bubble that is up says what the bag is now: a bag forced past its room and back to it read "30 / 30" under
    /// "Your backpack is over its limit", which it no longer was, and a bag pushed past its room is told so.
    /// </summary>
    private void FollowBag()
    {
        if (!IsMessageShown || _said is null)
            return;

        var now = Tip;
        if (now == _said)
            return;

        RetellMessage(now);
        _said = now;
    }

    /// <summary>
    /// A tip still waiting is dropped, and one that is up goes once the bag has room again: said at a pad as he came to it
    /// with a full bag, "Backpack full?" stood on over "36 / 60" once the sawmill's intake beside it had taken his logs.
    /// </summary>
    private void MadeRoom(bool roomMade)
    {
        FullBag.MadeRoom();
        if (roomMade && HasRoom)
            HideMessage();
    }

    private static bool IsOverLimit => GameSaveData.Instance is var save
        && save.GetResourcesTotal(GameSaveData.PlayerStorage) > save.GetResourcesLimit(GameSaveData.PlayerStorage);

    private static bool HasRoom => GameSaveData.Instance is var save
        && save.GetResourcesTotal(GameSaveData.PlayerStorage) < save.GetResourcesLimit(GameSaveData.PlayerStorage);

    protected override void OnFrame()
    {
        if (!FullBag.IsTipDue || !CanSay)
            return;

        ShowMessage(MessageInfoType.Base, _said = Tip);
        if (IsMessageShown)
            FullBag.TipSaid();
    }

    private static MessageInfoData Tip => (IsOverLimit, IsBiggerBagSold, IsMarketOpen) switch
    {
        (true, true, true) => OverSellOrUpgradeTip,
        (true, true, false) => OverDropOrUpgradeTip,
        (true, false, true) => OverSellTip,
        (true, false, false) => OverDropTip,
        (false, true, true) => SellOrUpgradeTip,
        (false, true, false) => DropOrUpgradeTip,
        (false, false, true) => SellTip,
        (false, false, false) => DropTip,
    };

    /// <summary>
    /// Not over another bubble of his, not while the camera shows something else, and not while a lesson points somewhere:
    /// a bubble that comes up clears the lesson's pointers. Nor under a screen: a tip said behind the factory's bundle was
    /// never read, and it kept the next one back for a minute while the hero stood stuck at the sawmill's planks.
    /// </summary>
    private bool CanSay => !IsMessageShown && !AutomaticScreens.IsLessonShown
        && UIScreenLayout.Screens.Count == 0 && UIScreenLayout.Loading == 0 && !WorldPrompts.IsWindowOpen
        && GameplayCamera.NullableInstance is not { IsTouringInPlay: true }
        && !SceneObject.GetAll<MessageInfoHandler>().Any(handler => handler != this && handler.IsMessageShown);

    /// <summary>
    /// A stall or a shop that buys what he carries stands open here. The first island's stall comes with its task, and
    /// most other places have none: there a tip that sent him to the market sent him nowhere.
    /// </summary>
    private static bool IsMarketOpen => Scenes.Find<ResourceConverter>() is not null || Scenes.Find<ShopScreenTrigger>() is not null;

    /// <summary>A workbench stands here whose list holds the backpack, open to him and with a level still to buy.</summary>
    private static bool IsBiggerBagSold
    {
        get
        {
            if (Scenes.Find<UpgradeScreenTrigger>() is null
                || !GameSettings.Instance.GetUpgradeTypes(GameSaveData.Instance.LastIslandLocation).Contains(UpgradeType.PlayerBagCapacity))
                return false;

            var backpack = GameSettings.Instance.GetUpgradeDescriptor(UpgradeType.PlayerBagCapacity);
            return !UpgradeElement.IsLocked(backpack) && backpack.GetValue(backpack.CurrentLevel + 1) > backpack.GetCurrentLevelValue();
        }
    }
}
