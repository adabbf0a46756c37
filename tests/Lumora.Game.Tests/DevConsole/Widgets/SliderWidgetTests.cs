/*
 * Checks the console's integer and float sliders: how a value set by code differs from one set by
 * the user, how the range acts on the value, how numbers are written and how the value text shares
 * the row with the track. The sliders are added to the shared test window and inspected through
 * their View. Pointer input needs a layout flush first, because the click point is computed from
 * the track's screen rect.
 */
namespace Lumora.Game.Tests;

public sealed class SliderWidgetTests : ConsoleWidgetTest
{
    [Fact]
    public void ACodeValueMayLieOutsideTheRangeUntilTheUserMovesTheKnob()
    {
        var slider = Window.AddIntSliderProperty("Level").SetMinValue(0).SetMaxValue(10);
        var values = new List<int>();
        slider.AddValueChangedHandler(s => values.Add(s.Value));
        slider.Value = 15;
        // The value and its text keep 15, while the knob can go no further than the maximum of 10.
        Assert.Equal((15, "15", 10f), (slider.Value, slider.View.Text.Text, slider.View.Slider.Value));
        Assert.Empty(values);

        UiLayout.Flush();
        var track = slider.View.Slider.Handle!.Parent as UiRect;
        var area = track!.ScreenRect;
        // 70% along a track from 0 to 10 is 7, and a press there is enough to bring the knob over.
        Input.SendPointerMove(new Vector2(area.X + area.Width * 0.7f, area.Center.Y));
        Tick();
        Input.SendPointerButton(true);
        Tick();
        Input.SendPointerButton(false);
        Tick();
        Assert.Equal((7, "7"), (slider.Value, slider.View.Text.Text));
        // The handler hears of the user's 7 but not of the 15 set by code.
        Assert.Equal([7], values);
    }

    [Fact]
    public void AWholeNumberSliderCutsTowardsZero()
    {
        var slider = Window.AddIntSlider();
        slider.View.Slider.Min = -2.5f;
        slider.View.Slider.Max = 2.5f;
        // -2.5 becomes -2, not the -3 that rounding down would give.
        Assert.Equal((-2, 2), (slider.MinValue, slider.MaxValue));
        Assert.True(slider.View.Slider.WholeNumbers);
    }

    /// <summary>
    /// Seven significant digits: a third ends after seven 3s, where the shortest round-trip form
    /// would be 0.33333334. The exponent form starts below 0.0001 and once the whole part has more
    /// than seven digits.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "0.5")]
    [InlineData(2f, "2")]
    [InlineData(1f / 3f, "0.3333333")]
    [InlineData(0.0001f, "0.0001")]
    [InlineData(0.00001f, "1E-05")]
    [InlineData(12345678f, "1.234568E+07")]
    public void AFloatSliderWritesItsValueInTheGeneralForm(float value, string text) =>
        Assert.Equal(text, Window.AddFloatSlider().SetValue(value).View.Text.Text);

    [Fact]
    public void ANarrowerRangeMovesTheValueAndSaysSo()
    {
        var slider = Window.AddFloatSlider().SetMaxValue(10f).SetValue(8f);
        var changes = 0;
        slider.ValueChanged += _ => changes++;
        slider.MaxValue = 5f;
        // 8 no longer fits under 5, so the value itself moves and the change is raised once.
        Assert.Equal((5f, 1, "5"), (slider.Value, changes, slider.View.Text.Text));
        slider.MaxValue = 20f;
        // Widening the range does not bring the old 8 back.
        Assert.Equal((5f, 1), (slider.Value, changes));
    }

    [Fact]
    public void TheValueTextKeepsItsRoomAtTheRightEnd()
    {
        var slider = Window.AddFloatSlider();
        var (control, label) = (slider.View.Slider.UiRect, slider.View.Text.UiRect);
        slider.ValueViewVisible = false;
        UiLayout.Flush();
        Assert.False(label.SceneObject.IsActiveSelf);
        Assert.Equal(slider.RectTransform.Width, control.Width, 0.01f);

        slider.SetValueViewVisible(true).SetValueViewWidth(100f);
        UiLayout.Flush();
        Assert.Equal(slider.RectTransform.Width - 100f, control.Width, 0.01f);
        Assert.Equal((100f, slider.RectTransform.Rect.Max.X), (label.Width, label.GetRectIn(slider.RectTransform).Max.X));
    }
}
