namespace Lumora.Hud;

/// <summary>
/// The voyage drawn on the cover of a trip by ship: the island left behind, the one ahead, the dotted course between them
/// and the ship on it. She is on her way while the next island loads, and comes in as the cover lifts on it.
/// </summary>
internal sealed class VoyageCourse : Component
{
    /// <summary>Of the course, the share that she makes while the cover is up; the rest as it lifts.</summary>
    public const float UnderCover = 0.7f;

    /// <summary>Seconds in which she makes two thirds of her way under the cover: a quick load still shows her under sail.</summary>
    private const float Pace = 0.9f;

    private const float RollDegrees = 6f;
    private const float RollSeconds = 1.1f;

    /// <summary>How far the course bows up in its middle, as the route on the chart curves.</summary>
    private const float Bow = 60f;

    /// <summary>Of a dot still ahead of her.</summary>
    private const float AheadAlpha = 0.35f;

    [Serialized] internal required CanvasGroup _group;
    [Serialized] internal required SplashTransitionBackground _cover;
    [Serialized] internal required TextLabel _from;
    [Serialized] internal required TextLabel _to;
    [Serialized] internal required Image _fromIsland;
    [Serialized] internal required Image _toIsland;
    [Serialized] internal required UiRect _ship;
    [Serialized] internal List<Graphic> _dots = [];

    /// <summary>The islands of the chart by their kind, as the chart draws them; and the home island's and an unknown one's.</summary>
    [Serialized] internal List<Sprite> _islandSprites = [];
    [Serialized] internal Sprite? _homeSprite;
    [Serialized] internal Sprite? _defaultSprite;

    /// <summary>From one end of the course to the other, at the ship's height.</summary>
    [Serialized] internal float _length = 760f;

    private float _sailed;
    private Tween? _arrival;

    public bool IsShown => SceneObject.IsActiveSelf;

    /// <summary>How much of the way she has made, from 0 at the island left to 1 at the one ahead.</summary>
    public float Progress { get; private set; }

    public string From => _from.Text;
    public string To => _to.Text;

    public void Begin(string from, string to)
    {
        _arrival?.Kill();
        _arrival = null;
        (_from.Text, _to.Text) = (NameOf(from), NameOf(to));
        (_fromIsland.Sprite, _toIsland.Sprite) = (SpriteOf(from), SpriteOf(to));
        (_sailed, Progress) = (0f, 0f);
        SceneObject.SetActive(true);
        Place();
    }

    /// <summary>She makes the rest of the way in the time that the cover takes to lift.</summary>
    public void Arrive(float seconds)
    {
        if (!IsShown || _arrival is not null)
            return;

        _arrival = Tween.To(() => Progress, value => Progress = value, 1f, seconds).WithEase(Ease.OutSine).Unscaled().WithId(this);
    }

    public void End()
    {
        _arrival?.Kill();
        _arrival = null;
        SceneObject.SetActive(false);
    }

    /// <summary>Where on the course she is when she has made that share of it, from its middle.</summary>
    public static Vector2 PointAt(float progress, float length)
    {
        var along = progress - 0.5f;
        return new Vector2(along * length, Bow * (1f - 4f * along * along));
    }

    /// <summary>The name that the chart and the pier give a level; the hub has none on any flag, so it goes by its title.</summary>
    public static string NameOf(string level) => level == GameSettings.Instance.RaidHub
        ? "hub_title_key".Localized()
        : GameSaveData.Instance.GetIslandShownName(level);

    protected override void OnCreate() => SceneObject.SetActive(false);

    protected override void OnFrame()
    {
        _sailed += Time.UnscaledDelta;
        if (_arrival is null)
            Progress = UnderCover * (1f - MathF.Exp(-_sailed / Pace));
        Place();
    }

    protected override void OnDestroy() => Tween.KillAll(this);

    private Sprite? SpriteOf(string level)
    {
        if (level == GameSaveData.LevelName)
            return _homeSprite;
        var type = (int)(GameSettings.Instance.GetIslandMapContainerByLevelName(level)?.Type ?? IslandMapType.None);
        return type >= 0 && type < _islandSprites.Count ? _islandSprites[type] : _defaultSprite;
    }

    // She rides the course's bow and rolls with the swell; the dots behind her are her wake, those ahead still faint.
    private void Place()
    {
        _group.Alpha = _cover.Fade;
        // In a wide window it is drawn larger, as the popups are, or it would be lost in the middle of the sea.
        if (Transform.Parent is UiRect cover && WideZoom.ScaleIn(cover.Size) is var scale && Transform.LocalScale.X != scale)
            Transform.LocalScale = new Vector3(scale);
        _ship.AnchoredPosition = PointAt(Progress, _length);
        _ship.LocalEulerAngles = new Vector3(0f, 0f, RollDegrees * MathF.Sin(_sailed * MathF.Tau / RollSeconds));
        foreach (var (index, dot) in _dots.Index())
            dot.Alpha = (index + 1f) / (_dots.Count + 1f) <= Progress ? 1f : AheadAlpha;
    }
}
