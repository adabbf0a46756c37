/*
 * Puts buttons, a switch and a tab strip on a bare screen and works them with simulated presses.
 * Visual results are read from the widgets' internal parts, and events are gathered in a string or
 * list so that their order is checked too. Ticks are spent where a movement needs time to finish.
 */
using static Lumora.Content.Ui;

namespace Lumora.Game.Tests;

public sealed class ButtonTests : ToolkitTest
{
    [Fact]
    public void A_fat_button_sinks_and_comes_up_even_if_it_was_switched_off_meanwhile()
    {
        ScreenRoot("Screen").Holding(FatButton(out var button, Theme.Green));
        var top = ((SmartDadidButton)button)._top;
        var rest = top.OffsetMin;

        Hold(button, true);
        Assert.True(top.OffsetMin.Y < rest.Y);
        // Switched off between press and release: the release must still bring the top back, or
        // the button would stay sunk.
        button.Interactable = false;
        Hold(button, false);
        Assert.Equal(rest, top.OffsetMin);
    }

    [Theory]
    [InlineData(typeof(DadidButton), "down up ")]
    [InlineData(typeof(ScalableDadidButton), "")]
    [InlineData(typeof(ClickableDadidButton), "")]
    public void Only_the_plain_button_reports_presses_while_it_is_switched_off(Type type, string expected)
    {
        ScreenRoot("Screen").Holding(Node("Button").With(new Image()).Out(out SceneObject owner));
        var (button, heard) = ((DadidButton)owner.Add(type), "");
        button.PressedDown += _ => heard += "down ";
        button.GoesUp += _ => heard += "up ";
        button.OnClick += () => heard += "click";

        button.Interactable = false;
        Click(button);
        // While switched off, the plain button still raises down and up but no click; the other
        // two raise nothing.
        Assert.Equal(expected, heard);

        (button.Interactable, heard) = (true, "");
        Click(button);
        Assert.Equal("down up click", heard);
    }

    [Fact]
    public void A_switch_jumps_when_initialised_and_slides_when_clicked()
    {
        ScreenRoot("Screen").Holding(Switch(out var toggle));
        toggle.InitWith(true);
        // No tick has passed since InitWith, so the knob must be placed at once and not slide
        // there.
        Assert.Equal(toggle._onPosition, toggle._switch.Transform.LocalPosition);

        Click(toggle);
        TickSeconds(0.5f);
        Assert.Equal((false, toggle._offPosition, toggle._offColor),
            (toggle.IsOn, toggle._switch.Transform.LocalPosition, toggle._back.Color));
    }

    [Fact]
    public void Tabs_show_one_page_and_a_locked_one_obeys_only_code()
    {
        TabsControl tabs = null!;
        Scenes.Load("Screen", () => ScreenRoot("Screen").Holding(
            Tabs(out tabs, (Space(1f), Well()), (Space(1f), Well()), (Space(1f), Well())).Wide(900f).At(Alignment.MiddleCenter)));
        var changes = new List<int>();
        tabs.SelectionChanged += changes.Add;
        tabs._tabs[1].IsLocked = true;

        foreach (var index in (int[])[0, 0, 1, 2])
            Click(tabs._tabs[index]);
        tabs.SelectedIdx = 1;

        // The first click on tab 0 is reported and its repeat is not, locked tab 1 ignores its
        // click, tab 2 is reported, and code then selects 1 despite the lock: 0, 2, 1.
        Assert.Equal([0, 2, 1], changes);
        Assert.Equal([false, true, false], tabs._pages.Select(page => page.SceneObject.IsActive));
    }
}
