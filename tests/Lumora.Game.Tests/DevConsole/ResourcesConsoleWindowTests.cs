/*
 * Checks the texts that the console builds through AppDevConsole: labels for resources and items,
 * and the sentence that reports a press in the resources window. These are static calls that
 * return plain strings, so no window is opened.
 */
namespace Lumora.Game.Tests;

/// <summary>How the console names what its lists offer, and how its resources window reports what a press did.</summary>
public sealed class ResourcesConsoleWindowTests : RunningGameTest
{
    /// <summary>
    /// The code is added in brackets when the shown name is really another word. A space, as in
    /// Iron Ore, or a plural, as in Scrolls, does not count as a difference.
    /// </summary>
    [Theory]
    [InlineData("SpecialMap", "Mystery Map (SpecialMap)")]
    [InlineData("Map", "Map")]
    [InlineData("IronOre", "Iron Ore")]
    [InlineData("Scroll", "Scrolls")]
    [InlineData("Vegetable", "Pumpkin (Vegetable)")]
    public void AResourceIsListedByTheNameTheGameShowsWithItsOwnWhereTheyDiffer(string type, string label) =>
        Assert.Equal(label, AppDevConsole.ResourceLabel(Enum.Parse<ResourceType>(type)));

    [Fact]
    public void AnItemIsListedByItsNameBesideItsIdAndAThingWithoutATextByItsCodeAlone() =>
        Assert.Equal(("Wooden Sword (wooden_sword_new)", "no_such_thing"),
            (AppDevConsole.Label(EquipmentItem.LocalizationKeyOf("wooden_sword_new"), "wooden_sword_new"),
                AppDevConsole.Label("no_such_thing_name_key", "no_such_thing")));

    /// <summary>
    /// Two equal labels in a list could not be told apart. A failure names the labels that are
    /// shared.
    /// </summary>
    [Fact]
    public void NoTwoResourcesShareALabel()
    {
        var labels = Enum.GetValues<ResourceType>().Where(type => type is not (ResourceType.None or ResourceType.Count))
            .GroupBy(AppDevConsole.ResourceLabel).Where(group => group.Count() > 1).Select(group => group.Key);
        Assert.Empty(labels);
    }

    /// <summary>
    /// In the backpack the sign follows the direction of the press, so a removal that finds nothing
    /// reads "-0". The reason is added when less moved than asked: 4 of 10 means a full backpack,
    /// -3 of 10 an emptied one. An amount of 0 or less is answered before anything else.
    /// </summary>
    [Theory]
    [InlineData(true, false, 10, 10, 30, "+10 Wood into the backpack: now 30")]
    [InlineData(true, false, 10, 4, 40, "+4 of 10 Wood into the backpack, as it is full: now 40")]
    [InlineData(true, true, 10, -3, 0, "-3 of 10 Wood from the backpack, all there was: 0 left")]
    [InlineData(true, true, 10, 0, 0, "-0 of 10 Wood from the backpack, all there was: 0 left")]
    [InlineData(false, false, 10, 10, 610, "+10 Wood: now 610")]
    [InlineData(false, false, 5, -5, 595, "-5 Wood: 595 left")]
    [InlineData(true, false, 0, 0, 30, "Type an amount above 0: 0 changes nothing")]
    [InlineData(true, true, -5, 0, 30, "Type an amount above 0: -5 changes nothing")]
    public void APressSaysHowMuchWentWhereAndWhyLessThanAsked(
        bool inBackpack, bool removing, int asked, int changed, int total, string said) =>
        Assert.Equal(said, AppDevConsole.OutcomeText("Wood", inBackpack, removing, asked, changed, total));
}
