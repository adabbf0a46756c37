namespace Lumora.Hud;

/// <summary>A level, a counter and two fills: a bright one runs ahead to a gain, and the main one catches up.</summary>
internal abstract class XPBar : DeferredBehaviour
{
    private const float LeadTime = 0.7f;
    private const float FillTime = 0.6f;
    private const float FlashTime = 0.4f;
    private const float CountTime = 0.3f;

    [Serialized] internal required ProgressBarFillImage _xpProgress;
    [Serialized] internal required ProgressBarFillImage _xpProgressTemp;
    [Serialized] internal required CanvasGroup _overlay;
    [Serialized] internal required TextLabel _xpCounter;

    /// <summary>What swells at a new level; without one, the whole bar.</summary>
    [Serialized] internal Transform? _xpProgressTransform;

    [Serialized] internal LevelProgressVFX? _xpVfx;

    private int _xp;
    private int _nextXP;
    private int _currentXPText;
    private Tween? _textProgressTween;

    public float Progress { get => _xpProgress.FillAmount; set => _xpProgress.FillAmount = value; }

    /// <summary>The level that the bar reads now, which trails a gain until its fill has run up to it.</summary>
    public int ShownLevel { get; private set; }

    public int TextProgress
    {
        get => _currentXPText;
        set
        {
            _currentXPText = value;
            _xpCounter.Text = CounterText(value, _nextXP);
        }
    }

    /// <summary>The counter of every experience bar: "40 / 60", and never past the end.</summary>
    public static string CounterText(int xp, int end) => $"{Math.Min(xp, end)} / {end}";

    protected static GameSettings Settings => GameSettings.Instance;

    protected static Vector3 HeroPosition =>
        Location.WasPlayerSpawned() ? Location.Instance.PlayerCharacter!.Transform.Position : Vector3.Zero;

    protected abstract int LevelOf(int xp);

    /// <summary>The total at which that level is left.</summary>
    protected abstract int EndOf(int level);

    protected abstract void WriteLevel(int level);

    protected virtual void OnLevelUpShown()
    {
    }

    protected override void DeferredOnDestroy() => Tween.KillAll(this);

    protected void Draw(int value, bool countsUp = false)
    {
        // A gain that is still playing would end on its own, older numbers.
        Tween.KillAll(this);
        Tween.KillAll(_xpProgressTemp);
        _xpProgressTemp.SceneObject.SetActive(false);
        _overlay.SceneObject.SetActive(false);
        (_xpProgressTransform ?? Transform).LocalScale = Vector3.One;

        _xp = value;
        Settle(value, countsUp);
    }

    /// <returns>The animation, or null when the bar shows that value already.</returns>
    protected Sequence? Animate(int value, Func<Vector3>? source = null)
    {
        Tween.KillAll(_xpProgressTemp);
        if (_xp == value)
            return null;

        var (level, newLevel) = (LevelOf(_xp), LevelOf(value));
        (_xp, _nextXP) = (value, EndOf(level));
        WriteLevel(ShownLevel = level);
        _xpProgressTemp.FillAmount = MathF.Max(Progress, _xpProgressTemp.FillAmount);
        _xpProgressTemp.SceneObject.SetActive(true);

        var sequence = Tween.Sequence().WithId(this);
        if (newLevel < level)
            return sequence;

        var end = newLevel > level ? 1f : FractionOf(value);
        sequence.Append(_xpProgressTemp.TweenFillAmount(end, LeadTime).WithEase(Ease.InOutCubic));
        if (_xpVfx is not null && source is not null)
            sequence.Append(_xpVfx.Spawn(10, source(), MiddleOfStretch(end), _xpVfx.Transform, this));
        sequence.AppendCallback(() => Count(animated: true))
            .Append(_xpProgress.TweenFillAmount(end, FillTime).WithEase(Ease.InOutCubic))
            .AppendCallback(() => _xpProgressTemp.SceneObject.SetActive(false));

        return newLevel > level ? AppendLevelUp(sequence) : sequence;
    }

    private Sequence AppendLevelUp(Sequence sequence) => sequence
        .AppendCallback(() =>
        {
            _overlay.Alpha = 0f;
            _overlay.SceneObject.SetActive(true);
            Flash(1f, 1.1f);
        })
        .AppendInterval(FlashTime)
        .AppendCallback(() =>
        {
            // The latest total, not this gain's: a smaller gain that came meanwhile has finished before us.
            Settle(_xp, countsUp: false);
            Flash(0f, 1f);
        })
        .AppendInterval(FlashTime)
        .AppendCallback(() => _overlay.SceneObject.SetActive(false))
        .AppendCallback(OnLevelUpShown);

    private void Flash(float alpha, float scale)
    {
        _overlay.TweenAlpha(alpha, FlashTime).WithEase(Ease.InBack).WithId(this);
        (_xpProgressTransform ?? Transform).TweenScale(scale, FlashTime).WithEase(Ease.InBack).WithId(this);
    }

    private void Settle(int value, bool countsUp)
    {
        var level = LevelOf(value);
        (_xpProgressTemp.FillAmount, Progress, _nextXP) = (0f, FractionOf(value), EndOf(level));
        WriteLevel(ShownLevel = level);
        Count(countsUp);
    }

    private void Count(bool animated)
    {
        _textProgressTween?.Kill();
        if (animated)
            _textProgressTween = Tween.To(() => TextProgress, shown => TextProgress = shown, _xp, CountTime).WithTarget(this);
        else
            TextProgress = _xp;
    }

    private float FractionOf(int xp)
    {
        var level = LevelOf(xp);
        var (start, end) = (EndOf(level - 1), EndOf(level));
        return end > start ? (float)(xp - start) / (end - start) : 1f;
    }

    private Vector3 MiddleOfStretch(float end)
    {
        var fill = _xpProgress.UiRect;
        var offset = new Vector3(fill.Width * ((Progress + end) / 2f - 0.5f), -10f, 0f);
        return fill.Parent!.TransformPoint(fill.LocalPosition with { Z = 0f } + offset);
    }
}
