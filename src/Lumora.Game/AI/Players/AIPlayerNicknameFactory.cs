namespace Lumora.AI;

/// <summary>
/// The pool of simulated players' names, on the HUD's canvas. It places them all at once, so that the names of players who
/// stand together stack over one another instead of covering one another.
/// </summary>
internal sealed class AIPlayerNicknameFactory : Factory<AIPlayerNicknameFactory, AIPlayerNickname>
{
    /// <summary>
    /// Between two names, in the canvas's units: their outlines reach past their boxes, and two names that touch read as
    /// one.
    /// </summary>
    private const float Gap = 14f;

    private readonly List<AIPlayerNickname> _shown = [];

    // Late, because agents move after the frame's other hooks.
    protected override void OnLateFrame()
    {
        _shown.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject is { IsActive: true } shown && shown.Get<AIPlayerNickname>() is { } nickname
                && nickname.Place())
                _shown.Add(nickname);
        }

        // Upwards from the lowest on the screen, which is the nearest: each name keeps by its player unless one below
        // covers it, and then goes just above that one.
        _shown.Sort(static (a, b) => a.Area.Y.CompareTo(b.Area.Y));
        for (var i = 1; i < _shown.Count; i++)
        {
            var area = _shown[i].Area;
            for (var below = 0; below < i; below++)
            {
                if (_shown[below].Area is var under && Crowds(under, area))
                {
                    area = area with { Y = under.Max.Y + Gap };
                    // A lift may bring it over one that it cleared before.
                    below = -1;
                }
            }

            _shown[i].LiftTo(area.Y);
        }
    }

    /// <summary>
    /// Whether a name comes nearer another than the gap. A name lifted to a gap above it no longer crowds it, so each
    /// lift goes strictly higher and the stacking ends.
    /// </summary>
    private static bool Crowds(Rect under, Rect area) =>
        area.Y < under.Max.Y + Gap && area.Max.Y + Gap > under.Y && area.X < under.Max.X + Gap && area.Max.X + Gap > under.X;
}
