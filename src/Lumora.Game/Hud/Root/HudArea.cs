namespace Lumora.Hud;

/// <summary>
/// The places on the screen that a HUD takes. Each shown child of a slot (a column or row of widgets) is one part, and so is
/// each listed part. Labels over the world keep clear of the parts, and a list that grows takes only the room they leave.
/// </summary>
internal sealed class HudArea : Component
{
    /// <summary>Nearly gone is gone: a part that is fading out no longer claims its place.</summary>
    private const float SeenAlpha = 0.05f;

    /// <summary>How many steps aside a way out may take, each out of what the one before landed on.</summary>
    private const int MovesInARow = 2;

    private static readonly List<HudArea> Active = [];
    private static readonly List<HudPart> Found = [];
    private static readonly List<Rect> FoundCovers = [];
    private static int _foundInFrame = -1;

    [Serialized] internal UiRect[] _slots = [];
    [Serialized] internal UiRect[] _parts = [];

    /// <summary>
    /// Panels of a screen that lie over the HUD as well as over the world, such as the editor's tray: labels over the world give
    /// way under them as under the parts, but they are no parts, since the HUD under them is covered by them, not beside them.
    /// </summary>
    [Serialized] internal UiRect[] _covers = [];

    static HudArea() => Statics.OnReset(() =>
    {
        Active.Clear();
        Found.Clear();
        FoundCovers.Clear();
        _foundInFrame = -1;
    });

    /// <summary>The parts on the screen now, in pixels.</summary>
    public static IReadOnlyList<HudPart> Parts
    {
        get
        {
            if (_foundInFrame != Time.Frame)
            {
                _foundInFrame = Time.Frame;
                Found.Clear();
                FoundCovers.Clear();
                foreach (var area in Active)
                    area.Collect(Found);
            }

            return Found;
        }
    }

