namespace Lumora.Hud;

/// <summary>
/// Fades a label over the world (a price, a sign, a bubble) while a part of the HUD or a tapping hand lies over it, so that
/// neither is read through the other; a sign in the world gives way to a floating button too, and a price to the screen's
/// edge and to a column at the screen's side that ends just short of it, in line with it, where it read as more of the
/// column's rows. A label that names someone, or a hint that hangs over a place, also gives way where it lies over the hero,
/// whose silhouette stays plain whoever walks in front of him or behind; a sign over a place, such as a plot's price, fades
/// while he walks behind it, and a passer-by's name gives way to every other label.
/// It fades with a group of its own, and so never fights the label's own showing and hiding.
/// </summary>
internal sealed class HudClearance : Component
{
    /// <summary>
    /// Of the whole fade back in, per second: slow enough not to flicker at the HUD's edge. Giving way is at once, since a
    /// camera that pans or tours sweeps a label across the HUD in a few frames, too fast for any fade to follow.
    /// </summary>
    private const float FadeRate = 6f;

    /// <summary>In pixels: an outline that touches the edge is not cut.</summary>
    private const float EdgeTolerance = 2f;

    /// <summary>Of a sign that gives way to the hero behind it: enough to read it still, and to see him through it.</summary>
    private const float BehindAlpha = 0.3f;

    /// <summary>Of one over the hero while its pad serves him: what is still owed reads plainly, and he shows through it.</summary>
    private const float ServingAlpha = 0.8f;

    /// <summary>In metres along the view: a hero this little beyond the sign's foot stands under it rather than behind.</summary>
    private const float BehindMargin = 0.4f;

    /// <summary>
    /// A sign that is read as a whole, such as a price: half of one reads as another, so it shows whole on the screen or not at
    /// all, as the floating buttons do.
    /// </summary>
    [Serialized] internal bool _showsWhole;

    /// <summary>
    /// A sign that stands over a place, such as a plot's price and lock: it fades, though not away, while it lies over the
    /// hero and he walks behind it, and stays whole over him where he stands in front of it or under it, as on its pad.
    /// </summary>
    [Serialized] internal bool _givesWayBehind;

    /// <summary>
    /// The trigger of the pad that a sign giving way behind is over, a plot's price over its site: while it serves the hero, as
    /// on the lane behind the site, the sign fades only a little over him, since what is still owed is then what he reads.
    /// </summary>
    [Serialized] internal Component? _servesOn;

    /// <summary>
    /// A label that hangs over a passer-by, his name or his greeting, which also gives way where it lies over any label of
    /// another kind, a sign of the world, a price or a tip: those say what a place is or what to do, a name only who walks by.
    /// </summary>
    [Serialized] internal bool _givesWayToLabels;

    /// <summary>Those that are enabled, among them the labels that a passer-by's gives way to.</summary>
    private static readonly List<HudClearance> Live = [];

    private CanvasGroup _fade = null!;

    static HudClearance() => Statics.OnReset(Live.Clear);

    /// <summary>Whether it shows fully, clear of the HUD.</summary>
    public bool IsClear => _fade.Alpha >= 1f;

    /// <summary>The one whom the label names, or the place that it hangs over, and follows, if any.</summary>
    public Transform? Owner { get; set; }

    /// <summary>
    /// Set by the label's own component while it finds no place of its own, as a tip over the hero with no room by him clear
    /// of the bubbles that came up before it: it waits unseen until there is.
    /// </summary>
    public bool IsHeldBack { get; set; }

    /// <summary>Whether it has an owner, and lies over the hero's body.</summary>
    public bool IsOverHero => Owner.Exists() && HeroOnScreen() is { } hero && hero.Overlaps(HudArea.Reach((UiRect)Transform));

    /// <summary>
    /// Whether it is a sign that gives way to the hero behind it, and lies over him as he walks there, not served on its pad.
    /// </summary>
    public bool IsOverHeroBehind => _givesWayBehind && !IsServing && IsHeroBeyond()
        && HeroOnScreen() is { } hero && hero.Overlaps(HudArea.Reach((UiRect)Transform));

    private bool IsServing => _servesOn is IOccupiedTrigger { IsOccupied: true };

    /// <summary>A sign that stands in the world, which a button popping up over it covers too.</summary>
    private bool IsInWorld => Canvas.Of((UiRect)Transform)?.Root is { Space: CanvasSpace.World };

