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

    /// <summary>Puts the day's screen in line when the gift is due; it opens when the player has a moment for it.</summary>
    public void CheckDailyReward()
    {
        if (_isDailyRewardProcessing || GameSaveData.NullableInstance is not { } save || GameManager.NullableInstance is null)
            return;

        if (!IsDue(LastGift(save), Clock.UtcNow))
            return;

        _isDailyRewardProcessing = true;
        AutomaticScreens.Enqueue(nameof(VipDailyRewardScreen), Open);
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

    private static DateTime LastGift(GameSaveData save) =>
        new(Math.Max(0L, save.LastDailyTicketsGiftTime), DateTimeKind.Utc);

    private bool Open()
    {
        // A cloud copy taken meanwhile may have had today's gift already.
        if (!IsDue(LastGift(GameSaveData.Instance), Clock.UtcNow))
        {
            _isDailyRewardProcessing = false;
            return false;
        }

        VipDailyRewardScreen.Show(_ =>
        {
            GetDailyVipRewards();
            _isDailyRewardProcessing = false;
        });
        return true;
    }
}
