/*
 * Checks the store's lookups, captions and time rules as plain calls on settings objects and
 * static methods, without a running game. Most tests are tables in which a row holds the input and
 * the exact result, so a row is the place to look up an edge case such as an unknown id, a step
 * past the end or a negative time.
 */
namespace Lumora.Game.Tests;

public sealed class StoreCatalogueTests
{
    private static IAPStoreBundleSettings Bundle(IAPStoreBundleType type, int sale = 0) => new() { _bundleType = type, _saleValue = sale };

    [Fact]
    public void Bundles_are_found_by_type_in_the_main_list_first_and_by_their_product_ids()
    {
        var (main, raid) = (Bundle(IAPStoreBundleType.MinerPack, sale: 1), Bundle(IAPStoreBundleType.MinerPack, sale: 2));
        var store = new IAPStoreSettings
        {
            _bundles = [Bundle(IAPStoreBundleType.None), main],
            _bundlesRaid = [raid, Bundle(IAPStoreBundleType.RaidStarterPack)],
        };

        // None counts as no bundle, so the lookup gives null although the list has an entry of
        // that type.
        Assert.Null(store.GetBundleSettings(IAPStoreBundleType.None));
        Assert.Same(main, store.GetBundleSettings(IAPStoreBundleType.MinerPack));
        // The type is only in the raid list, so the search must go on past the main one.
        Assert.Same(store.BundlesRaid[1], store.GetBundleSettingsByID("bundle_raidstarterpack"));
        // Blank and unknown ids give None, and case matters: "Bundle_MinerPack" is not found.
        Assert.All(new[] { null, "", "  ", "bundle_nopack", "bundle_starterpack", "Bundle_MinerPack" },
            id => Assert.Equal(IAPStoreBundleType.None, store.IAPStoreBundleTypeByID(id)));
        // The range leaves out both ends: StarterPack, whose id gives None above, and Count, which
        // is no bundle.
        Assert.All(Enum.GetValues<IAPStoreBundleType>().Where(type => type is > IAPStoreBundleType.StarterPack and < IAPStoreBundleType.Count),
            type => Assert.Equal(type, store.IAPStoreBundleTypeByID(IAPStoreSettings.GetProductId(type))));
    }

    /// <summary>
    /// Step 0 gives the reward's own 50 and step n gives entry n - 1, so step 1 gives 100. Step 5
    /// is past the end and stays at 200; with no steps the amount remains 50.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 5, 50)]
    [InlineData(new[] { 100, 200 }, 0, 50)]
    [InlineData(new[] { 100, 200 }, 1, 100)]
    [InlineData(new[] { 100, 200 }, 5, 200)]
    public void A_pack_gives_the_amount_of_its_step_and_stays_at_the_last(int[] steps, int step, int amount)
    {
        var pack = new IAPStoreCoinSettings
        {
            _productId = "coins",
            _reward = new() { RewardType = RewardType.Coins, Amount = 50 },
            _amountSteps = steps,
        };
        var reward = pack.GetRewardForStep(step);
        Assert.Equal((RewardType.Coins, amount), (reward.RewardType, reward.Amount));
    }

    [Fact]
    public void Offer_lookups_want_an_id_and_a_list()
    {
        var store = new IAPStoreSettings { _offerResources = [new() { _productId = "pack_wood" }] };
        Assert.Null(store.GetOfferGemsSettings("gems"));
        Assert.Null(store.GetOfferResourcesSettings(" "));
        Assert.Equal("pack_wood", store.GetOfferResourcesSettings("pack_wood")?.ProductId);
        // A sale of 0 gives null and not "0%".
        Assert.Equal(["25%", null], new[] { 25, 0 }.Select(sale => new IAPResourceOfferSettings { _saleValue = sale }.GetSaleFormattedValue()));
    }

