/*
 * Shows one choice of the flag editor and reports it through FlagPartWasSelected. Initialize
 * stores the choice and draws it; UpdateView then asks HandlePremiumStatus whether the cover must
 * lie over it. While the cover is shown the pick button is off, so the choice can be reported only
 * by paying with a ticket or an ad. Payment is saved first, then the cover fades out, and the
 * choice is reported as if it had been picked.
 */
namespace Lumora.Home;

/// <summary>One colour, emblem or pattern to pick. A premium one lies under a ticket-or-ad cover until it is paid for once.</summary>
internal sealed class ZazududuButton : Component
{
    private const string AdPlacement = "ad_rewarded_flag_premium";
    private const string TicketPlacement = "FlagColor";

    [Serialized] internal required Image _background;
    [Serialized] internal required Image _icon;
    [Serialized] internal required DadidButton _pickButton;
    [Serialized] internal required TicketRewardedVideoButtonModule _ticketRewardedVideoButtonModule;
    [Serialized] internal required CanvasGroup _rewardButtonCanvasGroup;
    [Serialized] internal float _hideTime = 0.3f;

    private ZazududuButtonData _data = new();

    public event Action<ZazududuButtonData>? FlagPartWasSelected;

    public ZazududuButtonData Data => _data;
    /// <summary>
    /// There is no separate flag: the cover's own active state is the lock, so it stays true until
    /// a fade has finished, even though the unlock is already saved.
    /// </summary>
    public bool IsLocked => _rewardButtonCanvasGroup.SceneObject.IsActiveSelf;
    public DadidButton PickButton => _pickButton;
    public TicketRewardedVideoButtonModule Cover => _ticketRewardedVideoButtonModule;

    private static GameSettings Settings => GameSettings.Instance;
    private static GameSaveData Save => GameSaveData.Instance;

    public void Initialize(ZazududuButtonData data)
    {
        _data = data;
        _ticketRewardedVideoButtonModule.Initialize(AdPlacement, TicketPlacement);
        // Each call subscribes again, so a button takes one Initialize in its life. ZazududuScreen
        // keeps to this by making a new clone for each choice.
        _ticketRewardedVideoButtonModule.TicketAdUseCompleted += OnTicketAdUseCompleted;
        UpdateView();
    }

    public void UpdateView()
    {
        // The blue entry is the backdrop for emblems and patterns; only a colour choice replaces
        // it with its own entry.
        var entry = Settings.GetZazududuColorOrDefault(ZazududuColorType.Blue);
        // Colour is tested first because the combined parts hold its bit too: EmblemColor is 2 | 1
        // = 3, and must be drawn as a colour, not as an emblem.
        if (_data.FlagPartType.HasFlag(ZazududuFlagPartType.Color))
        {
            entry = Settings.GetZazududuColorOrDefault(_data.ColorType);
            _icon.SceneObject.SetActive(false);
        }
        else if (_data.FlagPartType.HasFlag(ZazududuFlagPartType.Emblem))
        {
            _icon.Sprite = Settings.GetZazududuEmblemOrDefault(_data.EmblemType)?.View;
            _icon.Transform.LocalScale = new Vector3(0.5f);
        }
        else if (_data.FlagPartType.HasFlag(ZazududuFlagPartType.Pattern))
        {
            var view = Settings.GetZazududuPatternOrDefault(_data.PatternType)?.View;
            _icon.Sprite = view;
            _icon.Enabled = view is not null;
        }

        _background.Color = entry?.Color ?? Color.White;
        if (entry?.Sprite is { } sprite)
            _background.Sprite = sprite;
        HandlePremiumStatus(_data.FlagPartType);
    }

    public void HandlePremiumStatus(ZazududuFlagPartType typeFlags)
    {
        // Starts from the unlocked state, which also stops a fade still running, so that the cover
        // is put back only if the test below asks for it.
        HideRewardButton(force: true);
        // A choice is locked when the settings call it premium and the save has no unlock for it.
        // The parts are tested in the same order as in UpdateView, and a type without any part bit
        // counts as unlocked.
        var locked = typeFlags.HasFlag(ZazududuFlagPartType.Color)
                ? Settings.IsZazududuColorPremium(_data.ColorType) && !Save.IsPremiumColorUnlocked(_data.ColorType)
            : typeFlags.HasFlag(ZazududuFlagPartType.Emblem)
                ? Settings.IsZazududuEmblemPremium(_data.EmblemType) && !Save.IsPremiumEmblemUnlocked(_data.EmblemType)
            : typeFlags.HasFlag(ZazududuFlagPartType.Pattern)
                && Settings.IsZazududuPatternPremium(_data.PatternType) && !Save.IsPremiumPatternUnlocked(_data.PatternType);
        if (locked)
            ShowRewardButton();
    }

    public void ShowRewardButton()
    {
        _ticketRewardedVideoButtonModule.UpdateState();
        // An animated hide leaves alpha and scale at 0, so both are restored before the cover is
        // switched on.
        _rewardButtonCanvasGroup.Alpha = 1f;
        _rewardButtonCanvasGroup.Transform.LocalScale = Vector3.One;
        _pickButton.Interactable = false;
        _rewardButtonCanvasGroup.SceneObject.SetActive(true);
    }

    /// <summary>
    /// The callback runs in both modes: at once when forced, otherwise when the fade of _hideTime
    /// seconds completes.
    /// </summary>
    public void HideRewardButton(bool force, Action? onHideCallback = null)
    {
        // The sequence below carries this button as its id, which is how this call finds an
        // earlier fade. Without it an old fade could finish later and hide a cover that has been
        // shown again.
        Tween.KillAll(this);
        if (force)
        {
            Hidden();
            return;
        }

        Tween.Sequence()
            .Append(_rewardButtonCanvasGroup.Transform.TweenScale(0f, _hideTime).WithEase(Ease.InBack))
            .Join(_rewardButtonCanvasGroup.TweenAlpha(0f, _hideTime).WithEase(Ease.InBack))
            .Unscaled().WithId(this).OnComplete(Hidden);

        void Hidden()
        {
            _pickButton.Interactable = true;
            _rewardButtonCanvasGroup.SceneObject.SetActive(false);
            onHideCallback?.Invoke();
        }
    }

    /// <summary>Stored at once, however the editor is left.</summary>
    public void SavePremiumBoughtStatus()
    {
        // Same order of tests as in UpdateView, so a combined part such as PatternColor unlocks
        // its colour and not a pattern.
        if (_data.FlagPartType.HasFlag(ZazududuFlagPartType.Color))
            Save.SetPremiumColorUnlocked(_data.ColorType);
        else if (_data.FlagPartType.HasFlag(ZazududuFlagPartType.Emblem))
            Save.SetPremiumEmblemUnlocked(_data.EmblemType);
        else if (_data.FlagPartType.HasFlag(ZazududuFlagPartType.Pattern))
            Save.SetPremiumPatternUnlocked(_data.PatternType);
    }

    protected override void OnCreate() => _pickButton.OnClick += () => FlagPartWasSelected?.Invoke(_data);

    protected override void OnDestroy() => Tween.KillAll(this);

    private void OnTicketAdUseCompleted(bool isTicket, bool isWatched)
    {
        // One of the two is enough: a ticket without an ad or a watched ad without a ticket
        // unlocks, while false for both means nothing was paid and the cover stays.
        if (!isTicket && !isWatched)
            return;

        SavePremiumBoughtStatus();
        // The choice is reported from the callback, after the cover has gone and the pick button
        // works again.
        HideRewardButton(force: false, () => FlagPartWasSelected?.Invoke(_data));
    }
}
