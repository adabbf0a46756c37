using System.Globalization;

namespace Lumora.AI;

/// <summary>
/// Tells a player whose hero fell for good in a cave, an arena or a hero raid, once he stands in the next level, that the
/// run was lost, what became of it and what to do next time. The revive's ring runs out over a hero who lies still, and
/// the change of level puts him back outside: without a word, a lost fight read as the game sending him away. The notice
/// is the first thing he sees once the cover of the change of level lifts, over a screen that the arrival opened too, and
/// screens that open by themselves wait while it is up. The hero stands while it does: outside a cave he comes back at its
/// mouth, and a key held on from the fight walked him straight in again before the notice came up, so that the player
/// never learnt that the run was lost; the notice says that a tap goes on, and a key still held walks him then.
/// </summary>
internal static class LostRaidNotice
{
    public const string CaveLostKey = "cave_lost_key";
    public const string CaveAdviceKey = "cave_lost_advice_key";
    public const string CaveDroppedKey = "cave_lost_dropped_key";
    public const string CaveKeptKey = "cave_lost_kept_key";
    public const string AndKey = "cave_lost_and_key";
    public const string TapKey = "tap_to_continue_key";
    public const string HeroRaidLostKey = "hero_raid_lost_key";
    public const string ArenaLostKey = "arena_lost_key";
    public const string BelowLevelKey = "raid_lost_level_key";
    public const string AdviceKey = "raid_lost_advice_key";

    // Once the cover has lifted, so long the level is seen before the notice comes over it.
    private const float ArrivalPause = 0.4f;

    // Time enough to read it twice; a tap closes it sooner, and nothing waits on it for good.
    private const float StandSeconds = 12f;

    private static (BattleAreaType Area, List<(ResourceType Type, int Amount)> Dropped)? _lost;
    private static Component? _shown;

    static LostRaidNotice() => Statics.OnReset(() => (_lost, _shown) = (null, null));

    /// <summary>The notice stands, until a tap or the back key closes it, or it has stood a while.</summary>
    public static bool IsShown => _shown.Exists();

    /// <summary>
    /// The hero has fallen for good in a battle area of this kind, leaving what he <paramref name="dropped"/> where he fell,
    /// and the level is about to change.
    /// </summary>
    public static void Remember(BattleAreaType area, List<(ResourceType Type, int Amount)> dropped) => _lost = (area, dropped);

    /// <summary>Shows a remembered loss in the first level after it that is no arena.</summary>
    public static void OnLevelStarted(Location level)
    {
        if (_lost is not { } lost || level.IsArena)
            return;

        _lost = null;
        level.StartRoutine(ShowOnArrival(lost.Area, lost.Dropped));
    }

    /// <summary>
    /// What the notice says after a loss in this kind of battle area, by a hero of this level. After a cave it names what he
    /// dropped there. The cave's advice is the potion's button, which shows only once he has ever had a potion: one who has
    /// none is not sent to look for it.
    /// </summary>
    public static string Text(BattleAreaType area, int heroLevel, int recommendedLevel, bool knowsPotion = true,
        IReadOnlyList<(ResourceType Type, int Amount)>? dropped = null)
    {
        if (area == BattleAreaType.Dungeon)
        {
            var kept = dropped is { Count: > 0 } ? CaveDroppedKey.Localized(Listed(dropped)) : CaveKeptKey.Localized();
            var told = $"{CaveLostKey.Localized()} {kept}";
            return knowsPotion ? $"{told}\n{CaveAdviceKey.Localized()}" : told;
        }

        if (area == BattleAreaType.Raid)
            return $"{ArenaLostKey.Localized()}\n{AdviceKey.Localized()}";

        var why = heroLevel < recommendedLevel ? BelowLevelKey.Localized(heroLevel, recommendedLevel) : AdviceKey.Localized();
        return $"{HeroRaidLostKey.Localized()}\n{why}";
    }

    /// <summary>"2 Wood, 3 Stone and 1 Iron Ore".</summary>
    private static string Listed(IReadOnlyList<(ResourceType Type, int Amount)> dropped)
    {
        var piles = dropped.Select(pile => $"{pile.Amount.ToString(CultureInfo.InvariantCulture)} {NameOf(pile.Type)}").ToList();
        return piles.Count == 1 ? piles[0] : AndKey.Localized(string.Join(", ", piles[..^1]), piles[^1]);

        static string NameOf(ResourceType type) =>
            (GameSettings.Instance.GetResourceNameKey(type) ?? type.ToLocalizationKey()).Localized();
    }

    /// <summary>
    /// Keeps the stick away from the level's start until the notice has gone, and then gives it back unless a camera tour
    /// holds it meanwhile.
    /// </summary>
    private static IEnumerable<Wait> ShowOnArrival(BattleAreaType area, List<(ResourceType Type, int Amount)> dropped)
    {
        while (GameHudManager.Instance is { LoadingSplash.IsShown: true })
            yield return HoldStick();

        for (var waited = 0f; waited < ArrivalPause; waited += Time.UnscaledDelta)
            yield return HoldStick();

        var save = GameSaveData.Instance;
        var knowsPotion = save.GetUniqueResourceTypes(GameSaveData.PlayerStorage).Contains(ResourceType.HealthPotion);
        var text = Text(area, save.PlayerXPLevel, GameSettings.Instance.RecommendedLevel, knowsPotion, dropped);
        _shown = ServiceNullableSingleton<IAlertsService>.Instance?.ShowMessage($"{text}\n{TapKey.Localized()}", StandSeconds)
            as Component;
        while (IsShown)
            yield return HoldStick();

        if (GameplayCamera.NullableInstance is not { HoldsStick: true })
            Joystick.NullableInstance?.Enabled = true;
    }

    private static Wait HoldStick()
    {
        Joystick.NullableInstance?.Enabled = false;
        return Wait.Frame;
    }
}
