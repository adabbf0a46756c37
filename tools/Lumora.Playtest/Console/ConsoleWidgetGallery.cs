/*
 * Fills a console page with sample widgets in one pass and holds on to those that callers reach
 * afterwards. AddTo is the way in: it runs the private constructor, which adds the windows in the
 * order they are read down the page, then a second page. Callers drive the result through the
 * properties, as ConsoleWidgetExhibits does when it sets Speed and opens the dropdown of Quality.
 * Once built, the class changes only the click count and the label that shows it.
 */
using System.Globalization;

namespace Lumora.Playtest;

/// <summary>
/// A page with every kind of the console's widgets, for scenarios and pictures to prove them on: a decimal field, a
/// dropdown, a slider, a toggle, a splitter and enough windows that the page scrolls.
/// </summary>
internal sealed class ConsoleWidgetGallery
{
    public enum Grade
    {
        Low,
        Medium,
        High,
        Ultra,
    }

    private ConsoleWidgetGallery(IDevConsoleDesigner designer)
    {
        Page = designer.AddPage("Widgets");

        var texts = Page.AddWindow("Texts and buttons");
        texts.AddText("A plain text that wraps when it is longer than the window is wide, as a log line does.");
        Counter = texts.AddLabelProperty("Clicks", "0");
        var buttons = texts.AddHorizontalLayout();
        // Clicks goes up before it is written out, so the first click turns the label from 0 to 1.
        // The invariant culture keeps the digits the same on any machine's locale.
        Button = buttons.AddButton("Count").AddClickHandler(_ => Counter.Text = (++Clicks).ToString(CultureInfo.InvariantCulture));
        buttons.AddVerticalSplitter();
        buttons.AddButton("Off").SetInteractable(false);
        Splitter = texts.AddSplitter();
        texts.AddSpace(20f);
        var row = texts.AddHorizontalLayout();
        row.AddText("Left").SetFixedWidth(160f);
        row.AddFlexibleSpace();
        row.AddText("Right").SetFixedWidth(160f).SetTextAlignment(Alignment.MiddleRight);

        var fields = Page.AddWindow("Fields");
        Name = fields.AddStringProperty("Name").SetValue("Lumora");
        Count = fields.AddIntProperty("Count").SetValue(3);
        // Speed, Offset and Position are left at the fields' own starting values, unlike Name and
        // Count above.
        Speed = fields.AddFloatProperty("Speed");
        Offset = fields.AddVector2Property("Offset");
        Position = fields.AddVector3Property("Position");
        fields.AddIntProperty("Locked").SetValue(7).SetInteractable(false);

        var choices = Page.AddWindow("Choices");
        Quality = choices.AddEnumDropdownProperty<Grade>("Quality").SetValue(Grade.High);
        // Range takes a start and a count, so the items run from 1 to 30 and the preset 12 is one
        // of them.
        Level = choices.AddIntDropdownProperty("Level").AddItems(Enumerable.Range(1, 30)).SetValue(12);
        Save = choices.AddStringDropdownProperty("Save").AddItems([("new", "New game"), ("half", "Island half done")]);
        Volume = choices.AddFloatSliderProperty("Volume").SetMaxValue(1f).SetValue(0.5f);
        // The limits go in before the value, so 4 is set against the final range of 0 to 10.
        Steps = choices.AddIntSliderProperty("Steps").SetMinValue(0).SetMaxValue(10).SetValue(4);
        Cheat = choices.AddToggleProperty("God mode");
        LockedSwitch = choices.AddToggleProperty("Locked switch").SetValue(true).SetInteractable(false);

        var grid = Page.AddWindow("Columns");
        var columns = grid.AddColumnsLayout().SetColumnsCount(3);
        // Five names in three columns leave the second row with two buttons, which shows how an
        // unfilled row is laid out.
        foreach (var name in new[] { "Wood", "Stone", "Iron", "Gold", "Gems" })
            columns.AddButton(name);

        for (var i = 1; i <= 4; i++)
            Page.AddWindow($"More {i}").AddLabelProperty("Line", $"Scroll down to see window {i}.");

        // BareDashboard parents pages in the order they are added, so this call has to follow the
        // first page's for it to come second.
        var second = designer.AddPage("Second");
        second.AddWindow("Another page").AddText("Swipe sideways to come back.");
    }

    public IConsolePage Page { get; }

    public ConsoleText Counter { get; }

    public ConsoleButton Button { get; }

    public int Clicks { get; private set; }

    public Splitter Splitter { get; }

    public StringInputField Name { get; }

    public IntInputField Count { get; }

    public FloatInputField Speed { get; }

    public Vector2InputField Offset { get; }

    public Vector3InputField Position { get; }

    public EnumDropdown<Grade> Quality { get; }

    public IntDropdown Level { get; }

    public StringDropdown Save { get; }

    public FloatSlider Volume { get; }

    public IntSlider Steps { get; }

    public ConsoleToggle Cheat { get; }

    public ConsoleToggle LockedSwitch { get; }

    /// <summary>Adds the gallery's page, and a second page after it, to a console.</summary>
    public static ConsoleWidgetGallery AddTo(IDevConsoleDesigner designer) => new(designer);
}
