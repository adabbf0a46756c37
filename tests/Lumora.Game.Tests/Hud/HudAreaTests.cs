namespace Lumora.Game.Tests;

/// <summary>The HUD's places on a bare canvas, on which one unit is one pixel of the 540×960 screen.</summary>
public sealed class HudAreaTests : EngineTest
{
    private readonly UiRect _root = UiRect.Create("Canvas");

    public HudAreaTests() => _root.Add(new Canvas());

    public static TheoryData<string, float[][], float[]> Layouts => new()
    {
        // A header, the buttons low on the left, the counters high on the right and the bag in the corner: the tall view
        // between the columns is larger than the wide one over the buttons or under the counters.
        {
            "columns", [[0f, 860f, 540f, 100f], [0f, 0f, 100f, 300f], [440f, 500f, 100f, 300f], [440f, 0f, 100f, 100f]],
            [100f, 0f, 340f, 860f]
        },
        // A row of buttons along the bottom gives way to the view above it, however wide.
        { "row", [[0f, 0f, 540f, 120f], [0f, 900f, 200f, 60f]], [0f, 120f, 540f, 780f] },
        // What lies over the middle itself leaves no view to frame into, and the camera keeps to the screen's middle.
        { "middle", [[0f, 860f, 540f, 100f], [200f, 400f, 140f, 160f]], [0f, 0f, 540f, 960f] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void TheFreeViewIsTheLargestRectangleAboutTheMiddleThatNoPartTakes(string layout, float[][] parts, float[] view)
    {
        var area = _root.SceneObject.Add(new HudArea
        {
            _parts = [.. parts.Select(part => UiRect.Create("Part", _root).Pin(Alignment.LowerLeft, new Vector2(part[0], part[1]),
                new Vector2(part[2], part[3])))],
        });
        Tick();
        Assert.True(area.Enabled, layout);
        Assert.Equal(new Rect(view[0], view[1], view[2], view[3]), HudArea.FreeView());
    }

    /// <summary>
    /// A screen's tray that lies over the HUD's buttons hides the world's labels under it, as a part does, yet is no part:
    /// it overlaps the HUD without fault and leaves the view to frame into as it was.
    /// </summary>
    [Fact]
    public void ACoverHidesWhatLiesUnderItButIsNoPartOfTheHud()
    {
        var header = UiRect.Create("Header", _root).Pin(Alignment.LowerLeft, new Vector2(0f, 860f), new Vector2(540f, 100f));
        var tray = UiRect.Create("Tray", _root).Pin(Alignment.LowerLeft, new Vector2(40f, 0f), new Vector2(460f, 300f));
        _root.SceneObject.Add(new HudArea { _parts = [header], _covers = [tray] });
        Tick();

        Assert.True(HudArea.Covers(new Rect(200f, 250f, 80f, 80f)));
        Assert.False(HudArea.Covers(new Rect(200f, 400f, 80f, 80f)));
        Assert.Equal([header], HudArea.Parts.Select(part => part.Rect));
        Assert.Equal(new Rect(0f, 0f, 540f, 860f), HudArea.FreeView());

        tray.SceneObject.SetActive(false);
        Tick();
        Assert.False(HudArea.Covers(new Rect(200f, 250f, 80f, 80f)));
    }
}
