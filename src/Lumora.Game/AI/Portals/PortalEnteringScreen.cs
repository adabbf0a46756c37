/*
 * Lets glyphs be placed in the portal's slots and previews the reward that they add up to.
 * OnLoaded takes back what the arena's storage holds and fills slots with it. From then on a press
 * runs through OnSlotPressed, Reserve and Refresh, which change only slots and counts in memory,
 * so for each kind the count left plus the count placed stays what the player's storage held after
 * loading. Enter alone writes the placed glyphs to the arena's storage; closing in another way
 * leaves them with the player.
 */
using System.Globalization;

namespace Lumora.AI;

/// <summary>
/// Before the arena portal: the player stakes glyphs in the portal's ring, each raising what the arena's chest gives, and
/// enters. Staked glyphs wait in the arena's storage until the chest takes them; any still there when the screen opens
/// again come back and are placed anew.
/// </summary>
internal sealed class PortalEnteringScreen : UIScreen<PortalEnteringScreen, object?, PortalEnteringScreen.Result>
{
    public const string Placement = "arena_portal";
    public const string UseSpecialGlyph = "UseSpecialGlyph";
    /// <summary>
    /// Both thresholds count the placed glyphs of both kinds and both rings. At 3 the outer ring
    /// opens while the main one still answers; at 4 the main one stops answering, until the total
    /// is back at 3.
    /// </summary>
    private const int ExtraRingAt = 3;
    private const int MainRingLockedAt = 4;
    private const float GlowFade = 0.3f;
    private const float CounterPop = 0.2f;
    private const float TutorialShadeAlpha = 0.85f;

    [Serialized] internal required CanvasGroup _canvasGroup;
    [Serialized] internal required DadidButton _closeButton;
    [Serialized] internal DadidButton? _hintButton;
    [Serialized] internal required DadidButton _enterButton;
    [Serialized] internal required Transform _commonGlyphCounter;
    [Serialized] internal required Transform _specialGlyphCounter;
    [Serialized] internal List<TextLabel> _commonGlyphCounters = [];
    [Serialized] internal List<TextLabel> _specialGlyphCounters = [];
    [Serialized] internal required GlyphSelector _glyphSelector;
    [Serialized] internal List<GlyphSlot> _glyphs = [];
    [Serialized] internal List<GlyphSlot> _glyphs7 = [];
    [Serialized] internal SceneObject? _glyph7Base;
    [Serialized] internal required CanvasGroup _rewardsContent;
    [Serialized] internal required VisibleCounterView _spheresCounter;
    [Serialized] internal required VisibleCounterView _dustCounter;
    [Serialized] internal required VisibleCounterView _runesCounter;
    [Serialized] internal required Image _centerGlow;
    [Serialized] internal required TextLabel _glyphText;
    [Serialized] internal SceneObject? _glyphTextInfo;
    [Serialized] internal SceneObject? _glyphTextDelta;

    /// <summary>What the outer ring is, shown in the place of the three texts above while it is open.</summary>
    [Serialized] internal SceneObject? _outerRingText;
    [Serialized] internal required UiRect _glyphsBase;

    /// <summary>
    /// The three setups are null until OnLoaded reads them from the settings, so no reward preview
    /// may start before that.
    /// </summary>
    private ArenaRewardSetup _defaultReward = null!;
    private ArenaRewardSetup _commonGlyphReward = null!;
    private ArenaRewardSetup _specialGlyphReward = null!;
    private int _activeCommonGlyphs;
    private int _activeSpecialGlyphs;
    private string _glyphTextSource = "{0}";
    private Routine? _updateRewardsRoutine;
    /// <summary>
    /// The slot that the selector is open for, or null when none is; while it is set, OnSlotPressed
    /// ignores presses.
    /// </summary>
    private GlyphSlot? _pendingSlot;

    /// <summary>
    /// What the player can still place, not what the storage holds: with 5 in storage and 2 placed
    /// this is 3, and the storage still says 5 until Enter.
    /// </summary>
    private int _commonGlyphsLeft;
    private int _specialGlyphsLeft;

