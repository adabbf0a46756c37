/*
 * Checks the int, string and enum dropdowns: how they fill, how index, value and caption stay in
 * step, and which changes are announced. Most tests set the choice from code and read the result
 * straight from the widget and its View. The last two open the list with a click, since the list
 * exists only while open. A value set from code changes the caption silently; a row clicked in the
 * list raises ValueChanged.
 */
namespace Lumora.Game.Tests;

public sealed class DropdownWidgetTests : ConsoleWidgetTest
{
    private enum Quality
    {
        Low = 1,
        Medium = 2,
        High = 3,
        /// <summary>
        /// Comes last both in declaration order and in the unsigned order of Enum.GetValues; a
        /// signed sort would put it first and break the expected item order.
        /// </summary>
        Broken = -1,
    }

    [Fact]
    public void ANewDropdownHasNothingChosen()
    {
        var dropdown = Window.AddIntDropdown();
        // Value reads 0 although nothing is chosen, so HasValue is what tells an empty choice from
        // a chosen 0.
        Assert.Equal((0, -1, false, 0, 10), (dropdown.Items.Count, dropdown.SelectedItemIndex, dropdown.HasValue, dropdown.Value,
            dropdown.MaxLines));
        Assert.Equal("<none>", dropdown.View.Dropdown.Caption!.Text);
        Assert.Null(Window.AddStringDropdown().Value);
    }

    [Fact]
    public void AnEmptyEnumDropdownFillsItselfWhenFirstNeeded()
    {
        var dropdown = Window.AddEnumDropdownProperty<Quality>("Quality");
        var changes = 0;
        dropdown.ValueChanged += _ => changes++;
        // The list is still empty here: setting the value has to fill it first, or High could not
        // be found at index 2.
        dropdown.Value = Quality.High;
        Assert.Equal(["Low", "Medium", "High", "Broken"], dropdown.Items.Select(item => item.Text));
        Assert.Equal((2, Quality.High, "High"), (dropdown.SelectedItemIndex, dropdown.Value, dropdown.View.Dropdown.Caption!.Text));

        var opened = Window.AddEnumDropdown<Quality>();
        // Opening the console fills an empty list too and chooses its first item, Low, rather than
        // leaving the undefined value 0.
        opened.OnConsoleOpening();
        Assert.Equal((4, Quality.Low), (opened.Items.Count, opened.Value));
        // One item added by hand is enough to keep the list from being filled with the enum's
        // names.
        var chosen = Window.AddEnumDropdown<Quality>().AddItem(Quality.Medium, "Fine");
        chosen.OnConsoleOpening();
        Assert.Equal("Fine", chosen.Items.Single().Text);

        // A new collection drops the old choice, and the view must share its options list, not
        // keep the former one.
        opened.Items = new EnumDropdownItemsCollection<Quality>();
        Assert.Equal((0, -1, "<none>"), (opened.Items.Count, opened.SelectedItemIndex, opened.View.Dropdown.Caption!.Text));
        Assert.Same(opened.Items.OptionsList, opened.View.Dropdown.Options);
        Assert.Equal(0, changes);
    }

    [Fact]
    public void APositionPastTheEndIsRefusedAndAMissingOneChoosesNothing()
    {
        var dropdown = Window.AddIntDropdown().AddItems([5, 6]).AddItem(7, "seven").SetValue(6);
        Assert.Equal(["5", "6", "seven"], dropdown.Items.Select(item => item.Text));
        // Three items allow indexes 0 to 2. The refused 3 must leave the earlier choice of 6 in
        // place.
        Assert.Throws<ArgumentOutOfRangeException>(() => dropdown.SelectedItemIndex = 3);
        Assert.Equal((1, 6), (dropdown.SelectedItemIndex, dropdown.Value));

        // Negative indexes all mean no choice and are stored as -1.
        dropdown.SelectedItemIndex = -5;
        Assert.Equal((-1, false), (dropdown.SelectedItemIndex, dropdown.HasValue));
        dropdown.Value = 99;
        Assert.Equal(-1, dropdown.SelectedItemIndex);

        dropdown.Value = 7;
        // Removing the chosen item leaves its value and caption standing, although the collection
        // no longer contains it.
        dropdown.Items.Remove(7);
        Assert.Equal((7, "seven"), (dropdown.Value, dropdown.View.Dropdown.Caption!.Text));
        Assert.Equal(dropdown.Items.Contains(5), dropdown.Items.IndexOf(5) >= 0);
        Assert.False(dropdown.Items.Contains(7));
        Assert.Equal(dropdown.Items.OptionsList, dropdown.Items.Select(item => item.DropdownOption));
    }

    [Fact]
    public void AChoiceInTheOpenedListIsTheOnlyChangeThatIsTold()
    {
        var dropdown = Window.AddStringDropdown().AddItems([("a", "Apple"), ("b", "Banana"), ("c", "Cherry")]);
        var told = new List<string?>();
        dropdown.AddValueChangedHandler(d => told.Add(d.Value));
        dropdown.Value = "a";
        // Raises the console's own canvas, so the list has to be placed relative to it and not at
        // a fixed order.
        Canvas.Of(Window.RectTransform)!.SortingOrder = 32000;
        Tick(3);

        // The list lies over the console, which lies over everything else.
        Click(dropdown.View);
        var list = dropdown.View.Dropdown.List!;
        Assert.True(list.Get<Canvas>()!.SortingOrder > 32000);
        // Rows are named after the item's text, "Banana", not its value "b".
        var row = list.GetAllInChildren<Toggle>().Single(toggle => toggle.SceneObject.Name == "Banana");
        Click(row);
        Assert.Equal((1, "b", "Banana"), (dropdown.SelectedItemIndex, dropdown.Value, dropdown.View.Dropdown.Caption!.Text));
        // The "a" set from code is absent: only the click was told.
        Assert.Equal(["b"], told);
        Assert.Null(dropdown.View.Dropdown.List);
    }

    /// <summary>
    /// The figures fit ten visible rows of thirty, which leaves 20 to scroll, with the chosen row
    /// five below the top: (20 - 5) / 20 = 0.75 from the top, or 0.25 counted from the bottom. Row
    /// 5 needs no scrolling, so the bar stays at its top, 1.
    /// </summary>
    [Theory]
    [InlineData(20, TrackDirection.BottomToTop, 0.25f)]
    [InlineData(20, TrackDirection.TopToBottom, 0.75f)]
    [InlineData(5, TrackDirection.BottomToTop, 1f)]
    public void TheOpenedListShowsTheChosenRow(int chosen, TrackDirection direction, float position)
    {
        var dropdown = Window.AddIntDropdown().AddItems(Enumerable.Range(0, 30)).SetSelectedItemIndex(chosen);
        // The direction is set on the template before the click, because the opened list takes its
        // scrollbar from there.
        dropdown.View.Dropdown.Template.GetInChildren<Scrollbar>(includeInactive: true)!.Direction = direction;
        Tick(3);
        Click(dropdown.View);
        Tick();
        var bar = dropdown.View.Dropdown.List!.GetInChildren<Scrollbar>()!;
        Assert.Equal(position, bar.Value, 4);
    }
}
