/*
 * Edits island flags in the flag editor and checks what is saved and what the flags in the world
 * then show. Open shows the editor for an island, Pick opens a tab and chooses a colour, and Click
 * sends real pointer input. Closing by the button keeps the edits and Escape drops them, while
 * unlocks and the island's name are kept either way. Flags in the world are read after an island
 * is entered or after FlagUpdateEvent is called.
 */
namespace Lumora.Game.Tests;

public sealed class FlagEditorTests : RunningGameTest
{
    private const string Island = GameSaveData.LevelName;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_drops_the_flags_edits_but_keeps_a_premium_unlock_and_the_name_typed_meanwhile(bool clickingTheField)
    {
        // Makes purple a premium colour, so that it starts locked; the one ticket below pays for
        // it.
        Tune("""{ "_zazududuSettings": { "_premiumZazududuColors": ["Purple"] } }""");
        Save.SetTickets(1, null);
        // A copy, so that edits made to the saved flag in place could not change the value
        // compared at the end.
        var before = Save.GetIslandFlagData(Island).Clone();
        var editor = Open();
        // A locked colour can still be picked for the flag, and that is the edit which Escape must
        // drop.
        Pick(editor, ZazududuFlagPartType.Color, ZazududuColorType.Purple);
        var premium = Choice(editor, ZazududuFlagPartType.Color, ZazududuColorType.Purple);
        Assert.True(premium.IsLocked);
        Click(premium.Cover.TicketButton);
        TickSeconds(0.6f);

        // The button selects the whole name; a click on the field puts the caret where it lands, as in any field.
        Click(clickingTheField ? editor.NameField : editor.ChangeNameButton);
        if (clickingTheField)
        {
            // A click sets just the caret, so the old name is selected with Ctrl+A; otherwise the
            // typed text would be added to it.
            Input.SendKey(Key.LeftCtrl, true);
            Input.SendKey(Key.A, true);
            Tick(2);
            Input.SendKey(Key.A, false);
            Input.SendKey(Key.LeftCtrl, false);
        }

        // The spaces at both ends are deliberate: the name must be saved exactly as typed.
        Input.SendText(" Isle of Tides ");
        // Enter finishes the typing first, so that the Escape which follows goes to the editor and
        // not to the name field.
        Input.SendKey(Key.Enter, true);
        Tick(2);
        Input.SendKey(Key.Enter, false);
        Tick(2);

        Input.SendKey(Key.Escape, true);
        Tick();
        Input.SendKey(Key.Escape, false);
        TickUntil(() => !editor.Exists());

        // The flag's colour is back to what it was, while the unlock and the name below survive
        // the same Escape.
        Assert.Equal(before.FlagColorType, Save.GetIslandFlagData(Island).FlagColorType);
        Assert.True(Save.IsPremiumColorUnlocked(ZazududuColorType.Purple));
        Assert.Equal(" Isle of Tides ", Save.GetIslandName(Island));
    }

    [Fact]
    public void The_three_colour_tabs_share_one_list_and_each_colours_only_its_own_part()
    {
        var editor = Open();
        // Single fails if the colour tabs had lists of their own.
        var colours = editor.Scrolls.Single(list => list.TypeFlags == ZazududuFlagPartType.Color);
        foreach (var (tab, colour) in new[]
                 {
                     (ZazududuFlagPartType.Color, ZazududuColorType.Yellow),
                     (ZazududuFlagPartType.EmblemColor, ZazududuColorType.Black),
                     (ZazududuFlagPartType.PatternColor, ZazududuColorType.Pink),
                 })
        {
            Pick(editor, tab, colour);
            Assert.True(colours.SceneObject.IsActive);
            // The shared list must be the one list on show, so lists of other tabs have to be
            // hidden.
            Assert.Single(editor.Scrolls, list => list.SceneObject.IsActive);
        }

        var flag = editor.FlagData!;
        // Three different colours, so a tab that wrote to another's part would show up here.
        Assert.Equal((ZazududuColorType.Yellow, ZazududuColorType.Black, ZazududuColorType.Pink),
            (flag.FlagColorType, flag.FlagEmblemColorType, flag.FlagPatternColorType));

        // Closing by the button saves the edits, where Escape would have dropped them.
        Click(editor.CloseButton);
        TickUntil(() => !editor.Exists());
        Assert.Equal(ZazududuColorType.Black, Save.GetIslandFlagData(Island).FlagEmblemColorType);
    }

