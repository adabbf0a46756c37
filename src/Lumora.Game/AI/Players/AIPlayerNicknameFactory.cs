namespace Lumora.AI;

/// <summary>
/// The pool of simulated players' names, on the HUD's canvas. It places them all at once, so that the names of players who
/// stand together stack over one another instead of covering one another, and where a crowd would stack them so high
/// that a name leaves its player, the farther ones give way to the nearer. A greeting that rises through the names goes
/// over them.
/// </summary>
internal sealed class AIPlayerNicknameFactory : Factory<AIPlayerNicknameFactory, AIPlayerNickname>
{
    /// <summary>
    /// Between two names, in the canvas's units: their outlines reach past their boxes, and two names that touch read as
    /// one. In a wide window, where the canvas is drawn small, a narrower gap left one name sitting on the other's letters.
    /// </summary>
    private const float Gap = 24f;

    /// <summary>
    /// In names, stacked with their gaps, how far one may be lifted off its player's head: one over another still reads as
    /// two players side by side, a third on top as anybody's.
    /// </summary>
    private const float MostLift = 1.25f;

    /// <summary>In names, the highest that a column of them stands over a crowd.</summary>
    private const int MostHigh = 2;

    /// <summary>
    /// In faces, stacked with their gaps, how far a greeting may be lifted off its rising point: over a name or two, or over
    /// one other face. A crowd that greeted together sent its faces up over one another into the sky, far over anyone.
    /// </summary>
    private const float MostFaceLift = 2f;

    private readonly List<AIPlayerNickname> _placed = [];
    private readonly List<AIPlayerNickname> _shown = [];

    /// <summary>Of each shown name, how many names high its column stands up to it, itself included.</summary>
    private readonly Dictionary<AIPlayerNickname, int> _heights = [];
    private readonly List<Rect> _greeted = [];

    // Late, because agents move after the frame's other hooks.
    protected override void OnLateFrame()
    {
        _placed.Clear();
        _shown.Clear();
        _heights.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject is not { IsActive: true } shown || shown.Get<AIPlayerNickname>() is not { } nickname)
                continue;

            if (nickname.Place())
                _placed.Add(nickname);
            else
                nickname.Show(false);
        }

        // The hero's own name first, over his head whoever stands before him; then upwards from the lowest on the
        // screen, which is the nearest: each name keeps by its player unless one below covers it, and then goes just
        // above that one, as long as that leaves it by its player. Never more than two high: over a file of players at a
        // stall a column of names rose, which read as a pile that named nobody, so the crowd's farther ones give way.
        _placed.Sort(static (a, b) => a.IsOwn != b.IsOwn ? b.IsOwn.CompareTo(a.IsOwn) : a.Area.Y.CompareTo(b.Area.Y));
        for (var i = 0; i < _placed.Count; i++)
        {
            var nickname = _placed[i];
            var (area, top) = (nickname.Area, nickname.Area.Y + MostLift * (nickname.Area.Height + Gap));
            for (var below = 0; below < _shown.Count && area.Y <= top; below++)
            {
                if (_shown[below].Area is var under && Crowds(under, area))
                {
                    area = area with { Y = under.Max.Y + Gap };
                    // A lift may bring it over one that it cleared before.
                    below = -1;
                }
            }

            var height = 1;
            foreach (var under in _shown)
            {
                if (Crowds(under.Area, area with { Y = area.Y - Gap }))
                    height = Math.Max(height, _heights[under] + 1);
            }

            var fits = height <= MostHigh && area.Y <= top && area.Max.Y <= ((UiRect)Transform).Rect.Max.Y;
            if (fits)
            {
                nickname.LiftTo(area.Y);
                _shown.Add(nickname);
                _heights[nickname] = height;
            }

            nickname.Show(fits);
        }

        LiftGreetings();
    }

    /// <summary>
    /// A passer-by's face rises from over his head, where his name is and the names stacked over it: it goes over them, as
    /// a name goes over a nearer one, so that the face and each name read. Two who greet the hero together would show their
    /// faces one in the other, so a face also goes over the faces that rose before it. A face that has gone over something
    /// never comes down when that has gone, which would be seen as a drop: it waits there until its rise catches it up. A
    /// face that would have to go higher than that over its player is not shown at all.
    /// </summary>
    private void LiftGreetings()
    {
        _greeted.Clear();
        if (EmojiFactory.NullableInstance is not { } greetings)
            return;

        var products = greetings.ActiveProducts;
        for (var i = 0; i < products.Count; i++)
        {
            if (products[i] is not { SceneObject.IsActive: true } greeting || greeting.Transform.Parent is not { } space)
                continue;

            var rect = (UiRect)greeting.Transform;
            var area = rect.GetRectIn(space);
            // Where it stood the last frame, unless its rising point has climbed past that since.
            var from = area.Y;
            area = area with { Y = from + MathF.Max(0f, greeting.Lift - MathF.Max(0f, from - greeting.LiftedFrom)) };
            for (var lifted = true; lifted;)
            {
                lifted = false;
                for (var below = 0; below < _shown.Count; below++)
                {
                    if (((UiRect)_shown[below].Transform).GetRectIn(space) is var under && Crowds(under, area))
                        (area, lifted) = (area with { Y = under.Max.Y + Gap }, true);
                }

                foreach (var under in _greeted)
                {
                    if (Crowds(under, area))
                        (area, lifted) = (area with { Y = under.Max.Y + Gap }, true);
                }
            }

            if (greeting.IsCrowdedOut || area.Y - from > MostFaceLift * (area.Height + Gap))
            {
                greeting.CrowdOut();
                continue;
            }

            (greeting.Lift, greeting.LiftedFrom) = (area.Y - from, from);
            rect.LocalPosition += new Vector3(0f, greeting.Lift, 0f);
            _greeted.Add(area);
        }
    }

    /// <summary>
    /// Whether a name comes nearer another than the gap. A name lifted to a gap above it no longer crowds it, so each
    /// lift goes strictly higher and the stacking ends.
    /// </summary>
    private static bool Crowds(Rect under, Rect area) =>
        area.Y < under.Max.Y + Gap && area.Max.Y + Gap > under.Y && area.X < under.Max.X + Gap && area.Max.X + Gap > under.X;
}
