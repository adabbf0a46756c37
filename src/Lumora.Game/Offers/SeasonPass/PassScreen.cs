/*
 * Builds one slot for each entry of the season's set and reveals the parts of the screen one after
 * another. OnLoaded stores the parameters that most other methods read, paints the colours, fills
 * the list, scrolls to the reached days and starts the reveal, which ends in UpdateUnlockButton.
 * Pressing the button opens PassUnlockScreen; a paid result adds a day, stretches the blue
 * background over it, marks its slot and brings the button back with the next price. Slots are
 * held in day order, so a day's index is also its slot's index.
 */
using System.Globalization;

namespace Lumora.Offers;

/// <summary>
/// A season of the pass: a row for each day with its three rewards, the premium tracks for sale, the time left, and the
/// button that buys the next day.
/// </summary>
internal sealed partial class PassScreen : UIScreen<PassScreen, PassScreen.Parameters?>, PassStatusCellHandler
{
    private const float FadeTime = 0.2f;
    private const float ScrollTime = 0.25f;

    [Serialized] internal required CanvasGroup _rootContent;
    [Serialized] internal required DadidButton _backButton;
    [Serialized] internal required List<PassStatusCell> _passStatusCells;
    [Serialized] internal required PassScreenSlot _passSlotTemplate;
    [Serialized] internal required UiRect _passSlotsViewport;
    [Serialized] internal required UiRect _passSlotsRoot;
    [Serialized] internal required UiRect _passSlotsContentRoot;
    [Serialized] internal required UiRect _passSlotsBlueBack;
    [Serialized] internal required LocalizedTextModule _seasonNumber;
    [Serialized] internal required LocalizedTextModule _seasonName;
    [Serialized] internal LocalizedTextModule? _seasonNameMask;
    [Serialized] internal required PassSeasonTimer _timer;
    [Serialized] internal required CanvasGroup _dateInfo;
    [Serialized] internal SceneObject? _bottomContent;
    [Serialized] internal required DadidButton _unlockButton;
    [Serialized] internal Image? _unlockPriceIcon;
    [Serialized] internal TextLabel? _unlockPriceText;

    private readonly List<PassScreenSlot> _passSlots = [];
    private Parameters? _parameters;
    /// <summary>
    /// Measured from the template in OnLoaded; the background height and the first scroll position
    /// are counted in it.
    /// </summary>
    private float _slotHeight;
    private PassScreenData? _passScreenData;
    private CanvasGroup? _unlockCanvas;
    /// <summary>
    /// Remembers the season's flag from before OnLoaded cleared it, so that OnWithdrawn can put it
    /// back.
    /// </summary>
    private bool _wasOpeningDue;

    public static PassScreen? Current => UIScreenLayout.FindScreen<PassScreen>();

    /// <summary>
    /// Usable only after OnLoaded has received parameters; before that it throws.
    /// </summary>
    public BattlePassSeason Season => _parameters!.Season;

    public string SeasonID => _parameters!.Set.PassID;

    public IReadOnlyList<PassScreenSlot> Slots => _passSlots;

    public DadidButton UnlockButton => _unlockButton;

    public IReadOnlyList<PassStatusCell> StatusCells => _passStatusCells;

    public float ScrollY => _passSlotsRoot.AnchoredPosition.Y;