    [Fact]
    public void The_choices_are_those_of_the_settings_without_the_blank_emblem_and_a_premium_one_unlocks_for_every_use()
    {
        // The counts come from the settings, so a flag part added or removed there changes them.
        Assert.Equal(30, ZazududuScreen.GetButtonsData(ZazududuFlagPartType.PatternColor).Count);
        Assert.Equal(46, ZazududuScreen.GetButtonsData(ZazududuFlagPartType.Emblem).Count);
        Assert.DoesNotContain(ZazududuScreen.GetButtonsData(ZazududuFlagPartType.Emblem),
            data => data.EmblemType == ZazududuEmblemType.Emblem_0);
        Assert.Equal(9, ZazududuScreen.GetButtonsData(ZazududuFlagPartType.Pattern).Count);
        Assert.Empty(ZazududuScreen.GetButtonsData(ZazududuFlagPartType.None));

        // Unlocked once, the colour must be free for the cloth and for the pattern. Texture10 is
        // left locked to show that the unlock does not spread to other colours.
        Save.SetPremiumColorUnlocked(ZazududuColorType.Texture8);
        var editor = Open();
        foreach (var tab in (ZazududuFlagPartType[])[ZazududuFlagPartType.Color, ZazududuFlagPartType.PatternColor])
        {
            Click(editor.TabButtons.First(button => button.TypeFlags == tab).Button);
            Assert.False(Choice(editor, tab, ZazududuColorType.Texture8).IsLocked);
            Assert.True(Choice(editor, tab, ZazududuColorType.Texture10).IsLocked);
        }
    }

    [Fact]
    public void Patterns_stored_by_name_keep_their_doubled_values_apart()
    {
        Save.SetPremiumPatternUnlocked(ZazududuPatternType.Pattern10);
        Save.SetPremiumPatternUnlocked(ZazududuPatternType.Count);
        // Neither name was unlocked as such: they read as unlocked through Pattern10 and Count,
        // which share their values. Pattern3 has a value of its own and stays locked.
        Assert.True(Save.IsPremiumPatternUnlocked(ZazududuPatternType.Pattern1) && Save.IsPremiumPatternUnlocked(ZazududuPatternType.Pattern2));
        Assert.False(Save.IsPremiumPatternUnlocked(ZazududuPatternType.Pattern3));
        // The save must hold the pattern by its own name, not as a number or under the other name
        // for the same value.
        Assert.Contains("\"Pattern2\"", DocumentJson.Serialize(Save));
    }

    [Fact]
    public void The_world_flag_follows_the_island_and_hides_a_pattern_that_has_no_picture()
    {
        Save.ForcePurchaseProduct("Cell_Wharf", "Cell_Wharf", permanently: false);
        Enter(Island);
        var flag = Scenes.FindAll<Flag>().First(flag => flag.autoUpdate);
        // Takes the picture away from a pattern that the settings still list, to bring about the
        // case of a pattern without one.
        Settings.GetZazududuPattern(ZazududuPatternType.Pattern3)!._view = default;
        var design = new FlagDataContainer { FlagPatternType = ZazududuPatternType.Pattern3, FlagColorType = ZazududuColorType.Red };
        Save.SetIslandFlagData(Island, design);
        Save.FlagUpdateEvent();
        // The flag uses the very object that was stored, so a later change to that object reaches
        // the flag too.
        Assert.Same(design, flag.FlagData);
        // The pattern is hidden, but the cloth still takes its red.
        Assert.False(flag._pattern.SceneObject.IsActiveSelf);
        Assert.Equal(Settings.GetZazududuColor(ZazududuColorType.Red)!.Color, flag._back.Color);

        Save.CurrentLocation = "Home";
        Save.SetIslandFlagData("Home", new FlagDataContainer());
        Save.FlagUpdateEvent();
        // A new location and another island's flag must not repaint the flag that stands on this
        // island.
        Assert.Same(design, flag.FlagData);
    }

