namespace Lumora.Content;

/// <summary>
/// The pieces that screens are written with, under <c>using static</c>. Each makes a rectangle that has no parent yet, so that
/// calls nest as the picture does. Only controls and panels take hits. This part has the layouts.
/// </summary>
internal static partial class Ui
{
    /// <summary>The root of a screen's scene, of the HUD or of any other layer that fills the window.</summary>
    public static UiRect ScreenRoot(string name, int order = 0) => Node(name)
        .With(new Canvas { SortingOrder = order }).With(new CanvasScaler()).With(new CanvasGroup());

    /// <summary>
    /// The root of one of the HUD's layers, or of what points at the HUD or stands among it, which are all drawn at one size.
    /// </summary>
    public static UiRect HudRoot(string name, int order = 0)
    {
        var root = ScreenRoot(name, order);
        root.Require<CanvasScaler>().ReferenceSize = Theme.HudRoom;
        return root;
    }

    /// <summary>An empty rectangle, in which children are placed by <c>At</c> and <c>Fill</c>.</summary>
    public static UiRect Node(string name, params IEnumerable<UiRect> children)
    {
        var rect = UiRect.Create(name);
        rect.SceneObject.Layer = ObjectLayer.UI;
        return rect.Holding(children);
    }

    /// <summary>Children on top of each other, centred unless they are placed.</summary>
    public static UiRect Layers(float width, float height, params IEnumerable<UiRect> children) =>
        Node("Layers").Sized(width, height).Holding(children);

    public static UiRect Row(params IEnumerable<UiRect> children) => Node("Row").Row(children);

    public static UiRect Column(params IEnumerable<UiRect> children) => Node("Column").Column(children);

    public static UiRect Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<UiRect> children) =>
        Node("Grid", children).With(new GridLayout
        {
            Columns = columns,
            CellSize = new Vector2(cellWidth, cellHeight),
            Spacing = new Vector2(Theme.Gap),
        });

    /// <summary>Takes the room that is left in a row, which pushes its neighbours apart.</summary>
    public static UiRect Spacer() => Node("Spacer").Grow();

    public static UiRect Space(float size) => Node("Space").Sized(size, size);

    /// <summary>A window onto a row, column or grid. It takes the room that is left, or the height it is given.</summary>
    /// <param name="most">For a vertical one in a popup of no fixed height: it is as tall as its content, up to this.</param>
    public static UiRect Scroll(out ScrollView view, UiRect content, Axis axis = Axis.Vertical, float? most = null)
    {
        var isVertical = axis == Axis.Vertical;
        (content.AnchorMin, content.AnchorMax) = isVertical ? (Vector2.UnitY, Vector2.One) : (Vector2.Zero, Vector2.UnitY);
        (content.Pivot, content.SizeDelta) = (isVertical ? new Vector2(0.5f, 1f) : new Vector2(0f, 0.5f), Vector2.Zero);
        content.Add(isVertical
            ? new SizeFitter { Vertical = FitMode.Preferred }
            : new SizeFitter { Horizontal = FitMode.Preferred });

        var rect = Node("Scroll", content).With(new Image { Color = Color.Clear }).With(new RectMask()).Grow();
        view = rect.Add(new ScrollView { Content = content, Vertical = isVertical, Horizontal = !isVertical });
        if (most is { } height)
            rect.Add(new ScrollHeight { _content = content, _most = height });
        return isVertical ? rect.GrowTall() : rect;
    }
}
