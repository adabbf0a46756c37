/*
 * Shows a total as a fill, a counter and a level, and plays a flash when the level changes.
 * UpdateXP measures against the level of the previous total, so a level-up first fills the old
 * stretch. Celebrate then empties the bar, switches to the new end and calls UpdateXP again with
 * the saved total, which fills the new stretch.
 */
namespace Lumora.Hud;

/// <summary>A plainer bar of the island's experience, which its owner updates.</summary>
internal sealed class LevelProgress : Component
{
    private const float Duration = 0.3f;

    [Serialized] internal required TextLabel _levelCounter;
    [Serialized] internal required TextLabel _xpCounter;
    [Serialized] internal required Image _xpProgress;
    [Serialized] internal required Image _flashImage;

    private int _xp;
    private int _nextXP;
    private int _currentXPText;
    private Tween? _progressTween;
    private Tween? _textProgressTween;

    public float Progress { get => _xpProgress.FillAmount; set => _xpProgress.FillAmount = value; }

    public int TextProgress
    {
        get => _currentXPText;
        set
        {
            _currentXPText = value;
            _xpCounter.Text = XPBar.CounterText(value, _nextXP);
        }
    }

    public void UpdateXP(int value, bool animated = true)
    {
        var settings = GameSettings.Instance;
        // Both levels are read before _xp is overwritten below; afterwards the old one could no
        // longer be found.
        var (level, newLevel) = (settings.GetIslandLevelForXP(_xp), settings.GetIslandLevelForXP(value));
        var start = settings.GetXPForIslandLevel(level - 1);
        (_xp, _nextXP, _levelCounter.Text) = (value, settings.GetXPForIslandLevel(level), $"{newLevel}");

        _textProgressTween?.Kill();
        _textProgressTween = Tween.To(() => TextProgress, shown => TextProgress = shown, value, Duration).WithTarget(this);
        // With a stretch from 100 to 160, a total of 130 gives 30 / 60, half a bar; the floor of 1
        // avoids dividing by zero when both ends are equal.
        Fill((float)(value - start) / Math.Max(1, _nextXP - start), animated);
        if (newLevel != level)
            Celebrate(settings.GetXPForIslandLevel(newLevel));
    }

    private void Fill(float progress, bool animated)
    {
        _progressTween?.Kill();
        if (animated)
            _progressTween = _xpProgress.TweenFill(progress, Duration);
        else
            Progress = progress;
    }

    /// <summary>
    /// The first wait equals Duration, so the fill and the counter can arrive before the flash.
    /// </summary>
    private void Celebrate(int nextXP) => Tween.Sequence()
        .AppendInterval(Duration)
        .AppendCallback(() => _flashImage.SceneObject.SetActive(true))
        .Append(Transform.TweenScale(1.05f, 0.15f))
        .AppendCallback(() =>
        {
            Fill(0f, animated: false);
            (_xpCounter.Text, _nextXP) = (XPBar.CounterText(_nextXP, nextXP), nextXP);
        })
        .Append(Transform.TweenScale(0.98f, 0.15f))
        .Append(Transform.TweenScale(1f, 0.05f))
        .AppendCallback(() => _flashImage.SceneObject.SetActive(false))
        .AppendInterval(Duration)
        .AppendCallback(() => UpdateXP(GameSaveData.Instance.XP))
        .WithTarget(this);
}
