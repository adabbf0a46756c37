/*
 * Checks when the hero gains, rides, loses and regains a pet: at the beds, between levels, in
 * water and through the console. Tests at the beds go through Take or Choose, which warp him to a
 * bed, wait for the choice screen, act on it and bring him back to the origin. The traits given to
 * the level decide whether a pet may be with him at all. His agent's speed tells whether he rides:
 * 10 on a pet, 5 on foot.
 */
namespace Lumora.Game.Tests;

public sealed class PetTests : HeroTest
{
    private const string Beds = """
        { "kind": "pet", "type": "Wolf", "number": 1, "at": [-5, 0] }, { "kind": "pet", "number": 2, "at": [5, 0] },
        { "kind": "water", "area": [-9, -19, 18, 10] }
        """;

    /// <summary>
    /// The middle of the water in Beds: -9 + 18 / 2 = 0 across and -19 + 10 / 2 = -14 along.
    /// </summary>
    private static readonly Vector3 InWater = new(0f, Sea.Level, -14f);

    /// <summary>
    /// Throws unless exactly one bed has the number, so it suits levels that do spawn their beds.
    /// </summary>
    private static CharacterPetSpawnPoint Bed(int number) => CharacterPetSpawnPoint.Instances.Single(bed => bed._id == number);

    [Fact]
    public void Only_the_first_pet_is_free_and_taking_another_sends_it_home()
    {
        EnterYard("Island", Beds);
        Take(1, free: true);
        Assert.True(Save.FreePetWasGotten);
        Assert.Null(Bed(1).Pet);

        // The wolf goes back to bed 1 without being dismissed, as he can have one pet at a time.
        Take(2, free: false);
        Assert.Equal(new(CharacterPetType.Pig, 2), Hero.GetCurrentPet());
        Assert.NotNull(Bed(1).Pet);

        Choose(1, screen => Click(screen._takeoffButton));
        Assert.False(Hero.IsOnPet);
        Assert.Equal(5f, Hero._agent.Speed);
        // Bed 2 is filled again once its pet is taken off, but now with a Donkey where it gave a
        // Pig.
        Assert.Equal(CharacterPetType.Donkey, Bed(2).Pet!.PetType);
    }

    [Fact]
    public void A_pet_comes_along_to_other_levels_but_stays_out_of_battles()
    {
        EnterYard("Island", Beds);
        Take(1, free: true);

        // The same beds are listed here, yet a battle level spawns none of them and leaves him on
        // foot.
        Enter("Pit", "\"is\": \"BattleZone\"", Beds);
        TickSeconds(0.5f);
        Assert.Empty(CharacterPetSpawnPoint.Instances);
        Assert.Null(Hero._characterPetController.CharacterPet);
        Assert.Equal(5f, Hero._agent.Speed);

        Enter("Field");
        TickSeconds(0.5f);
        // The field has no beds, so this wolf can come just from the choice made on the island,
        // which outlived the battle. Single also rules out a second copy.
        Assert.Equal(CharacterPetType.Wolf, Assert.Single(Hero.GetAllInChildren<CharacterPet>()).PetType);
        Assert.Equal(10f, Hero._agent.Speed);
    }

