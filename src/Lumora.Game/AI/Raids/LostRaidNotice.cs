namespace Lumora.AI;

/// <summary>
/// Tells a player whose hero fell for good in a cave, an arena or a hero raid, once he stands in the next level, that the
/// run was lost, what became of it and what to do next time. The revive's ring runs out over a hero who lies still, and
/// the change of level puts him back outside: without a word, a lost fight read as the game sending him away. The notice
/// is the first thing he sees once the cover of the change of level lifts, over a screen that the arrival opened too, and
/// screens that open by themselves wait while it is up.
/// </summary>
internal static class LostRaidNotice
{
    public const string CaveLostKey = "cave_lost_key";
    public const string CaveAdviceKey = "cave_lost_advice_key";
    public const string HeroRaidLostKey = "hero_raid_lost_key";
    public const string ArenaLostKey = "arena_lost_key";
    public const string BelowLevelKey = "raid_lost_level_key";
    public const string AdviceKey = "raid_lost_advice_key";

    // Once the cover has lifted, so long the level is seen before the notice comes over it.
    private const float ArrivalPause = 0.4f;

    // Time enough to read it twice; a tap closes it sooner, and nothing waits on it for good.
    private const float StandSeconds = 12f;

    private static BattleAreaType? _lost;
    private static Component? _shown;

    static LostRaidNotice() => Statics.OnReset(() => (_lost, _shown) = (null, null));

    /// <summary>The notice stands, until a tap or the back key closes it, or it has stood a while.</summary>
    public static bool IsShown => _shown.Exists();

    /// <summary>The hero has fallen for good in a battle area of this kind, and the level is about to change.</summary>
    public static void Remember(BattleAreaType area) => _lost = area;

    /// <summary>Shows a remembered loss in the first level after it that is no arena.</summary>
    public static void OnLevelStarted(Location level)
    {
        if (_lost is not { } area || level.IsArena)
            return;

        _lost = null;
        level.StartRoutine(ShowOnArrival(area));
    }

    /// <summary>
    /// What the notice says after a loss in this kind of battle area, by a hero of this level. The cave's advice is the
    /// potion's button, which shows only once he has ever had a potion: one who has none is not sent to look for it.
    /// </summary>
    public static string Text(BattleAreaType area, int heroLevel, int recommendedLevel, bool knowsPotion = true)
    {
        if (area == BattleAreaType.Dungeon)
            return knowsPotion ? $"{CaveLostKey.Localized()}\n{CaveAdviceKey.Localized()}" : CaveLostKey.Localized();

        if (area == BattleAreaType.Raid)
            return $"{ArenaLostKey.Localized()}\n{AdviceKey.Localized()}";

        var why = heroLevel < recommendedLevel ? BelowLevelKey.Localized(heroLevel, recommendedLevel) : AdviceKey.Localized();
        return $"{HeroRaidLostKey.Localized()}\n{why}";
    }

    private static IEnumerable<Wait> ShowOnArrival(BattleAreaType area)
    {
        yield return Wait.Until(() => GameHudManager.Instance is not { LoadingSplash.IsShown: true });
        yield return Wait.RealSeconds(ArrivalPause);
        var save = GameSaveData.Instance;
        var knowsPotion = save.GetUniqueResourceTypes(GameSaveData.PlayerStorage).Contains(ResourceType.HealthPotion);
        var text = Text(area, save.PlayerXPLevel, GameSettings.Instance.RecommendedLevel, knowsPotion);
        _shown = ServiceNullableSingleton<IAlertsService>.Instance?.ShowMessage(text, StandSeconds) as Component;
    }
}
