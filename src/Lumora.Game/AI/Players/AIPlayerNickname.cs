using System.Globalization;

namespace Lumora.AI;

/// <summary>The name that floats over a simulated player: one of the table, or a numbered guest's.</summary>
internal sealed partial class AIPlayerNickname : FactoryProduct
{
    public const int FirstGuestNumber = 9900;
    public const int GuestNumberEnd = 999000;

    /// <summary>In the canvas's units, the least room a name keeps from the screen's edge, for its outline.</summary>
    private const float EdgeMargin = 12f;

    /// <summary>
    /// How far inside a name's ends its player's head stays when the name leans away from the screen's edge: further, and
    /// the name reads as the neighbour's.
    /// </summary>
    private const float OwnerInset = 24f;

    /// <summary>Of the whole fade back in, per second: a name that comes back does not flicker in.</summary>
    private const float FadeRate = 6f;

    [Serialized] internal required TextLabel _text;
    [Serialized] internal Vector3 _offset = Vector3.Up * 2.6f;

    /// <summary>The widest a name is drawn; a longer one shrinks to fit.</summary>
    [Serialized] internal float _maxWidth = 360f;

    /// <summary>The colour of the hero's own name, which tells him from the look-alikes round him.</summary>
    [Serialized] internal Color _ownColor = new(1f, 0.8f, 0.17f);

    private Transform? _target;
    private CanvasGroup _fade = null!;
    private Color _color;

    public string Text => _text.Text;

    /// <summary>Whether it names the hero himself, not a simulated player.</summary>
    public bool IsOwn { get; private set; }

    /// <summary>Whether it is meant to be seen now: whole on the screen over its player, and not given way to a nearer name.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Its player, whom it names.</summary>
    public Transform? Target => _target;

    /// <summary>Where over it, in its parent, its player's head lies, as last placed.</summary>
    internal Vector2 OwnerPoint { get; private set; }

    public static AIPlayerNickname Create(Transform target)
    {
        var nickname = AIPlayerNicknameFactory.Instance.Create();
        nickname.Initialize(target);
        return nickname;
    }

    /// <summary>
    /// The hero's name over his own head, in its own colour, where simulated players walk by under names of theirs. It
    /// never gives way over the hero, whom it names.
    /// </summary>
    public static AIPlayerNickname CreateOwn(Transform hero, string name)
    {
        var nickname = AIPlayerNicknameFactory.Instance.Create();
        nickname.Initialize(hero, name, own: true);
        return nickname;
    }

    public void Initialize(Transform target) => Initialize(target, Rng.Value() > 0.5f
        ? Nicknames[Rng.Range(0, Nicknames.Count)]
        : "Player " + Rng.Range(FirstGuestNumber, GuestNumberEnd).ToString(CultureInfo.InvariantCulture), own: false);

    private void Initialize(Transform target, string name, bool own)
    {
        (_target, IsOwn) = (target, own);

        // The hero's own name stays over him where others' come and go: drawn over theirs, which give way to it as to a
        // sign, and giving way itself only to the HUD, so that the player never loses which one is his.
        if (Get<HudClearance>() is { } clearance)
            (clearance.Owner, clearance._givesWayToLabels) = (own ? null : target, !own);
        if (Transform.Parent is not null)
            Transform.SiblingIndex = own ? int.MaxValue : 0;
        _text.Text = name;
        _text.Color = own ? _ownColor : _color;

        // As wide as the name, so that its player's head lies under its letters wherever it leans.
        ((UiRect)Transform).Width = MathF.Min(_text.PreferredWidth, _maxWidth);
        Show(Place(), atOnce: true);
    }

    /// <summary>Where it lies in its parent, as last placed.</summary>
    internal Rect Area
    {
        get
        {
            var rect = (UiRect)Transform;
            return new Rect(rect.Rect.Min + rect.LocalPosition.XY, rect.Rect.Size);
        }
    }

    protected override void OnCreate()
    {
        _fade = SceneObject.Add(new CanvasGroup());
        _color = _text.Color;
    }

    protected override void OnDisable()
    {
        _text.Text = "";
        IsShown = false;
    }

    /// <summary>
    /// Over its player, and whether it can be read whole there. The factory places every name once a frame. Near the
    /// screen's edge a name leans inwards to stay whole, but never so far that its player's head leaves its letters; a
    /// player further out, or off the screen, is not named, for a name that waits at the edge reads as someone else's.
    /// </summary>
    internal bool Place()
    {
        if (!_target.Exists() || !_target.SceneObject.IsActive)
            return false;

        var rect = (UiRect)Transform;
        if (rect.Parent is not UiRect parent || !Helpers.WorldToScreenPoint(_target.Position + _offset, parent, out var point))
            return false;

        OwnerPoint = point;
        var reach = rect.LocalReach();
        var room = parent.Rect.Grow(-EdgeMargin);
        var lean = MathF.Max(0f, reach.Width / 2f - OwnerInset);
        var (low, high) = (room.Min.X - reach.Min.X, room.Max.X - reach.Max.X);
        var x = low <= high ? point.X.Clamp(low, high) : point.X;
        x = x.Clamp(point.X - lean, point.X + lean);
        rect.LocalPosition = new Vector3(x, point.Y, 0f);
        return x >= low && x <= high && point.Y + reach.Min.Y >= room.Min.Y && point.Y + reach.Max.Y <= room.Max.Y;
    }

    /// <summary>Shows it or hides it: hiding is at once, and coming back a short fade.</summary>
    internal void Show(bool shown, bool atOnce = false)
    {
        IsShown = shown;
        _fade.Alpha = !shown ? 0f : atOnce ? 1f : MathX.MoveTowards(_fade.Alpha, 1f, Time.UnscaledDelta * FadeRate);
    }

    /// <summary>Up to this height in its parent, clear of a name below it.</summary>
    internal void LiftTo(float bottom)
    {
        var rect = (UiRect)Transform;
        if (bottom > Area.Y)
            rect.LocalPosition += new Vector3(0f, bottom - Area.Y, 0f);
    }
}