    /// <summary>
    /// Case is ignored in the search but kept in the text. "Packs" only contains the word, so it
    /// gets no tag. In the last row the word ends in "+", where an ordinary regex word boundary
    /// before a space would not match.
    /// </summary>
    [Theory]
    [InlineData("Mega Pack", "Mega <color=#FFCB2BFF>Pack</color>", false)]
    [InlineData("MEGA PACK", "MEGA <color=#FFCB2BFF>PACK</color>", false)]
    [InlineData("Mega Packs", "Mega Packs", false)]
    [InlineData("Lumber deal", "Lumber deal", true)]
    [InlineData("Big P(a)ck+ now", "Big <color=#FFCB2BFF>P(a)ck+</color> now", false)]
    public void A_caption_colours_the_word_pack_as_written_or_else_takes_the_colour_whole(string caption, string text, bool whole)
    {
        // The words come from translations, which may hold anything that a pattern would read as an instruction.
        string[] words = caption.Contains('(') ? ["P(a)ck+"] : ["Pack", "Offer"];
        Assert.Equal((text, whole), ResourceOfferScreenButton.Highlight(caption, words, Color.Hex(0xFFCB2B)));
    }

    /// <summary>
    /// For "offer7" the small icon ignores the index, while the large one is numbered from 1: index
    /// 2 gives "offer3". Other ids serve as their own key, with "small" added for the small size.
    /// </summary>
    [Theory]
    [InlineData("offer7", true, 0, "offer1small")]
    [InlineData("offer7", true, 2, "offer1small")]
    [InlineData("offer7", false, 2, "offer3")]
    [InlineData("offer7", false, 1, "offer2")]
    [InlineData("pack_wood", true, 2, "pack_woodsmall")]
    [InlineData("pack_wood", false, 0, "pack_wood")]
    public void Offer_icons_are_keyed_by_product_and_size(string id, bool small, int index, string key) =>
        Assert.Equal(key, ResourceSpecialOfferIcon.KeyOf(id, small, index));

    /// <summary>
    /// Both parts are put in capitals. An empty first part leaves no leading space, and two empty
    /// parts give null.
    /// </summary>
    [Theory]
    [InlineData("Starter", "bundle", "STARTER <color=#FF0000FF>BUNDLE</color>")]
    [InlineData("", "bundle", "<color=#FF0000FF>BUNDLE</color>")]
    [InlineData("", "", null)]
    public void The_coloured_caption_colours_its_second_part(string up, string down, string? caption) =>
        Assert.Equal(caption, StoreScreenBundle.ColoredCaption(up, down, Color.Red));

    /// <summary>
    /// The date decides, not the hours between: 23:50 to 00:10 is due after twenty minutes, while
    /// 00:00 to 23:59 on one day is not.
    /// </summary>
    [Theory]
    [InlineData(100, 23, 50, 101, 0, 10, true)]
    [InlineData(100, 23, 50, 100, 18, 0, false)]
    [InlineData(365, 12, 0, 1, 0, 0, true)]
    [InlineData(1, 0, 0, 1, 23, 59, false)]
    public void The_daily_gift_is_due_on_every_new_calendar_day(
        int day, int hour, int minute, int laterDay, int laterHour, int laterMinute, bool due)
    {
        var gift = new DateTime(2025, 1, 1, hour, minute, 0, DateTimeKind.Utc).AddDays(day - 1);
        // A later day with a lower number lies in the next year, so day 365 to day 1 crosses New
        // Year.
        var year = laterDay < day ? 2026 : 2025;
        var check = new DateTime(year, 1, 1, laterHour, laterMinute, 0, DateTimeKind.Utc).AddDays(laterDay - 1);
        Assert.Equal(due, VipDailyRewards.IsDue(gift, check));
    }

    /// <summary>
    /// Minutes do not roll over into hours: 3725 seconds are 62 * 60 + 5. Time below zero shows as
    /// 00:00.
    /// </summary>
    [Theory]
    [InlineData(125f, "02:05")]
    [InlineData(3725f, "62:05")]
    [InlineData(28797f, "479:57")]
    [InlineData(-4f, "00:00")]
    public void The_gems_offer_counts_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, StoreGemsOfferScreen.FormatLeft(seconds));
}
