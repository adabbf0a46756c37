namespace Lumora.Hero;

/// <summary>A face that rises from a point of the world and fades.</summary>
internal sealed class Emoji : FactoryProduct
{
    [Serialized] internal required Image _image;
    [Serialized] internal List<EmojiSet> _emojiSet = [];
    [Serialized] internal required Curve _motionCurve;
    [Serialized] internal required Curve _alphaCurve;
    [Serialized] internal float _time = 2f;
    [Serialized] internal float _distance = 2f;

    /// <summary>Who greets: the face rises over him as he walks on, rather than from where he stood.</summary>
    private Transform? _owner;

    /// <summary>How far it stood over its rising point, to clear the names and faces there, and where that point was.</summary>
    internal float Lift { get; set; }

    internal float LiftedFrom { get; set; }

    /// <summary>Whether it would have stood too high over its rising point, among a crowd's names and faces, to show.</summary>
    internal bool IsCrowdedOut { get; private set; }

    public static Emoji Create() => EmojiFactory.Instance.Create();

    public static Emoji Create(EmojiType type, Vector3 position)
    {
        var emoji = Create();
        emoji._owner = null;
        emoji.Get<HudClearance>()?.Owner = null;
        emoji.Initialize(type, position);
        return emoji;
    }

    /// <param name="owner">Who greets, over whose head it rises: like a name, it gives way where it lies over the hero.</param>
    public static Emoji Create(EmojiGroup groups, Vector3 position, Transform? owner = null)
    {
        var emoji = Create();
        emoji._owner = owner;
        emoji.Get<HudClearance>()?.Owner = owner;
        emoji.Initialize(groups, position);
        return emoji;
    }

    public void Initialize(EmojiType type, Vector3 position) => Show(_emojiSet.Find(set => set.Type == type), position);

    public void Initialize(EmojiGroup groups, Vector3 position) =>
        Show(Helpers.GetRandomValid(_emojiSet, set => (set.Group & groups) != 0), position);

    public void Move(Vector3 position) => StartRoutine(MoveRoutine(position));

    public void SetPosition(Vector3 position) => Transform.PlaceWorldToRectPoint(position);

    /// <summary>Hides it for the rest of its rise.</summary>
    internal void CrowdOut()
    {
        IsCrowdedOut = true;
        _image.Color = _image.Color with { A = 0f };
    }

    private void Show(EmojiSet? set, Vector3 position)
    {
        _image.Sprite = set?.Sprite;
        (Lift, IsCrowdedOut) = (0f, false);
        Move(position);
    }

    private IEnumerable<Wait> MoveRoutine(Vector3 position)
    {
        // A passer-by walks a few strides in the face's two seconds: left where he greeted, it hung over nobody.
        var (owner, above) = (_owner, _owner.Exists() ? position - _owner.Position : default);
        for (var t = 0f; t < 1f;)
        {
            t += Time.Delta / _time;
            if (owner.Exists() && owner.SceneObject.IsActive)
                position = owner.Position + above;
            SetPosition(position + Vector3.Up * (_distance * MathX.Clamp01(_motionCurve.Evaluate(t))));
            _image.Color = Color.White with { A = IsCrowdedOut ? 0f : _alphaCurve.Evaluate(t) };
            yield return Wait.Frame;
        }

        Destroy();
    }

    /// <summary>One face of the catalogue.</summary>
    internal sealed class EmojiSet
    {
        [Serialized] internal EmojiType _type;
        [Serialized] internal required Sprite _sprite;
        [Serialized] internal EmojiGroup _group;

        public EmojiType Type => _type;

        public Sprite Sprite => _sprite;

        public EmojiGroup Group => _group;
    }
}
