/*
 * Checks small widgets one by one, each built bare or in a scene of its own: bars, counters,
 * lists, menus, scrolls and fitters. Tests act on a widget, tick until its animation or layout has
 * caught up, then read the result. Those that set the time scale to 0 show that the widget runs on
 * while the game is paused.
 */
namespace Lumora.Game.Tests;

public sealed class WidgetTests : EngineTest
{
    /// <summary>
    /// The bar runs from -100 to 100, with round ends 20 wide, half its height, though the radius
    /// says 40. Fill 0.05 ends 10 into the left one, at U 0.25, and 0.95 ends 10 into the right
    /// one, at U 0.75. Each of the three parts reached adds 8 vertices.
    /// </summary>
    [Theory]
    [InlineData(0f, 40f, 8, 0f)]
    [InlineData(0.05f, 40f, 8, 0.25f)]
    [InlineData(0.5f, 40f, 16, 0.5f)]
    [InlineData(0.95f, 40f, 24, 0.75f)]
    [InlineData(1f, 40f, 24, 1f)]
    [InlineData(1f, 0f, 16, 0.5f)]
    public void APillIsCutAtItsFill(float fill, float radius, int vertices, float lastU)
    {
        var image = UiRect.Create("Bar", size: new Vector2(200f, 40f))
            .Add(new ProgressBarFillImage { FillAmount = fill, Radius = radius });
        var mesh = image.GetMesh();
        Assert.Equal(vertices, mesh.VertexCount);
        Assert.Equal(-100f + 200f * fill, mesh.Vertices[^1].Position.X, 3);
        Assert.Equal(lastU, mesh.Vertices[^1].Uv.X, 3);
    }

    [Fact]
    public void ACountingBarHopsOnlyWhenItGrowsAndNeverReadsPastItsTarget()
    {
        Ui.CountingBar(out var bar);
        bar.Initialize(5, 10);
        bar.UpdateValue(4, animated: true);
        Tick(2);
        Assert.Equal(Vector3.One, bar.Transform.LocalScale);

        // 12 is past the target of 10, so the text stops at "10 / 10" and the progress at 1.
        bar.UpdateValue(12, animated: true);
        Tick(3);
        Assert.NotEqual(Vector3.One, bar.Transform.LocalScale);
        TickSeconds(1f);
        Assert.Equal(("10 / 10", 1f, Vector3.One), (bar._xpCounter!.Text, bar.Progress, bar.Transform.LocalScale));
    }

    [Fact]
    public void ANumberCountsOnFromWhatItShowsWhileTheGameStands()
    {
        Time.Scale = 0f;
        Ui.Number(out var number, prefix: "x");
        number.AnimateTo(1000, 1f);
        Tick(10);
        var shown = number.Value;
        number.AnimateTo(2500, 0.2f);
        Tick();
        // One tick into the second count the number has neither dropped below what it showed nor
        // jumped to its end.
        Assert.InRange(number.Value, shown, 2499);
        TickSeconds(1f);
        Assert.Equal("x2.5K", number.Text.Text);
    }

    [Fact]
    public void DuplicatesComeAndGoAroundTheirTemplate()
    {
        var root = UiRect.Create("List");
        var list = root.Add(new DuplicatesList<TextLabel> { _items = [UiRect.Create("Item", root).Add(new TextLabel())] });
        // The action appends to the text, so the template has to be handled last: were it first,
        // its copies would start from "0" and read "01" and "02".
        list.Init(3, (item, index) => item.Text += index, isFirstItemProcessedLast: true);
        Assert.Equal(["0", "1", "2"], list.Select(item => item.Text));

        // Even a count of 0 keeps the template, from which later items are made.
        list.Init(0);
        Tick();
        Assert.Same(Assert.Single(list).Transform, Assert.Single(root.Children));
    }

    [Fact]
    public void AMenuShownWhileItClosesStaysOpen()
    {
        Time.Scale = 0f;
        Ui.MenuPopup(out var menu);
        menu.Show();
        menu._closeButtons[0].Click();
        // The menu is shown again in the middle of closing, and the second's wait proves that the
        // old closing does not switch it off later.
        Tick(5);
        menu.Show();
        TickSeconds(1f);
        Assert.Equal((true, Vector3.One), (menu.SceneObject.IsActive, menu._menuRT.LocalScale));

        menu._closeButtons[0].Click();
        TickSeconds(0.3f);
        Assert.False(menu.SceneObject.IsActive);
    }

    [Fact]
    public void FadersShowOnlyWhereContentIsHidden()
    {
        // Content of 1000 in a view of 400 hides 600. A fader is as tall as what is hidden on its
        // side, up to 56: scrolled by 580, 20 are left below.
        Scenes.Load("List", () => Ui.Scroll(out _, Ui.Column(Ui.Space(1000f))).Sized(300f, 400f).Fading(Color.White));
        var handler = Scenes.Find<ScrollFadeHandler>()!;
        Tick(2);
        Assert.Equal((0f, 56f), (handler._topFaderRT!.Height, handler._bottomFaderRT!.Height));

        handler._contentRT.AnchoredPosition = new Vector2(0f, 580f);
        Tick();
        Assert.Equal((56f, 20f), (handler._topFaderRT.Height, handler._bottomFaderRT.Height));
    }

    [Fact]
    public void ADiscreteRotatorJumpsInWholeSteps()
    {
        var rotator = Spawn(new DiscreteRotator());
        TickSeconds(0.6f);
        Assert.Equal(30f, rotator.Transform.LocalEulerAngles.Z, 2);
        // Twelve further steps of 30 degrees make a full turn, so the angle reads 30 again.
        TickSeconds(6f);
        Assert.Equal(30f, rotator.Transform.LocalEulerAngles.Z, 2);
    }

    [Fact]
    public void AScaleFitterFollowsItsParentsWidth()
    {
        var parent = UiRect.Create("Area", size: new Vector2(200f));
        var fitter = UiRect.Create("Content", parent, new Vector2(400f)).Add(new UIScaleFitter());
        Tick();
        Assert.Equal(new Vector3(0.5f), fitter.Transform.LocalScale);
        // A width of 0 cannot be divided by, and the scale falls back to 1.
        fitter.UiRect.Width = 0f;
        Tick();
        Assert.Equal(Vector3.One, fitter.Transform.LocalScale);
    }

    [Fact]
    public void AScrollWithALimitIsAsTallAsItsRowsUpToIt()
    {
        var rows = Ui.Column().Spaced(0f);
        var panel = Ui.Column(Ui.Scroll(out _, rows, most: 250f)).Spaced(0f)
            .With(new SizeFitter { Vertical = FitMode.Preferred });
        var row = Enumerable.Range(0, 4).Select(_ => Ui.Node("Row").Tall(100f).Hidden()).ToArray();
        rows.Holding(row);

        Assert.Equal(100f, HeightWith(1));
        // Four rows of 100 would need 400 and are cut to 250. Two rows come after them to show
        // that the panel shrinks again.
        Assert.Equal(250f, HeightWith(4));
        Assert.Equal(200f, HeightWith(2));

        float HeightWith(int count)
        {
            for (var i = 0; i < row.Length; i++)
                row[i].SceneObject.SetActive(i < count);
            Tick(3);
            return panel.Height;
        }
    }
}
