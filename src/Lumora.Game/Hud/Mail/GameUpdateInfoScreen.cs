/*
 * Shows a run of pages with one button that turns them and closes the screen at the end. All of it
 * hangs on _step: OnLoaded picks the first step and draws it without a fade, Next raises it
 * through Step, and UpdatePages brings pages, icons, points, title and button into line. The lists
 * share that index, so their entries must stay in the same order.
 */
namespace Lumora.Hud;

/// <summary>What is new in the game, a page at a time.</summary>
internal sealed class GameUpdateInfoScreen
    : PopupScreen<GameUpdateInfoScreen, GameUpdateInfoScreen.Input?, GameUpdateInfoScreen.Result>, IGameplayScreen
{
    /// <summary>The first pages are about quests.</summary>
    private const int QuestPages = 3;

    private const float TurnTime = 0.1f;

    [Serialized] internal required DadidButton _nextButton;
    [Serialized] internal required LocalizedTextModule _titleText;
    [Serialized] internal required LocalizedTextModule _buttonText;
    [Serialized] internal required List<CanvasGroup> _pages;
    [Serialized] internal required List<Image> _points;
    [Serialized] internal required List<Transform> _icons;
    [Serialized] internal required List<string> _titleKeys;
    [Serialized] internal Color _inactivePointColor;
    [Serialized] internal Color _activePointColor;
    [Serialized] internal int _maxStepCount = 6;

    private int _step;

    public int Step
    {
        get => _step;
        set
        {
            if (_step == value)
                return;

            _step = value;
            UpdatePages(animated: true);
        }
    }

    void IGameplayScreen.Close() => Close();

    protected override void OnLoaded(Input? input)
    {
        _nextButton.OnClick += Next;
        if (GameSettings.Instance is { QuestsEnabled: false, IgnoreQuestsInfo: true })
        {
            // The field is set rather than the property, which would start a fade. Pages 0 to 2
            // are skipped, and their points are hidden to match.
            _step = QuestPages;
            foreach (var point in _points.Take(QuestPages))
                point.SceneObject.SetActive(false);
        }

        UpdatePages(animated: false);
        base.OnLoaded(input);
    }

    private void Next()
    {
        // With _maxStepCount at 6 the steps run from 0 to 5, and the press on 5 makes 6 and
        // closes.
        if (++Step == _maxStepCount)
            Close();
    }

    private void UpdatePages(bool animated)
    {
        foreach (var (i, page) in _pages.Index())
        {
            // A fade still running would overwrite the alpha set next.
            Tween.KillAll(page);
            // Going from step 1 to 2, page 1 fades out in the first 0.1 seconds and page 2 fades
            // in during the next 0.1.
            if (animated && _step > 0 && (i == _step || i == _step - 1))
                page.TweenAlpha(i == _step ? 1f : 0f, TurnTime).WithDelay(i == _step ? TurnTime : 0f).Unscaled();
            else
                page.Alpha = i == _step ? 1f : 0f;
        }

        foreach (var (i, icon) in _icons.Index())
            icon.SceneObject.SetActive(i == _step);
        foreach (var (i, point) in _points.Index())
            point.Color = i == _step ? _activePointColor : _inactivePointColor;
        // Next raises the step once more before it closes, so it can lie past the last title.
        if (_step < _titleKeys.Count)
            _titleText.SetKey(_titleKeys[_step]);
        if (_step >= _maxStepCount - 1)
            _buttonText.SetKey("clear_info_key");
    }

    internal sealed record Input(int Level);

    internal readonly record struct Result(bool IsRead);
}
