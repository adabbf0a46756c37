using System.Globalization;

namespace Lumora.AI;

/// <summary>The name that floats over a simulated player: one of the table, or a numbered guest's.</summary>
internal sealed partial class AIPlayerNickname : FactoryProduct
{
    public const int FirstGuestNumber = 9900;
    public const int GuestNumberEnd = 999000;

    [Serialized] internal required TextLabel _text;
    [Serialized] internal Vector3 _offset = Vector3.Up * 2.6f;

    /// <summary>The widest a name is drawn; a longer one shrinks to fit.</summary>
    [Serialized] internal float _maxWidth = 360f;

    private Transform? _target;

    public string Text => _text.Text;

    public static AIPlayerNickname Create(Transform target)
    {
        var nickname = AIPlayerNicknameFactory.Instance.Create();
        nickname.Initialize(target);
        return nickname;
    }

    public void Initialize(Transform target)
    {
        _target = target;
        Get<HudClearance>()?.Owner = target;
        if (Transform.Parent is not null)
            Transform.SiblingIndex = 0;
        _text.Text = Rng.Value() > 0.5f
            ? Nicknames[Rng.Range(0, Nicknames.Count)]
            : "Player " + Rng.Range(FirstGuestNumber, GuestNumberEnd).ToString(CultureInfo.InvariantCulture);

        // As wide as the name, so that it keeps whole at the screen's edge without leaving its player sooner than it must.
        ((UiRect)Transform).Width = MathF.Min(_text.PreferredWidth, _maxWidth);
        Place();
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

    protected override void OnDisable() => _text.Text = "";

    /// <summary>Over its player, and whether it has one to be over. The factory places every name once a frame.</summary>
    internal bool Place()
    {
        if (!_target.Exists() || !_target.SceneObject.IsActive)
            return false;

        ((UiRect)Transform).PlaceWorldToFreeRectPoint(_target.Position + _offset, header: 0f);
        return true;
    }

    /// <summary>Up to this height in its parent, clear of a name below it.</summary>
    internal void LiftTo(float bottom)
    {
        var rect = (UiRect)Transform;
        if (bottom > Area.Y)
            rect.LocalPosition += new Vector3(0f, bottom - Area.Y, 0f);
    }
}