    [Fact]
    public void A_pet_beside_where_the_hero_is_set_down_is_offered_only_once_he_walks_up_to_it()
    {
        // The bed lies at the origin, where he is set down, so he is within its reach from the
        // start.
        EnterYard("Island", """{ "kind": "pet", "number": 3, "at": [0, 0] }""");
        TickSeconds(1f);
        Assert.False(CharacterPetTrigger.HasCurrentPetScreen());

        // His first steps walk him off, and back again.
        Lean(new Vector2(0f, 1f));
        TickSeconds(1f);
        LetGo();
        MoveTo(Bed(3).Transform.Position);
        TickUntil(CharacterPetTrigger.HasCurrentPetScreen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_swimmer_gets_his_pet_back_unless_its_offer_has_ended(bool ends)
    {
        // The tool is unlocked before he enters the water, where he must be swimming and off his
        // pet.
        Save.UnlockUpgrade(UpgradeType.SwimmingTool);
        EnterYard("Island", Beds);
        Take(1, free: true);

        MoveTo(InWater);
        Assert.True(Hero is { FisherState: true, IsOnPet: false });
        // Ending the offer while he swims is what keeps the pet from returning when he is back on
        // land.
        if (ends)
            CharacterPetTrigger.RemoveCurrentPet();

        MoveTo(Vector3.Zero);
        Assert.Equal((false, !ends), (Hero.FisherState, Hero.IsOnPet));
    }

    [Theory]
    [InlineData("Island", true)]
    [InlineData("Home", false)]
    [InlineData("BattleZone", false)]
    public void Both_console_pet_buttons_seat_the_hero_on_the_pet_or_say_why_he_walks_on(string traits, bool rides)
    {
        EnterYard(traits);
        CheatPanel.Toggle();
        Tick(2);
        var pets = CheatPanel.Current!.GetInChildren<UIPetController>(includeInactive: true)!;
        Assert.False(pets._note!.SceneObject.IsActive);

        pets._typeSelector.Value = CharacterPetType.Pig;
        // The panel, which lies under the task cards, scrolls to the pet's row as a tester does.
        CheatPanel.Current!.GetInChildren<ScrollView>()!.Reveal(pets._selectButton.UiRect);
        Click(pets._selectButton);
        Tick(2);
        // The yard has no beds, so a pig among his children must come from the button. The note
        // appears exactly when he is refused.
        Assert.Equal(rides, Hero.GetAllInChildren<CharacterPet>().Any(pet => pet.PetType == CharacterPetType.Pig));
        Assert.Equal(rides ? 10f : 5f, Hero._agent.Speed);
        Assert.Equal(!rides, pets._note.SceneObject.IsActive);
        CheatPanel.Toggle();
        Tick(2);

        // The Gameplay window's "Apply" gives by the same rule, and its note says the same under its row.
        var canvas = UiRect.Create("Console");
        canvas.Add(new Canvas { SortingOrder = 100 });
        canvas.Add(new CanvasScaler());
        var window = new GameplayConsoleWindow(() => { });
        window.RectTransform.SetParent(canvas, keepWorldPose: false);
        window.RectTransform.Stretch(new Insets(40f, 40f));
        // Called by hand, since no console hosts the window here; the same call further down must
        // clear the note of a refusal.
        window.OnConsoleOpening();
        Tick(3);
        Assert.False(window.PetNote.Visible);

        // A type other than the Pig given above, so that the earlier pet cannot satisfy the check.
        window.PetType.Value = CharacterPetType.Donkey;
        // Brings the layout up to date before Click reads the button's centre.
        UiLayout.Flush();
        var apply = window.RectTransform.GetAllInChildren<ConsoleButton>().First(button => button.Text == "Apply");
        Click(apply);
        Tick(2);
        Assert.Equal(rides, Hero.GetAllInChildren<CharacterPet>().Any(pet => pet.PetType == CharacterPetType.Donkey));
        Assert.Equal(rides ? 10f : 5f, Hero._agent.Speed);
        Assert.Equal((!rides, rides ? "" : pets._note.Text), (window.PetNote.Visible, window.PetNote.Text));
        window.OnConsoleOpening();
        Assert.False(window.PetNote.Visible);
    }

    /// <summary>
    /// The wait after the warp gives triggers at the new place time to notice him.
    /// </summary>
    private static void MoveTo(Vector3 place)
    {
        Hero._agent.Warp(place);
        TickSeconds(0.2f);
    }

    /// <summary>
    /// Checks which of the two buttons is offered, free or ticket, and then takes the pet by a
    /// direct call, so neither is pressed.
    /// </summary>
    private static void Take(int number, bool free) => Choose(number, screen =>
    {
        Assert.Equal((free, !free),
            (screen._getButton.SceneObject.IsActive, screen._ticketRewardedVideoButtonModule.SceneObject.IsActive));
        screen.GetPet();
    });

    /// <summary>
    /// The action passed in must end the offer, or the wait after it is not met. Going back to the
    /// origin takes him clear of the beds at 5 units on either side.
    /// </summary>
    private static void Choose(int number, Action<PetChoiceScreen> choose)
    {
        MoveTo(Bed(number).Transform.Position);
        TickUntil(() => UIScreenLayout.FindScreen<PetChoiceScreen>() is { TakesInput: true });
        choose(UIScreenLayout.FindScreen<PetChoiceScreen>()!);
        TickUntil(() => !CharacterPetTrigger.HasCurrentPetScreen());
        TickSeconds(0.2f);
        MoveTo(Vector3.Zero);
    }
}
