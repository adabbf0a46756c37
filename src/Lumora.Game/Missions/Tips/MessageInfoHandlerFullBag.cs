namespace Lumora.Missions;

/// <summary>
/// The hero's tip when his bag turns goods away, or when a gift, which is given whole, fills it past its room: where to
/// make room. Its bubble goes by the timer alone.
/// </summary>
internal sealed class MessageInfoHandlerFullBag : MessageInfoHandler
{
    private static readonly MessageInfoData SellTip = new() { DescriptionKey = "loading_tip_2_key" };

    /// <summary>Where nothing buys from him, the backpack's own drop is what makes room.</summary>
    private static readonly MessageInfoData DropTip = new() { DescriptionKey = "backpack_full_drop_tip_key" };

    private StorageWatch? _bag;

    protected override void OnBeginInteraction(ResourceCollector collector) { }

    protected override void OnEndInteraction(ResourceCollector collector) { }

    protected override void OnEnable()
    {
        base.OnEnable();
        _bag = new StorageWatch(GameSaveData.PlayerStorage, OnBagUpdated);
    }

    protected override void OnDisable()
    {
        _bag?.Dispose();
        _bag = null;
        base.OnDisable();
    }

    /// <summary>
    /// A lumber pack of 40 logs in a bag of 30 read "70 / 30" in the colour of a full bag and nothing more: the bag takes
    /// nothing now, as though it turned the next log away, and he hears so.
    /// </summary>
    private static void OnBagUpdated(ResourceType type, int count, int previousCount, string? placement)
    {
        var save = GameSaveData.Instance;
        if (count > previousCount
            && save.GetResourcesTotal(GameSaveData.PlayerStorage) > save.GetResourcesLimit(GameSaveData.PlayerStorage))
            FullBag.Refused();
    }

    protected override void OnFrame()
    {
        if (!FullBag.IsTipDue || !CanSay)
            return;

        ShowMessage(MessageInfoType.Base, IsMarketOpen ? SellTip : DropTip);
        if (IsMessageShown)
            FullBag.TipSaid();
    }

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
}