    /// <summary>Whether any part, or a screen's panel over the HUD, lies over some of the rectangle, in pixels.</summary>
    public static bool Covers(Rect screen)
    {
        // By index: this runs for every label in every frame, and an interface's enumerator would be garbage.
        var parts = Parts;
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].Screen.Overlaps(screen))
                return true;
        }

        return IsUnderPanel(screen);
    }

    /// <summary>Whether a screen's panel over the HUD, such as the editor's tray, lies over some of the rectangle.</summary>
    public static bool IsUnderPanel(Rect screen)
    {
        // Gathers this frame's parts and panels, once a frame.
        _ = Parts;
        return screen.OverlapsAny(FoundCovers);
    }

    /// <summary>
    /// The largest rectangle of the screen, in pixels, that holds the screen's middle and that no part lies over: the view into
    /// which the camera frames what it goes to show the player. The whole screen where a part lies over the middle itself.
    /// </summary>
    public static Rect FreeView()
    {
        var (best, most) = (new Rect(Vector2.Zero, Screen.Size), -1f);
        foreach (var view in FreeViews())
        {
            if (view.Width * view.Height > most)
                (best, most) = (view, view.Width * view.Height);
        }

        return best;
    }

    /// <summary>
    /// The rectangles of the screen, in pixels, that hold the screen's middle and that no part lies over, each side along the
    /// screen's edge or a part's: the largest is the free view, and a narrower one may reach higher or lower beside a part.
    /// </summary>
    public static List<Rect> FreeViews()
    {
        var (parts, size) = (Parts, Screen.Size);
        var middle = size / 2f;
        List<Rect> views = [];
        // Each side lies along the screen's edge, numbered -1, or along the side of a part that faces the middle.
        for (var l = -1; l < parts.Count; l++)
        {
            var left = l < 0 ? 0f : MathF.Max(0f, parts[l].Screen.Max.X);
            for (var r = -1; left <= middle.X && r < parts.Count; r++)
            {
                var right = r < 0 ? size.X : MathF.Min(size.X, parts[r].Screen.X);
                if (right >= middle.X && Between(left, right) is { } view)
                    views.Add(view);
            }
        }

        return views;

        // Of the parts that reach in between the sides, those below the middle lift the bottom and those above it lower the top.
        Rect? Between(float left, float right)
        {
            var (bottom, top) = (0f, size.Y);
            for (var i = 0; i < parts.Count; i++)
            {
                var part = parts[i].Screen;
                if (part.Max.X <= left || part.X >= right)
                    continue;

                if (part.Max.Y <= middle.Y)
                    bottom = MathF.Max(bottom, part.Max.Y);
                else if (part.Y >= middle.Y)
                    top = MathF.Min(top, part.Y);
                else
                    return null;
            }

            return Rect.FromMinMax(new Vector2(left, bottom), new Vector2(right, top));
        }
    }

    /// <summary>
    /// The shortest move, in pixels, that takes a rectangle off the parts, and off the other rectangles given, while it stays
    /// inside the room: out of one that it covers by one of its sides, and, where that lands on another, out of that one too.
    /// None when it covers none, or when no such move is free.
    /// </summary>
    public static Vector2 WayOut(Rect screen, Rect room, IReadOnlyList<Rect>? others = null)
    {
        others ??= [];
        if (!IsTaken(screen))
            return Vector2.Zero;

        var (parts, gap) = (Parts, room.Height * 0.01f);
        var (best, shortest) = (Vector2.Zero, float.MaxValue);
        Search(Vector2.Zero, MovesInARow);
        return best;

        void Search(Vector2 from, int movesLeft)
        {
            var at = Moved(from);
            for (var i = 0; i < parts.Count; i++)
                TryAround(parts[i].Screen, from, at, movesLeft);
            for (var i = 0; i < others.Count; i++)
                TryAround(others[i], from, at, movesLeft);
        }

        void TryAround(Rect taken, Vector2 from, Rect at, int movesLeft)
        {
            if (!taken.Overlaps(at))
                return;

            Try(from + new Vector2(taken.Max.X - at.X + gap, 0f), movesLeft);
            Try(from + new Vector2(taken.X - at.Max.X - gap, 0f), movesLeft);
            Try(from + new Vector2(0f, taken.Max.Y - at.Y + gap), movesLeft);
            Try(from + new Vector2(0f, taken.Y - at.Max.Y - gap), movesLeft);
        }

        void Try(Vector2 move, int movesLeft)
        {
            var moved = Moved(move);
            if (move.Length() >= shortest || moved.X < room.X || moved.Y < room.Y || moved.Max.X > room.Max.X
                || moved.Max.Y > room.Max.Y)
                return;

            if (!IsTaken(moved))
                (best, shortest) = (move, move.Length());
            else if (movesLeft > 1)
                Search(move, movesLeft - 1);
        }

        Rect Moved(Vector2 move) => screen with { X = screen.X + move.X, Y = screen.Y + move.Y };

        bool IsTaken(Rect area) => area.OverlapsAny(others) || Covers(area);
    }

    /// <summary>
    /// Of a part that is a column at the screen's side, in pixels: it with the room just past its ends, above and below, where
    /// what stands in line with it reads as more of its rows. None for any other part, such as the bars along the top.
    /// </summary>
    public static Rect? InLineWithColumn(Rect part)
    {
        var size = Screen.Size;
        if (part.Width > size.X * GameplayCamera.ColumnShare
            || part.X > size.X * GameplayCamera.ColumnEdge && part.Max.X < size.X * (1f - GameplayCamera.ColumnEdge))
            return null;

        var inLine = MathF.Min(size.X, size.Y) * GameplayCamera.ColumnInLine;
        return part with { Y = part.Y - inLine, Height = part.Height + 2f * inLine };
    }

    /// <summary>Whether a column at the screen's side, or the room in line with it just past its ends, lies over the rectangle.</summary>
    public static bool IsInLineWithColumn(Rect screen)
    {
        var parts = Parts;
        for (var i = 0; i < parts.Count; i++)
        {
            if (InLineWithColumn(parts[i].Screen) is { } column && column.Overlaps(screen))
                return true;
        }

        return false;
    }

    /// <summary>How much of a rectangle's group and canvas shows: 0 for what is switched off or faded out.</summary>
    /// <param name="except">A group that is left out, as a sign's own fade while it gives way to something over it.</param>
    public static float Visibility(UiRect rect, CanvasGroup? except = null)
    {
        if (!rect.SceneObject.IsActive || Canvas.Of(rect)?.Root is not { Enabled: true })
            return 0f;

        var alpha = 1f;
        for (Transform? node = rect; node is not null && alpha > 0f; node = node.Parent)
        {
            var (ignoresAbove, components) = (false, node.SceneObject.Components);
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is CanvasGroup { Enabled: true } group && group != except)
                    (alpha, ignoresAbove) = (alpha * group.Alpha, ignoresAbove || group.IgnoresParentGroups);
            }

            if (ignoresAbove)
                break;
        }

        return alpha;
    }

    /// <summary>The rectangle on the screen with its direct children, which may reach out of a rectangle of no size.</summary>
    public static Rect Reach(UiRect rect)
    {
        var (reach, children) = (rect.ScreenRect, rect.Children);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is UiRect { SceneObject.IsActiveSelf: true } part && part.ScreenRect is { Width: > 0f, Height: > 0f } area)
                reach = reach is { Width: > 0f, Height: > 0f } ? reach.Union(area) : area;
        }

        return reach;
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    private void Collect(List<HudPart> found)
    {
        foreach (var part in _parts)
            Add(part);

        foreach (var cover in _covers)
        {
            if (cover.Exists() && cover.ScreenRect is { Width: > 1f, Height: > 1f } screen && Visibility(cover) > SeenAlpha)
                FoundCovers.Add(screen);
        }

        foreach (var slot in _slots)
        {
            if (!slot.SceneObject.IsActive)
                continue;

            var children = slot.Children;
            for (var i = 0; i < children.Count; i++)
            {
                if (children[i] is UiRect part && Array.IndexOf(_slots, part) < 0)
                    Add(part);
            }
        }

        void Add(UiRect part)
        {
            if (part.Exists() && part.ScreenRect is { Width: > 1f, Height: > 1f } screen && Visibility(part) > SeenAlpha)
                found.Add(new HudPart(part, screen));
        }
    }
}

/// <summary>One widget of the HUD and where it lies on the screen, in pixels.</summary>
internal readonly record struct HudPart(UiRect Rect, Rect Screen);
