/*
 * Checks the small console widgets, the digit validators and the scroll content fitter through the
 * components they drive. Each test adds widgets to the Window that the base constructor builds;
 * xUnit makes a new instance per test, so no widget carries over. Assertions often read internal
 * members such as _text, _caption and _layoutElement, because the effect of a setting shows there
 * and not on the widget's own properties. Text and button tints are read straight after a change,
 * a row's title after a Tick, and sizes computed by layout after UiLayout.Flush.
 */
namespace Lumora.Game.Tests;

public sealed class BasicWidgetTests : ConsoleWidgetTest
{
    [Fact]
    public void ResourcesAreFoundUnderTheConsolesRootAndNamedAfterTheirType()
    {
        Assert.Equal("ConsoleText", ConsoleText.Create().SceneObject.Name);
        // The second argument names the new object; the line above shows that Create falls back to
        // the type's name.
        Assert.Equal("Title", InternalResources.CreateFromResource<ConsoleText>("Controls/ConsoleText", "Title").SceneObject.Name);
        Assert.Same(InternalResources.Instance, InternalResources.Instance);
        Assert.Throws<InvalidOperationException>(() => InternalResources.Load<ConsoleText>("Controls/Missing"));
        Assert.Throws<InvalidOperationException>(() => ConsoleUtils.StartRoutine([]));
    }

    [Fact]
    public void ATextIsFaintWhileDisabledOrForbiddenButNeverFainter()
    {
        var text = Window.AddText("hello");
        // The undimmed alpha is read from the template, so the checks below hold whatever colour
        // it has.
        var full = text.Color.A;
        Assert.Equal(full, text._text.Color.A);

        Window.Interactable = false;
        Assert.Equal(full * 0.3f, text._text.Color.A, 4);
        // Two reasons to dim now apply at once, yet the factor counts once: 0.3 of full, not 0.3 *
        // 0.3 = 0.09.
        text.TextEnabled = false;
        Assert.Equal(full * 0.3f, text._text.Color.A, 4);
        // Lifting one reason is not enough, since TextEnabled is still false.
        Window.Interactable = true;
        Assert.Equal(full * 0.3f, text._text.Color.A, 4);
        text.TextEnabled = true;
        Assert.Equal(full, text._text.Color.A);

        // Moving it under a forbidding container counts as well.
        var locked = Window.AddVerticalLayout().SetInteractable(false);
        // Created without a parent, so the dimming can come only from the move into the locked
        // layout.
        var moved = ConsoleText.Create();
        locked.AddWidget(moved);
        Assert.Equal(full * 0.3f, moved._text.Color.A, 4);
    }

    [Fact]
    public void ALabelPropertyAnswersItsText()
    {
        var text = Window.AddLabelProperty("Title", "value");
        var row = Assert.IsType<ConsolePropertyLayout>(Window.Widgets.Single());
        // The call returns the value's text, not the row, so the row has to be fetched from the
        // window.
        Assert.Equal((text, "value", "Title"), (row.Widgets.Single(), text.Text, row.Title.Text));

        // Hiding the value hides neither the row nor its title.
        text.Visible = false;
        Assert.True(row.Title.RectTransform.SceneObject.IsActive);
    }

    [Fact]
    public void ARowDimsItsTitleWhileNoneOfItsWidgetsCanBeUsed()
    {
        var plain = Window.AddPropertyLayout("Plain");
        // This row holds only a text and serves as the control: its title must stay lit while the
        // other row's dims.
        plain.AddText("text");
        var row = Window.AddPropertyLayout("Switch");
        var toggle = row.AddToggle();
        // Titles are read after a tick here, after each change to the toggle.
        Tick();
        Assert.True(row.Title.Enabled);

        toggle.Interactable = false;
        Tick();
        Assert.False(row.Title.Enabled);
        Assert.True(plain.Title.Enabled);

        toggle.Interactable = true;
        Tick();
        Assert.True(row.Title.Enabled);
    }

    [Fact]
    public void AButtonThatCannotBeUsedTakesNoClick()
    {
        var window = Window.AddVerticalLayout();
        var clicks = 0;
        // The button gets a layout of its own, so that the container can be forbidden separately
        // from the button.
        var button = window.AddButton("Press").AddClickHandler(_ => clicks++);
        // Click sends pointer input to the button's centre instead of calling the handler, so a
        // refusal is tested along the whole input path.
        Click(button);
        Assert.Equal(1, clicks);

        button.Interactable = false;
        Click(button);
        Assert.Equal(1, clicks);

        Assert.Equal(0.3f, button._caption.Tint.A, 4);

        (button.Interactable, window.Interactable) = (true, false);
        // The button's own switch is on again here; only InteractableInHierarchy takes the
        // container into account.
        Assert.False(button.InteractableInHierarchy);
        Assert.Equal(0.3f, button._caption.Tint.A, 4);
        Click(button);
        Assert.Equal(1, clicks);
        window.Interactable = true;
        Assert.Equal(1f, button._caption.Tint.A);
    }