    [Fact]
    public void An_island_not_yet_flagged_flies_undyed_cloth_rather_than_a_flag_seen_on_his_other_islands()
    {
        // The home island still flies the flag that every island was first given; the princess's isle has his design.
        Save.SetIslandFlagData(Island, new FlagDataContainer());
        // A design on another island, there to be wrongly picked up if the flag searched beyond
        // its own island.
        Save.SetIslandFlagData("Princess_Island", new FlagDataContainer
        {
            FlagColorType = ZazududuColorType.Blue,
            FlagPatternType = ZazududuPatternType.Pattern2,
            FlagEmblemType = ZazududuEmblemType.Emblem_12,
        });
        // Nothing has been saved for this island, so its flag has to fall back on the undyed
        // design.
        Enter("DistantIsland_46_Fishing");
        var flag = Scenes.FindAll<Flag>().First(flag => flag.autoUpdate);
        Assert.Equal(Settings.GetZazududuColor(ZazududuColorType.White)!.Color, flag._back.Color);
        Assert.True(flag._pattern.SceneObject.IsActiveSelf);
        Assert.Equal(Settings.GetZazududuColor(ZazududuColorType.LightBlue)!.Color, flag._pattern.Color);
        // Emblem_0 is the blank emblem, which the editor does not offer as a choice.
        Assert.Equal(ZazududuEmblemType.Emblem_0, flag.FlagData!.FlagEmblemType);

        // What he then picks shows on the white.
        var editor = Open("DistantIsland_46_Fishing");
        foreach (var choice in (ZazududuButtonData[])
                 [
                     new() { FlagPartType = ZazududuFlagPartType.Emblem, EmblemType = ZazududuEmblemType.Emblem_12 },
                     new() { FlagPartType = ZazududuFlagPartType.Pattern, PatternType = ZazududuPatternType.Pattern2 },
                 ])
        {
            // The tab is opened first, as the player would do it, and the choice is then handed
            // over without a click on its button.
            editor.TabButton(choice.FlagPartType);
            editor.FlagPartWasSelected(choice);
        }

        // Neither choice set a colour. An emblem or pattern in the colour of the cloth would be on
        // the flag and yet not be seen.
        Assert.NotEqual(editor._flag._back.Color, editor._flag._emblem.Color);
        Assert.NotEqual(editor._flag._back.Color, editor._flag._pattern.Color);
    }

    private static ZazududuScreen Open(string island = Island)
    {
        ZazududuScreen.Show(new ZazududuScreen.Input(island));
        // The editor is not ready as soon as it is shown, and callers use its tabs and buttons at
        // once.
        TickUntil(() => UIScreenLayout.FindScreen<ZazududuScreen>() is { TakesInput: true });
        return UIScreenLayout.FindScreen<ZazududuScreen>()!;
    }

    /// <summary>
    /// The colour tabs share one list, so the button is looked for there. Inactive buttons are
    /// skipped, which means that the tab has to be open before this is called.
    /// </summary>
    private static ZazududuButton Choice(ZazududuScreen editor, ZazududuFlagPartType list, ZazududuColorType colour) =>
        editor.Scrolls.Single(scroll => scroll.TypeFlags == ZazududuFlagPartType.Color).Grid
            .GetAllInChildren<ZazududuButton>().First(button => button.Data.ColorType == colour && button.SceneObject.IsActive);

    private static void Pick(ZazududuScreen editor, ZazududuFlagPartType tab, ZazududuColorType colour)
    {
        // The tab comes first: it decides which part of the flag the colour goes to, and it fills
        // the list that Choice searches.
        editor.TabButton(tab);
        editor.FlagPartWasSelected(Choice(editor, tab, colour).Data);
    }

    private static void Click(Component control)
    {
        // Aims at the middle of the control, so the control must be on the screen with nothing
        // lying over that point. Press and release get two ticks each, so that the interface sees
        // them as separate events.
        Input.SendPointerMove(control.UiRect.ScreenRect.Center);
        Input.SendPointerButton(true);
        Tick(2);
        Input.SendPointerButton(false);
        Tick(2);
    }
}