    public int CommonGlyphsLeft { get => _commonGlyphsLeft; private set => _commonGlyphsLeft = value; }
    public int SpecialGlyphsLeft { get => _specialGlyphsLeft; private set => _specialGlyphsLeft = value; }
    public int TotalActiveGlyphs => _activeCommonGlyphs + _activeSpecialGlyphs;
    /// <summary>
    /// Main ring first, then the outer one; OnLoaded relies on this order to fill the main ring
    /// before the outer.
    /// </summary>
    public IEnumerable<GlyphSlot> Slots => _glyphs.Concat(_glyphs7);

    /// <summary>
    /// Both active counts go through setters that call CheckRing, so the outer ring and the slots'
    /// buttons follow each change of the total. Writing the field directly would leave them behind.
    /// </summary>
    public int ActiveCommonGlyphs
    {
        get => _activeCommonGlyphs;
        private set
        {
            _activeCommonGlyphs = value;
            CheckRing();
        }
    }

    public int ActiveSpecialGlyphs
    {
        get => _activeSpecialGlyphs;
        private set
        {
            _activeSpecialGlyphs = value;
            CheckRing();
        }
    }

    private static GameSaveData Save => GameSaveData.Instance;

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        // Suppressed before the check, so a press that comes while the canvas group is not
        // interactable is used up here without closing the screen.
        args.Suppress();
        if (_canvasGroup.Interactable)
            Close();
    }

    public void Close() => Close(new Result(false, ResourceHintResult.None));

    /// <summary>Where glyphs come from; a station chosen there closes this screen, which then shows that station.</summary>
    public void ShowGlyphsHint() => GlyphsHintScreen.Show(OnGlyphsHintClosed);

    private void OnGlyphsHintClosed(ResourceHintResult choice)
    {
        // Without a choice the screen stays open. The answer may also come when this screen is
        // already gone, which OrNull covers.
        if (choice != ResourceHintResult.None)
            this.OrNull()?.Close(new Result(false, choice));
    }

    public void HideRewards()
    {
        // Stopped before the counters are zeroed, or the running preview would go on and write its
        // amounts over the zeros.
        _updateRewardsRoutine?.Stop();
        _spheresCounter.SetCounter(0);
        _dustCounter.SetCounter(0);
        _runesCounter.SetCounter(0);
    }

    /// <summary>Enter was pressed, and the arena is on its way: the world stays out of sight until the cover is over it.</summary>
    public bool IsEntered { get; private set; }

    /// <summary>Moves exactly the placed glyphs into the arena's storage and closes, entered.</summary>
    public void Enter()
    {
        IsEntered = true;
        Stake(ResourceType.GlyphCommon, _activeCommonGlyphs);
        Stake(ResourceType.GlyphSpecial, _activeSpecialGlyphs);
        TutorialController.Current?.HideAll();
        Close(new Result(true, ResourceHintResult.None));

        // What the arena's storage takes leaves the player's; nothing is lost when it is full.
        static void Stake(ResourceType glyph, int count)
        {
            if (count <= 0)
                return;

            // Added first, because the returned amount decides how many leave the player: with 3
            // placed and room for 2, 2 move and 1 stays in the player's storage.
            var moved = Save.AddResource(GameSaveData.ArenaStorage, glyph, count, Placement);
            Save.RemoveResource(GameSaveData.PlayerStorage, glyph, moved, Placement);
        }
    }

    public void OnSlotPressed(GlyphSlot slot)
    {
        // One pick at a time: a second slot waits until the selector has answered.
        if (_pendingSlot is not null)
            return;

        switch (slot.CurrentState)
        {
            case GlyphSlot.State.Common:
                // The glyph goes back to the count only; the player's storage never gave it up, so
                // there is nothing to write there.
                CommonGlyphsLeft++;
                ActiveCommonGlyphs--;
                Refresh(slot, GlyphSlot.State.None);
                break;
            case GlyphSlot.State.Special:
                SpecialGlyphsLeft++;
                ActiveSpecialGlyphs--;
                Refresh(slot, GlyphSlot.State.None);
                break;
            // Nothing of either kind is left to place, so the press points at both counters and
            // opens the hint on where glyphs come from.
            case GlyphSlot.State.None when SpecialGlyphsLeft < 1 && CommonGlyphsLeft < 1:
                Helpers.Bounce(_commonGlyphCounter);
                Helpers.Bounce(_specialGlyphCounter);
                ShowGlyphsHint();
                break;
            case GlyphSlot.State.None when SpecialGlyphsLeft >= 1 && CommonGlyphsLeft >= 1:
                StartRoutine(SelectionRoutine(slot));
                break;
            // An empty slot with exactly one kind left, since the two cases above took none and
            // both: there is nothing to ask, and that kind goes straight in.
            default:
                var state = SpecialGlyphsLeft >= 1 ? GlyphSlot.State.Special : GlyphSlot.State.Common;
                Reserve(state);
                Refresh(slot, state);
                break;
        }
    }

    protected override void OnCreate()
    {
        _enterButton.OnClick += Enter;
        _closeButton.OnClick += () =>
        {
            TutorialController.Current?.HideAll();
            Close();
        };
        _hintButton?.OnClick += () => GlyphScreen.ShowWithHint(OnGlyphsHintClosed);
    }

    protected override void OnLoaded(object? parameters)
    {
        var settings = GameSettings.Instance;
        (_defaultReward, _commonGlyphReward, _specialGlyphReward) =
            (settings.DefaultArenaReward, settings.BaseGlyphArenaReward, settings.SpecialGlyphArenaReward);

        var common = GiveBack(ResourceType.GlyphCommon);
        var special = GiveBack(ResourceType.GlyphSpecial);
        // Read after GiveBack, so the returned glyphs are counted here first and then taken off
        // one by one as the loop places them. With 4 in the bag and 2 returned this starts at 6
        // and ends at 4.
        CommonGlyphsLeft = Save.GetResource(GameSaveData.PlayerStorage, ResourceType.GlyphCommon);
        SpecialGlyphsLeft = Save.GetResource(GameSaveData.PlayerStorage, ResourceType.GlyphSpecial);
        foreach (var slot in Slots)
        {
            slot.Pressed += OnSlotPressed;
            slot.TrailActivated += OnTrailActivated;
            // Special glyphs take the first slots and common ones follow: 1 special and 2 common
            // returned fill the first slot with the special and the next two with the common.
            // Should more come back than there are slots, the rest simply stay in the counts left.
            if (special >= 1)
            {
                slot.Init(GlyphSlot.State.Special);
                ActiveSpecialGlyphs++;
                (SpecialGlyphsLeft, special) = (SpecialGlyphsLeft - 1, special - 1);
            }
            else if (common >= 1)
            {
                slot.Init(GlyphSlot.State.Common);
                ActiveCommonGlyphs++;
                (CommonGlyphsLeft, common) = (CommonGlyphsLeft - 1, common - 1);
            }
            else
            {
                slot.Init(GlyphSlot.State.None);
            }
        }

        // The setters have run CheckRing only if a glyph was placed; with none, this call is what
        // sets the ring to its closed look.
        CheckRing();
        if (TotalActiveGlyphs == 0)
            _centerGlow.SceneObject.SetActive(false);
        StartRewardPreview();
        _glyphTextSource = "total_glyphs_key".Localized();
        UpdateGlyphTexts();
        UiLayout.Rebuild(_glyphsBase);
        StartRoutine(TutorialRoutine());
        base.OnLoaded(parameters);

        // Only what came back is placed: a full bag keeps the rest in the arena's storage for the next time.
        static int GiveBack(ResourceType glyph)
        {
            var held = Save.GetResource(GameSaveData.ArenaStorage, glyph);
            // The amount that the player's storage took, which may be less than was held: with 3
            // held and room for 2, 2 come back and are placed, and 1 stays in the arena's storage.
            var back = held > 0 ? Save.AddResource(GameSaveData.PlayerStorage, glyph, held, Placement) : 0;
            Save.RemoveResource(GameSaveData.ArenaStorage, glyph, back, Placement);
            return back;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Tween.KillAll(_centerGlow);
        Tween.KillAll(_commonGlyphCounter);
        Tween.KillAll(_specialGlyphCounter);
    }

    private IEnumerable<Wait> SelectionRoutine(GlyphSlot slot)
    {
        _pendingSlot = slot;
        // Null means no answer yet. Closing the selector answers ResourceType.None, a value of its
        // own, so it ends the wait below as well.
        ResourceType? pick = null;
        void OnPicked(ResourceType type) => pick = type;
        _glyphSelector.ResourceSelected += OnPicked;
        _glyphSelector.Show(slot.Transform.Position);
        while (pick is null)
            yield return Wait.Frame;

        _glyphSelector.ResourceSelected -= OnPicked;
        _pendingSlot = null;
        var state = pick switch
        {
            ResourceType.GlyphSpecial => GlyphSlot.State.Special,
            ResourceType.GlyphCommon => GlyphSlot.State.Common,
            _ => GlyphSlot.State.None,
        };
        // A closed selector passes both checks by: nothing is reserved and the slot is not
        // refreshed, so it stays empty as it was. The glyph is still there to reserve, because
        // presses on other slots were ignored during the wait.
        if (state != GlyphSlot.State.None)
            Reserve(state);
        if (pick != GlyphSelector.Closed)
            Refresh(slot, state);
    }

    /// <summary>The first special glyph: a word on what it is, a hand on the first slot and then on Enter.</summary>
    private IEnumerable<Wait> TutorialRoutine()
    {
        // The storage is read after OnLoaded has given glyphs back, so special glyphs returned
        // from the arena count too. A player who has completed the action, or has no special
        // glyph, never gets past this.
        if (Save.GetResource(GameSaveData.PlayerStorage, ResourceType.GlyphSpecial) < 1
            || Save.IsMissionActionCompleted(UseSpecialGlyph)
            || TutorialController.Current is not { } tutorial)
            yield break;

        Interactable = false;
        yield return Wait.RealSeconds(0.2f);

        Interactable = true;
        // The rewards and Enter are hidden until a glyph is placed; the steps after the wait bring
        // both back, so a new early exit between them would have to restore them too.
        _rewardsContent.Alpha = 0f;
        _enterButton.Transform.LocalScale = Vector3.Zero;
        tutorial.HideAll();
        tutorial.Shade.ShowBindedToRectTransform(new TutorialShade.BindToRectTransform
        {
            Target = _specialGlyphCounter as UiRect,
            Delay = 0.1f,
            Alpha = TutorialShadeAlpha,
        });
        var message = TutorialMessage.Create("use_glyph_tutorial_message_key".Localized(), hideByClick: false);
        yield return Wait.RealSeconds(2.5f);

        message.Destroy();
        tutorial.HideAll();
        yield return Wait.RealSeconds(0.2f);

        tutorial.ClickTutorial.ShowBindedToUiObject(_glyphs[0].Transform, new Vector3(0f, -30f, 0f));
        // Filling any of the first three slots goes on, with either kind of glyph. If returned
        // glyphs already fill one, the wait ends at once; if the selector is closed without a
        // pick, it continues.
        yield return Wait.While(() => _glyphs.Take(3).All(slot => slot.CurrentState == GlyphSlot.State.None));

        _rewardsContent.Alpha = 1f;
        // Keeps the main ring's glyphs in place while Enter pops up, so that a further press does
        // not take back the one just placed.
        _glyphs.ForEach(slot => slot.SetButtonEnable(false));
        tutorial.HideAll();
        yield return Wait.RealSeconds(1f);

        yield return Wait.For(_enterButton.Transform.TweenScale(1f, CounterPop).Unscaled());

        // Added after the screen's own listener, so a press stakes and closes first.
        tutorial.ClickTutorial.ShowBindedToUiObject(_enterButton.Transform, new Vector3(0f, -40f, 0f));
        _enterButton.OnClick += Done;

        void Done()
        {
            _enterButton.OnClick -= Done;
            tutorial.HideAll();
            // Recorded only on a press of Enter, so a player who closes the screen before that
            // gets the tutorial again, as long as a special glyph is held.
            Save.CompleteMissionAction(UseSpecialGlyph);
        }
    }

    /// <summary>
    /// Moves one glyph from the left count to the active one and bounces its counter. It checks
    /// nothing: the caller must know that one of that kind is left, and must call Refresh
    /// afterwards to fill the slot.
    /// </summary>
    private void Reserve(GlyphSlot.State state)
    {
        if (state == GlyphSlot.State.Special)
        {
            SpecialGlyphsLeft--;
            ActiveSpecialGlyphs++;
            Helpers.Bounce(_specialGlyphCounter);
        }
        else
        {
            CommonGlyphsLeft--;
            ActiveCommonGlyphs++;
            Helpers.Bounce(_commonGlyphCounter);
        }
    }

    /// <summary>
    /// Puts the state in the slot and then recounts all slots, so the active counts end up as what
    /// the slots show, whatever was added or taken before the call. The state must be set first, or
    /// the recount, the texts and the preview would all be one glyph behind.
    /// </summary>
    private void Refresh(GlyphSlot slot, GlyphSlot.State state)
    {
        slot.SetState(state);
        ActiveCommonGlyphs = Slots.Count(each => each.CurrentState == GlyphSlot.State.Common);
        ActiveSpecialGlyphs = Slots.Count(each => each.CurrentState == GlyphSlot.State.Special);
        UpdateGlyphTexts();
        StartRewardPreview();
        if (TotalActiveGlyphs != 0)
            return;

        // Reached when the last glyph was taken out. The emptied slot's trail is set to 0.8 while
        // SetState's fade hides it; if the trail had not yet passed half, this raises
        // TrailActivated, which OnTrailActivated ignores at a total of 0.
        slot.Fill = 0.8f;
        _centerGlow.TweenAlpha(0f, GlowFade).WithEase(Ease.OutSine).WithId(_centerGlow).Unscaled()
            .OnComplete(() => _centerGlow.SceneObject.SetActive(false));
    }

    /// <summary>
    /// Brings the outer ring, the texts and the buttons in line with the total. It may be called at
    /// any time and any number of times, as it derives everything from the counts; with the
    /// seven-glyph setting off it touches nothing.
    /// </summary>
    private void CheckRing()
    {
        if (!GameSettings.Instance.Is7GlyphsEnabled)
            return;

        var extra = TotalActiveGlyphs >= ExtraRingAt;
        _glyph7Base?.SetActive(extra);
        ShowInPlace(_glyphText.SceneObject, !extra);
        ShowInPlace(_glyphTextInfo, !extra);
        ShowInPlace(_glyphTextDelta, !extra);
        ShowInPlace(_outerRingText, extra);
        _glyphs7.ForEach(slot => slot.SetButtonEnable(extra));
        _glyphs.ForEach(slot => slot.SetButtonEnable(TotalActiveGlyphs < MainRingLockedAt));
    }

    /// <summary>
    /// Hidden, the texts keep their room: the popup keeps its size as the outer ring opens, and Enter stays where the
    /// player's finger is.
    /// </summary>
    private static void ShowInPlace(SceneObject? text, bool shown) => text?.GetOrAdd<CanvasGroup>().Alpha = shown ? 1f : 0f;

    private void UpdateGlyphTexts()
    {
        // The source text must hold a {0} for the total; until OnLoaded fetches the localized one,
        // the field's default prints the bare number.
        _glyphText.Text = string.Format(CultureInfo.InvariantCulture, _glyphTextSource, TotalActiveGlyphs);
        Paint(_commonGlyphCounters, CommonGlyphsLeft);
        Paint(_specialGlyphCounters, SpecialGlyphsLeft);

        static void Paint(List<TextLabel> labels, int left)
        {
            foreach (var label in labels)
            {
                label.Text = left.ToString(CultureInfo.InvariantCulture);
                label.Color = left == 0 ? Palette.Instance.CounterRed : Color.White;
            }
        }
    }

    /// <summary>
    /// Runs as a slot's trail passes half on its way to the centre, not when the glyph is placed.
    /// The first glyph switches the glow on and bounces it in; with more placed, the glow is
    /// already there and only pulses.
    /// </summary>
    private void OnTrailActivated()
    {
        if (TotalActiveGlyphs == 0)
            return;

        if (TotalActiveGlyphs == 1)
        {
            _centerGlow.SceneObject.SetActive(true);
            TweenAnimationExtensions.ShowBounce(
                () => _centerGlow.Alpha, alpha => _centerGlow.Alpha = alpha, _centerGlow, _centerGlow.Transform, 0.3f, 1.5f);
            return;
        }

        _centerGlow.Transform.Bounce(1f, 1.3f, 0.25f, 0.5f, 0.06f).WithId(_centerGlow);
    }

    private void StartRewardPreview()
    {
        // A preview still popping its counters is stopped first, so two routines never drive the
        // same views.
        _updateRewardsRoutine?.Stop();
        _updateRewardsRoutine = StartRoutine(RewardPreviewRoutine());
    }

    private IEnumerable<Wait> RewardPreviewRoutine()
    {
        (VisibleCounterView View, Func<ArenaRewardSetup, MinMaxInt> Range)[] counters =
        [
            (_spheresCounter, setup => setup.SphereCount),
            (_dustCounter, setup => setup.DustCount),
            (_runesCounter, setup => setup.RuneCount),
        ];
        // All three are hidden before any is shown, since a stopped preview may have left some of
        // them visible or half scaled.
        foreach (var (view, _) in counters)
        {
            view.Transform.LocalScale = Vector3.Zero;
            view.SceneObject.SetActive(false);
        }

        foreach (var (view, of) in counters)
        {
            var range = Expected(of);
            view.SetCounter(range);
            // Only a sure amount of at least 1 is shown: 10 to 10 appears, while 5 to 8 and 0 to 0
            // stay hidden. A skipped counter costs no wait, and each shown one pops up after the
            // one before has finished.
            if (range.Min < 1 || range.Min != range.Max)
            {
                view.SceneObject.SetActive(false);
                continue;
            }

            view.SceneObject.SetActive(true);
            yield return Wait.For(view.Transform.TweenScale(1f, CounterPop).Unscaled());
        }
    }

    /// <summary>What the chest draws: the default once, and each placed glyph's setup once per glyph.</summary>
    private MinMaxInt Expected(Func<ArenaRewardSetup, MinMaxInt> of)
    {
        // Each end is summed apart. With a default of 10 to 10 and two common glyphs of 1 to 3
        // each, the range is 12 to 16, which the preview hides; with common glyphs of 2 to 2 it is
        // 14 to 14, which it shows.
        var (baseline, common, special) = (of(_defaultReward), of(_commonGlyphReward), of(_specialGlyphReward));
        return new MinMaxInt(
            baseline.Min + common.Min * _activeCommonGlyphs + special.Min * _activeSpecialGlyphs,
            baseline.Max + common.Max * _activeCommonGlyphs + special.Max * _activeSpecialGlyphs);
    }

    /// <param name="IsEntered">The player pressed Enter.</param>
    /// <param name="ResourceHintResult">The hub station that the player asked to be shown.</param>
    internal sealed record Result(bool IsEntered, ResourceHintResult ResourceHintResult);
}
