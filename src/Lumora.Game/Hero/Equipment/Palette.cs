/*
 * Keeps the shared colours in public fields, with channels given from 0 to 1. The first eighteen
 * form light, base and dark trios for six rarities, from which GetRarityColors chooses; the others
 * serve slots, text, counters, upgrades and loot. The fields are read at each call, so a changed
 * value reaches later calls.
 */
namespace Lumora.Hero;

/// <summary>The colours of rarities, item slots, counters and loot.</summary>
internal sealed partial class Palette : AssetSingleton<Palette>
{
    public Color MythicLight = new(1f, 0.435f, 0.435f);
    public Color Mythic = new(1f, 0.259f, 0.38f);
    public Color MythicDark = new(0.969f, 0.059f, 0.243f);
    public Color LegendaryLight = new(1f, 0.969f, 0.49f);
    public Color Legendary = new(1f, 0.812f, 0.059f);
    public Color LegendaryDark = new(0.961f, 0.592f, 0f);
    public Color EpicLight = new(0.875f, 0.667f, 0.992f);
    public Color Epic = new(0.655f, 0.373f, 1f);
    /// <summary>
    /// The shades are not scaled from their base: red rises here from 0.655 to 0.678 while green
    /// drops from 0.373 to 0.004. Changing a base colour therefore means adjusting its light and
    /// dark fields by hand.
    /// </summary>
    public Color EpicDark = new(0.678f, 0.004f, 0.961f);
    public Color RareLight = new(0.667f, 0.965f, 0.992f);
    public Color Rare = new(0.451f, 0.8f, 1f);
    public Color RareDark = new(0.173f, 0.549f, 1f);
    public Color UncommonLight = new(0.243f, 1f, 0.545f);
    public Color Uncommon = new(0.376f, 0.918f, 0.392f);
    public Color UncommonDark = new(0.027f, 0.769f, 0.459f);
    /// <summary>
    /// This trio also serves the single-shade getters for undefined rarities.
    /// </summary>
    public Color CommonLight = new(0.933f, 0.965f, 0.973f);
    public Color Common = new(0.816f, 0.859f, 0.871f);
    public Color CommonDark = new(0.682f, 0.733f, 0.8f);
    public Color SlotDisabled = new(0.204f, 0.224f, 0.298f);
    public Color SlotEnabled = new(0.282f, 0.129f, 0.322f);
    public Color SlotOutline = new(0.341f, 0.369f, 0.459f);
    /// <summary>
    /// Colours both the back and the shade of an empty slot, so a change here moves both.
    /// </summary>
    public Color SlotBack = new(0.275f, 0.302f, 0.396f);
    public Color TextBeige = new(0.969f, 0.906f, 0.847f);
    public Color CounterRed = new(1f, 0.431f, 0.431f);
    public Color UpgradeGreen = new(0.161f, 0.941f, 0.345f);
    public Color UpgradeYellow = new(1f, 0.894f, 0f);
    public Color LootYellow = new(1f, 0.984f, 0.259f);
    public Color LootPurple = new(0.965f, 0f, 1f);
    public Color LuckyLootBack = new(0.706f, 0f, 1f);
    public Color LuckyLootOutline = new(0.878f, 0.506f, 1f);
}
