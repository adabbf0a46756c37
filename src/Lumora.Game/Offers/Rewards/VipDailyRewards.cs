namespace Lumora.Offers;

/// <summary>The tickets that the player gets once every calendar day, announced by a small screen and given as it closes.</summary>
internal sealed class VipDailyRewards
{
    private const string Placement = "VipDailyReward";

    private bool _isDailyRewardProcessing;

    static VipDailyRewards() => Statics.OnReset(() => Instance = new VipDailyRewards());

    public static VipDailyRewards Instance { get; private set; } = new();

    public bool IsDailyRewardProcessing => _isDailyRewardProcessing;

    /// <summary>Whether a gift given at that time leaves the present day without one.</summary>
    public static bool IsDue(DateTime lastGift, DateTime now) =>
        lastGift.Year < now.Year || lastGift.DayOfYear < now.DayOfYear;

    /// <summary>Opens the day's screen when the gift is due, once the level has a session and a hero to give it to.</summary>
    public void CheckDailyReward()
    {
        if (_isDailyRewardProcessing || GameSaveData.NullableInstance is not { } save)
            return;

        var last = new DateTime(Math.Max(0L, save.LastDailyTicketsGiftTime), DateTimeKind.Utc);
        if (!IsDue(last, Clock.UtcNow))
            return;

        _isDailyRewardProcessing = true;
        if (GameManager.NullableInstance is { } manager)
            manager.StartRoutine(ShowWhenPlaying());
        else
            _isDailyRewardProcessing = false;
    }

    public void GetDailyVipRewards()
    {
        var save = GameSaveData.Instance;
        if (Location.NullableInstance?.PlayerCharacter.OrNull() is { } hero)
            new TicketsReward(null, GameSettings.Instance.VipDailyTickets).Give(hero.Transform, Placement);
        else
            save.AddResource(GameSaveData.PlayerStorage, ResourceType.Ticket, GameSettings.Instance.VipDailyTickets, Placement);
        save.LastDailyTicketsGiftTime = Clock.UtcNow.Ticks;
    }

    private IEnumerable<Wait> ShowWhenPlaying()
    {
        yield return Wait.Until(() => GameSession.NullableInstance is { IsRunning: true }
            && Location.NullableInstance?.PlayerCharacter.OrNull() is not null && UIScreenLayout.Screens.Count == 0);
        VipDailyRewardScreen.Show(_ =>
        {
            GetDailyVipRewards();
            _isDailyRewardProcessing = false;
        });
    }
}
