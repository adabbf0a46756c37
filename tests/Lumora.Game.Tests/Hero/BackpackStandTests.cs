/*
 * Checks the backpack stand in the yard and the timed loan of a backpack. The stand tests walk the
 * hero up to a real offer screen, close it with or without taking the backpack, then let the
 * cooldown run. What is worn or offered is read from the one active skin of a wardrobe. Game state
 * is shared through the base class, so each test tunes its times before entering the yard.
 */
namespace Lumora.Game.Tests;

public sealed class BackpackStandTests : HeroTest
{
    private static int Room => Save.GetAvailablePlace(ResourceType.Wood, Bag);

    private static BackpackType Worn => Shown(Hero.Require<PlayerCharacterBackpackController>()._backpack);

    [Fact]
    public void The_stand_keeps_a_refused_backpack_and_offers_the_next_after_its_cooldown()
    {
        Tune("""{ "_backpackSettings": { "_backpackCooldownTime": 2 } }""");
        EnterYard(things: """{ "kind": "backpack-stand", "at": [5, 0] }""");
        var (stand, room) = (Scenes.Find<CharacterBackpackOffer>()!, Room);

        Visit(take: false);
        Assert.Equal((BackpackType.Default, BackpackType.Fox, room), (Worn, Shown(stand._backpack), Room));

        Visit(take: true);
        // Taking the offer changes three things at once: the skin, ten more places in the bag, and
        // a stand left empty until the 2 s cooldown passes.
        Assert.Equal((BackpackType.Fox, false, room + 10), (Worn, stand.BackpackActive, Room));
        TickSeconds(2.2f);
        Assert.Equal((true, BackpackType.Tourist), (stand.BackpackActive, Shown(stand._backpack)));
    }

    [Fact]
    public void A_hero_who_waits_at_the_empty_stand_is_offered_the_next_backpack_as_it_comes()
    {
        Tune("""{ "_backpackSettings": { "_backpackCooldownTime": 2 } }""");
        EnterYard(things: """{ "kind": "backpack-stand", "at": [5, 0] }""");
        Hero._agent.Warp(new Vector3(3.7f, 0f, 0f));
        TickUntil(() => CharacterBackpackOffer.GetCurrentScreen() is { TakesInput: true });
        CharacterBackpackOffer.GetCurrentScreen()!.Close(new(BackpackWasGotten: true));
        TickUntil(() => CharacterBackpackOffer.GetCurrentScreen() is null);

        // He has not moved since the screen closed, so the new offer must open without his walking
        // up again.
        TickSeconds(2.2f);
        Assert.NotNull(CharacterBackpackOffer.GetCurrentScreen());
    }

    [Fact]
    public void A_lent_backpack_is_worn_until_its_time_ends()
    {
        Tune("""{ "_backpackSettings": { "_backpackOfferTime": 1 } }""");
        CharacterBackpackOfferController.Instance.Create(BackpackType.Shark, createIcon: true);
        Assert.Equal(BackpackType.Shark, Worn);
        TickSeconds(1.2f);
        Assert.Equal(BackpackType.Default, Worn);
    }

    /// <summary>
    /// Single throws unless exactly one skin is active, so two skins shown at once fail the test
    /// too.
    /// </summary>
    private static BackpackType Shown(CharacterBackpack wardrobe) =>
        wardrobe._backpacks.Single(skin => skin._object.IsActive)._type;

    /// <summary>
    /// Without take, only walking away closes the screen. Waiting for TakesInput keeps Close from
    /// reaching a screen that is still opening.
    /// </summary>
    private static void Visit(bool take)
    {
        Hero._agent.Warp(new Vector3(3.7f, 0f, 0f));
        TickUntil(() => CharacterBackpackOffer.GetCurrentScreen() is { TakesInput: true });
        if (take)
            CharacterBackpackOffer.GetCurrentScreen()!.Close(new(BackpackWasGotten: true));
        Hero._agent.Warp(Vector3.Zero);
        TickUntil(() => CharacterBackpackOffer.GetCurrentScreen() is null);
        Tick(2);
    }
}
