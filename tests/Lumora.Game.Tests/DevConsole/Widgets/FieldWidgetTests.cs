/*
 * Checks the number, string and vector fields by sending them key strokes through the base class's
 * helpers. Type focuses a field and sends one character per tick, and SelectAll makes the next
 * input replace the text. Tests then compare the value, the shown text and the recorded events.
 * Typing raises ValueChanged, leaving an edited field raises the end of the edit, and values set
 * from code raise neither.
 */
namespace Lumora.Game.Tests;

public sealed class FieldWidgetTests : ConsoleWidgetTest
{
    [Fact]
    public void EachAcceptedKeyChangesTheValueAndLeavingAChangedFieldEndsTheEdit()
    {
        var field = Window.AddIntInputField();
        var (values, ends) = (new List<int>(), 0);
        field.AddValueChangedHandler(f => values.Add(f.Value)).AddEndEditHandler(_ => ends++);
        // The letter and the minus are refused and raise nothing, so only 1 and 12 are seen.
        Type(field.View, "1a-2");
        Assert.Equal([1, 12], values);

        Press(Key.Enter);
        // Focusing and leaving again without typing must not count as a second end of edit.
        Click(field.View);
        Press(Key.Enter);
        Assert.Equal(1, ends);

        SelectAll(field.View);
        // An emptied number field falls back to 0 and shows it; the 5 typed next replaces that "0"
        // instead of joining it.
        Press(Key.Backspace);
        Assert.Equal((0, "0"), (field.Value, field.View.Text));
        Type(field.View, "5");
        Assert.Equal((5, "5"), (field.Value, field.View.Text));
        Assert.Equal([1, 12, 0, 5], values);
    }

    /// <summary>
    /// Each accepted digit raises the event even if the number stays equal, while a separator
    /// raises none: "2.0.3," gives 2, 2 and 2.03, its second point and the comma being refused. A
    /// first "0" changes nothing in a field showing "0", so "0.50" reports just 0.5 twice.
    /// </summary>
    [Theory]
    [InlineData("1,5", new[] { 1f, 1.5f }, "1.5", "1.5")]
    [InlineData("0.05", new[] { 0f, 0.05f }, "0.05", "0.05")]
    [InlineData("0.50", new[] { 0.5f, 0.5f }, "0.50", "0.5")]
    [InlineData("2.0.3,", new[] { 2f, 2f, 2.03f }, "2.03", "2.03")]
    [InlineData("007", new[] { 0f, 7f }, "7", "7")]
    [InlineData("1.", new[] { 1f }, "1.", "1.")]
    public void AFloatFieldFollowsTheTypedNumber(string typed, float[] values, string whileTyping, string afterwards)
    {
        var field = Window.AddFloatProperty("Speed");
        var seen = new List<float>();
        field.ValueChanged += f => seen.Add(f.Value);
        Type(field.View, typed);
        Assert.Equal(values, seen);
        Assert.Equal(values[^1], field.Value);
        Assert.Equal(whileTyping, field.View.Text);

        // Leaving the field tidies "0.50" to "0.5" but keeps the point of "1."; the value stays as
        // typed.
        Press(Key.Enter);
        Assert.Equal(afterwards, field.View.Text);
        Assert.Equal(values[^1], field.Value);
    }

    [Fact]
    public void ValuesSetFromCodeRewriteTheTextAndRaiseNothing()
    {
        var number = Window.AddIntProperty("Count");
        var text = Window.AddStringInputField();
        var events = 0;
        number.ValueChanged += _ => events++;
        text.ValueChanged += _ => events++;
        // An untouched string field has a null value but shows empty text.
        Assert.Equal(("0", null, ""), (number.View.Text, text.Value, text.View.Text));

        number.Value = 42;
        text.SetValue("hello");
        Assert.Equal(("42", "hello"), (number.View.Text, text.View.Text));
        Assert.Equal(0, events);

        SelectAll(text.View);
        Type(text.View, "-x,.");
        Assert.Equal("-x,.", text.Value);
        // A validator can be set on a field already in use and governs what is typed from then on.
        text.SetTextInputValidator(DigitsInputValidator.IntegerValidator);
        SelectAll(text.View);
        Type(text.View, "a1");
        Assert.Equal("1", text.Value);
    }

    [Fact]
    public void ARowsTitleDimsWithItsField()
    {
        var field = Window.AddIntProperty("Level");
        var row = Assert.IsType<ConsolePropertyLayout>(Window.Widgets.Single());
        Assert.Same(field, row.Widgets.Single());
        field.SetInteractable(false);
        Tick();
        Assert.False(row.Title.Enabled);
        field.Interactable = true;
        Tick();
        Assert.True(row.Title.Enabled);
    }

    [Fact]
    public void AVectorFieldChangesOneComponentAtATime()
    {
        var vector = Window.AddVector2Property("Offset");
        var seen = new List<Vector2>();
        var ends = 0;
        vector.AddValueChangedHandler(v => seen.Add(v.Value)).AddEndEditHandler(_ => ends++);
        // Setting the whole vector spreads it over the component fields without raising the event.
        vector.Value = new Vector2(3f, 4f);
        Assert.Equal(("3", "4"), (vector.X.View.Text, vector.Y.View.Text));
        Assert.Empty(seen);

        SelectAll(vector.Y.View);
        // Clearing Y counts as 0 and gives (3, 0); the 9 then gives (3, 9). Focus never leaves Y
        // in between, so the edit ends once.
        Press(Key.Backspace);
        SelectAll(vector.Y.View);
        Type(vector.Y.View, "9");
        Press(Key.Enter);
        Assert.Equal([new Vector2(3f, 0f), new Vector2(3f, 9f)], seen);
        Assert.Equal(1, ends);

        var three = Window.AddVector3InputField();
        Assert.Same(three, Window.Widgets[^1]);
        Assert.NotNull(three.RectTransform.Get<ConsoleHorizontalLayout>());
        three.SetValue(new Vector3(1f, 2f, 3f));
        Click(three.Z.View);
        // Moves the caret behind the "3", wherever the click put it, so the 5 makes 35.
        Press(Key.End);
        Type(three.Z.View, "5");
        Assert.Equal(new Vector3(1f, 2f, 35f), three.Value);
        three.SetInteractable(false);
        // One canvas group on the vector's own object switches off its component fields together.
        Assert.False(three.RectTransform.Get<CanvasGroup>()!.Interactable);
    }
}
