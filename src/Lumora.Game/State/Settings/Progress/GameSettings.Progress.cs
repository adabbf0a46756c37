/*
 * Forwards XP and level questions to the XP settings, so callers need only the game settings.
 * Island, home and older saves' levels share the same arithmetic there and differ in the table
 * used.
 */
namespace Lumora.State;

internal sealed partial class GameSettings
{
    internal int SmallCellXP => _xpSettings.SmallCellXP;
    internal int BigCellXP => _xpSettings.BigCellXP;
    internal int MonumentXP => _xpSettings.MonumentXP;
    internal int MissionXP => _xpSettings.MissionXP;
    internal int HomeProductXP => _xpSettings.HomeProductXP;
    internal int DungeonXP => _xpSettings.DungeonXP;
    internal float HomeProgressXPFactor => _xpSettings.HomeProgressXPFactor;
    internal int GetIslandLevelForXP(int xp) => _xpSettings.GetIslandLevelForXP(xp);
    /// <summary>
    /// Gives the XP at which the level ends, not where it begins. In the 1_0_20 player table level
    /// 3 ends at 600, and 600 XP already counts as level 4.
    /// </summary>
    internal int GetXPForIslandLevel(int level) => _xpSettings.GetXPForIslandLevel(level);
    internal int GetLevelForHomeXP(int xp) => _xpSettings.GetLevelForHomeXP(xp);
    internal int GetHomeXPForLevel(int level) => _xpSettings.GetHomeXPForLevel(level);
    internal int GetIslandLevelForXP_Legacy(int xp) => _xpSettings.GetIslandLevelForXP_Legacy(xp);
    internal int GetXPForIslandLevel_Legacy(int level) => _xpSettings.GetXPForIslandLevel_Legacy(level);
    internal int GetPlayerLevelForXP_1_0_20(int xp) => _xpSettings.GetPlayerLevelForXP_1_0_20(xp);
    internal int GetXPForPlayerLevel_1_0_20(int playerLevel) => _xpSettings.GetXPForPlayerLevel_1_0_20(playerLevel);
    internal int GetXPForToolLevel(int level) => _xpSettings.GetXPForToolLevel(level);
    /// <summary>
    /// An id without a price descriptor gives 0.
    /// </summary>
    internal int GetXPForProduct(string? id) => _xpSettings.GetXPForProduct(id);
    internal int GetHomeXPValueByPrice(int price) => _xpSettings.GetHomeXPValueByPrice(price);
    internal int MigratePlayerLevel_1_0_21(int level) => _xpSettings.MigratePlayerLevel_1_0_21(level);
}