    private CanvasGroup UnlockCanvas => _unlockCanvas ??= _unlockButton.SceneObject.GetOrAdd<CanvasGroup>();

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        args.Suppress();
        if (_rootContent.Interactable)
            Close();
    }

    public override void Close(object? result = null)
    {
        // A repeated call must not start a second fade.
        if (IsClosing)
            return;

        ClosingStarted();
        _rootContent.Interactable = false;
        // Running animations are stopped first, so that no growth step or button update comes in
        // while the screen fades. The base closes only when the fade is complete.
        Tween.KillAll(_passSlotsBlueBack);
        Tween.KillAll(_passSlotsRoot);
        Tween.KillAll(UnlockCanvas);
        _passSlots.ForEach(slot => slot.KillTweens());
        _rootContent.TweenAlpha(0f, FadeTime).Unscaled().WithTarget(this).OnComplete(() => base.Close(result));
    }

    public void PremiumStatusWasPurchased(bool isSuperPremium)
    {
        var track = isSuperPremium ? 2 : 1;
        // Rewards of the new track open for the days already reached; the clamp keeps the count
        // within the slots that exist. Later days are handled as they are reached, in
        // GrowReachedArea.
        foreach (var slot in _passSlots.Take(Math.Clamp(Season.DaysUnlocked, 0, _passSlots.Count)))
            slot.UnlockButton(track);
        ColorStatusCells();
    }

    /// <summary>Scrolls the days, within the content.</summary>
    public void SetScrollPosition(float y, bool rebuild, bool animate)
    {
        // The height read below is only right after a layout pass, so a caller that has changed
        // the content asks for one here.
        if (rebuild)
            UiLayout.Rebuild(_passSlotsRoot);
        // Content 2000 high in a viewport of 800 allows 0 to 1200. Content shorter than the
        // viewport allows only 0.
        y = MathF.Min(MathF.Max(y, 0f), MathF.Max(0f, _passSlotsRoot.Height - _passSlotsViewport.Height));
        Tween.KillAll(this);
        if (animate)
            _passSlotsRoot.TweenAnchoredPosition(new Vector2(0f, y), ScrollTime).Unscaled().WithTarget(this);
        else
            _passSlotsRoot.AnchoredPosition = new Vector2(0f, y);
    }

    /// <summary>Sent back unseen, the season has not shown itself yet: a game quit before it comes again still shows it.</summary>
    protected override void OnWithdrawn()
    {
        // Joining the flags with "or" restores a cleared one and leaves standing one that was set
        // again meanwhile.
        if (_parameters is not null)
            Season.IsOpeningDue |= _wasOpeningDue;
    }

    protected override void OnCreate()
    {
        _backButton.OnClick += () => Close();
        _unlockButton.OnClick += UnlockNextDay;
    }

    protected override void OnLoaded(Parameters? parameters)
    {
        base.OnLoaded(parameters);
        _parameters = parameters;
        // With no set there is nothing to show, so the screen closes before anything reads Season.
        if (parameters?.Set is not { } set)
        {
            Close();
            return;
        }

        // However it came to be opened, the season has now shown itself.
        (_wasOpeningDue, Season.IsOpeningDue) = (Season.IsOpeningDue, false);
        // These parts start at zero scale, and PlayElements brings them in later.
        _dateInfo.Transform.LocalScale = Vector3.Zero;
        foreach (var cell in _passStatusCells)
            cell.Canvas.Transform.LocalScale = Vector3.Zero;
        (UnlockCanvas.Transform.LocalScale, UnlockCanvas.Alpha) = (Vector3.Zero, 0f);
        // Kept inactive until UpdateUnlockButton finds that a day is left to unlock.
        _unlockButton.SceneObject.SetActive(false);

        _passScreenData = GameSettings.Instance.GetPassScreenData(set.PassColorType);
        ApplyColors();
        _slotHeight = _passSlotTemplate.UiRect.Height;
        _seasonNumber.SetArguments($"{GameSettings.Instance.GetBattlePassNumber(set.PassID)}");
        _seasonName.SetKey(set.PassNameKey, forceUpdateView: true);
        _seasonNameMask?.SetKey(set.PassNameKey, forceUpdateView: true);
        // The cells are told apart by position: 1 sells premium and 2 super premium. The counts
        // are checked, so a layout with fewer cells still loads.
        if (_passStatusCells.Count > 1)
            _passStatusCells[1].Initialize(this, false, set.PassPremiumIapID, set.PassPremiumNameKey);
        if (_passStatusCells.Count > 2)
            _passStatusCells[2].Initialize(this, true, set.PassSuperPremiumIapID, set.PassPremiumNameKey);

        // DaysUnlocked may lie outside the number of entries, and the background must not stretch
        // past the last row.
        var reached = Math.Clamp(Season.DaysUnlocked, 0, set.Entries.Count);
        for (var day = 0; day < set.Entries.Count; day++)
        {
            // Added in entry order, which PremiumStatusWasPurchased and GrowReachedArea rely on
            // when they pick slots by day.
            var slot = _passSlotTemplate.Clone(_passSlotsContentRoot);
            slot.SceneObject.SetActive(true);
            slot.Initialize(day, set.PassID, set.Entries[day], Season, _passScreenData);
            _passSlots.Add(slot);
        }

        // The background hangs below its parent's top by its anchored Y. At -40, with rows of 200
        // and three days reached, the height is 40 + 600 = 640.
        _passSlotsBlueBack.SetSize(Axis.Vertical, _passSlotsBlueBack.AnchoredPosition.Y * -1f + _slotHeight * reached);
        UiLayout.Rebuild(_passSlotsRoot);
        _timer.StartTimer(set, Season);
        // Aims one and a half rows short of the end of the reached days: five rows of 200 give
        // 700, and a single one gives -100, which is clamped to 0. It must come before
        // PlayElements, because it kills the tweens that target this screen, among them the
        // sequence that brings in the unlock button.
        SetScrollPosition(_slotHeight * (reached - 1.5f), rebuild: false, animate: true);
        PlayElements();
        AnalyticsHelper.SeasonOpen(set.PassID);
    }

    private void PlayElements()
    {
        var delay = 0.05f;
        Bounce(_seasonNumber, 0.1f);
        delay = 0.1f;
        delay += 0.05f;
        Bounce(_seasonName, delay);
        delay += 0.05f;
        _dateInfo.ShowCanvasGroup(delay, 0.2f);
        // Each step starts 0.05 seconds after the one before: the number at 0.1, the name at 0.15,
        // the date at 0.2, and three cells at 0.25, 0.3 and 0.35. The unlock button then follows
        // at the last of these.
        foreach (var cell in _passStatusCells)
        {
            delay += 0.05f;
            cell.Canvas.ShowCanvasGroup(delay, 0.2f);
        }

        Tween.Sequence().AppendInterval(delay).AppendCallback(UpdateUnlockButton).Unscaled().WithTarget(this);
    }

    private void Bounce(Component text, float delay)
    {
        var group = text.SceneObject.GetOrAdd<CanvasGroup>();
        TweenAnimationExtensions.ShowBounce(() => group.Alpha, alpha => group.Alpha = alpha, this, text.Transform, 0.25f, 1.1f,
            delay);
    }

    private void UpdateUnlockButton()
    {
        // Called from tween sequences, which may fire when the screen is already gone.
        if (!this.Exists() || _parameters is null)
            return;

        // With all the days unlocked there is nothing more to sell.
        if (Season.DaysUnlocked >= _parameters.Set.Days)
        {
            UnlockCanvas.HideCanvasGroup(0f, 0.2f);
            return;
        }

        ShowUnlockPrice();
        _unlockButton.SceneObject.SetActive(true);
        UnlockCanvas.ShowCanvasGroup(0f, 0.2f);
    }

    /// <summary>
    /// Prices are looked up from zero by the days already open: with three unlocked, index 2 prices
    /// the fourth. It is worked out on each read, so it moves on after a purchase.
    /// </summary>
    private ResourceSet? UnlockPrice => GameSettings.Instance.GetDayUnlockPrice(Season.DaysUnlocked - 1);

    /// <summary>The button says what the next day costs before it is pressed, as every button that pays does.</summary>
    private void ShowUnlockPrice()
    {
        var price = UnlockPrice;
        // No price, or one of type None, hides both the icon and the number, while the button
        // itself stays in use.
        var priced = price is { Type: not ResourceType.None };
        _unlockPriceText?.SceneObject.SetActive(priced);
        _unlockPriceIcon?.SceneObject.SetActive(priced);
        if (!priced)
            return;

        _unlockPriceText?.Text = price!.Count.ToString(CultureInfo.InvariantCulture);
        _unlockPriceIcon?.Sprite = GameSettings.Instance.GetResourceIcon(price!.Type);
    }

    private void UnlockNextDay()
    {
        var price = UnlockPrice;
        PassUnlockScreen.Show(new PassUnlockScreen.Input(price), result =>
        {
            // Dismissing the dialog gives no paid result and leaves the season as it was.
            if (result?.UnlockPaid != true || !this.Exists())
                return;

            // Must precede the two calls below, which read DaysUnlocked for the new state.
            Season.AdditionalDaysUnlocked++;
            GrowReachedArea();
            AnalyticsHelper.SeasonUnlockDay(SeasonID, Season.DaysUnlocked);
        });
    }

    /// <summary>
    /// After 0.15 seconds the background grows for 0.5, the new slot is marked at 0.9, and the
    /// button returns at 1.15 with a fresh price. The sequence targets the background and not the
    /// screen, so scrolling in the meantime does not cancel it, while Close does.
    /// </summary>
    private void GrowReachedArea()
    {
        UnlockCanvas.HideCanvasGroup(0f, 0.2f);
        var reached = Season.DaysUnlocked;
        var height = _passSlotsBlueBack.AnchoredPosition.Y * -1f + _slotHeight * reached;
        Tween.Sequence()
            .AppendInterval(0.15f)
            .Append(Tween.To(() => _passSlotsBlueBack.Height, h => _passSlotsBlueBack.SetSize(Axis.Vertical, h), height, 0.5f))
            .AppendInterval(0.25f)
            .AppendCallback(() =>
            {
                // The newest day is the last reached slot, so day 4 is index 3; a count beyond the
                // rows marks none.
                if (reached > 0 && reached <= _passSlots.Count)
                    _passSlots[reached - 1].SlotWasReached(Season, _passScreenData);
            })
            .AppendInterval(0.25f)
            .AppendCallback(UpdateUnlockButton)
            .Unscaled().WithTarget(_passSlotsBlueBack);
    }

    internal sealed record Parameters(BattlePassSeason Season, BattlePassSet Set);
}
