/*
 * Holds what the parts of this class share: access to the saved game, the helpers that attach its
 * context, JSON and prefixed logging, along with events for upgrades, kills, items and trade. Most
 * methods choose an event name and hand it to Zavido directly or through TrackWithContext.
 * Everything read from the save tolerates its absence, so events can be sent before a game is
 * loaded.
 */
namespace Lumora.Services;

/// <summary>The game's analytics vocabulary: one operation for each thing that is reported to the publisher.</summary>
internal static partial class AnalyticsHelper
{
    private const string LogPrefix = "[Analytics] ";

    /// <summary>
    /// Static state outlives a game session, so the reset puts back the level funnel and drops the
    /// subscribers of LostItemsRestored. A new mutable static field in any part of this class needs
    /// a place here too.
    /// </summary>
    static AnalyticsHelper() => Statics.OnReset(() => (_level, _stage, LostItemsRestored) = (NotOpen, NotOpen, null));

    // Migrations report while the saved game is still being loaded, so there may be none to describe.
    private static GameSaveData? Save => GameSaveData.NullableInstance;
    /// <summary>
    /// Falls back to an empty string, so events that carry the id never pass null for want of a
    /// save.
    /// </summary>
    private static string TrackId => Save?.CurrentTutorialTrackId ?? "";
    /// <summary>
    /// 0 means that no save is loaded, or that the save itself says 0. This is the save's number,
    /// not the funnel's _level.
    /// </summary>
    private static int LevelNumber => Save?.LevelNumber ?? 0;

    public static void LevelResourceState(int missionIdx, string? missionId) =>
        TrackWithContext("mission_start_state", missionId, missionIdx);

    public static void OpenChest(string? placement) => TrackWithContext("chest_pickup", placement);

    public static void OpenHeroScreen() => TrackWithContext("player_info_menu_open", "");

    public static void Build(string? id, string? productID) => Zavido.TrackEvent("build", 0, 0, Json(new { id = productID }));

    public static void ConstructionUpgrade(UpgradeType upgradeType, int upgradeLevel) =>
        TrackUpgrade("construction_upgrade", upgradeType);

    public static void SkillUpgrade(UpgradeType upgradeType, int upgradeLevel) => TrackUpgrade("skill_upgrade", upgradeType);

    /// <summary>
    /// Carries just the level number and the enemy, while TrackPlayerKill adds the whole game
    /// context.
    /// </summary>
    public static void TrackEnemyKill(string? enemy) => Zavido.TrackEvent("kill", LevelNumber, 0, enemy);

    public static void TrackPlayerKill(string? enemy) => TrackWithContext("death", enemy, LevelNumber);

    public static void PrincessWasSaved() => TrackWithContext("princess_release", "");

    public static void PortalStoneWasFount(ResourceType resourceType) =>
        TrackWithContext("portal_stone_was_found", resourceType.ToString());

    public static void GetPet(int petSource, string? petType) => Zavido.TrackEvent("pet", LevelNumber, petSource, petType);

    /// <summary>
    /// Uses a context made for this item and not the general one, so it calls Zavido directly.
    /// </summary>
    public static void EquipmentUpgraded(EquipmentItem item) =>
        Zavido.TrackEvent("item_upgraded", 0, 0, item.ID, Save?.GetItemUpgradeContext(item));

    public static void TrackItem(string? id) => Zavido.TrackItem(id);

    public static void TeleportUseEvent(string? source, string? target) =>
        Zavido.TrackEvent("teleport_move", TrackId, Json(new { location = Save?.CurrentLocation, source, target }));

    /// <summary>
    /// The time is formatted with the invariant culture, so the text does not vary with the
    /// device's language: month first, 24-hour clock, whole seconds.
    /// </summary>
    public static void TrackSpecialMineUpgrade(ResourceType resourceType, UpgradeMineType upgradeMineType) =>
        Zavido.TrackEvent("special_mine_upgrade", Json(new
        {
            time = FormattableString.Invariant($"{Clock.UtcNow:G}"),
            resource_type = resourceType.ToString(),
            upgrade_type = upgradeMineType.ToString(),
        }));

    /// <summary>
    /// Sends the funnel's open level, which is -1 between levels, and not the save's LevelNumber.
    /// </summary>
    public static void TrackMinesUpgrade(int minesLevel) => Zavido.TrackEvent("mines_upgrade", minesLevel, _level);

    public static void TrackBigMonumentStageCompleted(int stage, int iterationNumber) =>
        Zavido.TrackEvent("big_moonument_stage_built", stage, iterationNumber);

    /// <summary>
    /// Keys are turned into enum names first, so the JSON is one object that maps each resource
    /// name to its amount.
    /// </summary>
    public static void TrackTradePortTradeComplete(IReadOnlyDictionary<ResourceType, int> tradePrice) => Zavido.TrackEvent(
        "trade_port_trade_complete", Json(tradePrice.ToDictionary(price => price.Key.ToString(), price => price.Value)));

    public static void TrackTradePortShipPurchased(string? shipId) => Zavido.TrackEvent("trade_port_ship_purchased", shipId);

    public static void TrackTradePortShipUpgrade(string? shipId, int upgradeLevel, UpgradeMineType upgradeType) =>
        Zavido.TrackEvent("trade_port_ship_upgrade", upgradeLevel, upgradeType.ToString(), shipId);

    /// <summary>Called where it happens, but no event is defined for it.</summary>
    public static void LevelUp()
    {
    }

    public static void LogMessage(string message) => Log.Info(LogPrefix + message);

    public static void LogWarning(string message) => Log.Warning(LogPrefix + message);

    public static void LogError(string message) => Log.Error(LogPrefix + message);

    /// <summary>
    /// The number sent is the position that the game settings give the type, so reordering the
    /// types there changes what is reported.
    /// </summary>
    private static void TrackUpgrade(string name, UpgradeType type) =>
        TrackWithContext(name, type.ToString(), GameSettings.Instance.UpgradeTypePosition(type));

    /// <summary>
    /// The context is read at the moment of the call, so report before changing the save if the old
    /// state is wanted. Without a save it is null and the event still goes out.
    /// </summary>
    private static void TrackWithContext(string name, string? subject, int number = 0) =>
        Zavido.TrackEvent(name, number, 0, subject, Save?.GetGameContext());

    /// <summary>
    /// Uses the same serialiser as the cloud saves, so a change to its settings alters event
    /// payloads too.
    /// </summary>
    private static string Json(object value) => DocumentJson.Serialize(value);
}