    /// <summary>Whether the screen's edge cuts the rectangle, which is in pixels.</summary>
    private static bool IsCut(Rect screen) => screen is { Width: > 0f, Height: > 0f }
        && (screen.X < -EdgeTolerance || screen.Y < -EdgeTolerance
            || screen.Max.X > Screen.Size.X + EdgeTolerance || screen.Max.Y > Screen.Size.Y + EdgeTolerance);

    protected override void OnCreate() => _fade = SceneObject.Add(new CanvasGroup());

    protected override void OnEnable()
    {
        (_fade.Alpha, IsHeldBack) = (1f, false);
        Live.Add(this);
    }

    protected override void OnDisable() => Live.Remove(this);

    protected override void OnLateFrame()
    {
        // As IsOverHero and IsOverHeroBehind, with its reach and the hero's place worked out once: every label over the world
        // does this in every frame.
        var reach = HudArea.Reach((UiRect)Transform);
        var hasOwner = Owner.Exists();
        var isOverHero = (hasOwner || _givesWayBehind) && HeroOnScreen() is { } hero && hero.Overlaps(reach);
        var covered = IsHeldBack || HudArea.Covers(reach) || ClickTutorial.Covers(reach, Transform) || hasOwner && isOverHero
            || IsInWorld && FloatingButton.Covers(reach)
            || _showsWhole && (IsCut(reach) || IsInWorld && HudArea.IsInLineWithColumn(reach))
            || _givesWayToLabels && IsOverLabel(reach);

        var most = _givesWayBehind && isOverHero && IsHeroBeyond() ? IsServing ? ServingAlpha : BehindAlpha : 1f;
        _fade.Alpha = covered ? 0f : MathF.Min(most, MathX.MoveTowards(_fade.Alpha, most, Time.UnscaledDelta * FadeRate));
    }

    /// <summary>
    /// Adds where each sign of the world that is read whole shows on the screen, in pixels, but those of the given place: what a
    /// sign that keeps apart from them steps off.
    /// </summary>
    public static void CollectWholeSigns(List<Rect> into, Transform except)
    {
        for (var i = 0; i < Live.Count; i++)
        {
            var (label, rect) = (Live[i], (UiRect)Live[i].Transform);
            if (label._showsWhole && label.IsInWorld && !rect.IsChildOf(except) && HudArea.Visibility(rect) > 0f
                && HudArea.Reach(rect) is { Width: > 0f, Height: > 0f } reach)
                into.Add(reach);
        }
    }

    /// <summary>
    /// Adds where each sign of the world that is read whole stands on the screen, in pixels, when it hangs no farther off on the
    /// ground than the reach: the counts of the piles of the yard that the hero stands in, which a tip over him keeps off. Also
    /// one that gives way for now, as under the hand that shows the tip's button: the tip would stay over it.
    /// </summary>
    public static void CollectWholeSignsNear(Vector3 point, float reach, List<Rect> into)
    {
        for (var i = 0; i < Live.Count; i++)
        {
            var (label, rect) = (Live[i], (UiRect)Live[i].Transform);
            if (label._showsWhole && label.IsInWorld && (rect.Position - point).Flat.Length() <= reach
                && HudArea.Visibility(rect, except: label._fade) > 0f && HudArea.Reach(rect) is { Width: > 0f, Height: > 0f } shown)
                into.Add(shown);
        }
    }

    /// <summary>Whether a label of another kind shows under the rectangle, which is in pixels.</summary>
    private static bool IsOverLabel(Rect reach)
    {
        for (var i = 0; i < Live.Count; i++)
        {
            var label = Live[i];
            var rect = (UiRect)label.Transform;
            if (!label._givesWayToLabels && HudArea.Reach(rect).Overlaps(reach) && HudArea.Visibility(rect) > 0f)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether the hero's feet lie farther along the view's level heading than the ground under the sign: seen from high
    /// above, the sign then stands between him and the camera.
    /// </summary>
    private bool IsHeroBeyond()
    {
        if (Location.NullableInstance?.PlayerCharacter.OrNull() is not { } hero
            || GameplayCamera.NullableInstance is not { } view)
            return false;

        var (ahead, beyond) = (view.Camera.Transform.Forward with { Y = 0f }, hero.Transform.Position - Transform.Position);
        return ahead != Vector3.Zero && Vector3.Dot(beyond, ahead.Normalized) > BehindMargin;
    }

    /// <summary>The rectangle that the hero takes on the screen, in pixels: around the box that the floating buttons keep off.</summary>
    public static Rect? HeroOnScreen() =>
        Location.NullableInstance?.PlayerCharacter.OrNull()?.Get<KeptInView>() is { } body
        && GameplayCamera.NullableInstance is { } view
            ? body.OnScreen(view.Camera)
            : null;
}