    [Fact]
    public void SpacesAndLinesRunAcrossTheirContainer()
    {
        var row = Window.AddHorizontalLayout();
        var across = row.AddSpace();
        // In a row the space is 10 wide and flexible in height; in a column, as on the next line,
        // the two axes swap.
        Assert.Equal((10f, -1f, -1f, 1f), Sizes(across._layoutElement));
        Assert.Equal((-1f, 10f, 1f, -1f), Sizes(Window.AddSpace()._layoutElement));
        Assert.Equal((-1f, 20f, 1f, -1f), Sizes(Window.AddSpace(20f)._layoutElement));

        var space = Window.AddSpace(-5f);
        Assert.Equal(10f, space.Space);
        // Setting 30 first shows that a negative size returns to the default of 10 and does not
        // merely keep the last value.
        space.Space = 30f;
        space.Space = -1f;
        Assert.Equal(10f, space._layoutElement.PreferredHeight);

        var line = Window.AddSplitter();
        // Thickness comes from a fresh splitter's template, so restyling the template does not
        // break the test.
        var thickness = SplitterView.Create()._layoutElement.PreferredHeight;
        Assert.Equal((-1f, thickness, 1f, -1f), Sizes(Element(line)));
        Assert.Equal((thickness, -1f, -1f, 1f), Sizes(Element(row.AddSplitter())));
        Assert.Equal(LayoutOrientation.Vertical, Window.AddVerticalSplitter().Orientation);

        static (float, float, float, float) Sizes(LayoutElement element) =>
            (element.PreferredWidth, element.PreferredHeight, element.FlexibleWidth, element.FlexibleHeight);

        static LayoutElement Element(Splitter splitter) => splitter.RectTransform.Require<LayoutElement>();
    }

    /// <summary>
    /// For "-1..2" the minus is refused, 1 and the first point are kept, the second point is
    /// refused and 2 is added, giving "1.2". Without floats the point goes too, so "3.5" becomes
    /// "35".
    /// </summary>
    [Theory]
    [InlineData(false, "3.5", "35")]
    [InlineData(true, "3.5", "3.5")]
    [InlineData(true, "3.,5", "3.5")]
    [InlineData(true, "-1..2", "1.2")]
    public void DigitValidatorsLetThroughDigitsAndOneSeparator(bool allowFloat, string typed, string kept)
    {
        var validator = allowFloat ? DigitsInputValidator.FloatValidator : DigitsInputValidator.IntegerValidator;
        var text = "";
        foreach (var character in typed)
        {
            // A returned '\0' means the character is refused; otherwise the returned character is
            // appended, which need not be the one typed.
            if (validator.ValidateInput(text, text.Length, character) is not '\0' and var accepted)
                text += accepted;
        }

        Assert.Equal(kept, text);
        // Both properties hand out one shared instance, so a validator must not keep state for a
        // single field.
        Assert.Same(validator, allowFloat ? DigitsInputValidator.FloatValidator : DigitsInputValidator.IntegerValidator);
    }

    [Fact]
    public void ScrolledContentFitsItsChildrenButNeverShrinksBelowTheViewport()
    {
        var viewport = UiRect.Create("Viewport", Window.RectTransform, new Vector2(300f, 200f));
        // Takes the viewport out of the window's column, which could otherwise change its 300 by
        // 200 size.
        viewport.Add(new LayoutElement { IgnoresLayout = true });
        var content = UiRect.Create("Content", viewport);
        content.Add(new ColumnLayout { ControlsWidth = true, ControlsHeight = true });
        content.Add(new ScrollContentSizeFitter { _viewport = viewport });
        var item = UiRect.Create("Item", content);
        var element = item.Add(new LayoutElement { PreferredWidth = 50f, PreferredHeight = 50f });
        UiLayout.Flush();
        // The item is only 50 by 50, so the viewport's size wins on both axes.
        Assert.Equal(new Vector2(300f, 200f), content.Size);

        element.PreferredHeight = 500f;
        // Now the item is larger on both axes, 400 against 300 and 500 against 200, so the content
        // follows it.
        element.PreferredWidth = 400f;
        UiLayout.Flush();
        Assert.Equal(new Vector2(400f, 500f), content.Size);
    }
}
