/*
 * Checks the console's toggle switch and its toolbar toggle button, comparing their state with the
 * colours, positions and visible parts that show it. In both, a click changes the value and raises
 * ValueChanged, while SetValue from code updates the look without raising it. The tests therefore
 * count or collect events next to the visual checks.
 */
namespace Lumora.Game.Tests;

public sealed class ToggleWidgetTests : ConsoleWidgetTest
{
    [Fact]
    public void AClickFlipsTheToggleAndCodeChangesOnlyItsLook()
    {
        var toggle = Window.AddToggle();
        var changes = 0;
        toggle.ValueChanged += _ => changes++;
        Tick();
        Assert.False(toggle.Value);
        // The knob sits 20 units left of its anchor when off and 20 right when on.
        Assert.Equal(new Vector2(-20f, -2f), toggle._knobImage.UiRect.AnchoredPosition);
        Assert.Equal(toggle._disabledBarColor, toggle._barImage.Color);

        Click(toggle);
        Assert.Equal((true, 1), (toggle.Value, changes));
        Assert.Equal(new Vector2(20f, -2f), toggle._knobImage.UiRect.AnchoredPosition);
        Assert.Equal((toggle._enabledBarColor, toggle._enabledKnobColor), (toggle._barImage.Color, toggle._knobImage.Color));

        // Neither repeating the current value nor switching off by code is counted, so changes
        // stays at the one click.
        toggle.Value = true;
        toggle.SetValue(false);
        Assert.Equal(new Vector2(-20f, -2f), toggle._knobImage.UiRect.AnchoredPosition);
        Assert.Equal(1, changes);
    }

    [Fact]
    public void AToggleThatCannotBeUsedIsDimmedAndIgnoresClicks()
    {
        var window = Window.AddVerticalLayout();
        var toggle = window.AddToggle();
        var bar = toggle._disabledBarColor;
        Tick();

        // The toggle can be blocked by its own flag or by that of the layout around it, and must
        // look and behave the same in both cases.
        foreach (var forbid in new Action[] { () => toggle.Interactable = false, () => window.Interactable = false })
        {
            forbid();
            // The bar's colour is scaled to 0.6 with its alpha kept, while the knob is scaled to
            // 0.5.
            Assert.Equal(new Color(bar.R * 0.6f, bar.G * 0.6f, bar.B * 0.6f, bar.A), toggle._barImage.Color);
            Assert.Equal(toggle._disabledKnobColor.R * 0.5f, toggle._knobImage.Color.R, 5);
            Click(toggle);
            Assert.False(toggle.Value);

            (toggle.Interactable, window.Interactable) = (true, true);
            // The exact colour must return. If dimming worked on the colour already shown, errors
            // would add up, and the second round would start from a darker bar.
            Assert.Equal(bar, toggle._barImage.Color);
        }
    }

    [Fact]
    public void AToggleProperyStandsAtTheRightEndOfItsRow()
    {
        var toggle = Window.AddToggleProperty("Cheat");
        UiLayout.Flush();
        // AddToggleProperty returns the toggle, but what it puts into the window is a row that
        // holds it.
        var row = Assert.IsType<ConsolePropertyLayout>(Window.Widgets.Single());
        // The flexible space comes first and takes up the free width, which pushes the toggle to
        // the right.
        Assert.IsType<ConsoleFlexibleSpace>(row.Widgets[0]);
        // The right edge usable by widgets is the row's edge less its right padding.
        var inside = row.RectTransform.Rect.Max.X - row.RectTransform.Get<ConsoleHorizontalLayout>()!.Padding.Right;
        Assert.Equal(inside, toggle.UiRect.GetRectIn(row.RectTransform).Max.X, 0.5f);
    }

    [Fact]
    public void AToolbarButtonFlipsOnEveryClick()
    {
        var button = ConsoleUtils.CreateToolbarToggleButton("FPS", null);
        button.RectTransform.SetParent(Window.RectTransform, keepWorldPose: false);
        var values = new List<bool>();
        button.ValueChanged += b => values.Add(b.Value);
        Click(button);
        Click(button);
        Assert.Equal([true, false], values);
        Assert.Equal(button._colorOff, button._background.Color);

        // Made with a top text alone, the button hides its bottom text and icon.
        Assert.True(button._topText.SceneObject.IsActiveSelf);
        Assert.False(button._bottomText.SceneObject.IsActiveSelf);
        Assert.False(button._icon.SceneObject.IsActiveSelf);
        button.SetTopText("").SetBottomText("12").SetIcon(InternalResources.Instance.InfoIcon).SetValue(true);
        // An empty text hides its label, just as a filled one shows it.
        Assert.False(button._topText.SceneObject.IsActiveSelf);
        Assert.True(button._bottomText.SceneObject.IsActiveSelf && button._icon.SceneObject.IsActiveSelf);
        Assert.Equal(button._colorOn, button._background.Color);
        // SetValue(true) coloured the button as on but added no third event.
        Assert.Equal([true, false], values);
    }

    [Fact]
    public void AToolbarButtonWithStateTextsSaysItsStateHoweverItChanges()
    {
        var button = ConsoleUtils.CreateToolbarToggleButton("FPS", null).SetStateTexts("shown", "hidden");
        button.RectTransform.SetParent(Window.RectTransform, keepWorldPose: false);
        // The text for the off state appears as soon as the state texts are set, without waiting
        // for a first change.
        Assert.Equal(("hidden", true), (button.BottomText, button._bottomText.SceneObject.IsActiveSelf));
        Click(button);
        Assert.Equal("shown", button.BottomText);
        // A change made by code has to refresh the text as well as a click does.
        button.Value = false;
        Assert.Equal("hidden", button.BottomText);
    }
}
