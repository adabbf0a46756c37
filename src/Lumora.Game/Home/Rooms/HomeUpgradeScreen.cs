/*
 * Shows the road of home levels and sells the next one through the upgrade button. OnLoaded
 * subscribes to the button and the saved game, builds one stop for each entry of Road, then fills
 * in price, picture and texts. A purchase goes to UpgradeHome, which raises the saved level; the
 * redraw comes separately, when the save's HomeWasUpgraded event reaches OnHomeWasUpgraded. Levels
 * are zero-based indexes into Road and are shown to the player one higher. Closing plays an
 * animation first and returns whether anything was bought.
 */
using System.Globalization;

namespace Lumora.Home;

/// <summary>The road of home levels, with the current one's picture and name, and the price of the next.</summary>
internal sealed class HomeUpgradeScreen : UIScreen<HomeUpgradeScreen, HomeUpgradeScreen.Input, HomeUpgradeScreen.Result>,
    IGameplayScreen
{
    public const string Placement = "home_upgrade";

    [Serialized] internal required CanvasGroup _canvasGroup;
    [Serialized] internal required DadidButton _closeButton;
    [Serialized] internal required Button _touchBlocker;
    [Serialized] internal required DadidButton _okButton;
    [Serialized] internal required ResourceButtonModule _upgradeButton;
    [Serialized] internal required TextLabel _levelText;
    [Serialized] internal required LocalizedTextModule _nextLevelText;
    [Serialized] internal required LocalizedTextModule _levelNameText;
    [Serialized] internal required CanvasGroup _iconCanvasGroup;
    [Serialized] internal required Image _icon;
    [Serialized] internal required Image _iconOutline;
    [Serialized] internal required UiRect _lightBack;
    [Serialized] internal required GridLayout _levelsGrid;
    [Serialized] internal required HomeUpgradeRoadLevel _roadLevelTemplate;

    private readonly List<HomeUpgradeRoadLevel> _levels = [];
    /// <summary>
    /// Set by a purchase and kept until closing, when it becomes the result.
    /// </summary>
    private bool _offerAccepted;
    private bool _closing;

    public IReadOnlyList<HomeUpgradeRoadLevel> Levels => _levels;
    public bool IsUpgradeButtonShown => _upgradeButton.SceneObject.IsActiveSelf;
    public bool IsOkButtonShown => _okButton.SceneObject.IsActiveSelf;
    public bool CanUpgrade => IsUpgradeButtonShown && _upgradeButton.Button.Interactable;

    private static List<HomeUpgradeVisualContainer> Road => GameSettings.Instance.HomeUpgradeVisualContainers;

    /// <summary>
    /// Runs after the button reports a successful purchase, so it takes no money itself; it only
    /// plays the spending effect and grants the level.
    /// </summary>
    public void UpgradeHome()
    {
        FeedbacksLibrary.Instance.PlaySpendResource(ResourceType.Money);
        GameSaveData.Instance.HomeLevel++;
        _offerAccepted = true;
    }

    public void OnNotEnough(ResourceType type, int missing) => NotEnough.Something(type, missing);

    /// <summary>
    /// The stops and the next-level text read the level from the save and not from this parameter,
    /// so the save must already hold the new level when the event is raised.
    /// </summary>
    public void OnHomeWasUpgraded(int level)
    {
        UpdateTexts(level);
        UpdateLevels();
        UpdateHomeUpgradePrice(level);
        UpdateIcon(level, animated: true);
        ScrollToLevel(level, animated: true);
        UpdateButtons(level);
    }

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        args.Suppress();
        // Interactable is off during the opening and closing animations, so a back press is
        // swallowed then without closing the screen.
        if (_canvasGroup.Interactable)
            Close();
    }

    /// <summary>
    /// A call without arguments binds here and not to the overload with the optional result, so the
    /// purchase flag is passed on instead of a null result.
    /// </summary>
    public void Close() => Close(new Result(_offerAccepted));

    public override void Close(Result result = default!)
    {
        // The buttons, the touch blocker and the back key can ask to close more than once during
        // the fade; later requests are dropped, so the base close runs once, after the shrink
        // ends.
        if (_closing)
            return;

        _closing = true;
        GameSaveData.Instance.HomeWasUpgraded -= OnHomeWasUpgraded;
        _canvasGroup.Interactable = false;
        _canvasGroup.TweenAlpha(0f, 0.2f).WithEase(Ease.OutExpo).Unscaled();
        _canvasGroup.Transform.TweenScale(0f, 0.2f).Unscaled().OnComplete(() => base.Close(result));
    }

    public void UpdateHomeUpgradePrice(int level)
    {
        var price = GameSettings.Instance.GetHomeUpgradePrice(level);
        var priced = level < Road.Count && price > 0;
        if (priced)
            _upgradeButton.Initialize(ResourceType.Money, price, Placement);

        // Without a price the button would grant the level for nothing, or at the last level's price.
        _upgradeButton.Button.Interactable = priced;
    }

    /// <summary>
    /// Works one way: it swaps the upgrade button for the OK button on the last level and never
    /// back, which is why OnLoaded resets both first. With five levels on the road, levels 0 to 3
    /// return early and level 4 makes the swap.
    /// </summary>
    public void UpdateButtons(int level)
    {
        if (level < Road.Count - 1)
            return;

        _upgradeButton.SceneObject.SetActive(false);
        _okButton.SceneObject.SetActive(true);
    }

    public void UpdateTexts(int level)
    {
        var count = Road.Count;
        // Keeps the shown number within the road: with five levels, a saved level of 7 becomes 4
        // and reads as 5.
        level = Math.Min(level, count - 1);
        // The save counts from zero, so the level after the current one is shown as two more: at
        // saved level 0 the next is 2.
        _nextLevelText.SetArguments(GameSaveData.Instance.HomeLevel + 2);
        _levelText.Text = (level + 1).ToString("0", CultureInfo.InvariantCulture);
        if (count > 0)
            _levelNameText.SetKey(Road[Math.Clamp(level, 0, count - 1)].NameKey);
    }

    public void UpdateIcon(int level, bool animated)
    {
        if (Road.Count == 0)
            return;

        if (level >= Road.Count || !animated)
        {
            ChangeIcon(level);
            return;
        }

        // The sequence carries the canvas group as its id, so a second upgrade stops a running
        // swap before starting its own. The picture changes at zero scale, where the switch can't
        // be seen.
        Tween.KillAll(_iconCanvasGroup);
        var icon = _iconCanvasGroup.Transform;
        Tween.Sequence().Append(icon.TweenScale(0f, 0.2f).WithEase(Ease.InBack)).AppendCallback(() => ChangeIcon(level))
            .Append(icon.TweenScale(1f, 0.2f).WithEase(Ease.OutBack)).Unscaled().WithId(_iconCanvasGroup);
    }

    /// <summary>
    /// Needs a road with at least one entry: on an empty one the clamp's upper limit would be -1,
    /// below its lower limit, and Math.Clamp throws. UpdateIcon returns before that.
    /// </summary>
    public void ChangeIcon(int level)
    {
        var sprite = Road[Math.Clamp(level, 0, Road.Count - 1)].Image;
        (_icon.Sprite, _iconOutline.Sprite) = (sprite, sprite);
    }

    public void ScrollToLevel(int level, bool animated)
    {
        // A level past the end scrolls to the last stop, and does so at once even when animation
        // is asked for.
        var index = level < _levels.Count ? level : _levels.Count - 1;
        var x = GetScrollPosition(index);
        var grid = _levelsGrid.UiRect;
        if (animated && level < _levels.Count)
        {
            Tween.KillAll(grid);
            grid.TweenAnchoredPosition(new Vector2(x, grid.AnchoredPosition.Y), 0.4f).WithId(grid);
        }
        else
        {
            grid.AnchoredPosition = new Vector2(x, grid.AnchoredPosition.Y);
        }
    }

    /// <summary>
    /// The grid moves left to bring later stops into view, so positions run from 0 down to minus
    /// its width. With cells of 200 and spacing of 20, index 3 gives -660, or -500 if the grid is
    /// only 500 wide. The width must not be negative, or the clamp throws.
    /// </summary>
    public float GetScrollPosition(int index) =>
        Math.Clamp(-(_levelsGrid.CellSize.X + _levelsGrid.Spacing.X) * index, -_levelsGrid.UiRect.SizeDelta.X, 0f);

    public void UpdateLevels() => _levels.ForEach(level => level.UpdateState());

    protected override void OnCreate()
    {
        _closeButton.OnClick += Close;
        _okButton.OnClick += Close;
        _touchBlocker.Clicked += () =>
        {
            _touchBlocker.Interactable = false;
            Close();
        };
    }

    protected override void OnLoaded(Input parameters)
    {
        base.OnLoaded(parameters);
        _upgradeButton.SceneObject.SetActive(true);
        _okButton.SceneObject.SetActive(false);
        _upgradeButton.SuccessPurchase += UpgradeHome;
        _upgradeButton.NotEnough += OnNotEnough;
        GameSaveData.Instance.HomeWasUpgraded += OnHomeWasUpgraded;
        var level = GameSaveData.Instance.HomeLevel;
        _nextLevelText.SetArguments(level + 2);
        // Half the spare width on each side puts the first stop's middle at the middle of the
        // light: a light 700 wide and cells of 200 give 250, and 250 plus half a cell is 350.
        var padding = (int)(_lightBack.Width - _levelsGrid.CellSize.X) / 2;
        _levelsGrid.Padding = _levelsGrid.Padding with { Left = padding, Right = padding };
        BuildRoad();
        UpdateHomeUpgradePrice(level);
        UpdateIcon(level, animated: false);
        UpdateTexts(level);
        UpdateButtons(level);
        StartRoutine(ScrollRoutine());
        _canvasGroup.Transform.LocalScale = Vector3.Zero;
        // Input stays off until the opening scale tween completes.
        _canvasGroup.Interactable = false;
        _canvasGroup.TweenAlpha(1f, 0.3f).Unscaled();
        _canvasGroup.Transform.TweenScale(1f, 0.3f).WithEase(Ease.OutBack).Unscaled()
            .OnComplete(() => _canvasGroup.Interactable = true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Covers a screen destroyed without being closed. After a normal close the handler is
        // already gone, and removing it again does nothing; the null check allows for the save
        // having gone first.
        GameSaveData.NullableInstance?.HomeWasUpgraded -= OnHomeWasUpgraded;
    }

    private void BuildRoad()
    {
        _levels.Clear();
        foreach (var (i, stop) in Road.Index())
        {
            var level = _roadLevelTemplate.SceneObject.Clone(_levelsGrid.Transform).Require<HomeUpgradeRoadLevel>();
            // Switched on explicitly, so that the template itself may be kept inactive.
            level.SceneObject.SetActive(true);
            level.Initialize(i, stop.Image, i == Road.Count - 1, stop.UpRoom, stop.UpSize);
            _levels.Add(level);
        }
    }

    private IEnumerable<Wait> ScrollRoutine()
    {
        // The stops have only just been cloned, and the scroll limit depends on the grid's width,
        // so the first scroll waits a frame.
        yield return Wait.Frame;
        ScrollToLevel(GameSaveData.Instance.HomeLevel, animated: false);
    }

    /// <summary>Read by no one.</summary>
    internal sealed record Input(BackpackType Type, int Places, int Time);

    internal sealed record Result(bool OfferAccepted);
}
