/*
 * Drives toggles, sliders, input fields and dropdowns with simulated pointer and keyboard input
 * and checks their state and the events they raise. The helpers build a control inside a Panel or
 * Box, and Drag, Type and Strike send the input; Type and Strike also tick so that it is handled
 * before the test reads on. Several tests place a control in a ScrollView to settle whether the
 * control or the list takes a drag. Events are collected in lists, so a superfluous report fails a
 * test as surely as a missing one.
 */
namespace Lumora.Engine.Tests;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void AGroupTellsWhatLiesBelowItWhenItChangesWhatItLetsWork()
    {
        var outer = Box();
        var group = outer.Add(new CanvasGroup());
        var listener = Box(Box(outer)).Add(new GroupListener());
        // Neither a change of alpha nor setting Interactable to the value it already has affects
        // what may work below, so the listener hears nothing.
        group.Alpha = 0.5f;
        group.Interactable = true;
        Assert.Equal(0, listener.Heard);

        group.Interactable = false;
        group.IgnoresParentGroups = true;
        Assert.Equal(2, listener.Heard);

        // An inactive listener is not told, so the count stays at 2.
        listener.SceneObject.SetActive(false);
        group.Interactable = true;
        Assert.Equal(2, listener.Heard);
    }

    [Fact]
    public void AToggleReportsOnlyChanges()
    {
        var rect = Panel();
        var toggle = rect.Add(new Toggle { Checkmark = Box(rect).Add(new Image()) });
        var reports = new List<bool>();
        toggle.ValueChanged += reports.Add;

        // The toggle is already off, so this reports nothing; the click does, and SetSilently
        // changes the state without a report.
        toggle.IsOn = false;
        Click(toggle);
        Assert.True(toggle.Checkmark!.Enabled);
        toggle.SetSilently(false);

        Assert.Equal([true], reports);
    }

    [Fact]
    public void ASliderFollowsThePointerAndItsRange()
    {
        var rect = Panel(width: 200f);
        var slider = rect.Add(new Slider { Max = 10f, WholeNumbers = true, Fill = Box(rect).Stretch() });
        var reports = new List<float>();
        slider.ValueChanged += reports.Add;

        // The press alone sets the value: 143 of 200 is 7.15, rounded to 7, and the fill snaps to
        // 140 with it.
        Press(Middle + new Vector2(43f, 0f));
        Assert.Equal(140f, slider.Fill!.Width, 0.01f);
        MoveTo(Middle + new Vector2(250f, 0f));
        Release();
        // Lowering Max below the current 10 clamps the value to 4 and reports that too.
        slider.Max = 4f;

        Assert.Equal([7f, 10f, 4f], reports);
    }

    [Fact]
    public void AnInputFieldEditsFiltersAndLimits()
    {
        var field = AddField();
        (field.CharacterLimit, field.CharacterFilter) = (6, (_, _, typed) => char.IsLetter(typed) ? typed : '\0');
        var ended = new List<string>();
        field.EditEnded += ended.Add;

        // Typed before the field has the keyboard, so it must leave no trace.
        Type("ignored");
        Click(field);
        Type("Is1le");
        // "Isle" loses its l, with the caret left between s and e. The paste then has room for
        // three letters up to the limit of 6, which gives "Isande".
        Strike(Key.LeftArrow, Key.Backspace);
        Clipboard.Text = "and\nmore";
        Input.SendKey(Key.LeftCtrl, true);
        Strike(Key.V);
        Input.SendKey(Key.LeftCtrl, false);
        Strike(Key.Enter);

        Assert.Equal(["Isande"], ended);
        Assert.Null(InputField.Focused);
    }

    [Fact]
    public void AnEmptyFieldsHintGivesWayToTheCaretWhileItHasTheKeyboard()
    {
        var field = AddField();
        var hint = field.Placeholder = Box(field.UiRect).Stretch().Add(new TextLabel { Text = "Your name" });
        field.Text = "";
        Assert.True(hint.Enabled);

        Click(field);
        Assert.False(hint.Enabled);
        Type("Al");
        Strike(Key.Backspace, Key.Backspace);
        Assert.False(hint.Enabled);

        Click(Vector2.Zero);
        Assert.Null(InputField.Focused);
        Assert.True(hint.Enabled);
    }

    [Fact]
    public void AClickThatFocusesAFieldSelectsItsTextAndTheNextOnePlacesTheCaret()
    {
        var field = AddField();
        // A point on the text's middle line, one unit inside the left edge: start is its x and end
        // its y.
        var (start, end) = (field.UiRect.ScreenRect.Min.X + 1f, field.UiRect.ScreenRect.Center.Y);
        field.Text = "10";

        Click(field);
        // The focusing click selected "10", so typing replaces it. The second click puts the caret
        // at the front instead, and "3" goes before "100".
        Type("100");
        Assert.Equal("100", field.Text);

        Click(new Vector2(start, end));
        Type("3");
        Assert.Equal("3100", field.Text);

        // Dragging on the press that focuses selects from where the press began.
        Click(Vector2.Zero);
        field.Text = "abcdef";
        var letter = field.Label.GetCaret(1).Center.X - field.Label.GetCaret(0).Center.X;
        Press(new Vector2(start, end));
        // Two and a half letters on, the drag reaches past the middle of the third one and takes
        // it in, so "abc" is replaced.
        MoveTo(new Vector2(start + letter * 2.5f, end));
        Release();
        Type("x");
        Assert.Equal("xdef", field.Text);
    }

    [Fact]
    public void InAScrolledListADragThatBeginsOnAFieldScrollsUnlessItRunsAlongTheFocusedLineAndAClickFocusesIt()
    {
        var frame = Panel(width: 200f, height: 400f);
        var content = Box(frame, 200f, 2400f).Pin(Alignment.UpperCenter);
        frame.Add(new ScrollView { Content = content, HasInertia = false });
        var rect = Panel(content, 200f, 40f).Pin(Alignment.UpperCenter, new Vector2(0f, -180f));
        var field = rect.Add(new InputField { Label = Box(rect).Stretch().Add(new TextLabel { Alignment = Alignment.MiddleLeft }) });
        field.Text = "10";
        var start = field.UiRect.ScreenRect.Center;

        Press(start);
        for (var step = 1; step <= 10; step++)
            MoveTo(start + new Vector2(0f, 10f * step));
        Release();
        // Ten moves of 10 scroll by 90, since the first goes into beginning the drag. The field
        // must not take the focus from it.
        Assert.Equal(90f, content.AnchoredPosition.Y, 0.01f);
        Assert.False(field.IsFocused);

        Click(field);
        Type("30");
        Assert.Equal("30", field.Text);

        // With the keyboard, a drag mostly up or down still scrolls, one along the line selects from the press, and a
        // click places the caret.
        field.Text = "abcdef";
        // Only horizontal measures are kept here, because the next drag scrolls the field; its y
        // is read again afterwards.
        var (left, letter) = (field.UiRect.ScreenRect.Min.X + 1f, field.Label.GetCaret(1).Center.X - field.Label.GetCaret(0).Center.X);
        Drag(field.UiRect.ScreenRect.Center, new Vector2(2f, 10f));
        Assert.Equal(180f, content.AnchoredPosition.Y, 0.01f);
        Assert.True(field.IsFocused);

        var line = field.UiRect.ScreenRect.Center.Y;
        // Ten steps of a quarter letter select "abc", and the list stays where it was.
        Drag(new Vector2(left, line), new Vector2(letter * 0.25f, 0.5f));
        Type("x");
        Assert.Equal(("xdef", 180f), (field.Text, content.AnchoredPosition.Y));

        // The caret's place is measured from the text as it now reads, so the click lands between
        // d and e.
        Click(new Vector2(left + field.Label.GetCaret(2).Center.X - field.Label.GetCaret(0).Center.X, line));
        Type("y");
        Assert.Equal("xdyef", field.Text);
    }

    [Fact]
    public void InAScrolledListASliderTakesADragAlongItsTrackAndLeavesOneAcrossItToTheList()
    {
        var frame = Panel(width: 200f, height: 400f);
        var content = Box(frame, 200f, 2400f).Pin(Alignment.UpperCenter);
        frame.Add(new ScrollView { Content = content, HasInertia = false });
        var rect = Panel(content, 200f, 40f).Pin(Alignment.UpperCenter, new Vector2(0f, -180f));
        var slider = rect.Add(new Slider { Max = 10f, WholeNumbers = true, Fill = Box(rect).Stretch() });
        var reports = new List<float>();
        slider.ValueChanged += reports.Add;
        // Reads the rectangle on each call, so the point follows the slider when the list has
        // scrolled.
        Vector2 On(float share) => new(rect.ScreenRect.Min.X + rect.Width * share, rect.ScreenRect.Center.Y);

        // Mostly upward, so the list takes it. Within a list the press must not set the value at
        // once, or a report would be found here.
        Drag(On(0.7f), new Vector2(3f, 10f));
        Assert.Equal(90f, content.AnchoredPosition.Y, 0.01f);
        Assert.Empty(reports);

        // Mostly sideways: from 100 the pointer goes 80 to the left, to 20 of 200, which is 1 of
        // 10.
        Drag(On(0.5f), new Vector2(-8f, 2f));
        Assert.Equal(90f, content.AnchoredPosition.Y, 0.01f);
        Assert.Equal(1f, slider.Value);

        Click(On(0.8f));
        Assert.Equal(8f, slider.Value);
        Assert.Equal(90f, content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void TypingOverAFieldsDefaultReplacesItWhereverTheCaretStandsButATypedDefaultIsKept()
    {
        var field = AddField();
        field.DefaultText = "0";
        // The handler puts "0" back whenever the field is emptied, so the default appears while
        // the user is still editing.
        field.ValueChanged += text => field.Text = text.Length == 0 ? "0" : text;
        field.Text = "12";

        Click(field);
        // Backspace clears the selected "12" and the handler restores "0"; Home then puts the
        // caret before it. Typing 5 must give "5", not "50".
        Strike(Key.Backspace, Key.Home);
        Type("5");
        Assert.Equal("5", field.Text);

        Strike(Key.Backspace);
        // This "0" is typed over the default and so counts as the user's own. The 7 is therefore
        // added to it.
        Type("0");
        Type("7");
        Assert.Equal("07", field.Text);
    }

    [Fact]
    public void TypingReplacesTheSelectionKeepsTheCaretInViewAndTriggersNoAction()
    {
        var field = AddField();
        var walk = new InputAction("Walk", "<Keyboard>/w");
        walk.Performed += _ => Assert.Fail("The hero walked.");
        walk.Enable();
        field.Text = "old";
        field.Focus();

        // The same key is bound to the action, which fails the test if a focused field lets the
        // stroke through.
        Strike(Key.W);
        Type("<b>a name that is far too long");
        Assert.Equal("<b>a name that is far too long", field.Text);
        var caret = field.Label.Transform.TransformPoint(field.Label.GetCaret(field.CaretPosition).Center.ToXY());
        // The text is wider than the field, so the label has shifted left until the caret stands
        // at the right edge. Losing the focus takes the shift back.
        Assert.Equal(field.UiRect.ScreenRect.Max.X, caret.X, 0.1f);

        Click(Vector2.Zero);
        Assert.False(field.IsFocused);
        AssertNear(Vector2.Zero, field.Label.UiRect.AnchoredPosition);
    }

    [Fact]
    public void ADropdownOpensAboveEverythingAndReportsTheChoice()
    {
        var dropdown = AddDropdown(Alignment.LowerCenter, "a", "b", "c");
        var caption = dropdown.Caption!;
        var reports = new List<int>();
        dropdown.ValueChanged += reports.Add;
        // A tall panel added after the dropdown, so the later click on an option checks that the
        // open list comes before its siblings.
        Panel(height: 860f).Pin(Alignment.UpperCenter);

        Click(dropdown);
        // At the bottom of the canvas there is no room below, so the list opens above the 40-high
        // control, with three rows of 40.
        AssertNear(new Rect(220f, 40f, 100f, 120f), dropdown.List!.ScreenRect);
        Click(dropdown.List.GetAllInChildren<Toggle>()[2]);
        // Opens the list again; the click outside then closes it without reporting a choice.
        Click(dropdown);
        Click(Vector2.One);

        Assert.Equal([2], reports);
        Assert.Equal(("c", null), (caption.Text, dropdown.List));
    }

    [Fact]
    public void ADropdownsListWidensToItsLongestOptionAndStaysOnTheCanvas()
    {
        var dropdown = AddDropdown(Alignment.LowerRight, "a", "An option too long");
        var control = dropdown.UiRect.ScreenRect;

        Click(dropdown);
        var list = dropdown.List!.ScreenRect;
        var label = dropdown.List.GetAllInChildren<TextLabel>()[1];

        Assert.True(label.PreferredWidth <= label.UiRect.Width + 0.5f, $"{label.PreferredWidth} wide in {label.UiRect.Width}");
        Assert.True(list.Width > control.Width && list.X < control.X, $"a wider list, moved left, not {list}");
        // The canvas is 540 wide and the control touches its right edge, so the list can grow only
        // to the left.
        Assert.Equal(540f, list.Max.X, 0.05f);
    }

    /// <summary>A dropdown 100 wide and 40 high whose list, under it, shows up to ten rows of 40 as wide as itself.</summary>
    private Dropdown AddDropdown(Alignment pin, params string[] options)
    {
        var rect = Panel(height: 40f).Pin(pin);
        var template = Box(rect, 100f, 400f).Pin(Alignment.UpperCenter, new Vector2(0f, -40f));
        // The template stays hidden; the open list is reached through Dropdown.List.
        template.SceneObject.SetActive(false);
        var content = Box(Box(template).Stretch()).Stretch();
        // With its pivot at the top, the content grows downwards from the first row.
        content.Pivot = new Vector2(0.5f, 1f);
        content.PlaceFromStart(Axis.Vertical, 0f, 40f);
        var row = Panel(content).Stretch().Add(new Toggle());
        Box(row.Transform).Stretch().Add(new TextLabel());
        var caption = Box(rect).Stretch().Add(new TextLabel());
        var dropdown = rect.Add(new Dropdown { Template = template, Caption = caption });
        dropdown.Options = [.. options.Select(option => new DropdownOption(option))];
        return dropdown;
    }

    /// <summary>Ten moves of one step each from the press.</summary>
    private static void Drag(Vector2 from, Vector2 step)
    {
        Press(from);
        for (var count = 1; count <= 10; count++)
            MoveTo(from + step * count);
        Release();
    }

    private static void Type(string text)
    {
        // The text is only queued here; the ticks let the focused field take it in.
        Input.SendText(text);
        Tick(2);
    }

    private static void Strike(params Key[] keys)
    {
        Array.ForEach(keys, Input.SendKeyStroke);
        // Strokes are queued together, so the wait grows with their number.
        Tick(keys.Length * 2 + 2);
    }

    private InputField AddField()
    {
        var rect = Panel(width: 200f);
        return rect.Add(new InputField { Label = Box(rect).Stretch().Add(new TextLabel { Alignment = Alignment.MiddleLeft }) });
    }

    private sealed class GroupListener : Component
    {
        public int Heard { get; private set; }

        protected override void OnGroupsChanged() => Heard++;
    }
}
