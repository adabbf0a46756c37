/*
 * Sorts resource types into groups and maps them to and from other enums; it holds no state but
 * the fixed list of runes. Fossils, shells, gems and ascension spheres are told by ranges of enum
 * values, so the order of those values matters here, while runes and glyphs are named one by one.
 * A value without a counterpart gives null, None or Common instead of an exception, so callers
 * have to expect these.
 */
namespace Lumora.World;

/// <summary>The groups of resource types, and their mappings to currencies, runes and rarities.</summary>
internal static class ResourceExtensions
{
    /// <summary>The runes that can drop.</summary>
    public static IReadOnlyList<ResourceType> RunesList { get; } =
    [
        ResourceType.RuneHelmet, ResourceType.RuneArmor, ResourceType.RuneShield, ResourceType.RuneCape,
        ResourceType.RuneArtifact, ResourceType.RuneWeaponAxe, ResourceType.RuneWeaponSword, ResourceType.RuneWeaponArrow,
    ];

    extension(ResourceType)
    {
        public static ResourceType FossilStart => ResourceType.FossilArmor1;

        public static ResourceType FossilEnd => ResourceType.FossilColumn4;
    }

    public static bool IsRune(this ResourceType type) => RunesList.Contains(type);

    /// <summary>
    /// Both ends count. A type whose value lies between them is a fossil without any change here;
    /// one beyond them needs FossilStart or FossilEnd moved.
    /// </summary>
    public static bool IsFossil(this ResourceType type) => type >= ResourceType.FossilStart && type <= ResourceType.FossilEnd;

    public static bool IsShell(this ResourceType type) => type is >= ResourceType.Shell and <= ResourceType.ShellStar;

    public static bool IsGem(this ResourceType type) => type is >= ResourceType.Sapphire and <= ResourceType.Crystal;

    public static bool IsAscensionSphere(this ResourceType type) =>
        type is >= ResourceType.OrbUncommon and <= ResourceType.OrbLegend;

    public static bool IsGlyph(this ResourceType type) => type is ResourceType.GlyphCommon or ResourceType.GlyphSpecial;

    public static Currency? ToCurrency(this ResourceType type) => type switch
    {
        ResourceType.Money => Currency.Money,
        ResourceType.Ticket => Currency.Ticket,
        ResourceType.Gold => Currency.Gold,
        ResourceType.Scroll => Currency.Scroll,
        _ => null,
    };

    /// <summary>
    /// The reverse of ToCurrency: a new pair belongs in both, or a value converted there and back
    /// is lost as null.
    /// </summary>
    public static ResourceType? ToResource(this Currency currency) => currency switch
    {
        Currency.Money => ResourceType.Money,
        Currency.Ticket => ResourceType.Ticket,
        Currency.Gold => ResourceType.Gold,
        Currency.Scroll => ResourceType.Scroll,
        _ => null,
    };

    /// <summary>
    /// Two kinds of weapon share each rune, so a Katana and a Sword both give RuneWeaponSword.
    /// </summary>
    public static ResourceType ToRuneType(this WeaponType weapon) => weapon switch
    {
        WeaponType.Sword or WeaponType.Katana => ResourceType.RuneWeaponSword,
        WeaponType.Axe or WeaponType.Hammer => ResourceType.RuneWeaponAxe,
        WeaponType.Bow or WeaponType.Throwing => ResourceType.RuneWeaponArrow,
        _ => ResourceType.None,
    };

    /// <summary>The rune that levels items of a slot. Weapons have none here: theirs depends on the kind of weapon.</summary>
    public static ResourceType ToRuneType(this EquipmentItemType slot) => slot switch
    {
        EquipmentItemType.Helmet => ResourceType.RuneHelmet,
        EquipmentItemType.Armor => ResourceType.RuneArmor,
        EquipmentItemType.Shield => ResourceType.RuneShield,
        EquipmentItemType.Cape => ResourceType.RuneCape,
        EquipmentItemType.Artifact => ResourceType.RuneArtifact,
        _ => ResourceType.None,
    };

    /// <summary>
    /// Common also answers for types that are no sphere at all; IsAscensionSphere tells the two
    /// apart.
    /// </summary>
    public static ItemRarity ToRarity(this ResourceType sphere) => sphere switch
    {
        ResourceType.OrbUncommon => ItemRarity.Uncommon,
        ResourceType.OrbRare => ItemRarity.Rare,
        ResourceType.OrbEpic => ItemRarity.Epic,
        ResourceType.OrbLegend => ItemRarity.Legendary,
        _ => ItemRarity.Common,
    };

    /// <summary>
    /// Built from the enum member's name, so OrbRare gives "orbrare_name_key" and renaming a member
    /// changes its key.
    /// </summary>
    public static string ToLocalizationKey(this ResourceType type) => type.ToString().ToLowerInvariant() + "_name_key";

    /// <summary>Spreads <paramref name="count"/> runes at random over all the runes that can drop, zeros included.</summary>
    public static Dictionary<ResourceType, int> GetRandomRunesSet(int count)
    {
        // Every rune gets its entry first, so the increment below finds its key. Each pass adds
        // one, so the values sum to the count; a count of zero or less leaves them all at zero.
        var runes = RunesList.ToDictionary(rune => rune, _ => 0);
        for (var i = 0; i < count; i++)
            runes[RunesList[Rng.Range(0, RunesList.Count)]]++;

        return runes;
    }
}
